namespace Velmora.Park.Play;

// The forced tutorial is the first lap. The three-step tutorial follows it. The guided tutorial belongs to the view.
public sealed partial class BattleMgr
{
    const int maxIndex = 3;

    readonly StoredBool m_forceTutorial = new("ForceTutorial");
    readonly StoredInt m_tutorialIndex = new("TutorialIndex", min: 0, max: maxIndex);

    public bool tutorialEnable { get; private set; }

    /// <summary>The first lap has been ridden, or the game has no forced tutorial.</summary>
    public bool CompleteForceTutorial { get => m_forceTutorial.Value; set => m_forceTutorial.Value = value; }

    public int TutorialIndex { get => m_tutorialIndex.Value; private set => m_tutorialIndex.Value = value; }

    /// <summary>Offers wait until the guided tutorial has taught upgrading.</summary>
    public bool GuideHoldsOffers => JsonInfo.Current.qorv_tutorial && View.GuidedStep <= NewTutorialType.Upgrade;

    /// <summary>In the guided tutorial's group, a feature waits for a total grade.</summary>
    public static bool GuideHoldsUntil(int totalGrade) => JsonInfo.Current.qorv_tutorial && GradeMgr.Instance.CurGrade < totalGrade;

    public TutorialType GetCurType() => TutorialIndex < maxIndex ? (TutorialType)TutorialIndex : TutorialType.Null;

    /// <summary>Whether the three-step tutorial has reached a step, or gone past it.</summary>
    public bool HasShowTutorial(TutorialType type) =>
        type is (TutorialType.TicketUpgrade or TutorialType.LvUp) && TutorialIndex >= (int)type;

    public void NextTutorial() => AdvanceTutorialTo(TutorialIndex + 1);

    /// <summary>A level collected at the level-up step ends the tutorial. One collected sooner leaves the lesson in hand.</summary>
    public void FinishLevelUpStep()
    {
        if (GetCurType() == TutorialType.LvUp) NextTutorial();
    }

    /// <summary>Ends the three-step tutorial, wherever it stands.</summary>
    public void FinishTutorial() => AdvanceTutorialTo(maxIndex);

    /// <summary>Marks all three tutorials as done.</summary>
    public void SkipTutorials()
    {
        CompleteForceTutorial = true;
        FinishTutorial();
        View.SkipTutorials();
    }

    void SettleTutorials()
    {
        tutorialEnable = JsonInfo.Current.tutorial_enabled;
        bool hasLevelledUp = GradeMgr.Instance.CurGrade > 1;
        if (tutorialEnable && !hasLevelledUp) return;
        CompleteForceTutorial = true;
        TutorialIndex = maxIndex;
    }

    void AdvanceTutorialTo(int index)
    {
        if (!tutorialEnable || TutorialIndex >= maxIndex) return;
        TutorialIndex = index;
        Send.SendMsg(SendType.TutorialIndex, GetCurType());
        if (index == maxIndex) Send.SendMsg(SendType.ShowIncome);
    }
}
