using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Shows the marks of the heroine's aim only where they mean something and keeps them together: the reticle in
/// drag mode and the tap marker in tap-aim mode, both only during a battle day, and the aim laser pointed where
/// her arrows fly.
/// </summary>
public sealed class AimMarks : Component
{
    /// <summary>An arrow's speed for pointing the laser; a target's lead hardly changes with it.</summary>
    private const float LaserSpeed = 1000f;

    public PlayerControoler? heroine;
    public StandInModel? reticle;
    public StandInModel? tapMarker;

    protected override void OnFrame()
    {
        var inBattle = GlobalParam.nowStep is GlobalParam.STEP.GAMESTANDBY or GlobalParam.STEP.WAVEREDY or GlobalParam.STEP.GAME
            or GlobalParam.STEP.WAVEEND or GlobalParam.STEP.TYUTOREAL;
        var mode = SaveStore.GetInt(SaveKeys.AutoMode);
        Show(reticle, inBattle && mode == PlayerControoler.DragMode);
        Show(tapMarker, inBattle && mode == PlayerControoler.TapAimMode);
        if (heroine is { IsAlive: true } && heroine.leaer is { IsAlive: true } laser)
        {
            laser.Transform.Rotation = heroine.AimRotation(laser.Transform.Position, LaserSpeed);
        }
    }

    private static void Show(StandInModel? model, bool shown)
    {
        if (model is not null && model.Enabled != shown)
        {
            model.Enabled = shown;
        }
    }
}
