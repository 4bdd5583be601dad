using Velmora.Desktop.Text;

namespace Velmora.Desktop.Tests;

public sealed class TextTests
{
    readonly SystemTypeface typeface = new();

    [Theory]
    [InlineData("th", "ผู้เยี่ยมชม 12k")]
    [InlineData("ko", "롤러코스터 공원")]
    [InlineData("zh-Hans", "过山车，升级！")]
    [InlineData("zh-Hant", "雲霄飛車，升級！")]
    [InlineData("ja", "コースターを強化")]
    [InlineData("ru", "Горки 21k/сек")]
    [InlineData("vi", "Tàu lượn siêu tốc")]
    public void Every_script_finds_its_glyphs(string language, string line)
    {
        typeface.Language = language;

        Assert.True(typeface.CanShow(line));
        Assert.False(typeface.CanShow(line + "\U0010FFFD"));
        Assert.DoesNotContain(typeface.Set(line, out _).ToArray(), placed => placed.Glyph.Id == 0);
    }

    [Fact]
    public void A_shared_character_takes_the_form_of_the_language()
    {
        string[] languages = ["ja", "ko", "zh-Hans", "zh-Hant"];

        Assert.Distinct(languages.Select(language =>
        {
            typeface.Language = language;
            return typeface.Set("骨", out _)[0].Glyph.Face.Family;
        }));
    }

    [Fact]
    public void Thai_marks_stack_on_their_letter_and_Latin_pairs_are_kerned()
    {
        Assert.Equal(typeface.Width("ท"), typeface.Width("ที่"), tolerance: 0.01);
        Assert.True(typeface.Width("AV") < typeface.Width("A") + typeface.Width("V") - 0.01);
    }

    [Fact]
    public void Setting_an_amount_never_seen_before_allocates_nothing()
    {
        typeface.Width("1221.1k");

        long before = GC.GetAllocatedBytesForCurrentThread();
        typeface.Width("21.1k");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_full_stop_is_a_field_that_falls_evenly_away_from_its_ink()
    {
        var field = DistanceField.Of(typeface.Set(".", out _)[0].Glyph)!;
        var leftToMiddle = field.Texels.Skip(field.Height / 2 * field.Width).Take(field.Width / 2).ToArray();
        var outside = leftToMiddle[1..DistanceField.Reach];

        Assert.True(leftToMiddle[0] < 20 && leftToMiddle[^1] > 140);
        Assert.All(outside.Zip(outside.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 8, 10));
        Assert.Null(DistanceField.Of(typeface.Set(" ", out _)[0].Glyph));
    }
}
