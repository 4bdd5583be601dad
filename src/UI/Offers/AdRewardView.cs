namespace Velmora.UI.Offers;

/// <summary>The badge of one offer, beside the offer button. It keeps its time, but stays hidden: the timer column shows boosts.</summary>
sealed class AdRewardView
{
    readonly AdRewardInfo info;
    readonly TimeLabel txtTime;

    public AdRewardView(Node go, AdRewardInfo info)
    {
        this.info = info;
        txtTime = new(go.Child<Label>("bg/txtTime"), TimeLabel.Minutes);
        go.Child("bg/imgIcon").ShowOnly(info.type);
    }

    public void RefreshTime() => txtTime.Show(info.curTime);
}
