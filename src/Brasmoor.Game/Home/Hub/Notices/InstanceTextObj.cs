/*
 * Runs one notice from slide-in to removal, on a clock of scheduled calls: ShowText starts it,
 * StartTween sends it back out and DestroyObj removes it. The caller must place the object and set
 * the marker and the hub settings before ShowText, which reads them at once.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>One floating notice: slides in from the off-screen marker, stays two seconds, slides out and is gone.</summary>
public sealed partial class InstanceTextObj : Component
{
    /// <summary>
    /// Counted from ShowText, so the slide-in is part of it: with a 0.3 second slide the notice
    /// rests about 1.7 seconds.
    /// </summary>
    private const float StaySeconds = 2f;
    /// <summary>
    /// Must not be shorter than the tween's duration, or the notice vanishes before it has slid
    /// out.
    /// </summary>
    private const float ExitSeconds = 0.3f;

    public Picture? icon;
    public Label? text;
    public SettingManerger? setting;
    public PositionTween? tw;
    public Transform? ts;

    public void ShowText(string str, int iconNum)
    {
        if (ts is not null)
        {
            Transform.LocalScale = ts.LocalScale;
        }
        if (tw is not null)
        {
            var end = Transform.Position;
            tw.To = end;
            // Only X comes from the marker, so the slide is level; without a marker both ends are
            // equal and nothing moves.
            tw.From = new Vector3(ts?.Position.X ?? end.X, end.Y, end.Z);
            tw.ResetToStart();
            tw.PlayForward();
        }
        if (icon is not null)
        {
            icon.Sprite = Sprite(iconNum);
        }
        if (text is not null)
        {
            text.Text = str;
        }
        Schedule(nameof(StartTween), StaySeconds);
    }

    public void StartTween()
    {
        tw?.PlayBackward();
        Schedule(nameof(DestroyObj), ExitSeconds);
    }

    public void DestroyObj() => Runtime.Destroy(Object);

    // An icon id outside its atlas shows no icon.
    private SpriteRef? Sprite(int iconNum)
    {
        // Id 103 gives entry 3 of the relic atlas, while 8 gives entry 8 of the notice atlas.
        var atlas = iconNum >= NoticeLine.RelicIconBase ? setting?.rericAtlas : setting?.instanceTextIconAtlas;
        var index = iconNum >= NoticeLine.RelicIconBase ? iconNum - NoticeLine.RelicIconBase : iconNum;
        return atlas is not null && (uint)index < (uint)atlas.sprite.Length ? atlas.sprite[index] : null;
    }
}
