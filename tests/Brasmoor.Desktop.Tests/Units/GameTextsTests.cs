using System.Text;
using Brasmoor.Game;

namespace Brasmoor.Desktop.Tests;

/// <summary>Tables of every shape the game keeps its texts in, and one field of run state.</summary>
internal static class TextTableFixture
{
    public const string Constant = "定数の文";
    public static readonly string Lone = "単独の文";
    public static readonly string[,] Grid = { { "格子の文", "1" } };
    public static readonly string[][] Jagged = [["入れ子の文"]];
    public static readonly List<string> Listed = ["一覧の文"];
    public static readonly Row[] Rows = [new("行の名前", 3)];
    public static readonly int[,] Numbers = { { 1, 2 } };

    // Written while the game runs; reading it could see a half-made run, so it is left alone.
    public static string Mutable = "可変の文";

    internal sealed record Row(string Name, int Value);

    // Written only in code, as a scene writes its captions.
    public static string Caption() => "画面の見出し";
}

public class GameTextsTests
{
    [Fact]
    public void Reads_literals_and_strings_of_every_table_shape_but_leaves_fields_that_are_written()
    {
        // What a running game wrote there is not a text of the tables (made here, so that it is no literal).
        TextTableFixture.Mutable = new string('走', 3);
        var texts = GameTexts.Collect(typeof(TextTableFixture).Assembly);
        foreach (var expected in new[] { "定数の文", "単独の文", "格子の文", "1", "入れ子の文", "一覧の文", "行の名前", "画面の見出し" })
        {
            Assert.Contains(expected, texts);
        }

        Assert.DoesNotContain(TextTableFixture.Mutable, texts);
    }

    [Fact]
    public void The_font_holds_every_character_of_the_help_and_tutorial_tables()
    {
        var glyphs = GlyphSet.For(HostTexts.All).ToHashSet();
        string[] tables =
        [
            .. HelpTexts.HelpTitleJP, .. HelpTexts.HelpTitleEn, .. HelpTexts.HelpTextJP.Cast<string>(), .. HelpTexts.HelpTextEn.Cast<string>(),
            .. TutorialTexts.TitlesJP, .. TutorialTexts.TitlesEN, .. TutorialTexts.PagesJP.Cast<string>(), .. TutorialTexts.PagesEN.Cast<string>(),
        ];
        var missing = tables.SelectMany(t => t.EnumerateRunes()).Where(r => !Rune.IsControl(r) && !glyphs.Contains(r.Value)).Distinct();
        Assert.Empty(missing);
        // Kanji are not in the fixed ranges: this one comes from the tables alone.
        Assert.Contains((int)'衛', glyphs);
    }
}
