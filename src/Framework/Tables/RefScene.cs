namespace Velmora.Framework.Tables;

/// <summary>A world's kind of ride.</summary>
public enum TrainType { Normal, Wheel }

/// <summary>A world.</summary>
public sealed class RefScene : RefTable<int, RefScene>
{
    /// <summary>The world id: 1, 2, 3 in table order.</summary>
    public int Index { get; private set; }

    /// <summary>0 for a world that is open from the start; any other has to be bought.</summary>
    public int TaskID { get; private set; }

    /// <summary>The price while prestige is off.</summary>
    public int Cost { get; private set; }

    /// <summary>The name of the world's template.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>The text key of the world's name.</summary>
    public string Desc { get; private set; } = "";

    /// <summary>The sprite of the world's icon.</summary>
    public string UIName { get; private set; } = "";

    public TrainType TrainType { get; private set; }

    /// <summary>The sprite of the world's coin.</summary>
    public string CoinUI { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadCells()
    {
        Index = GetInt(nameof(Index));
        TaskID = GetInt(nameof(TaskID));
        Cost = GetInt(nameof(Cost));
        SceneName = GetString(nameof(SceneName));
        Desc = GetString(nameof(Desc));
        UIName = GetString(nameof(UIName));
        TrainType = GetEnum<TrainType>(nameof(TrainType));
        CoinUI = GetString(nameof(CoinUI));
    }
}
