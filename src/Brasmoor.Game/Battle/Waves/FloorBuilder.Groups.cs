/*
 * Places enemy groups from the spawn list, one for each call that finds a template. FloorGenerate
 * reads the entry at buildCount, takes the template and the spot table for its level, and then
 * advances zPos and buildCount, so the next call places the next entry further back. Both lookups
 * give null for a level outside 0 to 5, and nothing is placed then.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

public sealed partial class FloorBuilder
{
    private const float GroupGapMax = 3.5f;

    /// <summary>Places the group of the next spawn-list entry at the current row and moves the row back.</summary>
    public void FloorGenerate(int count)
    {
        if (buildCount >= getFloorDataList.Count)
        {
            return;
        }
        var entry = getFloorDataList[buildCount];
        var templates = GroupTemplates(entry.level);
        var spots = GroupSpots(entry.level);
        if (templates is null || spots is null || (uint)entry.listDataIndex >= (uint)templates.Length || templates[entry.listDataIndex] is not { } template)
        {
            return;
        }
        // The remainder keeps the row inside the table: group 12 of 10 rows uses row 2. Columns 0
        // and 1 of that row bound the random x.
        var g = entry.enemyGroopeID % spots.GetLength(0);
        var position = new Vector3(Random.Range(spots[g, 0], spots[g, 1]), 0f, zPos);
        var group = Runtime.Instantiate(template, position, template.Transform.Rotation).Find<ObjGrupe>();
        if (group is not null)
        {
            group.setting = setting;
        }
        // Column 2 plus 6, halved, is the fixed part of the step: a value of 10 moves the row by
        // 8, plus a random gap of up to 3.5.
        zPos += Random.Range(0f, GroupGapMax) + (spots[g, 2] + 6f) * 0.5f;
        buildCount++;
    }

    /// <summary>A group number of the group table of <paramref name="level"/>.</summary>
    public int GetGroopeID(int startEnemyGroopeID, int level, int addNum) =>
        GroupSpots(level) is { } spots ? (startEnemyGroopeID + addNum + level * GlobalParam.difficultNum) % spots.GetLength(0) : 0;

    private SceneObject?[]? GroupTemplates(int level) => level switch
    {
        0 => floor_Level0,
        1 => floor_Level1,
        2 => floor_Level2,
        3 => floor_Level3,
        4 => floor_Level4,
        5 => floor_Level5,
        _ => null,
    };

    private static float[,]? GroupSpots(int level) => level switch
    {
        0 => EnemyData.EnemyGroopePos_0,
        1 => EnemyData.EnemyGroopePos_1,
        2 => EnemyData.EnemyGroopePos_2,
        3 => EnemyData.EnemyGroopePos_3,
        4 => EnemyData.EnemyGroopePos_4,
        5 => EnemyData.EnemyGroopePos_5,
        _ => null,
    };
}
