namespace Korva.Game;

// Making the benches, remaking them at a new tier, and the icon that offers the next one.
public abstract partial class RegularLineMgr
{
    /// <summary>Makes the next bench of the current tier, up to nine; the head of the queue goes to it at once.</summary>
    public override void CreateProLine(bool isCreate)
    {
        if (lineNum is 0 or 1)
            Log.Info("CreateProLine.isCreate=" + (isCreate ? "True" : "False"));
        if (proLinesList.Count >= maxLineNum)
            return;

        int level = Traits.ReadsLevelAfresh ? PLDataMgr.Instance.GetLvOfLine(lineNum) : lineLevel;
        if (Traits.ReadsLevelAfresh && lineNum != 0)
            lineLevel = level;

        SceneObject model = PoolMgr.Instance.Spawn(CheckBuildPathByLv(level), null, Object);
        OnBenchMade();
        if (proLinesList.Count == 0)
        {
            FirstBenchWork(isCreate);
            Place(model, Traits.Layout.First);
            if (Singles.Find<GameDataMgr>() is { bInJiasuShengchan: true })
                GameSpeedUpEffect?.Show();
        }
        else
        {
            Place(model, Traits.Layout.Next(proLinesList.Count, proLinesList[^1].Position));
        }

        ProLine bench = model.Require<ProLine>();
        proLinesList.Add(bench);
        if (waitPrisoners.Count > 0)
            FinishedWork(bench);
        if (buildIcon is { IsShown: true })
            buildIcon.Hide();
        IsCanAddBuildLine();
        if (proLineName is { IsShown: false } title)
        {
            title.Show();
            ChangeLanguage();
        }
    }

    /// <summary>The bench model of the tier of a level.</summary>
    public virtual string CheckBuildPathByLv(int level) => Traits.BenchPath(LineTiers.TierOf(level));

    public override void LineLvUpgrade()
    {
        if (LineTiers.IsRebuildLevel(lineLevel))
            ProlineUpgrade();
    }

    /// <summary>Ends every bench's work, destroys the benches and makes as many again in the same places at the new tier.</summary>
    public void ProlineUpgrade()
    {
        int count = proLinesList.Count;
        IEnumerable<ProLine> order = lineNum == 0 ? proLinesList : Enumerable.Reverse(proLinesList);
        foreach (ProLine bench in order.ToList())
        {
            bench.StopWorkForUpgrade();

            // Out of the manager at once, so that nothing counts it among the benches, or is sent to it, before it goes.
            proLinesList.Remove(bench);
            bench.Object.SetParent(null);
            bench.Object.Destroy();
        }

        OnBenchesDestroyed();
        for (int i = 0; i < count; i++)
            CreateProLine(false);
    }

    /// <summary>Puts the build icon where the next bench will stand, if one may be bought now.</summary>
    public override void IsCanAddBuildLine()
    {
        if (buildIcon is not { } icon)
            return;
        icon.Hide();
        if (proLinesList.Count >= MaxBenches || !PLDataMgr.Instance.IsNumOfLineCanBeAdded(lineNum))
            return;

        Vector3 next = proLinesList.Count == 0 ? Traits.Layout.First : Traits.Layout.Next(proLinesList.Count, proLinesList[^1].Position);
        icon.Position = new Vector3(next.X, icon.Position.Y, next.Z);
        icon.Show();
    }

    /// <summary>The line's built look: its fence when <paramref name="show"/> is true, else its box frame.</summary>
    public void SetFenceAndBoxFrame(bool show)
    {
        fence?.Show(show);
        boxFrame?.Show(!show);
    }

    /// <summary>What the line's first bench switches on; <paramref name="isCreate"/> is false in a rebuild.</summary>
    protected virtual void FirstBenchWork(bool isCreate) { }

    /// <summary>Runs for every bench, before it is placed.</summary>
    protected virtual void OnBenchMade() { }

    /// <summary>Runs in a rebuild once the old benches are gone.</summary>
    protected virtual void OnBenchesDestroyed() { }

    /// <summary>Takes a piece of scenery from the pool under the manager, where its template puts it; none while the site has no such piece.</summary>
    protected SceneObject? SpawnScenery(string path) =>
        Runtime.Resources.Find<Template>(path) is { } template ? PoolMgr.Instance.Spawn(path, template, Object) : null;

    private void Place(SceneObject model, Vector3 at)
    {
        model.Position = at;
        if (Traits.Layout.Yaw is { } yaw)
            model.Rotation = Angles.Euler(0, yaw, 0);
    }
}
