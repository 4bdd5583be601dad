namespace Velmora.UI.Skins;

/// <summary>A turntable in a window, on which one cart or wheel stands at a time.</summary>
public sealed class CartPreview : Component
{
    const float DegreesPerSecond = 40, FirstTurn = 125, ArrivalSeconds = 0.3f, ArrivalSize = 0.6f;

    /// <summary>Every model shown so far, by its template's path.</summary>
    readonly Dictionary<string, Node> modelDic = [];

    float scale;
    double shownAt;

    /// <summary>Canvas units to a unit of the park, for a car and for the much larger wheel.</summary>
    public float CarScale { get; set; } = 1;
    public float WheelScale { get; set; } = 1;

    /// <summary>The degrees from which the model is looked down on.</summary>
    public float Tilt { get; set; }

    public void Show(SkinInfo cart)
    {
        string path = $"Train/{cart.ModelName()}";
        if (!modelDic.ContainsKey(path)) modelDic[path] = MakeModel(path);
        foreach (var (modelPath, model) in modelDic) model.Active = modelPath == path;

        scale = RefScene.GetRef(cart.sceneID)?.TrainType == TrainType.Wheel ? WheelScale : CarScale;
        shownAt = Clock.UnscaledTime;
        Pose();
    }

    protected override void OnFrame() => Pose();

    void Pose()
    {
        float age = (float)(Clock.UnscaledTime - shownAt);
        Node.LocalRotation = Rotations.FromEuler(-Tilt, 0, 0) * Rotations.FromEuler(0, FirstTurn + DegreesPerSecond * age, 0);
        Node.LocalScale = new(scale * float.Lerp(ArrivalSize, 1, Ease.OutBack.At(MathF.Min(1, age / ArrivalSeconds))));
    }

    Node MakeModel(string path)
    {
        var model = ObjectPool.Instance.GetPrefab(path)!.Make(Node);
        model.LocalPosition = Vector3.Zero;
        model.LocalScale = Vector3.One;
        model.Child("Trail_Gold").Active = false;
        model.Child("Race_lighting").Active = false;
        foreach (var part in model.Subtree(includeInactive: true))
        {
            part.Layer = "UI";
            if (part.Parent?.Name == "Human" && part.Name.Contains("Race_")) part.Active = part.Name == "Race_01";
        }
        return model;
    }
}
