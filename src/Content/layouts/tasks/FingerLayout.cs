namespace Korva.Content;

/// <summary>The pointing finger that a task's go lays over a button: a hand that taps towards it.</summary>
internal static class FingerLayout
{
    public static void Build(SceneObject root)
    {
        root.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(10, 10));
        SceneObject hand = root.AddIcon(Icons.Hand, 150, "hand").At(Anchor.Centre, 50, -70).Object;
        hand.Punch(new Vector3(-24, 24, 0), 0.5f).Repeat(Tween.Forever);
        root.Add(new TaskShouzhi());
    }
}
