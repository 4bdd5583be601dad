/*
 * Makes tweens that move, turn or scale a node; they run at once, because a Tween enlists itself
 * when constructed. Most give Tween.Towards a getter, read once at the first update, and a setter
 * that receives the blended value at each update. Nothing here stops an earlier tween, so two on
 * the same property both write to it.
 */
namespace Velmora.Engine.Tweens;

/// <summary>Tweens of a node's place, turn and size.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Towards(() => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Towards(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    /// <summary>
    /// Each write takes the node's present position and replaces X alone, so a MoveLocalYTo can run
    /// at the same time.
    /// </summary>
    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.Towards(() => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.Towards(() => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    /// <summary>Turns the short way round to Euler angles in the world.</summary>
    public static Tween RotateTo(this Node node, Vector3 degrees, float seconds) =>
        Tween.Towards(() => node.Rotation, value => node.Rotation = value, Rotations.FromEuler(degrees), seconds, Quaternion.Slerp);

    /// <summary>
    /// Slerp takes the shorter arc here too: from 0 to 270 degrees about one axis, it turns 90
    /// degrees backwards.
    /// </summary>
    public static Tween RotateLocalTo(this Node node, Vector3 degrees, float seconds) => Tween.Towards(
        () => node.LocalRotation, value => node.LocalRotation = value, Rotations.FromEuler(degrees), seconds, Quaternion.Slerp);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Towards(() => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Follows a Catmull-Rom curve from where the node is through points of the world, without turning it.</summary>
    public static Tween MoveThrough(this Node node, IReadOnlyList<Vector3> points, float seconds) => new(seconds, () =>
    {
        // Built at the first update, so the curve starts where the node is by then, and changes
        // made to the list of points before that still count.
        var route = new CatmullRom([node.Position, .. points]);
        return progress => node.Position = route.PointAt(progress);
    });
}
