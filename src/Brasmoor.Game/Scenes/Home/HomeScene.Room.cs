using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
    /// <summary>Where the plan Parts stand the advisers of the day: four spots round the throne room.</summary>
    public static readonly Vector3[] AdviserSpots = [new(-3.2f, 0f, 2.5f), new(-1.6f, 0f, 0.8f), new(1.6f, 0f, 0.8f), new(3.2f, 0f, 2.5f)];

    private static readonly Vector3 CameraPosition = new(0f, 5.5f, -9f);
    private static readonly Vector3 CameraTarget = new(0f, 1.2f, 2.5f);
    private static readonly Vector3 HeroinePosition = new(0f, 0.6f, 4f);
    private static readonly Vector3 StatusCameraPosition = new(1.4f, 3f, -3.2f);

    /// <summary>
    /// The hub's 3-D room seen by the hub camera: the throne room with the heroine, the advisers' spots and the
    /// status window's camera pose (<see cref="HomeObj"/> [0]), and the soldier-placement view ([1]).
    /// </summary>
    private void BuildRoom()
    {
        runtime.Lighting.LightDirection = new Vector3(-0.3f, -1f, 0.5f);
        runtime.Lighting.LightColor = Rgb(255, 244, 226);
        // The plan tour switches the fog on; the hub's own view has none.
        runtime.Lighting.FogEnabled = false;

        var cameraObj = runtime.CreateObject("MainCamera");
        cameraObj.Transform.Position = CameraPosition;
        cameraObj.Transform.LookAt(CameraTarget);
        var camera = cameraObj.Add<Camera>();
        camera.FieldOfView = 50f;
        camera.Near = 0.3f;
        camera.Far = 100f;
        camera.ClearColor = Rgb(40, 34, 48);
        cameraObj.Add<AudioListener>();
        runtime.Ui.WorldCamera = camera;
        controller.mainCamera = cameraObj;
        // The status sheet covers the lower half: the camera looks below the heroine, so she stands in the upper half.
        controller.playerStasuCcameraPos = [StatusCameraPosition, PoseLookingAt(StatusCameraPosition, HeroinePosition + new Vector3(0f, -0.2f, 0f))];

        controller.HomeObj = [ThroneRoom(), PlacementView()];
    }

    private SceneObject ThroneRoom()
    {
        var room = runtime.CreateObject("HomeView");
        Model(room,
            Box(new Vector3(0f, -0.25f, 3f), new Vector3(14f, 0.5f, 16f), Rgb(120, 96, 80)),
            Box(new Vector3(0f, 0.02f, 2f), new Vector3(2.4f, 0.04f, 10f), Rgb(150, 40, 44)),
            Box(new Vector3(0f, 3f, 9f), new Vector3(14f, 6f, 0.5f), Rgb(170, 150, 130)),
            Box(new Vector3(-7f, 3f, 3f), new Vector3(0.5f, 6f, 12f), Rgb(160, 140, 122)),
            Box(new Vector3(7f, 3f, 3f), new Vector3(0.5f, 6f, 12f), Rgb(160, 140, 122)),
            Box(new Vector3(0f, 0.3f, 4.6f), new Vector3(3f, 0.6f, 2.4f), Rgb(130, 110, 96)),
            Box(new Vector3(0f, 1.6f, 5.4f), new Vector3(1.4f, 2f, 0.3f), Rgb(200, 160, 60)),
            Part(PrimitiveKind.Cylinder, new Vector3(-4.5f, 0f, 7f), new Vector3(0.8f, 6f, 0.8f), Rgb(190, 176, 160)),
            Part(PrimitiveKind.Cylinder, new Vector3(4.5f, 0f, 7f), new Vector3(0.8f, 6f, 0.8f), Rgb(190, 176, 160)));
        var heroine = runtime.CreateObject("HeroineFigure", room.Transform);
        heroine.Transform.Position = HeroinePosition;
        heroine.Transform.LookAt(HeroinePosition + new Vector3(0f, 0f, -1f));
        HeroineTemplates.HeroineFigure(heroine);
        for (var i = 0; i < AdviserSpots.Length; i++)
        {
            var spot = runtime.CreateObject("AdviserSpot" + Invariant.Text(i), room.Transform);
            spot.Transform.Position = AdviserSpots[i];
            Model(spot, Part(PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(1.1f, 0.05f, 1.1f), Rgb(200, 180, 120)));
        }
        return room;
    }

    /// <summary>The soldier-placement view: the field before the barricade, and its way back to the hub.</summary>
    private SceneObject PlacementView()
    {
        var view = runtime.CreateObject("UnitSetView");
        Model(view,
            Box(new Vector3(0f, -0.25f, 3f), new Vector3(20f, 0.5f, 20f), Rgb(112, 146, 86)),
            Box(new Vector3(0f, 0.8f, 7f), new Vector3(16f, 1.6f, 0.5f), Rgb(150, 106, 64)));
        var canvas = runtime.CreateObject("UnitSetCanvas", view.Transform);
        canvas.Add<Canvas>().SortOrder = 12;
        canvas.Add<RectBox>().StretchToParent();
        // A dim plate under the title, so that it reads over the field's grass and the wall alike.
        var plate = UiParts.Panel(runtime, "UnitSetTitlePlate", canvas.Transform, Top, new Vector2(0f, 300f), new Vector2(1000f, 120f), Theme.Dim);
        WindowParts.Words(runtime, "UnitSetTitle", plate.Transform, Centre, Vector2.Zero, new Vector2(1000f, 120f), "兵士の配置", "Soldier placement", 72, Color.White);
        WindowParts.Choice(runtime, "UnitSetCloseButton", canvas.Transform, Bottom, new Vector2(0f, -120f), new Vector2(460f, 170f), "戻る", "BACK", Theme.Wood)
            .Bind(controller, nameof(HomeControoler.CloseUnitSetWindow));
        view.Hide();
        return view;
    }

    /// <summary>The Euler angles of a camera at <paramref name="from"/> looking at <paramref name="target"/>.</summary>
    private static Vector3 PoseLookingAt(Vector3 from, Vector3 target) =>
        Euler.FromQuaternion(Transform.LookRotation(target - from, Vector3.UnitY));
}
