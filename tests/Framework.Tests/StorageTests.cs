/*
 * Checks what is read back when a saved value is missing, damaged, of another kind or from an
 * earlier run. Values go in through LocalSave, the Stored types or Preferences, and can be read
 * through another of these because they share their keys. Restart keeps the save, whereas NewRun
 * with a new host begins without the old values.
 */
using Velmora.Engine.Headless;

namespace Velmora.Framework.Tests;

public sealed class StorageTests : OnBareStage
{
    /// <summary>
    /// Text that can't be read as a long, be it a word or a number too large for the type, gives
    /// the fallback of 7. A number outside the range gives the nearer bound, 0 or 1000.
    /// </summary>
    [Theory]
    [InlineData("250", 250, 0)]
    [InlineData("lots", 7, 1)]
    [InlineData("99999999999999999999", 7, 1)]
    [InlineData("-5", 0, 1)]
    [InlineData("5000", 1000, 1)]
    public void A_damaged_number_reads_as_its_default_or_nearest_legal_value_and_is_logged_once(string text, long expected, int warnings)
    {
        LocalSave.SetString("Gold", text);

        // The second round reads through a new object, which must not log the same damage again.
        for (int i = 0; i < 2; i++) Assert.Equal(expected, new StoredLong("Gold", fallback: 7, min: 0, max: 1000).Value);
        Assert.Equal(warnings, Logged.Warnings.Count());
    }

    [Fact]
    public void Values_of_the_wrong_kind_do_not_get_through()
    {
        LocalSave.SetString("Count", "NaN");
        LocalSave.SetInt("Two", 2);
        LocalSave.SetFloat("Half", 2.5f);

        // .NET can parse "NaN" as a double, so it takes a check of the value itself to arrive at
        // the fallback.
        Assert.Equal(1.5, LocalSave.GetDouble("Count", 1.5));
        // 2.5 is not cut down to 2: a number with a fraction gives the fallback when an int is
        // asked for.
        Assert.Equal(9, LocalSave.GetInt("Half", 9));
        // The fallback is not used here, since a stored 2 reads as false.
        Assert.False(LocalSave.GetBool("Two", fallback: true));
        Assert.Equal(TaskState.Complete, new StoredEnum<TaskState>("Two", TaskState.Complete).Value);
    }

    /// <summary>A save's table may have a type for its values, and then the file itself turns one kind into another.</summary>
    [Fact]
    public void A_value_reads_as_what_it_says_whichever_kind_the_file_keeps_it_as()
    {
        // Writing to Preferences directly fixes the kind that is kept. Reading as another kind
        // works when the value fits it, so 3.0 reads as the int 3.
        Preferences.Current.Write("Gold", StoredValue.Of(5000));
        Preferences.Current.Write("Level", StoredValue.Of("4"));
        Preferences.Current.Write("Speed", StoredValue.Of("2.5"));
        Preferences.Current.Write("Cars", StoredValue.Of(3.0));
        Preferences.Current.Write("Progress", StoredValue.Of(12));

        Assert.Equal(5000, LocalSave.GetLong("Gold"));
        Assert.Equal("5000", LocalSave.GetString("Gold"));
        Assert.Equal(4, LocalSave.GetInt("Level"));
        Assert.Equal(2.5f, LocalSave.GetFloat("Speed"));
        Assert.Equal(3, LocalSave.GetInt("Cars"));
        Assert.Equal(12.0, LocalSave.GetDouble("Progress"));
        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void Stored_values_survive_a_restart_even_when_set_to_their_default()
    {
        // Setting a value equal to the fallback must still write it. LocalSave.GetInt shows this,
        // as it isn't told of the fallback.
        new StoredInt("Level", fallback: 1).Value = 1;
        // The sum is 0.30000000000000004, so the check after the restart fails if the save rounds
        // doubles.
        new StoredDouble("Count").Value = 0.1 + 0.2;

        Restart();

        Assert.Equal(1, LocalSave.GetInt("Level"));
        Assert.Equal(0.1 + 0.2, new StoredDouble("Count").Value);
    }

    [Fact]
    public void A_moment_never_stored_reads_as_the_present_whenever_it_is_read()
    {
        var clock = new SteppedTime(DateTimeOffset.UnixEpoch.AddSeconds(1000));
        NewRun(Host.Current with { Time = clock });
        var left = new StoredTime("Left");

        Assert.Equal(1000, left.Value);
        clock.Advance(60);
        // Reading does not store the moment, so the value follows the clock until one is set.
        Assert.Equal(1060, left.Value);

        left.Value = 1000;
        clock.Advance(60);
        Restart();
        // The clock stands at 1120 and is kept by Restart, so 1000 can only come from the save,
        // where it is text in seconds since the Unix epoch.
        Assert.Equal((1000, "1000"), (new StoredTime("Left").Value, LocalSave.GetString("Left")));
    }

    [Fact]
    public void A_family_of_stored_values_follows_the_save_of_each_run()
    {
        var counts = new StoredFamily<string, StoredInt>(name => new($"Count_{name}"));
        counts["ad"].Value = 3;

        Restart();
        Assert.Equal((3, 3), (counts["ad"].Value, LocalSave.GetInt("Count_ad")));

        NewRun(new());
        // The family object outlives the run, so a value held over from the earlier save would
        // show here as 3.
        Assert.Equal(0, counts["ad"].Value);
    }

    [Fact]
    public void A_task_completes_once_and_for_good()
    {
        List<int> completed = [];
        LoadTable<int, RefTask>("TaskId|TaskType|Condition", "1|GradeNum|5", "2|GameTimes|3", "3|BestScore|1");
        LocalSave.SetInt("GameTimes", 4);
        new Subscriptions().On<int>(SendType.TaskComplete, completed.Add);
        TaskMgr.Instance.Init();

        TaskMgr.Instance.TaskValueChange(TaskType.GradeNum, 4);
        // The 4 games saved before Init meet task 2, which asks for 3, without a report for
        // GameTimes. Grade 4 is one short of what task 1 asks for.
        Assert.Equal([2], completed);
        // Grade 5 completes task 1, 6 must not complete it again, and 0 must not undo it.
        foreach (int grade in (int[])[5, 6, 0]) TaskMgr.Instance.TaskValueChange(TaskType.GradeNum, grade);

        Assert.Equal([2, 1], completed);
        Assert.True(TaskMgr.Instance.TaskHasComplete(1));
        Assert.Equal(1, LocalSave.GetInt("TaskComplete1"));
    }
}
