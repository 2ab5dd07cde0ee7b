namespace Brasmoor.Game;

/// <summary>The plan window's words: what an adviser offers and what an adviser reports back. Japanese only.</summary>
public static class PlanTexts
{
    private const string Hi = "<color=#ffcc00>";
    private const string End = "</color>";

    /// <summary>The magic arrow named by a plan's parameter in the offer and the report; empty outside 0-2.</summary>
    public static string ArrowName(int param) => param switch
    {
        0 => "灼熱の矢",
        1 => "不死の矢",
        2 => "氷結の矢",
        _ => "",
    };

    /// <summary>A soldier type's job name; empty for an index outside the list.</summary>
    public static string JobName(int index) => (uint)index < (uint)PlayerData.NPCJobJP.Length ? PlayerData.NPCJobJP[index] : "";

    /// <summary>An adviser's name; empty for an id outside the list.</summary>
    public static string AdviserName(int npc) => (uint)npc < (uint)PlayerData.HomeNPCNameJP.Length ? PlayerData.HomeNPCNameJP[npc] : "";

    /// <summary>An adviser's closing line for a success rank; empty outside the table.</summary>
    public static string ClosingLine(int npc, int rank) => Cell(PlayerData.NPCPlanEndText, npc, rank);

    /// <summary>An adviser's line as a plan starts.</summary>
    public static string StartLine(int npc, int pick) => Cell(PlayerData.NPCStartText, npc, pick);

    /// <summary>What an adviser says when offering plan row <paramref name="row"/>.</summary>
    public static string Offer(int row)
    {
        var c2 = Invariant.Text(PlanTable.Param(row));
        var c10 = Invariant.Text(PlanTable.Column(row, PlanTable.planCostPer));
        return PlanTable.Kind(row) switch
        {
            PlanKind.TAX_RAISE => "少し税を上げて\n毎日回収されてくるゴールドを\n増やすのはどうだろうか",
            PlanKind.HIRE_INFANTRY => c10 + "Gで新たな歩兵ユニットを雇いましょう！",
            PlanKind.BUILD_OBSTACLE => c10 + "Gで新たな障害物を作成しましょう！",
            PlanKind.BUILD_TRAP => c10 + "Gで新たなトラップを作成しましょう！",
            PlanKind.STAFF_BONUS => "皆に臨時ボーナスを払い、受けられる提案を" + c2 + "回増やしましょう！",
            PlanKind.HIRE_AIDE => c10 + "Gで新たな側近を雇いましょう！",
            PlanKind.FORT_REINFORCE => c10 + "Gで砦の最大耐久値を" + c2 + "増やしましょう！",
            PlanKind.COST_CUT => "今だけ強化コストを" + c2 + "%減らしましょう！",
            PlanKind.NOBLE_FUNDS => "貴族たちに掛け合って\nゴールドを集めてこよう",
            PlanKind.SABOTAGE => "魔物どもの部隊に\n破壊工作をして\n数を減らしてきてやるよ",
            PlanKind.RELIC_SEARCH => "ミュリエナ様\nレリック探しに行ってもいい？",
            PlanKind.MAKE_ARROWS => "ふふ・・・\nもしよければ\n" + Hi + ArrowName(PlanTable.Param(row)) + End + "を作ってあげるけど\nどうする？",
            PlanKind.FAMINE_RELIEF => "飢饉で皆飢えています。どうか" + c10 + "Gほどお恵みを!",
            PlanKind.SKILL_SUMMON => "新しい神技を呼び出しましょう！",
            PlanKind.TRAIN_UNITS => Hi + JobName(PlanTable.Param(row)) + End + "どもは俺が鍛えてやる\nさっさと任せるがいい",
            PlanKind.MONUMENT => "お主を讃えた石碑を作り\n" + Hi + c2 + "日間" + End + "、お主への信仰が\n増えるようにしてやるわい",
            PlanKind.BATTLE_MERCENARY => "・・・\n" + Hi + Invariant.Text(PlanTable.Price(row)) + "ゴールド" + End + "で\n次回の戦闘に参加してやる",
            PlanKind.RECRUIT_UNITS => "ミュリエナよ！\n俺に任せてもらえれば\n" + Hi + JobName(PlanTable.Param(row)) + End + "を何人か集めてくるぞ！",
            _ => "",
        };
    }

    /// <summary>
    /// The report of plan row <paramref name="row"/> at success rank <paramref name="rank"/>: the kind's result line, then the
    /// adviser's closing line (after a blank line, except for a relic search). <paramref name="gold"/> is what noble funds brought.
    /// </summary>
    public static string Result(int row, int rank, int gold)
    {
        var v = PlanTable.RankValue(row, rank);
        var n = Invariant.Text(v);
        var c2 = PlanTable.Param(row);
        var good = rank > 0;
        var kind = PlanTable.Kind(row);
        var line = kind switch
        {
            PlanKind.TAX_RAISE => good
                ? "税の引き上げは上手くいった\nこれで毎日の収入が\n" + Hi + n + "ゴールド" + End + "増えるぞ！"
                : "税の引き上げはしたが\n毎日の収入は" + Hi + n + "ゴールド" + End + "しか\n増やせなかった・・・",
            PlanKind.FORT_REINFORCE => "砦の耐久が" + n + "増えたぞい",
            PlanKind.COST_CUT => "強化コストが" + n + "%下がったぞ",
            PlanKind.NOBLE_FUNDS => good
                ? Hi + Invariant.Text(gold) + "ゴールド" + End + "集めてきたぞ！"
                : Hi + Invariant.Text(gold) + "ゴールド" + End + "しか\n集まらなかった・・・",
            PlanKind.SABOTAGE => v == 0
                ? "敵の部隊への破壊工作は\n失敗したわ・・・"
                : good
                    ? "私の破壊工作で\n敵の部隊を" + Hi + n + "つ" + End + "壊滅させたよ"
                    : "敵の部隊は" + Hi + n + "つ" + End + "しか\n壊滅できなかったよ",
            PlanKind.MAKE_ARROWS => good
                ? Hi + ArrowName(c2) + End + "を" + Hi + n + "個" + End + "作ったわよ"
                : Hi + ArrowName(c2) + End + "は\n" + Hi + n + "個" + End + "しかできなかったわ・・",
            PlanKind.TRAIN_UNITS => good
                ? JobName(c2) + "のレベルが\n" + Hi + n + End + "上がったぞ"
                : JobName(c2) + "のレベルは\n上がらなかった・・・",
            PlanKind.MONUMENT => good
                ? "石碑の完成じゃ！\nこれで" + Hi + Invariant.Text(c2) + End + "日間、\nお主の信仰が" + Hi + n + End + "は上がるじゃろ！"
                : "石碑は・・・\nまぁ、できたわい\nこれで" + Hi + Invariant.Text(c2) + End + "日間、\nお主の信仰が" + Hi + "\n" + n + End + "は上がるかもな・・",
            PlanKind.RECRUIT_UNITS => v > 0
                ? JobName(c2) + "を" + Hi + n + "人" + End + "集めたぞ！"
                : JobName(c2) + "は・・・\n集まらなかった・・・",
            _ => "",
        };
        var closing = ClosingLine(PlanTable.Adviser(row), rank);
        return kind == PlanKind.RELIC_SEARCH ? line + closing : line + "\n\n" + closing;
    }

    private static string Cell(string[,] table, int row, int column) =>
        (uint)row < (uint)table.GetLength(0) && (uint)column < (uint)table.GetLength(1) ? table[row, column] : "";
}
