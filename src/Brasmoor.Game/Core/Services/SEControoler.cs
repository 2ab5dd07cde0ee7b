using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Plays its object's own audio source at the effect volume, once when the object is created.</summary>
public sealed class SEControoler : Component
{
    public bool NoFarstPlayFlg;
    public AudioSource? audio;

    protected override void OnSceneLoad()
    {
        audio ??= Find<AudioSource>();
        if (audio is not null)
        {
            audio.Volume = SaveStore.GetFloat(SaveKeys.SEVol) / 100f;
        }
        if (!NoFarstPlayFlg)
        {
            SEPlay();
        }
    }

    /// <summary>Plays the source while sound is on; stops it otherwise.</summary>
    public void SEPlay()
    {
        if (GlobalParam.audioFlg)
        {
            audio?.Play();
        }
        else
        {
            audio?.Stop();
        }
    }
}
