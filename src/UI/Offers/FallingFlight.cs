/*
 * Start launches one steady fall and an endless chain of sways beside it. The fall's end calls
 * over, but the sways go on until Stop.
 */
namespace Velmora.UI.Offers;

/// <summary>Drifts from above the screen to below it, swaying from side to side.</summary>
sealed class FallingFlight(Node flier) : IFlight
{
    const float offsetHeight = 500, width = 250, rotZ = 20, EndsShortBy = 150;
    const float baseFlyTime = 30, baseOffsetTime = 5;

    Tween? moveYT, moveXT, rotZT;

    public void Start(Action over)
    {
        float flyTime = JsonInfo.Current.flying_duration;
        float height = offsetHeight + flier.Parent!.Require<Box>().Size.Y / 2;
        int side = Host.Current.Random.NextSingle() >= 0.5f ? 1 : -1;

        flier.LocalPosition = new(side * width, height, 0);
        // Under a parent 1080 high, the flier starts at 500 + 540 = 1040 and ends at 150 - 1040 =
        // -890.
        moveYT = flier.MoveLocalYTo(EndsShortBy - height, flyTime).Eased(Ease.Linear).Then(over);
        // Sways scale with the fall: 30 seconds gives 5 for each, and 15 gives 2.5.
        SwayFrom(side, seconds: baseOffsetTime * flyTime / baseFlyTime);
    }

    public void Stop()
    {
        moveYT?.Kill();
        moveXT?.Kill();
        rotZT?.Kill();
    }

    void SwayFrom(int side, float seconds)
    {
        rotZT = flier.RotateLocalTo(new(0, 0, -side * rotZ), seconds).Eased(Ease.InOutSine);
        // Each crossing starts the next towards the other side.
        moveXT = flier.MoveLocalXTo(-side * width, seconds).Eased(Ease.InOutSine).Then(() => SwayFrom(-side, seconds));
    }
}
