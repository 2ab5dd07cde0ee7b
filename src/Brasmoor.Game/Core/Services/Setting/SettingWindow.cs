/*
 * Runs the options window: OpenWindow loads the saved values into the labels and volume fields,
 * and each button then changes one setting. A handler typically writes SaveStore, updates the
 * matching label and changes the live state, which is GlobalParam, the frame rate or an audio
 * source. OpenWindow has to come before the volume buttons, because they step from BGMVol and
 * SEVol and not from the store. Labels, frames and the setting hub may be missing; the helpers
 * then skip that part and the choice is still saved.
 */
using System.Globalization;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The options window of both scenes. Every choice is written to the store at once and applied live; the
/// volume buttons step from the values loaded when the window opened. Closing belongs to the opener.
/// </summary>
public sealed partial class SettingWindow : Component
{
    private const string MainScene = "Main";
    private const float VolumeStep = 10f;
    private const float MaxVolume = 100f;
    private const float ButtonSettingDelay = 0.5f;

    public Label? bgmVol;
    public Label? seVol;
    public SettingManerger? setting;
    /// <summary>
    /// Entry 0 shows camera shake and entry 1 the effects level.
    /// </summary>
    public Label?[] buttonText = [];
    public Picture?[] buttonFlame = [];
    public Label? langageButton;
    public Label? graficText;
    /// <summary>
    /// Volumes are kept on a scale of 0 to 100, here and in the store, and divided by 100 only when
    /// given to an audio source.
    /// </summary>
    public float BGMVol;
    public float SEVol;
    public Label? leserText;

    public void OpenWindow()
    {
        BGMVol = SaveStore.GetFloat(SaveKeys.BGMVol);
        Object.Show();
        SetText(bgmVol, Number(BGMVol));
        SEVol = SaveStore.GetFloat(SaveKeys.SEVol);
        SetText(seVol, Number(SEVol));
        // The stored value is inverted: 0 means shake is on, any other value off.
        SetText(Entry(buttonText, 0), SaveStore.GetInt(SaveKeys.CameraShake) != 0 ? "OFF" : "ON");
        // HasKey separates "no choice saved yet" from a saved 0; without a saved choice the label
        // shows the language now in use.
        var language = SaveStore.HasKey(SaveKeys.LangageFlg) ? SaveStore.GetInt(SaveKeys.LangageFlg) : GlobalParam.langage;
        SetText(langageButton, LanguageName(language));
        SetText(Entry(buttonText, 1), EffectsLabel());
    }

    public void BGMVolNuinas() => SetMusicVolume(Down(BGMVol));

    public void BGMVolPlus() => SetMusicVolume(Up(BGMVol));

    public void SEVolNuinas() => SetEffectVolume(Down(SEVol));

    public void SEVolPlus() => SetEffectVolume(Up(SEVol));

    /// <summary>Switches low effects on or off.</summary>
    public void GraficButton()
    {
        Click();
        var low = SaveStore.GetInt(SaveKeys.LowEff) == 0;
        SaveStore.SetInt(SaveKeys.LowEff, low ? 1 : 0);
        // The store keeps the choice for later, while this flag changes the running game. Both
        // have to be set together, since EffectsLabel reads only the store.
        GlobalParam.lowEffFlg = low;
        SetText(Entry(buttonText, 1), EffectsLabel());
    }

    /// <summary>Switches camera shake ("CameraShake" 0 is on); silent.</summary>
    public void CameraShakeButton()
    {
        var wasOn = SaveStore.GetInt(SaveKeys.CameraShake) == 0;
        SaveStore.SetInt(SaveKeys.CameraShake, wasOn ? 1 : 0);
        SetText(Entry(buttonText, 0), wasOn ? "OFF" : "ON");
    }

    /// <summary>Switches the language and reloads scene "Main", from either scene.</summary>
    public void LangageButton()
    {
        Click();
        // Swaps 0 and 1, so it relies on the language being one of those two.
        GlobalParam.langage = 1 - GlobalParam.langage;
        SetText(langageButton, LanguageName(GlobalParam.langage));
        SaveStore.SetInt(SaveKeys.LangageFlg, GlobalParam.langage);
        // The choice is stored before the reload is requested, so the scene can already read the
        // new language.
        Runtime.Scenes.Load(MainScene);
        // The window goes away with the reload and not through its opener's close, so the static
        // lock is released here.
        WindowLock.WindowOpen = false;
    }

    public void FPS30Button()
    {
        Runtime.Time.TargetFrameRate = 30;
        ColourFrameRateButtons(first: 1, second: 0);
        // FPSFlg holds a choice, not a rate: 0 stands for 30 and 1 for 60.
        SaveStore.SetInt(SaveKeys.FPSFlg, 0);
    }

    public void FPS60Button()
    {
        Runtime.Time.TargetFrameRate = 60;
        ColourFrameRateButtons(first: 0, second: 1);
        SaveStore.SetInt(SaveKeys.FPSFlg, 1);
    }

    /// <summary>Applies "GraficLevel" to the label and the effects level; Japanese only.</summary>
    public void SetGraficLevel()
    {
        if (GlobalParam.langage != 0)
        {
            return;
        }
        // Level 2 or 1 turns low effects off and level 0 turns them on. Any other value gives a
        // null label, and the method then leaves both the text and the flag as they were.
        var (label, low) = SaveStore.GetInt(SaveKeys.GraficLevel) switch
        {
            2 => ("高", false),
            1 => ("中", false),
            0 => ("低", true),
            _ => ((string?)null, false),
        };
        if (label is null)
        {
            return;
        }
        SetText(graficText, label);
        GlobalParam.lowEffFlg = low;
    }

    /// <summary>Opens the maker's store page in the browser.</summary>
    public void GameWebJumpButon() => Runtime.WebPages.Open(WebPage.Store);

    /// <summary>
    /// Scheduled by name: GoSetting runs half a second after the press.
    /// </summary>
    public void ButtonSEtting() => Schedule(nameof(GoSetting), ButtonSettingDelay);

    public void GoSetting() => ButtonSettingScene.Open(Runtime);

    private void SetMusicVolume(float v)
    {
        Click();
        BGMVol = v;
        SaveStore.SetFloat(SaveKeys.BGMVol, BGMVol);
        SetText(bgmVol, Number(BGMVol));
        // Only the live change depends on the sound controller and its music source; the value is
        // already saved and shown by now. A volume of 70 becomes 0.7.
        if (setting?.soundController?.BGMObj is { } music)
        {
            music.Volume = BGMVol / 100f;
        }
    }

    /// <summary>
    /// Changes the controller's own effect source at once. An SEControoler reads the stored volume
    /// when its object loads, so later ones pick up the new value from the store.
    /// </summary>
    private void SetEffectVolume(float v)
    {
        Click();
        SEVol = v;
        SaveStore.SetFloat(SaveKeys.SEVol, SEVol);
        SetText(seVol, Number(SEVol));
        if (setting?.soundController?.audio is { } effects)
        {
            effects.Volume = SEVol / 100f;
        }
    }

    /// <summary>
    /// The arguments are indices into the hub's ButtonColor, first for the 30 button's frame and
    /// second for the 60 button's. The chosen frame gets colour 1 and the other colour 0.
    /// </summary>
    private void ColourFrameRateButtons(int first, int second)
    {
        // Both colours are read below, so a missing hub, a null array or fewer than two colours
        // ends the method here.
        if (setting is not { ButtonColor.Length: > 1 } hub)
        {
            return;
        }
        SetColor(Entry(buttonText, 0), Entry(buttonFlame, 0), hub.ButtonColor[first]);
        SetColor(Entry(buttonText, 1), Entry(buttonFlame, 1), hub.ButtonColor[second]);
    }

    // Each button clamps only on its own side, as it steps from the edit value.
    private static float Down(float edit) => Math.Max(edit - VolumeStep, 0f);

    /// <summary>
    /// From 95 this gives 100, not 105; Down takes 5 to 0 in the same way.
    /// </summary>
    private static float Up(float edit) => Math.Min(edit + VolumeStep, MaxVolume);

    private void Click() => setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);

    private static string EffectsLabel()
    {
        var low = SaveStore.GetInt(SaveKeys.LowEff) != 0;
        return GlobalParam.langage == 1 ? (low ? "LOW" : "NORMAL") : (low ? "低い" : "普通");
    }

    private static string LanguageName(int language) => language == 1 ? "English" : "Japanese";

    /// <summary>
    /// The invariant culture keeps a value such as 12.5 written with a point in every player's
    /// locale.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The arrays start empty, so a missing entry comes back as null, which SetText and SetColor
    /// ignore. Only the upper bound is checked; callers pass 0 or 1.
    /// </summary>
    private static T? Entry<T>(T?[] list, int index) where T : class => index < list.Length ? list[index] : null;

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetColor(Label? label, Picture? frame, Color color)
    {
        if (label is not null)
        {
            label.Color = color;
        }
        if (frame is not null)
        {
            frame.Color = color;
        }
    }
}
