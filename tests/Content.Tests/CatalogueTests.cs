/*
 * Walks the content by its own paths and tables, so a new resource or skin row is tested without a
 * change here. One test loads and copies; the other steps a running game with each skin on.
 */
using Velmora.Park.Skins;
using Velmora.Sdk.Facade;

namespace Velmora.Content.Tests;

/// <summary>A missing child throws, and a missing sprite, material or sound is an error in the log: either fails these tests.</summary>
public sealed class CatalogueTests
{
    [Fact]
    public void Every_resource_can_be_made_and_every_template_copied()
    {
        using var game = TestGame.Start();

        // Anything but a template becomes null under the cast, so it is loaded and not copied.
        Assert.All(Assets.Current.Paths, path => (Assets.Require<object>(path) as Template)?.Make());
    }

    [Theory]
    [InlineData(TrainType.Normal)]
    [InlineData(TrainType.Wheel)]
    public void Every_skin_in_the_table_can_be_worn_plain_and_under_the_boosts(TrainType ride)
    {
        using var game = Parks.PastTutorials();
        int world = RefScene.cacheMap.Values.Last(row => row.TrainType == ride).Index;
        game.MoveTo(world);

        WearEverySkin();
        game.Boost(ADType.Speed);
        game.Boost(ADType.InCome);
        WearEverySkin();

        void WearEverySkin()
        {
            foreach (var skin in RefSkin.cacheMap.Values)
            {
                // The step after each skin lets the game run with it on before the next replaces
                // it.
                SkinMgr.Instance.GetInfo(world)!.SetSkin(skin.SkinType, skin.SkinID);
                game.Step();
            }
        }
    }
}
