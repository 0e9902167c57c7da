namespace Korva.Content;

/// <summary>The bubbles that pop up over a prisoner's head. Both start hidden.</summary>
public static class Bubbles
{
    private const float EmotionSeconds = 4;

    private static readonly Vector3 OverHead = new(0, 2.25f, 0);

    /// <summary>A bored face, whose clip "appear" pops up, sways and shrinks away.</summary>
    public static ClipPlayer Emotion(SceneObject person)
    {
        (SceneObject bubble, WorldPicture picture) = Bubble(person, "Bubble", "Sprites/World/bubble_bored");
        return bubble.Add(new ClipPlayer(new Clip("appear", EmotionSeconds, phase =>
        {
            bubble.LocalScale = new Vector3(Pop.In(phase * EmotionSeconds) * Math.Min(1, (1 - phase) * 16));
            picture.Offset = new Vector2(0, 0.06f * MathF.Sin(phase * 3 * MathF.Tau));
        })));
    }

    /// <summary>A furious face that throbs for as long as it is shown.</summary>
    public static SceneObject Anger(SceneObject person)
    {
        SceneObject bubble = Bubble(person, "Anger", "Sprites/World/bubble_angry").Object;
        bubble.Add(new Timeline { PlaysWhenShown = true })
            .Track(seconds => bubble.LocalScale = new Vector3(Pop.In(seconds) * (1 + (0.07f * MathF.Sin(seconds * 14)))));
        return bubble;
    }

    private static (SceneObject Object, WorldPicture Picture) Bubble(SceneObject person, string name, string path)
    {
        SceneObject bubble = person.AddChild(name, OverHead).Hide();
        return (bubble, bubble.Add(new WorldPicture(path) { Size = new(1.4f, 1.58f), Pivot = new(0.5f, 0), Order = 1 }));
    }
}
