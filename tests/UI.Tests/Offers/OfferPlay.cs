using Velmora.Engine.Headless;

namespace Velmora.UI.Tests.Offers;

/// <summary>A park that is past its tutorials and free of interruptions, and the steps that the tests of offers share.</summary>
static class OfferPlay
{
    public const string OfferButton = "MainWindow/MainTop/AdRewardPlane/btnADReward";
    public const string GoldButton = "MainWindow/MainTop/DoubleReward/Button", GoldCountdown = "MainWindow/MainTop/DoubleReward/Time";
    public const string FirstTimer = "MainWindow/MainTop/AdRewardPanel/list/btnPrefab[0]";
    public const string FlyingBonus = "MainWindow/QorvFly", Popcorn = "MainWindow/btnPopcorn";
    public const string Take = "FlyRewardWindow/imgBG/button/btnAD", Decline = "FlyRewardWindow/imgBG/button/btnClose";

    public static TestGame Start(string group = "classic", string tune = "", MemorySave? save = null, (int, int)? screen = null) =>
        Parks.PastTutorials(group, $"saboteur_enabled=false {tune}", save, screen);

    public static AdRewardInfo Offer(ADType kind) => AdRewardMgr.Instance.GetRewardInfo(kind)!;

    extension(TestGame game)
    {
        /// <summary>Makes an offer out of turn, and waits until it is within reach.</summary>
        public void MakeOffer(ADType kind)
        {
            AdRewardMgr.Instance.ShowAD(kind);
            game.Play(seconds: 2);
        }

        /// <summary>Changes world, and dismisses the welcome to it.</summary>
        public void Visit(int world)
        {
            BattleMgr.Instance.ChangeScene(world);
            WindowMgr.Instance.CloseTip();
            game.Play(seconds: 1.5f);
        }
    }
}
