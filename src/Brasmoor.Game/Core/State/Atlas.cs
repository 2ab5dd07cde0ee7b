using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A sprite table set in the scene, indexed by a skill, relic or notice icon id.</summary>
public sealed class Atlas : Component
{
    public SpriteRef[] sprite = [];
}
