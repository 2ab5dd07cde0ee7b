/*
 * Places each span from the item's top left corner in layout units, then converts position and
 * letter size separately to window pixels for the text painter.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>Draws a label's laid-out spans, each in its own colour, with the glyphs in the middle of their line.</summary>
internal sealed class LabelPainter(TextPainter text)
{
    public void Draw(Label label, in UiDrawItem item, Letterbox letterbox)
    {
        if (item.Color.A <= 0f)
        {
            return;
        }

        var layout = label.Layout;
        var pixels = item.Scale * letterbox.Scale;
        var em = layout.FontSize * pixels;
        // Letters under one pixel either way are skipped: size 20 at a combined scale of 0.04 is
        // 0.8.
        if (em.X < 1f || em.Y < 1f)
        {
            return;
        }

        var corner = new Vector2(item.Rect.X, item.Rect.Y);
        var lead = (layout.LineHeight - layout.FontSize) * 0.5f;
        var spans = layout.Spans;
        for (var i = 0; i < spans.Count; i++)
        {
            var span = spans[i];
            var at = letterbox.ToWindow(corner + new Vector2(span.X, span.Y + lead) * item.Scale);
            text.Draw(span.Text, at, em, UiColours.ToRaylib(span.DrawColor(item.Color)));
        }
    }
}
