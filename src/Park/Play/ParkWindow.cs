namespace Velmora.Park.Play;

/// <summary>The windows that need no input, each named after its class.</summary>
public enum ParkWindow
{
    Main, Ornament, LevelUp, Scene, Setting, Rating, Station, Exit, WorldTip, Gem, Skin, NewSkin, Double,
    Order, OrderSelect, OrderGetReward, OrderOutTime, SecurityGuard,
}
