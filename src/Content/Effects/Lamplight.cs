namespace Velmora.Content.Effects;

/// <summary>A soft round light: a halo in the air, or a pool on the ground.</summary>
public readonly record struct Glimmer(Vector3 Place, float Radius, Color Color, bool IsPool = false);

/// <summary>The glow of a world's lamps, which shows only while its scenery is darkened.</summary>
public sealed class Lamplight : Overlay
{
    Sprite? glow;

    public IReadOnlyList<Glimmer> Glimmers { get; init; } = [];
    public Material? Scenery { get; init; }

    public override bool Still => true;

    public override int StillLook => IsLit ? HashCode.Combine(Scenery!.Color, Glimmers.Count) | 1 : 0;

    bool IsLit => Scenery is not null && Scenery.Color != Color.White;

    public override void Paint(IPainter painter, SceneCamera camera, float opacity)
    {
        if (!IsLit) return;
        glow ??= Specks.Glow;
        for (int i = 0; i < Glimmers.Count; i++)
        {
            var (place, radius, color, isPool) = Glimmers[i];
            var (right, up) = isPool ? (Node.Right, Node.Forward) : (camera.Node.Right, camera.Node.Up);

            // A halo hangs before its bulb, which would otherwise hide the brightest part.
            var centre = Vector3.Transform(place, Node.WorldMatrix) - (isPool ? Vector3.Zero : camera.Node.Forward * radius);
            PaintCard(painter, glow, centre, right * radius, up * radius, color.Faded(opacity));
        }
    }
}
