using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>One task's slot in an offer's row: a picture and an amount.</summary>
sealed class OrderTeaskItemView(Node itemGO)
{
    readonly Image imgTask = itemGO.Child<Image>("imgTask");
    readonly Node imgEmpty = itemGO.Child("imgEmpty");
    readonly Label txtValue = itemGO.Child<Label>("txtValue");

    /// <param name="data">Null for a slot that the offer leaves empty.</param>
    public void SetData(OrderTaskData? data)
    {
        txtValue.Text = data?.num.Short() ?? "-";
        SetState(filled: data is not null);
        if (data is { } task) imgTask.ShowSprite(OrderMgr.Instance.GetTargetIconStr(task.target, task.worldID));
    }

    void SetState(bool filled)
    {
        imgEmpty.Active = !filled;
        imgTask.Node.Active = filled;
        itemGO.Active = filled;
    }
}
