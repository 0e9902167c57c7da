namespace Korva.Game;

/// <summary>
/// A special officer's state machine, by the same rule as the prisoner's: entering the state it is already in runs the previous state's exit again,
/// so leaving patrol records None while the chase or guard run works.
/// </summary>
public sealed class SHeroStateSys(SpecPG m_SpecPG)
{
    private readonly Dictionary<SuperHeroState, SHeroState> stateDic = new()
    {
        [SuperHeroState.None] = new SHNoneState(),
        [SuperHeroState.Patrol] = new SHPatrolState(),
        [SuperHeroState.Run2Catch] = new SHRun2CatchState(),
        [SuperHeroState.Run2Target] = new SHRun2Target(),
    };

    public SuperHeroState preStateEnum { get; private set; }
    public SuperHeroState CurStateEnum { get; set; }
    public SHeroState? currentIstate { get; private set; }

    public void ChangeState(SuperHeroState target)
    {
        if (target == CurStateEnum)
        {
            GetState(preStateEnum)?.Exit(m_SpecPG);
        }
        else
        {
            SuperHeroState old = CurStateEnum;
            (preStateEnum, CurStateEnum) = (CurStateEnum, target);
            GetState(old)?.Exit(m_SpecPG);
        }

        currentIstate = GetState(target);
        currentIstate?.Start(m_SpecPG);
    }

    public SHeroState? GetState(SuperHeroState state) => stateDic.GetValueOrDefault(state);

    public void UpdataCurState() => currentIstate?.Updata(m_SpecPG);
}
