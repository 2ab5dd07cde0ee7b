using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Draws the user interface over the world: the runtime's draw list in its order (canvases by sort order,
/// parents before children), each item cut to its clip rectangle. Nothing is allocated per frame once
/// every sprite on screen has been painted.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private readonly SpriteAtlas sprites;
    private readonly PicturePainter pictures;
    private readonly LabelPainter labels;

    public UiPainter(GameFont font)
    {
        Batch = new UiBatch(font.WhiteTexel);
        sprites = new SpriteAtlas();
        pictures = new PicturePainter(Batch, sprites);
        Text = new TextPainter(Batch, font);
        labels = new LabelPainter(Text);
    }

    public UiBatch Batch { get; }

    public TextPainter Text { get; }

    public void Draw(UiSystem ui, Letterbox letterbox)
    {
        sprites.TakePainted();
        Batch.Start();
        var items = ui.DrawList();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            Batch.Clip = ClipOf(item.Clip, letterbox);
            switch (item.Element)
            {
                case Picture picture:
                    pictures.Draw(picture, item, letterbox);
                    break;
                case Label label:
                    labels.Draw(label, item, letterbox);
                    break;
            }
        }
        Batch.Clip = null;
        Batch.Finish();
    }

    public void Dispose() => sprites.Dispose();

    /// <summary>The whole screen needs no cut of its own: the frame's scissor keeps drawing inside the letterbox.</summary>
    private static (Vector2, Vector2)? ClipOf(UiRect clip, Letterbox letterbox) =>
        clip == UiRect.Screen ? null : PicturePainter.WindowRect(clip, letterbox);
}
