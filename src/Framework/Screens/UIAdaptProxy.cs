namespace Velmora.Framework.Screens;

/// <summary>Shifts its node on a very tall screen.</summary>
public sealed class UIAdaptProxy : Component
{
    public Vector3 offset { get; set; }

    protected override void OnWake()
    {
        if (AdaptMgr.Instance.needAdapt) Node.LocalPosition += offset;
    }
}
