namespace Brasmoor.Game;

/// <summary>
/// The story's lines, one row per line: [row, 0] the line, [row, 1] its font size as decimal text and, in the
/// throne room's Japanese table, [row, 2] the speaker (0 and 1 the finance officer, 2 the general). An empty line
/// is a moment without words; the rows the scenes act on (sounds, pictures, the question) are marked beside them.
/// Highlights are a dark red that reads on the window's paper.
/// </summary>
public static partial class OpeningTexts
{
    /// <summary>The text of the window that closes the ending in scene "Opning_0".</summary>
    public const string GodEndingWindowJP = "難易度変更が\nできるようになりました";

    /// <summary>The text of the window that closes the ending in scene "Opning_1".</summary>
    public const string ThroneEndingWindowJP = "ゲームクリアおめでとうございます！\n\nここまでゲームをプレイしてくださり\n\n本当にありがとうございました！";

    public const string EndingWindowEN = "Thank you for playing the game up to this point!";

    /// <summary>The god's name plate when he answers a No in the throne room.</summary>
    public const string GodNameJP = "ゼウス";

    // The god's answer to a No in his own scene: he thinks he misheard and asks again.
    private const string AskAgainJP = "ん？\nよう聞こえんかったのう。\nもう一度聞くぞ？";
}
