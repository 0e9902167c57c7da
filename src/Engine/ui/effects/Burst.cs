namespace Korva.Engine;

/// <summary>Particles of the 2D layer: copies of a sprite that fly outwards from its object's rectangle and shrink away.</summary>
public sealed class Burst(BurstStyle style) : Behaviour
{
    /// <summary>Successive multiples of it never line up, which scatters the pieces without using up the run's chance.</summary>
    private const float GoldenShare = 0.618034f;

    private readonly List<SceneObject> pieces = [];
    private float age;

    public bool IsPlaying { get; private set; }

    /// <summary>How much of the burst has played, from 0 to 1.</summary>
    public float Age => age;

    /// <summary>Shows the object and starts again from the beginning.</summary>
    public void Play()
    {
        Object.Show();
        Begin();
    }

    public void Stop()
    {
        IsPlaying = false;
        foreach (SceneObject piece in pieces)
            piece.Hide();
    }

    protected override void OnEnable()
    {
        if (style.Loops || style.PlaysWhenShown)
            Begin();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        age += Time.Delta / style.Seconds;
        if (age >= 1 && !style.Loops)
        {
            Stop();
            return;
        }

        age %= 1;
        for (int i = 0; i < pieces.Count; i++)
            Pose(i, style.Loops ? (age + ((float)i / pieces.Count)) % 1 : age);
    }

    private void Begin()
    {
        while (pieces.Count < style.Count)
        {
            SceneObject piece = Object.AddChild("piece");
            piece.Rect.Size = new Vector2(style.Size);
            piece.Add(new Picture(style.Sprite) { Colour = style.Tint });
            pieces.Add(piece);
        }

        (age, IsPlaying) = (0, true);
        foreach (SceneObject piece in pieces)
            piece.Show().LocalScale = Vector3.Zero;
    }

    private void Pose(int index, float life)
    {
        (float sin, float cos) = MathF.SinCos(index * GoldenShare * MathF.Tau);
        var direction = new Vector2(sin, cos);
        float vigour = MathF.Sqrt((index + 1f) / pieces.Count);
        float flown = 1 - MathF.Pow(1 - life, 3);
        Vector2 start = direction * Object.Rect.Size * 0.4f;

        SceneObject piece = pieces[index];
        piece.Rect.Offset = start + (direction * style.Reach * vigour * flown) - (Vector2.UnitY * style.Fall * life * life * life);
        piece.LocalScale = new Vector3(MathF.Min(1, MathF.Min(life * 8, (1 - life) * 3.5f)) * float.Lerp(1.1f, 0.75f, vigour));
        piece.LocalRotation = Angles.Euler(0, 0, style.Spin * sin * life);
    }
}
