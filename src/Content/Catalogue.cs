using Velmora.Content.Characters;
using Velmora.Content.Effects;
using Velmora.Content.Rides;
using Velmora.Content.Sounds;
using Velmora.Content.Tables;

namespace Velmora.Content;

/// <summary>Every resource that the game can load by path.</summary>
public static class Catalogue
{
    public static void Fill(Assets assets)
    {
        Cast.Register(assets);
        ParkEffects.Register(assets);
        Services.SdkSettings.Register(assets);
        Scene.ParkSign.Register(assets);
        Scene.ParkLife.Register(assets);
        RideCatalogue.Register(assets);
        SoundBank.Register(assets);
        TableFiles.Register(assets);
        Sprites.SpriteCatalogue.Fill(assets);
        Windows.Popups.CashLayouts.Register(assets);
        Windows.Popups.OfferLayouts.Register(assets);
        Windows.Popups.NoticeLayouts.Register(assets);
        Windows.Skins.SkinLayouts.Register(assets);
        Windows.Orders.OrderLayouts.Register(assets);
        Windows.StartUpWindows.Register(assets);
        Windows.System.SystemWindows.Register(assets);
        Windows.Worlds.WorldLayouts.Register(assets);
        Windows.Hud.HudLayout.Register(assets);
        Windows.Upgrades.ShopLayouts.Register(assets);
        Worlds.WorldCatalogue.Register(assets);
    }
}
