using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>One row of the plans in progress: the adviser's name and face, what the adviser is doing and the days left.</summary>
public sealed class ActiveMissionPlate : Component
{
    /// <summary>[0] the adviser's name, [1] the activity, [2] the days left.</summary>
    public Label?[] text = new Label?[3];

    public Picture? icon;
    public SettingManerger? setting;
    public int tmpNPCID;
    public Picture? button;

    public void ShowPlate(int npcID, int count, int planID)
    {
        tmpNPCID = npcID;
        SetText(0, PlanTexts.AdviserName(npcID));
        if (icon is not null && setting is not null)
        {
            icon.Sprite = setting.NPCFaceSprite.ElementAtOrDefault(npcID);
        }
        SetText(1, PlanTable.IsRow(planID) ? Activity(PlanTable.Kind(planID), PlanTable.Param(planID)) : "");
        SetText(2, "完了まであと" + Invariant.Text(count) + "日");
    }

    /// <summary>What an adviser away on a plan of <paramref name="kind"/> is doing.</summary>
    public static string Activity(int kind, int param) => kind switch
    {
        PlanKind.TAX_RAISE => "ゴールド収入増加のため民衆と交渉中",
        PlanKind.NOBLE_FUNDS => "ゴールド調達のため貴族たちと交渉中",
        PlanKind.SABOTAGE => "魔物の部隊に破壊工作を実施中",
        PlanKind.RELIC_SEARCH => "レリックを求めて世界を探索中",
        // This list names the arrows its own way.
        PlanKind.MAKE_ARROWS => param switch
        {
            0 => "火炎の矢",
            1 => "癒しの矢",
            2 => "氷結の矢",
            _ => "",
        } + "を作成中",
        PlanKind.TRAIN_UNITS => PlanTexts.JobName(param) + "を訓練中",
        PlanKind.MONUMENT => "ミュリエナを賞賛する石碑を制作中",
        PlanKind.BATTLE_MERCENARY => "負傷した肉体を再生中",
        PlanKind.RECRUIT_UNITS => PlanTexts.JobName(param) + "を召集中",
        _ => "",
    };

    public void CallReturnNPCButton() => setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);

    private void SetText(int index, string value)
    {
        if (text.ElementAtOrDefault(index) is { } label)
        {
            label.Text = value;
        }
    }
}
