/*
 * Instantiates a template that carries an audio source and the sound component, and checks that
 * the clip plays once when the stored sound is On and the first play is not suppressed.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public class SEControolerTests
{
    private static readonly AudioClip Crash = new("crash", SoundRecipe.Sequence(SoundSegment.Noise(0.5f)));

    [Theory]
    [InlineData("On", false, 1)]
    [InlineData("On", true, 0)]
    [InlineData("Off", false, 0)]
    public void A_created_object_plays_its_own_source_at_the_effect_volume_while_sound_is_on(string sound, bool noFirstPlay, int plays)
    {
        var scene = new SoundScene(s =>
        {
            SaveStore.SetString(SaveKeys.Sound, sound);
            SaveStore.SetFloat(SaveKeys.SEVol, 50f);
        });
        var template = Templates.CreateRoot("Crash");
        template.Add<AudioSource>().Clip = Crash;
        template.Add<SEControoler>().NoFarstPlayFlg = noFirstPlay;

        var made = scene.Game.Runtime.Instantiate(template);

        // The stored 50 becomes 0.5, in the rows where nothing plays as well.
        Assert.Equal(0.5f, made.Find<AudioSource>()!.Volume, 4);
        Assert.Equal(plays, scene.Game.PlayedClips().Count(c => c == "crash"));
    }
}
