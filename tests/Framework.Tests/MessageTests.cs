/*
 * Checks how messages reach handlers added through Subscriptions or directly with Send, and how a
 * scene singleton deals with a second instance. Handlers write to the heard list, whose content
 * and order show who was called. Clearing a Subscriptions drops the handlers added through it,
 * which is tried both between posts and during one.
 */
namespace Velmora.Framework.Tests;

public sealed class MessageTests : OnBareStage
{
    readonly List<string> heard = [];
    readonly Subscriptions first = new(), second = new();

    [Fact]
    public void A_handler_added_twice_hears_once_and_nothing_after_clearing()
    {
        void Hear(long amount, int world) => heard.Add($"{amount} in {world}");
        void HearRaw(object[] objs) => heard.Add($"{objs.Length} arguments");
        for (int i = 0; i < 2; i++)
        {
            // The second pass passes a new delegate, but delegates with the same target and method
            // are equal, which is how the repeat can be recognised.
            first.On<long, int>(SendType.GetIncome, Hear);
            Send.RegisterMsg(SendType.GetIncome, HearRaw);
        }

        Send.SendMsg(SendType.GetIncome, 50L, 2);
        first.Clear();
        Send.UnregisterMsg(SendType.GetIncome, HearRaw);
        Send.SendMsg(SendType.GetIncome, 60L, 2);

        Assert.Equal(["50 in 2", "2 arguments"], heard);
    }

    [Fact]
    public void A_post_reaches_exactly_the_handlers_that_it_began_with()
    {
        first.On(SendType.LevelUp, () =>
        {
            // Both handlers are removed while the post runs, yet the leaver still hears it. The
            // newcomer has to wait for the next post.
            first.Clear();
            second.Clear();
            second.On(SendType.LevelUp, () => heard.Add("newcomer"));
        });
        second.On(SendType.LevelUp, () => heard.Add("leaver"));

        Send.SendMsg(SendType.LevelUp);
        Send.SendMsg(SendType.LevelUp);

        Assert.Equal(["leaver", "newcomer"], heard);
    }

    [Fact]
    public void A_failing_handler_ends_the_post_and_reaches_the_poster()
    {
        first.On(SendType.LevelUp, () => throw new InvalidOperationException());
        second.On(SendType.LevelUp, () => heard.Add("late"));

        Assert.Throws<InvalidOperationException>(() => Send.SendMsg(SendType.LevelUp));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_second_scene_singleton_removes_itself_and_a_destroyed_one_is_replaced()
    {
        CoDelegator original = Show(new CoDelegator()), duplicate = Show(new CoDelegator());
        Assert.Same(original, CoDelegator.Instance);
        Assert.True(duplicate.Node.IsDestroyed);

        original.Node.Destroy();

        // Reading Instance after the destruction gives a live singleton again. The single warning
        // comes from the duplicate, so the replacement logs none.
        Assert.True(CoDelegator.Instance.IsLive);
        Assert.Equal(["has instance destory CoDelegator"], Logged.Warnings);
    }
}
