/*
 * Refresh works out the seconds left from the guard or the boost, and shows the row only while
 * some remain. Update hides the row when its time runs out, but only a call to Refresh can bring
 * it back.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Offers;

/// <summary>One row of the timer column: a boost or the hired guard, shown with its time for as long as it lasts.</summary>
sealed class ADRewardTimeView
{
    readonly Node go;
    readonly ADType type;
    readonly AdRewardInfo? info;
    readonly TimeLabel txtTime;

    public ADRewardTimeView(Node go, ADType type, string icon)
    {
        this.go = go;
        this.type = type;
        info = AdRewardMgr.Instance.GetRewardInfo(type);
        txtTime = new(go.Child<Label>("bg/txtTime"), TimeLabel.Minutes);
        go.Child<Image>("bg/icon").ShowSprite(icon);
        go.Child("bg/txtMul").Active = type != ADType.Police;
        Refresh();
    }

    /// <summary>
    /// The progress is the share still left: 0.25 of 600 seconds is 150.
    /// </summary>
    static float GuardSecondsLeft => SaboteurMgr.Instance.GetPoliceProgress() * SaboteurMgr.Instance.hirePoliceTime;

    /// <summary>
    /// A missing info or any state but InUse counts as no time left, which hides the row.
    /// </summary>
    float BoostSecondsLeft => info is { state: AdState.InUse } ? info.GetRewardProgress() * info.maxTime : 0;

    public void Refresh()
    {
        float left = type == ADType.Police ? GuardSecondsLeft : BoostSecondsLeft;
        go.Active = left > 0;
        // Visibility goes by the unrounded time, so a row with 0.4 seconds left still shows,
        // reading 0.
        if (go.Active) txtTime.Show(MathF.Round(left));
    }

    public void Update()
    {
        if (go.Active) Refresh();
    }
}
