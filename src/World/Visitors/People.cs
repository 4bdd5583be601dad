namespace Velmora.World.Visitors;

/// <summary>One pooled model of a visitor on foot.</summary>
public sealed class People(int type, Node model)
{
    const float Size = 5, GrowSeconds = 1;
    const int Manners = 4, NoManner = -1;

    readonly MeshView srModel = model.Child<MeshView>("model");
    readonly Node? m_trail = model.Find("Trail");
    Tween? tweener, sizing;

    /// <summary>The visitor type that it shows.</summary>
    public int index => type;

    public Node go => model;
    public Animator m_anim { get; } = model.Require<Animator>();

    public static string ModelName(int type) => $"Race_0{type}";

    /// <summary>One of the ways in which a visitor can walk, wait or sit.</summary>
    public static int AnyManner() => ToolMgr.RangeWithMax(0, Manners - 1);

    public void ChooseGait() => m_anim.Set("WalkType", AnyManner());

    public void SetIdle(bool idle)
    {
        m_anim.Set("Idle", idle);
        m_anim.Set("IdleType", idle ? AnyManner() : NoManner);
    }

    public void ShowTrail(bool show) => m_trail?.Active = show;

    public void GrowIn()
    {
        go.LocalScale = Vector3.Zero;
        Resize(Size, GrowSeconds);
    }

    public void ShrinkAway(float seconds, Action gone) => Resize(size: 0, seconds).Then(gone);

    /// <summary>Walks in a straight line to a place in its parent's space.</summary>
    public void WalkTo(Vector3 place, float seconds, Action arrived)
    {
        SetIdle(idle: false);
        tweener?.Kill();
        tweener = go.MoveLocalTo(place, seconds).Eased(Ease.Linear).Then(arrived);
    }

    /// <summary>Comes out of the pool as good as new.</summary>
    internal void Reset(Material colour)
    {
        srModel.Material = colour;
        go.LocalScale = new(Size);
        go.Active = true;
        m_anim.Speed = 1;
        m_anim.Reset();
        ShowTrail(show: false);
    }

    /// <summary>Whatever was to follow its walk or its shrinking never happens.</summary>
    internal void PutAway()
    {
        tweener?.Kill();
        sizing?.Kill();
        go.Active = false;
    }

    Tween Resize(float size, float seconds)
    {
        sizing?.Kill();
        sizing = go.ScaleTo(size, seconds);
        return sizing;
    }
}
