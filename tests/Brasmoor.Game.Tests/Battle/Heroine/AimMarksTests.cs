using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The reticle, the tap marker and the aim laser: shown where they mean something, and together.</summary>
public sealed class AimMarksTests
{
    private readonly HomeBaseHost home = new();

    private bool Drawn(string name) => home.Game.Runtime.Objects.FindByName(name)!.Find<StandInModel>()!.IsActiveAndEnabled;

    [Theory]
    // The tap scheme is what puts the heroine in tap-aim mode when the battle loads its settings.
    [InlineData(PlayerControoler.DragMode, 0, true, false)]
    [InlineData(PlayerControoler.AutomaticMode, 0, false, false)]
    [InlineData(PlayerControoler.TapAimMode, 1, false, true)]
    public void In_battle_only_the_mark_of_the_control_mode_shows(int mode, int scheme, bool reticle, bool marker)
    {
        home.Store.SetInt(SaveKeys.AutoMode, mode);
        home.Store.SetInt(SaveKeys.ControoleType, scheme);
        home.Start();
        home.Frames(2);
        Assert.False(Drawn("Reticle"));
        Assert.False(Drawn("TapMarker"));

        home.Game.StartBattle();
        home.Frames(2);
        Assert.Equal((reticle, marker), (Drawn("Reticle"), Drawn("TapMarker")));
    }

    [Fact]
    public void After_a_sideways_swipe_the_laser_still_points_at_the_reticle()
    {
        home.Start();
        home.Game.StartBattle();
        var heroine = home.Game.Hub.playerControoler!;
        // A swipe to the right, from the middle of the field.
        home.Game.Host.Drag(new Vector2(621f, 1000f), new Vector2(1000f, 1000f), 10);
        home.Frames(2);
        var reticle = heroine.sc!.dragObj1!.Position;
        var laser = heroine.leaer!.Transform;
        Assert.True(reticle.X > 1f, $"the reticle did not move sideways: {reticle}");
        var toward = reticle - laser.Position;
        toward.Y = 0f;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(toward), Vector3.Normalize(laser.Forward with { Y = 0f })), -1f, 1f));
        Assert.True(angle < 0.02f, $"the laser is {angle} rad off the reticle");
    }
}
