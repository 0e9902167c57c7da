namespace Korva.Content;

/// <summary>Sparkles, showers and idle motions of the 2D layer. Each effect spreads from the whole of its parent.</summary>
internal static class Flourishes
{
    private static readonly BurstStyle Sparkle = new(Icons.Sparkle, Count: 10, Size: 64, Reach: 110, Seconds: 0.55f) { Tint = 0xFFD23F, Spin = 90 };
    private static readonly BurstStyle Twinkle = Sparkle with { Count = 4, Size = 48, Reach = 24, Seconds = 1.6f, Tint = 0xFFF3A6, Loops = true };

    /// <summary>A puff of stars for the rules to <see cref="Burst.Play"/>; or, if asked, one that goes off whenever it is shown.</summary>
    public static Burst AddSparkle(this SceneObject parent, string name = "sparkle", bool whenShown = false) =>
        parent.AddBox(name).Add(new Burst(Sparkle with { PlaysWhenShown = whenShown }));

    /// <summary>Stars that twinkle for as long as the returned object is shown.</summary>
    public static SceneObject AddTwinkle(this SceneObject parent, string name = "twinkle") =>
        parent.AddBox(name).Add(new Burst(Twinkle)).Object;

    /// <summary>A screenful of coins or diamonds.</summary>
    public static Burst AddShower(this SceneObject parent, string name, string sprite) =>
        parent.AddBox(name, 60, 60).Add(new Burst(new BurstStyle(sprite, Count: 26, Size: 128, Reach: 520, Seconds: 1.2f) { Fall = 700, Spin = 300 }));

    /// <summary>Swells and shrinks for ever, to catch the eye.</summary>
    public static SceneObject Pulsing(this SceneObject target, float scale = 1.08f, float seconds = 0.6f)
    {
        target.ScaleTo(new Vector3(scale), seconds).Eased(Ease.InOut).Repeat(backAndForth: true);
        return target;
    }
}
