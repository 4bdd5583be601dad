using System.Text.RegularExpressions;

namespace Velmora.Playtest.Driving;

/// <summary>Reads tuning values written as NAME=VALUE. Of two with one name, the later wins.</summary>
public static class TuningValues
{
    /// <summary>Several on one line. A value may hold a space, so only a space before the next name divides them.</summary>
    public static Dictionary<string, string> Parse(string line) =>
        Parse(Regex.Split(line.Trim(), @" +(?=\w+=)").Where(setting => setting != ""));

    public static Dictionary<string, string> Parse(IEnumerable<string> settings)
    {
        Dictionary<string, string> values = [];
        foreach (string setting in settings)
        {
            if (setting.Split('=', 2) is not [{ Length: > 0 } name, var value])
                throw new PlaytestException($"\"{setting}\" is not NAME=VALUE.");
            values[name] = value;
        }
        return values;
    }
}
