namespace Brasmoor.Game;

/// <summary>
/// An owned skill under "SkillData"n, n a save slot: seventeen ints in the field order of
/// <see cref="SkillDataList"/> without its slot number.
/// </summary>
public static class SkillDataRecord
{
    public const int Length = 17;

    /// <summary>Reads the record of <paramref name="slot"/>; false when it is absent or unreadable.</summary>
    public static bool TryRead(int slot, out int[] values) =>
        ColonList.TryDecodeExact(SaveStore.GetString(SaveKeys.SkillData[slot]), Length, out values);
}
