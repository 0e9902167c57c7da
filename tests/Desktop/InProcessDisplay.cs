using System.Runtime.InteropServices;

namespace Korva.Tests.Desktop;

/// <summary>
/// One virtual display for every test that opens the window inside the test process. It is never ended from here: the
/// window library keeps its connection to the display open after its window closes, and a display that goes away under
/// that connection ends the whole test process. The server goes when the test process does.
/// </summary>
public sealed class InProcessDisplay
{
    private readonly VirtualDisplay display = new();

    public InProcessDisplay()
    {
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        SetEnvironment("DISPLAY", display.Name, 1);
    }

    /// <summary>The window library reads the display's name from the process's own environment, not .NET's copy of it.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
