/*
 * Checks the small helpers that the rest of the game leans on: number and time formats, random
 * draws, routines, flight paths, the rolling counter and the object pool. The pure functions are
 * tested with tables of inputs and results. The others need the bare stage: Play runs frames for
 * the counter, Stage.Assets supplies what the pool loads, and Logged collects its complaints.
 */
namespace Velmora.Framework.Tests;

public sealed class ToolTests : OnBareStage
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 reads 1000.00k and not 1.00m. The step to t
    /// lies at 999,999,995,904 because that is the single-precision number nearest to 10^12.
    /// </summary>
    [Theory]
    [InlineData(-4500, 0, "-4500")]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1.00k")]
    [InlineData(1005, 0, "1.01k")]
    [InlineData(1234, 0, "1.23k")]
    [InlineData(1250, 1, "1.3k")]
    [InlineData(999_999, 0, "1000.00k")]
    [InlineData(1_000_000, 0, "1.00m")]
    [InlineData(999_999_995_903, 0, "1000.00b")]
    [InlineData(999_999_995_904, 0, "1.00t")]
    public void Money_is_written_short(long amount, int mode, string text) => Assert.Equal(text, ToolMgr.Instance.AcCoin(amount, mode));

    /// <summary>
    /// 59.2 seconds round up to 60 and so show a full minute. 90,000 seconds are 25 hours, of which
    /// the whole day is dropped and one hour remains.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(59.2f, "00:01:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(90_000, "01:00:00")]
    public void Timers_round_up_and_drop_whole_days(float seconds, string text) => Assert.Equal(text, ToolMgr.Format3LengthTime(seconds));

    /// <summary>
    /// 1.5 and 2.5 seconds both give 2, the even neighbour; one millisecond past the tie gives 3.
    /// </summary>
    [Theory]
    [InlineData(1500, 2)]
    [InlineData(2500, 2)]
    [InlineData(2501, 3)]
    public void Timestamps_round_ties_to_even(int milliseconds, long seconds) =>
        Assert.Equal(seconds, TimeMgr.GetTimeStamp(DateTime.UnixEpoch.AddMilliseconds(milliseconds)));

    [Fact]
    public void Draws_reach_every_allowed_value_and_no_other()
    {
        // With 200 draws, a value of probability 1/3 is missed with a chance of (2/3)^200, so the
        // test is random but practically cannot fail by luck.
        static IEnumerable<int> Outcomes(Func<int> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();

        Assert.Equal([0, 1, 2, 3], Outcomes(() => ToolMgr.RangeWithMax(0, 3)));
        // The result is an index into the weights: entries of weight 0 are not drawn, and if no
        // entry has weight the answer is -1.
        Assert.Equal([1, 3], Outcomes(() => ToolMgr.Probability([0, 10, 0, 5])));
        Assert.Equal([-1], Outcomes(() => ToolMgr.Probability([0, 0])));
    }

    [Fact]
    public void A_routine_can_be_stopped_by_its_handle_its_steps_or_its_name()
    {
        static IEnumerable<Wait> Idle() => Enumerable.Repeat(Wait.Frame, 100);
        // Stopping by steps needs the very sequence that was started, and each call of Idle makes
        // a new one, so this one is kept.
        var steps = Idle();
        Routine[] routines =
            [CoDelegator.Start(Idle()), CoDelegator.Start(steps), CoDelegator.Start(Idle(), "idle"), CoDelegator.Start(Idle())];

        CoDelegator.Stop(routines[0]);
        CoDelegator.Stop(steps);
        CoDelegator.Stop("idle");
        // A name that nobody bears must do no harm: the fourth routine is still running
        // afterwards.
        CoDelegator.Stop("nobody");

        Assert.Equal([false, false, false, true], routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void A_flight_bobs_up_and_down_and_ends_at_its_goal()
    {
        var path = ToolMgr.GetMovePath(new(0, 1, 0), new(10, 0, 0), count: 5);

        // X advances by fifths of the way, 2, 4, 6, but the last point is the goal itself and not
        // 8. The points between lie at Z 100 although both ends have Z 0.
        Assert.Equal([(0, 0), (2, 100), (4, 100), (6, 100), (10, 0)], path.Select(point => ((int)point.X, (int)point.Z)));
        // A straight line would be at height 0.8 here and 0.6 at the next point; the path runs
        // about 0.5 above both.
        Assert.InRange(path[1].Y, 1.25f, 1.35f);
        Assert.InRange(path[2].Y, 1.05f, 1.15f);
    }

    [Fact]
    public void A_counter_rolls_to_a_far_target_and_jumps_to_a_near_one()
    {
        var counter = Show(new AnimText());
        counter.SetTarget(100, jump: true);
        counter.SetTarget(103);
        Assert.Equal("103", counter.Text);

        counter.SetTarget(1000, jump: true);
        counter.SetTarget(1500);
        // A distance of 3 was jumped at once, but one of 500 is rolled, so the text still shows
        // the start until frames are played.
        Assert.Equal("1.0k", counter.Text);
        Play(seconds: 0.2f);
        Assert.Equal("1.2k", counter.Text);
        Play(seconds: 0.35f);
        Assert.Equal(1500, counter.curValue);
    }

    [Fact]
    public void The_pool_lends_its_oldest_free_instance_and_shares_one_copy_of_a_material()
    {
        var pool = ObjectPool.Instance;
        var original = new Material();
        Stage.Assets.Add("Prefab/Coin", () => new Node("Coin"));
        Stage.Assets.Add("Materials/Gold", () => original);

        var first = pool.GetObj("Coin")!;
        // An instance counts as free while it is inactive, so asking again gives the same one
        // until the caller activates it.
        Assert.Same(first, pool.GetObj("Coin"));
        first.Active = true;
        Assert.NotSame(first, pool.GetObj("Coin"));
        first.Active = false;
        // Two instances are free by now, and the older one is given.
        Assert.Same(first, pool.GetObj("Coin"));

        pool.GetMaterial("Gold")!.Color = Color.Black;
        Assert.Equal((Color.Black, Color.White), (pool.GetMaterial("Gold")!.Color, original.Color));
    }

    [Fact]
    public void The_pool_reports_a_missing_template_or_sprite_once_and_a_missing_material_every_time()
    {
        var pool = ObjectPool.Instance;
        for (int i = 0; i < 2; i++)
            Assert.All([pool.GetObj("A"), pool.GetSprite("Pack", "B"), (object?)pool.GetMaterial("C")], Assert.Null);

        const string NoMaterial = "Failed Load_Material from Materials/C";
        const string NoSprite = "Load_UISprite: sprite = Atlas/Pack/B, failed!";
        // The first round logs all three misses and the second only the material.
        Assert.Equal(["Failed Load_UIPrefab from Prefab/A", NoSprite, NoMaterial, NoMaterial], Logged.Errors);
    }
}
