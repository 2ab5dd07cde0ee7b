using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// One picture or label to draw: its rectangle on screen, the clip rectangle it is drawn within (the screen, or
/// the scrolling lists it lies in), the scale from its own units to pixels and its colour with any button tint.
/// A label's spans and font size are in its own units: a span is drawn at Rect's corner + span offset x Scale.
/// </summary>
public readonly record struct UiDrawItem(Component Element, UiRect Rect, UiRect Clip, Vector2 Scale, Color Color);
