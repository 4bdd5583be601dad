namespace Velmora.Engine.Visuals;

/// <summary>Named colours and numbers that decide how a mesh looks. Shared by everything that wears it, unless copied.</summary>
public sealed class Material
{
    Dictionary<string, Color> otherColors = [];

    /// <summary>"_Color": multiplies the mesh's own colours as far as they take dye. An alpha below 1 makes the mesh see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A fixed correction of whatever <see cref="Color"/> is set to. Its channels may be above 1.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The colour that is drawn.</summary>
    public Color Shown => Color * Tint;

    /// <summary>"_EmissionColor": light added to the dyed parts, in sun and shade alike. Negative channels add none.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>"_U_Speed": stripes of <see cref="Stripes"/> run along the mesh at this many cycles a second.</summary>
    public float ScrollSpeed { get; set; }

    /// <summary>The colour of the running stripes. Its alpha is their strength.</summary>
    public Color Stripes { get; set; } = Color.White;

    /// <summary>At 1 the material's colour covers the whole mesh, dyed or not, and only the mesh's lights and darks show through.</summary>
    public float Coat { get; set; }

    /// <summary>The picture on each particle, when a particle emitter wears this material.</summary>
    public Sprite? Sprite { get; set; }

    public Color ColorNamed(string name) => name switch
    {
        "_Color" => Color,
        "_EmissionColor" => Emission,
        _ => otherColors.GetValueOrDefault(name),
    };

    public void Set(string name, Color value)
    {
        if (name == "_Color") Color = value;
        else if (name == "_EmissionColor") Emission = value;
        else otherColors[name] = value;
    }

    public float NumberNamed(string name) => name == "_U_Speed" ? ScrollSpeed : 0;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.otherColors = new(otherColors);
        return copy;
    }
}
