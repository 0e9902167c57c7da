using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>
/// Asks the X server named by DISPLAY whether it will take a client, before the window library tries: that one
/// crashes, rather than failing, when the display can't be reached.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>Why no window can be opened on Linux, or null when one can.</summary>
    public static string? Problem()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "Korva needs a graphical display to open its window, and there is none (DISPLAY is not set)."
                : null;
        }

        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return $"Korva could not reach the display {Environment.GetEnvironmentVariable("DISPLAY")} to open its window.";
            _ = XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "Korva needs the X11 client library to open its window. On Debian: sudo apt-get install libx11-6";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
