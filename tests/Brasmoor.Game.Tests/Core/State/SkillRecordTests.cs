/*
 * Covers how skill records are placed, stored and read back. SetSkillData writes to the given
 * slot, or for -1 to the first free one, and returns the slot used; GetSkillIndex finds that free
 * slot among 0 to 199. TryRead turns the stored text back into numbers and refuses incomplete
 * records.
 */
namespace Brasmoor.Game.Tests;

public sealed class SkillRecordTests : StateTest
{
    /// <summary>
    /// Seventeen values in stored order; each is written with a colon after it, the last one
    /// included.
    /// </summary>
    private static readonly int[] Skill = [4, 0, 125, 0, 50, 300, -1, 0, 35, -1, 1300, 400, 0, 0, 2, 7, 1];

    [Fact]
    public void The_first_free_slot_is_the_first_without_a_record()
    {
        // The gap at 2 tells the first free slot apart from the number of records (3) and from the
        // slot after the last (4).
        foreach (var slot in new[] { 0, 1, 3 })
        {
            Store.SetString("SkillData" + slot, "x");
        }

        Assert.Equal(2, GetState.GetSkillIndex());
    }

    [Fact]
    public void A_skill_without_a_slot_goes_to_the_first_free_one_and_is_counted()
    {
        // The text is not a valid record, yet the slot counts as taken: having the key is what
        // matters.
        Store.SetString("SkillData0", "x");

        Assert.Equal(1, GetState.SetSkillData(Skill, -1));

        Assert.Equal("4:0:125:0:50:300:-1:0:35:-1:1300:400:0:0:2:7:1:", Store.GetString("SkillData1"));
        Assert.Equal(1, Store.GetInt("GetItemNumCount"));
    }

    [Fact]
    public void A_given_slot_is_overwritten()
    {
        Store.SetString("SkillData5", "old");

        Assert.Equal(5, GetState.SetSkillData(Skill, 5));

        Assert.StartsWith("4:0:125:", Store.GetString("SkillData5"));
        Assert.False(Store.HasKey("SkillData0"));
    }

    [Fact]
    public void With_all_200_slots_taken_nothing_is_stored_but_the_call_still_counts()
    {
        for (var slot = 0; slot < 200; slot++)
        {
            Store.SetString("SkillData" + slot, "x");
        }

        Store.SetInt("GetItemNumCount", 6);
        // Clearing the log after the setup leaves just the writes of the call under test, which is
        // the counter going from 6 to 7.
        Store.Log.Clear();

        Assert.Equal(-1, GetState.GetSkillIndex());
        Assert.Equal(-1, GetState.SetSkillData(Skill, -1));

        Assert.Equal(["GetItemNumCount"], Store.Log);
        Assert.Equal(7, Store.GetInt("GetItemNumCount"));
        Assert.False(Store.HasKey("SkillData200"));
    }

    [Fact]
    public void A_stored_skill_record_reads_back_only_when_all_seventeen_values_are_there()
    {
        GetState.SetSkillData(Skill, 12);
        Store.SetString("SkillData13", "4:0:125:");
        // This record has 17 positions but the fourteenth is empty, so counting separators would
        // not be enough to refuse it. Slot 13 is too short and slot 15 has no key; both give false
        // as well.
        Store.SetString("SkillData14", "4:0:125:0:50:300:-1:0:35:-1:1300:400:0::2:7:1:");

        Assert.True(SkillDataRecord.TryRead(12, out var values));
        Assert.Equal(Skill, values);
        Assert.False(SkillDataRecord.TryRead(13, out _));
        Assert.False(SkillDataRecord.TryRead(14, out _));
        Assert.False(SkillDataRecord.TryRead(15, out _));
    }
}
