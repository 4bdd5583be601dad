namespace Velmora.Engine.Visuals;

/// <summary>Looks along its node's z axis. Screen points are pixels from the bottom left, with z the distance ahead.</summary>
public sealed class SceneCamera : Tracked<SceneCamera>
{
    static readonly PerRun<SceneCamera> ScreenCamera =
        new(() => new Node("UI Camera").Add(new SceneCamera { FlatHalfHeight = 5, Near = 1, Far = 200 }));

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Above 0 the camera has no perspective, and sees this many units above and below its axis.</summary>
    public float FlatHalfHeight { get; set; }

    public float Near { get; set; } = 20;
    public float Far { get; set; } = 900;

    /// <summary>The camera that the park is drawn through.</summary>
    public static SceneCamera? Main
    {
        get
        {
            foreach (var camera in Live) return camera;
            return null;
        }
    }

    /// <summary>The flat camera at the origin that screen canvases stand before.</summary>
    public static SceneCamera ForScreen => ScreenCamera.Value;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => FlatHalfHeight > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * FlatHalfHeight * Aspect, 2 * FlatHalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    static Vector2 Pixels => Host.Current.Screen.Size;
    static float Aspect => Pixels.X / Pixels.Y;

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new(Pixels / 2 + seen.AsVector2() / UnitsPerPixel(seen.Z), seen.Z);
    }

    /// <summary>Like <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the screen.</summary>
    public Vector3 WorldToView(Vector3 point) => WorldToScreen(point) / new Vector3(Pixels, 1);

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = new Vector3((screen.AsVector2() - Pixels / 2) * UnitsPerPixel(screen.Z), screen.Z);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Ray RayThrough(Vector2 screen) => Ray.Through(ScreenToWorld(new(screen, 0)), ScreenToWorld(new(screen, Far)));

    float UnitsPerPixel(float distance) =>
        2 * (FlatHalfHeight > 0 ? FlatHalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))) / Pixels.Y;
}
