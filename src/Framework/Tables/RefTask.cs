/*
 * Holds a row of the task table, from which TaskMgr builds a TaskInfo that watches the TaskType
 * counter.
 */
namespace Velmora.Framework.Tables;

/// <summary>A task: a counter, and the value that completes it.</summary>
public sealed class RefTask : RefTable<int, RefTask>
{
    public int TaskId { get; private set; }
    public TaskType TaskType { get; private set; }
    /// <summary>
    /// The bound is inclusive: with 3, a counter of 3 completes the task.
    /// </summary>
    public int Condition { get; private set; }

    public override string GetFirstKeyName() => nameof(TaskId);

    protected override void ReadCells()
    {
        TaskId = GetInt(nameof(TaskId));
        TaskType = GetEnum<TaskType>(nameof(TaskType));
        Condition = GetInt(nameof(Condition));
    }
}
