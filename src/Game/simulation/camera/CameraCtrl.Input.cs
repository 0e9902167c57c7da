/*
 * Turns each frame's touches and wheel notches into a new CameraOffset, a new orthographic size or
 * a tap. TouchAction, called from OnFrame, hands one touch to OneFinger and two or more to
 * TwoFingers. Both share m_IsSingleFinger, which shows when the number of fingers has changed, so
 * that stored positions are renewed before they are compared. Panning only writes CameraOffset;
 * OnLateFrame puts the camera there.
 */
namespace Korva.Game;

/// <summary>The camera's input: one finger or the mouse pans and taps, two fingers or the wheel zoom.</summary>
public sealed partial class CameraCtrl
{
    /// <summary>A press that wanders further than this many pixels is a drag, and never a tap.</summary>
    public const float TapSlop = 8;

    /// <summary>Orthographic size per notch of the wheel.</summary>
    private const float WheelStep = 1;

    /// <summary>
    /// Negative, so that spreading the fingers shrinks the view's size: 100 pixels wider in a 0.02
    /// s frame at scaleFactor 1 gives 100 × 0.02 × -0.5 = -1.
    /// </summary>
    private const float PinchRate = -0.5f;

    private Vector2 lastSingleTouchPosition, pressStart, oldPosition1, oldPosition2;
    private bool m_IsSingleFinger, dragged, pressOnUi;
    private double cdTime;

    private void TouchAction()
    {
        Input input = Input.Current;
        if (isCloseTouch || isAutoMove)
        {
            // A finger still down when input returns then counts as a new press, so the view
            // doesn't jump from an outdated position.
            m_IsSingleFinger = false;
            return;
        }

        if (input.Wheel != 0 && !HitTest.IsOverUi(input.Pointer))
            SetSize(orgSize - (input.Wheel * WheelStep * scaleFactor));

        IReadOnlyList<Touch> touches = input.Touches;
        if (touches.Count == 1)
            OneFinger(touches[0]);
        else if (touches.Count >= 2)
            TwoFingers(touches[0], touches[1]);
    }

    private void OneFinger(Touch touch)
    {
        // A finger left over from a pinch reports no Began; the cleared flag restarts it here.
        if (touch.Phase == TouchPhase.Began || !m_IsSingleFinger)
        {
            lastSingleTouchPosition = pressStart = touch.Position;
            cdTime = Time.Real;
            dragged = false;
            // Decided once per press, so a drag that begins on the UI doesn't pan after leaving
            // it.
            pressOnUi = HitTest.IsOverUi(touch.Position) || Pointers.PressBeganOnUi;
        }

        m_IsSingleFinger = true;
        if (pressOnUi)
            return;
        if (touch.Phase == TouchPhase.Moved)
        {
            // Once set it stays set for the press, so wandering back to the start is no tap.
            dragged |= Vector2.Distance(touch.Position, pressStart) > TapSlop;
            MoveCamera(touch.Position);
        }
        else if (touch.Phase == TouchPhase.Ended && !dragged && Time.Real - cdTime < clickInterval)
        {
            CheckRaycastTouch(touch.Position);
        }
    }

    private void TwoFingers(Touch first, Touch second)
    {
        // When a second finger joins, the present positions become the base, making the first
        // spread zero.
        if (m_IsSingleFinger)
            (oldPosition1, oldPosition2) = (first.Position, second.Position);
        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
            ScaleCamera(first.Position, second.Position);
        m_IsSingleFinger = false;
    }

    /// <summary>Moves the view so that the ground point under the last position comes under the new one.</summary>
    private void MoveCamera(Vector2 position)
    {
        Vector3 delta = GroundUnder(position) - GroundUnder(lastSingleTouchPosition);
        Vector3 moved = CameraOffset - (delta with { Y = 0 });
        CameraOffset = new Vector3(Math.Clamp(moved.X, xMin, xMax), moved.Y, Math.Clamp(moved.Z, zMin, zMax));
        lastSingleTouchPosition = position;
    }

    private void ScaleCamera(Vector2 first, Vector2 second)
    {
        float spread = Vector2.Distance(first, second) - Vector2.Distance(oldPosition1, oldPosition2);
        SetSize(orgSize + (spread * scaleFactor * Time.Delta * PinchRate));
        (oldPosition1, oldPosition2) = (first, second);
    }

    private void SetSize(float size)
    {
        orgSize = Math.Clamp(size, minSize, maxSize);
        m_Camera.Size = orgSize;
    }

    private Vector3 GroundUnder(Vector2 pixel) => m_Camera.RayThrough(pixel).AtHeight(0);
}
