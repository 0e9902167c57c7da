namespace Korva.Engine;

/// <summary>An engine service with work in every frame; it starts when <see cref="Runtime.Service{T}"/> first asks for it.</summary>
public abstract class FrameSystem
{
    /// <summary>First in the frame, when the frame's input is known.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>After the behaviours' physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>After the per-frame calls, delayed calls and routines, before the late calls.</summary>
    protected internal virtual void OnAdvance() { }

    /// <summary>Last in the frame, after destruction and any scene switch.</summary>
    protected internal virtual void OnLayout() { }
}
