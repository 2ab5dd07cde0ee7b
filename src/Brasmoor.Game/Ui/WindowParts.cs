using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

/// <summary>
/// The bilingual pieces every window is made of, in the colours and sizes of <see cref="Theme"/>. A piece given an
/// English text carries it as a <see cref="locaraizeText"/>, swapped in when its scene starts in English.
/// </summary>
internal static class WindowParts
{
    public static readonly Vector2 MiddleRight = new(1f, 0.5f);

    /// <summary>The width of the frame round a button whose frame its window colours.</summary>
    public const float FrameWidth = 10f;

    /// <summary>
    /// A modal window: a dim cover over the whole screen that takes every press, so nothing under the window can be
    /// pressed, and a sheet in the middle. Returns the window (the cover) and the sheet.
    /// </summary>
    public static (SceneObject Window, Transform Sheet) Modal(Runtime runtime, string name, Transform parent, Vector2 size)
    {
        var window = Cover(runtime, name, parent, Dim).Object;
        var sheet = Panel(runtime, "Sheet", window.Transform, Centre, Vector2.Zero, size, Sheet);
        return (window, sheet.Transform);
    }

    /// <summary>A modal window in the guide's look: the dim cover and a night-blue panel placed by <paramref name="anchor"/>.</summary>
    public static (SceneObject Window, RectBox Panel) GuideModal(Runtime runtime, string name, Transform parent, Vector2 anchor,
        Vector2 position, Vector2 size)
    {
        var window = Cover(runtime, name, parent, Dim).Object;
        var panel = Panel(runtime, "Panel", window.Transform, anchor, position, size, GuidePanel);
        return (window, panel.Box);
    }

    /// <summary>
    /// The root of a scroll list's cell template: as wide as its list, <paramref name="height"/> tall, placed by its
    /// top-left corner, as the list lays its cells out.
    /// </summary>
    public static SceneObject ListCell(string name, float height)
    {
        var cell = Templates.CreateRoot(name);
        var box = cell.Add<RectBox>();
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = new Vector2(1f, 0f);
        box.Pivot = Vector2.Zero;
        box.Size = new Vector2(0f, height);
        return cell;
    }

    /// <summary>The window's title at the top of its sheet.</summary>
    public static Label Title(Runtime runtime, Transform sheet, string japanese, string english) =>
        Words(runtime, "Title", sheet, Top, new Vector2(0f, 40f), TitleBox, japanese, english, TitleSize, Ink);

    /// <summary>A label with its Japanese text and its English one.</summary>
    public static Label Words(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string japanese, string english, int fontSize, Color color)
    {
        var label = Text(runtime, name, parent, anchor, position, size, japanese, fontSize, color);
        English(label, english);
        return label;
    }

    /// <summary>A button with a Japanese caption and its English one (white unless <paramref name="ink"/> says).</summary>
    public static Button Choice(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string japanese, string english, Color color, int fontSize = ChoiceSize, Color? ink = null)
    {
        var button = Button(runtime, name, parent, anchor, position, size, japanese, color, fontSize, ink);
        if (button.Object.FindBelow<Label>() is { } caption)
        {
            English(caption, english);
        }
        return button;
    }

    /// <summary>The window's close button at the bottom of its sheet, bound to <paramref name="method"/> of <paramref name="target"/>.</summary>
    public static Button CloseButton(Runtime runtime, string name, Transform sheet, Component target, string method)
    {
        var button = Choice(runtime, name, sheet, Bottom, new Vector2(0f, -50f), CloseButtonSize, "閉じる", "CLOSE", Wood);
        button.Bind(target, method);
        return button;
    }

    /// <summary>A shaded row of a window's list; its contents go under it.</summary>
    public static Picture ListRow(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Panel(runtime, name, parent, anchor, position, size, Row);

    /// <summary>A button in the guide's gold with its Japanese caption and its English one.</summary>
    public static Button GuideChoice(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, string japanese,
        string english) =>
        Choice(runtime, name, parent, anchor, position, GuideButtonSize, japanese, english, GuideButton, ink: GuideInk);

    /// <summary>The text of a page window, white, placed by its top-left corner, shrunk to fit down to half its size.</summary>
    public static Label PageText(Runtime runtime, string name, Transform parent, Vector2 position, Vector2 size, int fontSize)
    {
        var label = Box(runtime, name, parent, TopLeft, position, size).Object.Add<Label>();
        label.FontSize = fontSize;
        label.BestFit = true;
        label.BestFitMin = fontSize / 2;
        label.BestFitMax = fontSize;
        label.Color = Color.White;
        return label;
    }

    /// <summary>
    /// A button of the services' look whose label its window rewrites: a frame round a slate face and a centred
    /// white label on the face, named after the button. Returns all three, as the window colours the frame and the
    /// label; the face keeps its colour, so a label in any colour of <see cref="SettingManerger.ButtonColor"/> reads.
    /// </summary>
    public static (Button Button, Picture Frame, Label Label) ServiceChoice(Runtime runtime, string name, Transform parent,
        Vector2 position, Vector2 size, string text)
    {
        var box = Box(runtime, name, parent, TopLeft, position, size);
        var frame = box.Object.Add<Picture>();
        frame.Color = ServiceButton;
        var button = box.Object.Add<Button>();
        var face = Panel(runtime, "Face", box.Transform, Centre, Vector2.Zero, size - new Vector2(2f * FrameWidth), ServiceButton);
        face.RaycastTarget = false;
        var label = runtime.CreateObject(name + "Label", face.Transform).Add<Label>();
        label.Box.StretchToParent();
        label.Text = text;
        label.FontSize = SmallSize;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = ServiceInk;
        return (button, frame, label);
    }

    /// <summary>Adds the English text a label takes in an English scene; none when <paramref name="english"/> is empty.</summary>
    public static void English(Label label, string english)
    {
        if (english.Length > 0)
        {
            label.Object.Add<locaraizeText>().enText = english;
        }
    }
}
