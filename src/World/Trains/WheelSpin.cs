namespace Velmora.World.Trains;

/// <summary>Spins a wheel's body and seats at a steady rate, whichever way the track bends.</summary>
public sealed class WheelSpin
{
    const float baseSpeed = 100, FastestFactor = 2;

    readonly Node wheel, model, human;
    readonly UpgradeInfo upgrades;
    Quaternion lastPose = Quaternion.Identity;
    float angleY;

    public WheelSpin(Node wheel, UpgradeInfo upgrades)
    {
        this.wheel = wheel;
        this.upgrades = upgrades;
        model = wheel.Child("Model");
        human = wheel.Child("Human");
        SetRotSpeed();
    }

    /// <summary>Degrees a second.</summary>
    public float rotSpeed { get; private set; }

    public void SetRotSpeed() => rotSpeed = baseSpeed * Math.Clamp(upgrades.GetAdd(UpgradeType.Speed), 1, FastestFactor);

    public void Spin()
    {
        // The bend is taken about the wheel's own axle: a compass heading would flip halfway up a vertical loop.
        var step = Quaternion.Conjugate(lastPose) * wheel.LocalRotation;
        float bend = float.RadiansToDegrees(2 * MathF.Atan2(step.Y, step.W));
        lastPose = wheel.LocalRotation;

        angleY = (angleY + Clock.Delta * rotSpeed - bend) % 360;
        model.LocalRotation = Rotations.FromEuler(0, angleY, 0);
        human.LocalRotation = model.LocalRotation;
    }
}
