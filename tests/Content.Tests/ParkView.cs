using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tests;

/// <summary>The park through its camera on a screen of one shape, with the HUD's share of it.</summary>
sealed record ParkView(Vector2 Size, float FieldOfView)
{
    public static readonly ParkView[] Shapes = [Of(700, 1000), Of(750, 1334), Of(1080, 2340), Of(1536, 2048)];

    /// <summary>
    /// The widest screen that still takes a phone's layout (7:10), phones up to the tallest that keeps its usual lens and from the
    /// widest that takes the tall one, the tallest phones, and a tablet.
    /// </summary>
    public static readonly ParkView[] Accepted =
        [Of(700, 1000), Of(750, 1334), Of(1002, 2000), Of(1000, 2000), Of(1080, 2340), Of(1080, 2520), Of(1536, 2048)];

    // In canvas units. The top bar's share includes the order tag that hangs under it.
    const float TopBar = 175, BottomBar = 330, ColumnWidth = 110, BonusWidth = 145, BonusHeight = 250, ColumnHeight = 620;

    // As the game sees a screen: wider than 7:10 is a tablet's, whose canvas keeps the reference height, while every other keeps
    // its width; at 1:2 or taller the camera widens its lens. A canvas shorter than the reference puts the camera as many times as
    // far back from the ground it looks at.
    const float WidestOrdinary = 0.7f, WidestTall = 0.5f, TallFieldOfView = 45, ReferenceHeight = 1334;

    public Vector2 Canvas => Size.X / Size.Y > WidestOrdinary ? Size / Size.Y * ReferenceHeight : Size / Size.X * 750;

    /// <summary>Where the camera stands, in world space.</summary>
    public Vector3 Eye
    {
        get
        {
            var sight = Vector3.Transform(Directions.Forward, ParkPlan.CameraRotation);
            var lookedAt = ParkPlan.CameraPosition - sight * (ParkPlan.CameraPosition.Y / sight.Y);
            return lookedAt + (ParkPlan.CameraPosition - lookedAt) * MathF.Max(1, ReferenceHeight / Canvas.Y);
        }
    }

    static ParkView Of(float width, float height) =>
        new(new(width, height), width / height > WidestTall ? ParkPlan.FieldOfView : TallFieldOfView);

    public bool IsClear(Vector3 onPlan)
    {
        var (fromMiddle, fromSide, fromTop, canvas) = Seen(onPlan);
        if (fromMiddle.X > 0 && fromSide < BonusWidth && fromTop < BonusHeight) return false;
        return fromTop > TopBar && fromTop < canvas.Y - BottomBar && fromSide > (fromTop < ColumnHeight ? ColumnWidth : 20);
    }

    /// <summary>Behind the buttons down the left, or their captions.</summary>
    public bool IsUnderColumn(Vector3 onPlan)
    {
        var (fromMiddle, fromSide, fromTop, _) = Seen(onPlan);
        return fromMiddle.X < 0 && fromSide < ColumnWidth && fromTop < ColumnHeight;
    }

    /// <summary>Where a point shows, in canvas units from the top left, and how many canvas units a unit of the park is there.</summary>
    public (Vector2 Point, float Scale) OnCanvas(Vector3 onPlan)
    {
        var (fromMiddle, _, fromTop, canvas) = Seen(onPlan);
        var (further, _, _, _) = Seen(onPlan + Vector3.UnitX);
        return (new(canvas.X / 2 + fromMiddle.X, fromTop), further.X - fromMiddle.X);
    }

    (Vector2 FromMiddle, float FromSide, float FromTop, Vector2 Canvas) Seen(Vector3 onPlan)
    {
        var seen = Vector3.Transform(ParkPlan.ToWorld(onPlan) - Eye, Quaternion.Conjugate(ParkPlan.CameraRotation));
        var canvas = Canvas;
        var fromMiddle = seen.AsVector2() / seen.Z * canvas.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return (fromMiddle, canvas.X / 2 - MathF.Abs(fromMiddle.X), canvas.Y / 2 - fromMiddle.Y, canvas);
    }
}
