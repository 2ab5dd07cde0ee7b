using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Sends the pointer to the user interface. A press goes to the topmost target under the pointer only, and from
/// there to the first button or slider above it; a button fires when the pointer comes up over it again.
/// Moving <see cref="DragRecognizer.Threshold"/> pixels inside a scrolling list drags the list instead and
/// cancels the button press. The wheel scrolls the list under the pointer.
/// </summary>
internal sealed class PointerDispatch
{
    private readonly UiTree tree;
    private Button? pressed;
    private Slider? sliding;
    private ScrollList? list;
    private bool scrolling;
    private Vector2 downAt;
    private float lastY;

    public PointerDispatch(UiTree tree) => this.tree = tree;

    public void Press(Vector2 at)
    {
        Clear();
        downAt = at;
        lastY = at.Y;
        if (tree.TargetAt(at) is not { } hit)
        {
            return;
        }
        switch (UiTree.PressHandlerOf(hit))
        {
            case Button { Interactable: true } button:
                pressed = button;
                button.IsPressed = true;
                break;
            case Slider slider:
                sliding = slider;
                slider.DragTo(at);
                return;
        }
        list = UiTree.ScrollListOf(hit);
    }

    public void Move(Vector2 at)
    {
        if (sliding is not null)
        {
            if (sliding.IsActiveAndEnabled && sliding.Interactable)
            {
                sliding.DragTo(at);
            }
            return;
        }
        if (list is { IsActiveAndEnabled: true } scroller)
        {
            // Once dragging, the list catches up with the finger from where it went down.
            if (!scrolling && Vector2.Distance(at, downAt) >= DragRecognizer.Threshold)
            {
                scrolling = true;
                CancelPress();
            }
            if (scrolling)
            {
                scroller.ScrollByScreen(at.Y - lastY);
                lastY = at.Y;
            }
        }
        if (pressed is not null)
        {
            pressed.IsPressed = IsOver(pressed, at);
        }
    }

    public void Release(Vector2 at)
    {
        var button = pressed;
        var fires = button is not null && IsOver(button, at);
        Clear();
        if (fires)
        {
            button!.Click();
        }
    }

    public void Wheel(Vector2 at, float notches)
    {
        if (tree.TargetAt(at) is { } hit && UiTree.ScrollListOf(hit) is { } scroller)
        {
            scroller.ScrollPosition -= notches * scroller.WheelStep;
        }
    }

    /// <summary>Still pressable, and the press a player made here now would go to it.</summary>
    private bool IsOver(Button button, Vector2 at) =>
        button is { IsActiveAndEnabled: true, Interactable: true } && tree.TargetAt(at) is { } hit && UiTree.PressHandlerOf(hit) == button;

    private void CancelPress()
    {
        if (pressed is not null)
        {
            pressed.IsPressed = false;
            pressed = null;
        }
    }

    private void Clear()
    {
        CancelPress();
        sliding = null;
        list = null;
        scrolling = false;
    }
}
