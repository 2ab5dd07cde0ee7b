/*
 * Builds canvases, boxes and buttons for the interface tests, which import these methods
 * statically. Button builds on Box and returns the PressCounter rather than the button, because
 * the counter leads to both the press total and the Button beside it.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

/// <summary>Small scene builders for user-interface tests; every rectangle is placed by its top-left corner.</summary>
internal static class UiBuild
{
    public static Canvas Canvas(Runtime runtime, string name, int sortOrder = 0)
    {
        var canvas = runtime.CreateObject(name).Add<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public static RectBox Box(Runtime runtime, string name, Component parent, float x, float y, float width, float height)
    {
        var box = runtime.CreateObject(name, parent.Transform).Add<RectBox>();
        // The position counts from the parent's top left, so nested boxes add up their offsets.
        box.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return box;
    }

    /// <summary>A button with a picture that counts its presses.</summary>
    public static PressCounter Button(Runtime runtime, string name, Component parent, float x, float y, float width = 200f, float height = 100f)
    {
        var box = Box(runtime, name, parent, x, y, width, height);
        box.Object.Add<Picture>();
        // Added before the button, because Bind needs the counter as the target of the press.
        var counter = box.Object.Add<PressCounter>();
        box.Object.Add<Button>().Bind(counter, nameof(PressCounter.Count));
        return counter;
    }

    internal sealed class PressCounter : Component
    {
        public int Presses;
        public readonly List<int> Arguments = [];

        public Button Button => Find<Button>()!;

        public void Count() => Presses++;

        public void CountWith(int argument) => Arguments.Add(argument);
    }
}
