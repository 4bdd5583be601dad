namespace Velmora.World.Tutorials;

/// <summary>The guided tutorial: hurry the ride, hurry the queue, buy a car, collect a level, visit the station.</summary>
public sealed class NewTutorialCtrl : ViewCtrl<NewTutorialCtrl>
{
    const string TUTORIAL_INDEX_KEY = "NewTutorialIndex";
    const int FirstStep = (int)NewTutorialType.AccTrain, Finished = (int)NewTutorialType.Station + 1, StationGrade = 5;

    // High above the first park, on the camera's lines of sight to the ride, the queue and the station.
    static readonly Vector3 OverRide = new(-15, 25, -15), OverQueue = new(-39, 25, -30), OverStation = new(-30, 25, -17.5f);

    readonly StoredInt m_tutorialIndex = new(TUTORIAL_INDEX_KEY, FirstStep, min: FirstStep, max: Finished);
    Finger finger = null!;

    public int TutorialIndex
    {
        get => m_tutorialIndex.Value;
        private set
        {
            m_tutorialIndex.Value = value;
            Send.SendMsg(SendType.NewTutorialChange);
        }
    }

    static bool IsOn => JsonInfo.Current.qorv_tutorial;

    NewTutorialType Step => (NewTutorialType)TutorialIndex;

    public void Init()
    {
        ShowTutorial();
        Messages.On(SendType.TrainAcc, () => CountTapAt(NewTutorialType.AccTrain));
        Messages.On(SendType.PeopleAcc, () => CountTapAt(NewTutorialType.AccHuman));
        Messages.On(SendType.GradeChange, GradeChange);
    }

    /// <summary>The stored step, even while the tutorial is switched off. Once finished, it is past the last member.</summary>
    public NewTutorialType GetTutorialType() => Step;

    public bool IsCurTutorial(NewTutorialType type) => Step == type;

    /// <summary>Whether what a step teaches may be shown by now.</summary>
    public bool CanShow(NewTutorialType type) =>
        !IsOn || (Step >= type && (type != NewTutorialType.Station || GradeMgr.Instance.CurGrade >= StationGrade));

    /// <param name="equal">Having reached the step is enough.</param>
    public bool PassTutorial(NewTutorialType type, bool equal) => !IsOn || (equal ? Step >= type : Step > type);

    public void NextTutorial()
    {
        if (!IsOn || TutorialIndex == Finished) return;
        if (Step == NewTutorialType.Upgrade) AdRewardMgr.Instance.SkipWait();
        finger.Hide();
        TutorialIndex++;
        ShowTutorial();
    }

    /// <summary>Skips whatever is left.</summary>
    public void Finish()
    {
        finger.Hide();
        TutorialIndex = Finished;
    }

    /// <summary>The steps that have no place in the park are pointed out by the HUD.</summary>
    public void ShowTutorial()
    {
        if (!IsOn || !CanShow(Step)) return;
        if (IsImpossible(Step)) NextTutorial();
        else if (Step == NewTutorialType.AccTrain) Point(OverRide, withHint: true);
        else if (Step == NewTutorialType.AccHuman) Point(OverQueue, withHint: true);
        else if (Step == NewTutorialType.LvUp) Send.SendMsg(SendType.CanLevelUp);
        else if (Step == NewTutorialType.Station) Point(OverStation, withHint: false);
    }

    public void TapClose()
    {
        if (finger.CountTap()) NextTutorial();
    }

    protected override void SetUp() => finger = new(Node);

    // A finished park whose save has lost the step would wait for ever, with half its HUD hidden.
    static bool IsImpossible(NewTutorialType step) => step switch
    {
        NewTutorialType.Upgrade => SceneMgr.Instance.CurScene.upgrade.IsMax(UpgradeType.Cars),
        NewTutorialType.LvUp => GradeMgr.Instance.GetInfo(SceneMgr.Instance.CurSceneID)?.GetLvProgress() >= 1,
        _ => false,
    };

    void Point(Vector3 place, bool withHint)
    {
        finger.PointAt(place);
        finger.Show(withHint);
    }

    void CountTapAt(NewTutorialType step)
    {
        if (Step == step) TapClose();
    }

    void GradeChange()
    {
        if (Step == NewTutorialType.Station) ShowTutorial();
    }
}
