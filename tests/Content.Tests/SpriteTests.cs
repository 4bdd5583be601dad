using System.Text.RegularExpressions;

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
            var references = Regex.Matches(svg, """(?:url\(|href=")#(\w+)""").Select(match => match.Groups[1].Value);
            Assert.All(references, id => Assert.True(svg.Contains($"id=\"{id}\""), $"{path} lacks \"{id}\"."));
        }

        game.Play(seconds: 0.5f);
        string[] named =
        [
            .. RefScene.cacheMap.Values.SelectMany(world => new[] { world.UIName, world.CoinUI, world.CoinUI + "_Order" }),
            .. RefOrnament.cacheMap.Values.Select(ornament => ornament.UIName),
        ];
        Assert.NotEmpty(named);
        Assert.All(named, name => Assets.Require<Sprite>($"Atlas/NewUI/{name}"));
    }
}
