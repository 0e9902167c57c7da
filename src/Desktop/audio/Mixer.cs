namespace Korva.Desktop;

/// <summary>Sums the voices, and turns the sum down before it can clip. Voices are added on one thread and mixed on another.</summary>
public sealed class Mixer
{
    public const float Ceiling = 0.95f;

    /// <summary>The limiter hears this many frames ahead, so it can turn down smoothly and still be in time.</summary>
    private const int LookAhead = 128;
    private const float Attack = 0.06f, Recovery = 0.0002f, MuteGlide = 0.001f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int delayIndex, holdFrames;
    private float allowed = 1, gain = 1, master;

    /// <summary>Fades everything out, and back in.</summary>
    public bool Muted { get; set; }

    public void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Fills a block of (left, right) frames.</summary>
    public void Mix(Span<Vector2> block)
    {
        block.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(block))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref Vector2 frame in block)
        {
            master = Math.Clamp(master + (Muted ? -MuteGlide : MuteGlide), 0, 1);
            frame = Limit(frame) * master;
        }
    }

    private Vector2 Limit(Vector2 coming)
    {
        float needed = Ceiling / Math.Max(Ceiling, Math.Max(Math.Abs(coming.X), Math.Abs(coming.Y)));
        if (needed < 1)
            holdFrames = LookAhead;
        else if (holdFrames > 0)
            holdFrames--;
        allowed = Math.Min(needed, holdFrames > 0 ? allowed : allowed + ((1 - allowed) * Recovery));
        gain += (allowed - gain) * Attack;

        Vector2 due = delayed[delayIndex];
        delayed[delayIndex] = coming;
        delayIndex = (delayIndex + 1) % LookAhead;
        return due * gain;
    }
}
