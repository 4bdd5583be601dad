namespace Velmora.Engine.Headless;

/// <summary>A machine that only notes what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Language { get; init; } = "en";
    public bool CanVibrate { get; init; }
    public int Vibrations { get; private set; }
    public bool WantsToQuit { get; private set; }

    public void Vibrate(float seconds, float strength) => Vibrations++;
    public void Quit() => WantsToQuit = true;
}
