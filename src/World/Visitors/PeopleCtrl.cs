namespace Velmora.World.Visitors;

/// <summary>Draws the station's visitors, and lends visitor models and their colours to the rest of the park.</summary>
public sealed partial class PeopleCtrl : ViewCtrl<PeopleCtrl>
{
    const float EnterSeconds = 1;

    readonly Dictionary<int, Queue<People>> peoplePool = [];

    /// <summary>In queue order.</summary>
    readonly List<PeopleProxy> peopleList = [];

    /// <summary>On their way from the head of the queue into the station.</summary>
    readonly List<People> intoList = [];

    Node pool = null!, inFinal = null!, outSpawn = null!, outFinal = null!;

    /// <summary>The path of the queue.</summary>
    public BezierPath m_road { get; private set; } = null!;

    /// <summary>What visitors wear, by colour number.</summary>
    public IReadOnlyDictionary<int, Material> materialDic { get; private set; } = null!;

    /// <summary>A shown model, which is the caller's until it is recycled.</summary>
    public People GetPeople(int type, int colour)
    {
        if (!Spares(type).TryDequeue(out var people))
            people = new(type, ObjectPool.Instance.GetPrefab($"People/{People.ModelName(type)}")!.Make(pool));
        people.Reset(materialDic[colour]);
        return people;
    }

    public void RecyclePeople(People people)
    {
        people.PutAway();
        Spares(people.index).Enqueue(people);
    }

    public void Move(PeopleInfo visitor, bool hurrying)
    {
        while (peopleList.Count <= visitor.index) Join(visitor);
        peopleList[visitor.index].Move(hurrying);
    }

    protected override void SetUp()
    {
        pool = Node.Child("Pool");
        inFinal = Node.Child("InFinal");
        outSpawn = Node.Child("OutSpawn");
        outFinal = Node.Child("OutFinal");
        m_road = Node.Child<BezierPath>("Road");
        materialDic = Enumerable.Range(1, Visitor.ColorCount)
            .ToDictionary(colour => colour, colour => LocalAssetMgr.Instance.Load_Material($"Race_{colour}")!);

        Messages.On<PeopleInfo, bool>(SendType.PeopleMove, PoepleMove);
        Messages.On(SendType.PeopleIntoStation, PeopleIntoStation);
        Messages.On<PeopleInfo>(SendType.PeopleOutStation, PeopleOutStation);
        Messages.On(SendType.SceneChange, SceneChange);

        // The end of a speed boost can cut the tail off the queue.
        Messages.On(SendType.StationPeopleChange, () => CutQueue(PeopleMgr.Instance.Current?.waitList.Count ?? 0));
    }

    Queue<People> Spares(int type)
    {
        if (!peoplePool.ContainsKey(type)) peoplePool[type] = [];
        return peoplePool[type];
    }

    void PoepleMove(PeopleInfo visitor, bool hurrying) => Move(visitor, hurrying);

    void Join(PeopleInfo visitor)
    {
        var people = GetPeople(visitor.typeNum, visitor.colorNum);
        peopleList.Add(new(people, visitor, m_road));
        if (!BattleMgr.Instance.CompleteForceTutorial) Send.SendMsg(SendType.ShowTutorial, people.go);
    }

    void CutQueue(int length)
    {
        while (peopleList.Count > length)
        {
            RecyclePeople(peopleList[length].people);
            peopleList.RemoveAt(length);
        }
    }

    void PeopleIntoStation()
    {
        if (peopleList is not [{ people: var head }, ..]) return;
        peopleList.RemoveAt(0);
        MoveToFianl(head, toStation: true, EnterSeconds);
    }

    /// <summary>Walks a visitor straight into the station, or to the exit, and takes the model back there.</summary>
    void MoveToFianl(People people, bool toStation, float seconds)
    {
        intoList.Add(people);
        people.WalkTo((toStation ? inFinal : outFinal).LocalPosition, seconds, () =>
        {
            intoList.Remove(people);
            RecyclePeople(people);
        });
    }

    void SceneChange()
    {
        CutQueue(0);
        intoList.ForEach(RecyclePeople);
        intoList.Clear();
        ClearTheWayOut();
    }
}
