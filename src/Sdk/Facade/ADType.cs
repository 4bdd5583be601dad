namespace Velmora.Sdk.Facade;

/// <summary>The kinds of boost offers and rewarded actions.</summary>
public enum ADType
{
    None, Exp, Speed, InCome, LevelUp, Offline, Popcorn, Boost_5, Boost_15, Boost_4hours, Mascot, Prestige, Saboteur, FreeGem, Test,
    CollectOrderReward, NewOrder, AddOrderTime, Ornament, FreeUpgrade, UnlockSkin, Police, StationUpgrade,
}
