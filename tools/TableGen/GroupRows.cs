using System.Text.RegularExpressions;

namespace Brasmoor.Tools.TableGen;

/// <summary>
/// The enemy counts of every battle day (a row per global day, a column per enemy id). Only a
/// few rows are written out; the others are generated here, deterministically: a row's total is
/// shared among the enemies that have appeared by that day, in proportion to their weights, by
/// largest remainders. Every written constraint (row totals, the first row of each enemy, the
/// rows given in full or in part) is checked before anything is emitted.
/// </summary>
internal static partial class GroupRows
{
    private const string Anchor = "`EnemyGroopeDatas`";
    private const int Days = 82;
    private const int Enemies = 45;

    // A newly appeared enemy reaches its full weight over this many rows.
    private const int RampRows = 6;

    // Weights of the enemies absent from the fullest written row, after the family each resembles.
    private static readonly Dictionary<int, int> LateWeights = new()
    {
        [24] = 2,
        [25] = 2,
        [28] = 18,
        [29] = 9,
        [30] = 5,
        [31] = 6,
        [32] = 3,
        [33] = 2,
        [34] = 4,
        [35] = 2,
        [36] = 1,
        [37] = 5,
        [38] = 3,
        [39] = 2,
        [40] = 6,
        [41] = 3,
        [42] = 2,
        [43] = 1,
        [44] = 1,
    };

    public static int[][] Build(MarkdownDocument doc)
    {
        var totals = doc.NumberRunAfter(Anchor, Days);
        var firstRows = doc.NumberRunAfter(Anchor, Enemies);
        var written = WrittenRows(doc);
        var weights = Weights(written.Where(w => w.IsComplete).MaxBy(w => w.Total)
            ?? throw new TableGenException("EnemyGroopeDatas: no row written in full"));

        var rows = new int[Days][];
        for (var r = 0; r < Days; r++)
        {
            var given = written.SingleOrDefault(w => w.Row == r);
            rows[r] = given is { IsComplete: true } ? given.Counts : Generate(r, totals[r], firstRows, weights, given);
        }

        Validate(rows, totals, firstRows, written);
        return rows;
    }

    private static int[] Generate(int row, int total, int[] firstRows, int[] weights, WrittenRow? partial)
    {
        var counts = new int[Enemies];
        var sharers = new List<int>();
        var left = total;
        for (var id = 0; id < Enemies; id++)
        {
            if (firstRows[id] > row || partial?.AbsentId == id)
            {
                continue;
            }

            if (partial is not null && partial.Counts[id] > 0)
            {
                counts[id] = partial.Counts[id];
                left -= counts[id];
                continue;
            }

            // A first appearance needs at least one; so does every enemy of a row that holds all but one.
            sharers.Add(id);
            if (firstRows[id] == row || partial?.AbsentId is not null)
            {
                counts[id] = 1;
                left--;
            }
        }

        if (left < 0)
        {
            throw new TableGenException($"EnemyGroopeDatas row {row}: total {total} is too small");
        }

        var share = sharers.Select(id => (long)weights[id] * Math.Min(row - firstRows[id] + 1, RampRows)).ToArray();
        var sum = share.Sum();
        var quotas = share.Select(w => left * w / sum).ToArray();
        var extra = left - (int)quotas.Sum();
        var byRemainder = Enumerable.Range(0, sharers.Count)
            .OrderByDescending(i => left * share[i] % sum)
            .ThenBy(i => i)
            .Take(extra)
            .ToHashSet();
        for (var i = 0; i < sharers.Count; i++)
        {
            counts[sharers[i]] += (int)quotas[i] + (byRemainder.Contains(i) ? 1 : 0);
        }

        return counts;
    }

    private static int[] Weights(WrittenRow fullest)
    {
        var weights = new int[Enemies];
        for (var id = 0; id < Enemies; id++)
        {
            weights[id] = fullest.Counts[id] > 0 ? fullest.Counts[id]
                : LateWeights.TryGetValue(id, out var w) ? w
                : throw new TableGenException($"EnemyGroopeDatas: no weight for enemy {id}");
        }

        return weights;
    }

    private static void Validate(int[][] rows, int[] totals, int[] firstRows, WrittenRow[] written)
    {
        for (var r = 0; r < Days; r++)
        {
            if (rows[r].Length != Enemies || rows[r].Any(c => c < 0) || rows[r].Sum() != totals[r])
            {
                throw new TableGenException($"EnemyGroopeDatas row {r}: wrong total");
            }
        }

        for (var id = 0; id < Enemies; id++)
        {
            if (Array.FindIndex(rows, row => row[id] > 0) != firstRows[id])
            {
                throw new TableGenException($"EnemyGroopeDatas: enemy {id} does not first appear in row {firstRows[id]}");
            }
        }

        foreach (var w in written)
        {
            var row = rows[w.Row];
            if (w.Total != totals[w.Row])
            {
                throw new TableGenException($"EnemyGroopeDatas row {w.Row}: written total differs from the list");
            }

            for (var id = 0; id < Enemies; id++)
            {
                var ok = w.IsComplete || w.Counts[id] > 0 ? row[id] == w.Counts[id]
                    : w.AbsentId == id ? row[id] == 0
                    : w.AbsentId is null || row[id] > 0;
                if (!ok)
                {
                    throw new TableGenException($"EnemyGroopeDatas row {w.Row}: enemy {id} breaks the written row");
                }
            }
        }
    }

    private static WrittenRow[] WrittenRows(MarkdownDocument doc) =>
        [.. doc.LinesFrom(Anchor).Select(l => RowLine().Match(l)).Where(m => m.Success).Select(m =>
        {
            var counts = new int[Enemies];
            foreach (Match pair in Pair().Matches(m.Groups[3].Value)) { counts[Text.ParseInt(pair.Groups[1].Value, Anchor)] = Text.ParseInt(pair.Groups[2].Value, Anchor); } var absent = AllBut().Match(m.Groups[3].Value);
            return new WrittenRow(
                Text.ParseInt(m.Groups[1].Value, Anchor),
                Text.ParseInt(m.Groups[2].Value, Anchor),
                counts,
                absent.Success ? Text.ParseInt(absent.Groups[1].Value, Anchor) : null);
        })];

    /// <summary>A row as written: counts given, and for a partial row the one enemy that is absent while all others are present.</summary>
    private sealed record WrittenRow(int Row, int Total, int[] Counts, int? AbsentId)
    {
        public bool IsComplete => AbsentId is null && Counts.Sum() == Total;
    }

    [GeneratedRegex(@"^- row (\d+) \((?:total )?(\d+)\): (.*)$")]
    private static partial Regex RowLine();

    [GeneratedRegex(@"(\d+): (\d+)")]
    private static partial Regex Pair();

    [GeneratedRegex(@"every id but (\d+)")]
    private static partial Regex AllBut();
}
