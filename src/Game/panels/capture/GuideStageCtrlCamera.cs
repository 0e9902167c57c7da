namespace Korva.Game;

/// <summary>Makes the play camera follow a character smoothly, keeping the offset it had when the follow began.</summary>
public sealed class GuideStageCtrlCamera : Behaviour
{
    private const float SnapDistance = 0.1f;

    public static GuideStageCtrlCamera? Instance => Singles.Find<GuideStageCtrlCamera>();

    public SceneObject? myCamera { get; private set; }
    public Vector3 offset { get; private set; }
    public SceneObject? player { get; private set; }

    /// <summary>How fast the camera closes the distance, per second.</summary>
    public float smoothing { get; set; } = 2;

    public bool isStart { get; private set; }

    protected override void OnCreate() => Singles.Set(this);

    protected override void OnFirstFrame()
    {
        myCamera = Camera.Main?.Object;
        Log.Info("myCamera.name = " + myCamera?.Name);
    }

    /// <summary>Follows the second character of the car path's dispatcher.</summary>
    public void StartFollow()
    {
        if (Scene.Find("PrisonerMgr") is { Children.Count: > 1 } dispatcher)
        {
            Log.Info("player.name = " + dispatcher.Children[1].Name);
            FollowTarget(dispatcher.Children[1]);
        }
    }

    public void FollowTarget(SceneObject target)
    {
        player = target;
        if (myCamera is not null)
            offset = myCamera.Position - target.Position;
        isStart = true;
    }

    public void StopFollow() => isStart = false;

    protected override void OnLateFrame()
    {
        if (!isStart || !myCamera.Exists() || !player.Exists())
            return;
        myCamera.Position = Vector3.Lerp(myCamera.Position, player.Position + offset, Time.Delta * smoothing);
        if (Vector3.Distance(myCamera.Position, player.Position) < SnapDistance)
            myCamera.Position = player.Position;
        else
            myCamera.LookAt(player.Position);
    }
}
