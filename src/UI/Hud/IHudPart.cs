namespace Velmora.UI.Hud;

/// <summary>One of the HUD's own controls, with the rules by which it shows.</summary>
interface IHudPart
{
    /// <summary>Brings it up to date, before the HUD is shown.</summary>
    void Open();

    /// <summary>Adds what it hears while the HUD is open.</summary>
    void Listen(Subscriptions whileOpen);
}
