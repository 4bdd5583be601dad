namespace Velmora.Engine.Widgets;

/// <summary>What a layout binds to a button. Unlike a listener it survives cloning; it is given the button's node.</summary>
public sealed record ButtonCommand(Action<Node> Run);

/// <summary>Makes its node's box clickable. While it is not <see cref="Component.Enabled"/> it swallows presses and does nothing.</summary>
public sealed class Button : Component, IPointerHandler, IFlourishing
{
    const float HoverGrowth = 0.035f, PressGrowth = -0.06f, Quickness = 28;

    bool hovered;
    float growthBefore, growthGoal;
    double changedAt;

    public event Action? Clicked;

    public ButtonCommand? Command { get; set; }

    /// <summary>How strongly it swells under the pointer and sinks when pressed. Wide rows want less than 1, backdrops 0.</summary>
    public float Reaction { get; set; } = 1;

    public bool IsHeld { get; private set; }

    public Flourish Flourish => new(Scale: 1 + Growth * Reaction);

    float Growth => float.Lerp(growthGoal, growthBefore, MathF.Exp((float)(changedAt - Clock.UnscaledTime) * Quickness));

    public void ClearListeners() => Clicked = null;

    /// <summary>Does what a click does, if the button can be clicked.</summary>
    public void Click()
    {
        if (!IsLive) return;
        Command?.Run(Node);
        Clicked?.Invoke();
    }

    public bool Handles(Gesture gesture) => gesture is Gesture.Enter or Gesture.Exit or Gesture.Down or Gesture.Up or Gesture.Click;

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (!IsLive) return;
        if (gesture is Gesture.Enter or Gesture.Exit) hovered = gesture == Gesture.Enter;
        else IsHeld = gesture == Gesture.Down;

        growthBefore = Growth;
        changedAt = Clock.UnscaledTime;
        growthGoal = IsHeld ? PressGrowth : hovered ? HoverGrowth : 0;
        if (gesture == Gesture.Click) Click();
    }

    protected override void OnDisabled()
    {
        hovered = false;
        IsHeld = false;
        growthBefore = 0;
        growthGoal = 0;
    }
}
