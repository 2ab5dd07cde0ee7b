/*
 * Runs the new-run reset against 300 randomly filled stores and checks that its writes stay inside
 * a hand-written key set while other values survive. Each pass installs a new RecordingStore,
 * fills it with keys that reflection finds in SaveKeys, takes a snapshot, clears the log, resets,
 * then compares both log and snapshot. Clearing the log after the fill matters, because the fill's
 * own writes would otherwise count as strays. The seed drives the whole fill, so the seed named in
 * a failure message is enough to repeat it.
 */
using System.Reflection;

namespace Brasmoor.Game.Tests;

public sealed class NewRunPropertyTests : StateTest
{
    // The keys a new run may write, listed from the reset's steps.
    private static readonly HashSet<string> RunKeys = BuildRunKeys();

    /// <summary>
    /// IsLiteral keeps const fields only, so the KeyFamily fields, which cannot be const, are left
    /// to the next list. A public const of another type in SaveKeys would break the string cast.
    /// </summary>
    private static readonly string[] CatalogueKeys = typeof(SaveKeys)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(static field => field.IsLiteral)
        .Select(static field => (string)field.GetRawConstantValue()!)
        .ToArray();

    private static readonly KeyFamily[] Families = typeof(SaveKeys)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(static field => field.FieldType == typeof(KeyFamily))
        .Select(static field => (KeyFamily)field.GetValue(null)!)
        .ToArray();

    [Fact]
    public void A_reset_writes_only_the_runs_keys_and_keeps_every_other_value()
    {
        // These floors catch reflection finding too little, which would let the property pass on
        // hardly any keys.
        Assert.True(CatalogueKeys.Length > 60);
        Assert.True(Families.Length > 20);
        for (var seed = 0; seed < 300; seed++)
        {
            var store = new RecordingStore();
            GameServices.Use(new Brasmoor.Engine.RuntimeServices { Store = store });
            GlobalParam.ApplyStartValues();
            Fill(store, new System.Random(seed));
            var before = store.Snapshot();
            store.Log.Clear();

            GetState.GameDataReset();

            // Deletes are logged as "-key" and flushes as "|flush"; neither form is in RunKeys, so
            // either one during the reset fails here too.
            var strays = store.Log.Where(key => !RunKeys.Contains(key)).ToList();
            Assert.True(strays.Count == 0, $"seed {seed} wrote {string.Join(", ", strays)}");
            var after = store.Snapshot();
            foreach (var (key, value) in before)
            {
                Assert.True(store.HasKey(key), $"seed {seed} lost {key}");
                if (!RunKeys.Contains(key))
                {
                    Assert.Equal(value, after[key]);
                }
            }
            // Records must neither appear nor vanish: a slot that was empty before the reset stays
            // empty, whatever happens to the values of the others.
            for (var n = 0; n < 17; n++)
            {
                Assert.Equal(before.ContainsKey("NPCData" + n), store.HasKey("NPCData" + n));
            }
        }
    }

    /// <summary>
    /// Upper bounds of Next are exclusive, so this makes 0 to 119 writes and family indexes from -2
    /// to 29, reaching outside the usual slots. A repeated key is overwritten, possibly with
    /// another type.
    /// </summary>
    private static void Fill(RecordingStore store, System.Random random)
    {
        var count = random.Next(0, 120);
        for (var i = 0; i < count; i++)
        {
            var key = random.Next(4) switch
            {
                0 => CatalogueKeys[random.Next(CatalogueKeys.Length)],
                1 or 2 => Families[random.Next(Families.Length)][random.Next(-2, 30)],
                _ => "Other" + random.Next(50),
            };
            switch (random.Next(3))
            {
                case 0:
                    store.SetInt(key, random.Next(-1000, 100000));
                    break;
                case 1:
                    store.SetFloat(key, (float)(random.NextDouble() * 200 - 50));
                    break;
                default:
                    store.SetString(key, random.Next(2) == 0 ? "3:-1:5:-1:100:100:0:" : "junk");
                    break;
            }
        }
    }

    private static HashSet<string> BuildRunKeys()
    {
        // The reset may write fewer keys than are listed without failing the test, since only
        // strays are checked; a newly written key has to be added here.
        var keys = new HashSet<string>(StringComparer.Ordinal)
        {
            "MaxGateHP", "GateHP", "LevelUpUnitID", "PlanDataBuildFlg", "WaveDown",
            "haveItem_0", "haveItem_1", "haveItem_2",
            "adMoviewEnableFlg_1", "adMoviewEnableFlg_2", "adMoviewEnableFlg_3",
            "clearCount", "ResetCount", "UnitLevel_0", "UnitLevel_1", "DataResetFlg",
        };
        for (var n = 0; n < 17; n++)
        {
            keys.Add("NPCData" + n);
        }

        for (var n = 0; n < 9; n++)
        {
            keys.Add("UnitNum_" + n);
            keys.Add("HaveSkill_" + n);
        }
        for (var n = 0; n < 6; n++)
        {
            keys.Add("StatsuUp" + n);
        }

        return keys;
    }
}
