namespace Velmora.Framework.Screens;

/// <summary>Scales and shifts its node to suit a wide, an ordinary or a very tall screen.</summary>
public sealed class Adapt : Component
{
    public float ipadScale { get; set; } = 0.6f;
    public float iphoneXScale { get; set; } = 0.9f;
    public float baseScale { get; set; } = 1;
    public Vector3 iphoneXOffsetPos { get; set; }
    public Vector3 ipadOffsetPos { get; set; }

    protected override void OnWake()
    {
        var (scale, shift) = AdaptMgr.Shape switch
        {
            ScreenShape.Wide => (ipadScale, ipadOffsetPos),
            ScreenShape.Tall => (iphoneXScale, iphoneXOffsetPos),
            _ => (baseScale, Vector3.Zero),
        };
        Node.LocalScale = new(scale);
        Node.LocalPosition += shift;
    }
}
