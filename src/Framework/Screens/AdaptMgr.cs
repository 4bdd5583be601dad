namespace Velmora.Framework.Screens;

/// <summary>A tablet's shape, a phone's, or that of a phone at least twice as high as wide.</summary>
public enum ScreenShape { Wide, Ordinary, Tall }

/// <summary>Tells the screen's shape, and remembers from start-up on whether it is very tall.</summary>
public sealed class AdaptMgr : Singleton<AdaptMgr>
{
    const double WidestOrdinary = 0.7, WidestTall = 0.5;

    ScreenShape? shapeBeforeScaling;

    /// <summary>The shape of the player's screen, which scaling it down to whole pixels must not change.</summary>
    public static ScreenShape Shape => Instance.shapeBeforeScaling ?? ShapeOf(Host.Current.Screen.Size);

    // The ratio is single precision on purpose: exactly 7 to 10 then falls just short of wide.
    static ScreenShape ShapeOf(Vector2 size) => (double)(size.X / size.Y) switch
    {
        > WidestOrdinary => ScreenShape.Wide,
        > WidestTall => ScreenShape.Ordinary,
        _ => ScreenShape.Tall,
    };

    /// <summary>The screen is very tall. False until <see cref="Init"/>.</summary>
    public bool needAdapt { get; private set; }

    public void Init() => needAdapt |= Shape == ScreenShape.Tall;

    /// <summary>Called before the screen is scaled down.</summary>
    public void KeepShape() => shapeBeforeScaling ??= ShapeOf(Host.Current.Screen.Size);
}
