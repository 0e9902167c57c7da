namespace Korva.Content;

/// <summary>The walking prisoners, one template per build, and the policeman whom the policeman manager places.</summary>
internal sealed class PrisonerTemplates : IContentPack
{
    public const string Folder = "Prefabs/Role/Prisoner/guke";
    public const string PlayerTag = "Player";

    /// <summary>The box that a tap on a prisoner hits, about the body.</summary>
    private static readonly Vector3 BodyCentre = new(0, 1, 0), BodySize = new(0.9f, 2.1f, 0.9f);

    /// <summary>Every prisoner model path, build by build.</summary>
    public static IReadOnlyList<string> Paths { get; } = [.. Enumerable.Range(1, Inmates.Builds.Count).Select(n => Folder + n)];

    public void AddTo(ResourceStore store)
    {
        for (int build = 0; build < Inmates.Builds.Count; build++)
        {
            int chosen = build;
            store.AddTemplate(Paths[build], root => Prisoner(root, chosen));
        }

        store.AddTemplate(PolicemanMgr.PolicemanPath, root =>
        {
            Staff.Policeman.AddPatrolling(root);
            root.Add(new Policeman());
        });
    }

    private static void Prisoner(SceneObject root, int build)
    {
        PrisonerFigure figure = PrisonerFigure.AddTo(root, build);
        root.Tag = PlayerTag;
        root.Add(new Prisoner
        {
            agent = root.Add(new NavAgent { Speed = 2, Acceleration = 8 }),
            animator = figure.Animator,
            dresser = figure.Dresser,
            customerClothes = Outfits.Own,
            bathrobe = Outfits.Uniform,
            ps_start = figure.StartPuff,
            ps_end = figure.EndPuff,
            sAnim = figure.Bubble,
            shengqiEff = figure.Anger,
            coll = root.Add(new HitBox(BodyCentre, BodySize)),
        });
    }
}
