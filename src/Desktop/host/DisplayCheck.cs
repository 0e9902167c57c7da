using System.Net.Sockets;

namespace Korva.Desktop;

/// <summary>
/// Knocks at the X server that DISPLAY names before the window library tries: that one crashes, rather than failing,
/// when the display can't be reached. It only opens and closes the server's socket, leaving the X library untouched
/// for the window library, which must be the first to use it.
/// </summary>
internal static class DisplayCheck
{
    private const int FirstTcpPort = 6000;

    /// <summary>Why no window can be opened on Linux, or null when one can.</summary>
    public static string? Problem()
    {
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "Korva needs a graphical display to open its window, and there is none (DISPLAY is not set)."
                : null;
        }

        return Answers(name) ? null : $"Korva could not reach the display {name} to open its window.";
    }

    /// <summary>Whether the server takes a connection; a name of a form not known here is left to the window library.</summary>
    private static bool Answers(string name)
    {
        int colon = name.LastIndexOf(':');
        string host = colon > 0 ? name[..colon] : "";
        string number = colon >= 0 ? name[(colon + 1)..].Split('.')[0] : "";
        if (!int.TryParse(number, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int display))
            return true;

        try
        {
            using Socket socket = host is "" or "unix"
                ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
                : new Socket(SocketType.Stream, ProtocolType.Tcp);
            if (host is "" or "unix")
                socket.Connect(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{display}"));
            else
                socket.Connect(host, FirstTcpPort + display);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
