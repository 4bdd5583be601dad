/*
 * Loads sounds from a freshly filled bank and measures their samples, so that effects stay short
 * and mix with the music, and the music can loop.
 */
using Velmora.Content.Sounds;

namespace Velmora.Content.Tests;

public sealed class SoundTests
{
    static float[] Samples(string name)
    {
        var assets = new Assets();
        SoundBank.Register(assets);
        return assets.Load<SoundClip>($"Sound/{name}")!.Samples;
    }

    [Theory]
    [InlineData("click")]
    [InlineData("cost")]
    [InlineData("up")]
    [InlineData("warning")]
    [InlineData("ADBtn")]
    public void An_effect_is_short_begins_and_ends_in_silence_and_leaves_room_for_the_music(string name)
    {
        float[] effect = Samples(name);

        Assert.InRange(effect.Length, 1, SoundClip.SampleRate);
        Assert.Equal(0, effect[0], tolerance: 0.001);
        Assert.Equal(0, effect[^1], tolerance: 0.001);
        // The two peaks may add up to 1 at most: music that peaks at 0.6 leaves an effect 0.4.
        Assert.InRange(effect.Max(MathF.Abs), 0.1f, 1 - Samples("bgm").Max(MathF.Abs));
    }

    [Fact]
    public void The_music_is_long_never_falls_silent_and_has_no_click_at_its_seam()
    {
        float[] music = Samples("bgm");
        float[] beforeSeam = music[^200..];

        Assert.True(music.Length >= 45 * SoundClip.SampleRate);
        Assert.All(music.Chunk(SoundClip.SampleRate), second => Assert.InRange(second.Max(MathF.Abs), 0.05f, 1));
        // The jump from the last sample back to the first may be at most twice the largest step
        // between neighbours in the last 200.
        Assert.InRange(MathF.Abs(music[0] - music[^1]), 0, 2 * beforeSeam.Zip(beforeSeam[1..], (a, b) => MathF.Abs(a - b)).Max());
    }
}
