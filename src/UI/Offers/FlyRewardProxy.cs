/*
 * Gives the shared popcorn behaviour a falling flight, built once on first use.
 */
namespace Velmora.UI.Offers;

/// <summary>The popcorn that falls.</summary>
public sealed class FlyRewardProxy : FlyingPopcorn
{
    protected override IFlight Flight => field ??= new FallingFlight(Node);
    protected override int Multiple => (int)InComeMgr.flyRewardMul;
}
