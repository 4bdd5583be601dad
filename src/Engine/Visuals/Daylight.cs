namespace Velmora.Engine.Visuals;

/// <summary>The light on the park. A surface shows its colour times (sky light + sunlight where the sun reaches it).</summary>
public sealed class Daylight : Tracked<Daylight>
{
    static readonly Daylight Noon = new();

    /// <summary>The direction from the park to the sun.</summary>
    public Vector3 ToSun { get; set; } = Vector3.Normalize(new(-0.67f, 0.8f, 0.04f));

    public Color Sun { get; set; } = new(0.48f, 0.40f, 0.24f);

    /// <summary>The shade's light on a face that looks up.</summary>
    public Color Sky { get; set; } = new(0.62f, 0.70f, 0.82f);

    /// <summary>The shade's light on a face that looks down.</summary>
    public Color Bounce { get; set; } = new(0.58f, 0.56f, 0.62f);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; set; } = 0x8FD8F5;

    /// <summary>The light that came on last.</summary>
    public static Daylight Current
    {
        get
        {
            var latest = Noon;
            foreach (var light in Live) latest = light;
            return latest;
        }
    }
}
