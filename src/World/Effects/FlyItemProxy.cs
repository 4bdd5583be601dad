/*
 * Drives the flight from one clock, which SetTarget resets with the path and callback because
 * FlyItemCtrl reuses inactive icons.
 */
namespace Velmora.World.Effects;

/// <summary>Flies one icon along a line that bows a little to one side, and hides it on arrival.</summary>
public sealed class FlyItemProxy : Component
{
    const float maxTime = 1, BowBegins = 0.2f, BowEnds = 0.8f;

    Vector3 startPos, finalPos;
    float curTime, randomOffset;
    Action? action;

    public void SetTarget(Vector3 start, Vector3 end, float delay, Action? arrived)
    {
        startPos = start;
        finalPos = end;
        // A delay of 0.3 starts the clock at -0.3, so arrival comes about 1.3 seconds from now.
        curTime = -delay;
        action = arrived;
        randomOffset = float.Lerp(-1, 1, Host.Current.Random.NextSingle());
        Node.Position = start;
        Node.Active = true;
        ShowIconOnceUnderWay();
    }

    protected override void OnFrame()
    {
        curTime += Clock.Delta;
        ShowIconOnceUnderWay();
        Node.Position = BezierPoint(curTime / maxTime);
        if (curTime < maxTime) return;
        // Runs while the node is still active, so a flight started by the callback cannot claim
        // this icon.
        action?.Invoke();
        Node.Active = false;
    }

    /// <summary>
    /// Only the child is hidden during the delay; an inactive node would count as free.
    /// </summary>
    void ShowIconOnceUnderWay() => Node.Children[0].Active = curTime > 0;

    Vector3 BezierPoint(float t)
    {
        // Shifting both control points equally bows the middle by three quarters of the offset.
        var bow = Directions.Right * randomOffset;
        var early = Vector3.Lerp(startPos, finalPos, BowBegins) + bow;
        var late = Vector3.Lerp(startPos, finalPos, BowEnds) + bow;
        float u = 1 - t;
        return u * u * u * startPos + 3 * u * u * t * early + 3 * u * t * t * late + t * t * t * finalPos;
    }
}
