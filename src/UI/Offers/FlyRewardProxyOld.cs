namespace Velmora.UI.Offers;

/// <summary>The popcorn that hops about the screen.</summary>
public sealed class FlyRewardProxyOld : FlyingPopcorn
{
    protected override IFlight Flight => field ??= new HoppingFlight(this, lowestPerch: -3);
    protected override int Multiple => 3;
}
