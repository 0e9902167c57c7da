namespace Korva.Engine;

/// <summary>The usual tweens of the 2D layer. Each belongs to the object that it changes; times are seconds.</summary>
public static class UiTweens
{
    public static ValueTween FadeTo(this Visual visual, float alpha, float seconds) =>
        visual.Object.TweenNumber(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    public static ValueTween FadeTo(this Fader fader, float opacity, float seconds) =>
        fader.Object.TweenNumber(() => fader.Opacity, value => fader.Opacity = value, opacity, seconds);

    /// <summary>Replaces the text and reveals it at an even pace, in the same time whatever its length.</summary>
    public static ValueTween TypeOut(this Label label, string? text, float seconds) =>
        new ValueTween(label.Object, seconds, () =>
        {
            label.Text = text;
            int length = label.PlainText.Length;
            return share => label.VisibleCharacters = share < 1 ? (int)(length * share) : int.MaxValue;
        }).Eased(Ease.Linear);
}
