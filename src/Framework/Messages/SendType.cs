namespace Velmora.Framework.Messages;

/// <summary>Every message, with its arguments in order. They travel boxed with their exact type: an int is not a long.</summary>
public enum SendType
{
    /// <summary>Nothing posts it.</summary>
    TimeUpdate = 1,

    /// <summary>[float progress] Nothing posts it.</summary>
    LoadingProgress = 2,

    /// <summary>[int change, int new grade] of a world, and again with the total grade.</summary>
    GradeChange = 4,

    /// <summary>[] The total grade changed.</summary>
    TotalGradeChange = 5,

    /// <summary>[int change, int experience, int maximum] Current world only.</summary>
    ExpChange = 6,

    /// <summary>[int world id, int amount]</summary>
    AddExp = 7,

    /// <summary>[] The experience bar is full.</summary>
    CanLevelUp = 8,

    /// <summary>[] The player collected a level-up.</summary>
    LevelUp = 9,

    /// <summary>[long gold] The current world's purse, throttled to one post per 0.5 s with a trailing post.</summary>
    GoldChange = 10,

    /// <summary>[long gems]</summary>
    GemChange = 11,

    /// <summary>[int task id]</summary>
    TaskComplete = 18,

    /// <summary>[TaskType counter]</summary>
    TaskValueChange = 19,

    /// <summary>[float lap fraction, int track level]</summary>
    AddTrain = 20,

    /// <summary>[MovePointInfo car, float lap fraction] Nothing posts it.</summary>
    TrainMove = 21,

    /// <summary>[int world id, UpgradeType type]</summary>
    Upgrade = 24,

    /// <summary>[int world id, int track level]</summary>
    RoadChange = 25,

    /// <summary>[int world id] Its track reached another level.</summary>
    NewRoad = 26,

    /// <summary>[SceneInfo world]</summary>
    SceneChange = 27,

    /// <summary>[] A world was bought.</summary>
    RoadUnlock = 28,

    /// <summary>[int world id]</summary>
    OrnamentUnlock = 29,

    /// <summary>[long amount, int world id]</summary>
    GetIncome = 30,

    /// <summary>[PeopleInfo visitor, bool] Nothing posts it.</summary>
    PeopleMove = 32,

    /// <summary>[int visitor index]</summary>
    PeopleIntoStation = 33,

    /// <summary>[PeopleInfo visitor]</summary>
    PeopleOutStation = 34,

    /// <summary>[] The number of visitors on the platform changed.</summary>
    StationPeopleChange = 35,

    /// <summary>[] The number of visitors in the queue changed.</summary>
    WaitPeopleChange = 36,

    /// <summary>[int world id, StationType type]</summary>
    StationUpgrade = 37,

    /// <summary>[pointer event] A press on the park.</summary>
    CtrlDown = 38,

    /// <summary>[pointer event] A drag over the park.</summary>
    CtrlDrag = 39,

    /// <summary>[pointer event] A release over the park.</summary>
    CtrlUp = 40,

    /// <summary>[int car index, long ticket without boosts, bool had rider]</summary>
    CompleteRound = 41,

    /// <summary>[bool paused] Freezes or releases the showing boost offer while its popup is open.</summary>
    ShowADPause = 43,

    /// <summary>[AdRewardInfo offer]</summary>
    ShowADBtn = 44,

    /// <summary>[ADType type, bool active]</summary>
    GetADReward = 45,

    /// <summary>[] A boost's time began to run.</summary>
    StartRewardTime = 46,

    /// <summary>[int count] Number of park upgrades that can be bought.</summary>
    CheckUpgrade = 48,

    /// <summary>[int count] Number of station upgrades that can be bought.</summary>
    CheckStationCanUp = 49,

    /// <summary>[int count] Number of worlds that can be bought.</summary>
    CheckSceneCanUp = 50,

    /// <summary>[int count] Number of ornament grades that can be bought.</summary>
    CheckOrnamentCanUp = 51,

    /// <summary>[] Another world can be bought.</summary>
    NewSceneCanBuy = 52,

    /// <summary>[] Tap on a ride car.</summary>
    TrainAcc = 53,

    /// <summary>[] Tap on a visitor.</summary>
    PeopleAcc = 54,

    /// <summary>[string ornament name, int new grade]</summary>
    OtherIncomeUnlcok = 55,

    /// <summary>[OtherType attraction, PeopleMove walker]</summary>
    OtherIncomMove = 56,

    /// <summary>[OtherType attraction]</summary>
    OtherIncomMoveRemove = 57,

    /// <summary>[OtherType attraction, long amount]</summary>
    OtherIncomShowCoin = 58,

    /// <summary>[] Nothing posts it: a rewarded action is always ready.</summary>
    RewardADReady = 59,

    /// <summary>[bool shown, number height]</summary>
    BannerShow = 60,

    /// <summary>[bool show, float amount]</summary>
    ShowGoldADBtn = 61,

    /// <summary>[float amount] Seconds of double gold taken.</summary>
    GetDoubleGold = 62,

    /// <summary>[float seconds left, bool shown]</summary>
    DoubleGoldTime = 63,

    /// <summary>[] After any rewarded action succeeds.</summary>
    CheckAD = 64,

    /// <summary>[bool, bool] The double-gold button's visibility flags.</summary>
    DoubleBtnShow = 65,

    /// <summary>[bool running]</summary>
    ShowDoubleTime = 66,

    /// <summary>[] Popcorn is on offer.</summary>
    ShowPopcornBtn = 67,

    /// <summary>[] The popcorn offer has gone.</summary>
    HidePopcornBtn = 68,

    /// <summary>[bool, long amount, string currency] The text is "Gem" for gems and empty for gold.</summary>
    CoinEffect = 69,

    /// <summary>[bool on]</summary>
    GoldFX = 70,

    /// <summary>[bool on]</summary>
    SpeedFX = 71,

    /// <summary>[bool]</summary>
    RewardADAdapt = 73,

    /// <summary>[] After the A/B refresh.</summary>
    RefreshJson = 74,

    /// <summary>[] The manager, who keeps the park earning for longer, came or went.</summary>
    RefreshManager = 75,

    /// <summary>[] The language was set.</summary>
    LangChange = 76,

    /// <summary>[int world id, bool show]</summary>
    ShowFog = 77,

    /// <summary>[int world id]</summary>
    SceneSlide = 78,

    /// <summary>[bool show]</summary>
    SlideTip = 79,

    /// <summary>[Node car or visitor to point at]</summary>
    ShowTutorial = 82,

    /// <summary>[] The pointing finger should go.</summary>
    HideTutorial = 83,

    /// <summary>[TutorialType step]</summary>
    TutorialIndex = 84,

    /// <summary>[] When the three-step tutorial reaches its last step.</summary>
    ShowIncome = 85,

    /// <summary>[MascotInfo visit]</summary>
    MascotMove = 87,

    /// <summary>[] The mascot is sent away.</summary>
    MascotLeave = 88,

    /// <summary>[OtherType attraction, OtherReward reward]</summary>
    ShowIceGift = 90,

    /// <summary>[] Prestige became available.</summary>
    PrestigeUnlock = 91,

    /// <summary>[int world id] Nothing posts it.</summary>
    PrestigeLvUp = 92,

    /// <summary>[SaboteurState state, float elapsed, float duration]</summary>
    SaboteurMsg = 93,

    /// <summary>[] The saboteur was stopped.</summary>
    SaboteurStop = 94,

    /// <summary>[bool show]</summary>
    ShowRepairBtn = 95,

    /// <summary>[int seconds left]</summary>
    CountSlowTime = 96,

    /// <summary>[bool on]</summary>
    RoadWarning = 97,

    /// <summary>[] A skin was unlocked.</summary>
    UnlockSkin = 98,

    /// <summary>[] Another cart skin was chosen.</summary>
    SetCartSkin = 99,

    /// <summary>[] Another rail skin was chosen.</summary>
    SetRailSkin = 100,

    /// <summary>[] The finger should point at the skin shop.</summary>
    ShowSkinFinger = 101,

    /// <summary>[OrderTaskInfo task]</summary>
    OrderTaskDone = 102,

    /// <summary>[float time left, OrderState state]</summary>
    OrderTimeChange = 103,

    /// <summary>[] The player takes extra time for the order.</summary>
    AddOrderTime = 104,

    /// <summary>[] The player gives the order up.</summary>
    CancelOrder = 105,

    /// <summary>[] The player asks for new order offers.</summary>
    NewOrder = 106,

    /// <summary>[OrderShowInfo offer]</summary>
    SelectOrder = 108,

    /// <summary>[] The order button was pressed.</summary>
    BtnOrderClick = 109,

    /// <summary>[] The order offers changed.</summary>
    RefreshSelectOrder = 110,

    /// <summary>[] The order's progress was asked for.</summary>
    ShowOrderProgress = 111,

    /// <summary>[OrderTaskInfo task]</summary>
    OrderTaskCountChange = 112,

    /// <summary>[] The running order changed.</summary>
    RefreshOrder = 113,

    /// <summary>[int multiplier]</summary>
    CollectOrderReward = 114,

    /// <summary>[OrderTarget target, int world id, double amount]</summary>
    TryAddOrderCount = 115,

    /// <summary>[long seconds away] at the start of play, [] on resuming: read the time away from TimeMgr.</summary>
    CheckOffline = 116,

    /// <summary>[] The game is being left: store what is not stored on change.</summary>
    SaveLastTime = 117,

    /// <summary>[AdRewardInfo offer]</summary>
    ShowQorvFly = 118,

    /// <summary>[] The flying offer has gone.</summary>
    HideQorvFly = 119,

    /// <summary>[] The guided tutorial moved on.</summary>
    NewTutorialChange = 120,

    /// <summary>[OrnamentInfo ornament] Nothing posts it.</summary>
    ShowQorvFlyOrn = 121,

    /// <summary>[Vector3 position of the offer's list item, OrnamentInfo ornament]</summary>
    FlyUnlockOrn = 122,

    /// <summary>[] The free upgrade offers changed.</summary>
    RefreshFree = 123,

    /// <summary>[] The security guard's watch began or ended.</summary>
    RefreshPolice = 124,

    /// <summary>[] The checkpoint gates should be redrawn.</summary>
    RefreshCheckPoint = 133,

    /// <summary>[int world id, int gate number, long gain]</summary>
    PassCheckPoint = 134,

    // Reserved: nothing posts or hears these.
    SignChane = 3,
    ScoreChange = 12,
    RoleChange = 13,
    SignDayChange = 14,
    TryUnLockItem = 15,
    UnLockItemSuccess = 16,
    UseItemChange = 17,
    TrainRot = 22,
    SetRoad = 23,
    PeopleChange = 31,
    OrbitUpRefresh = 42,
    ADRewardFX = 47,
    FlyReward = 72,
    LogRefresh = 80,
    MediationLog = 81,
    ShowMascot = 86,
    HideMascot = 89,
    CompleteOrder = 107,
}
