namespace Velmora.Engine.Tweens;

/// <summary>
/// A value on its way to a target. It reads where it starts from at its first update, follows game time with
/// <see cref="Easing"/> unless told otherwise, and runs whether or not what it moves is shown.
/// </summary>
public sealed class Tween
{
    static readonly PerRun<Roster<Tween>> Running = new(() => new());

    readonly Func<Action<float>> begin;
    readonly float seconds;
    Action<float>? apply;
    Action? completed;
    /// <summary>How a tween eases unless told otherwise.</summary>
    public const Ease Easing = Ease.OutQuad;

    Ease ease = Easing;
    bool unscaled;
    double elapsed;

    /// <param name="begin">Called at the first update. It returns what to do with the eased progress, from 0 to 1.</param>
    public Tween(float seconds, Func<Action<float>> begin)
    {
        (this.seconds, this.begin) = (seconds, begin);
        Running.Value.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public static Tween Towards(Func<float> read, Action<float> write, float target, float seconds) =>
        Towards(read, write, target, seconds, float.Lerp);

    public static Tween Towards(Func<Vector2> read, Action<Vector2> write, Vector2 target, float seconds) =>
        Towards(read, write, target, seconds, Vector2.Lerp);

    public static Tween Towards(Func<Vector3> read, Action<Vector3> write, Vector3 target, float seconds) =>
        Towards(read, write, target, seconds, Vector3.Lerp);

    public static Tween Towards(Func<Color> read, Action<Color> write, Color target, float seconds) =>
        Towards(read, write, target, seconds, Color.Lerp);

    public static Tween Towards<T>(Func<T> read, Action<T> write, T target, float seconds, Func<T, T, float, T> blend) => new(seconds, () =>
    {
        var start = read();
        return progress => write(progress == 1 ? target : blend(start, target, progress));
    });

    public Tween Eased(Ease chosen)
    {
        ease = chosen;
        return this;
    }

    /// <summary>Keeps its pace whatever <see cref="Clock.Scale"/> is.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Sets the completion action, in place of any earlier one.</summary>
    public Tween Then(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it is. It never completes.</summary>
    public void Kill()
    {
        IsRunning = false;
        Running.Value.Remove(this);
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in Running.Value) Log.Guard(static self => self.Advance(), tween);
    }

    void Advance()
    {
        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        bool over = !(elapsed < seconds);
        try
        {
            apply ??= begin();
            apply(over ? 1 : ease.At((float)(elapsed / seconds)));
        }
        catch
        {
            // It would only fail again in every frame.
            Kill();
            throw;
        }
        if (!over || !IsRunning) return;
        Kill();
        completed?.Invoke();
    }
}
