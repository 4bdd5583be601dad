/*
 * Dresses and moves one pooled model on behalf of one car. The constructor switches off effects
 * and figures that an earlier view may have left on, and remembers the body's material. Move then
 * updates the pose, the wheel's spin, the riders and the trail, while SetGold and SetColor repaint
 * the body through PaintBody. Hide ends the view and frees the model.
 */
namespace Velmora.World.Trains;

/// <summary>One car on screen, or one wheel with the riders of its whole group.</summary>
public sealed class TrainInfo
{
    public const string ColorMaterial = "Train_Color";

    const string GoldMaterial = "Gold";

    readonly Node trail, trailGold, effectGold, effect_Saboteur;
    readonly MeshView mrTrainModel;
    readonly Material? trainMaterial;
    readonly Riders riders;
    PeopleInfo? peopleInfo;
    bool goldFX, setColor;

    public TrainInfo(Node train, MovePointInfo car)
    {
        go = train;
        trail = train.Child("Trail").Hidden();
        trailGold = train.Child("Trail_Gold").Hidden();
        effectGold = train.Child("Effect_Gold").Hidden();
        effect_Saboteur = train.Child("Race_lighting").Hidden();
        mrTrainModel = train.Child("Model").Children[0].Require<MeshView>();
        trainMaterial = mrTrainModel.Material;
        riders = new(train.Child("Human"), car.trainType);
        if (car.trainType == TrainType.Wheel) Wheel = new(train, car.scene.upgrade);
        ResetTrain();
    }

    public Node go { get; }
    public WheelSpin? Wheel { get; }

    /// <param name="isLast">No car follows it closely, so there is room for a trail.</param>
    public void Move(MovePointInfo car, float progress, bool boosted, bool isLast)
    {
        var path = car.road.path;
        go.Position = path.PointAt(progress);
        go.LocalRotation = path.RotationAt(progress);
        // Runs after the rotation is set, because WheelSpin subtracts the node's turn since its
        // last call.
        Wheel?.Spin();

        // ResetTrain leaves the field null, so any rider found next counts as new. On a wheel,
        // only a change of this car's own visitor reseats the group.
        if (car.peopleInfo != peopleInfo)
        {
            peopleInfo = car.peopleInfo;
            riders.SetPeople(car);
        }
        ShowTrail(boosted, isLast || Wheel is not null);
    }

    /// <summary>The lap is over and everyone gets off.</summary>
    public void ResetTrain()
    {
        peopleInfo = null;
        riders.Clear();
    }

    public void SetGold(bool show)
    {
        // Repeating a value must not repaint: a second SetGold(true) would cover a colour put on
        // in between.
        if (show == goldFX) return;
        effectGold.Active = show;
        goldFX = show;
        PaintBody(gold: show);
    }

    public void SetColor(bool show)
    {
        if (show == setColor) return;
        // Set before PaintBody, which reads it. Taking the colour off brings gold back if goldFX
        // is still on.
        setColor = show;
        PaintBody(gold: goldFX && !show);
    }

    public void SetSaboteurFX(bool show) => effect_Saboteur.Active = show;

    /// <summary>Gives the model back in its own colours, which are what its next view will remember.</summary>
    public void Hide()
    {
        mrTrainModel.Material = trainMaterial;
        go.Active = false;
    }

    void PaintBody(bool gold)
    {
        if (gold) mrTrainModel.Material = ObjectPool.Instance.GetMaterial(GoldMaterial);
        else mrTrainModel.Material = setColor ? ObjectPool.Instance.GetMaterial(ColorMaterial) : trainMaterial;
    }

    void ShowTrail(bool boosted, bool isLast)
    {
        // The two trails never show together: the plain one needs a boost and no gold, the gold
        // one needs no boost.
        trail.Active = isLast && boosted && !goldFX;
        trailGold.Active = isLast && goldFX;
    }
}
