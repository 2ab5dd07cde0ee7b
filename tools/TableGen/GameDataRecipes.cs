/*
 * Builds the `GameData` tables, texts and vocabularies from a markdown document. `Register` files
 * one lambda per member name, and each lambda looks up its own table or list in the document it is
 * given. The pattern is to locate the source, check a few headers and the row numbers, cut out the
 * wanted columns, and compare the size with a fixed count. A table that gains or loses rows
 * therefore needs its count changed here too.
 */
namespace Brasmoor.Tools.TableGen;

internal static class GameDataRecipes
{
    private const string Owner = "GameData";
    /// <summary>
    /// Expected row count of each `AreaData` table, indexed by the number in its name. The counts
    /// add up to 82, the number of battle days for which `GroupRows` builds rows.
    /// </summary>
    private static readonly int[] DayCounts = [7, 12, 14, 16, 15, 18];

    public static void Register(Recipes recipes)
    {
        for (var level = 0; level < DayCounts.Length; level++)
        {
            // `name` and `days` are fixed per pass because the lambda runs later; reading
            // `DayCounts[level]` inside it would use the loop's final `level`, 6, which is past
            // the end of the array.
            var name = $"AreaData{level}";
            var days = DayCounts[level];
            recipes.Add(name, doc => new IntGrid(Owner, name, Shapes.Expect(
                doc.TableAfter($"`{Owner}.{name}`").ExpectHeader(1, "`dayWaveNum`").ExpectRowNumbers().Ints(1, 8),
                days, 8, name)));
        }

        // The printed plan table leaves out four columns that are 0 in every row.
        recipes.Add("PlanDatas", doc => new IntGrid(Owner, "PlanDatas", Shapes.Expect(
            Shapes.RestoreZeroColumns(
                doc.TableAfter("(`PlanDatas`)", 1).ExpectHeader(1, "`planNPC`").ExpectHeader(10, "rank 0").ExpectRowNumbers().Ints(1, 13),
                3, 6, 11, 12),
            57, 17, "PlanDatas")));

        // The numbers, names and texts are cut from one table, so index n means the same row in
        // all three members.
        recipes.Add("ClearPowerData", doc => new IntGrid(Owner, "ClearPowerData", Shapes.Expect(
            ClearPowerTable(doc).Ints(1, 7), 20, 7, "ClearPowerData")));
        recipes.Add("ClearPowerNameJP", doc => new TextList(Owner, "ClearPowerNameJP", Shapes.Expect(
            ClearPowerTable(doc).ExpectHeader(8, "`ClearPowerNameJP`").Texts(8), 20, "ClearPowerNameJP")));
        recipes.Add("ClearPowerTextJP", doc => new TextList(Owner, "ClearPowerTextJP", Shapes.Expect(
            ClearPowerTable(doc).ExpectHeader(9, "`ClearPowerTextJP`").Texts(9), 20, "ClearPowerTextJP")));

        // `RangedListAfter` rejects gaps and overlaps but simply stops at the first line that is
        // not a range, so only the count of 83 notices a list that ends early.
        recipes.Add("SkipGold", doc => new IntList(Owner, "SkipGold", Shapes.Expect(
            doc.RangedListAfter("(`SkipGold`)"), 83, "SkipGold")));
        recipes.Add("TimeBunasDatas", doc => new IntList(Owner, "TimeBunasDatas", Shapes.Expect(
            doc.RangedListAfter("(`TimeBunasDatas`)"), 83, "TimeBunasDatas")));

        // The anchor has no closing parenthesis, so it also matches where more text follows the
        // name inside the parentheses.
        recipes.Add("EventData", doc => new IntGrid(Owner, "EventData", Shapes.Expect(
            doc.TableAfter("(`EventData`").ExpectHeader(1, "`eventLevel`").ExpectRowNumbers().Ints(1, 6), 5, 6, "EventData")));
        recipes.Add("DifficultData", doc => new IntGrid(Owner, "DifficultData", Shapes.Expect(
            doc.TableAfter("(`DifficultData`").ExpectHeader(0, "Level").ExpectRowNumbers().Ints(1, 6), 6, 6, "DifficultData")));

        recipes.Add("AreaDayRow", doc =>
        {
            var table = doc.TableAfter("(`AreaDayRow`)").ExpectHeader(0, "Column").ExpectHeader(1, "Name").ExpectRowNumbers();
            return new Vocabulary("AreaDayRow", Shapes.Unique(Shapes.RowNames(table, 1), 8, "AreaDayRow"));
        });
        recipes.Add("PlanKind", doc =>
        {
            var table = doc.TableAfter("`PlanKind` (").ExpectHeader(0, "Value").ExpectHeader(1, "Name").ExpectRowNumbers();
            // Kind 11 has no name.
            var named = table.Names(1).Select((n, v) => (Name: n, Value: v)).Where(e => e.Name is not null).Select(e => (e.Name!, e.Value));
            // Values were attached before the unnamed row was dropped, so the next kind stays 12
            // instead of sliding to 11. The 18 counts named kinds only.
            return new Vocabulary("PlanKind", Shapes.Unique([.. named], 18, "PlanKind"));
        });
        // Here the values are written beside the names on the anchor line. A name that is not in
        // capitals, digits and underscores is not matched, which the expected count then shows.
        recipes.Add("ClearPowerId", doc => new Vocabulary("ClearPowerId", Shapes.Unique(doc.NamedValuesAt("`ClearPowerId` ("), 20, "ClearPowerId")));
        recipes.Add("EventKind", doc => new Vocabulary("EventKind", Shapes.Unique(doc.NamedValuesAt("`EventKind` ("), 4, "EventKind")));
        recipes.Add("DebaffKind", doc => new Vocabulary("DebaffKind", Shapes.Unique(doc.NamedValuesAt("`DebaffKind` ("), 7, "DebaffKind")));
    }

    private static PipeTable ClearPowerTable(MarkdownDocument doc) =>
        doc.TableAfter("(`ClearPowerData`)", 1).ExpectHeader(1, "`powerID`").ExpectRowNumbers();
}
