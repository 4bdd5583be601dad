namespace Velmora.World.Events;

/// <summary>Shows the visiting mascot: it walks in, strolls round a loop while it can be tapped, and walks off.</summary>
public sealed class MascotCtrl : ViewCtrl<MascotCtrl>
{
    const float maxTime = 20, ExitX = -55, HighlightDepth = 5, HighlightRiseSeconds = 0.25f;
    const int DinosaurModel = 1;

    Node SpawnPoint = null!, TargetPoint = null!, effect = null!;
    BezierPath path = null!;
    Collider rayCheck = null!;
    Animator anim = null!;
    Node? model;
    MascotState curState;

    /// <summary>It is walking the loop.</summary>
    bool canMove;

    /// <summary>Seconds into this lap of the loop.</summary>
    float moveTime;

    /// <summary>Where it began to walk off.</summary>
    Vector3 lastPos;

    protected override void SetUp()
    {
        (SpawnPoint, TargetPoint, path) = (Node.Child("Spawn"), Node.Child("Target"), Node.Child<BezierPath>("Road"));
        Messages.On<MascotInfo>(SendType.MascotMove, MascotMove);
        Messages.On(SendType.SceneChange, SceneChange);
    }

    protected override void OnFrame()
    {
        if (!canMove) return;
        moveTime += Clock.Delta;
        if (moveTime >= maxTime) moveTime = 0;
        model!.Position = path.PointAt(moveTime / maxTime, PathEnd.Loop);
        model.Rotation = path.RotationAt(moveTime / maxTime, PathEnd.Loop);
    }

    void MascotMove(MascotInfo info)
    {
        model ??= MakeModel();
        if (info.state != curState) Enter(info.state);

        model.Active = curState != MascotState.Null;
        rayCheck.Enabled = effect.Active = curState == MascotState.Idle;
        anim.Set("Walk", curState is MascotState.GotoFinal or MascotState.Leave || canMove);
        canMove = curState == MascotState.Idle;

        float progress = Math.Clamp(info.moveTime / info.maxTime, 0, 1);
        if (curState == MascotState.GotoFinal) Place(SpawnPoint.Position, TargetPoint.Position, progress);
        else if (curState == MascotState.Leave) Place(lastPos, lastPos with { X = ExitX }, progress);
    }

    void SceneChange()
    {
        if (model is null) return;
        (curState, moveTime) = (MascotState.Null, 0);
        model.Active = effect.Active = false;
    }

    Node MakeModel()
    {
        string template = (int)JsonInfo.Current.mascot_model == DinosaurModel ? "Dinosaur" : "Bear";
        var mascot = ObjectPool.Instance.GetPrefab(template)!.Make(Node);
        (anim, effect, rayCheck) = (mascot.Require<Animator>(), mascot.Child("light"), mascot.Child<Collider>("Collider"));
        return mascot;
    }

    void Enter(MascotState state)
    {
        if (state == MascotState.Leave) lastPos = model!.Position;
        if (state == MascotState.Idle && curState == MascotState.GotoFinal)
        {
            effect.LocalPosition = Directions.Up * -HighlightDepth;
            effect.MoveLocalYTo(0, HighlightRiseSeconds);
            moveTime = 0;
        }
        curState = state;
    }

    void Place(Vector3 from, Vector3 to, float progress) => (model!.Position, model.Forward) = (Vector3.Lerp(from, to, progress), to - from);
}
