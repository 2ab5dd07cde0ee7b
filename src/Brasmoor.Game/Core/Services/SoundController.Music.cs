using System.Collections;
using Brasmoor.Engine;

namespace Brasmoor.Game;

public sealed partial class SoundController
{
    public const string MusicTag = "BGMObj";

    private const float FadeRoundSeconds = 0.01f;

    /// <summary>Fades the music to silence; it plays on at volume 0.</summary>
    public void CallBGMStop()
    {
        StartRoutine(nameof(SoundUpData));
        bgmStopFlg = true;
    }

    /// <summary>Fades the music out, then plays track <paramref name="b"/> (a <see cref="BgmIndex"/>).</summary>
    public void CallBGMChange(int b)
    {
        if (b == bgmType)
        {
            return;
        }
        StartRoutine(nameof(SoundUpData));
        bgmChangeFlg = true;
        bgmType = b;
    }

    /// <summary>Non-zero plays the music; zero marks a fade-out.</summary>
    public void BGMController(int sw)
    {
        if (sw != 0)
        {
            BGMObj?.Play();
        }
        else
        {
            bgmStopFlg = true;
        }
    }

    /// <summary>Non-zero plays the music; zero stops it.</summary>
    public void BGMPlayer(int sw)
    {
        if (sw != 0)
        {
            BGMObj?.Play();
        }
        else
        {
            BGMObj?.Stop();
        }
    }

    /// <summary>
    /// The track of a day: the last day, the late half (after day <paramref name="days"/> / 2) or the early half,
    /// each in its harder form above level 3. The day is clamped to the table.
    /// </summary>
    internal static int PickBgm(int days, int clearCount, int level)
    {
        var day = Math.Clamp(clearCount, 0, days - 1);
        if (day + 1 == days)
        {
            return BgmIndex.BGM_LAST_DAY;
        }
        if (days / 2 < day)
        {
            return level > 3 ? BgmIndex.BGM_RED_ZONE_LATE : BgmIndex.BGM_LATE;
        }
        return level > 3 ? BgmIndex.BGM_RED_ZONE : BgmIndex.BGM_NORMAL;
    }

    private void TakeMusicObject()
    {
        // A music object placed in a scene destroys itself before its first frame: only one that stays is taken.
        var found = Runtime.FindAllWithTag(MusicTag).Find(static o => o.Find<AudioDontDestroy>() is not { notDestroyFlg: false });
        if (found is null)
        {
            if (instanceBGMObj is null)
            {
                return;
            }
            var made = Runtime.Instantiate(instanceBGMObj);
            if (made.Find<AudioDontDestroy>() is { } keeper)
            {
                keeper.notDestroyFlg = true;
            }
            BGMObj = made.Find<AudioSource>();
            vol = BGMObj?.Volume ?? 0f;
        }
        else
        {
            BGMObj = found.Find<AudioSource>();
            if (BGMObj is not null)
            {
                BGMObj.Loop = true;
            }
        }
    }

    private void StartDayMusic()
    {
        var days = GetState.CurrentAreaData().GetLength(0);
        var track = PickBgm(days, GlobalParam.clearCount, SaveStore.GetInt(SaveKeys.DifficultLevel));
        if (BGMObj is not null)
        {
            BGMObj.Clip = Track(track);
            BGMObj.Play();
            BGMObj.Volume = defaltVolum;
        }
        if (audio is not null)
        {
            audio.Volume = defaltSEVolum;
        }
    }

    private IEnumerator SoundUpData()
    {
        while (true)
        {
            if (bgmStopFlg && FadeStep())
            {
                bgmStopFlg = false;
                StopRoutine(nameof(SoundUpData));
                yield break;
            }
            if (bgmChangeFlg)
            {
                BGMChange();
                if (!bgmChangeFlg)
                {
                    yield break;
                }
            }
            yield return Wait.For(FadeRoundSeconds);
        }
    }

    private void BGMChange()
    {
        if (!FadeStep())
        {
            return;
        }
        if (BGMObj is not null)
        {
            BGMObj.Clip = Track(bgmType);
            BGMObj.Volume = defaltVolum;
            BGMObj.Play();
        }
        StopRoutine(nameof(SoundUpData));
        bgmChangeFlg = false;
    }

    /// <summary>Lowers the music by one frame of game time; true once it is silent.</summary>
    private bool FadeStep()
    {
        if (BGMObj is null)
        {
            return true;
        }
        BGMObj.Volume -= Math.Min(1f, Runtime.Time.DeltaTime * fadeSpeed);
        return BGMObj.Volume <= 0f;
    }

    private AudioClip? Track(int index) => (uint)index < (uint)BGM.Length ? BGM[index] : null;
}
