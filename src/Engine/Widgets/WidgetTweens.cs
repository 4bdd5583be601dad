/*
 * Builds tweens that read and write one property through a pair of delegates, so the tween itself
 * needs to know nothing about widgets, groups or boxes.
 */
namespace Velmora.Engine.Widgets;

/// <summary>The motions of widgets.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// Rereads the colour on each write, so a change of red, green or blue made during the fade is
    /// kept.
    /// </summary>
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Tween.Towards(() => widget.Color.A, value => widget.Color = widget.Color with { A = value }, alpha, seconds);

    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Tween.Towards(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Towards(() => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>Changes the anchored y, and leaves x alone.</summary>
    public static Tween SlideYTo(this Box box, float y, float seconds) =>
        Tween.Towards(() => box.Offset.Y, value => box.Offset = box.Offset with { Y = value }, y, seconds);
}
