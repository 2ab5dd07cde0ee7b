/*
 * Checks how locaraizeText swaps a label's Japanese text for its English one. The swap happens
 * when the label's object first runs, so the tests set the language before the scene starts and
 * then read the label. Text written by the game before that moment must survive.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public class LocaraizeTextTests
{
    /// <summary>
    /// An empty English text keeps the Japanese one, but the size change still applies. The size
    /// replaces both FontSize and BestFitMax, so 48 and 60 both become 30. In Japanese nothing
    /// changes.
    /// </summary>
    [Theory]
    [InlineData(1, "Back", true, "Back", 30, 30)]
    [InlineData(1, "", true, "戻る", 30, 30)]
    [InlineData(1, "Back", false, "Back", 48, 60)]
    [InlineData(0, "Back", true, "戻る", 48, 60)]
    public void In_English_the_label_takes_its_English_text_and_size_when_the_scene_starts(
        int langage, string enText, bool sizeChange, string text, int size, int bestFitMax)
    {
        Label? label = null;
        var game = new SceneFixture().Scene(SceneFixture.TestScene, rt =>
        {
            label = rt.CreateObject("Label").Add<Label>();
            label.Text = "戻る";
            label.FontSize = 48;
            label.BestFitMax = 60;
            var swap = label.Object.Add<locaraizeText>();
            swap.enText = enText;
            swap.fontsaizeChangeFlg = sizeChange;
            swap.fontsaize = 30;
        });
        GlobalParam.langage = langage;

        game.Start();

        Assert.Equal((text, size, bestFitMax), (label!.Text, label.FontSize, label.BestFitMax));
    }

    [Fact]
    public void A_text_the_game_writes_before_a_hidden_labels_first_frame_is_kept_in_English()
    {
        Label? written = null;
        Label? untouched = null;
        var game = new SceneFixture().Scene(SceneFixture.TestScene, rt =>
        {
            var window = rt.CreateObject("Window");
            foreach (var name in new[] { "Written", "Untouched" })
            {
                var label = rt.CreateObject(name, window.Transform).Add<Label>();
                label.Text = "強化";
                label.Object.Add<locaraizeText>().enText = "UP";
                (name == "Written" ? ref written : ref untouched) = label;
            }
            // Hiding the window before the start delays the swap of both labels until the window
            // is shown.
            window.Hide();
        });
        GlobalParam.langage = 1;
        game.Start();

        // The write has to come before Show, since the first visible frame does the swap. The
        // second label, left alone, proves that the swap did run in that frame.
        written!.Text = "MAX";
        written.Object.Transform.Parent!.Object.Show();
        game.Host.RunFrames(1);

        Assert.Equal("MAX", written.Text);
        Assert.Equal("UP", untouched!.Text);
    }
}
