namespace Velmora.Engine.Widgets;

/// <summary>The root of a tree of widgets: laid over the screen, or standing in the park like a sign.</summary>
public sealed class Canvas : Overlay
{
    /// <summary>How far before <see cref="SceneCamera.ForScreen"/> the screen canvases stand.</summary>
    public const float ScreenDistance = 100;

    static readonly PerRun<List<Canvas>> BackToFront = new(() => []);

    Vector2 fittedScreen;

    /// <summary>It keeps its node's pose and is painted with the park.</summary>
    public bool InPark
    {
        get;
        set
        {
            field = value;
            Node?.SetScreenRoot(!value);
        }
    }

    /// <summary>In the park, it turns to lie flat before the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Higher orders are painted later and pressed first. Read when the canvas is shown.</summary>
    public int Order { get; set; }

    /// <summary>The screen that the game's layouts are made for, a 9:16 phone.</summary>
    public static readonly Vector2 UsualReferenceSize = new(750, 1334);

    /// <summary>The screen that the layouts were made for.</summary>
    public Vector2 ReferenceSize { get; set; } = UsualReferenceSize;

    /// <summary>At 0 the canvas is always as wide as the reference, at 1 as high.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsLive) FitScreen();
        }
    }

    public SceneCamera? Camera => InPark ? SceneCamera.Main : SceneCamera.ForScreen;

    internal static List<Canvas> Shown => BackToFront.Value;

    /// <summary>Paints every screen canvas, with its overlays and models, as <see cref="SceneCamera.ForScreen"/> sees it.</summary>
    public static void PaintScreen(IPainter painter) => PaintScreen(painter, cut: null);

    /// <summary>
    /// Paints the first veil that shows and all under it, or all over it. What lies under a veil may be kept and shown again,
    /// like the park, while what lies over it is painted in every frame.
    /// </summary>
    public static void PaintScreen(IPainter painter, bool underVeil) => PaintScreen(painter, new VeilCut { Under = underVeil });

    static void PaintScreen(IPainter painter, VeilCut? cut)
    {
        foreach (var canvas in Shown)
        {
            var brush = new Brush(painter, SceneCamera.ForScreen, opacity: 1);
            if (!canvas.InPark) (cut is null ? brush : brush.Cut(cut)).PaintTree(canvas.Node);
        }
    }

    public override void Paint(IPainter painter, SceneCamera camera, float opacity) => new Brush(painter, camera, opacity).PaintTree(Node);

    internal static void PlaceAll()
    {
        foreach (var canvas in Shown)
        {
            if (canvas.FacesCamera && SceneCamera.Main is { } camera) canvas.Node.Rotation = camera.Node.Rotation;
            if (canvas.fittedScreen != Host.Current.Screen.Size) canvas.FitScreen();
        }
    }

    protected override void OnAttached() => Node.SetScreenRoot(!InPark);

    protected override void OnWake()
    {
        if (Node.Get<Box>() is null) Node.Add<Box>();
        if (!InPark && Node.Get<RayCaster>() is null) Node.Add<RayCaster>();
        FitScreen();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Shown.Remove(this);
    }

    void FitScreen()
    {
        fittedScreen = Host.Current.Screen.Size;
        if (InPark) return;

        var ratio = fittedScreen / ReferenceSize;
        var size = fittedScreen / (MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
        Node.Require<Box>().Size = size;
        Node.Position = new(0, 0, ScreenDistance);
        Node.LocalScale = new(2 * SceneCamera.ForScreen.FlatHalfHeight / size.Y);
    }
}
