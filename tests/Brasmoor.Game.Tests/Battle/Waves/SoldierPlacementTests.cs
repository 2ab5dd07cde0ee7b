/*
 * Checks where the soldiers stand when a day starts. Each test writes unit counts and relics to
 * the store or GlobalParam first, because Start places the soldiers from them; it then finds each
 * type by its object name, S followed by the type's number, and compares positions. Line types
 * fill rows from a table, while other types take fixed spots.
 */
using System.Numerics;

namespace Brasmoor.Game.Tests;

public sealed class SoldierPlacementTests
{
    private readonly FloorScene scene = new();

    /// <summary>
    /// A row fills from the middle outwards, left before right, 1.6 apart. Nine is 7 + 2, and the
    /// last two are spaced as a row of their own at ±2.5 instead of taking the first places of a
    /// row of seven.
    /// </summary>
    [Fact]
    public void Nine_fighters_fill_a_row_of_seven_and_the_last_two_stand_as_a_row_of_two()
    {
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.FIGHTER], 9);
        scene.Start();
        var fighters = scene.Spawned("S0");
        Assert.Equal([0f, -1.6f, 1.6f, -3.2f, 3.2f, -4.8f, 4.8f, -2.5f, 2.5f], fighters.Select(f => f.Transform.Position.X));
        Assert.All(fighters, f => Assert.Equal(4f, f.Transform.Position.Z));
        Assert.All(fighters, f => Assert.Equal((UnitType.FIGHTER, scene.Hub), (f.enemyID, f.setting)));
        Assert.All(fighters, f => Assert.Equal(System.Numerics.Quaternion.Identity, f.Transform.Rotation));
    }

    /// <summary>
    /// The spacing is 2 here. Eight is 7 + 1, and a row of one stands at X 0, the same X as the
    /// first soldier.
    /// </summary>
    [Fact]
    public void Eight_defenders_fill_a_wide_row_and_the_eighth_stands_in_the_middle()
    {
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.DEFENDER], 8);
        scene.Start();
        Assert.Equal([0f, -2f, 2f, -4f, 4f, -6f, 6f, 0f], scene.Spawned("S1").Select(f => f.Transform.Position.X));
    }

    /// <summary>
    /// One stored rifleman and two from the relic make three, and the demolisher comes from its
    /// relic alone. The sister and the specialist stand once each although three are stored and one
    /// relic is at 2, so neither number multiplies them.
    /// </summary>
    [Fact]
    public void Relics_add_to_the_line_types_and_bring_the_sister_and_the_specialist()
    {
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.RIFLEMAN], 1);
        scene.Probe.Store.SetInt(SaveKeys.Reric_[RericId.SISTER_JOIN], 1);
        scene.Probe.Store.SetInt(SaveKeys.Reric_[RericId.SPECIALIST_JOIN], 2);
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.SISTER], 3);
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.SPECIALIST], 3);
        GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_RIFLEMEN] = 2;
        GlobalParam.rericAbirty[RericAbirtyKind.EXTRA_DEMOLISHERS] = 1;
        scene.Start();

        Assert.Equal([0f, -3f, 3f], scene.Spawned("S3").Select(f => f.Transform.Position.X));
        Assert.All(scene.Spawned("S3"), f => Assert.Equal(-1f, f.Transform.Position.Z));
        Assert.Equal([new Vector3(0f, 0f, 6f)], scene.Spawned("S4").Select(f => f.Transform.Position));
        Assert.Equal([new Vector3(-3f, 0f, -2f)], scene.Spawned("S2").Select(f => f.Transform.Position));
        Assert.Equal([new Vector3(3f, 0f, -2f)], scene.Spawned("S5").Select(f => f.Transform.Position));
    }

    /// <summary>
    /// A single sandbag stands in the middle and two stand at ±3, so adding the second moves the
    /// first. The lone gunner takes the left spot.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -3f, 3f })]
    public void Snipers_and_gunners_take_their_spots_and_sandbags_stand_alone_or_as_a_pair(int sandbags, float[] sandbagX)
    {
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.SNIPER], 2);
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.GUNNER], 1);
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.SANDBAG], sandbags);
        scene.Start();

        Assert.Equal([new Vector3(-7f, 0f, -2f), new Vector3(7f, 0f, -2f)], scene.Spawned("S6").Select(f => f.Transform.Position));
        Assert.Equal([new Vector3(-5f, 0f, -1f)], scene.Spawned("S7").Select(f => f.Transform.Position));
        Assert.Equal(sandbagX, scene.Spawned("S8").Select(f => f.Transform.Position.X));
        Assert.All(scene.Spawned("S8"), f => Assert.Equal(8f, f.Transform.Position.Z));
    }

    /// <summary>
    /// Three snipers meet two spots: the third is left out, without an error and without doubling
    /// up on a spot.
    /// </summary>
    [Fact]
    public void More_snipers_than_spots_stand_only_on_the_spots_there_are()
    {
        scene.Probe.Store.SetInt(SaveKeys.UnitNum_[UnitType.SNIPER], 3);
        scene.Start();
        Assert.Equal(2, scene.Spawned("S6").Count);
    }

    [Fact]
    public void Types_without_a_row_table_stand_at_the_origin()
    {
        scene.Start();
        // The arguments are the soldier's zero-based place, its type and the number of that type.
        // Place 7 of nine fighters is therefore the eighth, the left one in the row of two.
        Assert.Equal(Vector3.Zero, scene.Floor.GetUnitPos(3, UnitType.SNIPER, 5));
        Assert.Equal(new Vector3(-2.5f, 0f, 4f), scene.Floor.GetUnitPos(7, UnitType.FIGHTER, 9));
    }
}
