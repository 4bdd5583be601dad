/*
 * Holds on to one task so that its progress can be redrawn without handing it over again. SetData
 * draws the icon and wording, and leaves the bar, count and done mark to Refresh.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>One task of the chosen order, and how far it has come.</summary>
sealed class OrderTaskItemView(Node itemGO) : IClearable
{
    readonly Image imgIcon = itemGO.Child<Image>("imgIcon"), imgFill = itemGO.Child<Image>("count/imgFill");
    readonly Label txtDesc = itemGO.Child<Label>("txtDesc"), txtCount = itemGO.Child<Label>("count/txtCount");
    readonly Node imgDone = itemGO.Child("imgDone");
    OrderTaskInfo? taskInfo;

    public void SetData(OrderTaskInfo task)
    {
        taskInfo = task;
        imgIcon.ShowSprite(OrderMgr.Instance.GetTargetIconStr(task.target, task.WorldID));
        txtDesc.SetText(OrderMgr.Instance.GetTargetDesc(task.target), ((long)task.TargetCount).Short());
        Refresh();
    }

    public void ClearData() => taskInfo = null;

    public void Refresh()
    {
        // After ClearData there is no task to read, so a late count change leaves the row as it
        // is.
        if (taskInfo is null) return;
        imgFill.Fill = taskInfo.GetProgress();
        txtCount.Text = taskInfo.GetDes();
        imgDone.Active = taskInfo.IsDone;
    }
}
