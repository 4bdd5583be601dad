/*
 * InitCtrl builds one row for each listed kind and must run before InitMsg, which looks up the
 * police row by key. Messages then refresh rows and move the column, while OnFrame keeps the
 * visible times running.
 */
namespace Velmora.UI.Offers;

/// <summary>The HUD's column of running bonuses. It slides down to make room for double gold.</summary>
public sealed class ADRewardTimePanel : Component
{
    /// <summary>The layout has the column this far down, as if below both the double-gold button and its countdown.</summary>
    public const float RoomForBoth = 220;

    const float RoomForOne = 150, SlideSeconds = 0.5f;

    static readonly (ADType Kind, string Icon)[] Rows =
        [(ADType.Exp, "adIcon_Exp"), (ADType.InCome, "adIcon_Coin"), (ADType.Speed, "adIcon_Speed"), (ADType.Police, "police")];

    readonly Dictionary<ADType, ADRewardTimeView> viewDic = [];
    Vector2 listDefaultPos;
    Tween? sliding;

    Box listTr => field ??= Node.Child<Box>("list");

    public void InitCtrl()
    {
        // The template stays hidden and only its clones become rows.
        var viewPrefab = Node.Child("list/btnPrefab").Hidden();
        foreach (var (kind, icon) in Rows) viewDic[kind] = new(viewPrefab.CloneBeside(), kind, icon);

        // Undoes the layout's lowering to find the resting place. A layout offset of -300 gives
        // -80, and making room for both returns to -300.
        listDefaultPos = listTr.Offset + new Vector2(0, RoomForBoth);
        MakeRoom(button: false, countdown: false);
    }

    public void InitMsg(Subscriptions whileOpen)
    {
        // A reward of a kind that has no row, such as popcorn, is ignored.
        whileOpen.On<ADType>(SendType.GetADReward, kind => viewDic.GetValueOrDefault(kind)?.Refresh());
        whileOpen.On(SendType.RefreshPolice, viewDic[ADType.Police].Refresh);
        whileOpen.On<bool, bool>(SendType.DoubleBtnShow, MakeRoom);
    }

    protected override void OnFrame()
    {
        foreach (var view in viewDic.Values) view.Update();
    }

    void MakeRoom(bool button, bool countdown)
    {
        // Either one alone takes 150, whichever it is.
        float room = (button, countdown) switch
        {
            (true, true) => RoomForBoth,
            (false, false) => 0,
            _ => RoomForOne,
        };
        // The new slide starts from wherever the column is, so the old one must not go on pulling
        // it.
        sliding?.Kill();
        sliding = listTr.SlideYTo(listDefaultPos.Y - room, SlideSeconds);
    }
}
