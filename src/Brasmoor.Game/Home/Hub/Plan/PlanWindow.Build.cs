using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The plan window's objects: the tour's poses round the throne room, its controls, and the result view's own stage.
public sealed partial class PlanWindow
{
    public const string YesButtonName = "PlanYesButton";
    public const string CloseButtonName = "PlanCloseButton";
    public const string NextButtonName = "PlanNextButton";
    public const string BackButtonName = "PlanBackButton";

    private const float CameraGlide = 0.3f;
    // Over the heroine's shoulder: behind her, to the side away from the adviser's, and above her head.
    private const float CameraBack = 2f;
    private const float CameraRise = 1.7f;
    private const float CameraSide = 1.3f;
    // Aimed below the adviser's middle, so the figure stands above the speech panel.
    private const float LookHeight = -0.2f;
    private static readonly Vector3 ReportStage = new(40f, 0f, 0f);

    /// <summary>
    /// Builds the plan window on the hub: the spots and the heroine's figure of the room, the hub camera's tweens, the
    /// tour's controls under <paramref name="controls"/>, and the result view; <paramref name="hidden"/> are the two hub
    /// objects the tour hides.
    /// </summary>
    internal static PlanWindow Build(Runtime runtime, SettingManerger hub, Transform controls, SceneObject camera, Transform[] spots,
        SceneObject heroine, SceneObject?[] hidden)
    {
        var obj = Stretch(runtime, "PlanWindow", controls).Object;
        var window = obj.Add<PlanWindow>();
        window.setting = hub;
        window.showObj = hidden;
        window.cameraTweenPos = camera.Add<LocalPositionTween>();
        window.cameraTweenPos.Duration = CameraGlide;
        window.cameraTweenPos.Easing = Easing.EaseOut;
        window.cameraTweenRotation = camera.Add<RotationTween>();
        window.cameraTweenRotation.Duration = CameraGlide;
        window.cameraTweenRotation.Easing = Easing.EaseOut;
        window.playerTween = heroine.Add<RotationTween>();
        window.playerTween.Duration = CameraGlide;
        // The tour's fog closes the room in round the adviser.
        runtime.Lighting.FogColor = new Color(0.2f, 0.16f, 0.14f);
        runtime.Lighting.FogStart = 5f;
        runtime.Lighting.FogEnd = 16f;

        var face = heroine.Transform.Position;
        for (var spot = 0; spot < SpotCount && spot < spots.Length; spot++)
        {
            var point = spots[spot];
            var toHeroine = Vector3.Normalize(face - point.Position with { Y = face.Y });
            point.Rotation = Transform.LookRotation(toHeroine, Vector3.UnitY);
            window.planObjTransForm[spot] = point;
            var side = Vector3.Cross(Vector3.UnitY, toHeroine) * (point.Position.X < 0f ? CameraSide : -CameraSide);
            var pose = runtime.CreateObject("PlanCameraPose" + Invariant.Text(spot)).Transform;
            pose.Position = face + toHeroine * CameraBack + new Vector3(0f, CameraRise, 0f) + side;
            pose.Rotation = Transform.LookRotation(point.Position + new Vector3(0f, LookHeight, 0f) - pose.Position, Vector3.UnitY);
            window.cameraTransForm[spot] = pose;
            window.playerRotation[spot] = Euler.FromQuaternion(Transform.LookRotation(-toHeroine, Vector3.UnitY));
        }

        BuildControls(runtime, window, obj.Transform);
        BuildReportView(runtime, window);
        return window;
    }

    private static void BuildControls(Runtime runtime, PlanWindow window, Transform root)
    {
        var report = Panel(runtime, "ResultReportText", root, Top, new Vector2(0f, 320f), new Vector2(700f, 130f), Red);
        Words(runtime, "Label", report.Transform, Centre, Vector2.Zero, new Vector2(680f, 120f), "計画の結果報告", "Plan report", 60, Color.White);
        report.Object.Hide();
        window.resultReportText = report.Object;

        var panel = Panel(runtime, "PlanTextPanel", root, Bottom, new Vector2(0f, -420f), new Vector2(1160f, 700f), Sheet);
        var sheet = panel.Transform;
        var name = Panel(runtime, "NamePlate", sheet, TopLeft, new Vector2(30f, -60f), new Vector2(520f, 110f), Wood);
        var nameText = Text(runtime, "NameText", name.Transform, Centre, Vector2.Zero, new Vector2(500f, 100f), "", 60, Color.White);
        var words = Text(runtime, "WordsText", sheet, Top, new Vector2(0f, 80f), new Vector2(1080f, 400f), "", 52, Ink);
        words.BestFit = true;
        words.BestFitMin = 28;
        words.BestFitMax = 52;
        // The plan's days and the accept button come and go together: a report shows neither.
        var offer = Stretch(runtime, "OfferRow", sheet).Object;
        Words(runtime, "DaysLabel", offer.Transform, BottomLeft, new Vector2(40f, -60f), new Vector2(240f, 120f), "日数", "Days", 52, Ink);
        var days = Text(runtime, "DaysText", offer.Transform, BottomLeft, new Vector2(280f, -60f), new Vector2(160f, 120f), "", 72, Red);
        window.planText = [words, nameText, days];
        var yes = Choice(runtime, YesButtonName, offer.Transform, BottomRight, new Vector2(-40f, -40f), new Vector2(480f, 170f), "実行する", "ACCEPT", Red, 64);
        yes.Bind(window, nameof(DoPlanButton));
        window.yesButton = offer;
        panel.Object.Hide();
        window.planTextObj = panel.Object;

        var close = Choice(runtime, CloseButtonName, root, TopLeft, new Vector2(40f, 520f), new Vector2(300f, 150f), "戻る", "BACK", Wood, 56);
        close.Bind(() => window.ClosePlanWindow(true));
        window.closeButton = close.Object;
        var next = Choice(runtime, NextButtonName, root, Centre, new Vector2(500f, -250f), new Vector2(200f, 260f), "▶", "", Wood, 90);
        next.Bind(window, nameof(NextButton));
        var back = Choice(runtime, BackButtonName, root, Centre, new Vector2(-500f, -250f), new Vector2(200f, 260f), "◀", "", Wood, 90);
        back.Bind(window, nameof(BackButton));
        next.Object.Hide();
        back.Object.Hide();
        window.planChangeButton = [next.Object, back.Object];
    }

    // The result view: a stage of its own far from the room, seen by a camera that draws over the hub camera's view.
    private static void BuildReportView(Runtime runtime, PlanWindow window)
    {
        var stage = runtime.CreateObject("PlanReportStage");
        stage.Transform.Position = ReportStage;
        Shapes.Model(stage,
            Shapes.Box(new Vector3(0f, -0.25f, 1f), new Vector3(8f, 0.5f, 6f), new Color(0.45f, 0.36f, 0.3f)),
            Shapes.Box(new Vector3(0f, 3f, 3.5f), new Vector3(10f, 6f, 0.4f), new Color(0.62f, 0.5f, 0.42f)),
            Shapes.Box(new Vector3(0f, 0.02f, 0.5f), new Vector3(1.6f, 0.04f, 4f), new Color(0.6f, 0.16f, 0.18f)));
        var spot = runtime.CreateObject("PlanEndNPCPos", stage.Transform).Transform;
        spot.LocalPosition = new Vector3(0f, 0f, 1.2f);
        spot.Rotation = Transform.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        window.planEndNPCPos = spot;

        var cameraObj = runtime.CreateObject("GetUnitCameraObj");
        cameraObj.Transform.Position = ReportStage + new Vector3(0.6f, 1.9f, -5.6f);
        cameraObj.Transform.LookAt(ReportStage + new Vector3(0f, 0.8f, 1.2f));
        var camera = cameraObj.Add<Camera>();
        camera.FieldOfView = 45f;
        camera.Near = 0.3f;
        camera.Far = 40f;
        camera.Depth = 1;
        camera.ClearColor = new Color(0.2f, 0.16f, 0.22f);
        cameraObj.Hide();
        window.GetUnitCameraObj = cameraObj;
    }
}
