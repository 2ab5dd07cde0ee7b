/*
 * Checks the story texts as data, mostly without running a scene. Tables lists the expected shape
 * of the eight main tables, and AllTables adds the two with the answers to No; both hand over
 * field names, which Table turns into arrays by reflection. In a table, column 0 holds the words,
 * column 1 the text size and, in ThroneRoomJP, column 2 the speaker. The scenes find silent rows,
 * questions and speakers by row number, so inserting or removing a row means updating the numbers
 * here too.
 */
using System.Globalization;
using Brasmoor.Engine;
using static Brasmoor.Game.OpeningTexts;

namespace Brasmoor.Game.Tests;

/// <summary>The shape of every story table: rows, columns, the rows without words, the questions, the sizes and the speakers.</summary>
public class StoryTableTests
{
    private static readonly int[] JapaneseSize = [60];
    private static readonly int[] EnglishSizes = [70, 100, 120];

    public static TheoryData<string, int, int, int[], int> Tables() => new()
    {
        // name, rows, columns, rows without words, question row (-1: none)
        { nameof(MonologueJP), 34, 2, [15], 28 },
        { nameof(GodEndingJP), 17, 2, [], 11 },
        { nameof(ThroneRoomJP), 31, 3, [13, 18], 23 },
        { nameof(ThroneEndingJP), 16, 2, [], 10 },
        { nameof(MonologueEN), 11, 2, [], -1 },
        { nameof(GodEndingEN), 11, 2, [], -1 },
        { nameof(ThroneRoomEN), 11, 2, [], -1 },
        { nameof(ThroneEndingEN), 11, 2, [], -1 },
    };

    /// <summary>
    /// GetField without flags finds public fields only, and GetValue(null) reads a static one. The
    /// names come from nameof, so a renamed table breaks the build instead of giving null here.
    /// </summary>
    private static string[,] Table(string name) =>
        (string[,])typeof(OpeningTexts).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_table_has_its_rows_its_silent_rows_and_its_question_where_the_scenes_expect_them(
        string name, int rows, int columns, int[] silent, int question)
    {
        var table = Table(name);
        Assert.Equal((rows, columns), (table.GetLength(0), table.GetLength(1)));
        var sizes = name.EndsWith("EN", StringComparison.Ordinal) ? EnglishSizes : JapaneseSize;
        for (var row = 0; row < rows; row++)
        {
            // Works both ways: a row listed as silent must be empty, and a row not listed must
            // have words.
            Assert.Equal(silent.Contains(row), table[row, 0].Length == 0);
            // NumberStyles.None accepts digits only, so a size with a sign or a space around it
            // fails.
            Assert.True(int.TryParse(table[row, 1], NumberStyles.None, CultureInfo.InvariantCulture, out var size), $"{name} row {row}: size \"{table[row, 1]}\"");
            Assert.Contains(size, sizes);
        }
        if (question >= 0)
        {
            // The runs are joined without their tags, so a colour tag closed after the question
            // mark does not hide it from the check.
            var asked = RichText.Parse(table[question, 0]).Aggregate("", (text, run) => text + run.Text);
            Assert.EndsWith("？", asked);
        }
    }

    [Fact]
    public void The_throne_rooms_speakers_are_the_given_ones()
    {
        // The position in this list is the row: row 1 belongs to speaker 1, row 3 to speaker 2 and
        // row 12 to speaker 0.
        int[] speakers = [0, 1, 1, 2, 1, 1, 1, 1, 2, 2, 2, 1, 0, 0, 0, 0, 2, 2, 2, 1, 1, 2, 2, 2, 1, 2, 1, 2, 1, 1, 1];
        Assert.Equal(speakers, Enumerable.Range(0, ThroneRoomJP.GetLength(0)).Select(r => int.Parse(ThroneRoomJP[r, 2], CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void The_answers_to_no_are_japanese_rows_of_size_80_and_the_first_scene_asks_again_in_both()
    {
        foreach (var table in new[] { MonologueNoJP, ThroneRoomNoJP })
        {
            Assert.Equal((2, 2), (table.GetLength(0), table.GetLength(1)));
            Assert.All(Enumerable.Range(0, 2), r => Assert.Equal("80", table[r, 1]));
        }
        // Three of the four answer rows are the same text; only row 0 of the throne room has words
        // of its own.
        Assert.Equal(MonologueNoJP[0, 0], MonologueNoJP[1, 0]);
        Assert.Equal(MonologueNoJP[0, 0], ThroneRoomNoJP[1, 0]);
        Assert.NotEqual(MonologueNoJP[0, 0], ThroneRoomNoJP[0, 0]);
    }

    [Fact]
    public void Each_controller_tells_its_own_tables()
    {
        var god = new OpningControoler();
        var hall = new OpningControoler_2();
        // Equal compares the tables by content and in order, so a controller carrying the other
        // one's table, or two swapped tables, fails here.
        Assert.Equal(
            [MonologueJP, MonologueNoJP, MonologueEN, GodEndingJP, GodEndingEN, ThroneRoomJP, ThroneRoomNoJP, ThroneRoomEN, ThroneEndingJP, ThroneEndingEN],
            [god.TyutorealTextJP, god.NoTextJP, god.TyutorealTextEN, god.EndingTextJP, god.EndingTextEN,
                hall.TyutorealTextJP, hall.NoTextJP, hall.TyutorealTextEN, hall.EndingTextJP, hall.EndingTextEN]);
        // Copies, so that a scene changing its lines changes no other.
        Assert.NotSame(MonologueJP, god.TyutorealTextJP);
    }

    public static TheoryData<string> AllTables() => [.. Tables().Select(t => (string)t[0]), nameof(MonologueNoJP), nameof(ThroneRoomNoJP)];

    [Theory]
    [MemberData(nameof(AllTables))]
    public void Every_line_fits_the_window_at_its_size_with_its_colour_tags_closed(string name)
    {
        // The size below depends on an ordinal search for "No". It is case-sensitive, so the "no"
        // inside "Monologue" does not match and only the two answer tables are measured at 60.
        var table = Table(name);
        var box = StoryTeller.LabelSize;
        var measure = new ApproximateTextMeasure();
        for (var row = 0; row < table.GetLength(0); row++)
        {
            var line = table[row, 0];
            // Split returns one piece more than there are tags, so equal lengths mean as many
            // closing tags as opening ones: one pair gives 2 and 2.
            Assert.Equal(line.Split("<color=").Length, line.Split("</color>").Length);
            // The answers to No keep the question's size.
            var size = name.Contains("No", StringComparison.Ordinal) ? 60 : int.Parse(table[row, 1], CultureInfo.InvariantCulture);
            var layout = new TextLayout();
            layout.Build(line, size, null, box, TextAlignment.MiddleLeft, measure);
            Assert.True(layout.Height <= box.Y, $"{name} row {row}: {layout.LineCount} lines at {size}");
            // A line may break only at its own newlines: with one newline it must lay out as
            // exactly 2 lines. Empty rows are exempt, as they have no text to count.
            Assert.True(layout.LineCount == line.Count(c => c == '\n') + 1 || line.Length == 0, $"{name} row {row} wraps by itself at {size}");
        }
    }
}
