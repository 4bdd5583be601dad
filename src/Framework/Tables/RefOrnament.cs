namespace Velmora.Framework.Tables;

/// <summary>The four ornaments.</summary>
public enum OrnType { Balloons, Icecream, Fastfood, Airship }

/// <summary>What an ornament's grades improve.</summary>
public enum OrnUpgrade { Speed, Queue, Ticket }

/// <summary>An ornament that every world has.</summary>
public sealed class RefOrnament : RefTable<int, RefOrnament>
{
    public int Index { get; private set; }

    /// <summary>The task whose condition is the grade needed to buy it.</summary>
    public int TaskID { get; private set; }

    /// <summary>Grade n costs n times this.</summary>
    public int Cost { get; private set; }

    /// <summary>The name of its node in a world, and its title's text key.</summary>
    public string OrnamentName { get; private set; } = "";

    /// <summary>The text key of its description.</summary>
    public string Desc { get; private set; } = "";

    /// <summary>The sprite of its icon.</summary>
    public string UIName { get; private set; } = "";

    public OrnType OrnType { get; private set; }
    public int MaxGrade { get; private set; }
    public OrnUpgrade OrnUpgrade { get; private set; }

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadCells()
    {
        Index = GetInt(nameof(Index));
        TaskID = GetInt(nameof(TaskID));
        Cost = GetInt(nameof(Cost));
        OrnamentName = GetString(nameof(OrnamentName));
        Desc = GetString(nameof(Desc));
        UIName = GetString(nameof(UIName));
        OrnType = GetEnum<OrnType>(nameof(OrnType));
        MaxGrade = GetInt(nameof(MaxGrade));
        OrnUpgrade = GetEnum<OrnUpgrade>(nameof(OrnUpgrade));
    }
}
