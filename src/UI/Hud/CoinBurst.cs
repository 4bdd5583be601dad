namespace Velmora.UI.Hud;

/// <summary>The fountain of coins that every collect ends with: the more there is to collect, the thicker.</summary>
sealed class CoinBurst(MainWindow hud) : IHudPart
{
    const float Seconds = 1.5f, RatePower = 0.75f;

    readonly Node burst = hud.Node.Child("GetReward");
    readonly ParticleEmitter coins = hud.Node.Child<ParticleEmitter>("GetReward/Effect_Coin");

    public void Open() => burst.Active = false;

    public void Listen(Subscriptions whileOpen) => whileOpen.On<bool, long, string>(SendType.CoinEffect, Play);

    void Play(bool isAD, long amount, string material)
    {
        if (string.IsNullOrEmpty(material)) material = SceneMgr.Instance.GetGoldStr(SceneMgr.Instance.CurSceneID, isUI: false);
        coins.Rate = MathF.Pow(amount, RatePower) * (isAD ? 2 : 1);
        coins.Material = ObjectPool.Instance.GetMaterial(material);
        if (!burst.Active) hud.Run(Delay());
        burst.Active = true;
        coins.Play();
    }

    IEnumerable<Wait> Delay()
    {
        yield return Wait.Seconds(Seconds);
        burst.Active = false;
        BattleMgr.Instance.ADShowOffline();
    }
}
