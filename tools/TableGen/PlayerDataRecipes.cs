/*
 * Registers recipes that turn tables, brace groups and lists in a markdown document into number
 * grids, text lists and vocabularies. Register only stores delegates; the document is read when
 * Recipes.Build runs one. Each recipe finds its source by anchor text, picks columns or tokens,
 * and passes the result through a Shapes check, so a changed count stops the run with a
 * TableGenException. Recipes that share a table go through UpgradeTable or SkillTable, which check
 * its headers and row numbers.
 */
using System.Text.RegularExpressions;

namespace Brasmoor.Tools.TableGen;

internal static partial class PlayerDataRecipes
{
    private const string Owner = "PlayerData";
    /// <summary>
    /// Finds the text for all three unit-draw tables, although it names only the first.
    /// </summary>
    private const string UnitDrawAnchor = "(`NPCGetPar0`";

    public static void Register(Recipes recipes)
    {
        // Printed with one column per soldier type: transposed back to a row per type.
        recipes.Add("NPCDatas", doc => new IntGrid(Owner, "NPCDatas", Shapes.Expect(
            Shapes.Transpose(doc.TableAfter("(`NPCDatas`", 1).ExpectHeader(0, "Column").ExpectHeader(1, "0").ExpectRowNumbers().Ints(1, 9)),
            9, 25, "NPCDatas")));

        recipes.Add("NPCDefaltParamDatas", doc =>
        {
            // All 0 but column 2 of rows 3-17.
            var column2 = doc.NumberRunAfter("`NPCDefaltParamDatas` (", 15);
            var rows = Enumerable.Range(0, 44).Select(r => new int[5]).ToArray();
            for (var i = 0; i < column2.Length; i++)
            {
                // Index 0 of the run lands in row 3 and index 14 in row 17; the other cells keep
                // the 0 of a new array.
                rows[3 + i][2] = column2[i];
            }

            return new IntGrid(Owner, "NPCDefaltParamDatas", rows);
        });

        recipes.Add("SkillSlotDatas", doc => new IntGrid(Owner, "SkillSlotDatas", Shapes.Expect(
            UpgradeTable(doc).Ints(4, 5), 21, 5, "SkillSlotDatas")));
        recipes.Add("abirityJP", doc => new TextList(Owner, "abirityJP", Shapes.Expect(
            UpgradeTable(doc).ExpectHeader(2, "`abirityJP`").Texts(2), 21, "abirityJP")));
        recipes.Add("abirityEN", doc => new TextList(Owner, "abirityEN", Shapes.Expect(
            UpgradeTable(doc).ExpectHeader(3, "`abirityEN`").Texts(3), 21, "abirityEN")));

        recipes.Add("SkillDatas", doc => new IntGrid(Owner, "SkillDatas", Shapes.Expect(
            SkillTable(doc).Ints(2, 19), 9, 19, "SkillDatas")));

        // Printed with one column per draw row: transposed back.
        recipes.Add("SkillGetPar", doc =>
        {
            // The rows carry text labels, so ExpectRowNumbers cannot confirm their order; labels
            // are compared instead, because row order becomes column order after the transpose.
            var table = doc.TableAfter("(`SkillGetPar`").ExpectHeader(0, "Row").ExpectHeader(1, "0");
            if (table.Rows.Length != 3 || table.Rows[0][0] != "`DivineSkillId`" || table.Rows[1][0] != "weight")
            {
                throw new TableGenException("SkillGetPar: unexpected row labels");
            }

            return new IntGrid(Owner, "SkillGetPar", Shapes.Expect(Shapes.Transpose(table.Ints(1, 15)), 15, 3, "SkillGetPar"));
        });

        recipes.Add("JoinUnitDatas", doc =>
        {
            // Every token that is not an integer becomes the row index n, giving rows for 0 to 16.
            var template = doc.BraceGroupsAt("(`JoinUnitDatas`").Single(g => g[0] == "*n*");
            return new IntGrid(Owner, "JoinUnitDatas", Shapes.Expect(
                [.. Enumerable.Range(0, 17).Select(n => Shapes.FromTemplate(template, _ => n))], 17, 7, "JoinUnitDatas"));
        });

        for (var table = 0; table < 3; table++)
        {
            // Declared inside the loop so that each delegate captures its own name; capturing the
            // loop variable would leave all of them seeing 3.
            var name = $"NPCGetPar{table}";
            recipes.Add(name, doc => UnitDrawTable(doc, name));
        }

        recipes.Add("NPCJobJP", doc => new TextList(Owner, "NPCJobJP", Shapes.Expect(doc.QuotedListAt("- `NPCJobJP`"), 8, "NPCJobJP")));
        recipes.Add("HomeNPCNameJP", doc => new TextList(Owner, "HomeNPCNameJP", Shapes.Expect(doc.QuotedListAt("- `HomeNPCNameJP`"), 8, "HomeNPCNameJP")));
        recipes.Add("SkillNameJp", doc => new TextList(Owner, "SkillNameJp", Shapes.Expect(doc.QuotedListAt("- `SkillNameJp`"), 11, "SkillNameJp")));

        recipes.Add("UnitType", doc => new Vocabulary("UnitType", Shapes.Unique(doc.NamedValuesAt("per `UnitType`:"), 9, "UnitType")));
        recipes.Add("HomeNpcId", doc => new Vocabulary("HomeNpcId", Shapes.Unique(doc.NamedValuesAt("`HomeNpcId`: 0"), 8, "HomeNpcId")));
        recipes.Add("MagicArrowKind", doc => new Vocabulary("MagicArrowKind", Shapes.Unique(doc.NamedValuesAt("`MagicArrowKind`: 0"), 3, "MagicArrowKind")));
        // Values are row positions, which match the printed ids because UpgradeTable has checked
        // the numbering.
        recipes.Add("UpgradeId", doc => new Vocabulary("UpgradeId", Shapes.Unique(Shapes.RowNames(UpgradeTable(doc), 1), 21, "UpgradeId")));
        recipes.Add("BattleSkillIndex", doc => new Vocabulary("BattleSkillIndex", Shapes.Unique(Shapes.RowNames(SkillTable(doc), 1), 9, "BattleSkillIndex")));
    }

    private static PipeTable UpgradeTable(MarkdownDocument doc) =>
        doc.TableAfter("(`SkillSlotDatas`").ExpectHeader(0, "`UpgradeId`").ExpectHeader(4, "`slotKind`").ExpectRowNumbers();

    /// <summary>
    /// Checking c0 at 2 and c18 at 20 pins both ends of the 19 columns that Ints(2, 19) reads.
    /// </summary>
    private static PipeTable SkillTable(MarkdownDocument doc) =>
        doc.TableAfter("(`SkillDatas`").ExpectHeader(2, "c0").ExpectHeader(20, "c18").ExpectRowNumbers();

    /// <summary>
    /// A unit-draw table: its ids, each row in the form of its place in the three-row pattern;
    /// the first table ends on two rows of the third form.
    /// </summary>
    private static IntGrid UnitDrawTable(MarkdownDocument doc, string name)
    {
        var line = doc.LineAt(UnitDrawAnchor);
        var forms = doc.BraceGroupsAt(UnitDrawAnchor).Where(g => g.Length == 8 && g[0] == "id").ToArray();
        // Called only for its check: the form index below runs from 0 to 2, in document order.
        Shapes.Expect(forms, 3, "unit-draw pattern");

        var ids = IdRanges().Matches(line).SingleOrDefault(m => m.Groups[1].Value == name)
            ?? throw new TableGenException($"{name}: no id list");
        // Both ends of a range count, so "3-5" yields 3, 4, 5. Ranges are joined before places are
        // numbered, so the pattern runs on across " and ".
        var rows = ids.Groups[2].Value.Split(" and ")
            .SelectMany(range =>
            {
                var ends = range.Split('-');
                var from = Text.ParseInt(ends[0], name);
                return Enumerable.Range(from, Text.ParseInt(ends[1], name) - from + 1);
            })
            .Select((id, place) =>
            {
                // Places 18 and 19 would give forms 0 and 1 by remainder; the first table uses
                // form 2 for both.
                var form = name == "NPCGetPar0" && place >= 18 ? 2 : place % 3;
                return Shapes.FromTemplate(forms[form], _ => id);
            })
            .ToArray();
        // Indexed by the last digit of the name, so NPCGetPar1 must have 15 rows.
        int[] expectedRows = [20, 15, 9];
        return new IntGrid(Owner, name, Shapes.Expect(rows, expectedRows[name[^1] - '0'], 8, name));
    }

    /// <summary>
    /// Group 1 is the table name and group 2 its ranges, still joined by " and ".
    /// </summary>
    [GeneratedRegex(@"`(NPCGetPar\d)`(?: holds)? ids (\d+-\d+(?: and \d+-\d+)*)")]
    private static partial Regex IdRanges();
}
