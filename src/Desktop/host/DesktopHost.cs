using System.Globalization;
using Raylib_cs;

namespace Korva.Desktop;

/// <summary>What the desktop does for a runtime: the user's language and fonts, the clipboard, and the log on the console.</summary>
internal sealed partial class DesktopHost : IHost
{
    private readonly Lock gate = new();

    public string SystemLanguage { get; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en-GB";

    public bool CanShowChinese { get; } = Typefaces.CanShowChinese;

    /// <summary>False until the window exists; the clipboard belongs to it.</summary>
    public bool HasWindow { get; set; }

    public void CopyToClipboard(string text)
    {
        if (HasWindow)
            Raylib.SetClipboardText(text);
    }

    public void WriteLog(string line, bool isError)
    {
        // The sound device's thread may log as well.
        lock (gate)
            (isError ? Console.Error : Console.Out).WriteLine(line);
    }
}
