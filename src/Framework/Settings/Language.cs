/*
 * Identifies the selectable languages; after renumbering, an old save would read as another
 * member, or as English if none matches.
 */
namespace Velmora.Framework.Settings;

/// <summary>The numbers are what the save holds.</summary>
public enum Language
{
    /// <summary>
    /// Absent from OfferedLanguage.All; OfferedLanguage.For turns it into ChineseSimplified, so a
    /// saved 6 still shows Chinese.
    /// </summary>
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
