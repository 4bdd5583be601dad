namespace Velmora.UI.Hud;

/// <summary>One of the HUD's own controls, with the rules by which it shows.</summary>
interface IHudPart
{
    /// <summary>Brings it up to date. The HUD does so as it opens.</summary>
    void Refresh();

    /// <summary>Adds what it hears while the HUD is open.</summary>
    void Listen(Subscriptions whileOpen);
}
