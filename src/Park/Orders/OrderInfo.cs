namespace Velmora.Park.Orders;

/// <summary>The tasks of the running order.</summary>
public sealed class OrderInfo
{
    readonly List<OrderTaskInfo> tasks = [];

    public IReadOnlyList<OrderTaskInfo> taskInfoList => tasks;

    /// <summary>Builds an order's tasks, each with the progress that is stored for it.</summary>
    public void SetData(OrderShowInfo order)
    {
        tasks.Clear();
        for (int i = 0; i < order.taskKey.Count; i++)
            tasks.Add(new(order.taskKey[i], i, order.targets[i]) { TargetCount = order.taskValue[i] });
    }

    public void ClearData()
    {
        foreach (var task in tasks)
        {
            task.TargetCount = 0;
            task.TaskCount = 0;
        }
        tasks.Clear();
    }

    public bool IsDone() => tasks.Count > 0 && tasks.TrueForAll(task => task.IsDone);

    /// <summary>The unfinished task that counts something in a world.</summary>
    public OrderTaskInfo? GetTaskInfo(OrderTarget target, int world) =>
        tasks.FindLast(task => !task.IsDone && task.target == target && task.WorldID == world);

    /// <summary>The unfinished task to show, by preference one of this world.</summary>
    public OrderTaskInfo? GetTipTaskInfo(int world) =>
        tasks.FindLast(task => !task.IsDone && task.WorldID == world) ?? tasks.FindLast(task => !task.IsDone);
}
