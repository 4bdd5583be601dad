namespace Velmora.Park.Offers;

/// <summary>Double income for a stored countdown. Until it is taken, its offer shows for a minute and hides for a minute.</summary>
public sealed class DoubleGoldBonus
{
    /// <summary>What the short design offers, in seconds.</summary>
    public const float maxDoubleTime = 300, maxDoubleTime_15 = 900;

    /// <summary>What the long design offers, in hours.</summary>
    public const float newDoubleTime = 4;

    /// <summary>The two values of the tuning's <c>permanent_bonus_type</c>.</summary>
    public const int ShortDesign = 1, LongDesign = 2;

    const int GuidedGrade = 5, Plain = 1, Doubled = 2;
    const float Hour = 3600, CheckSeconds = 5, ShowSeconds = 60;

    // Much beyond this, a frame's time is lost in the rounding of single precision and the countdown would stand still.
    const float LongestCountdown = 120 * Hour;

    readonly StoredInt m_doubleGold = new("DoubleGold", fallback: Plain, min: Plain, max: Doubled);
    readonly StoredFloat m_doubleTime = new("DoubleTime", min: 0, max: LongestCountdown);
    readonly StoredBool m_double15 = new("Double15");
    readonly DailyTakes takes = new();
    readonly Interval checkTime = new();
    long leaveTimeStamp;
    float doubleCoolDown;
    bool inDoubleCoolDown;

    internal DoubleGoldBonus() => showDouble = IsRunning;

    /// <summary>The multiplier, 1 or 2.</summary>
    public int doubleGold => IsRunning ? m_doubleGold.Value : Plain;

    /// <summary>Seconds left.</summary>
    public float doubleTime { get => m_doubleTime.Value; private set => m_doubleTime.Value = Math.Clamp(value, 0, LongestCountdown); }

    /// <summary>The offer is on screen, or the bonus runs.</summary>
    public bool showDouble { get; private set; }

    /// <summary>The running bonus includes a take of fifteen minutes.</summary>
    public bool double_15 => m_double15.Value;

    public int TakesLeft => takes.Left;

    bool IsRunning => doubleTime > 0;

    /// <summary>What could be offered now, in the design's own unit.</summary>
    float? Amount => JsonInfo.Current.permanent_bonus_type switch
    {
        _ when !ZelSDKMgr.Instance.IsRewardAdReady() => null,
        LongDesign when !JsonInfo.Current.permanent_bonus_stack || TakesLeft > 0 => newDoubleTime,
        ShortDesign => maxDoubleTime,
        _ => null,
    };

    internal void CheckNow() => checkTime.Elapsed = CheckSeconds;

    internal void Withdraw() => showDouble = IsRunning;

    internal void Take(float amount)
    {
        takes.DoubleCount++;
        showDouble = true;
        inDoubleCoolDown = false;
        checkTime.Elapsed = 0;
        doubleTime += JsonInfo.Current.permanent_bonus_type switch { LongDesign => newDoubleTime * Hour, ShortDesign => amount, _ => 0 };
        m_doubleGold.Value = Doubled;
        if (amount == maxDoubleTime_15) m_double15.Value = true;
        Send.SendMsg(SendType.ShowDoubleTime, true);
    }

    /// <summary>Charges the time in the background, but leaves a second, so that the bonus ends in sight of the player.</summary>
    internal void TimePause(bool pause)
    {
        if (!JsonInfo.Current.new_permanent_bonus || !IsRunning) return;
        long now = TimeMgr.GetTimeStamp();
        if (!pause && leaveTimeStamp != 0) doubleTime = Math.Max(doubleTime - Math.Abs(now - leaveTimeStamp), 1);
        leaveTimeStamp = pause ? now : 0;
    }

    internal void Update()
    {
        if (IsRunning) CountDown();
        else if (inDoubleCoolDown) StayHidden();
        else if (showDouble) WaitForPlayer();
        else if (checkTime.Tick(CheckSeconds)) TryOffer();
    }

    void TryOffer()
    {
        bool taught = BattleMgr.Instance.HasShowTutorial(TutorialType.TicketUpgrade) && !BattleMgr.GuideHoldsUntil(GuidedGrade);
        if (!taught || !JsonInfo.Current.permanent_bonus || Amount is not { } amount) return;
        doubleCoolDown = 0;
        ShowOffer(amount);
    }

    void WaitForPlayer()
    {
        doubleCoolDown += Clock.Delta;
        if (doubleCoolDown < ShowSeconds) return;
        inDoubleCoolDown = true;
        ShowOffer(amount: null);
    }

    void StayHidden()
    {
        doubleCoolDown -= Clock.Delta;
        inDoubleCoolDown = doubleCoolDown > 0;
    }

    void CountDown()
    {
        doubleTime -= Clock.Delta;
        if (!IsRunning)
        {
            m_doubleGold.Value = Plain;
            m_double15.Value = false;
            ShowOffer(Amount);
            Send.SendMsg(SendType.ShowDoubleTime, false);
        }
        Send.SendMsg(SendType.DoubleGoldTime, doubleTime, showDouble);
    }

    /// <summary>Shows the offer of an amount, or hides it for none.</summary>
    void ShowOffer(float? amount)
    {
        showDouble = amount is not null;
        Send.SendMsg(SendType.ShowGoldADBtn, showDouble, amount ?? maxDoubleTime);
    }
}
