using System.CommandLine;

namespace Velmora.Playtest.Gallery;

/// <summary>Writes the executable's icon, the first world's coin, from the game's own drawing of it.</summary>
public static class IconVerb
{
    /// <summary>Where the Windows build takes its icon from.</summary>
    public const string Kept = "src/VelmoraPark/VelmoraPark.ico";

    public static Command Command()
    {
        Argument<FileInfo> file = new("FILE") { Description = "The icon file to write", DefaultValueFactory = _ => new(Kept) };
        return new Command("icon", $"Draw the executable's icon, by default into {Kept}") { file }.Does((given, setup) =>
        {
            _ = new Driving.GameDriver(setup);
            File.WriteAllBytes(given.GetRequiredValue(file).FullName, IconFile.Of(Assets.Require<Sprite>("Icon")));
        });
    }
}
