using Velmora.World.Camera;
using Velmora.World.Effects;
using Velmora.World.Scene;
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

public sealed class CoinLabelTests
{
    const float Swell = 1.3f;

    [Theory]
    [InlineData("Currency/imgGem")]
    [InlineData("buttons/btnOrnament")]
    [InlineData("buttons/btnOrnament/Text")]
    [InlineData("btnSetting")]
    public void Labels_that_would_rise_under_the_hud_rise_beside_it_and_apart(string part)
    {
        using var game = StartAt(grade: 5);
        var covered = game.Find(Top + part).Require<Box>().OnScreen(SceneCamera.ForScreen);
        var labels = Burst(Ground(covered.Center), count: 3, step: 1_000);

        // Every moment of the rise and of the swell, as the gates show their totals.
        for (int moment = 0; moment < 12; moment++)
        {
            game.Play(seconds: 0.05);
            var drawn = labels.Where(label => label.go.Active).Select(Drawn).ToArray();
            Assert.NotEmpty(drawn);
            Assert.All(drawn, place => Assert.True(OnScreen(place) && Apart(place, covered) > 1.5f * place.Size.Y, $"{place}"));
            Assert.All(drawn.SelectMany((place, i) => drawn.Skip(i + 1), Apart), apart => Assert.True(apart > 0));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1_000)]
    public void A_burst_at_one_spot_shows_side_by_side_near_it_and_never_piles_up(long step)
    {
        using var game = StartAt(grade: 5);
        var spot = new Vector2(375, 700);
        var labels = Burst(Ground(spot), count: 8, step);
        game.Play(seconds: 0.3);

        var drawn = labels.Where(label => label.go.Active).Select(Drawn).ToArray();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, place => Assert.True(Vector2.Distance(place.Center, spot) < 2.5f * place.Size.X, $"{place}"));
        Assert.All(drawn.SelectMany((place, i) => drawn.Skip(i + 1), Apart), apart => Assert.True(apart > 0));
    }

    /// <summary>The point of the ground behind a point of the screen.</summary>
    static Vector3 Ground(Vector2 seen)
    {
        var look = CameraProxy.Instance.m_camera.RayThrough(seen);
        return look.Origin - look.Direction * (look.Origin.Y / look.Direction.Y);
    }

    /// <summary>Labels that rise and hold at one spot together, pulsing, as a gate's do.</summary>
    /// <param name="step">How much more each label reads than the one before.</param>
    static CoinInfo[] Burst(Vector3 spot, int count, long step = 0)
    {
        CoinInfo[] labels = [.. Enumerable.Range(0, count).Select(_ => CoinInfo.Under(SceneCtrl.Instance.Node))];
        foreach (var (label, i) in labels.Select((label, i) => (label, i)))
        {
            label.Refresh(13_900 + step * i);
            label.ScaleAnim(Swell);
            label.Show(spot, height: 5, time: 0.5f, onlyNum: true);
        }
        return labels;
    }

    /// <summary>The screen rectangle that the lettering covers as it stands, outline and swell included.</summary>
    static Area Drawn(CoinInfo label)
    {
        var camera = CameraProxy.Instance.m_camera;
        var text = label.go.Child<WorldText>("txtCoin");
        var seen = camera.WorldToScreen(text.Node.Position);
        float perPixel = (camera.ScreenToWorld(seen + Vector3.UnitX) - camera.ScreenToWorld(seen)).Length();
        var half = text.Footprint(text.Text) / perPixel / 2;
        return new(seen.AsVector2() - half, seen.AsVector2() + half);
    }

    static bool OnScreen(Area place) => place.Min.X > 0 && place.Max.X < 750;

    /// <summary>How far apart two rectangles are, or 0 where they meet.</summary>
    static float Apart(Area one, Area other)
    {
        var gap = Vector2.Max(one.Min - other.Max, other.Min - one.Max);
        return Math.Max(0, Math.Max(gap.X, gap.Y));
    }
}
