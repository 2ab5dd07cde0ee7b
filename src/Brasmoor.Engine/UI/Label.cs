namespace Brasmoor.Engine;

/// <summary>
/// A text in its rectangle: font size, or with best fit the largest size up to <see cref="BestFitMax"/> that fits;
/// alignment, colour, "\n" line breaks and colour tags (see <see cref="RichText"/>). Labels never take the pointer.
/// </summary>
public sealed class Label : Component, ITextTarget, IColorTarget
{
    private string text = "";
    private RectBox? box;
    private TextLayout? layout;
    private LayoutKey laidOut;

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    public int FontSize { get; set; } = 40;

    public bool BestFit { get; set; }

    public int BestFitMin { get; set; } = 10;

    public int BestFitMax { get; set; } = 40;

    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    public Color Color { get; set; } = Color.Black;

    public RectBox Box => box ??= RectBox.Of(Object);

    protected internal override void OnSceneLoad() => _ = Box;

    /// <summary>The text broken into coloured spans for the current rectangle; built again only when something changed.</summary>
    public TextLayout Layout
    {
        get
        {
            var ui = Runtime.Ui;
            var key = new LayoutKey(text, FontSize, BestFit, BestFitMin, BestFitMax, Alignment, Box.LocalSize, ui.TextMeasureVersion);
            if (layout is null || key != laidOut)
            {
                layout ??= new TextLayout();
                var fit = BestFit ? (Math.Min(BestFitMin, BestFitMax), BestFitMax) : ((int, int)?)null;
                layout.Build(text, FontSize, fit, key.Size, Alignment, ui.TextMeasure);
                laidOut = key;
            }
            return layout;
        }
    }

    // A copy lays its own text out; sharing the layout would let two labels overwrite each other's.
    private protected override void ResetAfterClone() => layout = null;

    private readonly record struct LayoutKey(
        string Text, int FontSize, bool BestFit, int Min, int Max, TextAlignment Alignment, System.Numerics.Vector2 Size, int MeasureVersion);
}
