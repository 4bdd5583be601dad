namespace Velmora.UI.Offers;

/// <summary>A way across the HUD. It takes as long as the tuning lets an offer fly.</summary>
public interface IFlight
{
    /// <param name="over">Called when the flier has left the screen, unless the flight is stopped first.</param>
    void Start(Action over);

    void Stop();
}
