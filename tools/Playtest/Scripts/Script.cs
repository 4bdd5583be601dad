/*
 * Runs a text script against a running game and writes what it asks for to a text writer. Follow
 * reads and splits each line, CarryOut matches the verb and its argument to one action, and small
 * helpers parse arguments or format answers. Lines run strictly in order on the same game, so each
 * one sees the state left by those before it. The first failure ends the script.
 */
using Velmora.Desktop.Drawing;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Scripts;

/// <summary>Carries out a script on a game, a line at a time. Blank lines, and lines that begin with #, are skipped.</summary>
public sealed class Script(GameDriver game, TextWriter answers) : IDisposable
{
    /// <summary>Three centuries of seconds: far enough for any absence, and well inside the calendar.</summary>
    const double LargestNumber = 1e10;

    static readonly char[] Gaps = [' ', '\t'];

    /// <summary>
    /// Made by the first "shot" line and reused by later ones, so a script without shots never
    /// creates it.
    /// </summary>
    Snapshot? camera;

    public void Follow(TextReader lines)
    {
        // The count goes up for skipped lines too, so the number in an error matches the script's
        // own line.
        for (int number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..]) continue;
            try
            {
                // Splits at the first gap only, so an argument may hold spaces: "drag 0.5 0.8 0.5
                // 0.2" gives "drag" and "0.5 0.8 0.5 0.2".
                CarryOut(line.Split(Gaps, 2, StringSplitOptions.TrimEntries));
            }
            catch (Exception failure) when (PlaytestException.NeedsNoTrace(failure))
            {
                throw new PlaytestException($"Line {number}, \"{line}\": {failure.Message}");
            }
        }
    }

    public void Dispose() => camera?.Dispose();

    void CarryOut(string[] line)
    {
        Action step = line switch
        {
            ["wait", var seconds] => () => game.Play(Number(seconds)),
            ["tap", var target] => () => game.Tap(target),
            ["drag", var points] => () => Drag([.. points.Split(Gaps, StringSplitOptions.RemoveEmptyEntries).Select(Number)]),
            ["key", var name] => () => game.Press(KeyNamed(name)),
            ["away", var seconds] => () => game.Away(Number(seconds)),
            ["restart"] => () => game.Restart(),
            ["autoplay", var seconds] => () => game.AutoPlay(Number(seconds)),
            ["text", var path] => () => Answer(game.Text(path)),
            ["get", var key] => () => Answer(Stored(key)),
            ["windows"] => () => Answer(string.Join(' ', game.Windows)),
            ["where", var path] => () => Answer(Fractions(game.Where(path))),
            ["shot", var file] => () => (camera ??= new()).Save(file),
            _ => throw new PlaytestException("There is no such line."),
        };
        step();
    }

    /// <summary>
    /// Line breaks become spaces, so each answer takes exactly one line of output.
    /// </summary>
    void Answer(string text) => answers.WriteLine(text.ReplaceLineEndings(" "));

    void Drag(double[] numbers)
    {
        if (numbers is not [var fromX, var fromY, var toX, var toY]) throw new PlaytestException("A drag needs four numbers.");
        game.Drag(new((float)fromX, (float)fromY), new((float)toX, (float)toY));
    }

    /// <summary>A key that is not stored reads as an empty line.</summary>
    string Stored(string key) => game.Preferences.All.GetValueOrDefault(key) switch
    {
        { Kind: StoredKind.Integer } value => $"{value.Integer}",
        { Kind: StoredKind.Real } value => $"{(float)value.Real}",
        var value => value.Text ?? "",
    };

    static string Fractions(Vector2 point) => $"{point.X:0.0000} {point.Y:0.0000}";

    /// <summary>
    /// NaN parses as a double but fails the range test, so it is refused along with negatives and
    /// infinity.
    /// </summary>
    static double Number(string text) => double.TryParse(text, out double number) && number is >= 0 and <= LargestNumber
        ? number
        : throw new PlaytestException($"\"{text}\" is not a number from 0 to {LargestNumber}.");

    /// <summary>
    /// The first-letter test comes before Enum.TryParse because that also accepts digits, and "13"
    /// would otherwise pass as a key.
    /// </summary>
    static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "escape" or "esc" => Key.Back,
        "return" => Key.Enter,
        [>= 'a' and <= 'z', ..] when Enum.TryParse(name, ignoreCase: true, out Key key) => key,
        _ => throw new PlaytestException($"The game knows no key \"{name}\"."),
    };
}
