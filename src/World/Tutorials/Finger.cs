namespace Velmora.World.Tutorials;

/// <summary>A hand that points at something in the park, and counts the taps that it asks for.</summary>
sealed class Finger(Node owner)
{
    const int maxCount = 3;

    // Not from the pool, which would hand a hidden finger to the other tutorial as well.
    readonly Node fingerTip = ObjectPool.Instance.GetPrefab("FingerTip")!.Make(owner).Hidden();
    int tapCount;

    public void PointAt(Vector3 place) => fingerTip.Position = place;

    public void Show(bool withHint = true)
    {
        fingerTip.Child("Canvas/Text").Active = withHint;
        fingerTip.Active = true;
    }

    public void Hide() => fingerTip.Active = false;

    /// <summary>True for the tap that sends the finger away.</summary>
    public bool CountTap()
    {
        tapCount++;
        if (tapCount < maxCount) return false;
        tapCount = 0;
        Hide();
        return true;
    }
}
