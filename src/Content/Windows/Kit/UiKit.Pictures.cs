using Velmora.Content.Effects;
using Velmora.Content.Sprites;

namespace Velmora.Content.Windows.Kit;

// Pictures and gauges.
static partial class UiKit
{
    const float PictureSize = 260;

    /// <summary>A sprite that keeps its shape within a square.</summary>
    public static Node Icon(string name, string sprite, float size = 72) =>
        Plate(name, sprite, size, size).Set<Image>(image => image.KeepAspect = true);

    /// <summary>A popup's large picture, gently afloat.</summary>
    public static Node Picture(string name, string sprite = "illu_lvlup", float size = PictureSize) => Icon(name, sprite, size).Bobbing();

    /// <summary>Confetti from both sides of a popup's large picture, each time that it is shown. Put it before the words.</summary>
    public static Node Celebration()
    {
        return Layer("Celebration", Cannon("Left", x: -PictureSize), Cannon("Right", x: PictureSize));

        static Node Cannon(string name, float x) =>
            Group(name, 0, 0, WindowEffects.Confetti("Confetti")).At(Anchor.Top, x, y: -PanelTop - PictureSize);
    }

    /// <summary>A progress bar. Code sets the <see cref="Image.Fill"/> of its child.</summary>
    public static Node Bar(string name, float width, float height = 32, string fill = "imgFill", Color? color = null) =>
        Pill(name, width, height).With(BarFill(fill, color).Stretch(margin: MathF.Min(4, height / 7)));

    /// <summary>The moving part of a bar, alone.</summary>
    public static Node BarFill(string name, Color? color = null) =>
        Plate(name, "bar", 0, 0).Tinted((color ?? Theme.Green).Lighter(0.12f));

    /// <summary>A red spot on its parent's top-right corner, whose label holds a count or a mark.</summary>
    public static Node Badge(string name, string label = "Text", string text = "!") =>
        Pill(name, 42, 42, Color.White).At(Anchor.TopRight, -8, -8).Pulsing().With(
            Pill("Spot", 0, 0, Theme.Red).Stretch(margin: 3),
            Figure(label, text, size: 26).Tinted(Color.White).Stretch(margin: 5));

    /// <summary>A hand that taps its parent's middle from below, or wherever it is placed. Turn it to point from another side.</summary>
    public static Node Finger(string name = "Finger", float size = 116)
    {
        var fingertip = new Vector2(0.36f, 0.95f);
        var hand = Icon("Hand", "finger", size).Set<Box>(box => box.Pivot = fingertip).Turned(degrees: 20)
            .With(new Idling { Style = IdleStyle.Tap });
        var spot = Pill("Spot", size / 2, size / 2, Color.White with { A = 0.3f }).Pulsing();
        return Group(name, 0, 0, spot, hand).At(0, 0);
    }
}
