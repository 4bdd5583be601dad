using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>The light at one moment.</summary>
readonly record struct Lighting(Vector3 ToSun, Color Sun, Color Sky, Color Bounce)
{
    /// <summary>For models in windows, whatever the hour in the park: from above the player's left shoulder.</summary>
    public static readonly Lighting Showcase = new(
        ToSun: Vector3.Normalize(new(-0.45f, 0.7f, -0.55f)),
        Sun: new(0.42f, 0.37f, 0.27f),
        Sky: new(0.72f, 0.76f, 0.84f),
        Bounce: new(0.6f, 0.58f, 0.66f));

    public static Lighting Of(Daylight light) => new(Vector3.Normalize(light.ToSun), light.Sun, light.Sky, light.Bounce);

    /// <summary>Puts a mesh shader in use, under this light.</summary>
    public void Apply(ShaderProgram shader, in Lens lens)
    {
        shader.Use().Set("lens", lens.Matrix);
        shader.Set("toSun", ToSun);
        shader.Set("sun", Sun);
        shader.Set("sky", Sky);
        shader.Set("bounce", Bounce);
    }
}
