using System.Globalization;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Fills a store with wild values under every key of the <see cref="SaveKeys"/> catalogue: a hand-edited or
/// damaged save that still parses. Ints run from negative through huge, floats include NaN and infinities, and
/// text keys get unreadable numbers, broken colon lists and lists of the right length full of wild values.
/// Now and then a key holds a value of the wrong kind, which the store reads as absent.
/// </summary>
internal static class GarbageSave
{
    // As the catalogue groups them; every other key holds an int.
    private static readonly HashSet<string> TextKeys =
    [
        SaveKeys.AdButtonTime, SaveKeys.GetShearButtonTime, SaveKeys.SleepBunasGold, SaveKeys.SleepBunasTime, SaveKeys.Sound,
        SaveKeys.NPCData.Prefix, SaveKeys.SkillData.Prefix, SaveKeys.UnitName_.Prefix, SaveKeys.NPCPos.Prefix,
    ];

    private static readonly HashSet<string> FloatKeys = [SaveKeys.BGMVol, SaveKeys.MoveSpeed, SaveKeys.SEVol];

    private static readonly int[] WildInts = [0, 1, -1, 2, 9, 10, 99, 100, -100, 255, 9999, 100000, 1 << 20, int.MaxValue, int.MinValue, int.MaxValue - 1, int.MinValue + 1];

    private static readonly float[] WildFloats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1f, -0f, 0f, 1e30f, -1e30f, 2f, 0.5f, float.Epsilon];

    private static readonly string[] WildTexts =
    [
        "", " ", "x", "-", ":", "::::", "1:2:x:", "NaN", "1e99", "0x10", "１２３", "9999999999999999999999", "-9223372036854775808",
        "9223372036854775807", "-1", "3155378975999999999", "3155378976000000000", "-621355968000000000", "12.5", "1,5", "\0",
        new string('7', 5000),
    ];

    public static MemoryPreferenceStore Fill(int seed)
    {
        var chance = new Random(seed);
        var store = new MemoryPreferenceStore();
        foreach (var key in SaveKeyCatalogue.SingleKeys())
        {
            Write(store, key, key, chance);
        }

        foreach (var family in SaveKeyCatalogue.Families())
        {
            for (var i = 0; i < SaveKeyCatalogue.FamilyIndices; i++)
            {
                Write(store, family[i], family.Prefix, chance);
            }
        }
        return store;
    }

    private static void Write(MemoryPreferenceStore store, string key, string kindKey, Random chance)
    {
        var kind = TextKeys.Contains(kindKey) ? 2 : FloatKeys.Contains(kindKey) ? 1 : 0;
        // A value of the wrong kind now and then.
        if (chance.Next(10) == 0)
        {
            kind = chance.Next(3);
        }

        switch (kind)
        {
            case 0:
                store.SetInt(key, WildInt(chance));
                break;
            case 1:
                store.SetFloat(key, chance.Next(2) == 0 ? Pick(WildFloats, chance) : (float)(chance.NextDouble() * 400.0 - 200.0));
                break;
            default:
                store.SetString(key, WildText(chance));
                break;
        }
    }

    private static int WildInt(Random chance) => chance.Next(3) switch
    {
        0 => Pick(WildInts, chance),
        1 => chance.Next(-20, 200),
        _ => chance.Next(int.MinValue, int.MaxValue),
    };

    private static string WildText(Random chance) => chance.Next(4) switch
    {
        0 => Pick(WildTexts, chance),
        1 => chance.NextInt64(long.MinValue, long.MaxValue).ToString(CultureInfo.InvariantCulture),
        // A colon list of a record's length (7 or 17) or any other, of wild elements.
        _ => ColonList.Encode(Enumerable.Range(0, chance.Next(3) switch { 0 => NPCDataRecord.Length, 1 => SkillDataRecord.Length, _ => chance.Next(0, 30) })
            .Select(_ => WildInt(chance))),
    };

    private static T Pick<T>(T[] values, Random chance) => values[chance.Next(values.Length)];
}
