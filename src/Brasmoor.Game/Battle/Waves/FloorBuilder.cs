using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Fills the battlefield of scene "Main": places the player's soldiers (FloorBuilder.Soldiers.cs), builds the day's
/// spawn and rush lists and spawns each wave in rows with its rush burst, item carriers and bombers
/// (FloorBuilder.Waves.cs, FloorBuilder.Rush.cs). It keeps <see cref="GlobalParam.enemyNum"/> in step with what it spawns.
/// </summary>
public sealed partial class FloorBuilder : Component
{
    public SettingManerger? setting;

    // Allocated by the spawn-list build and filled by nothing: only the unused group placing reads them.
    public SceneObject?[] floor_Level0 = [];
    public SceneObject?[] floor_Level1 = [];
    public SceneObject?[] floor_Level2 = [];
    public SceneObject?[] floor_Level3 = [];
    public SceneObject?[] floor_Level4 = [];
    public SceneObject?[] floor_Level5 = [];

    /// <summary>Enemies of the day's spawn row; no spawning rule reads it.</summary>
    public int WaveEnemyGroopeNum;

    /// <summary>[0] the item carrier, [1] the bomber.</summary>
    public SceneObject?[] specialEnemyObj = new SceneObject?[2];

    public int itemDropEnemyNum;
    public int bomEnemyNum;

    /// <summary>Depth of the first spawn row of every wave.</summary>
    public float defaltZpos = 30f;

    public List<FloorDataList> getFloorDataList = [];
    public List<FloorDataList> zombieRushDataList = [];
    public int zombieRushCount;
    public int totalEnemyGenerateCount;
    public float zPos;
    public int buildCount;
    public int totalItemNum;

    /// <summary>[0] the sister, [1] the specialist, [2] a single sandbag, [3] and [4] two sandbags.</summary>
    public Vector3[] spesialUnitPos = new Vector3[5];

    public Transform?[] sniperPos = [];
    public Transform?[] taretPos = [];

    /// <summary>Row depth per soldier type.</summary>
    public float[] Zpos = new float[9];

    /// <summary>Sideways slots [slot, n − 1] of the wide rows (defenders, demolishers).</summary>
    public float[,] XPos =
    {
        { 0f, -3f, 0f, -1.5f, 0f, -1f, 0f },
        { 0f, 3f, -3.5f, 1.5f, -2.5f, 1f, -2f },
        { 0f, 0f, 3.5f, -4.5f, 2.5f, -3f, 2f },
        { 0f, 0f, 0f, 4.5f, -5f, 3f, -4f },
        { 0f, 0f, 0f, 0f, 5f, -5f, 4f },
        { 0f, 0f, 0f, 0f, 0f, 5f, -6f },
        { 0f, 0f, 0f, 0f, 0f, 0f, 6f },
    };

    /// <summary>Sideways slots [slot, n − 1] of the narrow rows (fighters, riflemen).</summary>
    public float[,] XPos2 =
    {
        { 0f, -2.5f, 0f, -1f, 0f, -0.8f, 0f },
        { 0f, 2.5f, -3f, 1f, -2f, 0.8f, -1.6f },
        { 0f, 0f, 3f, -4f, 2f, -2.4f, 1.6f },
        { 0f, 0f, 0f, 4f, -4f, 2.4f, -3.2f },
        { 0f, 0f, 0f, 0f, 4f, -4f, 3.2f },
        { 0f, 0f, 0f, 0f, 0f, 4f, -4.8f },
        { 0f, 0f, 0f, 0f, 0f, 0f, 4.8f },
    };

    /// <summary>Item-carrier depths of levels 0 to 3, and of levels 4 and 5.</summary>
    public float[] itemDropEnemySpornPos = [];
    public float[] itemDropEnemySpornPos2 = [];

    public Vector3[] gesutNPCPos = [];

    /// <summary>Sideways band of enemy spawns: [0] lowest x, [1] highest x.</summary>
    public float[] xPos = new float[2];

    /// <summary>Random depth added to each wave enemy: [0] lowest, [1] highest.</summary>
    public float[] zPos2 = new float[2];

    public int zonbieRushCount;
    public int maxZonbieRushCount = 20;

    /// <summary>Rush entry points of levels 0 to 3, and of levels 4 and 5.</summary>
    public Transform?[] zombieRushPos = [];
    public Transform?[] zombieRushPos2 = [];

    protected override void OnSceneStart()
    {
        NPCBuild();
        CheackZombieRush();
        StartFloorDataBuild();
    }

    /// <summary>Levels 4 and 5 use the second set of spots.</summary>
    private static bool LateLevel => SaveStore.GetInt(SaveKeys.DifficultLevel) > 3;

    private IRandomSource Random => Runtime.Random;

    private static int Day(int column) => GetState.CurrentDayValue(column);

    /// <summary>Creates a fighter from <paramref name="template"/> and hands it this scene's hub.</summary>
    private EnemyScript? Spawn(SceneObject? template, Vector3 position, Quaternion rotation)
    {
        if (template is null)
        {
            return null;
        }
        var fighter = Runtime.Instantiate(template, position, rotation).Find<EnemyScript>();
        if (fighter is not null)
        {
            fighter.setting = setting;
        }
        return fighter;
    }

    /// <summary>Counts a spawned enemy into the wave; a template that made no fighter holds no wave open.</summary>
    private static bool CountSpawned([NotNullWhen(true)] EnemyScript? fighter)
    {
        if (fighter is null)
        {
            return false;
        }
        GlobalParam.enemyNum++;
        return true;
    }

    private SceneObject? EnemyTemplate(int enemyId) =>
        setting?.enemyDataBuilder?.enemyObj is { } templates && (uint)enemyId < (uint)templates.Length ? templates[enemyId] : null;
}
