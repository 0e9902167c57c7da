namespace Korva.Game;

/// <summary>Letting the special prisoner out of an arrival: its model, its strength and its run to a first spot.</summary>
public sealed partial class SqpathManager
{
    private const float ReleaseSpeed = 2, ReleaseReach = 3;

    /// <summary>
    /// Takes a random one of the six prisoners' models out of the pool at a place, gives it its id and strength, and
    /// sends it to one of the targets; on arrival it is announced, roams, and the alarm is on.
    /// </summary>
    public SpecPrisoner? ReleaseSpecPrisoner(SceneObject parent, Vector3 at, IReadOnlyList<Vector3> targets)
    {
        if (GetNowSuperPri() is not null || targets.Count == 0)
            return null;
        int a = Rng.Whole(0, SpecPrisonerCount);
        SceneObject model = PoolMgr.Instance.Spawn(SpecPrisonerPath + (a + 1), parent: parent);
        SpecPrisoner prisoner = model.Require<SpecPrisoner>();
        prisoner.agent.PlaceAt(at);
        model.Position = at with { Y = prisoner.agent.Position.Y };
        SpecPrisId = a + 1;
        SetNowSuperPri(prisoner);
        RefreshSuperCount();
        prisoner.SetFigVar(specLst.Count == 0 ? LoneFightVar : superCount <= 3 ? Less3Var() : More3Var());
        Vector3 target = targets[TargetIndex(BasePLMgr.GetTotalCount(), Math.Min(targets.Count, 4))];
        ArriverSys.Instance.AddMover(model, target.X, target.Y, target.Z, () =>
        {
            if (!prisoner.Exists())
                return;
            prisoner.SuperPrisonArriveEvent();
            prisoner.ChangeState(SuperPrisoState.RandomMovement);
            SetJingbao(true);
        }, ReleaseSpeed, ReleaseReach);
        return prisoner;
    }

    /// <summary>The farther targets open up as more lines are built; during the guide it is always the first.</summary>
    private static int TargetIndex(int lines, int count)
    {
        if (lines < 3 || GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide) == 0)
            return 0;
        int limit = lines < 5 ? 2 : lines < 7 ? 3 : 4;
        return Rng.Whole(0, Math.Min(limit, count));
    }
}
