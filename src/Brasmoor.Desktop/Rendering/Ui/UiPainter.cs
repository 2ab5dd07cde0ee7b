using Brasmoor.Desktop.Text;
using Brasmoor.Engine.UI;

namespace Brasmoor.Desktop.Rendering.Ui;

/// <summary>
/// Draws the user interface over the world: the runtime's draw list in its order (canvases by sort order,
/// parents before children), each item inside its clip rectangle. Nothing is allocated per frame once
/// every sprite on screen has been painted.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private readonly SpriteAtlas sprites;
    private readonly PicturePainter pictures;
    private readonly LabelPainter labels;

    public UiPainter(GameFont font)
    {
        sprites = new SpriteAtlas(font);
        pictures = new PicturePainter(sprites);
        Text = new TextPainter(font);
        labels = new LabelPainter(Text);
    }

    public TextPainter Text { get; }

    public void Draw(UiSystem ui, Letterbox letterbox)
    {
        var items = ui.DrawList();
        var clip = new ScissorClip(letterbox);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            clip.Use(item.Clip);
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
        clip.Reset();
        sprites.Finish();
    }

    public void Dispose() => sprites.Dispose();
}
