namespace Velmora.UI.Controls;

/// <summary>A fountain of coins in a window: the more there is to collect, the thicker.</summary>
sealed class CoinFountain(BaseWindow window, Action? ended = null)
{
    const float Seconds = 1.5f, RatePower = 0.75f;

    readonly Node burst = window.Node.Child("GetReward");
    readonly ParticleEmitter coins = window.Node.Child<ParticleEmitter>("GetReward/Effect_Coin");

    public void Hide() => burst.Active = false;

    /// <summary>Without a material, the coins are those of the world on screen.</summary>
    public void Play(long amount, string material = "", bool doubled = false)
    {
        if (string.IsNullOrEmpty(material)) material = SceneMgr.Instance.GetGoldStr(SceneMgr.Instance.CurSceneID, isUI: false);
        coins.Rate = MathF.Pow(amount, RatePower) * (doubled ? 2 : 1);
        coins.Material = ObjectPool.Instance.GetMaterial(material);
        if (!burst.Active) window.Run(Delay());
        burst.Active = true;
        coins.Play();
    }

    IEnumerable<Wait> Delay()
    {
        yield return Wait.Seconds(Seconds);
        Hide();
        ended?.Invoke();
    }
}
