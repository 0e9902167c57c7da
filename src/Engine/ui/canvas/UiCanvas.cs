namespace Korva.Engine;

/// <summary>
/// The root of a 2D layer; it covers the window. The world position of anything under it is in canvas units from the
/// middle of the window.
/// </summary>
public sealed class UiCanvas : Behaviour
{
    public const float FullHeight = 2160;
    public const float LeastWidth = 1080;

    public static float PixelsPerUnit => MathF.Min(Screen.Y / FullHeight, Screen.X / LeastWidth);

    /// <summary>The size of the window in canvas units.</summary>
    public static Vector2 Size => Screen / PixelsPerUnit;

    /// <summary>A canvas of a higher order lies over one of a lower.</summary>
    public int Order { get; init; }

    private static Vector2 Screen => Vector2.Max(Runtime.Current.ScreenSize, Vector2.One);

    public static Vector2 FromPixel(Vector2 pixel) => (pixel - (Screen / 2)) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 point) => (point * PixelsPerUnit) + (Screen / 2);

    protected override void OnEnable()
    {
        Runtime.Service<Pointers>();
        Runtime.Service<CanvasStack>().Add(this);
    }

    protected override void OnDisable() => Runtime.Service<CanvasStack>().Remove(this);
}
