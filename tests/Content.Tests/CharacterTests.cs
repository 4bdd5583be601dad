/*
 * Checks figures on a bare stage rather than in a running game: how heavy a visitor is to draw,
 * how an animator answers a cue, and how far off a tap may land. Show copies a template under the
 * stage's root, so stage.Step carries its animation on.
 */
using Velmora.Content.Characters;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tests;

public sealed class CharacterTests
{
    readonly Stage stage = new(new Host());

    /// <summary>
    /// The templates that Show asks for are registered here, before any test body runs. xUnit makes
    /// a new instance, and so a new stage, for each case.
    /// </summary>
    public CharacterTests() => Catalogue.Register(stage.Assets);

    Node Show(string template) => Assets.Require<Template>($"Prefab/{template}").Make(stage.Root);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_visitor_is_light_enough_for_a_crowd_and_wears_the_material_given_to_its_model(int type)
    {
        var shirt = Assets.Require<Material>("Materials/Race_5");
        foreach (var visitor in new[] { Show($"People/Race_0{type}"), Visitors.Seated(type) })
        {
            visitor.Child<MeshView>("model").Material = shirt;
            var parts = visitor.Subtree().Select(node => node.Get<MeshView>()).Where(view => view?.Mesh is not null).ToList();

            Assert.InRange(parts.Count, 1, 5);
            // Three vertices make a triangle, so 165 triangles over all the parts together means
            // at most 495 vertices.
            Assert.InRange(parts.Sum(part => part!.Mesh!.Vertices.Length / 3), 1, 165);
            Assert.All(parts, part => Assert.Same(shirt, part!.Worn));
        }
    }

    [Theory]
    [InlineData("People/Race_01", "", "Idle")]
    [InlineData("People/Thief_00", "model", "Destory")]
    [InlineData("People/Thief_00", "model", "Arrested")]
    [InlineData("People/Police", "police", "Hit")]
    [InlineData("Bear", "", "Walk")]
    [InlineData("Dinosaur", "", "Walk")]
    public void A_figure_answers_its_cue_and_leaves_its_place_and_heading_to_the_game(string template, string path, string cue)
    {
        var figure = Show(template);
        var animator = (path == "" ? figure : figure.Child(path)).Require<Animator>();
        var placed = animator.Node.WorldMatrix;
        // The figure gets into its first clip before the cue, so that a change of Playing can be
        // put down to the cue.
        stage.Step(0.1f);
        var before = animator.Playing;

        animator.Set(cue, true);
        stage.Step(0.3f);

        Assert.NotSame(before, animator.Playing);
        // A clip may move what hangs below the animator, but not the animator's own node.
        Assert.Equal(placed, animator.Node.WorldMatrix);
    }

    [Theory]
    [InlineData("People/Thief_00", "Saboteur")]
    [InlineData("Bear", "Mascot")]
    [InlineData("Dinosaur", "Mascot")]
    public void A_tap_forty_pixels_off_still_lands_even_on_a_tall_screen(string template, string tag)
    {
        var camera = new Node("camera") { Position = ParkPlan.CameraPosition, Rotation = ParkPlan.CameraRotation }
            .Add(new SceneCamera { FieldOfView = 45 });
        var target = Show(template).GetBelow<Collider>()!;

        // The shift is made in pixels after projection, so it stays 40 on screen however far off
        // the figure stands.
        var tap = camera.WorldToScreen(target.WorldCenter).AsVector2() + new Vector2(40, 0);

        Assert.Equal(tag, Collider.FirstHit(camera.RayThrough(tap), "Ray", reach: 500)?.Node.Tag);
    }
}
