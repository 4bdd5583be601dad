namespace Velmora.Engine.Visuals;

/// <summary>A ribbon through the places where its node has just been, narrowing and fading towards its tail.</summary>
public sealed class Trail : Overlay
{
    const int Links = 14;

    // Newest first. The first is the node's present place; the others were left at even times.
    readonly (Vector3 Place, double Time)[] marks = new (Vector3, double)[Links + 2];
    int count;

    /// <summary>How long a place stays on the ribbon.</summary>
    public float Seconds { get; set; } = 0.4f;

    public float Width { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public Color TailColor { get; set; } = Color.White.Faded(0);

    public void Clear() => count = 0;

    public override void Paint(IPainter painter, SceneCamera camera, float opacity)
    {
        var view = camera.Node.Forward;
        float halfWidth = Width * WorldScale / 2;
        Corner lastLeft = default, lastRight = default;
        for (int i = 0; i < count; i++)
        {
            float age = Math.Min(1, (float)(marks[0].Time - marks[i].Time) / Seconds);
            var across = Vector3.Cross(marks[Math.Max(i - 1, 0)].Place - marks[Math.Min(i + 1, count - 1)].Place, view);
            if (across.LengthSquared() > 1e-10f) across = Vector3.Normalize(across) * halfWidth * (1 - age * age);
            var color = Color.Lerp(Color, TailColor, age).Faded(opacity);
            Corner left = new(marks[i].Place - across, default, color), right = new(marks[i].Place + across, default, color);
            if (i > 0 && marks[i].Place != marks[i - 1].Place) painter.Quad(null, lastLeft, lastRight, right, left);
            if (age == 1) return;
            (lastLeft, lastRight) = (left, right);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void Advance(float seconds)
    {
        if (count < 2 || marks[0].Time - marks[1].Time >= Seconds / Links)
        {
            Array.Copy(marks, 0, marks, 1, marks.Length - 1);
            count = Math.Min(count + 1, marks.Length);
        }
        marks[0] = (Node.Position, Clock.Time);
    }
}
