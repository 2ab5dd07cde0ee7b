/*
 * Each frame copies the heroine's Z to the guard, keeps its X and sets its height to 0; without a
 * living heroine it stays where it is.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A side guard that keeps level with the heroine's depth.</summary>
public sealed class MoveSideRuard : Component
{
    public Transform? _transForm;
    public SettingManerger? setting;

    protected override void OnFrame()
    {
        if (setting?.playerControoler is not { IsAlive: true } heroine)
        {
            return;
        }
        var self = _transForm ?? Transform;
        self.Position = new Vector3(self.Position.X, 0f, heroine.Transform.Position.Z);
    }
}
