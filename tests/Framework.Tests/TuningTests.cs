/*
 * Checks how the tuning values in JsonInfo.Current are put together from built-in defaults, the
 * JSON file, the player's test group, remembered values and overrides. The class itself plays the
 * source of the remote group, so a test decides when RemoteGroup gets an answer. The private Init
 * registers the file and starts JsonMgr, which reports through the callback counted in timesReady.
 * Restart followed by Init stands for a later start with the same save. The last tests start the
 * whole game to check the groups in the shipped file.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;

namespace Velmora.Framework.Tests;

public sealed class TuningTests : OnBareStage, IGroupSource
{
    /// <summary>
    /// Group B gives hc_level as text, "7", which must be read as a number just like the plain 6 of
    /// group A.
    /// </summary>
    const string TwoGroups = """
        {
          "DefaultValues": { "hc_level": 5, "order_enable": true, "panel_size": 3 },
          "ABtests": { "A": { "hc_level": 6 }, "B": { "hc_level": "7", "bonus_duration": 12.5 } }
        }
        """;

    readonly List<string> reported = [];
    int timesReady;

    public string? RemoteGroup { get; private set; }
    public string AppVersion => "2.4.1";

    void IGroupSource.ReportGroup(string designEvent) => reported.Add(designEvent);

    [Fact]
    public void A_first_start_waits_for_the_remote_group_and_later_starts_remember_it()
    {
        Init(TwoGroups);
        // While RemoteGroup is null the file's defaults already apply, but the game is not yet
        // told that it may begin.
        Assert.Equal((0, 5), (timesReady, JsonInfo.Current.hc_level));

        RemoteGroup = "B";
        JsonMgr.Instance.ReadyJson(checkAB: true);
        Assert.Equal((1, 7), (timesReady, JsonInfo.Current.hc_level));

        // The remote answer changes to A, yet the remembered B must win, and it must be ready
        // within Init, before ReadyJson is called again.
        RemoteGroup = "A";
        Restart();
        Init(TwoGroups);
        Assert.Equal(2, timesReady);
        JsonMgr.Instance.ReadyJson(checkAB: true);

        Assert.True(JsonInfo.Current is { hc_level: 7, bonus_duration: 12.5f, order_enable: true, new_permanent_bonus: true });
        // Two starts, but the joining is reported only once.
        Assert.Equal(["JoinPanel:2.4.1:B"], reported);
        Assert.Empty(Logged.Errors.Concat(Logged.Warnings));
    }

    /// <summary>
    /// An empty name is an answer, unlike null, which means still waiting. Both cases are saved as
    /// the word "Null", which counts as a remembered group from then on.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("C")]
    public void No_group_or_an_unknown_one_becomes_Null_for_good(string remote)
    {
        Init(TwoGroups);
        RemoteGroup = remote;

        JsonMgr.Instance.ReadyJson(checkAB: true);

        Assert.Equal((1, 5, "Null"), (timesReady, JsonInfo.Current.hc_level, LocalSave.GetString("JoinABTName")));
    }

    [Fact]
    public void Unusable_values_change_nothing_and_only_an_unknown_name_is_an_error()
    {
        // This remembered text is no boolean, so the property must keep its default, true.
        LocalSave.SetString("DefaultValues.new_permanent_bonus_CurKey", "perhaps");

        Init("""
            {
              "DefaultValues": {
                "bonus_power": "NaN", "Levels_XP": 1e99, "hc_level": 2.0, "HC_LEVEL": 3,
                "prestige_basis": " 1,500.5 ", "prestige_w3": "x", "prestige_w10": 2
              }
            }
            """);

        var tuning = JsonInfo.Current;
        // NaN, a number too large for a float, 2.0 for an integer and the text "x" all leave the
        // default in place. " 1,500.5 " is accepted, with its spaces and its thousands separator.
        Assert.True(tuning is
        {
            bonus_power: 1, Levels_XP: 1, hc_level: 100, prestige_basis: 1500.5f, prestige_w3: 1.05f, new_permanent_bonus: true,
        });
        Assert.Equal(" 1", JsonMgr.Instance.GetValue("DefaultValues.bonus_power"));
        // Names are case-sensitive, so HC_LEVEL is unknown and does not touch hc_level.
        Assert.Equal(["Can't find key: HC_LEVEL", "Can't find key: prestige_w10"], Logged.Errors);
        // The count is fixed, so it has to change whenever a remembered tuning value is added or
        // removed.
        Assert.Equal(149, Preferences.Current.All.Keys.Count(key => key.StartsWith("DefaultValues.") && key.EndsWith("_CurKey")));
    }

    [Theory]
    [InlineData("GeneralMultiplierBase", "-2")]
    [InlineData("prestige_multiplier", "-5")]
    [InlineData("prestige_multiplier", "-1e38")]
    [InlineData("saboteur_speed", "0")]
    [InlineData("hc_icecream_fqcy", "0")]
    public void A_remembered_value_outside_its_legal_range_reads_as_its_default_with_a_warning(string name, string text)
    {
        string key = $"DefaultValues.{name}_CurKey";
        LocalSave.SetString(key, text);

        // The file is empty, so nothing in it can hide what was remembered.
        Init("{}");

        var field = typeof(JsonInfo).GetProperty(name)!;
        Assert.Equal(field.GetValue(new JsonInfo()), field.GetValue(JsonInfo.Current));
        Assert.Contains(key, Assert.Single(Logged.Warnings));
        // The illegal text must also be gone from the save, or the next start would meet it again.
        Assert.NotEqual(text, LocalSave.GetString(key));
    }

    [Fact]
    public void Every_number_has_a_legal_range()
    {
        // IsPrimitive is true for bool as well, which has no range and is left out. A new number
        // without a RangeAttribute fails here.
        var numbers = typeof(JsonInfo).GetProperties().Where(field => field.PropertyType.IsPrimitive && field.PropertyType != typeof(bool));

        Assert.All(numbers, number => Assert.NotNull(number.GetCustomAttribute<RangeAttribute>()));
    }

    /// <summary>
    /// The cases are no file at all, broken JSON, and valid JSON whose root is not an object. None
    /// of them waits for a remote group.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"DefaultValues\": ")]
    [InlineData("[1]")]
    public void Without_a_usable_file_the_game_starts_at_once_on_its_defaults(string? file)
    {
        Init(file);

        Assert.Equal((1, 100), (timesReady, JsonInfo.Current.hc_level));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void An_override_wins_over_the_group_and_is_not_remembered()
    {
        LocalSave.SetString("JoinABTName", "B");
        JsonMgr.Instance.Overrides = new Dictionary<string, string> { ["hc_level"] = "1", ["cart_2_price"] = "25" };
        Init(TwoGroups);
        Assert.Equal((1, "25"), (JsonInfo.Current.hc_level, JsonMgr.Instance.GetValue("DefaultValues.cart_2_price")));

        Restart();
        Init(TwoGroups);

        // After the restart hc_level is back to the 7 of group B and cart_2_price to its default,
        // so neither override reached the save.
        Assert.Equal((7, 10_000), (JsonInfo.Current.hc_level, JsonInfo.Current.cart_2_price));
    }

    [Fact]
    public void The_classic_group_undoes_every_shipped_default()
    {
        Init("{}");
        // The text is taken before the whole game starts, because that start fills
        // JsonInfo.Current anew from the shipped file.
        string builtIn = JsonSerializer.Serialize(JsonInfo.Current);

        using var game = TestGame.Start(save: new() { { "JoinABTName", "classic" } });

        Assert.Equal(builtIn, JsonSerializer.Serialize(JsonInfo.Current));
    }

    /// <summary>
    /// Exactly one of the three switches is on in each case; without a group it is prestige.
    /// </summary>
    [Theory]
    [InlineData("Null", true, false, false)]
    [InlineData("swipe", false, true, false)]
    [InlineData("sell", false, false, true)]
    public void Each_shipped_group_takes_effect(string group, bool prestige, bool swiping, bool selling)
    {
        using var game = TestGame.Start(save: new() { { "JoinABTName", group } });

        var tuning = JsonInfo.Current;
        Assert.Equal((prestige, swiping, selling), (tuning.prestige_enabled, tuning.swiping_navigation, tuning.qorv_old_world_sell));
    }

    void Init(string? file)
    {
        if (file is not null) Stage.Assets.Add("Json/Velmora_Android", () => file);
        // Groups is set before Init because a remembered group or an unusable file makes Init
        // finish at once. It is set again on each call, so a test can use this after Restart.
        JsonMgr.Instance.Groups = this;
        JsonMgr.Instance.Init(() => timesReady++);
    }
}
