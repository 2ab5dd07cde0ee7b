/*
 * Stores the barricade's own transform in a public field when the object starts.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Marks the barricade.</summary>
public sealed class GateScript : Component
{
    public SettingManerger? setting;
    public Transform? _transform;

    protected override void OnSceneStart() => _transform = Transform;
}
