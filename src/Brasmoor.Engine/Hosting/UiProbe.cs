using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>What became of a press made by <see cref="UiProbe"/>.</summary>
public enum PressResult
{
    /// <summary>The press reached the button, which was interactable: its bindings ran.</summary>
    Pressed,

    /// <summary>No such button is on a shown canvas and in view; nothing was pressed.</summary>
    NotShown,

    /// <summary>Something else lies over the button's centre and took the press.</summary>
    Covered,

    /// <summary>The press reached the button, which ignored it.</summary>
    NotInteractable,
}

/// <summary>
/// Presses, drags and scrolls the user interface of a headless runtime the way a player does: by reporting the
/// pointer and running frames, so every press goes through the same dispatch. Each frame lasts <c>frameSeconds</c>,
/// or the host's frame time for the <see cref="HeadlessHost"/> forms.
/// </summary>
public static class UiProbe
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Presses the centre of the shown button on the object named <paramref name="objectName"/> (two frames).</summary>
    public static PressResult PressButton(Runtime runtime, string objectName, float frameSeconds = FrameSeconds)
    {
        Button? first = null;
        foreach (var obj in runtime.Objects.All)
        {
            if (obj.IsActive && obj.Name == objectName && obj.Find<Button>() is { Enabled: true } button)
            {
                first ??= button;
                // Of several buttons with one name, the one a player can reach.
                if (VisibleRect(button) is { } rect && runtime.Ui.PressHandlerAt(rect.Center) == button)
                {
                    return PressButton(runtime, button, frameSeconds);
                }
            }
        }
        return first is null ? PressResult.NotShown : PressButton(runtime, first, frameSeconds);
    }

    /// <summary>Presses the centre of the part of <paramref name="button"/> that is in view (two frames).</summary>
    public static PressResult PressButton(Runtime runtime, Button button, float frameSeconds = FrameSeconds)
    {
        if (!button.IsActiveAndEnabled || VisibleRect(button) is not { } rect)
        {
            return PressResult.NotShown;
        }
        var at = rect.Center;
        var result = runtime.Ui.PressHandlerAt(at) != button ? PressResult.Covered
            : button.Interactable ? PressResult.Pressed
            : PressResult.NotInteractable;
        Tap(runtime, at, frameSeconds);
        return result;
    }

    /// <summary>The pointer goes down at <paramref name="at"/> for one frame and comes up for the next.</summary>
    public static void Tap(Runtime runtime, Vector2 at, float frameSeconds = FrameSeconds)
    {
        runtime.Pointer.Report(at, held: true);
        runtime.RunFrame(frameSeconds);
        runtime.Pointer.Report(at, held: false);
        runtime.RunFrame(frameSeconds);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames, then releases.</summary>
    public static void Drag(Runtime runtime, Vector2 from, Vector2 to, int steps = 10, float frameSeconds = FrameSeconds)
    {
        runtime.Pointer.Report(from, held: true);
        runtime.RunFrame(frameSeconds);
        steps = Math.Max(steps, 1);
        for (var i = 1; i <= steps; i++)
        {
            runtime.Pointer.Report(Vector2.Lerp(from, to, i / (float)steps), held: true);
            runtime.RunFrame(frameSeconds);
        }
        runtime.Pointer.Report(to, held: false);
        runtime.RunFrame(frameSeconds);
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> (positive away from the player) with the pointer at <paramref name="at"/>.</summary>
    public static void Scroll(Runtime runtime, Vector2 at, float notches, float frameSeconds = FrameSeconds)
    {
        runtime.Pointer.Report(at, held: false, wheel: notches);
        runtime.RunFrame(frameSeconds);
    }

    public static PressResult PressButton(this HeadlessHost host, string objectName) => PressButton(host.Runtime, objectName, host.FrameSeconds);

    public static PressResult PressButton(this HeadlessHost host, Button button) => PressButton(host.Runtime, button, host.FrameSeconds);

    public static void Tap(this HeadlessHost host, Vector2 at) => Tap(host.Runtime, at, host.FrameSeconds);

    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int steps = 10) => Drag(host.Runtime, from, to, steps, host.FrameSeconds);

    public static void Scroll(this HeadlessHost host, Vector2 at, float notches) => Scroll(host.Runtime, at, notches, host.FrameSeconds);

    /// <summary>The part of the button on screen and inside every scrolling list it lies in, or null when none is.</summary>
    private static UiRect? VisibleRect(Button button)
    {
        var canvas = button.FindInParents<Canvas>();
        if (canvas is not { IsActiveAndEnabled: true })
        {
            return null;
        }
        var rect = button.Box.ScreenRect.Intersect(UiRect.Screen);
        for (var t = button.Transform.Parent; t is not null && !rect.IsEmpty; t = t.Parent)
        {
            if (t.Object.Find<ScrollList>() is { Enabled: true } list)
            {
                rect = rect.Intersect(list.Box.ScreenRect);
            }
        }
        return rect.IsEmpty ? null : rect;
    }
}
