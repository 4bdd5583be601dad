using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Scene;

/// <summary>Parts of the window kit that stand in the park.</summary>
static class ParkSign
{
    /// <summary>Seen from the camera, a canvas at this scale is about as large as it would be in a window.</summary>
    const float WindowScale = 0.105f;

    /// <summary>The hand reaches in from the side: from below it would cover the queue's counter.</summary>
    const float HandTurn = 32;

    const float TapPip = 28;

    public static void Register(Assets assets) => assets.Add("Prefab/FingerTip", FingerTip);

    /// <summary>A canvas that faces the player, in front of everything in the park.</summary>
    public static Node Canvas(params Node[] parts) => new Node("Canvas") { LocalScale = new(WindowScale) }
        .With(new Box())
        .With(new Canvas { InPark = true, FacesCamera = true, OnTop = true })
        .With(parts);

    static Node FingerTip() => new Node("FingerTip").With(Canvas(
        Finger().Turned(HandTurn),
        Pill("Text", width: 300, height: 60, Theme.Night).At(0, 76).Lettered("Tap to speed up!", size: 30).Set<Label>(label =>
        {
            label.Color = Color.White;
            label.Margin = new(Left: 20, Bottom: 4, Right: 20, Top: 4);
        }).With(TapCount().At(Anchor.Top, y: 24))));

    /// <summary>A pip for each tap that the hand asks for, lit as the taps come.</summary>
    static Node TapCount() => Row("Taps", width: 3 * TapPip + 2 * 8, height: TapPip,
        [.. Enumerable.Range(0, 3).Select(_ => Pill("Tap", TapPip, TapPip, Theme.Night).With(
            Pill("Lit", TapPip - 8, TapPip - 8, Theme.Gold).Hidden()))]).Set<LineLayout>(row => row.Gap = 8);
}
