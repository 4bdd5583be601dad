namespace Velmora.Framework.Tables;

/// <summary>What a skin dresses.</summary>
public enum SkinType { Cart, Rail }

/// <summary>The currency that a skin is bought with.</summary>
public enum SkinCostType { Coin, Gem }

/// <summary>A skin for the carts or the rails.</summary>
public sealed class RefSkin : RefTable<int, RefSkin>
{
    public int SkinID { get; private set; }
    public SkinType SkinType { get; private set; }
    public SkinCostType SkinCostType { get; private set; }

    /// <summary>0 makes the skin owned from the start.</summary>
    public int Cost { get; private set; }

    /// <summary>The colour of a rail skin's material that blinks.</summary>
    public string ColorProperty { get; private set; } = "";

    /// <summary>The tuning value that overrides the cost, or "Null".</summary>
    public string JsonKey { get; private set; } = "";

    /// <summary>The grade from which the skin is offered.</summary>
    public int UnlockLv { get; private set; }

    public override string GetFirstKeyName() => nameof(SkinID);

    protected override void ReadCells()
    {
        SkinID = GetInt(nameof(SkinID));
        SkinType = GetEnum<SkinType>(nameof(SkinType));
        SkinCostType = GetEnum<SkinCostType>(nameof(SkinCostType));
        Cost = GetInt(nameof(Cost));
        ColorProperty = GetString(nameof(ColorProperty));
        JsonKey = GetString(nameof(JsonKey));
        UnlockLv = GetInt(nameof(UnlockLv));
    }
}
