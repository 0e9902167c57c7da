/*
 * Flies the main camera at an even pace to a fixed view and runs the registered actions once it
 * arrives. Move2VenBox and Move2VenBox1 both go through Fly and return the manager, so
 * RegisterAction can be chained to them while the flight is under way. Fly sets isMove, the end of
 * the tween clears it, and WaitForEnd watches it frame by frame before running the actions.
 */
namespace Korva.Game;

/// <summary>Scripted camera flights with actions at their end. It outlives the scene; flights last 1.3 s.</summary>
public sealed class CamMoveManager : ToolsDoSingle<CamMoveManager>
{
    public const float FlightSeconds = 1.3f;

    /// <summary>Behind the mask, after a paid renovation.</summary>
    public static readonly Vector3 RenovationView = new(-84.8f, 71, 16);

    /// <summary>Over the vending machines.</summary>
    public static readonly Vector3 VendingView = new(-70, 71, 7.4f);

    /// <summary>
    /// Runs in the order of registration. An action added while no flight runs waits for the end of
    /// the next one.
    /// </summary>
    private Action? onMoveEnd;

    public SceneObject? camMain { get; private set; }

    /// <summary>A flight runs.</summary>
    public bool isMove { get; private set; }

    public void SetCam() => camMain = Camera.Main?.Object;

    public CamMoveManager Move2VenBox(SceneObject? target)
    {
        UIManager.Instance.ShowPanel("CameraMoveMaskPanel", E_UI_Layer.Mid);
        Fly(RenovationView, clearsAutoMove: false);
        return this;
    }

    public CamMoveManager Move2VenBox1(SceneObject? target)
    {
        Fly(VendingView, clearsAutoMove: true);
        return this;
    }

    public CamMoveManager RegisterAction(Action? action)
    {
        if (action is not null)
            onMoveEnd += action;
        return this;
    }

    public void Init() { }

    private void Fly(Vector3 to, bool clearsAutoMove)
    {
        CameraCtrl? camera = CameraCtrl.Instance;
        camera?.isAutoMove = true;
        // The camera found earlier may have gone with its scene, so it is looked up again.
        if (!camMain.Exists())
        {
            Log.Error(new string('*', 45));
            camMain = Camera.Main?.Object;
        }

        // Must be set before the routine starts, or its loop could find no flight and run the
        // actions at once.
        isMove = true;
        StartRoutine(WaitForEnd());
        GameDataMgr.Instance.bInNonForceGuideStage = true;
        camMain?.MoveTo(to, FlightSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            CameraCtrl.Instance?.CameraOffset = to;
            isMove = false;
            GameDataMgr.Instance.bInNonForceGuideStage = false;
            // Here auto move ends before the actions run; without clearsAutoMove it lasts until
            // WaitForEnd has run them.
            if (clearsAutoMove)
                CameraCtrl.Instance?.isAutoMove = false;
        });
    }

    private IEnumerator<Wait> WaitForEnd()
    {
        while (isMove)
            yield return Wait.Frame;
        // The field is emptied before the call, so an action that registers another keeps it for
        // the next flight, and none runs twice.
        Action? ending = onMoveEnd;
        onMoveEnd = null;
        ending?.Invoke();
        CameraCtrl.Instance?.isAutoMove = false;
    }
}
