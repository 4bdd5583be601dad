/*
 * Shows that preference changes wait in memory and reach the save in one go once a second has
 * passed.
 */
using Velmora.Engine.Headless;

namespace Velmora.Engine.Tests;

public sealed class SavingTests
{
    [Fact]
    public void Changes_and_removals_reach_the_save_together_after_a_second()
    {
        MemorySave save = new() { { "kept", 1 }, { "changed", 1 }, { "removed", 1 } };
        // The stage must be built before `Preferences.Current` is used, since its host supplies
        // the preferences backed by this save.
        var life = new LifeCycle(new Stage(new Host { Preferences = new(save) }), save);
        Preferences.Current.Write("changed", 2);
        Preferences.Current.Remove("removed");

        life.Step(seconds: 0.5f);
        Assert.Equal(["changed=1", "kept=1", "removed=1"], Saved());

        life.Step(seconds: 0.5f);
        Assert.Equal(["changed=2", "kept=1"], Saved());

        IEnumerable<string> Saved() => save.Select(entry => $"{entry.Key}={entry.Value.Integer}").Order();
    }
}
