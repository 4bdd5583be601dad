/*
 * Checks the mixer by pulling samples from it as a sound device would.
 */
using Velmora.Desktop.Sound;

namespace Velmora.Desktop.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    /// <summary>The next samples, from the first that is not silent.</summary>
    float[] Listen(int count)
    {
        var heard = new float[count];
        // Clips are prepared in the background, so silence is mixed until the first sample
        // arrives; a clip that begins with 0 would not be noticed.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            mixer.Mix(heard);
            return heard[0] != 0;
        }, TimeSpan.FromSeconds(20)));
        return heard;
    }

    [Fact]
    public void Music_waits_for_its_samples_without_blocking_and_then_loops_without_a_gap()
    {
        using var composed = new ManualResetEventSlim();
        mixer.PlayMusic(new("tune", () => composed.Wait(TimeSpan.FromSeconds(20)) ? [0.1f, 0.2f, 0.3f] : []));
        // This must return while the tune is still being composed.
        mixer.Mix(new float[8]);
        composed.Set();

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], Listen(7));
    }

    [Fact]
    public void A_pile_of_loud_effects_never_clips_and_fades_out_when_muted()
    {
        var loud = new SoundClip("loud", () => [.. Enumerable.Repeat(0.99f, SoundClip.SampleRate)]);
        // Forty clips at 0.99 add up to 39.6, yet the peak must stay within 0.96.
        for (int i = 0; i < 40; i++) mixer.PlayEffect(loud);
        Assert.InRange(Listen(4096).Max(), 0.9f, 0.96f);

        mixer.EffectsVolume = 0;

        Assert.Equal(0, Listen(4096)[^1]);
    }
}
