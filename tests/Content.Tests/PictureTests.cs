using SkiaSharp;
using Velmora.Desktop.Drawing;
using Velmora.Park.Play;
using Velmora.Sdk.Facade;

namespace Velmora.Content.Tests;

/// <summary>What the renderer keeps between frames shows the same park as a frame drawn whole.</summary>
public sealed class PictureTests
{
    // Channel steps that a pixel may differ by, and how many pixels may differ by more.
    const int Tolerance = 24;
    const double MostStraying = 0.002;

    // Once as the gallery draws, and once as play draws without a GPU, with its smaller rough layers while the park sweeps.
    [DisplayTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_over_the_kept_scenery_looks_like_one_drawn_whole(bool finest)
    {
        using var game = TestGame.Start();
        BattleMgr.Instance.SkipTutorials();
        game.ClosePopups();
        game.GrowTo(3);
        game.Play(seconds: 5);
        using var snapshot = new Snapshot(finest);
        snapshot.Take().Dispose();

        foreach (bool night in (bool[])[false, true])
        {
            if (night) NightFalls(game);
            game.Play(seconds: 2);
            game.ClosePopups();

            // After a change that swept the whole park, the kept picture needs two frames to settle.
            snapshot.Take().Dispose();
            game.Play(seconds: 1);
            snapshot.Take().Dispose();
            game.Play(seconds: 1);
            AssertKeptLooksWhole(snapshot, night ? "at night" : "by day");
        }

        // The park grows between two frames, and the next must not show it as it was.
        game.GrowTo(4);
        game.Play(seconds: 1);
        game.ClosePopups();
        game.Play(seconds: 1);
        AssertKeptLooksWhole(snapshot, "just after the park grew");
    }

    static void AssertKeptLooksWhole(Snapshot snapshot, string moment)
    {
        using var kept = snapshot.Take();
        using var whole = snapshot.Take(afresh: true);
        double straying = StrayingShare(kept, whole);
        Assert.True(straying < MostStraying, $"{moment}, {straying:P2} of pixels differ");
    }

    static void NightFalls(TestGame game)
    {
        game.Boost(ADType.Exp);
        game.ClosePopups();
    }

    static double StrayingShare(SKBitmap first, SKBitmap second)
    {
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        int straying = 0;
        for (int i = 0; i < a.Length; i += 4)
        {
            int most = Math.Max(Math.Abs(a[i] - b[i]), Math.Max(Math.Abs(a[i + 1] - b[i + 1]), Math.Abs(a[i + 2] - b[i + 2])));
            if (most > Tolerance) straying++;
        }
        return straying / (a.Length / 4.0);
    }
}
