/*
 * Builds the `EnemyData` tables and two vocabularies of column numbers from a markdown document.
 * `Register` only files a lambda under each name; the lambda finds its source by anchor text or
 * header cell when it is run. Columns are picked by position, so headers, row numbers and sizes
 * are checked along the way. The group counts come from `GroupRows`, and the encounter lists from
 * `EncounterList`, which joins a table cell with values taken from prose.
 */
using System.Text.RegularExpressions;

namespace Brasmoor.Tools.TableGen;

internal static partial class EnemyDataRecipes
{
    private const string Owner = "EnemyData";

    public static void Register(Recipes recipes)
    {
        // The printed table leaves out c0, which equals the id: the id column is c0.
        recipes.Add("EnemyDatas", doc => new IntGrid(Owner, "EnemyDatas", Shapes.Expect(
            doc.TableAfter("`EnemyDatas`", 1).ExpectHeader(0, "id").ExpectHeader(1, "c1").ExpectHeader(23, "c23").ExpectRowNumbers().Ints(0, 24),
            45, 24, "EnemyDatas")));

        recipes.Add("BossMonstarEncountData", doc => new IntList(Owner, "BossMonstarEncountData",
            doc.NumberRunAfter("`BossMonstarEncountData`", 55)));

        recipes.Add("EnemyGroopeDatas", doc => new IntGrid(Owner, "EnemyGroopeDatas", GroupRows.Build(doc)));

        for (var rank = 0; rank <= 10; rank++)
        {
            // The lambda must not capture `rank`: the loop has a single `rank` variable, which is
            // 11 once the loop ends. `name` and `row` are new in each pass.
            var name = $"EnemyEncountData_Rank{rank}";
            var row = rank;
            recipes.Add(name, doc => new IntGrid(Owner, name, EncounterList(doc, row)));
        }

        recipes.Add("EnemyRow", doc =>
        {
            var table = doc.TableAfter("(`EnemyRow`)").ExpectHeader(0, "col").ExpectHeader(1, "name");
            // The value is the number in the "col" cell, not the row's position: "c5" gives 5.
            var entries = table.Names(1).Select((n, r) => (n ?? throw new TableGenException("EnemyRow: unnamed column"),
                Text.ParseInt(table.Rows[r][0].TrimStart('c'), "EnemyRow")));
            return new Vocabulary("EnemyRow", Shapes.Unique([.. entries], 24, "EnemyRow"));
        });

        recipes.Add("EncountRow", doc =>
        {
            // The layout is written out once, as a brace group of its column names.
            var layout = doc.BraceGroupsAt("`EncountRow` layout").First(g => g.All(t => !int.TryParse(t, out _)));
            // A name's position in the group is its value, starting at 0. The 7 names match the
            // row width of `EncounterList`, 4 written columns plus 3 fixed ones.
            return new Vocabulary("EncountRow", Shapes.Unique([.. layout.Select((t, c) => (t.Trim('`'), c))], 7, "EncountRow"));
        });
    }

    /// <summary>
    /// A rank's rows as written (id, startStage, basePar, addPar), followed by the three columns
    /// that have the same value in every row.
    /// </summary>
    private static int[][] EncounterList(MarkdownDocument doc, int rank)
    {
        var table = doc.TableHeaded("rank").ExpectHeader(1, "rows as (id, startStage, basePar, addPar)").ExpectRowNumbers();
        var fixedColumns = doc.LinesFrom("`EnemyEncountData_Rank0`").Select(l => FixedColumns().Match(l)).FirstOrDefault(m => m.Success)
            ?? throw new TableGenException("encounter lists: no fixed columns");
        // Group 0 is the whole match, so it is skipped; the other groups keep the order parCap,
        // declineStage, declinePar.
        var tail = MarkdownDocument.ParseInts([.. fixedColumns.Groups.Values.Skip(1).Select(g => g.Value)], "encounter lists");

        // With a tail of 5, 10, -1, the text "(3, 1, 100, 5)" becomes the row 3, 1, 100, 5, 5, 10,
        // -1.
        return [.. Tuple().Matches(table.Rows[rank][1])
            .Select(m => MarkdownDocument.ParseInts(m.Groups[1].Value.Split(','), "encounter lists").Concat(tail).ToArray())];
    }

    [GeneratedRegex(@"`parCap` is (-?\d+), `declineStage` is (-?\d+) and `declinePar` is (-?\d+)")]
    private static partial Regex FixedColumns();

    [GeneratedRegex(@"\((-?\d+(?:, -?\d+){3})\)")]
    private static partial Regex Tuple();
}
