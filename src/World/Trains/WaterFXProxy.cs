namespace Velmora.World.Trains;

/// <summary>Throws up spray when its node's sensor meets water: the faster the ride, the shorter the splash.</summary>
public sealed class WaterFXProxy : Component
{
    const float maxTime = 1, SecondsLessPerLevel = 0.025f;

    Node effect = null!;
    float curTime;

    protected override void OnWake()
    {
        effect = Node.Child("Water_SFX").Hidden();
        Node.Require<Sensor>().Entered += _ => Splash();
    }

    protected override void OnFrame()
    {
        if (!effect.Active) return;
        curTime -= Clock.Delta;
        effect.Active = curTime > 0;
    }

    // A car that is put away wet must not come back spraying.
    protected override void OnDisabled() => effect.Active = false;

    void Splash()
    {
        curTime = maxTime - SecondsLessPerLevel * SceneMgr.Instance.CurScene.upgrade.GetLv(UpgradeType.Speed);
        effect.Active = true;
    }
}
