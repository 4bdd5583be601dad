using Velmora.UI.Controls;

namespace Velmora.UI.Offers;

/// <summary>One row of the timer column: a boost or the hired guard, shown with its time for as long as it lasts.</summary>
sealed class ADRewardTimeView
{
    readonly Node go;
    readonly ADType type;
    readonly TimeLabel txtTime;

    public ADRewardTimeView(Node go, ADType type, string icon)
    {
        (this.go, this.type) = (go, type);
        txtTime = new(go.Child<Label>("bg/txtTime"), TimeLabel.Minutes);
        go.Child<Image>("bg/icon").ShowSprite(icon);
        go.Child("bg/txtMul").Active = type != ADType.Police;
        Refresh();
    }

    float SecondsLeft => type == ADType.Police
        ? SaboteurMgr.Instance.GetPoliceProgress() * SaboteurMgr.Instance.hirePoliceTime
        : AdRewardMgr.Instance.GetRewardInfo(type) is { state: AdState.InUse } boost ? boost.GetRewardProgress() * boost.maxTime : 0;

    public void Refresh()
    {
        float left = SecondsLeft;
        go.Active = left > 0;
        if (go.Active) txtTime.Show(MathF.Round(left));
    }

    public void Update()
    {
        if (go.Active) Refresh();
    }
}
