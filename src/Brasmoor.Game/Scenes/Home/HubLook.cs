using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.UI;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

/// <summary>The hub's colours and the bilingual pieces its windows are made of.</summary>
internal static class HubLook
{
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Sheet = new(0.97f, 0.93f, 0.84f, 0.97f);
    public static readonly Color Ink = new(0.12f, 0.1f, 0.08f);
    public static readonly Color Wood = new(0.48f, 0.33f, 0.2f);
    public static readonly Color Gold = new(0.95f, 0.72f, 0.18f);
    public static readonly Color Grey = new(0.55f, 0.53f, 0.5f);
    public static readonly Color Pale = new(0.8f, 0.78f, 0.74f);
    public static readonly Color Red = new(0.8f, 0.18f, 0.14f);
    public static readonly Color Sky = new(0.2f, 0.6f, 0.9f);
    public static readonly Color Green = new(0.25f, 0.6f, 0.3f);
    public static readonly Color Bar = new(0.25f, 0.2f, 0.15f);

    /// <summary>A window: a dim cover that takes every press and a sheet in the middle; returns both.</summary>
    public static (SceneObject Window, Transform Sheet) Modal(Runtime runtime, string name, Transform parent, Vector2 size)
    {
        var window = Cover(runtime, name, parent, Dim).Object;
        var sheet = Panel(runtime, "Sheet", window.Transform, Centre, Vector2.Zero, size, Sheet);
        return (window, sheet.Transform);
    }

    /// <summary>A label with its English text, swapped in when the scene starts in English.</summary>
    public static Label Words(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string japanese, string english, int fontSize, Color color)
    {
        var label = Text(runtime, name, parent, anchor, position, size, japanese, fontSize, color);
        English(label, english);
        return label;
    }

    /// <summary>A button with a Japanese caption and its English one.</summary>
    public static Button Choice(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string japanese, string english, Color color, int fontSize = 60)
    {
        var button = Button(runtime, name, parent, anchor, position, size, japanese, color, fontSize);
        if (button.Object.FindBelow<Label>() is { } caption)
        {
            English(caption, english);
        }
        return button;
    }

    /// <summary>A window's close button at the bottom of its sheet.</summary>
    public static Button CloseButton(Runtime runtime, string name, Transform sheet, Component target, string method)
    {
        var button = Choice(runtime, name, sheet, Bottom, new Vector2(0f, -50f), new Vector2(420f, 150f), "閉じる", "CLOSE", Wood);
        button.Bind(target, method);
        return button;
    }

    public static Label Title(Runtime runtime, Transform sheet, string japanese, string english) =>
        Words(runtime, "Title", sheet, Top, new Vector2(0f, 40f), new Vector2(1000f, 120f), japanese, english, 80, Ink);

    private static void English(Label label, string english)
    {
        if (english.Length > 0)
        {
            label.Object.Add<locaraizeText>().enText = english;
        }
    }
}
