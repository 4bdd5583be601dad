using Velmora.World.Effects;
using Velmora.World.Scene;

namespace Velmora.World.Track;

/// <summary>A gate over the track. Its bar swings aside for each car, and a label adds up what a train pays there.</summary>
public sealed class CheckPointView
{
    const float SwingDegrees = 60, SwingSeconds = 0.25f, SwingBackSeconds = 0.1f, LookAhead = 0.01f;
    const float PopSize = 2, PopSeconds = 0.25f;
    const float LabelRise = 5, LabelRiseSeconds = 0.5f, LabelPulse = 1.3f, maxShowTime = 0.5f;

    readonly Node pointRotModel;
    readonly Vector3 defaultScale, swung;
    Tween? tweener;
    CoinInfo? coinInfo;
    Routine? coDelay;
    long curGain;
    float showTime;

    public CheckPointView(Node itemGO, Node world, BezierPath path)
    {
        ItemGO = itemGO;
        pointRotModel = itemGO.Child("Cylinder004");
        defaultScale = itemGO.LocalScale;

        // The path never slides, so the gate is measured as it will stand once its world has slid to the origin.
        var place = world.ToLocal(itemGO.Position);
        Fraction = path.NearestFraction(place);
        var onward = path.PointAt(Fraction + LookAhead) - place;
        float side = Vector3.Dot(Vector3.Cross(-itemGO.Up, onward), itemGO.Forward);
        swung = new(0, 0, side < 0 ? -SwingDegrees : SwingDegrees);
    }

    public Node ItemGO { get; }

    /// <summary>How far round the lap it stands.</summary>
    public float Fraction { get; }

    /// <param name="gain">0 for a car without a rider.</param>
    public void TrainPass(long gain)
    {
        tweener?.Kill();
        tweener = Swing(swung, SwingSeconds).Then(() => tweener = Swing(Vector3.Zero, SwingBackSeconds));
        ShowGain(gain);
    }

    public void ShowGain(long gain)
    {
        if (gain <= 0) return;
        coinInfo ??= CoinInfo.Under(SceneCtrl.Instance.Node);
        curGain += gain;
        showTime = maxShowTime;
        coinInfo.Refresh(curGain);
        coinInfo.ScaleAnim(LabelPulse);
        if (coDelay is { IsRunning: true }) return;

        PooledEffect.Play("FX/coinFx", ItemGO.Position);
        coinInfo.Show(ItemGO.Position, LabelRise, LabelRiseSeconds, onlyNum: true);
        coDelay = CoDelegator.Start(Delay(coinInfo));
    }

    /// <summary>Takes the label away at once, and starts its sum afresh.</summary>
    public void HideGain()
    {
        CoDelegator.Stop(coDelay);
        curGain = 0;
        coinInfo?.Hide();
    }

    public void UnlockAnim()
    {
        PooledEffect.Confetti(ItemGO);
        ItemGO.ScaleTo(defaultScale * PopSize, PopSeconds).Then(() => ItemGO.ScaleTo(defaultScale, PopSeconds));
    }

    Tween Swing(Vector3 degrees, float seconds) => pointRotModel.RotateLocalTo(degrees, seconds).Eased(Ease.Linear);

    /// <summary>Holds the label for as long as paying cars keep coming.</summary>
    IEnumerable<Wait> Delay(CoinInfo label)
    {
        yield return Wait.Seconds(LabelRiseSeconds);
        while (showTime > 0)
        {
            showTime -= Clock.Delta;
            yield return Wait.Frame;
        }
        curGain = 0;
        label.Hide();
    }
}
