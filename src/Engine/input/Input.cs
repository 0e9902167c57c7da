namespace Korva.Engine;

/// <summary>
/// The player's input for one frame, in pixels from the bottom left. The host reports events as they come; a finger
/// changes phase once a frame, so even a click shorter than a frame is seen going down and then up.
/// </summary>
public sealed class Input
{
    private readonly Queue<Touch> reported = [];
    private readonly List<Touch> touches = [];
    private List<(Key Key, bool Down)> keys = [], nextKeys = [];
    private float nextWheel;
    private string nextTyped = "";

    public static Input Current => Runtime.Current.Input;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or the first finger is, pressed or not.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    public bool WentDown(Key key) => keys.Contains((key, true));

    public bool WentUp(Key key) => keys.Contains((key, false));

    public void ReportPress(Vector2 position, int finger = 0) => reported.Enqueue(new Touch(finger, position, TouchPhase.Began));

    public void ReportMove(Vector2 position, int finger = 0) => reported.Enqueue(new Touch(finger, position, TouchPhase.Moved));

    public void ReportRelease(Vector2 position, int finger = 0) => reported.Enqueue(new Touch(finger, position, TouchPhase.Ended));

    public void ReportWheel(float notches) => nextWheel += notches;

    public void ReportKey(Key key, bool down) => nextKeys.Add((key, down));

    public void ReportTyped(string text) => nextTyped += text;

    internal void CancelTouches()
    {
        reported.Clear();
        foreach (Touch touch in touches.Where(touch => !touch.IsOver))
            reported.Enqueue(touch with { Phase = TouchPhase.Cancelled });
    }

    internal void BeginFrame()
    {
        (Wheel, nextWheel) = (nextWheel, 0);
        (Typed, nextTyped) = (nextTyped, "");
        (keys, nextKeys) = (nextKeys, keys);
        nextKeys.Clear();

        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };

        while (reported.TryPeek(out Touch next) && TryApply(next))
            reported.Dequeue();
    }

    /// <summary>False when the event must wait for the next frame, because its finger has already changed in this one.</summary>
    private bool TryApply(Touch next)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != next.Finger)
            index--;

        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
                touches.Add(next);
        }
        else
        {
            Touch known = touches[index];
            bool keepsMoving = known.Phase == TouchPhase.Moved && next.Phase == TouchPhase.Moved;
            if (known.Phase != TouchPhase.Held && !keepsMoving)
                return false;
            if (next.IsOver || (next.Phase == TouchPhase.Moved && next.Position != known.Position))
                touches[index] = next;
        }

        if (next.Finger == 0)
            Pointer = next.Position;
        return true;
    }
}
