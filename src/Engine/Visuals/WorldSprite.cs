namespace Velmora.Engine.Visuals;

/// <summary>A picture in the park, centred on its node.</summary>
public sealed class WorldSprite : Overlay
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The width follows from the picture's shape.</summary>
    public float Height { get; set; } = 1;

    /// <summary>Otherwise it lies in its node's x-y plane.</summary>
    public bool FacesCamera { get; set; } = true;

    public override void Paint(IPainter painter, SceneCamera camera, float opacity)
    {
        if (Sprite is null) return;
        var plane = FacesCamera ? camera.Node : Node;
        var half = Sprite.Size / Sprite.Size.Y * Height * WorldScale / 2;
        PaintCard(painter, Sprite, Node.Position, plane.Right * half.X, plane.Up * half.Y, Color.Faded(opacity));
    }
}
