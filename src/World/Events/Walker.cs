namespace Velmora.World.Events;

/// <summary>Walks a figure over the ground in straight lines.</summary>
/// <param name="facing">The node that turns, which may be a part of the one that moves.</param>
sealed class Walker(Node figure, Node facing)
{
    Tween? walk, turn;

    /// <summary>Returns the seconds that the walk takes.</summary>
    public float WalkTo(Vector3 target, float speed, Action? arrived = null)
    {
        float seconds = Vector3.Distance(figure.Position, target) / speed;
        walk?.Kill();
        walk = figure.MoveTo(target, seconds).Eased(Ease.Linear);
        if (arrived is not null) walk.Then(arrived);
        return seconds;
    }

    public void TurnTo(Vector3 target, float seconds)
    {
        var way = target - figure.Position;
        turn?.Kill();
        turn = facing.RotateTo(Directions.Up * float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), seconds);
    }

    public void Halt()
    {
        walk?.Kill();
        turn?.Kill();
    }
}
