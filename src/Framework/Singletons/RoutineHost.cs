namespace Velmora.Framework.Singletons;

/// <summary>Runs routines for others, and remembers what each was started with so that it can be found again.</summary>
public abstract class RoutineHost<T> : ComponentSingleton<T> where T : RoutineHost<T>, new()
{
    sealed record Guest(Routine Routine, IEnumerable<Wait> Steps, string? Name);

    readonly List<Guest> guests = [];

    /// <summary>Calls an action once a wait is over.</summary>
    public static Routine After(Wait wait, Action? action)
    {
        return Begin(Steps(), name: null);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action?.Invoke();
        }
    }

    protected static Routine Begin(IEnumerable<Wait> steps, string? name)
    {
        var routine = Instance.Run(steps);
        Instance.guests.RemoveAll(static guest => !guest.Routine.IsRunning);
        Instance.guests.Add(new(routine, steps, name));
        return routine;
    }

    /// <summary>The routines that were started with these steps, oldest first.</summary>
    protected static List<Routine> StartedWith(IEnumerable<Wait> steps) => Find(guest => guest.Steps == steps);

    /// <summary>The routines that were started under this name, oldest first.</summary>
    protected static List<Routine> StartedAs(string name) => Find(guest => guest.Name == name);

    static List<Routine> Find(Predicate<Guest> wanted) => Instance.guests.FindAll(wanted).ConvertAll(guest => guest.Routine);
}
