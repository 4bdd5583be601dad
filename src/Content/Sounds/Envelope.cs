/*
 * Fades a buffer in and out in place, so that its first and last samples become zero.
 */
namespace Velmora.Content.Sounds;

/// <summary>Rounds off both ends of a sound, which would otherwise click.</summary>
static class Envelope
{
    public static void Shape(float[] samples, double attackSeconds, double releaseSeconds)
    {
        // Neither fade may be longer than the buffer, or the index runs out of range. A length of
        // zero skips its loop, and with it the division.
        int attack = (int)(attackSeconds * SoundClip.SampleRate), release = (int)(releaseSeconds * SoundClip.SampleRate);
        for (int i = 0; i < attack; i++) samples[i] *= Ease((float)i / attack);
        for (int i = 0; i < release; i++) samples[^(i + 1)] *= Ease((float)i / release);
    }

    /// <summary>
    /// Gives 0 at 0, 0.5 at 0.5 and 1 at 1, and is level at both ends, so the fade has no corners.
    /// </summary>
    static float Ease(float share) => share * share * (3 - 2 * share);
}
