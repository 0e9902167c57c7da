using System.Runtime.InteropServices;

using Korva.Desktop;

namespace Korva.Tests.Desktop;

/// <summary>
/// One virtual display for every test that opens the window inside the test process. It is never ended from here: the
/// window library keeps its connection to the display open after its window closes, and a display that goes away under
/// that connection ends the whole test process. The server goes when the test process does.
/// </summary>
public sealed class InProcessDisplay
{
    private readonly VirtualDisplay display = new();
    private Photographer? shared;

    public InProcessDisplay()
    {
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        SetEnvironment("DISPLAY", display.Name, 1);
    }

    /// <summary>
    /// A photographer with a renderer of its own, on the one hidden window that these tests share: it is opened once
    /// and never closed, for the same reason as the display.
    /// </summary>
    public Photographer NewPhotographer() => (shared ??= Photographer.Open()).Afresh();

    /// <summary>The window library reads the display's name from the process's own environment, not .NET's copy of it.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
