/*
 * Turns the messages about one stand into walking customers, coin labels and a gift. Each handler
 * that is given a stand compares it with type and ignores the others. peopleList holds the
 * customers in order from the front, borrowed from PeopleCtrl and handed back to it. otherIncom is
 * the current world's model; it is null before the first SceneChange, and the gift stays hidden
 * until then. CameraProxy calls GetGift when a tap hits the stand.
 */
using Velmora.World.Effects;
using Velmora.World.Visitors;

namespace Velmora.World.Attractions;

/// <summary>Shows one stand of whichever world is current: its customers, what they pay, and its gift.</summary>
public sealed class OtherIncomeCtrl : Listener
{
    const float VanishSeconds = 1;

    /// <summary>The middle of the stand below the point where its takings rise, and how far round it its front and sign reach.</summary>
    static readonly Vector3 StandMiddle = new(0, -3.5f, 0);
    const float StandReach = 5.5f;

    static readonly Color CoinSparkle = 0xFF9B00, GemSparkle = 0x0064FF;

    readonly List<OtherPeople> peopleList = [];
    BezierPath inRoad = null!, outRoad = null!;
    Node showCoin = null!, gift = null!;
    WorldSprite srGift_1 = null!, srGift_2 = null!;
    ParticleEmitter giftParticle = null!;
    OtherIncom? otherIncom;

    public OtherType type { get; set; }

    public void GetGift()
    {
        if (otherIncom is not { showGift: true }) return;
        gift.Active = false;
        // The amount and kind are read before the model's GetGift is called, so the label shows
        // the gift that was on offer.
        ShowCoin(otherIncom.GiftAmount, otherIncom.otherReward == OtherReward.Gem ? "Gem" : "");
        otherIncom.GetGift();
    }

    protected override void OnWake()
    {
        inRoad = Node.Child<BezierPath>("InRoad");
        outRoad = Node.Child<BezierPath>("OutRoad");
        showCoin = Node.Child("ShowCoin");
        gift = Node.Child("New_00");
        srGift_1 = gift.Child<WorldSprite>("New_00/gold");
        srGift_2 = gift.Child<WorldSprite>("New_00/gold2");
        giftParticle = gift.GetBelow<ParticleEmitter>()!;
        gift.Active = false;
        LabelRoom.KeepInSight(showCoin, StandMiddle, StandReach, open: () => otherIncom is { m_unlock: true });

        Messages.On<OtherType, PeopleMove>(SendType.OtherIncomMove, OtherIncomMove);
        Messages.On<OtherType>(SendType.OtherIncomMoveRemove, OtherIncomMoveRemove);
        Messages.On<OtherType, long>(SendType.OtherIncomShowCoin, OtherIncomShowCoin);
        Messages.On(SendType.SceneChange, SceneChange);
        Messages.On<OtherType>(SendType.ShowIceGift, ShowIceGift);
    }

    void OtherIncomMove(OtherType stand, PeopleMove customer)
    {
        if (stand != type) return;
        // Fills the list up to the index: with an empty list and index 2, three customers are
        // made, all with this message's looks, and the last one moves.
        while (peopleList.Count <= customer.index)
            peopleList.Add(new(PeopleCtrl.Instance.GetPeople(customer.typeNum, customer.colorNum), inRoad, outRoad));
        peopleList[customer.index].Move(customer.isLeave, customer.curTime, customer.maxTime);
    }

    void OtherIncomMoveRemove(OtherType stand)
    {
        // An empty list is left alone, which covers a removal that arrives after SceneChange has
        // cleared it.
        if (stand != type || peopleList is not [{ people: var first }, ..]) return;
        // Removal moves the rest down one place, so later messages must count from the new front.
        // Once out of the list, the customer is beyond SceneChange's reach and is recycled only by
        // the callback after shrinking.
        peopleList.RemoveAt(0);
        first.ShrinkAway(VanishSeconds, () => PeopleCtrl.Instance.RecyclePeople(first));
    }

    void OtherIncomShowCoin(OtherType stand, long amount)
    {
        if (stand == type) ShowCoin(amount, material: "");
    }

    void ShowIceGift(OtherType stand)
    {
        if (stand == type) RefreshGift();
    }

    void SceneChange()
    {
        // Handed back before the clear, which drops the references needed to do so.
        foreach (var customer in peopleList) PeopleCtrl.Instance.RecyclePeople(customer.people);
        peopleList.Clear();
        otherIncom = OtherIncomeMgr.Instance.GetCur(type);
        RefreshGift();
    }

    void RefreshGift()
    {
        gift.Active = otherIncom is { showGift: true };
        if (gift.Active) SetSprite(holdsGems: otherIncom!.otherReward == OtherReward.Gem);
    }

    void SetSprite(bool holdsGems)
    {
        string icon = holdsGems ? "Diamonds" : SceneMgr.Instance.GetGoldStr(SceneMgr.Instance.CurSceneID, isUI: true);
        srGift_1.Sprite = ObjectPool.Instance.GetSprite("NewUI", icon);
        srGift_2.Sprite = srGift_1.Sprite;
        giftParticle.Tint = holdsGems ? GemSparkle : CoinSparkle;
        giftParticle.Play();
    }

    void ShowCoin(long amount, string material)
    {
        var label = CoinInfo.FromPool();
        label.Refresh(amount, material);
        label.Show(showCoin.Position);
    }
}
