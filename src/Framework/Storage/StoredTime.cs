namespace Velmora.Framework.Storage;

/// <summary>
/// A moment in Unix seconds, saved as decimal text and always within the calendar. While the key is absent it reads as the
/// present, at the moment of reading, so that no time away is counted before one was recorded.
/// </summary>
public sealed class StoredTime(string key)
    : Stored<long>(key, key => LocalSave.Legal(key, LocalSave.GetLong(key, TimeMgr.GetTimeStamp()), 0, Latest), LocalSave.SetLong)
{
    static readonly long Latest = DateTimeOffset.MaxValue.ToUnixTimeSeconds();
}
