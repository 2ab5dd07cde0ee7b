namespace Brasmoor.Game;

/// <summary>
/// Makes name lists from syllable sets: each name is one pick from each set. Picks walk the
/// combinations with a fixed stride, so a list is varied, free of repeats and the same on every run.
/// </summary>
internal static class NameSyllables
{
    public static readonly string[][] MenJp =
    [
        ["ア", "カ", "サ", "タ", "ナ", "ハ", "マ", "ラ", "ガ", "ザ", "ダ", "バ", "オ", "ケ", "ジ", "ボ"],
        ["ル", "レ", "ロ", "ド", "ベ", "ク", "リ", "ギ"],
        ["ス", "ト", "ン", "ク", "ド", "フ", "ガ", "オ"],
    ];

    public static readonly string[][] WomenJp =
    [
        ["ア", "エ", "イ", "セ", "ミ", "リ", "ル", "ノ", "フ", "カ", "シ", "メ", "ユ", "ソ", "ヒ"],
        ["リ", "ナ", "レ", "ラ", "シ", "ル", "ミ", "ノ"],
        ["ア", "ナ", "ス", "ネ", "カ", "ル", "リ", "ヌ"],
    ];

    public static readonly string[][] MenEn =
    [
        ["Al", "Bar", "Cal", "Dor", "Ed", "Fen", "Gar", "Hal", "Is", "Jor", "Kel", "Lor", "Mar", "Nor", "Os", "Per", "Ro", "Sig", "Tor", "Ul", "Val", "Wil"],
        ["an", "ric", "win", "old", "bert", "ton", "mund", "gar", "den", "rik", "vin", "dan", "rus", "ford", "mar", "leon", "ian", "ald", "ius", "ard"],
    ];

    public static readonly string[][] WomenEn =
    [
        ["Ad", "Bel", "Cel", "Dar", "El", "Fay", "Gwen", "Hel", "Il", "Jas", "Kar", "Lil", "Mar", "Nel", "Ol", "Pen", "Ros", "Sel", "Tam", "Ur", "Vel", "Wyn", "Yl"],
        ["a", "ia", "elle", "ine", "ora", "ette", "wen", "issa", "anna", "ena", "yn", "ara", "ith", "ie", "ina", "eth", "ana", "ira", "aine", "osa", "ea", "ys"],
    ];

    public static readonly string[][] OrcJp =
    [
        ["ゴル", "ザグ", "ブル", "ガズ", "ドゥ", "グロ", "バグ", "ズル", "モグ"],
        ["グ", "ク", "ダ", "ガ", "ズ", "ブ"],
        ["ゴ", "ガ", "ブ", "ド", "ザ", "グ"],
        ["ル", "ク", "ズ", "ム", "シュ", "ドン"],
    ];

    public static string[] Japanese(string[][] sets, int count) => Pick(sets, count, string.Concat);

    /// <summary>Names sorted in ordinal (alphabetical) order.</summary>
    public static string[] English(string[][] sets, int count)
    {
        var names = Pick(sets, count, string.Concat);
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    /// <summary>Two-part names: the first two sets make one part, the last two the other.</summary>
    public static string[] Joined(string[][] sets, int count, string separator) =>
        Pick(sets, count, parts => parts[0] + parts[1] + separator + parts[2] + parts[3]);

    private static string[] Pick(string[][] sets, int count, Func<string[], string> compose)
    {
        var total = sets.Aggregate(1, (n, set) => n * set.Length);
        var stride = Stride(total);
        var names = new string[count];
        var parts = new string[sets.Length];
        for (var i = 0; i < count; i++)
        {
            var index = (int)((long)i * stride % total);
            for (var s = sets.Length - 1; s >= 0; s--)
            {
                parts[s] = sets[s][index % sets[s].Length];
                index /= sets[s].Length;
            }

            names[i] = compose(parts);
        }

        return names;
    }

    // A stride coprime with the number of combinations visits each one once.
    private static int Stride(int total)
    {
        var stride = total * 3 / 8 + 1;
        while (Gcd(stride, total) != 1)
        {
            stride++;
        }

        return stride;
    }

    private static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);
}
