namespace Velmora.Engine.Platform;

/// <summary>
/// Takes a stage through its life: frames, focus, suspension and the end, in the order that a game relies on.
/// The save is written between frames only, so it always holds one consistent moment.
/// </summary>
public sealed class LifeCycle(Stage stage, ISave save)
{
    const float SecondsBetweenSaves = 1;

    float unsavedSeconds;
    bool focused = true;

    public Stage Stage => stage;
    public bool IsSuspended { get; private set; }

    public void Step(float seconds)
    {
        stage.Step(seconds);
        unsavedSeconds += seconds;
        if (unsavedSeconds >= SecondsBetweenSaves) Save();
    }

    public void Focus(bool hasFocus)
    {
        if (focused == hasFocus) return;
        focused = hasFocus;
        stage.Focus(hasFocus);
    }

    public void Suspend()
    {
        if (IsSuspended) return;
        Focus(hasFocus: false);
        IsSuspended = true;
        stage.Pause(paused: true);
        Save();
    }

    public void Resume(bool hasFocus = true)
    {
        if (!IsSuspended) return;
        IsSuspended = false;
        stage.Pause(paused: false);
        Focus(hasFocus);
    }

    public void Quit()
    {
        // A suspended game has stored the moment at which it was left. Telling it again would forfeit the time away.
        if (!IsSuspended)
        {
            Focus(hasFocus: false);
            stage.Quit();
        }
        Save();
    }

    void Save()
    {
        unsavedSeconds = 0;
        if (stage.Host.Preferences.TakeChanges() is { Count: > 0 } changes) save.Write(changes);
    }
}
