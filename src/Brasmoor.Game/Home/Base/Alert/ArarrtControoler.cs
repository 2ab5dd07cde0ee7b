using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The one alert box of a scene: shows the text of an <see cref="ArrartId"/> and stays up until its close
/// button. It sets no window lock, so it neither blocks the windows nor is blocked by them.
/// </summary>
public sealed partial class ArarrtControoler : Component
{
    public SceneObject? arrartWindow;

    /// <summary>Not read by the box.</summary>
    public int[] arrartParam = [];

    public SettingManerger? setting;

    /// <summary>[1] is the colour of a message's text.</summary>
    public Color[] arrartColor = [];

    /// <summary>The box's scale animation; it plays by itself when the box shows.</summary>
    public Tween? tween;

    /// <summary>Shows the box with the message of <paramref name="arrarID"/>; see <see cref="ArrartId"/>.</summary>
    public void ShowArrart(int arrarID)
    {
        arrartWindow?.Show();
        if (GlobalParam.langage != 0)
        {
            // In English only two codes have a text; every other code shows the box as it was, silently.
            if (ArrartId.EnglishText(arrarID) is { } english)
            {
                Write(english);
            }
            return;
        }
        if (arrarID is < 0 or > ArrartId.AD_FAILED or ArrartId.WINDOW_ONLY)
        {
            return;
        }
        Write(ArrartId.JapaneseText[arrarID]);
    }

    /// <summary>Bound to the box's close button.</summary>
    public void HideArrart() => arrartWindow?.Hide();

    // A null text keeps the label's text, as code 2 does.
    private void Write(string? text)
    {
        setting?.soundController?.SoundPlay(SeIndex.SE_ALERT);
        if (arrartWindow?.FindBelow<Label>(includeHidden: true) is not { } label)
        {
            return;
        }
        if (text is not null)
        {
            label.Text = text;
        }
        if (arrartColor.Length > 1)
        {
            label.Color = arrartColor[1];
        }
    }
}
