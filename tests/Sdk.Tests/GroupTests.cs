/*
 * Verifies how a device gets its A/B group and parameters from a remote document, and what holds
 * when that document is late or damaged. Start builds a game around a document and waits until the
 * group is settled, so assertions can follow directly. The fixed device id makes the draw
 * repeatable. Stored values matter as much as the document: InGroup supplies a returning player,
 * and the last tests restart the game to see what was kept.
 */
using Velmora.Engine.Headless;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Tests;

public sealed class GroupTests
{
    // What the device id "desk" draws: among 100 buckets, and among a total weight of 200.
    const int Bucket = 13, Lot = 85;

    const string Everyone = """ "default_config": { "ab_user_ratio": 100, "params": { "price": 10, "size": 1 } } """;
    const string Remote = """ "enableAutoBuildNumber": false, "buildNumberConfigSource": "Remote" """;

    /// <summary>
    /// The bucket must be below the ratio, so 13 stays out at ratio 13 and enters at 14. The lot 85
    /// falls to a when its weight is 86, and to b when it is 85. Group older takes no part in the
    /// draw because version 1.4.0 exceeds its maximum, while 1.4 as both limits admits 1.4.0.
    /// </summary>
    [Theory]
    [InlineData(0, 200, "default")]
    [InlineData(Bucket, 200, "default")]
    [InlineData(Bucket + 1, Lot + 1, "a")]
    [InlineData(Bucket + 1, Lot, "b")]
    public void The_device_draws_its_group_by_ratio_and_weight(int ratio, int weight, string group)
    {
        using var game = Start($$"""
            { "default_config": { "ab_user_ratio": {{ratio}} }, "ab_groups": {
              "older": { "condition": { "first_app_version": { "max": "1.3.9" } } },
              "a": { "ab_weight": {{weight}}, "condition": { "first_app_version": { "min": "1.4", "max": "1.4" } } },
              "b": { "ab_weight": {{200 - weight}} } } }
            """);

        Assert.Equal(group, SDKBundle.GetCurrentABGroup());
    }

    [Fact]
    public void A_group_has_its_parameters_names_the_build_and_is_reported()
    {
        using var game = Start($$"""{ {{Everyone}}, "ab_groups": { "b2": { "params": { "price": 20, "list": [1, 2] } } } }""");

        // The group's price replaces the default 10, size comes from the default parameters, and
        // an unknown name returns the fallback.
        Assert.Equal([20, 1, -1], new[] { "price", "size", "none" }.Select(key => SDKBundle.GetRemoteValue(key, -1)));
        Assert.Equal([1, 2], SDKBundle.GetRemoteObject<int[]>("list", []));
        // The document has one group, so 2 is not its position in the list.
        Assert.Equal(2, SDKBundle.GetCurrentABGroupIndex(-1));
        // The build is the version followed directly by the group name.
        Assert.Equal("""{"build":"1.4.0b2"}""", game.Sent("game_analytics", "start").Single());
        Assert.Equal("""{"ab_group":"b2"}""", game.Sent("app_analytics", "ab_exposure").Single());
    }

    /// <summary>
    /// A stored group stays even at weight 0, which would keep new players out. If it is gone from
    /// the document the player gets the default, not a fresh draw into a.
    /// </summary>
    [Theory]
    [InlineData(""" "a": {}, "kept": { "ab_weight": 0 } """, "kept")]
    [InlineData(""" "a": {} """, "default")]
    public void A_player_in_a_group_is_never_moved_to_another(string groups, string group)
    {
        using var game = Start($$"""{ {{Everyone}}, "ab_groups": { {{groups}} } }""", save: InGroup());

        Assert.Equal(group, SDKBundle.GetCurrentABGroup());
    }

    /// <summary>
    /// An empty, torn or incomplete document, or a fetch that fails or stays silent, leaves a
    /// returning player in the stored group. A document with default settings but unusable groups
    /// moves that player to the default. One such case is a weight of 2147483647, where adding a
    /// second group exceeds the range of an int.
    /// </summary>
    [Theory]
    [InlineData("\"\"", "answers", "kept")]
    [InlineData("\"{ torn\"", "answers", "kept")]
    [InlineData("""{ "ab_groups": { "a": {} } }""", "answers", "kept")]
    [InlineData("{" + Everyone + """, "ab_groups": null }""", "answers", "default")]
    [InlineData("{" + Everyone + """, "ab_groups": { "a": null } }""", "answers", "default")]
    [InlineData("{" + Everyone + """, "ab_groups": { "a": { "ab_weight": 2147483647 }, "b": {} } }""", "answers", "default")]
    [InlineData("{" + Everyone + """, "ab_groups": { "a": {} } }""", "fails", "kept")]
    [InlineData("{" + Everyone + """, "ab_groups": { "a": {} } }""", "silent", "kept")]
    public void Without_a_sound_document_the_stored_or_default_group_holds(string document, string fetch, string returning)
    {
        // The same document is tried for a new player and then for a returning one; the first game
        // is disposed before the second starts.
        using (Start(document, fetch)) Assert.Equal("default", SDKBundle.GetCurrentABGroup());
        using (Start(document, fetch, InGroup())) Assert.Equal(returning, SDKBundle.GetCurrentABGroup());
    }

    /// <summary>
    /// The saved suffix belongs to version 1.4.0. Under 1.5.0 it is dropped and 01 is appended,
    /// which gives 1.5.001. The blank manual build is not used as a suffix.
    /// </summary>
    [Theory]
    [InlineData("1.4.0", "1.4.0old")]
    [InlineData("1.5.0", "1.5.001")]
    public void A_local_suffix_lasts_until_the_game_is_updated(string version, string build)
    {
        using var game = TestGame.Start(
            save: new() { { "QorvSDKBundle_BuildSuffix", "old" }, { "QorvSDKBundle_AppVersion", "1.4.0" } },
            services: $$"""{ "appVersion": "{{version}}", "settings": { "enableAutoBuildNumber": false, "manualBuilds": [" "] } }""");

        Assert.Equal($$"""{"build":"{{build}}"}""", game.Sent("game_analytics", "start").Single());
    }

    [Theory]
    [InlineData("true", "forced", 7)]
    [InlineData("false", "default", 0)]
    public void Only_a_developer_can_force_a_group(string devMode, string group, int price)
    {
        using var game = TestGame.Start(services: $$"""{ "settings": { {{Remote}}, "enableDevMode": {{devMode}} } }""");
        SDKBundle.TestForceABGroup("forced");
        SDKBundle.TestOverrideRemoteParam("price", "7");
        // The forced values are read in the next start, so the test restarts before checking. The
        // price was given as text and is returned as the number 7.
        game.Restart();
        game.PlayUntil(SDKBundle.IsABInitialized, within: 5);

        Assert.Equal((group, price), (SDKBundle.GetCurrentABGroup(), SDKBundle.GetRemoteValue("price", 0)));
    }

    [Fact]
    public void A_device_id_made_here_is_kept_and_never_written_into_the_log()
    {
        // The empty device id makes the game create its own, whose 36 characters match a GUID with
        // hyphens.
        using var game = Start($$"""{ {{Everyone}}, "ab_groups": { "b": { "ab_weight": 1 } } }""", deviceId: "");
        string id = LocalSave.GetString("AB_CUSTOM_DEVICE_ID");
        Assert.Equal(36, id.Length);

        game.Restart();
        game.PlayUntil(SDKBundle.IsABInitialized, within: 46);

        // A new id after the restart could draw another group, so the stored one must be reused.
        Assert.Equal(id, LocalSave.GetString("AB_CUSTOM_DEVICE_ID"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(id));
    }

    /// <summary>
    /// Returns a new store on each call, so what one game writes does not reach the next.
    /// </summary>
    static MemorySave InGroup() => new() { { "AB_GROUP", "kept" }, { "AB_PARAMS_JSON", "{}" } };

    static TestGame Start(string document, string fetch = "answers", MemorySave? save = null, string deviceId = "desk")
    {
        // The document is inserted as raw JSON, so a caller that wants a string there must include
        // the quotes. The parsing error is declared in advance because some documents are damaged
        // on purpose.
        var game = TestGame.Start(save, expectedError: "解析RemoteConfig失败", services: $$"""
            { "deviceId": "{{deviceId}}", "appVersion": "1.4.0", "settings": { {{Remote}} },
              "remoteFetch": "{{fetch}}", "remote": { "ab_config_android_v2": {{document}} } }
            """);
        // The limit has to outlast a fetch that never answers, since the group is settled only
        // after the game gives up on it.
        game.PlayUntil(SDKBundle.IsABInitialized, within: 46);
        return game;
    }
}
