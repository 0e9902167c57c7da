namespace Korva.Game;

// The resolution that the prison is drawn at, in pixels: never more than its design needs.
public sealed partial class GameDataMgr
{
    /// <summary>The design's long side, and its short side for a screen of the design's own shape.</summary>
    private const int DesignHeight = 2160, DesignWidth = 1080;

    private const float DesignAspect = (float)DesignWidth / DesignHeight;

    /// <summary>The remembered render size; 0 by 0 until a screen wider in pixels than the design has been seen.</summary>
    public int scaleWidth { get; private set; }

    public int scaleHeight { get; private set; }

    /// <summary>
    /// Works out, once for this manager, the size at which a screen larger than the design is rendered. The window
    /// draws its canvas at that scale by itself, so the size is only kept for the host to read.
    /// </summary>
    public void setDesignContentScale()
    {
        if (scaleWidth != 0 || scaleHeight != 0)
            return;

        Vector2 screen = Runtime.ScreenSize;
        float aspect = screen.X / screen.Y;
        (int width, int height) = aspect > DesignAspect ? ((int)(aspect * DesignHeight), DesignHeight)
            : aspect < DesignAspect ? (DesignWidth, (int)(DesignWidth / aspect))
            : (DesignWidth, DesignHeight);
        if (width / screen.X < 1)
            (scaleWidth, scaleHeight) = (width, height);
    }
}
