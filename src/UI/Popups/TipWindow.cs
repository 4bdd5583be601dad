using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Shows cash that has already been paid, in a burst of coins.</summary>
public sealed class TipWindow : BaseWindowWrapper<TipWindow>
{
    const float BurstSeconds = 1.5f, RatePower = 0.75f;

    public long reward { get; set; }

    Node getReward => field ??= Node.Child("GetReward");

    public override void OnCloseClick() => Close();

    protected override void OnPreOpen()
    {
        getReward.Active = false;
        Node.Child<Image>("imgBG/txtCoin/imgCoin").ShowCoin();
        Node.Child<Label>("imgBG/txtCoin").Text = reward.Gain();
    }

    protected override void InitMsg() => WhileOpen.OnClick(Node.Child<Button>("imgBG/btnClose"), OnCloseClick);

    protected override void OnOpen() => Run(ShowCoin());

    protected override void OnClose()
    {
        base.OnClose();
        BattleMgr.Instance.ADShowOffline();
    }

    IEnumerable<Wait> ShowCoin()
    {
        var coins = getReward.Child<ParticleEmitter>("Effect_Coin");
        coins.Rate = MathF.Pow(reward, RatePower);
        coins.Material = ObjectPool.Instance.GetMaterial(SceneMgr.Instance.GetGoldStr(SceneMgr.Instance.CurSceneID, isUI: false));
        getReward.Active = true;
        yield return Wait.Seconds(BurstSeconds);
        getReward.Active = false;
    }
}
