namespace Korva.Harness;

/// <summary>The host of a scripted run: it keeps what the game logs and copies.</summary>
public sealed partial class RecordingHost : IHost
{
    private const int LinesKept = 200;

    private readonly Queue<string> lines = new(LinesKept);
    private readonly Lock gate = new();

    public string SystemLanguage { get; set; } = "en-GB";
    public bool CanShowChinese { get; set; } = true;
    public string? Clipboard { get; private set; }

    /// <summary>The latest plain log lines.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Logged errors that nobody has claimed yet.</summary>
    public List<string> Errors { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void WriteLog(string line, bool isError)
    {
        // The 2D layer is painted on a thread of its own, which may log as well.
        lock (gate)
        {
            if (isError)
            {
                Errors.Add(line);
                return;
            }

            if (lines.Count == LinesKept)
                lines.Dequeue();
            lines.Enqueue(line);
        }
    }
}
