/*
 * Works from timers set at scene start: SwichFlg toggles the shaking on from 0.4 to 0.8 s and
 * again from 1.3 to 1.7 s, and StartTween follows at 2.2 s. While shakeFlg is on, OnFrame swings
 * the box along X and calls SEPlay, which uses seFlg to space the rattles.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>A treasure box that shakes twice with a rattle and then plays its closing scale; nothing places one yet.</summary>
public sealed class TorejyarBoxScript : Component
{
    private const float ShakeSpeed = 50f;
    private const float ShakeWidth = 15f;
    private const float SoundGap = 0.1f;
    /// <summary>
    /// Read in pairs, on then off, so the count must stay even or the box keeps shaking.
    /// </summary>
    private static readonly float[] SwitchTimes = [0.4f, 0.8f, 1.3f, 1.7f];
    private const float TweenTime = 2.2f;

    public float time;
    public bool shakeFlg;
    public Tween? tw;
    public float Xpos;
    public AudioSource? audio;
    public bool seFlg;

    protected override void OnSceneStart()
    {
        Xpos = Transform.Position.X;
        foreach (var at in SwitchTimes)
        {
            Schedule(nameof(SwichFlg), at);
        }
        Schedule(nameof(StartTween), TweenTime);
        seFlg = true;
    }

    protected override void OnFrame()
    {
        if (!shakeFlg)
        {
            return;
        }
        time += Runtime.Time.DeltaTime * ShakeSpeed;
        var p = Transform.Position;
        Transform.Position = p with { X = p.X + ShakeWidth * MathF.Cos(time) };
        SEPlay();
    }

    public void SwichFlg()
    {
        shakeFlg = !shakeFlg;
        // OnFrame adds each swing to the current X, so the offsets pile up; every toggle puts the
        // box back at its starting X.
        Transform.Position = Transform.Position with { X = Xpos };
    }

    public void StartTween() => tw?.PlayForward();

    public void OnseFlg() => seFlg = true;

    public void SEPlay()
    {
        if (!seFlg)
        {
            return;
        }
        // Lowered until OnseFlg raises it 0.1 s later, so the sound does not restart each frame.
        seFlg = false;
        Schedule(nameof(OnseFlg), SoundGap);
        if (GlobalParam.audioFlg)
        {
            audio?.Play();
        }
    }
}
