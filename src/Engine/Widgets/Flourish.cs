namespace Velmora.Engine.Widgets;

/// <summary>A change to how a subtree is painted. Its nodes keep their poses, so layout, presses and tweens never notice.</summary>
public readonly record struct Flourish(float Scale = 1, Vector2 Shift = default, float Degrees = 0, float Opacity = 1)
{
    public static readonly Flourish None = new(Scale: 1);

    internal Matrix4x4 About(Vector2 center) =>
        Matrix4x4.CreateScale(Scale, new Vector3(center, 0))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(Degrees), new(center, 0))
        * Matrix4x4.CreateTranslation(new(Shift, 0));
}

/// <summary>A component that enlivens its node. It is asked only while the node is painted.</summary>
public interface IFlourishing
{
    Flourish Flourish { get; }
}
