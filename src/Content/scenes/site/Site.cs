namespace Korva.Content;

/// <summary>
/// Dresses the main scene by the site plan: the grounds outside, the built prison of every renovation level, and each
/// line's area with its looks. What the game switches is handed back, and also kept on the scene object "Site".
/// </summary>
internal static class Site
{
    /// <summary>Renovation levels 0 to 5 each have a prison of their own materials.</summary>
    public const int Levels = 6;

    public static SiteObjects Build()
    {
        var root = new SceneObject(SiteObjects.ObjectName);
        SiteObjects site = root.Add<SiteObjects>();
        NavGround.Current.Area = SitePlan.Walkable.UpTo(1);

        // The renderer draws in the order of making. Things that lie over others come first, so that what they
        // hide is turned away by the depth test before it costs anything: rooms' looks, then walls and floors, the land last.
        site.Lines = [.. SitePlan.Lines.Select(plan => LineAreas.Build(root, plan))];
        (site.CloakroomWall, site.WingExtension, site.WingRedWall) = Wing.Build(root);
        site.LineWalls = [.. Enumerable.Range(0, 3).Select(row => Partitions.Build(root, row + 2))];
        var prisons = new PrisonLevel[Levels];
        for (int level = 0; level < Levels; level++)
            prisons[level] = PrisonLevel.Build(root, level);
        site.UpgradeModels = [.. prisons.Select(prison => prison.Root)];
        site.MoveWalls = [.. prisons.Select(prison => prison.MoveWall)];
        site.KtvWalls = [.. prisons.Select(prison => prison.KtvWall)];
        site.QpsWalls = [.. prisons.Select(prison => prison.QpsWall)];
        Grounds.Build(root.AddChild("Grounds"));
        return site;
    }
}
