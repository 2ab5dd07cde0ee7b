/*
 * Builds a small scene by hand in which the hub's plan, roster and skill windows can run without
 * the full hub. The constructor creates the runtime, puts the start values and first-run data in
 * place, lets the test change the store, and then loads the scene, which calls Build to create and
 * connect the objects. Tests reach the windows through the properties and move time on with Frames
 * or Seconds. QueuedRandom takes the place of the random source, so a test decides the draws in
 * advance.
 */
using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.Hosting;
using Brasmoor.Engine.Persistence;
using Brasmoor.Engine.UI;
using Brasmoor.Game.Tests.Battle;

namespace Brasmoor.Game.Tests.Home.Hub;

/// <summary>
/// A small scene holding the plan window with its four spots, the roster's rows, the skill windows and an alert box, on the
/// first-run store; draws come from the test's own queue. The alert box's label tells which alert was shown last.
/// </summary>
internal sealed class HubWindowProbe
{
    private const string SceneName = "HubProbe";

    /// <summary>
    /// The order matters: the first-run data is written before the callback, so a test's own values
    /// replace the defaults, and both are there before the scene is built. The last frame lets the
    /// new objects run once.
    /// </summary>
    public HubWindowProbe(Action<MemoryPreferenceStore>? before = null)
    {
        Runtime = new Runtime(new RuntimeServices
        {
            Store = Store,
            Random = Random,
            LocalClock = new FixedLocalClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            Language = "ja",
        });
        GameScenes.Register(Runtime);
        AdviserTemplates.Register(Runtime);
        GlobalParam.ApplyStartValues();
        GetState.GameDataInstance();
        before?.Invoke(Store);
        Runtime.Scenes.Register(SceneName, Build);
        Runtime.LoadFirstScene(SceneName);
        Frames();
    }

    /// <summary>
    /// The initializers of Store and Random run before the constructor's body, which hands both to
    /// the runtime.
    /// </summary>
    public MemoryPreferenceStore Store { get; } = new();

    public QueuedRandom Random { get; } = new();

    public Runtime Runtime { get; }

    /// <summary>
    /// This and the other window properties are filled by Build during the scene load, so they are
    /// set by the time the constructor returns.
    /// </summary>
    public PlanWindow Plan { get; private set; } = null!;

    public HomeControoler Home { get; private set; } = null!;

    public UnitWindow Units { get; private set; } = null!;

    public SkillWindow Skills { get; private set; } = null!;

    public SkillGatyaWindow Summon { get; private set; } = null!;

    public Label AlertText { get; private set; } = null!;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame(MainSceneHost.Frame);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the time asked for passes: a time of two and a half
    /// frames runs three, and 0 runs none.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / MainSceneHost.Frame));

    /// <summary>The advisers standing at the four spots, -1 for an empty spot; a destroyed figure counts as none.</summary>
    public int[] Standing() =>
        Enumerable.Range(0, 4).Select(s => Plan.instanceNPCObj[s] is { IsAlive: true } ? Plan.buildNPCId[s] : -1).ToArray();

    /// <summary>
    /// The setting object comes first because the home controller, the alert box and the windows
    /// all refer to it. The fields are connected by hand here, so a window that comes to use
    /// another object needs it added here too.
    /// </summary>
    private void Build(Runtime runtime)
    {
        var hubObj = runtime.CreateObject("Setting");
        var hub = hubObj.Add<SettingManerger>();
        hub.noGoldColor = new Color(1f, 0f, 0f);
        hub.defaltTextColor = Color.Black;
        Home = runtime.CreateObject("Home").Add<HomeControoler>();
        hub.homeControoler = Home;
        Home.setting = hub;

        var alert = runtime.CreateObject("Alert").Add<ArarrtControoler>();
        alert.setting = hub;
        alert.arrartWindow = runtime.CreateObject("AlertWindow");
        // The label hangs below the alert window but is also kept in AlertText, so a test can read
        // the message directly.
        AlertText = runtime.CreateObject("AlertText", alert.arrartWindow.Transform).Add<Label>();
        hub.ararrtControoler = alert;

        var planObj = runtime.CreateObject("PlanWindow");
        Plan = planObj.Add<PlanWindow>();
        Plan.setting = hub;
        Home.planWindow = Plan;
        for (var spot = 0; spot < 4; spot++)
        {
            // The four spots stand at x = -6, -2, 2 and 6. Each camera pose shares its spot's x, 3
            // higher and at z = 2 instead of 10, and the heroine's turn goes -30, -10, 10 and 30
            // degrees.
            var point = runtime.CreateObject("Spot" + spot).Transform;
            point.LocalPosition = new Vector3(-6f + spot * 4f, 0f, 10f);
            Plan.planObjTransForm[spot] = point;
            var pose = runtime.CreateObject("Pose" + spot).Transform;
            pose.LocalPosition = new Vector3(-6f + spot * 4f, 3f, 2f);
            Plan.cameraTransForm[spot] = pose;
            Plan.playerRotation[spot] = new Vector3(0f, -30f + spot * 20f, 0f);
        }
        // Both camera tweens sit on one object, so position and rotation move the same transform.
        var camera = runtime.CreateObject("HubCamera");
        Plan.cameraTweenPos = camera.Add<LocalPositionTween>();
        Plan.cameraTweenRotation = camera.Add<RotationTween>();
        camera.Transform.LocalPosition = new Vector3(0f, 5f, -10f);
        Plan.playerTween = runtime.CreateObject("Heroine").Add<RotationTween>();
        Plan.planTextObj = runtime.CreateObject("PlanText", planObj.Transform);
        for (var i = 0; i < 3; i++)
        {
            Plan.planText[i] = runtime.CreateObject("Line" + i, Plan.planTextObj.Transform).Add<Label>();
        }
        Plan.yesButton = runtime.CreateObject("Yes", planObj.Transform);
        Plan.closeButton = runtime.CreateObject("Close", planObj.Transform);
        Plan.planChangeButton = [runtime.CreateObject("Next", planObj.Transform), runtime.CreateObject("Back", planObj.Transform)];
        Plan.planEndNPCPos = runtime.CreateObject("ReportSpot").Transform;
        Plan.GetUnitCameraObj = runtime.CreateObject("ReportCamera");
        Home.activeMissionButton = runtime.CreateObject("InProgress");
        Home.pnanBageObj = runtime.CreateObject("Badge");
        Home.planBage = Home.pnanBageObj.Add<Label>();

        Units = runtime.CreateObject("UnitWindow").Add<UnitWindow>();
        Units.setting = hub;
        Home.unitWindow = Units;
        // The data table sets the number of rows, so a plate's index is its unit type.
        Units.unitPlate = new UnitPlate?[PlayerData.NPCDatas.GetLength(0)];
        for (var type = 0; type < Units.unitPlate.Length; type++)
        {
            var plate = runtime.CreateObject("Row" + type, Units.Transform).Add<UnitPlate>();
            plate.frontUnitFlg = type is UnitType.FIGHTER or UnitType.DEFENDER or UnitType.SISTER or UnitType.GUNNER;
            for (var label = 0; label < plate.statuText.Length; label++)
            {
                plate.statuText[label] = runtime.CreateObject("Status" + label, plate.Transform).Add<Label>();
            }
            Units.unitPlate[type] = plate;
        }
        // Slicing an array makes a new array, but with the same plates in it: types 0 to 2 here
        // and 3 to 6 in the next. A table of fewer than seven types would make the slices throw.
        Units.HoheiUnitPlate = Units.unitPlate[..3];
        Units.ArcherUnitPlate = Units.unitPlate[3..7];

        Skills = runtime.CreateObject("SkillWindow").Add<SkillWindow>();
        Skills.setting = hub;
        Home.skillWindow = Skills;
        // Cell and window refer to each other, so both directions have to be set.
        var cell = runtime.CreateObject("EquippedSkill", Skills.Transform).Add<MaterialPlate>();
        cell.setting = hub;
        cell.skillWindow = Skills;
        Skills.equipSkillPlate = cell;
        Summon = runtime.CreateObject("Summon").Add<SkillGatyaWindow>();
        Summon.setting = hub;
        Summon.homeControoler = Home;
    }
}

/// <summary>Hands out queued ints and floats, checking each against the range asked for; with the queue empty, the range's low end.</summary>
internal sealed class QueuedRandom : IRandomSource
{
    /// <summary>
    /// Ints and floats wait in separate queues, so a float draw never uses up an int; within one
    /// queue the values come out in the order given.
    /// </summary>
    private readonly Queue<int> ints = new();
    private readonly Queue<float> floats = new();

    public void Ints(params int[] values)
    {
        foreach (var value in values)
        {
            ints.Enqueue(value);
        }
    }

    public void Floats(params float[] values)
    {
        foreach (var value in values)
        {
            floats.Enqueue(value);
        }
    }

    /// <summary>
    /// The upper end is exclusive: Range(0, 3) accepts a queued 0, 1 or 2 and fails the test on 3.
    /// Math.Max keeps the check valid for an empty range, where Range(2, 2) accepts just 2.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (!ints.TryDequeue(out var value))
        {
            return minInclusive;
        }
        Assert.InRange(value, minInclusive, Math.Max(minInclusive, maxExclusive - 1));
        return value;
    }

    /// <summary>
    /// A queued float is returned as it was queued, so the test itself picks one that fits the
    /// draw.
    /// </summary>
    public float Range(float minInclusive, float maxInclusive) => floats.TryDequeue(out var value) ? value : minInclusive;
}
