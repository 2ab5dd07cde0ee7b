/*
 * Builds the `ItemData` relic tables, names and vocabularies from a markdown document. Most
 * members are different columns of one relic table, which `RelicTable` looks up again for each
 * recipe, so their rows line up by index. The two drop tables are not printed in full: each row is
 * made from a template, with the row number and a weight filled in.
 */
namespace Brasmoor.Tools.TableGen;

internal static class ItemDataRecipes
{
    private const string Owner = "ItemData";
    private const string GatyaAnchor = "`RericGatyaDropPar` (";

    // The drop table's fixed columns around the weight w of each relic's row n.
    private static readonly string[] DropRow = ["n", "0", "w", "0", "1000", "10", "0"];

    public static void Register(Recipes recipes)
    {
        recipes.Add("RericDatas", doc =>
        {
            var table = RelicTable(doc).ExpectHeader(4, "c0 id").ExpectHeader(10, "c6 `maxLevel`");
            // Reads columns 4 to 10, the two whose headers were just checked and those between, as
            // seven arrays of 26; `Transpose` turns them into 26 rows of 7.
            var rows = Enumerable.Range(4, 7).Select(table.LeadingInts).ToArray();
            return new IntGrid(Owner, "RericDatas", Shapes.Expect(Shapes.Transpose(rows), 26, 7, "RericDatas"));
        });
        recipes.Add("RericNameJp", doc => new TextList(Owner, "RericNameJp", Shapes.Expect(
            RelicTable(doc).ExpectHeader(2, "`RericNameJp`").Texts(2), 26, "RericNameJp")));
        recipes.Add("RericNameEn", doc => new TextList(Owner, "RericNameEn", Shapes.Expect(
            RelicTable(doc).ExpectHeader(3, "`RericNameEn`").Texts(3), 26, "RericNameEn")));

        recipes.Add("RericDropPar", doc =>
        {
            var weights = RelicTable(doc).ExpectHeader(11, "drop weight").LeadingInts(11);
            // For example, weight 50 in row 3 gives 3, 0, 50, 0, 1000, 10, 0.
            return new IntGrid(Owner, "RericDropPar", Shapes.Expect(
                [.. weights.Select((w, n) => Shapes.FromTemplate(DropRow, p => p == "n" ? n : w))], 26, 7, "RericDropPar"));
        });

        recipes.Add("RericGatyaDropPar", doc =>
        {
            // The template must be on the anchor line itself, and `Single` throws unless exactly
            // one group there starts with "*n*". The weights may follow on a later line before the
            // next heading.
            var template = doc.BraceGroupsAt(GatyaAnchor).Single(g => g[0] == "*n*");
            var weights = doc.NumberRunAfter(GatyaAnchor, 29);
            return new IntGrid(Owner, "RericGatyaDropPar", Shapes.Expect(
                [.. weights.Select((w, n) => Shapes.FromTemplate(template, p => p == "*n*" ? n : w))], 29, 7, "RericGatyaDropPar"));
        });

        recipes.Add("RericId", doc => new Vocabulary("RericId", Shapes.Unique(Shapes.RowNames(RelicTable(doc), 1), 26, "RericId")));
        recipes.Add("RericAbirtyKind", doc =>
        {
            var table = doc.TableAfter("`RericAbirtyKind`: ").ExpectHeader(0, "Value").ExpectHeader(1, "Name").ExpectRowNumbers();
            return new Vocabulary("RericAbirtyKind", Shapes.Unique(Shapes.RowNames(table, 1), 26, "RericAbirtyKind"));
        });
    }

    /// <summary>
    /// Found by its first header cell rather than by an anchor, so a second table with the same
    /// first cell makes the lookup fail.
    /// </summary>
    private static PipeTable RelicTable(MarkdownDocument doc) => doc.TableHeaded("`RericId`").ExpectRowNumbers();
}
