namespace Velmora.UI.Hud;

/// <summary>
/// Hides a part of the HUD while a popup dims the park. Under the dim it could not be tapped, and the popups' close buttons
/// stand where it does.
/// </summary>
public sealed class GivesWayToPopups : Component, IFlourishing
{
    static readonly Flourish Unseen = new(Opacity: 0);

    public Flourish Flourish => WindowMgr.Instance.IsDimmed ? Unseen : Flourish.None;
}
