/*
 * Checks the game's SVG sprites against what refers to them: ids inside a sprite, names in the
 * world and ornament tables, and the icon file kept for the executable. Each test starts a game
 * without finishing its loading, which is enough to reach the sprites through the current assets.
 * Only the tables need the game to play on for a moment first.
 */
using System.Text.RegularExpressions;
using Velmora.Content.Worlds;
using Velmora.Playtest.Gallery;

namespace Velmora.Content.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void Every_sprite_defines_all_that_it_refers_to_and_the_tables_name_only_sprites_that_exist()
    {
        using var game = TestGame.Start(finishLoading: false);

        foreach (string path in Assets.Current.Paths.Where(path => path.StartsWith("Atlas/", StringComparison.Ordinal)))
        {
            string svg = Assets.Require<Sprite>(path).Svg;
            // Finds ids used as url(#id) or href="#id"; each must be defined in the same sprite.
            var references = Regex.Matches(svg, """(?:url\(|href=")#(\w+)""").Select(match => match.Groups[1].Value);
            Assert.All(references, id => Assert.True(svg.Contains($"id=\"{id}\""), $"{path} lacks \"{id}\"."));
        }

        game.Play(seconds: 0.5f);
        string[] named =
        [
            .. RefScene.cacheMap.Values.SelectMany(world => new[] { world.UIName, world.CoinUI, world.CoinUI + "_Order" }),
            .. RefOrnament.cacheMap.Values.Select(ornament => ornament.UIName),
        ];
        // An empty list would pass the check below without testing anything.
        Assert.NotEmpty(named);
        Assert.All(named, name => Assets.Require<Sprite>($"Atlas/NewUI/{name}"));
    }

    [Fact]
    public void The_bright_and_the_grey_coin_of_a_price_bear_no_worlds_emblem()
    {
        using var game = TestGame.Start(finishLoading: false);
        string bright = Assets.Require<Sprite>("Atlas/NewUI/gold_on").Svg, grey = Assets.Require<Sprite>("Atlas/NewUI/gold_off").Svg;

        Assert.NotEqual(bright, grey);
        // Prices look the same in every world, so neither coin may contain the emblem drawing of
        // any theme.
        Assert.All(WorldCatalogue.Themes, world => Assert.False(
            bright.Contains(world.Coin.Emblem) || grey.Contains(world.Coin.Emblem), $"A price shows the coin of {world.Name}."));
    }

    [Fact]
    public void The_executables_icon_is_the_coin_as_the_game_draws_it_now()
    {
        using var game = TestGame.Start(finishLoading: false);
        var kept = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "VelmoraPark.ico"));

        // Compared byte for byte, so any change to how the coin is drawn or encoded fails here
        // until the icon is drawn again.
        Assert.True(kept.SequenceEqual(IconFile.Of(Assets.Require<Sprite>("Icon"))), $"Run `Playtest icon` to draw {IconVerb.Kept} again.");
    }
}
