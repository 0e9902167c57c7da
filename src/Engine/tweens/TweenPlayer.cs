/*
 * Holds tweens in a list whose membership each tween mirrors in IsListed; stopping one leaves the
 * list alone, and only the sweep that ends OnAdvance removes entries, so callbacks may play or
 * stop tweens mid-pass.
 */
namespace Korva.Engine;

/// <summary>Advances a runtime's playing tweens once a frame, oldest first.</summary>
public sealed class TweenPlayer : FrameSystem
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    internal void StopAll(SceneObject owner)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Stop();
        }
    }

    protected internal override void OnAdvance()
    {
        float seconds = Time.Delta;
        // The count is taken beforehand, so a tween that a callback adds waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i], seconds);
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            if (tween.Owner.IsDestroyed)
                tween.Stop();
            else if (tween.IsPlaying)
                tween.Advance(seconds);
        }
        catch (Exception error)
        {
            // Without the stop, a failing tween could throw and log again every frame.
            tween.Stop();
            Log.Error(error.ToString());
        }
    }
}
