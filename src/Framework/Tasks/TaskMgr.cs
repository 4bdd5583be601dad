namespace Velmora.Framework.Tasks;

/// <summary>Keeps the tasks of the task table in step with their counters.</summary>
public sealed class TaskMgr : Singleton<TaskMgr>
{
    readonly Subscriptions messages = new();
    readonly StoredFamily<TaskType, StoredInt> counters = new(type => new(type.ToString()));
    List<TaskInfo> taskInfoList = [];

    public void Init()
    {
        InitList();
        messages.On<TaskType>(SendType.TaskValueChange, OnTaskValueChange);
    }

    public void InitList() => taskInfoList = [.. RefTask.cacheMap.Values.Select(row => new TaskInfo(row))];

    public void Clear() => messages.Clear();

    public TaskInfo? GetTaskInfo(int taskId) => taskInfoList.Find(task => task.refTask.TaskId == taskId);

    public bool TaskHasComplete(int taskId)
    {
        var task = GetTaskInfo(taskId);
        if (task is null) Log.Error($"taskinfo is null:{taskId}");
        return task?.taskState == TaskState.Complete;
    }

    /// <summary>A counter, stored under its name. Setting it alone announces nothing.</summary>
    public StoredInt Counter(TaskType type) => counters[type];

    /// <summary>Stores a counter and announces the change.</summary>
    public void TaskValueChange(TaskType type, int value)
    {
        Counter(type).Value = value;
        Send.SendMsg(SendType.TaskValueChange, type);
    }

    void OnTaskValueChange(TaskType type)
    {
        foreach (var task in taskInfoList)
            if (task.refTask.TaskType == type) task.Refresh();
    }
}
