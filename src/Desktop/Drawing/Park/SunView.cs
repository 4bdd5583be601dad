using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>The lens that shadows are cast through, fitted closely round what the camera sees so that no texel is wasted.</summary>
/// <param name="Span">The longer side of what it covers.</param>
public readonly record struct SunView(Lens Lens, float Span)
{
    const float TallestRide = 45, HalfDepth = 400;

    // A camera that sees the horizon gets shadows this many times as far as the ground in the middle of its picture.
    const float FarthestShadow = 2.5f;

    public static SunView Fit(SceneCamera camera, Vector3 toSun)
    {
        var screen = Host.Current.Screen.Size;
        var middle = camera.RayThrough(screen / 2);
        float distance = DistanceTo(0, middle, limit: camera.Far / FarthestShadow);
        var upright = Vector3.Cross(toSun, camera.Node.Right) is var across && across.LengthSquared() > 1e-4f ? across : camera.Node.Up;
        var view = Matrix4x4.CreateLookToLeftHanded(middle.At(distance), -toSun, upright);

        Vector2 min = Vector2.Zero, max = Vector2.Zero;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, screen with { X = 0 }, screen with { Y = 0 }, screen])
        {
            var ray = camera.RayThrough(corner);
            foreach (float height in (ReadOnlySpan<float>)[0, MathF.Min(TallestRide, ray.Origin.Y / 2)])
            {
                var reached = ray.At(DistanceTo(height, ray, limit: distance * FarthestShadow));
                var seen = Vector3.Transform(reached, view).AsVector2();
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }

        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, -HalfDepth, HalfDepth);
        return new(Lens.Of(view, projection), MathF.Max(max.X - min.X, max.Y - min.Y));
    }

    static float DistanceTo(float height, Ray ray, float limit) =>
        (height - ray.Origin.Y) / ray.Direction.Y is > 0 and var distance ? MathF.Min(distance, limit) : limit;
}
