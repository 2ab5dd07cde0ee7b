using Brasmoor.Engine;

namespace Brasmoor.Game;

// The hub's windows of plans, soldiers and divine skills: the plan tour and its reports, the newcomer screen, the
// roster twice, the plans in progress, the equipped skill and the summon.
internal sealed partial class HomeScene
{
    private static readonly string[] RarityNames = ["N", "R", "SR", "SSR", "UR"];

    partial void BuildMoreWindows()
    {
        hub.rareText = RarityNames;
        hub.reartyColor =
        [
            new Color(0.55f, 0.55f, 0.55f), new Color(0.25f, 0.6f, 0.3f), new Color(0.2f, 0.5f, 0.95f),
            new Color(0.7f, 0.3f, 0.9f), new Color(0.95f, 0.65f, 0.1f),
        ];
        var room = controller.HomeObj[0]!;
        var spots = new Transform[AdviserSpots.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            spots[i] = room.FindChild("AdviserSpot" + Invariant.Text(i))!.Transform;
        }
        var camera = controller.mainCamera!;
        // Only the newcomer screen's camera draws the newcomer.
        if (camera.Find<Camera>() is { } view)
        {
            view.CullingMask &= ~(1 << GetUnit.UnitChoiceObj);
        }
        controller.planWindow = PlanWindow.Build(runtime, hub, controller.HomeUIObj[0]!.Transform, camera, spots,
            room.FindChild("HeroineFigure")!, [controller.HomeUIObj[2], controller.HomeUIObj[3]]);
        GetUnit.Build(runtime, hub);

        var windows = Windows;
        controller.unitWindow = UnitWindow.Build(runtime, hub, controller, windows, levelUp: false);
        controller.unitUpGreadWindow = UnitWindow.Build(runtime, hub, controller, windows, levelUp: true);
        controller.activeMissionWindow = ActiveMissionWindow.Build(runtime, hub, controller, windows);
        controller.skillWindow = SkillWindow.Build(runtime, hub, windows);
        controller.skillGatyaWindow = SkillGatyaWindow.Build(runtime, hub, controller, windows);
    }
}
