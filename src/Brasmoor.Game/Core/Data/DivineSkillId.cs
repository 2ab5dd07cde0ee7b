namespace Brasmoor.Game;

/// <summary>
/// Divine skills are plain ids. The draw (<see cref="PlayerData.SkillGetPar"/>) gives 0 to
/// COUNT - 1; <see cref="PlayerData.SkillNameJp"/> names 0-10 only.
/// </summary>
public static class DivineSkillId
{
    public const int COUNT = 15;
}
