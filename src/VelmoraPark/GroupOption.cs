using System.CommandLine.Parsing;
using Velmora.Content;

namespace Velmora;

/// <summary>
/// Reads the name of an A/B group. A name the tuning file does not know would be remembered as no group at all,
/// and the right one ignored for good.
/// </summary>
static class GroupOption
{
    public static string? Parse(ArgumentResult argument)
    {
        string name = argument.Tokens[0].Value;
        var groups = VelmoraGame.Groups;
        if (groups.Contains(name)) return name;

        argument.AddError($"--group needs {string.Join(", ", groups.SkipLast(1))} or {groups[^1]}, not {OptionText.Quote(name)}");
        return null;
    }
}
