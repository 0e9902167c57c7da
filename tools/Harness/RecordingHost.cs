namespace Korva.Harness;

/// <summary>The host of a scripted run: it keeps what the game logs and copies.</summary>
public sealed partial class RecordingHost : IHost
{
    private const int LinesKept = 200;

    private readonly Queue<string> lines = new(LinesKept);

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
