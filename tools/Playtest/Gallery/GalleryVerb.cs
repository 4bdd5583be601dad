/*
 * Declares the verb that takes the pictures. The language is checked while the command line is
 * parsed; then the exhibits whose names match are played one after another, each in a game of its
 * own, and each is saved as a PNG named after it. Does, from Rig, supplies the setup and turns a
 * known failure into exit code 1, so a failure on the way leaves the earlier pictures in the
 * folder.
 */
using System.CommandLine;
using Velmora.Desktop.Drawing;

namespace Velmora.Playtest.Gallery;

/// <summary>Writes a picture of everything that a player can see.</summary>
static class GalleryVerb
{
    public static Command Command()
    {
        Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go" };
        Option<string> only = new("--only") { HelpName = "TEXT", Description = "Only the pictures whose name holds this text" };
        Option<string> language = new("--language") { HelpName = "TAG", Description = "The language of the pictures, such as de" };
        language.Validators.Add(given =>
        {
            // Else a mistyped tag would draw English pictures without a word.
            string tag = given.GetValueOrDefault<string>();
            var tags = string.Join(", ", OfferedLanguage.All.Select(offered => offered.Tag));
            if (OfferedLanguage.Named(tag) is null) given.AddError($"The game does not speak \"{tag}\"; use one of {tags}.");
        });
        var screen = Rig.Screen("The size of the pictures, such as 1080 2340");
        Command gallery = new("gallery", "Take pictures of every park and window; needs a display") { folder, only, language, screen };
        return gallery.Does((given, setup) =>
        {
            setup = setup.WithScreen(given, screen);
            var target = given.GetRequiredValue(folder);
            target.Create();
            using var snapshot = new Snapshot();
            // The match heeds case. Without --only the text is empty, which every name contains.
            foreach (var exhibit in Exhibit.All.Where(exhibit => exhibit.Name.Contains(given.GetValue(only) ?? "")))
            {
                // The exhibits named "language-" set their own language later, over the one given
                // here.
                exhibit.Show(setup with { Language = given.GetValue(language) ?? setup.Language });
                snapshot.Save(Path.Combine(target.FullName, exhibit.Name + ".png"));
            }
        });
    }
}
