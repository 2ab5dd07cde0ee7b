/*
 * Presses the buttons of the settings window and compares three places that have to agree: the
 * label on screen, the value in SaveStore, and the live state such as source volume, GlobalParam
 * or the frame rate target. A SettingScene takes a callback that seeds the store or GlobalParam,
 * and Open then makes the window load those values, so seeding has to come first. Later presses
 * work from what was loaded at that point. Two tests go on into other scenes and follow the scene
 * name through the load.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public class SettingWindowTests
{
    [Fact]
    public void From_sixty_the_plus_button_steps_to_a_hundred_and_stays_and_the_music_follows_at_once()
    {
        var scene = new SettingScene(() => SaveStore.SetFloat(SaveKeys.BGMVol, 60f));
        scene.Open();
        Assert.Equal("60", scene.Window.bgmVol!.Text);

        scene.Press("BGMVolPlus");
        Assert.Equal("70", scene.Window.bgmVol.Text);
        Assert.Equal(0.7f, scene.Sound.BGMObj!.Volume, 4);
        // Read before the loop, so the count covers the single press made so far.
        Assert.Equal(1, scene.Clicks());

        var labels = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            scene.Press("BGMVolPlus");
            labels.Add(scene.Window.bgmVol.Text);
        }

        // The step from 90 lands on the limit and the press after it stays there, which is why 100
        // appears twice.
        Assert.Equal(["80", "90", "100", "100"], labels);
        Assert.Equal(100f, SaveStore.GetFloat(SaveKeys.BGMVol));
        Assert.Equal(1f, scene.Sound.BGMObj.Volume, 4);
    }

    /// <summary>
    /// A start value off the ten grid shows the clamp apart from the plain step: 5 - 10 = -5
    /// becomes 0, and 95 + 10 = 105 becomes 100. Starting on the limit itself must leave the value
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("BGMVolMinus", 0f, "0", 0f)]
    [InlineData("BGMVolMinus", 5f, "0", 0f)]
    [InlineData("BGMVolMinus", 100f, "90", 90f)]
    [InlineData("BGMVolPlus", 100f, "100", 100f)]
    [InlineData("BGMVolPlus", 95f, "100", 100f)]
    [InlineData("SEVolMinus", 0f, "0", 0f)]
    [InlineData("SEVolMinus", 100f, "90", 90f)]
    [InlineData("SEVolPlus", 100f, "100", 100f)]
    [InlineData("SEVolPlus", 30f, "40", 40f)]
    public void Each_volume_button_steps_by_ten_and_clamps_on_its_own_side(string button, float start, string label, float stored)
    {
        // The button's prefix picks the key, the label and the audio source together, so one body
        // serves both volumes. A new row needs a name that begins with BGM for music; any other
        // name is checked against the effect volume.
        var music = button.StartsWith("BGM", StringComparison.Ordinal);
        var key = music ? SaveKeys.BGMVol : SaveKeys.SEVol;
        var scene = new SettingScene(() => SaveStore.SetFloat(key, start));
        scene.Open();

        scene.Press(button);

        Assert.Equal(label, (music ? scene.Window.bgmVol : scene.Window.seVol)!.Text);
        Assert.Equal(stored, SaveStore.GetFloat(key));
        var source = music ? scene.Sound.BGMObj! : scene.Sound.audio!;
        // The store keeps 0 to 100 while a source takes 0 to 1, so 40 has to arrive as 0.4 without
        // reopening the window.
        Assert.Equal(stored / 100f, source.Volume, 4);
    }

    [Fact]
    public void The_buttons_step_from_the_value_loaded_when_the_window_opened()
    {
        var scene = new SettingScene(() => SaveStore.SetFloat(SaveKeys.SEVol, 60f));
        scene.Open();
        // Changes the store behind the open window. The press gives 60 + 10 = 70; stepping from
        // the stored 10 would have given 20.
        SaveStore.SetFloat(SaveKeys.SEVol, 10f);

        scene.Press("SEVolPlus");

        Assert.Equal(70f, SaveStore.GetFloat(SaveKeys.SEVol));
    }

    /// <summary>
    /// The two language inputs are separate. The effects label follows GlobalParam.langage (0
    /// Japanese, 1 English), while the language button shows the stored choice: the third row has
    /// English labels but names Japanese. A storedLanguage of -1 leaves the key unwritten, and the
    /// button then names the current language. For camera shake a stored 0 reads ON and 1 reads
    /// OFF.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 0, "ON", "Japanese", "普通")]
    [InlineData(1, -1, 1, 1, "OFF", "English", "LOW")]
    [InlineData(1, 0, 0, 0, "ON", "Japanese", "NORMAL")]
    [InlineData(0, 1, 1, 1, "OFF", "English", "低い")]
    public void Opening_shows_the_stored_choices_in_the_current_language(
        int langage, int storedLanguage, int shake, int lowEff, string shakeLabel, string languageLabel, string effectsLabel)
    {
        var scene = new SettingScene(() =>
        {
            GlobalParam.langage = langage;
            if (storedLanguage >= 0)
            {
                SaveStore.SetInt(SaveKeys.LangageFlg, storedLanguage);
            }
            SaveStore.SetInt(SaveKeys.CameraShake, shake);
            SaveStore.SetInt(SaveKeys.LowEff, lowEff);
        });

        scene.Open();

        Assert.True(scene.Window.Object.ActiveSelf);
        Assert.Equal(shakeLabel, scene.Window.buttonText[0]!.Text);
        Assert.Equal(languageLabel, scene.Window.langageButton!.Text);
        Assert.Equal(effectsLabel, scene.Window.buttonText[1]!.Text);
    }

    [Fact]
    public void The_camera_shake_button_toggles_silently()
    {
        var scene = new SettingScene();
        scene.Open();

        scene.Press("CameraShakeButton");
        // The stored flag is inverted against its label: 1 means the shake is off.
        Assert.Equal((1, "OFF"), (SaveStore.GetInt(SaveKeys.CameraShake), scene.Window.buttonText[0]!.Text));
        scene.Game.Host.RunSeconds(0.2f);
        scene.Press("CameraShakeButton");
        Assert.Equal((0, "ON"), (SaveStore.GetInt(SaveKeys.CameraShake), scene.Window.buttonText[0]!.Text));

        Assert.Equal(0, scene.Clicks());
    }

    [Theory]
    [InlineData(1, "LOW", "NORMAL")]
    [InlineData(0, "低い", "普通")]
    public void The_effects_button_toggles_low_effects_and_its_label(int langage, string low, string normal)
    {
        var scene = new SettingScene(() => GlobalParam.langage = langage);
        scene.Open();

        scene.Press("EffectsButton");
        // Three copies of the choice have to move together: the stored number, the flag in
        // GlobalParam and the label in the current language.
        Assert.Equal((1, true, low), (SaveStore.GetInt(SaveKeys.LowEff), GlobalParam.lowEffFlg, scene.Window.buttonText[1]!.Text));
        scene.Press("EffectsButton");
        Assert.Equal((0, false, normal), (SaveStore.GetInt(SaveKeys.LowEff), GlobalParam.lowEffFlg, scene.Window.buttonText[1]!.Text));
    }

    [Fact]
    public void The_language_button_in_the_hub_switches_the_language_and_loads_Main()
    {
        // The window lock starts out taken, so finding it free afterwards shows that the language
        // switch released it before Main goes on.
        var scene = new SettingScene(() => WindowLock.WindowOpen = true);
        scene.Open();

        scene.Press("LanguageButton");

        Assert.Equal(1, GlobalParam.langage);
        Assert.Equal(1, SaveStore.GetInt(SaveKeys.LangageFlg));
        Assert.False(WindowLock.WindowOpen);
        Assert.Equal("Main", scene.Game.Runtime.Scenes.Current);
        // Finding the marker object shows that the contents of Main were built, beyond the scene
        // name having changed.
        Assert.NotNull(scene.Game.Runtime.Objects.FindByName(SettingScene.MainMarker));
    }

    [Fact]
    public void The_frame_rate_buttons_set_the_hosts_target_and_swap_the_button_colours()
    {
        var scene = new SettingScene();
        scene.Open();
        var w = scene.Window;

        scene.Press("FPS30Button");
        Assert.Equal(30, scene.Game.Runtime.Time.TargetFrameRate);
        Assert.Equal(0, SaveStore.GetInt(SaveKeys.FPSFlg));
        // Index 0 of the text and frame arrays belongs to the 30 button and index 1 to the 60
        // button. Both parts of a button share one colour, and a press has to recolour the other
        // pair too.
        Assert.Equal([SettingScene.Chosen, SettingScene.Chosen, SettingScene.Other, SettingScene.Other],
            new[] { w.buttonText[0]!.Color, w.buttonFlame[0]!.Color, w.buttonText[1]!.Color, w.buttonFlame[1]!.Color });

        scene.Press("FPS60Button");
        Assert.Equal(60, scene.Game.Runtime.Time.TargetFrameRate);
        Assert.Equal(1, SaveStore.GetInt(SaveKeys.FPSFlg));
        Assert.Equal([SettingScene.Other, SettingScene.Other, SettingScene.Chosen, SettingScene.Chosen],
            new[] { w.buttonText[0]!.Color, w.buttonFlame[0]!.Color, w.buttonText[1]!.Color, w.buttonFlame[1]!.Color });
    }

    /// <summary>
    /// Levels 2 and 1 clear the low effects flag and level 0 sets it. Level 3 matches no case, so
    /// the label stays empty and the flag keeps the true it was given beforehand; in English even a
    /// valid level 0 leaves the label empty.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "高", false)]
    [InlineData(0, 1, "中", false)]
    [InlineData(0, 0, "低", true)]
    [InlineData(0, 3, "", true)]
    [InlineData(1, 0, "", true)]
    public void The_graphics_level_applies_only_in_Japanese(int langage, int level, string label, bool lowEff)
    {
        var scene = new SettingScene(() =>
        {
            GlobalParam.langage = langage;
            SaveStore.SetInt(SaveKeys.GraficLevel, level);
        });
        // A value the level must overwrite, or keep when it does nothing.
        GlobalParam.lowEffFlg = true;

        scene.Window.SetGraficLevel();

        Assert.Equal(label, scene.Window.graficText!.Text);
        Assert.Equal(lowEff, GlobalParam.lowEffFlg);
    }

    [Fact]
    public void The_store_button_opens_the_store_page_of_the_settings()
    {
        var scene = new SettingScene();
        scene.Open();

        scene.Press("StorePageButton");

        var opener = (RecordingWebPageOpener)scene.Game.Runtime.WebPages.Opener;
        // Comparing the whole list also fails if the press opens a second page.
        Assert.Equal([GameWebPages.Defaults[WebPage.Store]], opener.Opened);
    }

    [Fact]
    public void The_button_setting_scene_loads_half_a_second_later_and_leads_back()
    {
        var scene = new SettingScene();
        scene.Open();

        scene.Press("ButtonSettingButton");
        // The two waits bracket the delay: at 0.4 s the old scene is still current, at 0.6 s the
        // new one has loaded.
        scene.Game.Host.RunSeconds(0.4f);
        Assert.Equal("Home", scene.Game.Runtime.Scenes.Current);
        scene.Game.Host.RunSeconds(0.2f);
        Assert.Equal(ButtonSettingScene.Name, scene.Game.Runtime.Scenes.Current);

        // One frame runs in the new scene before its button is pressed. The way back has no delay,
        // so Home is checked straight after the press.
        scene.Game.Host.RunFrames(1);
        scene.Press(ButtonSettingScene.BackButton);
        Assert.Equal("Home", scene.Game.Runtime.Scenes.Current);
    }
}
