namespace Velmora.UI.Offers;

/// <summary>The popcorn that hops about the screen.</summary>
public sealed class FlyRewardProxyOld : FlyingPopcorn
{
    protected override IFlight Flight => field ??= HoppingFlight.Between(this, new(2, 3), new(0, 0), new(2, -3));
    protected override int Multiple => 3;
}
