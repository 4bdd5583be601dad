/*
 * Compares the visitors that the rules know with the figures and counters that are drawn. Line is
 * the side of the rules, while Models, Tickets and the station's texts are what the player sees.
 * Most tests play or send messages until the queue, the exits or the labels change, and then match
 * the two sides. Exits are counted by the HideTutorial messages that are heard.
 */
using Velmora.World.Scene;
using Velmora.World.Visitors;
using static Velmora.World.Tests.Onlooker;

namespace Velmora.World.Tests;

public sealed class StationTests
{
    static PeopleGroup Line => PeopleMgr.Instance.Current!;
    static Node Station => StationCtrl.Instance.Node;
    static IReadOnlyList<Node> Models => PeopleCtrl.Instance.Node.Child("Pool").Children;
    /// <summary>
    /// The plus tells tickets from the counters, such as 25/40, that hang under the same node.
    /// </summary>
    static List<string> Tickets => TextsUnder(Station).FindAll(text => text.StartsWith('+'));

    /// <summary>
    /// Matches the queue both ways. The count finds figures left over on the path, and the loop
    /// finds visitors without a figure of their type at their place. With 21 visitors and 22
    /// figures in line, the loop would pass but the count would fail.
    /// </summary>
    static void AssertQueueIsDrawn()
    {
        var road = PeopleCtrl.Instance.m_road;
        bool StandsAt(Node model, float fraction) => Vector3.Distance(model.Position, road.PointAt(fraction, PathEnd.Stop)) < 0.1f;
        // A figure counts as in line when it is active and within 0.1 of the nearest point of the
        // queue's path; those walking elsewhere are left out.
        var inLine = Models.Where(model => model.Active && StandsAt(model, road.NearestFraction(model.Position))).ToList();

        Assert.Equal(Line.waitList.Count, inLine.Count);
        foreach (var visitor in Line.waitList)
            Assert.Contains(inLine, model => model.Name == $"Race_0{visitor.typeNum}" && StandsAt(model, visitor.realProgress));
    }

    [Fact]
    public void The_queue_and_its_counter_show_exactly_who_is_in_it_when_the_end_of_a_boost_cuts_it_short()
    {
        using var game = Parks.Classic("bonus_duration=60");
        // Raises both types by 15 levels, in turn.
        foreach (var type in Enumerable.Repeat(new[] { StationType.Customers, StationType.QueuingArea }, 15).SelectMany(types => types))
            game.World.Station.LvUp(type, isFree: true);
        game.Boost(ADType.Speed);

        // One second before the boost of 60 ends, the limit is still 40. Three seconds later it is
        // 20, yet more than 20 may still be in line, so the counter can read 25/20.
        game.Play(seconds: 59);
        Assert.InRange(Line.waitList.Count, 30, 40);
        Assert.Equal($"{Line.waitList.Count}/40", Station.Child<WorldText>("txtWait").Text);

        game.Play(seconds: 3);
        Assert.InRange(Line.waitList.Count, 21, 40);
        Assert.Equal($"{Line.waitList.Count}/20", Station.Child<WorldText>("txtWait").Text);
        Assert.Equal($"{Line.stationPeopleList.Count}/5", Station.Child<WorldText>("txtStation").Text);
        AssertQueueIsDrawn();

        game.Raise(UpgradeType.Cars, toLevel: 5);
        var arrivals = game.Hear(SendType.WaitPeopleChange);
        // Waits until arrivals have come and everybody stands still, so that the second comparison
        // sees a queue that has moved up.
        game.PlayUntil(() => arrivals.Count > 2 && Line.waitList.All(visitor => visitor.idle), within: 200);
        AssertQueueIsDrawn();
    }

    [Fact]
    public void Riders_leave_half_a_second_apart_and_no_more_than_ten_wait_to()
    {
        using var game = Parks.Classic();
        var exits = game.Hear(SendType.HideTutorial);

        // Sends one more than the ten that may wait.
        for (int i = 0; i < 11; i++) Send.SendMsg(SendType.PeopleOutStation, Line.waitList[0]);

        Assert.Equal(8, game.PlayUntil(() => exits.Count == 1), tolerance: 0.1);
        Assert.Equal(0.5, game.PlayUntil(() => exits.Count == 2), tolerance: 0.05);
        // The eight riders left need four seconds at half a second each, so an eleventh would have
        // shown up well within six.
        game.Play(seconds: 6);
        Assert.Equal(10, exits.Count);
    }

    [Fact]
    public void A_change_of_world_takes_every_visitor_back_exactly_once()
    {
        using var game = Parks.Classic();
        var exits = game.Hear(SendType.HideTutorial);
        game.PlayUntil(() => exits.Count == 1);

        BattleMgr.Instance.ChangeScene(2);
        game.Play(seconds: 2);

        Assert.DoesNotContain(Models, model => model.Active);
        // Borrows 20 figures of each of the three types. One that was given back twice would be
        // lent twice and break Distinct, and one that was never given back would be missing from
        // the loan. The number must cover all the figures of a type in the pool.
        var lent = Enumerable.Range(0, 60).Select(i => PeopleCtrl.Instance.GetPeople(type: i % 3 + 1, colour: 1).go).ToList();
        Assert.Distinct(lent);
        Assert.All(Models, model => Assert.Contains(model, lent));
    }

    [Fact]
    public void Tickets_rise_over_the_station_side_by_side_and_an_empty_car_shows_none()
    {
        using var game = Parks.Classic();
        Send.SendMsg(SendType.CompleteRound, 0, 999L, false);
        Assert.Empty(Tickets);

        // Fifteen loaded cars bring only three labels, each with a single ticket's amount.
        for (int car = 0; car < 15; car++) Send.SendMsg(SendType.CompleteRound, car, 999L, true);
        Assert.Equal(["+999", "+999", "+999"], Tickets);
        Assert.Distinct(game.Shown("coin").Select(label => label.Position));
        Assert.Equal(1, game.PlayUntil(() => Tickets is []), tolerance: 0.05);
    }

    [Fact]
    public void Passers_by_walk_forwards_whichever_way_they_take_a_path()
    {
        using var game = Parks.Classic();
        game.Play(seconds: 10);
        var before = game.Shown("Tourist _00").ToDictionary(walker => walker, walker => walker.Position);

        game.Step();

        Assert.NotEmpty(before);
        // The way covered in one step times the steps in a second is the velocity, which must be 3
        // along the walker's forward direction. Someone walking backwards would be off by 6.
        foreach (var (walker, place) in before)
            AssertNear(walker.Forward * 3, (walker.Position - place) * TestGame.StepsPerSecond, within: 0.3f);
    }
}
