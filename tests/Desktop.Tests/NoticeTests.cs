/*
 * Checks how BoxText.Of breaks a message into lines. A break at a space replaces the space, while
 * a break inside a path comes after the separator, which stays at the end of its line. So 37
 * characters about a damaged save become lines of 27 and 9, with one space gone.
 */
using Velmora.Desktop.Loop;

namespace Velmora.Desktop.Tests;

public sealed class NoticeTests
{
    [Theory]
    [InlineData(
        @"Your progress cannot be saved in C:\Users\Marguerite\AppData\Local\VelmoraPark just now; the game plays on and keeps trying.",
        "Your progress cannot be saved in C:\\Users\\\n"
        + "Marguerite\\AppData\\Local\\VelmoraPark just now;\nthe game plays on and keeps trying.")]
    [InlineData(
        "Another program is using /home/someone/.local/share/velmora-park-with-a-long-name/save.db.",
        "Another program is using /home/someone/.local/\nshare/velmora-park-with-a-long-name/save.db.")]
    [InlineData(
        "Your saved game was damaged (code 11)",
        "Your saved game was damaged\n(code 11)")]
    [InlineData(
        "Velmora Park needs OpenGL 3.3, which this computer's graphics driver does not offer: please update the graphics driver.",
        "Velmora Park needs OpenGL 3.3, which this\ncomputer's graphics driver does not offer:\nplease update the graphics driver.")]
    public void A_message_box_breaks_lines_of_like_length_at_a_space_or_after_a_paths_separator(string message, string shown) =>
        Assert.Equal(shown, BoxText.Of(message));
}
