/*
 * Runs a game frame by frame. Step advances the clock and hands out input, then starts waiting
 * components, calls OnFrame and moves on routines, tweens and the other systems, with layout last.
 * A component comes in through Enlist, waits in one roster until StartPending calls its Start, and
 * joins the other only if its type overrides OnFrame. Making a stage replaces Current and raises
 * RunNumber, which makes PerRun values start afresh.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine.Scene;

/// <summary>One run of a game: its scene tree, its resources and the order of a frame. Making a stage ends the one before.</summary>
public sealed class Stage
{
    /// <summary>
    /// Caches a reflection lookup. The answer depends on the type alone, so it may outlive a stage.
    /// </summary>
    static readonly ConcurrentDictionary<Type, bool> WantsFrames = new();

    readonly Roster<Component> starting = new(), ticking = new();

    public Stage(Host host)
    {
        Host = host;
        Current = this;
        RunNumber++;
    }

    public static Stage Current { get; private set; } = null!;
    internal static int RunNumber { get; private set; }

    public Host Host { get; }
    public Node Root { get; } = Node.NewRoot();
    public Assets Assets { get; } = new();
    public Input Input { get; } = new();

    /// <summary>One frame, all but the drawing.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.Deliver(static input => PointerRouter.Current.Receive(input));
        StartPending();
        foreach (var component in ticking) component.Call(static self => self.OnFrame());
        // Starts what OnFrame has just enlisted, before routines and tweens run. Its own first
        // OnFrame comes in the next step.
        StartPending();
        Routine.ResumeAll();
        Tween.AdvanceAll();
        Sensor.FeelAll();
        Animator.AdvanceAll();
        Overlay.AdvanceAll();
        Layout.Refresh();
    }

    public void Pause(bool paused) => Tell(component => component.OnPause(paused));
    public void Focus(bool focused) => Tell(component => component.OnFocus(focused));
    public void Quit() => Tell(component => component.OnQuit());

    internal void Enlist(Component component, bool started)
    {
        if (!started) starting.Add(component);
        else if (WantsFrames.GetOrAdd(component.GetType(), OverridesOnFrame)) ticking.Add(component);
    }

    internal void Dismiss(Component component)
    {
        starting.Remove(component);
        ticking.Remove(component);
    }

    internal void StartPending()
    {
        // A walk skips those who join during it, so components enlisted by a Start need another
        // round.
        while (starting.Count > 0)
        {
            foreach (var component in starting)
            {
                // Leaving the roster before Start runs keeps a nested StartPending from starting
                // the component twice.
                starting.Remove(component);
                Enlist(component, started: true);
                component.Start();
            }
        }
    }

    void Tell(Action<Component> news)
    {
        // The list is a copy, so handlers may change the tree. IsLive is asked just before the
        // call, because an earlier handler may have ended this component.
        foreach (var component in Root.Subtree().SelectMany(node => node.Components).ToList())
            if (component.IsLive) component.Call(news);
    }

    /// <summary>
    /// Without an override the method found is declared by Component itself. The lookup covers
    /// non-public methods only, so OnFrame must stay non-public.
    /// </summary>
    static bool OverridesOnFrame(Type type) =>
        type.GetMethod(nameof(Component.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
