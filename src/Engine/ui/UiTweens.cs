namespace Korva.Engine;

/// <summary>The usual tweens of the 2D layer. Each belongs to the object that it changes; times are seconds.</summary>
public static class UiTweens
{
    public static ValueTween FadeTo(this Visual visual, float alpha, float seconds) =>
        visual.Object.TweenNumber(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    public static ValueTween FadeTo(this Fader fader, float opacity, float seconds) =>
        fader.Object.TweenNumber(() => fader.Opacity, value => fader.Opacity = value, opacity, seconds);

    public static ValueTween TintTo(this Visual visual, Colour colour, float seconds) =>
        new(visual.Object, seconds, () =>
        {
            Colour from = visual.Colour;
            return share => visual.Colour = from.Mix(colour, share);
        });

    public static ValueTween FillTo(this Visual visual, float amount, float seconds) =>
        visual.Object.TweenNumber(() => visual.FillAmount, value => visual.FillAmount = value, amount, seconds);

    public static ValueTween SlideTo(this Slider slider, float target, float seconds) =>
        slider.Object.TweenNumber(() => slider.Value, value => slider.Value = value, target, seconds);

    public static ValueTween ResizeTo(this UiRect rect, Vector2 size, float seconds) =>
        rect.Object.TweenVector(() => new(rect.Size, 0), value => rect.Size = value.AsVector2(), new(size, 0), seconds);

    /// <summary>Moves to an anchored position, which stays right if the window is resized on the way.</summary>
    public static ValueTween OffsetTo(this UiRect rect, Vector2 offset, float seconds) =>
        rect.Object.TweenVector(() => new(rect.Offset, 0), value => rect.Offset = value.AsVector2(), new(offset, 0), seconds);

    /// <summary>Replaces the text and reveals it at an even pace, in the same time whatever its length.</summary>
    public static ValueTween TypeOut(this Label label, string? text, float seconds) =>
        new ValueTween(label.Object, seconds, () =>
        {
            label.Text = text;
            int length = label.PlainText.Length;
            return share => label.VisibleCharacters = share < 1 ? (int)(length * share) : int.MaxValue;
        }).Eased(Ease.Linear);
}
