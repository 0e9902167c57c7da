namespace Korva.Content;

/// <summary>Has a desk's clerk stamp papers while a booking runs, and type otherwise.</summary>
internal sealed class ClerkAtDesk(Gate gate, Animator clerk) : Behaviour
{
    protected override void OnFrame() => clerk.SetFlag(ReceptionDesk.StampFlag, gate.isShow);
}
