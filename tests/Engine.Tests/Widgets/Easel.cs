/*
 * Drives a headless stage for the widget tests and records what its canvases paint. The input
 * methods queue an event and step one frame. Paint has the canvases call back into Quad, Text,
 * Model and Clip, and the lists these fill are what tests compare. Tests hang their nodes under
 * Canvas, and step where a layout needs a frame.
 */
namespace Velmora.Engine.Tests.Widgets;

/// <summary>A stage with one screen canvas, and a painter that remembers what it was given, in screen pixels.</summary>
sealed class Easel : IPainter
{
    public Easel(int width = 750, int height = 1334)
    {
        Stage = new Stage(new Host { Screen = new(width, height) });
        Stage.Root.With(Canvas);
    }

    public Stage Stage { get; }
    public Node Canvas { get; } = new Node("canvas").With(new Canvas());
    public List<(Area Area, Color Color, Area? Clip)> Quads { get; } = [];
    public List<(string Text, Color Color)> Texts { get; } = [];

    Area? Clipped { get; set; }

    public static Node Part(string name, float width, float height, float x = 0, float y = 0) =>
        new Node(name).With(new Box { Size = new(width, height), Offset = new(x, y) });

    /// <summary>
    /// Rounding to whole pixels lets tests compare positions exactly.
    /// </summary>
    public static Vector2 Pixel(Vector3 world) => Vector2.Round(SceneCamera.ForScreen.WorldToScreen(world).AsVector2());
    public static Vector2 Center(Node node) => Vector2.Round(PointerRouter.CenterOf(node));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Stage.Step(1f / 60);
    }

    public void Point(PointerAction action, Vector2 at, float wheel = 0)
    {
        Stage.Input.Queue(new PointerInput(action, at, wheel));
        Step();
    }

    /// <summary>
    /// Goes through a move of no length, so a tap takes three frames, as a drag does.
    /// </summary>
    public void Tap(Node node) => Drag(Center(node), by: default);

    public void Drag(Vector2 from, Vector2 by)
    {
        Point(PointerAction.Press, from);
        Point(PointerAction.Move, from + by);
        Point(PointerAction.Release, from + by);
    }

    /// <param name="underVeil">Only the first veil and what lies under it, or only what lies over it.</param>
    public void Paint(bool? underVeil = null)
    {
        Quads.Clear();
        Texts.Clear();
        // The name is qualified because the Canvas property, a Node, would hide the widget class
        // here.
        if (underVeil is { } under) Engine.Widgets.Canvas.PaintScreen(this, under);
        else Engine.Widgets.Canvas.PaintScreen(this);
    }

    /// <summary>
    /// Corners a and c are taken as opposite ends of the area, and a alone gives the colour. The
    /// clip is the one set by the latest Clip call.
    /// </summary>
    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d) =>
        Quads.Add((new(Pixel(a.Position), Pixel(c.Position)), a.Color, Clipped));

    public void Text(string line, in TextStyle style, in Matrix4x4 space) => Texts.Add((line, style.Color));
    /// <summary>
    /// Models go into the same list as texts, so a test can see the order of both.
    /// </summary>
    public void Model(Mesh mesh, Material material, in Matrix4x4 world) => Texts.Add(("model", material.Color));
    public void Clip(Area? area) => Clipped = area;
}
