namespace Korva.Game;

/// <summary>The camera flights of the traffic hints: to a point, or over a subject on the ground at the usual height.</summary>
public static class HintFlight
{
    /// <summary>The play camera at this height looks at the ground this far towards +x and −z.</summary>
    public const float Height = 71, AheadX = 74.9f, AheadZ = 62.8f;

    /// <summary>Where the camera stands to look at a point on the ground.</summary>
    public static Vector3 Over(Vector3 ground) => new(ground.X - AheadX, Height, ground.Z + AheadZ);

    /// <summary>Flies the camera and stores where it landed, so that it stays there; a hint's flag is raised meanwhile.</summary>
    public static void Fly(Vector3 to, float seconds, Action? landed = null, bool lowersFlag = true)
    {
        GameDataMgr.Instance.bInNonForceGuideStage = true;
        if (Camera.Main?.Object is not { } camera)
        {
            Land(to, landed, lowersFlag);
            return;
        }

        camera.MoveTo(to, seconds).WhenDone(() => Land(to, landed, lowersFlag));
    }

    private static void Land(Vector3 to, Action? landed, bool lowersFlag)
    {
        if (lowersFlag)
            GameDataMgr.Instance.bInNonForceGuideStage = false;
        CameraCtrl.Instance?.CameraOffset = to;
        landed?.Invoke();
    }
}
