using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Lines up the shown children of its object from the left with a fixed gap, so a hidden button leaves no hole
/// in the row; it lays them out again whenever which of them are shown changes.
/// </summary>
public sealed class ButtonRow : Component
{
    public float gap = 20f;

    private int shownMask = -1;

    protected override void OnFrame()
    {
        var t = Transform;
        var mask = 0;
        for (var i = 0; i < t.ChildCount && i < 31; i++)
        {
            if (t.GetChild(i).Object.ActiveSelf)
            {
                mask |= 1 << i;
            }
        }
        if (mask == shownMask)
        {
            return;
        }
        shownMask = mask;
        var x = 0f;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (child.ActiveSelf && child.Find<RectBox>() is { } box)
            {
                box.Position = box.Position with { X = x };
                x += box.Size.X + gap;
            }
        }
    }
}
