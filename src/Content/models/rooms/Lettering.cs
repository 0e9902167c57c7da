namespace Korva.Content;

/// <summary>Chunky letters of square bars, for the prison's name over its entrance. Each stands on its foot, facing +z.</summary>
internal static class Lettering
{
    private const float Height = 1.6f, Width = 1.1f, Stroke = 0.3f, Depth = 0.3f, Advance = 1.55f;

    /// <summary>
    /// The letters of a word, centred on the origin. Seen from +z, the world's +x runs to the left, so a word that
    /// faces +z is laid mirrored to read the right way round.
    /// </summary>
    public static void Word(Shape s, string word, Colour colour, Vector3 facing)
    {
        using Shape.Scope mirror = s.At(Vector3.Zero, Quaternion.Identity, new Vector3(facing.Z > 0 ? -1 : 1, 1, 1));
        float start = -(word.Length - 1) * Advance / 2;
        for (int i = 0; i < word.Length; i++)
        {
            using (s.At(new Vector3(start + (i * Advance), 0, 0)))
                Letter(s, word[i], colour);
        }
    }

    private static void Letter(Shape s, char letter, Colour colour)
    {
        const float w = Width / 2, h = Height;
        void Bar(float x0, float y0, float x1, float y1) => s.Beam(new Vector3(x0, y0, 0), new Vector3(x1, y1, 0), Stroke, Depth, colour);
        switch (letter)
        {
            case 'K':
                Bar(-w, 0, -w, h);
                Bar(-w, h * 0.45f, w, h);
                Bar(-w + 0.3f, h * 0.6f, w, 0);
                break;
            case 'O':
                using (s.At(new Vector3(0, h / 2, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), new Vector3(w - (Stroke / 2), 1, h / 2 - (Stroke / 2))))
                    s.Ring(Vector3.Zero, 1, 0.3f, colour, 14, 4);
                break;
            case 'R':
                Bar(-w, 0, -w, h);
                Bar(-w, h, w * 0.4f, h);
                Bar(w * 0.6f, h - 0.15f, w * 0.6f, h * 0.55f);
                Bar(-w, h * 0.48f, w * 0.4f, h * 0.48f);
                Bar(-w + 0.4f, h * 0.48f, w, 0);
                break;
            case 'V':
                Bar(-w, h, 0, 0);
                Bar(w, h, 0, 0);
                break;
            case 'A':
                Bar(-w, 0, 0, h);
                Bar(w, 0, 0, h);
                Bar(-w * 0.5f, h * 0.35f, w * 0.5f, h * 0.35f);
                break;
        }
    }
}
