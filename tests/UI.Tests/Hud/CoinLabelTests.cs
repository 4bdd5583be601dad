using Velmora.World.Camera;
using Velmora.World.Effects;
using Velmora.World.Scene;
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

public sealed class CoinLabelTests
{
    [Theory]
    [InlineData("Currency/imgGem")]
    [InlineData("buttons/btnOrnament")]
    [InlineData("btnSetting")]
    public void Labels_that_would_rise_under_the_hud_end_beside_it_and_apart(string part)
    {
        using var game = StartAt(grade: 5);
        var camera = CameraProxy.Instance.m_camera;
        var covered = game.Find(Top + part).Require<Box>().OnScreen(SceneCamera.ForScreen);
        var look = camera.RayThrough(covered.Center);
        var spot = look.Origin - look.Direction * (look.Origin.Y / look.Direction.Y);

        CoinInfo[] labels = [.. Enumerable.Range(0, 3).Select(_ => CoinInfo.Under(SceneCtrl.Instance.Node))];
        foreach (var label in labels)
        {
            label.Refresh(13_900);
            label.Show(spot, height: 0, time: 0.1f, onlyNum: true);
        }
        game.Play(seconds: 0.2);

        var seen = labels.Select(label => camera.WorldToScreen(label.go.Child("txtCoin").Position)).ToArray();
        var places = seen.Select(place => place.AsVector2()).ToArray();
        Assert.All(places, place => Assert.True(!covered.Contains(place) && place.X is > 0 and < 750));
        float perPixel = (camera.ScreenToWorld(seen[0] + Vector3.UnitX) - camera.ScreenToWorld(seen[0])).Length();
        float height = labels[0].go.Child<WorldText>("txtCoin").Extent.Y / perPixel;
        Assert.All(places.SelectMany((place, i) => places.Skip(i + 1), Vector2.Distance), apart => Assert.True(apart > height));
    }
}
