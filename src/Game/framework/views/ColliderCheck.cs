namespace Korva.Game;

/// <summary>Opens a door when a prisoner enters the <see cref="TriggerZone"/> of its object, and shuts it when one leaves.</summary>
public sealed class ColliderCheck : Behaviour
{
    public const string VisitorTag = "Player";

    public required Animator exitDoor { get; init; }
    public bool isOpen { get; private set; }

    protected override void OnCreate()
    {
        TriggerZone zone = Object.Require<TriggerZone>();
        zone.Entered += visitor => Swing(visitor, open: true);
        zone.Left += visitor => Swing(visitor, open: false);
    }

    private void Swing(SceneObject visitor, bool open)
    {
        if (visitor.Tag != VisitorTag)
            return;
        isOpen = open;
        exitDoor.SetFlag("isOpen", open);
    }
}
