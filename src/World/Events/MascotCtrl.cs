namespace Velmora.World.Events;

/// <summary>Shows the visiting mascot: it walks in, strolls round a loop while it can be tapped, and walks off.</summary>
public sealed class MascotCtrl : ViewCtrl<MascotCtrl>
{
    const float maxTime = 20, ExitX = -55, HighlightDepth = 5, HighlightRiseSeconds = 0.25f;

    /// <summary>Both walks end in plain view, so for this share of them it grows in or shrinks away, as the visitors do.</summary>
    const float GrowingShare = 0.1f;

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

    /// <summary>An animation is turning it on the spot, so it waits unlit before it starts on the loop.</summary>
    public bool rotAnim { get; set; }

    protected override void SetUp()
    {
        SpawnPoint = Node.Child("Spawn");
        TargetPoint = Node.Child("Target");
        path = Node.Child<BezierPath>("Road");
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
        bool isIdle = curState == MascotState.Idle;
        rayCheck.Enabled = isIdle;
        effect.Active = isIdle && !rotAnim;
        anim.Set("Walk", curState is MascotState.GotoFinal or MascotState.Leave || rotAnim || canMove);
        canMove = isIdle && (canMove || !rotAnim);

        float progress = Math.Clamp(info.moveTime / info.maxTime, 0, 1);
        if (curState == MascotState.GotoFinal) Place(SpawnPoint.Position, TargetPoint.Position, progress);
        else if (curState == MascotState.Leave) Place(lastPos, lastPos with { X = ExitX }, progress);
        model.LocalScale = new(SizeAt(progress));
    }

    void SceneChange()
    {
        if (model is null) return;
        rotAnim = false;
        curState = MascotState.Null;
        moveTime = 0;
        model.Active = false;
        effect.Active = false;
    }

    Node MakeModel()
    {
        string template = (int)JsonInfo.Current.mascot_model == DinosaurModel ? "Dinosaur" : "Bear";
        var mascot = ObjectPool.Instance.GetPrefab(template)!.Make(Node);
        anim = mascot.Require<Animator>();
        effect = mascot.Child("light");
        rayCheck = mascot.Child<Collider>("Collider");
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

    void Place(Vector3 from, Vector3 to, float progress)
    {
        model!.Position = Vector3.Lerp(from, to, progress);
        model.Forward = to - from;
    }

    float SizeAt(float progress) => curState switch
    {
        MascotState.GotoFinal => Math.Min(progress / GrowingShare, 1),
        MascotState.Leave => Math.Min((1 - progress) / GrowingShare, 1),
        _ => 1,
    };
}
