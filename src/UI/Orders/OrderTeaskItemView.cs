using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>What one task of an offer asks for.</summary>
readonly record struct OrderTaskData(int worldID, long num, OrderTarget target);

/// <summary>One task in an offer's row: a picture and an amount.</summary>
sealed class OrderTeaskItemView(Node itemGO)
{
    readonly Image imgTask = itemGO.Child<Image>("imgTask");
    readonly Label txtValue = itemGO.Child<Label>("txtValue");

    public void SetData(OrderTaskData task)
    {
        txtValue.Text = task.num.Short();
        imgTask.ShowSprite(OrderMgr.Instance.GetTargetIconStr(task.target, task.worldID));
    }
}
