/*
 * Checks the sort orders of skill, unit and material records, through direct calls and through
 * List.Sort. The comparers work on the records alone, so no store or run state is set up.
 */
namespace Brasmoor.Game.Tests;

public sealed class RecordOrderTests
{
    /// <summary>
    /// The helpers vary only the compared fields and hold the rest equal, so nothing else can
    /// decide the order.
    /// </summary>
    private static SkillDataList Skill(int rearty) => new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, rearty, 0, 0, 0);

    private static UnitDataList Unit(int level, int pos) => new(0, pos, level, -1, 100, 100, 0, 0);

    [Fact]
    public void An_absent_record_comes_first_and_descending_order_swaps_the_arguments()
    {
        Assert.Equal(0, SkillDataList.CompareReartyAsc(null, null));
        Assert.Equal(-1, SkillDataList.CompareReartyAsc(null, Skill(0)));
        Assert.Equal(1, SkillDataList.CompareReartyAsc(Skill(0), null));
        Assert.True(SkillDataList.CompareReartyAsc(Skill(1), Skill(3)) < 0);
        Assert.True(SkillDataList.CompareReartyDesc(Skill(1), Skill(3)) > 0);
        // With the arguments swapped this is the ascending call (Skill(0), null), which gives 1,
        // so absent records go last in descending order.
        Assert.Equal(1, SkillDataList.CompareReartyDesc(null, Skill(0)));
    }

    [Fact]
    public void Each_comparer_reads_its_own_field()
    {
        var list = new List<UnitDataList> { Unit(3, 0), Unit(1, 2), Unit(2, 1) };

        list.Sort(UnitDataList.CompareLevelDesc);
        Assert.Equal([3, 2, 1], list.Select(static u => u.level));
        list.Sort(UnitDataList.CompareSetPosAsc);
        Assert.Equal([0, 1, 2], list.Select(static u => u.posDataIndex));
        // Both levels are 0, so the positions alone decide.
        Assert.True(UnitDataList.CompareSetPosDesc(Unit(0, 0), Unit(0, 2)) > 0);
        Assert.True(UnitDataList.CompareLevelAsc(Unit(1, 0), Unit(2, 0)) < 0);
        Assert.True(MaterialDataList.CompareReartyAsc(new MaterialDataList(0, 0, 1), new MaterialDataList(1, 0, 4)) < 0);
        Assert.True(MaterialDataList.CompareReartyDesc(new MaterialDataList(0, 0, 1), new MaterialDataList(1, 0, 4)) > 0);
    }
}
