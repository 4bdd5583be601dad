/*
 * Mirrors the state held by OrderMgr on a sliding tag. Init finds the controls and parks the tag,
 * then OnOpen refreshes it and subscribes. Refresh picks one of three faces and slides the tag in
 * or hides it, and separate messages update the time and progress of the running task between
 * refreshes.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>The chosen order, on a tag that drops from the top of the screen: running, done, or out of time.</summary>
public sealed class OrderProxy : Component
{
    public const float HIDE_POS = 250, SHOW_POS = 80;
    const float MOVE_TIME = 0.35f;

    Button btnOrder = null!;
    Box rt = null!;
    Node doingGO = null!, doneGO = null!, outTimeGO = null!;
    Label txtTime = null!, txtCount = null!;
    Image imgFill = null!;
    Tween? moveTW;
    OrderTaskInfo? curTaskInfo;
    /// <summary>
    /// The whole second last written, or null before the first, so that ShowTime can skip repeats.
    /// </summary>
    float? shownSeconds;

    public void Init()
    {
        btnOrder = Node.Require<Button>();
        rt = Node.Require<Box>();
        doingGO = Node.Child("orderBG");
        doneGO = Node.Child("getReward");
        outTimeGO = Node.Child("addTime");
        txtTime = doingGO.Child<Label>("txtTime");
        txtCount = doingGO.Child<Label>("txtProgress");
        imgFill = doingGO.Child<Image>("imgFill");
        Hide();
    }

    public void OnOpen(Subscriptions whileOpen)
    {
        Refresh();
        whileOpen.OnClick(btnOrder, () => Send.SendMsg(SendType.BtnOrderClick));
        whileOpen.On(SendType.RefreshOrder, Refresh);
        whileOpen.On(SendType.OrderTaskDone, Refresh);
        whileOpen.On<float>(SendType.OrderTimeChange, ShowTime);
        whileOpen.On<OrderTaskInfo>(SendType.OrderTaskCountChange, ShowProgress);
    }

    void Refresh()
    {
        var state = OrderMgr.Instance.State;
        doingGO.Active = state == OrderState.Doing;
        doneGO.Active = state == OrderState.Done;
        outTimeGO.Active = state == OrderState.OutTime;
        if (state == OrderState.None) Hide();
        else Show();
        if (state == OrderState.Doing) ShowTask();
    }

    // The tween is kept until the tag is hidden, so a change of face starts no second slide.
    void Show() => moveTW ??= rt.SlideYTo(SHOW_POS, MOVE_TIME).Then(() => btnOrder.Enabled = true);

    /// <summary>
    /// Puts the tag away at once, without a slide. Clearing moveTW lets the next Show start a new
    /// one, and the button stays off until that slide has finished.
    /// </summary>
    void Hide()
    {
        moveTW?.Kill();
        moveTW = null;
        btnOrder.Enabled = false;
        rt.Offset = rt.Offset with { Y = HIDE_POS };
    }

    void ShowTask()
    {
        var orders = OrderMgr.Instance;
        curTaskInfo = orders.m_orderInfo.GetTipTaskInfo(SceneMgr.Instance.CurSceneID);
        if (curTaskInfo is null)
        {
            Log.Error("task info is null!");
            return;
        }

        doingGO.Child<Image>("icon").ShowSprite(orders.GetTargetIconStr(curTaskInfo.target, curTaskInfo.WorldID));
        doingGO.Child<Image>("imgWorld").ShowWorld(curTaskInfo.WorldID);
        ShowProgress(curTaskInfo);
        ShowTime(orders.OrderTime);
    }

    void ShowProgress(OrderTaskInfo task)
    {
        // Drops news of tasks other than the one on the tag, which would otherwise overwrite its
        // bar and percentage.
        if (task != curTaskInfo) return;
        imgFill.Fill = task.GetProgress();
        txtCount.Text = $"{imgFill.Fill * 100:0}%";
    }

    void ShowTime(float seconds)
    {
        // Time messages may come more often than the text needs to change: after 59.4 is shown as
        // second 60, 59.1 also rounds up to 60 and is skipped, while 58.9 gives 59 and is written.
        if (shownSeconds == MathF.Ceiling(seconds)) return;
        shownSeconds = MathF.Ceiling(seconds);
        txtTime.Text = ToolMgr.Format3LengthTime(seconds);
    }
}
