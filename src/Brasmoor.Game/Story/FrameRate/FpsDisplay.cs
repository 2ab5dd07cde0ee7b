using System.Globalization;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Shows the measured frame rate in the label on its own object, averaged over each half second. It counts real
/// time, so a paused game (time scale 0) still shows its true rate, and skips frames that took no time at all.
/// </summary>
public sealed class FpsDisplay : Component
{
    public float updateInterval = 0.5f;
    public float accum;
    public float frames;
    public float timeleft;

    private Label? label;
    private bool checkedOnce;

    protected override void OnEnable()
    {
        if (checkedOnce)
        {
            return;
        }
        checkedOnce = true;
        label = Find<Label>();
        if (label is null)
        {
            Runtime.Log.Info($"FpsDisplay on '{Object.Name}' needs a text label on its object; it switches itself off.");
            Enabled = false;
            return;
        }
        timeleft = updateInterval;
    }

    protected override void OnFrame()
    {
        var seconds = Runtime.Time.UnscaledDeltaTime;
        if (label is null || !(seconds > 0f))
        {
            return;
        }
        timeleft -= seconds;
        accum += 1f / seconds;
        frames += 1f;
        if (timeleft <= 0f)
        {
            label.Text = "FrameRate = " + (accum / frames).ToString("f2", CultureInfo.InvariantCulture);
            timeleft = updateInterval;
            accum = 0f;
            frames = 0f;
        }
    }
}
