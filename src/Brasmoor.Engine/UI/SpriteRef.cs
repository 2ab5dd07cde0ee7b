namespace Brasmoor.Engine;

/// <summary>A sprite named by its atlas ("reric", "skill", "notice", "face"...) and its id in that atlas.</summary>
public readonly record struct SpriteRef(string Atlas, int Id)
{
    /// <summary>How the sprite is drawn; the same for the same atlas and id on every run.</summary>
    public SpriteRecipe Recipe => SpriteRecipe.For(this);

    public override string ToString() => $"{Atlas}/{Id}";
}
