/*
 * Turns the saboteur's simulated state into what the player sees. SetUp gathers the nodes and
 * subscribes, and from then on messages drive the view. SaboteurMsg sends a change of state
 * through RefreshState, which switches visibility, animation and collider, then uses the elapsed
 * time to fill the bar or to place him on his path. SceneChange must choose a road before he is
 * placed, since curPath is null until then.
 */
using Velmora.World.Effects;

namespace Velmora.World.Events;

/// <summary>Shows the current world's saboteur: he sneaks up to the track, and wrecks it under a countdown unless he is arrested.</summary>
public sealed partial class SaboteurCtrl : ViewCtrl<SaboteurCtrl>
{
    /// <summary>A walk of this many seconds plays the thief's stride at its own pace.</summary>
    const float NaturalWalkSeconds = 10;

    const float EscapeSmokeHeight = 2.5f, GrowSeconds = 0.4f;
    const string HandcuffsPath = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 R Clavicle"
        + "/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand/handcuffs";

    Node saboteur = null!, model = null!, psSaboteur = null!, handcuffs = null!, bar = null!;
    Animator m_anim = null!;
    Collider m_collider = null!;
    Image imgFill = null!;
    Walker thiefWalk = null!;
    BezierPath[] trajectories = [];
    BezierPath curPath = null!;
    SaboteurState curState;

    /// <summary>His arrest has been shown, or happened while the player was in another world.</summary>
    bool isArrested;

    public void StartBattle() => RefreshPolice();

    protected override void SetUp()
    {
        saboteur = ObjectPool.Instance.GetObj("People/Thief_00")!;
        model = saboteur.Child("model");
        m_anim = model.Require<Animator>();
        m_collider = saboteur.Require<Collider>();
        psSaboteur = saboteur.Child("Particle System (1)");
        handcuffs = model.Child(HandcuffsPath).Hidden();
        thiefWalk = new(saboteur, facing: model);

        imgFill = Node.Child<Image>("Canvas/imgFill");
        bar = imgFill.Node.Parent!.Hidden();
        trajectories = [.. Node.Child("Road").Children.Select(road => road.Require<BezierPath>())];
        policeSpawnTr = Node.Child("policeSpawn");
        policeStart = Node.Child("policeStart");
        policeEnd = Node.Child("policeEnd");

        Messages.On<SaboteurState, float, float>(SendType.SaboteurMsg, SaboteurMsg);
        Messages.On(SendType.SaboteurStop, StopSaboteur);
        Messages.On(SendType.SceneChange, SceneChange);
        Messages.On(SendType.RefreshPolice, RefreshPolice);
    }

    void SaboteurMsg(SaboteurState state, float elapsed, float duration)
    {
        if (state != curState)
        {
            curState = state;
            // Cleared before RefreshState reads it, so that a later arrest is shown again.
            if (state != SaboteurState.Arrested) isArrested = false;
            RefreshState();
        }
        // 3 of 12 seconds gives 0.25. A duration of zero counts as finished, which also avoids
        // dividing by it.
        float progress = duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1;
        if (curState == SaboteurState.Destory) imgFill.Fill = progress;
        else if (curState == SaboteurState.Move) Move(progress);
    }

    void RefreshState()
    {
        bool wrecking = curState == SaboteurState.Destory, caught = curState == SaboteurState.Arrested;
        // Once isArrested is set, the Arrested state no longer keeps him visible.
        bool atTrack = wrecking || (caught && !isArrested);
        saboteur.Active = atTrack || curState == SaboteurState.Move;
        bar.Active = wrecking;
        psSaboteur.Active = wrecking;
        m_collider.Enabled = !caught;
        m_anim.Set("Destory", atTrack);
        // A saboteur_speed of 20 plays the stride at 0.5, so a longer walk gets slower steps.
        m_anim.Speed = wrecking || caught ? 1 : NaturalWalkSeconds / JsonInfo.Current.saboteur_speed;

        if (curState == SaboteurState.Spawn) handcuffs.Active = false;
        if (curState == SaboteurState.Move) GrowIn();
        if (!wrecking) return;
        // Messages in this state only fill the bar, so he is put at the path's end here, even if
        // no walk was shown first.
        Move(progress: 1);
        if (IsOfficerOut) SaboteurMgr.Instance.Stop();
    }

    // His walk starts in plain view, so he arrives as the visitors do.
    void GrowIn()
    {
        saboteur.LocalScale = Vector3.Zero;
        saboteur.ScaleTo(1, GrowSeconds);
    }

    void Move(float progress)
    {
        // The root moves but only the model turns, the same split that thiefWalk uses.
        saboteur.Position = curPath.PointAt(progress, PathEnd.Stop);
        model.Rotation = curPath.RotationAt(progress, PathEnd.Stop);
    }

    void StopSaboteur()
    {
        // Asks the manager, because curState lags until the next SaboteurMsg. With no current
        // saboteur, neither branch runs.
        var state = SaboteurMgr.Instance.Current?.state;
        if (state == SaboteurState.Arrested) BeginArrest();
        else if (state == SaboteurState.SlowSpeed) SmokeEffect(saboteur.Position + Directions.Up * EscapeSmokeHeight);
    }

    void SceneChange()
    {
        // Any state but Spawn now counts as a change at the next message and is drawn afresh.
        // Spawn itself would not be, so the nodes are hidden by hand below.
        curState = SaboteurState.Spawn;
        isArrested = SaboteurMgr.Instance.Current?.state == SaboteurState.Arrested;
        CoDelegator.Stop(coDelayArrested);
        isOnCall = false;
        thiefWalk.Halt();
        officer?.Hide();
        saboteur.Active = false;
        bar.Active = false;
        handcuffs.Active = false;
        ChangeRoad();
        RefreshPolice();
    }

    /// <summary>
    /// A road is matched by its node's name, such as "3" for world 3. The fallback needs at least
    /// one road.
    /// </summary>
    void ChangeRoad() =>
        curPath = Array.Find(trajectories, path => path.Node.Name == $"{SceneMgr.Instance.CurSceneID}") ?? trajectories[0];

    static void SmokeEffect(Vector3 position) => PooledEffect.Play("FX/BigSmoke", position);
}
