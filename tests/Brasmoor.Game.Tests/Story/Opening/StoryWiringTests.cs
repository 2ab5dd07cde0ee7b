/*
 * Loads each story scene and walks the public fields of its controller by reflection, so a newly
 * added field is checked without touching the test. A field counts as unset when it is null, an
 * empty array or an array with a null item. MayStayEmpty holds the exceptions by scene name, and a
 * scene without an entry there would throw on lookup.
 */
using System.Reflection;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>Every reference a story scene sets is set.</summary>
public class StoryWiringTests
{
    // The fields no scene needs: those the controllers carry but never use, and the throne room's music fields.
    private static readonly Dictionary<string, string[]> MayStayEmpty = new()
    {
        [OpeningScene.Name] = [nameof(StoryTeller.feed), nameof(OpningControoler.enemySprite), nameof(StoryTeller.BGMObj)],
        [ThroneRoomScene.Name] = [nameof(StoryTeller.BGMObj), nameof(StoryTeller.BGM), nameof(StoryTeller.instanceBGMObj)],
    };

    [Theory]
    [InlineData(OpeningScene.Name)]
    [InlineData(ThroneRoomScene.Name)]
    public void Every_reference_the_scene_sets_is_set(string scene)
    {
        var story = new StoryHost().Start(scene);
        var teller = story.Teller;
        var unset = new List<string>();
        foreach (var field in teller.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Value types cannot be null, and a string is text rather than a reference to wire.
            if (MayStayEmpty[scene].Contains(field.Name) || field.FieldType.IsValueType || field.FieldType == typeof(string))
            {
                continue;
            }
            switch (field.GetValue(teller))
            {
                case null:
                    unset.Add(field.Name);
                    break;
                // Has to be a case of its own: Any finds nothing in an empty array, so the next
                // case would let it pass.
                case Array { Length: 0 }:
                    unset.Add($"{field.Name} (empty)");
                    break;
                case Array items when items.Cast<object?>().Any(static item => item is null):
                    unset.Add($"{field.Name} (a hole)");
                    break;
            }
        }
        // Names are collected first and asserted once, so a failure lists every gap in the scene.
        Assert.Empty(unset);
        Assert.Equal(scene == OpeningScene.Name ? 3 : 4, teller.audioClip.Length);
        Assert.NotNull(teller.Find<AudioSource>()!.Clip);
    }
}
