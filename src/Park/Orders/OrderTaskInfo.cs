namespace Velmora.Park.Orders;

/// <summary>A task without a target is <see cref="None"/>.</summary>
public enum OrderTaskState { None, Doing, Done }

/// <summary>One task of the running order. Its keys go by its place in the order, so the next order reuses them.</summary>
public sealed class OrderTaskInfo(int world, int index, OrderTarget target)
{
    readonly StoredDouble m_taskCount = new($"ORDER_TASK_{index}", min: 0);
    readonly StoredDouble m_targetCount = new($"ORDER_TARGET_TASK_{index}", min: 0);

    public int WorldID => world;
    public int TaskID { get; } = index;
    public OrderTarget target { get; } = target;
    public double TaskCount { get => m_taskCount.Value; internal set => m_taskCount.Value = value; }
    public double TargetCount { get => m_targetCount.Value; internal set => m_targetCount.Value = value; }
    public bool IsDone => TaskCount >= TargetCount;
    public OrderTaskState CurTaskState => TargetCount == 0 ? OrderTaskState.None : IsDone ? OrderTaskState.Done : OrderTaskState.Doing;

    /// <summary>From 0 to 1, and no further when the last payment overshoots.</summary>
    public float GetProgress() => TargetCount > 0 ? (float)Math.Min(TaskCount / TargetCount, 1) : 1;

    /// <summary>Such as "1.2k/5.0k".</summary>
    public string GetDes() => $"{Short(TaskCount)}/{Short(TargetCount)}";

    public void AddTaskCount(double amount, int world)
    {
        if (world != WorldID) return;
        TaskCount += amount;
        Send.SendMsg(SendType.OrderTaskCountChange, this);
        if (IsDone) Send.SendMsg(SendType.OrderTaskDone, this);
    }

    static string Short(double amount) => ToolMgr.Instance.AcCoin((long)amount, ToolMgr.ShortForm);
}
