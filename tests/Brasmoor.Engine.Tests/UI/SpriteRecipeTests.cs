/*
 * Checks that the look of a sprite is worked out from its atlas name and id alone, and that the
 * ids of one atlas can be told apart.
 */
namespace Brasmoor.Engine.Tests;

public class SpriteRecipeTests
{
    [Theory]
    [InlineData("reric", 26)]
    [InlineData("skill", 15)]
    [InlineData("notice", 30)]
    [InlineData("face", 8)]
    public void Every_id_of_an_atlas_looks_different(string atlas, int ids)
    {
        var recipes = Enumerable.Range(0, ids).Select(id => new SpriteRef(atlas, id).Recipe).ToList();

        Assert.Equal(ids, recipes.Select(r => r.Glyph).Distinct().Count());
        Assert.Equal(ids, recipes.Select(r => r.Fill).Distinct().Count());
        // Shapes may repeat within an atlas, unlike glyphs and fills, so only neighbouring ids are
        // compared.
        for (var id = 1; id < ids; id++)
        {
            Assert.NotEqual(recipes[id - 1].Shape, recipes[id].Shape);
        }
    }

    [Fact]
    public void A_recipe_depends_only_on_atlas_and_id()
    {
        Assert.Equal(new SpriteRef("reric", 12).Recipe, new SpriteRef("reric", 12).Recipe);
        Assert.NotEqual(new SpriteRef("reric", 12).Recipe.Fill, new SpriteRef("skill", 12).Recipe.Fill);
        // Ids outside a table still draw something.
        Assert.Equal(new SpriteRef("reric", -1).Recipe.Shape, new SpriteRef("reric", 7).Recipe.Shape);
    }
}
