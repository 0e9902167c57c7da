namespace Korva.Game;

/// <summary>One move job of <see cref="ArriverSys"/>: a character pushed toward a target, with an action for its arrival.</summary>
public sealed class Mover
{
    public const int Follow = 1, GoTo = 2;

    /// <summary>Follows a moving object.</summary>
    public Mover(float minDis, SceneObject target, SceneObject moverObj, Action? onCompelete, float speed)
        : this(minDis, moverObj, onCompelete, speed, Follow) => this.target = target;

    /// <summary>Goes to a fixed place.</summary>
    public Mover(float minDis, Vector3 tarPos, SceneObject moverObj, Action? onCompelete, float speed)
        : this(minDis, moverObj, onCompelete, speed, GoTo) => this.tarPos = tarPos;

    private Mover(float minDis, SceneObject moverObj, Action? onCompelete, float speed, int moveid)
    {
        (this.minDis, this.moverObj, this.onCompelete, this.speed, this.moveid) = (minDis, moverObj, onCompelete, speed, moveid);
        nav = moverObj.Get<NavAgent>();
    }

    /// <summary>The job has arrived when the distance is strictly below this, in world units.</summary>
    public float minDis { get; }

    public SceneObject? target { get; }
    public Vector3 tarPos { get; }
    public SceneObject moverObj { get; }
    public Action? onCompelete { get; }
    public NavAgent? nav { get; }
    public float speed { get; }
    public int moveid { get; }

    public void Domove(Action endAction)
    {
        if (moveid == Follow)
            Domove1(endAction);
        else if (moveid == GoTo)
            Domove2(endAction);
    }

    public void Domove1(Action endAction)
    {
        if (!target.Exists())
            Log.Info("目标为空");
        Step(target.Exists() ? target.Position : tarPos, endAction);
    }

    public void Domove2(Action endAction) => Step(tarPos, endAction);

    /// <summary>The goal is set again every step, so that a moving target is followed.</summary>
    private void Step(Vector3 goal, Action endAction)
    {
        if (!nav.Exists())
        {
            Log.Info("nav为空");
            return;
        }

        nav.Paused = false;
        nav.Speed = speed;
        nav.WalkTo(goal);
        if (Vector3.Distance(goal, moverObj.Position) >= minDis)
            return;

        // A job without an action stays, and halts its character at every step until somebody removes it.
        nav.Halt();
        if (onCompelete is null)
            return;
        onCompelete();
        endAction();
    }
}
