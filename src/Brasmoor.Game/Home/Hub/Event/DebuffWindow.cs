using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Reports a random hub event by title and message; it only reports, no event changes anything.</summary>
public sealed partial class DebuffWindow : Component
{
    /// <summary>[0] the title, [1] the message.</summary>
    public Label?[] text = new Label?[2];

    /// <summary>The title by event kind.</summary>
    public string[] title = [.. Enumerable.Repeat("暴動発生", 9)];

    public void OpneWindow()
    {
        Object.Show();
        var kind = EventKind();
        if (text[0] is { } heading)
        {
            heading.Text = (uint)kind < (uint)title.Length ? title[kind] : "";
        }
        ShowDebuffWindow();
    }

    public void ShowDebuffWindow()
    {
        if (text[1] is not { } message)
        {
            return;
        }
        var row = EventRow();
        message.Text = EventKind() switch
        {
            Game.EventKind.EVENT_GOLD_STOLEN => row >= 0 && GameData.EventData[row, EventColumn.eventValue] < 1
                ? "ゴールドを減らしてやろう"
                : "たみの暴動によりゴールドが奪われた！",
            Game.EventKind.EVENT_INCOME_UP => "定期収入アップだ",
            Game.EventKind.EVENT_FAITH_DOWN => "ミュリエナの信仰が減った",
            Game.EventKind.EVENT_ENEMY_UP => "敵が強化された",
            _ => "",
        };
    }

    /// <summary>Closes the report; a scene control.</summary>
    public void CloseWindow() => Object.Hide();

    // An event id outside the table names no event.
    private static int EventRow()
    {
        var row = SaveStore.GetInt(SaveKeys.EventID);
        return (uint)row < (uint)GameData.EventData.GetLength(0) ? row : -1;
    }

    private static int EventKind()
    {
        var row = EventRow();
        return row < 0 ? -1 : GameData.EventData[row, EventColumn.eventKind];
    }
}
