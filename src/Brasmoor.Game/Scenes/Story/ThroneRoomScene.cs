using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

/// <summary>
/// Builds scene "Opning_1": the throne room with its empty throne, the finance officer and the general, the three
/// camera poses (the hall, each of the two), the goddess's descent, the light that fills the hall, the god's
/// flash, the name plate and the story's window. The controller comes first, so it loads before everything else.
/// </summary>
internal static partial class ThroneRoomScene
{
    public const string Name = OpningControoler_2.SceneName;
    public const string NamePlateName = "NameText";

    private const int EffectSortOrder = 5;
    private const float CameraMoveSeconds = 0.8f;

    private static readonly Color Hall = Rgb(52, 40, 46);

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Runtime runtime)
    {
        StoryStage.Prepare(runtime);
        var teller = runtime.CreateObject(nameof(OpningControoler_2)).Add<OpningControoler_2>();
        runtime.Lighting.LightDirection = new Vector3(-0.4f, -1f, 0.5f);
        runtime.Lighting.LightColor = Rgb(226, 200, 160);
        BuildHall(runtime);
        teller.anime = [Officer(runtime, "Treasurer", TreasurerLook, TreasurerSpot), Officer(runtime, "General", GeneralLook, GeneralSpot)];
        BuildCamera(runtime, teller);
        teller.murienaObj = Descent(runtime);
        StoryTeller.BuildSounds(runtime, teller, StoryClips.Page,
            SoundEffectClips.Clips[SeIndex.SE_CLICK], StoryClips.Thunder, StoryClips.Drop, SoundEffectClips.Clips[SeIndex.SE_DECIDE]);
        BuildEffects(runtime, teller);
        StoryTeller.BuildWindows(runtime, teller);
        BuildNamePlate(runtime, teller);
    }

    /// <summary>
    /// The name plate, a tab on the line window's top edge, so it shows and hides with the lines. The English lines
    /// name their speakers themselves and never change the plate, so in English it is not shown.
    /// </summary>
    private static void BuildNamePlate(Runtime runtime, OpningControoler_2 teller)
    {
        var tab = Icon(runtime, "NamePlate", teller.textWindow!.Transform, TopLeft, new Vector2(40f, -96f), new Vector2(520f, 106f));
        tab.Color = Theme.Wood;
        teller.nameText = Text(runtime, NamePlateName, tab.Transform, TopLeft, new Vector2(40f, 0f), new Vector2(460f, 106f),
            "", 60, Color.White, TextAlignment.MiddleLeft);
        tab.Object.SetActive(GlobalParam.langage == 0);
    }

    /// <summary>The camera, starting on the hall's pose, with the tweens that carry it from pose to pose.</summary>
    private static void BuildCamera(Runtime runtime, OpningControoler_2 teller)
    {
        (string Name, Vector3 Eye, Vector3 Target)[] poses =
        [
            ("CameraPoseHall", new Vector3(0f, 2.6f, -3.5f), new Vector3(0f, 0f, 8f)),
            ("CameraPoseTreasurer", new Vector3(1f, 2.2f, -0.4f), TreasurerSpot + new Vector3(0f, 0.9f, 0f)),
            ("CameraPoseGeneral", new Vector3(-1f, 2.3f, -0.1f), GeneralSpot + new Vector3(0f, 1f, 0f)),
        ];
        teller.cameraTransForm = new Transform?[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            var pose = runtime.CreateObject(poses[i].Name).Transform;
            pose.Position = poses[i].Eye;
            pose.LookAt(poses[i].Target);
            teller.cameraTransForm[i] = pose;
        }
        var camera = StoryStage.Camera(runtime, poses[0].Eye, poses[0].Target, 50f, Hall);
        var move = camera.Object.Add<PositionTween>();
        move.Duration = CameraMoveSeconds;
        move.Easing = Easing.EaseInOut;
        var turn = camera.Object.Add<RotationTween>();
        turn.Duration = CameraMoveSeconds;
        turn.Easing = Easing.EaseInOut;
        teller.cameraTweenPos = move;
        teller.cameraTweenRotation = turn;
    }

    /// <summary>Her light filling the hall (rows 18 and 19) and the god's flash at a No, over the hall and under the lines.</summary>
    private static void BuildEffects(Runtime runtime, OpningControoler_2 teller)
    {
        var canvas = Canvas(runtime, "EffectCanvas", EffectSortOrder).Transform;
        var light = Stretch(runtime, "Feed", canvas).Object.Add<Picture>();
        light.RaycastTarget = false;
        var glow = light.Object.Add<ColorTween>();
        glow.From = new Color(1f, 0.95f, 0.75f, 0f);
        glow.To = new Color(1f, 0.95f, 0.75f, 0.85f);
        glow.Duration = 1f;
        glow.Easing = Easing.EaseOut;
        glow.PlayOnShow = true;
        light.Object.Hide();
        teller.feed = light.Object;

        var flash = Stretch(runtime, "Feed2", canvas).Object.Add<Picture>();
        flash.RaycastTarget = false;
        var strike = flash.Object.Add<ColorTween>();
        strike.From = new Color(0.9f, 0.92f, 1f, 0.9f);
        strike.To = new Color(0.9f, 0.92f, 1f, 0f);
        strike.Duration = 0.6f;
        strike.Easing = Easing.EaseOut;
        flash.Object.Hide();
        teller.feed2 = flash.Object;
    }
}
