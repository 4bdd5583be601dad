namespace Velmora.World.Tutorials;

/// <summary>A hand that points at something in the park, and counts the taps that it asks for.</summary>
sealed class Finger(Node owner)
{
    const int maxCount = 3;
    const float Swell = 1.2f, SwellSeconds = 0.1f;

    // Not from the pool, which would hand a hidden finger to the other tutorial as well.
    readonly Node fingerTip = ObjectPool.Instance.GetPrefab("FingerTip")!.Make(owner).Hidden();
    int tapCount;
    Tween? swell;
    Vector3? restScale;

    Node canvas => fingerTip.Child("Canvas");
    Node taps => fingerTip.Child("Canvas/Text/Taps");

    public void PointAt(Vector3 place) => fingerTip.Position = place;

    public void Show(bool withHint = true)
    {
        canvas.Child("Text").Active = withHint;
        ShowCount();
        fingerTip.Active = true;
    }

    public void Hide() => fingerTip.Active = false;

    /// <summary>True for the tap that sends the finger away. Any other lights a pip, so that the player sees it count.</summary>
    public bool CountTap()
    {
        tapCount++;
        if (tapCount < maxCount)
        {
            ShowCount();
            Pulse();
            return false;
        }
        tapCount = 0;
        Hide();
        return true;
    }

    void ShowCount()
    {
        for (int pip = 0; pip < taps.Children.Count; pip++) taps.Children[pip].Child("Lit").Active = pip < tapCount;
    }

    void Pulse()
    {
        swell?.Kill();
        var scale = restScale ??= canvas.LocalScale;
        canvas.LocalScale = scale;
        swell = canvas.ScaleTo(scale * Swell, SwellSeconds).Then(() => swell = canvas.ScaleTo(scale, SwellSeconds));
    }
}
