using Velmora.World.Effects;

namespace Velmora.World.Scene;

/// <summary>A world's ornaments. Each is a node whose children are its grades, and shows as many as have been bought.</summary>
public sealed class OrnamentDisplay(Node root, int sceneID)
{
    const float GrowSeconds = 0.5f;

    public Node Root => root;

    public void ShowOrn(bool showEffect)
    {
        foreach (var ornament in OrnamentMgr.Instance.GetList(sceneID))
        {
            foreach (var (i, step) in StepsOf(ornament.refOrnament.OrnamentName).Index())
            {
                if (i < ornament.Grade) ShowOrnAnim(step, showEffect);
                else Show(step, false);
            }
        }
    }

    /// <summary>Flies an icon from a window to each grade that is bought but not yet shown, which appears as the icon lands.</summary>
    public void ShowFlyUnlock(Vector3 start, string ornName, int grade)
    {
        foreach (var step in StepsOf(ornName).Take(grade).Where(step => !step.Active))
        {
            var end = ToolMgr.Instance.WorldPosToUI(step.Position);
            FlyItemCtrl.Instance.ShowFlyEffect($"FX/flyOrn_{ornName}", start, end, count: 1, () => ShowOrnAnim(step, showEffect: true));
        }
    }

    void ShowOrnAnim(Node orn, bool showEffect)
    {
        if (orn.Active) return;
        var fullSize = orn.LocalScale;
        orn.LocalScale = Vector3.Zero;
        Show(orn, true);
        orn.ScaleTo(fullSize, GrowSeconds);
        if (showEffect) PooledEffect.Confetti(orn);
    }

    /// <summary>A grade takes turns with whatever stands on its plot while that is vacant.</summary>
    void Show(Node step, bool shown)
    {
        step.Active = shown;
        root.Find($"Vacancies/Before {step.Name}")?.Active = !shown;
    }

    IReadOnlyList<Node> StepsOf(string ornName) => root.Find(ornName)?.Children ?? [];
}
