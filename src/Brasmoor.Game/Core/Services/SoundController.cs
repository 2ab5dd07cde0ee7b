using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Sound effects and music of a scene: effects by <see cref="SeIndex"/> on its own source behind a short repeat
/// guard, the music object that outlives scene loads, the track of the day and the "Sound" switch.
/// </summary>
public sealed partial class SoundController : Component
{
    private const float RepeatGuardSeconds = 0.1f;
    private const float EffectRepeatGuardSeconds = 0.2f;
    private const string SoundOn = "On";
    private const string SoundOff = "Off";

    public AudioClip?[] audioSoce = [];
    public SceneObject? Lisner;
    public Picture? soundButton;
    public AudioListener? lisner;
    public AudioSource? BGMObj;
    public SceneObject? instanceBGMObj;
    public AudioSource? audio;
    public float fadeSpeed = 1f;
    public bool bgmChangeFlg;
    public int bgmType = -1;
    public bool bgmStopFlg;
    public AudioClip?[] BGM = [];
    public float defaltVolum;
    public float defaltSEVolum;
    public SpriteRef[] buttonSprite = [];
    public int lastPlayAudiNum = -1;
    public int lastPlayEffectAudiNum = -1;
    public float vol;

    // Taken at load rather than at start, so an effect asked for by another object's start still plays.
    protected override void OnSceneLoad() => audio = Find<AudioSource>();

    protected override void OnSceneStart()
    {
        defaltVolum = SaveStore.GetFloat(SaveKeys.BGMVol) / 100f;
        defaltSEVolum = SaveStore.GetFloat(SaveKeys.SEVol) / 100f;
        TakeMusicObject();
        lisner = Lisner?.Find<AudioListener>();
        ApplyStoredSwitch();
        StartDayMusic();
    }

    /// <summary>Plays effect <paramref name="i"/> unless sound is off or the same effect played within 0.1 s.</summary>
    public void SoundPlay(int i)
    {
        if (!GlobalParam.audioFlg || i == lastPlayAudiNum)
        {
            return;
        }
        lastPlayAudiNum = i;
        PlayEffect(i);
        Schedule(nameof(SoundPlayFlgDown), RepeatGuardSeconds);
    }

    /// <summary>Like <see cref="SoundPlay"/> with a guard of its own, 0.2 s long.</summary>
    public void EffectSoundPlay(int i)
    {
        if (!GlobalParam.audioFlg || i == lastPlayEffectAudiNum)
        {
            return;
        }
        lastPlayEffectAudiNum = i;
        PlayEffect(i);
        Schedule(nameof(EffectSoundPlayFlgDown), EffectRepeatGuardSeconds);
    }

    /// <summary>The sound button: switches every sound off, or back on.</summary>
    public void SoundSwich()
    {
        var on = !GlobalParam.audioFlg;
        SetSound(on);
        SetListener(on);
        SaveStore.SetString(SaveKeys.Sound, on ? SoundOn : SoundOff);
    }

    // Each play schedules its own clear, so an earlier sound's clear may lift a later guard early.
    private void SoundPlayFlgDown() => lastPlayAudiNum = -1;

    private void EffectSoundPlayFlgDown() => lastPlayEffectAudiNum = -1;

    private void PlayEffect(int i)
    {
        if ((uint)i < (uint)audioSoce.Length)
        {
            audio?.PlayOneShot(audioSoce[i]);
        }
    }

    private void ApplyStoredSwitch()
    {
        if (!SaveStore.HasKey(SaveKeys.Sound))
        {
            SaveStore.SetString(SaveKeys.Sound, SoundOn);
            SetSound(true);
            SetListener(true);
        }
        else if (SaveStore.GetString(SaveKeys.Sound) == SoundOn)
        {
            // The listener stays as the scene has it.
            SetSound(true);
        }
        else
        {
            SetSound(false);
            SetListener(false);
        }
    }

    private void SetSound(bool on)
    {
        GlobalParam.audioFlg = on;
        if (BGMObj is not null)
        {
            BGMObj.Mute = !on;
        }
        if (audio is not null)
        {
            audio.Mute = !on;
        }
        if (soundButton is not null && buttonSprite.Length > 1)
        {
            soundButton.Sprite = buttonSprite[on ? 0 : 1];
        }
    }

    private void SetListener(bool enabled)
    {
        if (lisner is not null)
        {
            lisner.Enabled = enabled;
        }
    }
}
