namespace Korva.Content;

/// <summary>Eases a sound in and out, so that neither end clicks.</summary>
internal static class Envelope
{
    public static float[] Shape(float[] sound, float attack, float release)
    {
        float rise = attack * Tape.Rate, fall = release * Tape.Rate;
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= Ease(i / rise) * Ease((sound.Length - 1 - i) / fall);
        return sound;
    }

    private static float Ease(float share) => share >= 1 ? 1 : share * share * (3 - (2 * share));
}
