/*
 * Checks that the coin labels rising over the park stay readable: clear of the HUD, of buttons,
 * counters and built stands, and of one another, yet near the spot that paid. A test picks a point
 * on the screen, turns it into a point in the park with Ground, and shows labels there, several at
 * once through Burst. It then advances the game in small steps and measures in screen pixels, with
 * Drawn giving the rectangle of a label or sprite and Apart the gap between two.
 */
using Velmora.World.Attractions;
using Velmora.World.Camera;
using Velmora.World.Effects;
using Velmora.World.Scene;
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

public sealed class CoinLabelTests
{
    /// <summary>
    /// The scale that labels pulse to; a check has to allow for the swollen size, not just the
    /// resting one.
    /// </summary>
    const float Swell = 1.3f;

    [Theory]
    [InlineData("Currency/imgGem")]
    [InlineData("buttons/btnOrnament")]
    [InlineData("buttons/btnOrnament/Text")]
    [InlineData("btnSetting")]
    public void Labels_that_would_rise_under_the_hud_rise_beside_it_and_apart(string part)
    {
        using var game = StartAt(grade: 5);
        // The labels are paid right behind the middle of the HUD part, so without a shift they
        // would rise underneath it.
        var covered = game.Find(Top + part).Require<Box>().OnScreen(SceneCamera.ForScreen);
        var labels = Burst(Ground(covered.Center), count: 3, step: 1_000);

        // Every moment of the rise and of the swell, as the gates show their totals.
        for (int moment = 0; moment < 12; moment++)
        {
            game.Play(seconds: 0.05);
            var drawn = labels.Where(label => label.go.Active).Select(Drawn).ToArray();
            // Assert.All passes on an empty list, so this makes sure that there is something to
            // check.
            Assert.NotEmpty(drawn);
            Assert.All(drawn, place => Assert.True(OnScreen(place) && Apart(place, covered) > 1.5f * place.Size.Y, $"{place}"));
            // Skipping i + 1 compares each pair once and no label with itself: for three labels
            // 0-1, 0-2 and 1-2.
            Assert.All(drawn.SelectMany((place, i) => drawn.Skip(i + 1), Apart), apart => Assert.True(apart > 0));
        }
    }

    /// <summary>
    /// With a step of 0 the labels all read the same, and each must still be shown as a label of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1_000)]
    public void Every_label_of_a_burst_at_one_spot_rises_near_it_and_the_first_ones_side_by_side(long step)
    {
        using var game = StartAt(grade: 5);
        // Open ground among the rides, away from the counters and the stands, which labels keep clear of.
        var spot = new Vector2(375, 900);
        var labels = Burst(Ground(spot), count: 8, step);
        game.Play(seconds: 0.3);

        Assert.All(labels, label => Assert.True(label.go.Active));
        var drawn = labels.Select(Drawn).ToArray();
        // Near means within two and a half times the label's own width.
        Assert.All(drawn, place => Assert.True(Vector2.Distance(place.Center, spot) < 2.5f * place.Size.X, $"{place}"));
        // All eight must stay near the spot, but only the first four are held to having no
        // overlap.
        var first = drawn[..4];
        Assert.All(first.SelectMany((place, i) => first.Skip(i + 1), Apart), apart => Assert.True(apart > 0));
    }

    [Fact]
    public void Tickets_paid_one_after_another_at_a_busy_station_rise_near_it_and_none_over_another()
    {
        using var game = StartAt(grade: 5);
        var spot = new Vector2(375, 900);
        var labels = new List<CoinInfo>();
        for (int moment = 0; moment < 40; moment++)
        {
            // A ticket every fifth step of 0.05 seconds is one each 0.25 seconds, eight in all.
            // Each is shown for longer than that, so new labels have to find room among those
            // still up.
            if (moment % 5 == 0)
            {
                var label = CoinInfo.Under(SceneCtrl.Instance.Node);
                label.Refresh(7_200 + moment);
                label.Show(Ground(spot), height: 10, time: 1, onlyNum: false);
                labels.Add(label);
            }
            game.Play(seconds: 0.05);
            // Labels that have run out are left aside, as they no longer take up room.
            var drawn = labels.Where(label => label.go.Active).Select(Drawn).ToArray();
            Assert.All(drawn, place => Assert.True(Vector2.Distance(place.Center, spot) < 2.5f * place.Size.X, $"{place}"));
            Assert.All(drawn.SelectMany((place, i) => drawn.Skip(i + 1), Apart), apart => Assert.True(apart > 0, $"at {moment}"));
        }
    }

    [Fact]
    public void A_label_that_pays_under_the_station_s_upgrade_button_rises_clear_of_it()
    {
        using var game = StartAt(grade: 5);
        // The button is hidden at this point, so the search has to include inactive nodes.
        var button = Stage.Current.Root.Subtree(includeInactive: true).Single(node => node.Name == "UpButton");
        button.Active = true;
        var camera = CameraProxy.Instance.m_camera;
        var centre = camera.WorldToScreen(button.Position).AsVector2();
        // Going 5.5 units along the camera's own right keeps the offset square to the view, so its
        // length on the screen is the radius in pixels.
        float radius = Vector2.Distance(centre, camera.WorldToScreen(button.Position + camera.Node.Right * 5.5f).AsVector2());
        // The square around the circle is a little stricter than the circle itself, as it includes
        // the corners.
        var covered = new Area(centre - new Vector2(radius), centre + new Vector2(radius));

        var labels = Burst(Ground(centre), count: 3, step: 1_000);
        game.Play(seconds: 0.3);

        Assert.All(labels.Select(Drawn), place => Assert.True(Apart(place, covered) > 0, $"{place} on {covered}"));
    }

    [Fact]
    public void Labels_paid_under_the_station_s_counter_rise_above_it_and_leave_its_figures_in_sight()
    {
        using var game = StartAt(grade: 5);
        var counter = Stage.Current.Root.Subtree().Single(node => node.Name == "txtStation");
        // Nodes without a sprite yield null, which OfType drops.
        var plates = counter.Subtree().Select(node => node.Get<WorldSprite>()).OfType<WorldSprite>().Select(Drawn).ToList();
        var labels = Burst(Ground(plates[0].Center), count: 3, step: 1_000);

        for (int moment = 0; moment < 8; moment++)
        {
            game.Play(seconds: 0.1);
            Assert.All(labels.Select(Drawn), place =>
                Assert.All(plates, plate => Assert.True(Apart(place, plate) > 0, $"{place} on {plate}")));
        }
    }

    [Fact]
    public void A_label_under_a_tall_stack_of_buttons_rises_beside_it_and_near_its_spot_rather_than_over_the_top()
    {
        using var game = StartAt(grade: 5);
        // Twelve buttons 35 pixels apart reach from 800 up to 1185. The limit of 250 pixels below
        // ends at 1050, so a label cannot pass by climbing over the stack and has to move aside.
        var spot = new Vector2(375, 800);
        // Small buttons over the park, one above the other, each the next one up from the last.
        var buttons = Enumerable.Range(0, 12).Select(i => spot + new Vector2(0, 35 * i)).ToList();
        foreach (var at in buttons)
        {
            var button = new HitSphere { Center = Ground(at), Radius = 0.8f };
            new Node("Button").With(button).MoveUnder(SceneCtrl.Instance.Node);
            // Being in the scene is not enough here: the button is also registered as something
            // that labels keep clear of.
            LabelRoom.KeepClearOf(button);
        }

        var label = CoinInfo.Under(SceneCtrl.Instance.Node);
        label.Refresh(13_900);
        label.Show(Ground(spot), height: 10, time: 1, onlyNum: false);
        for (int moment = 0; moment < 8; moment++)
        {
            game.Play(seconds: 0.1);
            var place = Drawn(label);
            // This tests the middle of each button, not its whole area.
            Assert.DoesNotContain(buttons, place.Contains);
            Assert.True(place.Max.Y - spot.Y < 250, $"{place} is far over its spot {spot}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Labels_paid_in_front_of_the_fast_food_stand_leave_it_in_sight_once_it_is_built(bool built)
    {
        using var game = StartAt(grade: 5);
        if (built) OtherIncomeMgr.Instance.UnlockType(OtherType.Fastfood);
        // Makes sure that the stand is still locked in the unbuilt case; otherwise both cases
        // would test the same thing.
        Assert.Equal(built, OtherIncomeMgr.Instance.GetCur(OtherType.Fastfood)!.m_unlock);
        var camera = CameraProxy.Instance.m_camera;
        var stand = Stage.Current.Root.Subtree().Single(node => node.Get<OtherIncomeCtrl>()?.type == OtherType.Fastfood);
        // Its sign, where its own takings rise, and its counter below.
        var sign = camera.WorldToScreen(stand.Child("ShowCoin").Position).AsVector2();
        var counter = camera.WorldToScreen(stand.Child("ShowCoin").Position - 2.5f * Directions.Up).AsVector2();
        // Tickets that rise as high as the station's, from the path in front of the stand, one after the other.
        var label = CoinInfo.Under(SceneCtrl.Instance.Node);
        bool crossed = false;
        for (int ticket = 0; ticket < 3; ticket++)
        {
            label.Refresh(13_900);
            // The three tickets start 100, 110 and 120 pixels below the counter, so the result
            // does not hang on one exact starting point.
            label.Show(Ground(counter - new Vector2(0, 100 + 10 * ticket)), height: 10, time: 1, onlyNum: false);
            for (int moment = 0; moment < 8; moment++)
            {
                game.Play(seconds: 0.1);
                // The pattern always matches and only names the rectangle; crossed stays true once
                // any moment has covered the sign or the counter.
                crossed |= Drawn(label) is var place && (place.Contains(sign) || place.Contains(counter));
            }
        }

        // The unbuilt case must cross. That proves the path does lead over the stand, so the built
        // case passes only because the labels give way.
        Assert.Equal(!built, crossed);
    }

    [Theory]
    [InlineData("Jungle", 0x42B8DE, 0x0A1030)]
    [InlineData("Meadow", 0xFFFFFF, 0x2F3E68)]
    [InlineData("Moon", 0xFFFFFF, 0x2F3E68)]
    public void A_world_s_labels_are_lettered_as_its_theme_says(string world, int face, int edge)
    {
        using var game = StartAt(grade: 5);
        // The world changes before the label is made, so that the label is lettered in the new
        // world's theme.
        BattleMgr.Instance.ChangeScene(RefScene.cacheMap.Values.Single(row => row.SceneName == world).Index);
        game.Step();

        var label = Burst(Vector3.Zero, count: 1)[0].go.Child<WorldText>("txtCoin");

        Assert.Equal<(Color, Color)>((face, edge), (label.Color, label.Outline));
    }

    /// <summary>The point of the ground behind a point of the screen.</summary>
    static Vector3 Ground(Vector2 seen)
    {
        var look = CameraProxy.Instance.m_camera.RayThrough(seen);
        // Solves for the point on the ray where Y is 0. From a height of 30 with a direction of
        // -0.6 the quotient is -50, so the point lies 50 along the ray. The ray must not be level,
        // as that would divide by zero.
        return look.Origin - look.Direction * (look.Origin.Y / look.Direction.Y);
    }

    /// <summary>Labels that rise and hold at one spot together, pulsing, as a gate's do.</summary>
    /// <param name="step">How much more each label reads than the one before.</param>
    static CoinInfo[] Burst(Vector3 spot, int count, long step = 0)
    {
        // All the labels exist before the first is shown.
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
        // The world length of one pixel at the label's own depth, found by moving one pixel
        // sideways and back into the world. At 0.05 units a pixel, lettering 4 units wide covers
        // 80 pixels, 40 to each side.
        float perPixel = (camera.ScreenToWorld(seen + Vector3.UnitX) - camera.ScreenToWorld(seen)).Length();
        var half = text.Footprint(text.Text) / perPixel / 2;
        return new(seen.AsVector2() - half, seen.AsVector2() + half);
    }

    static Area Drawn(WorldSprite picture)
    {
        var camera = CameraProxy.Instance.m_camera;
        var seen = camera.WorldToScreen(picture.Node.Position);
        float perPixel = (camera.ScreenToWorld(seen + Vector3.UnitX) - camera.ScreenToWorld(seen)).Length();
        // Scales the picture to its height in the world and keeps its proportions: 200 by 100 at a
        // height of 2 becomes 4 by 2 units, which are then turned into pixels and halved.
        var half = picture.Sprite!.Size / picture.Sprite.Size.Y * picture.Height / perPixel / 2;
        return new(seen.AsVector2() - half, seen.AsVector2() + half);
    }

    /// <summary>
    /// Only the sides are checked, against a screen 750 pixels wide.
    /// </summary>
    static bool OnScreen(Area place) => place.Min.X > 0 && place.Max.X < 750;

    /// <summary>How far apart two rectangles are, or 0 where they meet.</summary>
    static float Apart(Area one, Area other)
    {
        // On each axis the gap is negative where the rectangles overlap. Spans of 0 to 10 and 14
        // to 20 are 4 apart, and that counts even if the heights overlap. For rectangles apart on
        // both axes the larger gap is returned, not the diagonal.
        var gap = Vector2.Max(one.Min - other.Max, other.Min - one.Max);
        return Math.Max(0, Math.Max(gap.X, gap.Y));
    }
}
