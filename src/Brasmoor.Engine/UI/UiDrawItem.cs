using System.Numerics;

namespace Brasmoor.Engine.UI;

/// <summary>
/// One picture or label to draw: its rectangle on screen, the clip rectangle it is drawn within (the screen, or
/// the scrolling lists it lies in), the scale from its own units to pixels (for font sizes and text offsets)
/// and its colour with any button tint applied.
/// </summary>
public readonly record struct UiDrawItem(Component Element, UiRect Rect, UiRect Clip, Vector2 Scale, Color Color);
