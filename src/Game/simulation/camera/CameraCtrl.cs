namespace Korva.Game;

/// <summary>
/// The world camera. A drag pans it with the ground staying under the pointer, the wheel or a pinch sets its
/// orthographic size, and a tap is routed by the tag of the tapped area. After every frame it stands at
/// <see cref="CameraOffset"/>, or moves smoothly after a followed character. Lengths are world units, times seconds.
/// </summary>
public sealed partial class CameraCtrl : Behaviour
{
    public float scaleFactor { get; init; } = 1;
    public float maxSize { get; init; } = 25;
    public float minSize { get; init; } = 15;

    /// <summary>The orthographic size as last set by a pinch or the wheel.</summary>
    public float orgSize { get; private set; }

    /// <summary>Where the camera is placed after every frame.</summary>
    public Vector3 CameraOffset { get; set; }

    public float xMin { get; init; } = -100;
    public float xMax { get; init; } = 100;
    public float zMin { get; init; } = -100;
    public float zMax { get; init; } = 100;

    /// <summary>The longest press that still counts as a tap.</summary>
    public float clickInterval { get; init; } = 0.4f;

    /// <summary>Each frame a following camera closes frame time × this of the remaining way.</summary>
    public float smoothing { get; init; } = 2;

    /// <summary>A scripted flight runs; input is ignored.</summary>
    public bool isAutoMove { get; set; }

    /// <summary>Input is switched off.</summary>
    public bool isCloseTouch { get; set; }

    public SceneObject? player { get; private set; }
    public bool isStart { get; private set; }
    public Vector3 offset { get; private set; }
    public Quaternion saveQuat { get; private set; }

    public static CameraCtrl? Instance => Singles.Find<CameraCtrl>();

    public Camera m_Camera => Object.Require<Camera>();

    public void SetCamOffset(float x, float y, float z) => CameraOffset = new Vector3(x, y, z);

    public void SetTouch(bool flag) => isCloseTouch = flag;

    /// <summary>Starts following a character, keeping the camera's present offset to it.</summary>
    public void FollowTarget(SceneObject target)
    {
        player = target;
        saveQuat = Object.Rotation;
        offset = Object.Position - target.Position;
        isStart = true;
    }

    /// <summary>Follows the tutorial's guide prisoner, the second child of the spawner.</summary>
    public void StartFollow()
    {
        if (Scene.Find("CustomerMgr") is { Children.Count: > 1 } spawner)
            FollowTarget(spawner.Children[1]);
    }

    public void StopFollow()
    {
        isStart = false;
        Object.Rotation = saveQuat;
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        CamMoveManager.Instance.SetCam();
        CameraOffset = Object.Position;
        orgSize = m_Camera.Size;
        saveQuat = Object.Rotation;
        this.Listen(EventDefine.GuideResumeGate, StartFollow);
        OfferMoneyBackAfterRenovation();
    }

    protected override void OnFrame() => TouchAction();

    protected override void OnLateFrame()
    {
        if (isStart && player.Exists())
        {
            Vector3 goal = player.Position + offset;
            Object.Position = Vector3.Lerp(Object.Position, goal, Math.Min(1, Time.Delta * smoothing));
            CameraOffset = Object.Position;
        }

        bool scripted = GuideManage.Instance.NeedGuide && (!GuideManage.IsComplete || GameDataMgr.Instance.bInNonForceGuideStage);
        if (!scripted)
            Object.Position = CameraOffset;
    }

    /// <summary>After a paid renovation, the offer to win the old money back follows a short flight.</summary>
    private void OfferMoneyBackAfterRenovation()
    {
        SqpathManager capture = SqpathManager.Instance;
        if (!capture.isJz || capture.isOnAdsPlayJz)
            return;
        isCloseTouch = true;
        TimerSys.Instance.AddTimer(() => CamMoveManager.Instance.Move2VenBox(null).RegisterAction(() =>
        {
            UIManager.Instance.ShowPanel("RegretPanel", E_UI_Layer.Mid);
            isCloseTouch = false;
        }), RegretDelayMs);
    }

    private const float RegretDelayMs = 2000;
}
