namespace Brasmoor.Engine;

/// <summary>
/// A layer of user interface over the whole reference screen; the objects below it are its elements.
/// Canvases draw in ascending sort order (equal orders in creation order), so a higher order lies on top.
/// Hiding the canvas's object hides and disables everything on it.
/// </summary>
public sealed class Canvas : Component
{
    private int sortOrder;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (value == sortOrder)
            {
                return;
            }
            sortOrder = value;
            if (IsActiveAndEnabled)
            {
                Runtime.Ui.CanvasReordered();
            }
        }
    }

    protected internal override void OnEnable() => Runtime.Ui.AddCanvas(this);

    protected internal override void OnDisable() => Runtime.Ui.RemoveCanvas(this);
}
