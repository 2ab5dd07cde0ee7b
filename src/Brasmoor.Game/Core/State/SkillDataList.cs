/*
 * Turns a flat record of ints into an object whose fields can be read and sorted by name.
 * FromRecord maps purely by position, so v[14] becomes rearty and v[16] becomes level; the slot
 * number arrives separately because the record does not hold it. The comparers order entries by
 * rearty through RecordOrder.
 */
namespace Brasmoor.Game;

/// <summary>An owned or equipped skill as listed: the record's seventeen values and its save slot.</summary>
public sealed class SkillDataList(
    int skillID, int kyoukakaisuu, int damageKeisuu, int hitBackKeisuuX, int subParam, int showObjTime,
    int ObjPosX, int ObjPosY, int ObjKillTime, int stateNum, int moveSpeed, int rechageTime, int kantuuFlg,
    int hitBackKeisuuY, int rearty, int getNum, int level, int dataIndex)
{
    /// <summary>
    /// The fields are copies of the ints passed in, so changing one here saves nothing.
    /// </summary>
    public int skillID = skillID;
    public int kyoukakaisuu = kyoukakaisuu;
    public int damageKeisuu = damageKeisuu;
    public int hitBackKeisuuX = hitBackKeisuuX;
    public int subParam = subParam;
    public int showObjTime = showObjTime;
    public int ObjPosX = ObjPosX;
    public int ObjPosY = ObjPosY;
    public int ObjKillTime = ObjKillTime;
    public int stateNum = stateNum;
    public int moveSpeed = moveSpeed;
    public int rechageTime = rechageTime;
    public int kantuuFlg = kantuuFlg;
    public int hitBackKeisuuY = hitBackKeisuuY;
    public int rearty = rearty;
    public int getNum = getNum;
    public int level = level;
    public int dataIndex = dataIndex;

    /// <summary>Builds an entry from a record's seventeen values in record order.</summary>
    public static SkillDataList FromRecord(IReadOnlyList<int> v, int dataIndex) => new(
        v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11], v[12], v[13], v[14], v[15], v[16],
        dataIndex);

    public static int CompareReartyAsc(SkillDataList? a, SkillDataList? b) =>
        RecordOrder.Compare(a, b, static x => x.rearty);

    /// <summary>
    /// Swapping the arguments reverses the ascending order, nulls included, so both directions
    /// follow one rule.
    /// </summary>
    public static int CompareReartyDesc(SkillDataList? a, SkillDataList? b) => CompareReartyAsc(b, a);
}
