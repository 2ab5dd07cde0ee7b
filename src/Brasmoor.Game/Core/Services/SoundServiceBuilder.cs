using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Builds a scene's sound service as the scenes have it: its own effect source, the listener object, the
/// music template (tagged "BGMObj", looping, kept by <see cref="AudioDontDestroy"/>) and the made-in-code clips.
/// </summary>
public static class SoundServiceBuilder
{
    public const string SoundButtonAtlas = IconAtlas.Sound;

    /// <summary>
    /// Creates the service in the scene being built. <paramref name="listener"/> carries the scene's listener
    /// (one is made when none is given); <paramref name="soundButton"/> is the on/off button's picture, if any.
    /// </summary>
    public static SoundController Create(Runtime runtime, SceneObject? listener = null, Picture? soundButton = null)
    {
        if (listener is null)
        {
            listener = runtime.CreateObject("AudioListener");
            listener.Add<AudioListener>();
        }
        var obj = runtime.CreateObject("SoundController");
        obj.Add<AudioSource>();
        var sound = obj.Add<SoundController>();
        sound.audioSoce = [.. SoundEffectClips.Clips];
        sound.BGM = [.. MusicClips.Clips];
        sound.Lisner = listener;
        sound.soundButton = soundButton;
        sound.buttonSprite = [new SpriteRef(SoundButtonAtlas, 0), new SpriteRef(SoundButtonAtlas, 1)];
        sound.instanceBGMObj = MusicTemplate();
        return sound;
    }

    /// <summary>The music object's template: tagged "BGMObj", looping, kept by <see cref="AudioDontDestroy"/>.</summary>
    public static SceneObject MusicTemplate()
    {
        var template = Templates.CreateRoot(SoundController.MusicTag);
        template.Tag = SoundController.MusicTag;
        template.Add<AudioSource>().Loop = true;
        template.Add<AudioDontDestroy>();
        return template;
    }
}
