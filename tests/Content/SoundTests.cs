/*
 * Renders each listed clip in full and checks its length, its peak and its two ends. The paths
 * under Music/Bg/ are held to the rule for loops, the others to that for single sounds.
 */
namespace Korva.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    public static TheoryData<string> Clips =>
    [
        "Music/Bg/bgLoad", "Music/Bg/bgMusic", "Music/btnClicked", "Music/adsClicked", "Music/addEquip", "Music/promtRegion",
        "Music/diamondFetch", "Music/baoQian", "Music/linQu", "Music/buildAreaClick", "Music/loadFinished",
    ];

    [Theory]
    [MemberData(nameof(Clips))]
    public void NothingClipsAndNothingClicksAtAnEndOrAtTheLoopsSeam(string path)
    {
        SoundClip clip = run.Runtime.Resources.Require<SoundClip>(path);
        float[] samples = clip.Render();
        // Two channels are interleaved, so there are two values for each sampling instant.
        Assert.Equal(2 * (int)MathF.Round(clip.Seconds * SoundClip.SampleRate), samples.Length);

        float peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.2f, 0.9f);

        // The largest step between neighbouring samples of one channel; a seam must be no rougher than the music itself.
        float roughest = 0;
        // A step of two stays within one channel; neighbours in the array belong to different
        // channels.
        for (int i = 2; i < samples.Length; i++)
            roughest = MathF.Max(roughest, MathF.Abs(samples[i] - samples[i - 2]));
        bool loops = path.StartsWith("Music/Bg/", StringComparison.Ordinal);
        for (int channel = 0; channel < 2; channel++)
        {
            // For channel 0 the last sample is the second from the end, for channel 1 the very
            // last.
            float first = samples[channel], last = samples[^(2 - channel)];
            if (loops)
                Assert.InRange(MathF.Abs(first - last), 0, roughest);
            else
                Assert.InRange(MathF.Max(MathF.Abs(first), MathF.Abs(last)), 0, 0.001f);
        }
    }
}
