namespace Brasmoor.Game;

/// <summary>Random finds shared by the home base and the hub.</summary>
public static partial class DataGenerate
{
    private const string HubScene = "Home";

    /// <summary>
    /// A relic drawn by weight among those below their maximum level, or -1 when none can drop. The stage passed
    /// on is the hub's saved day in scene "Home", else the battle's; it takes no part in the weights.
    /// </summary>
    public static int ItemDataGenerate(string? currentScene)
    {
        var stage = currentScene == HubScene ? SaveStore.GetInt(SaveKeys.stageNum) : GlobalParam.stageNum;
        return GetDoropItem.GetItemID(stage);
    }
}
