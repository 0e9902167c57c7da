namespace Korva.Tests;

/// <summary>The prison opened for the line scenarios: walkable over the whole site, with prisoners put at a line.</summary>
internal static class LinePrison
{
    /// <summary>The ground that everybody walks on, for as long as the scene itself leaves it unset.</summary>
    private static readonly Bounds Walkable = new(new Vector3(-62, 0, -122), new Vector3(47, 1, 45));

    /// <summary>Cells enough that every prisoner put at a line has a locker to go home by.</summary>
    private const int CellLevel = 3;

    public static void OpenLines(this GameRun run, params int[] benchesPerLine)
    {
        run.OpenFinished(benchesPerLine);
        NavGround.Current.Area = Walkable;
        for (int level = 0; level < CellLevel; level++)
            GameDataMgr.Instance.JailCeilUpgrade();
        run.Frames(1);
    }

    /// <summary>A changed prisoner standing at a line's waiting point, handed to the line.</summary>
    public static Prisoner SendTo(BasePLMgr line)
    {
        CustomerManager.instance!.CreatePrisonerByPosition(line);
        return CustomerManager.instance.prisonersList[^1];
    }
}
