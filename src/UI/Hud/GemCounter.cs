/*
 * Shows the gem total and decides whether the counter and its pointing finger are visible. Refresh
 * does both, and afterwards gem changes only roll the number, while grade, scene and skin-finger
 * messages recheck visibility.
 */
namespace Velmora.UI.Hud;

/// <summary>The player's gems, with the button for free ones, which is pointed out until the first have been taken.</summary>
sealed class GemCounter(Node counter) : IHudPart
{
    readonly AnimText txtGem = counter.Child<AnimText>("txtGold");
    readonly Node finger = counter.Child("Button/Finger");

    public void Refresh()
    {
        Roll();
        ShowOnceUnlocked();
    }

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.GemChange, Roll);
        whileOpen.On(SendType.GradeChange, ShowOnceUnlocked);
        whileOpen.On(SendType.SceneChange, ShowOnceUnlocked);
        whileOpen.On(SendType.ShowSkinFinger, ShowOnceUnlocked);
        whileOpen.OnClick(counter.Child<Button>("Button"), OnFreeGems);
    }

    void Roll() => txtGem.SetTarget(CurrencyMgr.Instance.CurGem);

    void ShowOnceUnlocked()
    {
        counter.Active = JsonInfo.Current.hc_enabled && GradeMgr.Instance.CurGrade >= JsonInfo.Current.hc_level;
        // Reads back the state set just above, so the finger is never switched on for a hidden
        // counter.
        finger.Active = counter.Active && CurrencyMgr.Instance.FirstFreeGem;
    }

    void OnFreeGems()
    {
        // Hides the finger for now only: the next recheck shows it again while FirstFreeGem still
        // holds.
        finger.Active = false;
        BattleMgr.Instance.OpenGemWindow();
    }
}
