namespace Velmora.World.Track;

/// <summary>What a switcher dresses: the rails, the ties, the grass or the paths.</summary>
public enum ChangeType { Road, RoadOrn, Grass, Plane }

/// <summary>Switches the material of its node's mesh: for a rail skin, for a burst of speed, and to blink under sabotage.</summary>
public sealed partial class ChangeRoadMaterial : Component
{
    /// <summary>The one of its two materials that is in use.</summary>
    Material worn = null!;

    /// <summary>The colour to which a blink returns.</summary>
    Color m_color;

    public ChangeType type { get; set; }
    public Material m_Material { get; set; } = null!;

    /// <summary>What it wears at speed, if it changes at all.</summary>
    public Material? targetMaterial { get; set; }

    public string colorProperty { get; set; } = "_Color";
    public bool notChangeSkin { get; set; }

    /// <summary>The seconds that one cycle of the speed material's stripes takes.</summary>
    public float circleTime { get; set; } = 1;

    /// <summary>Finds and initialises the active switchers on and below a node.</summary>
    public static List<ChangeRoadMaterial> InitAll(Node root)
    {
        var switchers = root.Subtree().SelectMany(node => node.Components).OfType<ChangeRoadMaterial>().ToList();
        foreach (var switcher in switchers) switcher.Init();
        return switchers;
    }

    public void Init()
    {
        if (type != ChangeType.Road) return;

        // Rails blink, so they need materials of their own.
        m_Material = m_Material.Copy();
        Wear(m_Material);
        if (targetMaterial is null) return;
        targetMaterial = targetMaterial.Copy();
        float cyclesPerSecond = MathF.Abs(targetMaterial.NumberNamed("_U_Speed"));
        circleTime = cyclesPerSecond == 0 ? 1 : 1 / cyclesPerSecond;
    }

    /// <param name="open">The speed material is wanted.</param>
    /// <param name="colour">Hexadecimal digits of a coat of paint that hides either material until the next change.</param>
    public void ChangeMaterial(bool open, string colour = "")
    {
        StopBlink();
        Wear(MaterialFor(open));
        RestoreColor();
        if (colour != "") Node.Require<MeshView>().Material = new() { Color = ToolMgr.HtmlToColor(colour), Coat = 1 };
    }

    /// <summary>Puts on a rail skin, whose materials are shared with every other switcher that wears it.</summary>
    public void SetMaterial(string material, string target, string property, bool expFX)
    {
        if (notChangeSkin || ObjectPool.Instance.GetMaterial(material) is not { } skin) return;
        StopBlink();
        colorProperty = property;
        m_Material = skin;
        m_color = skin.ColorNamed(property);
        if (targetMaterial is not null) targetMaterial = ObjectPool.Instance.GetMaterial(target);
        Wear(MaterialFor(expFX));
    }

    protected override void OnWake()
    {
        m_color = m_Material.ColorNamed(colorProperty);
        Wear(m_Material);
    }

    Material MaterialFor(bool atSpeed) => atSpeed && targetMaterial is not null ? targetMaterial : m_Material;

    void Wear(Material material)
    {
        worn = material;
        Node.Require<MeshView>().Material = material;
    }
}
