namespace Velmora.Engine.Platform;

/// <summary>Where <see cref="Preferences"/> are kept between runs.</summary>
public interface ISave
{
    IReadOnlyDictionary<string, StoredValue> Load();

    /// <summary>Keeps all of the changes or none. A removed key maps to null.</summary>
    void Write(IReadOnlyDictionary<string, StoredValue?> changes);
}
