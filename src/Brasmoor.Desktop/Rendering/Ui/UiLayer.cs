using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Everything drawn over the world: the game's user interface, then the simulated ads. It also hands the mouse
/// to the game, through the ads' gate, and gives the runtime the font's figures so layout and drawing agree.
/// </summary>
internal sealed class UiLayer : IDisposable
{
    private readonly Runtime runtime;
    private readonly GameFont font;
    private readonly UiPainter painter;
    private readonly AdsOverlay ads;
    private readonly AdsPointerGate gate;

    public UiLayer(Runtime runtime, GameFont font)
    {
        this.runtime = runtime;
        this.font = font;
        runtime.Ui.TextMeasure = new FontTextMeasure(font.Glyphs);
        painter = new UiPainter(font);
        ads = new AdsOverlay(painter.Batch, painter.Text);
        gate = new AdsPointerGate(runtime.Ads.Provider as SimulatedAdsProvider);
    }

    public void ReadPointer(Letterbox letterbox) => gate.Report(runtime.Pointer, MouseReader.Read(letterbox));

    public void Draw(Letterbox letterbox)
    {
        if (font.Large.TryFinish(out var failure))
        {
            runtime.Log.Info($"font: large text ready, {font.Large.Glyphs!.Count} glyphs in {font.Large.SecondsTaken * 1000:F0} ms");
        }
        else if (failure is not null)
        {
            runtime.Log.Warn($"large text stays enlarged from the small font: {failure}");
        }

        painter.Draw(runtime.Ui, letterbox);
        if (runtime.Ads.Provider is SimulatedAdsProvider simulated)
        {
            ads.Draw(simulated, letterbox);
        }
    }

    public void Dispose() => painter.Dispose();
}
