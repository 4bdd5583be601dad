namespace Velmora.UI.Offers;

/// <summary>A part of the HUD that slides in from beyond the right edge, and out again. It starts hidden.</summary>
sealed class SidePanel(Node node)
{
    public const float SlideSeconds = 0.5f;

    const float offsetX = 500;

    readonly float shownX = node.Hidden().LocalPosition.X;
    Tween? sliding;

    public Node Node => node;

    /// <summary>It is in its place, or on the way there.</summary>
    public bool IsIn { get; private set; }

    public void SlideIn()
    {
        node.SetPosX(shownX + offsetX);
        node.Active = true;
        IsIn = true;
        Slide(shownX);
    }

    public void SlideOut(Action? gone = null)
    {
        IsIn = false;
        Slide(shownX + offsetX).Then(() =>
        {
            node.Active = false;
            gone?.Invoke();
        });
    }

    Tween Slide(float x)
    {
        sliding?.Kill();
        sliding = node.MoveLocalXTo(x, SlideSeconds);
        return sliding;
    }
}
