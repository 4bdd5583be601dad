namespace Velmora.Engine.Scene;

/// <summary>
/// The one way to keep process-wide state. A new <see cref="Stage"/> forgets every such value,
/// so one process can run one game after another.
/// </summary>
public sealed class PerRun<T>(Func<T> initial)
{
    int run = -1;
    T value = default!;

    public T Value
    {
        get
        {
            if (run != Stage.RunNumber) Value = initial();
            return value;
        }
        set
        {
            this.value = value;
            run = Stage.RunNumber;
        }
    }
}
