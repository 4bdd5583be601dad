using System.Text.Json;

namespace Velmora.Content.Tests;

/// <summary>A value that the tuning file ships with and the record refuses would be dropped without a word.</summary>
public sealed class TuningFileTests
{
    [Fact]
    public void Every_value_of_the_shipped_tuning_file_is_taken_in_its_defaults_and_in_every_group()
    {
        using var game = TestGame.Start();
        using var file = JsonDocument.Parse(Assets.Require<string>("Json/Velmora_Android"));
        var groups = file.RootElement.GetProperty("ABtests").EnumerateObject().Select(group => group.Value);
        var sections = groups.Prepend(file.RootElement.GetProperty("DefaultValues"));

        var refused = sections.SelectMany(section => section.EnumerateObject())
            .Where(value => !JsonMgr.Instance.CoverData($"DefaultValues.{value.Name}", value.Value.ToString()))
            .Select(value => $"{value.Name}: {value.Value}");

        Assert.Empty(refused);
    }
}
