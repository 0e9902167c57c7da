namespace Korva.Game;

/// <summary>
/// The escaped prisoner's state machine. Entering the state it is already in runs the previous state's exit again,
/// so that a second stop after the seizure still halts the roaming.
/// </summary>
public sealed class SgulityStateSys(SpecPrisoner prisoner)
{
    private readonly Dictionary<SuperPrisoState, SguiltyState> stateDic = new()
    {
        [SuperPrisoState.None] = new SgNoneState(),
        [SuperPrisoState.RandomMovement] = new SgRandomMoveState(),
    };

    public SuperPrisoState preStateEnum { get; private set; }
    public SuperPrisoState CurStateEnum { get; set; }
    public SguiltyState? currentIstate { get; private set; }

    public void ChangeState(SuperPrisoState target)
    {
        if (target == CurStateEnum)
        {
            GetState(preStateEnum)?.Exit(prisoner);
        }
        else
        {
            SuperPrisoState old = CurStateEnum;
            (preStateEnum, CurStateEnum) = (CurStateEnum, target);
            GetState(old)?.Exit(prisoner);
        }

        currentIstate = GetState(target);
        currentIstate?.Start(prisoner);
    }

    public SguiltyState? GetState(SuperPrisoState state) => stateDic.GetValueOrDefault(state);

    public void UpdataCurState() => currentIstate?.Updata(prisoner);
}
