namespace Velmora.World.Effects;

/// <summary>Shows the running boosts. Double experience brings night and fireworks; the track and the cars show the other two.</summary>
public sealed class RewardFXCtrl : Listener
{
    static readonly Color SceneryAtNight = 0x5A5A5A;

    /// <summary>Added to whatever night darkens, which would otherwise only look dirty.</summary>
    static readonly Color Moonlight = 0x040F38;

    static readonly (Color Lit, Color Glow, int Dimming) UnlistedItem = (Lit: default, Glow: default, Dimming: 50);

    Node? fireWork;

    /// <summary>The colours of <see cref="itemList"/>'s materials, in its order, and the 255ths by which night dims their glow.</summary>
    public static IReadOnlyList<(Color Lit, Color Glow, int Dimming)> Items { get; } =
    [
        (0x0DFFCD, 0x164770, 50), (0xF89A0F, 0x9C6015, 50), (0xFF6262, 0x8B1A2A, 50), (0x018D25, 0x1F673D, 50),
        (0x7FBD8F, 0x4B829E, 50), (0x8D2D2B, 0x812813, 50), (0xAB9057, 0x291811, 10), (0xFFE8BF, 0x562A0D, 50),
    ];

    public List<Material> sceneList { get; set; } = [];

    /// <summary>Each world's ground, with its own colours by day and at night.</summary>
    public List<GroundShade> groundList { get; set; } = [];

    public List<Material> itemList { get; set; } = [];

    protected override void OnWake()
    {
        ShowFireWork(show: false);
        Messages.On<ADType, bool>(SendType.GetADReward, GetADReward);
    }

    void GetADReward(ADType type, bool on)
    {
        if (type == ADType.Exp) ShowFireWork(on);
        else if (type == ADType.Speed) Send.SendMsg(SendType.SpeedFX, on);
        else if (type == ADType.InCome) Send.SendMsg(SendType.GoldFX, on);
    }

    void ShowFireWork(bool show)
    {
        fireWork ??= ObjectPool.Instance.GetPrefab("Particles/Firework")?.Make(Node);
        fireWork?.Active = show;
        foreach (var scenery in sceneList) ChangeScene(scenery, lit: !show);
        foreach (var ground in groundList) ground.Material.Color = show ? ground.Night : ground.Lit;
        foreach (var (i, item) in itemList.Index()) ChangeItem(item, i, lit: !show);
        foreach (var darkened in sceneList.Concat(groundList.Select(ground => ground.Material)))
            darkened.Emission = show ? Moonlight : Color.Black;
    }

    static void ChangeScene(Material scenery, bool lit) => scenery.Color = lit ? Color.White : SceneryAtNight;

    static void ChangeItem(Material item, int index, bool lit)
    {
        var (color, glow, dimming) = index < Items.Count ? Items[index] : UnlistedItem;
        float dim = lit ? 0 : dimming / 255f;
        item.Color = lit ? color : Color.Black with { A = color.A };
        item.Emission = new(glow.R - dim, glow.G - dim, glow.B - dim, glow.A - 1);
    }
}

/// <summary>A world's ground material, and its colours by day and at night.</summary>
public sealed record GroundShade(Material Material, Color Lit, Color Night);
