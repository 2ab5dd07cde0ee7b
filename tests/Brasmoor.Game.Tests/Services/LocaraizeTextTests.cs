/*
 * Checks that a label changes to its English text and size when the scene starts with the language
 * set to 1. The rows take the two swaps apart: an empty English text leaves the Japanese one,
 * while a false size flag leaves 48 and 60.
 */
using Brasmoor.Engine.UI;

namespace Brasmoor.Game.Tests.Services;

public class LocaraizeTextTests
{
    [Theory]
    [InlineData(1, "Back", true, "Back", 30, 30)]
    [InlineData(1, "", true, "戻る", 30, 30)]
    [InlineData(1, "Back", false, "Back", 48, 60)]
    [InlineData(0, "Back", true, "戻る", 48, 60)]
    public void InEnglishTheLabelTakesItsEnglishTextAndSizeWhenTheSceneStarts(
        int langage, string enText, bool sizeChange, string text, int size, int bestFitMax)
    {
        Label? label = null;
        var game = new ServiceHost(rt =>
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
        // Set before Start, because the swap reads it as the scene starts.
        GlobalParam.langage = langage;

        game.Start();

        Assert.Equal((text, size, bestFitMax), (label!.Text, label.FontSize, label.BestFitMax));
    }
}
