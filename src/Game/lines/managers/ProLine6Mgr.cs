namespace Korva.Game;

/// <summary>The older, plainer manager for line 5's number: rows that zigzag back, a plain title and no bubbles.</summary>
public sealed class ProLine6Mgr : RegularLineMgr
{
    public const string AreaName = "Area_pl6";

    private static readonly LineTraits Line5 = new(5, 6, "ProLine1Mgr_3Dname6", new ZigzagLayout(new(-27, 0.15f, 25.5f), -4.5f, new(9, 3.7f)),
        BenchPaths.Older)
    { Older = true, BubblePause = null, ReadsLevelAfresh = true };

    public static ProLine6Mgr? Instance => Singles.Find<ProLine6Mgr>();

    public override LineTraits Traits => Line5;

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (isCreate)
        {
            SpawnScenery(Floors.OlderArea5);
            audioSource = Scene.Find(AreaName)?.FirstBelow<SoundSource>();
            StartAmbience();
        }

        VendingMachineMgr.Instance?.createVM();
    }
}
