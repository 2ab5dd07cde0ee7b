using System.Numerics;
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A wave spawner with every spot it needs, over one day row of the test's own, with templates of the test's own:
/// one per enemy id named "E" + id, the carrier "Carrier", the bomber "Bomber" and the soldiers "S" + type.
/// </summary>
internal sealed class FloorScene
{
    /// <summary>One day: waves, experience, rush bursts, rush enemies, stage, HP base, gold base, enemies per row.</summary>
    public FloorScene(int waves = 1, int rushCount = 0, int rushEnemies = 0, int stage = 0, int rowLength = 5)
    {
        Probe = SceneFixture.Probe(Build, random: Draws);
        for (var type = 0; type < 9; type++)
        {
            var name = "S" + type;
            Probe.Runtime.Templates.Register(FloorBuilder_SoldierPath + type, () => Fighter(name));
        }
        Day = new[,] { { waves, 0, rushCount, rushEnemies, stage, 10, 1, rowLength } };
    }

    private const string FloorBuilder_SoldierPath = "NPC/NPC_";

    public ScriptedDraws Draws { get; } = new();

    public SceneFixture Probe { get; }

    public int[,] Day { get; }

    public FloorBuilder Floor { get; private set; } = null!;

    public SettingManerger Hub { get; private set; } = null!;

    public Runtime Runtime => Probe.Runtime;

    /// <summary>Takes the day, builds the scene and runs its first frame, which places the soldiers and builds the lists.</summary>
    public FloorScene Start(STEP step = STEP.GAME)
    {
        GlobalParam.tmpAreaData = Day;
        GlobalParam.clearCount = 0;
        GlobalParam.stageNum = Day[0, AreaDayRow.dayStageNum];
        GlobalParam.maxWaveCount = Day[0, AreaDayRow.dayWaveNum];
        Probe.Start();
        GlobalParam.nowStep = step;
        GlobalParam.nextStep = STEP.NONE;
        return this;
    }

    /// <summary>Live fighters whose template was named <paramref name="name"/>.</summary>
    public List<EnemyScript> Spawned(string name) =>
        [.. Runtime.Objects.All.Where(o => o.Name == name).Select(o => o.Find<EnemyScript>()).OfType<EnemyScript>()];

    /// <summary>Every live fighter made from an enemy template, in creation order.</summary>
    public List<EnemyScript> Enemies() =>
        [.. Runtime.Objects.All.Where(o => o.Name.StartsWith('E')).Select(o => o.Find<EnemyScript>()).OfType<EnemyScript>()];

    private void Build(Runtime runtime)
    {
        Hub = runtime.CreateObject("Hub").Add<SettingManerger>();
        var builder = runtime.CreateObject("Builder").Add<EnemyDataBuilder>();
        builder.enemyObj = [.. Enumerable.Range(0, 45).Select(id => Fighter("E" + id))];
        Hub.enemyDataBuilder = builder;
        var obj = runtime.CreateObject("Floor");
        Floor = obj.Add<FloorBuilder>();
        Floor.setting = Hub;
        Hub.floorBuilder = Floor;
        Floor.Zpos = [3f, 1f, -1f, -2f, 5f, -1f, -2f, -2f, 7f];
        Floor.xPos = [-7f, 7f];
        Floor.zPos2 = [0f, 4f];
        Floor.spesialUnitPos = [new(-3f, 0f, -2f), new(3f, 0f, -2f), new(0f, 0f, 8f), new(-3f, 0f, 8f), new(3f, 0f, 8f)];
        Floor.sniperPos = [Spot(runtime, new(-7f, 0f, -2f), 0f), Spot(runtime, new(7f, 0f, -2f), 0f)];
        Floor.taretPos = [Spot(runtime, new(-5f, 0f, -1f), 0f), Spot(runtime, new(5f, 0f, -1f), 0f)];
        Floor.itemDropEnemySpornPos = [12f, 17f];
        Floor.itemDropEnemySpornPos2 = [14f, 20f];
        Floor.zombieRushPos = [Spot(runtime, new(0f, 0f, 40f), 180f), Spot(runtime, new(-12f, 0f, 30f), 135f), Spot(runtime, new(0f, 0f, 45f), 180f)];
        Floor.zombieRushPos2 = [Spot(runtime, new(3f, 0f, 44f), 180f), Spot(runtime, new(12f, 0f, 32f), 225f), Spot(runtime, new(-3f, 0f, 50f), 180f)];
        Floor.specialEnemyObj = [Fighter("Carrier"), Fighter("Bomber")];
    }

    private static Transform Spot(Runtime runtime, Vector3 position, float heading)
    {
        var spot = runtime.CreateObject("Spot").Transform;
        spot.Position = position;
        spot.EulerAngles = new Vector3(0f, heading, 0f);
        return spot;
    }

    /// <summary>A bare fighter template, turned to face the barricade.</summary>
    private static SceneObject Fighter(string name)
    {
        var template = Templates.CreateRoot(name);
        template.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        template.Add<EnemyScript>();
        return template;
    }
}
