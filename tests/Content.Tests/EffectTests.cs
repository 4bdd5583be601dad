/*
 * Steps each effect by 0.1 seconds, when all its emitters must hold particles, and then by 20 more
 * such steps, so it has to have switched itself off by about 2.1 seconds.
 */
namespace Velmora.Content.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData("SmallSmoke")]
    [InlineData("BigSmoke")]
    [InlineData("Up_paper")]
    [InlineData("coinFx")]
    [InlineData("Effect_click")]
    public void An_effect_that_the_game_never_hides_shows_and_then_frees_itself(string name)
    {
        var stage = new Stage(new Host());
        Catalogue.Register(stage.Assets);
        var effect = Assets.Require<Template>($"Prefab/FX/{name}").Make(stage.Root);

        stage.Step(0.1f);
        Assert.All(effect.Components.OfType<ParticleEmitter>(), layer => Assert.NotEqual(0, layer.Count));

        for (int frame = 0; frame < 20; frame++) stage.Step(0.1f);
        Assert.False(effect.Active);
    }
}
