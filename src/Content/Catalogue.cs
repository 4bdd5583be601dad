/*
 * Fills the asset store with all of the game's content by handing the same Assets to one registrar
 * after another. Register is the way in: it deals with tables, settings, sounds and sprites
 * itself, then leaves the park and the windows to two private groups. Nothing is returned, so the
 * only result is what the registrars add to the store.
 */
using Velmora.Content.Characters;
using Velmora.Content.Effects;
using Velmora.Content.Rides;
using Velmora.Content.Scene;
using Velmora.Content.Services;
using Velmora.Content.Sounds;
using Velmora.Content.Sprites;
using Velmora.Content.Tables;
using Velmora.Content.Windows;
using Velmora.Content.Windows.Hud;
using Velmora.Content.Windows.Orders;
using Velmora.Content.Windows.Popups;
using Velmora.Content.Windows.Skins;
using Velmora.Content.Windows.System;
using Velmora.Content.Windows.Upgrades;
using Velmora.Content.Windows.Worlds;
using Velmora.Content.Worlds;

namespace Velmora.Content;

/// <summary>Every resource that the game can load by path. None is made until it is first asked for.</summary>
public static class Catalogue
{
    public static void Register(Assets assets)
    {
        TableFiles.Register(assets);
        SdkSettings.Register(assets);
        SoundBank.Register(assets);
        SpriteCatalogue.Register(assets);
        RegisterPark(assets);
        RegisterWindows(assets);
    }

    static void RegisterPark(Assets assets)
    {
        WorldCatalogue.Register(assets);
        RideCatalogue.Register(assets);
        // Cast passes the store on to Visitors and adds the thief, the officer and both mascots
        // itself, so people need no calls of their own here.
        Cast.Register(assets);
        ParkLife.Register(assets);
        ParkSign.Register(assets);
        ParkEffects.Register(assets);
    }

    static void RegisterWindows(Assets assets)
    {
        StartUpLayouts.Register(assets);
        HudLayout.Register(assets);
        CashLayouts.Register(assets);
        OfferLayouts.Register(assets);
        NoticeLayouts.Register(assets);
        ShopLayouts.Register(assets);
        OrderLayouts.Register(assets);
        WorldLayouts.Register(assets);
        SkinLayouts.Register(assets);
        SystemLayouts.Register(assets);
    }
}
