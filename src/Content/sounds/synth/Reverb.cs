namespace Korva.Content;

/// <summary>A small warm room: echoes that lose their treble as they go round, smeared into a wash.</summary>
internal static class Reverb
{
    private const float Feedback = 0.76f, Brightness = 0.45f, Smear = 0.6f;

    /// <summary>Longer than the room rings.</summary>
    private const float LeadInSeconds = 3;

    // Lengths in samples; primes, so that the echoes never line up. The two ears differ, which gives the room its width.
    private static readonly int[][] Echoes = [[1087, 1283, 1481, 1697, 1907], [1123, 1307, 1523, 1663, 1949]];
    private static readonly int[] Smears = [241, 397, 587];

    public static void Apply(float[] stereo, float amount, bool loops)
    {
        int frames = stereo.Length / 2;
        for (int ear = 0; ear < 2; ear++)
        {
            Line[] echoes = [.. Echoes[ear].Select(length => new Line(length))], smears = [.. Smears.Select(length => new Line(length))];

            // A loop starts in a room that still rings with its own ending.
            for (int frame = loops ? -Math.Min(Tape.Frames(LeadInSeconds), frames) : 0; frame < frames; frame++)
            {
                ref float sample = ref stereo[((frame < 0 ? frame + frames : frame) * 2) + ear];
                float wet = 0;
                foreach (Line echo in echoes)
                    wet += echo.Echo(sample);
                foreach (Line smear in smears)
                    wet = smear.Diffuse(wet);
                if (frame >= 0)
                    sample += wet * amount / echoes.Length;
            }
        }
    }

    private sealed class Line(int length)
    {
        private readonly float[] held = new float[length];
        private int position;
        private float dulled;

        public float Echo(float input)
        {
            float output = held[position];
            dulled += (output - dulled) * Brightness;
            Push(input + (dulled * Feedback));
            return output;
        }

        public float Diffuse(float input)
        {
            float output = held[position] - (input * Smear);
            Push(input + (output * Smear));
            return output;
        }

        private void Push(float sample)
        {
            held[position] = sample;
            position = position + 1 == length ? 0 : position + 1;
        }
    }
}
