namespace Velmora.Framework.Tasks;

/// <summary>A counter that tasks can watch. It is stored under its name.</summary>
public enum TaskType { Nothing, SignInDay, GradeNum, BestScore, GameTimes, ReliveTimes }

/// <summary>Whether a task's counter has ever reached its condition.</summary>
public enum TaskState { Doing, Complete }

/// <summary>One task, which is complete for good once its counter has reached its condition.</summary>
public sealed class TaskInfo
{
    const string TASK_COMPLETE = "TaskComplete";

    readonly StoredBool complete;

    public TaskInfo(RefTask refTask)
    {
        this.refTask = refTask;
        complete = new(TASK_COMPLETE + refTask.TaskId);
        Refresh();
    }

    public RefTask refTask { get; }
    public TaskState taskState => complete.Value ? TaskState.Complete : TaskState.Doing;

    /// <summary>The counter as last read. Setting it stores nothing, but can complete the task.</summary>
    public int CurValue
    {
        get;
        set
        {
            field = value;
            if (taskState == TaskState.Doing && value >= refTask.Condition) CompleteTask();
        }
    }

    public void Refresh() => CurValue = TaskMgr.Instance.Counter(refTask.TaskType).Value;

    public void CompleteTask()
    {
        complete.Value = true;
        Send.SendMsg(SendType.TaskComplete, refTask.TaskId);
    }
}
