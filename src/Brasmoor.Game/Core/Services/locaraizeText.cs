using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// On a single text label: in English, swaps in the English text and size when the scene starts, so a language
/// change shows with the next load. Every label is drawn in the game's one font, which has Japanese and English
/// glyphs, so there is no font to swap. A label inside a window that is first shown later starts late: a text the
/// game wrote into it before then (the ammunition button's "MAX") is the game's and is kept.
/// </summary>
public sealed class locaraizeText : Component
{
    public string enText = "";
    public bool fontsaizeChangeFlg;
    public int fontsaize;

    private string? sceneText;

    protected override void OnSceneLoad() => sceneText = Find<Label>()?.Text;

    protected override void OnSceneStart()
    {
        if (GlobalParam.langage == 0 || Find<Label>() is not { } label)
        {
            return;
        }
        if (enText.Length > 0 && label.Text == sceneText)
        {
            label.Text = enText;
        }
        if (fontsaizeChangeFlg)
        {
            label.FontSize = fontsaize;
            label.BestFitMax = fontsaize;
        }
    }
}
