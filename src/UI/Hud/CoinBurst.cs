/*
 * Plays the coin fountain on each CoinEffect message, hides it when the HUD refreshes its parts,
 * and gives it ADShowOffline as its ended callback.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>The fountain of coins that every collect ends with.</summary>
sealed class CoinBurst(MainWindow hud) : IHudPart
{
    readonly CoinFountain fountain = new(hud, ended: BattleMgr.Instance.ADShowOffline);

    public void Refresh() => fountain.Hide();

    public void Listen(Subscriptions whileOpen) =>
        whileOpen.On<bool, long, string>(SendType.CoinEffect, (isAD, amount, material) => fountain.Play(amount, material, doubled: isAD));
}
