namespace Velmora.Engine.Routines;

/// <summary>A procedure that runs a step at a time between waits. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly PerRun<Roster<Routine>> Running = new(() => new());

    readonly IEnumerator<Wait> steps;
    int lastFrame;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        Running.Value.Remove(this);
    }

    internal static void ResumeAll()
    {
        foreach (var routine in Running.Value)
        {
            // An earlier routine may have woken something, which must start before the next one looks at it.
            Stage.Current.StartPending();
            if (routine.IsRunning && routine.lastFrame != Clock.Frame && routine.steps.Current.IsOver) routine.Step();
        }
    }

    internal void Begin()
    {
        Running.Value.Add(this);
        Step();
    }

    void Step()
    {
        lastFrame = Clock.Frame;
        try
        {
            if (steps.MoveNext()) return;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        Stop();
    }
}
