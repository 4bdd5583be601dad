/*
 * Checks how a line of text becomes placed glyphs: which face serves each letter, how wide the
 * line is, and what distance field is made from a glyph. Nearly all of it goes through `Set` or
 * `Width` on a `DesktopTypeface` with system fonts off, so results don't depend on the computer.
 * `Language` is mutable state that steers the choice of face, and a test that depends on it sets
 * it before measuring. The test framework builds a new instance for each case, so a language set
 * in one doesn't reach the next.
 */
using SkiaSharp;
using Velmora.Desktop.Text;
using Velmora.Engine.Headless;

namespace Velmora.Desktop.Tests;

/// <summary>The game's own faces, as a computer without fonts of its own would show them.</summary>
public sealed class TextTests
{
    readonly DesktopTypeface typeface = new(systemFonts: false);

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
        // U+10FFFD is a private-use code point, so one letter without a glyph must spoil an
        // otherwise showable line.
        Assert.False(typeface.CanShow(line + "\U0010FFFD"));
        // Glyph 0 is what a font draws for a character it lacks.
        Assert.DoesNotContain(typeface.Set(line, out _).ToArray(), placed => placed.Glyph.Id == 0);
    }

    [Fact]
    public void A_shared_character_takes_the_form_of_the_language()
    {
        string[] languages = ["ja", "zh-Hans", "zh-Hant"];

        // The query is lazy, so each language is set immediately before its own glyph is fetched.
        Assert.Distinct(languages.Select(language =>
        {
            typeface.Language = language;
            return typeface.Set("言", out _)[0].Glyph.Face.Family;
        }));
    }

    [Theory]
    [InlineData("en", "Speed 2.0k", "Quicksand")]
    [InlineData("ru", "2.0k/сек", "Comfortaa")]
    [InlineData("ru", "x3 1.5k", "Comfortaa")]
    [InlineData("en", "Русский", "Comfortaa")]
    [InlineData("ja", "2.0k/秒", "Noto Sans CJK JP")]
    [InlineData("ko", "Lv.3 레벨", "Noto Sans CJK KR")]
    [InlineData("th", "XP 2.0k ชั่วโมง", "Noto Sans, Noto Sans Thai")]
    [InlineData("en", "Gold Ⅲ", "Noto Sans Symbols, Quicksand")]
    [InlineData("ru", "Золото Ⅱ", "Comfortaa, Noto Sans Symbols")]
    [InlineData("en", "日本語", "Noto Sans CJK JP")]
    [InlineData("en", "简体中文", "Noto Sans CJK SC")]
    [InlineData("en", "繁體中文", "Noto Sans CJK TC")]
    [InlineData("zh-Hans", "日本語", "Noto Sans CJK JP")]
    [InlineData("zh-Hant", "日本語", "Noto Sans CJK JP")]
    public void A_line_keeps_to_one_face_where_one_face_has_all_its_letters(string language, string line, string families)
    {
        typeface.Language = language;

        // Names are sorted, not listed in the order of the text: "Gold Ⅲ" begins in Quicksand but
        // is expected as "Noto Sans Symbols, Quicksand".
        var faces = typeface.Set(line, out _).ToArray().Select(placed => placed.Glyph.Face.Family).Distinct().Order();

        Assert.Equal(families, string.Join(", ", faces));
    }

    [Fact]
    public void Thai_marks_stack_on_their_letter_and_Latin_pairs_are_kerned()
    {
        // The vowel and the tone mark sit above the letter and must add no width of their own.
        Assert.Equal(typeface.Width("ท"), typeface.Width("ที่"), tolerance: 0.01);
        Assert.True(typeface.Width("AV") < typeface.Width("A") + typeface.Width("V") - 0.01);
    }

    [Fact]
    public void Setting_an_amount_never_seen_before_allocates_nothing()
    {
        // This first call meets each character and each neighbouring pair of "21.1k" (21, 1., .1,
        // 1k), so the measured call has a new line but no new parts.
        typeface.Width("1221.1k");

        long before = GC.GetAllocatedBytesForCurrentThread();
        typeface.Width("21.1k");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_full_stop_is_a_field_that_falls_evenly_away_from_its_ink()
    {
        var field = DistanceField.Of(typeface.Set(".", out _)[0].Glyph)!;
        // Skipping half the rows lands on the middle one, and taking half its width gives the
        // texels from the left edge to the ink.
        var leftToMiddle = field.Texels.Skip(field.Height / 2 * field.Width).Take(field.Width / 2).ToArray();
        var outside = leftToMiddle[1..DistanceField.Reach];

        Assert.True(leftToMiddle[0] < 20 && leftToMiddle[^1] > 140);
        // Zipping the slice with itself shifted by one compares neighbours, so each texel must be
        // 8 to 10 brighter than the one before.
        Assert.All(outside.Zip(outside.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 8, 10));
        Assert.Null(DistanceField.Of(typeface.Set(" ", out _)[0].Glyph));
    }

    [Fact]
    public void Without_a_face_that_has_letters_text_takes_no_room_shows_nothing_and_says_so_once()
    {
        var log = new MemoryLog();
        // The typeface is handed no log, so the stage has to exist first for its error to arrive
        // in this one.
        _ = new Stage(new Host { Log = log });
        var none = new DesktopTypeface(systemFonts: false, folder: Directory.CreateTempSubdirectory().FullName);

        // "Gold Ⅲ" comes twice and other lines follow, yet a single error may be logged for them
        // all.
        foreach (var line in (string[])["Gold Ⅲ", "ที่", "Gold Ⅲ", "2.0k"])
        {
            var glyphs = none.Set(line, out float width).ToArray();
            Assert.Equal(0, width);
            Assert.All(glyphs, placed => Assert.Null(DistanceField.Of(placed.Glyph)));
        }

        Assert.False(none.CanShow("A"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_face_with_no_glyphs_shapes_and_kerns_without_a_fault()
    {
        var empty = new Face(SKTypeface.Empty);
        List<PlacedGlyph> line = [];

        Assert.Equal(0, empty.Shape("ที่", 0, line));
        Assert.Equal(0, empty.Kerning('A', 'V'));
        Assert.False(empty.Has('A'));
    }
}
