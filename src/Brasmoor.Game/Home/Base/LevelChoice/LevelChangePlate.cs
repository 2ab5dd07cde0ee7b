using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// One LEVEL row: locked until the level before it is cleared, and without a start button while it is the level
/// being played. So LEVEL 1 is always open and LEVEL n opens once the cleared level reaches n − 1.
/// </summary>
public sealed class LevelChangePlate : Component
{
    public Label? text;

    /// <summary>[0] the start button, [1] the lock cover.</summary>
    public SceneObject?[] obj = new SceneObject?[2];

    /// <summary>The level the row starts, the value of key "DifficultLevel".</summary>
    public int id;

    public LevelChangeWindow? levelChangeWindow;

    public void ShowPlate()
    {
        if (text is not null)
        {
            text.Text = "LEVEL " + Invariant.Text(id + 1);
        }
        var locked = SaveStore.GetInt(SaveKeys.ClearDifficultLevel) < id;
        Entry(0)?.SetActive(!locked && SaveStore.GetInt(SaveKeys.DifficultLevel) != id);
        Entry(1)?.SetActive(locked);
    }

    public void StartLevel() => levelChangeWindow?.StartLevel(id);

    private SceneObject? Entry(int index) => index < obj.Length ? obj[index] : null;
}
