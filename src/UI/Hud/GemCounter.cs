namespace Velmora.UI.Hud;

/// <summary>The player's gems, with the button for free ones, which is pointed out until the first have been taken.</summary>
sealed class GemCounter(Node counter) : IHudPart
{
    readonly AnimText txtGem = counter.Child<AnimText>("txtGold");
    readonly Node finger = counter.Child("Button/Finger");

    public void Open()
    {
        Roll();
        Refresh();
    }

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.GemChange, Roll);
        whileOpen.On(SendType.GradeChange, Refresh);
        whileOpen.On(SendType.SceneChange, Refresh);
        whileOpen.On(SendType.ShowSkinFinger, Refresh);
        whileOpen.OnClick(counter.Child<Button>("Button"), OnFreeGems);
    }

    void Roll() => txtGem.SetTarget(CurrencyMgr.Instance.CurGem);

    void Refresh()
    {
        counter.Active = JsonInfo.Current.hc_enabled && GradeMgr.Instance.CurGrade >= JsonInfo.Current.hc_level;
        finger.Active = counter.Active && CurrencyMgr.Instance.FirstFreeGem;
    }

    void OnFreeGems()
    {
        finger.Active = false;
        BattleMgr.Instance.OpenGemWindow();
    }
}
