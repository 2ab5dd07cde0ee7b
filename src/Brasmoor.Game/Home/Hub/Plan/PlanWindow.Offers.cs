using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

// The day's offers: which rows may be offered, the draw or its restoration, and the advisers placed at the spots.
public sealed partial class PlanWindow
{
    /// <summary>The day's draw, or the draw of this day restored, then the advisers chosen and placed.</summary>
    public void GetPlanDatas()
    {
        getPlanDataList.Clear();
        planNum = SpotCount;
        planIDs = [-1, -1, -1, -1];
        buildNPCId = [-1, -1, -1, -1];
        var rows = PlanTable.RowCount;
        if (SaveStore.GetInt(SaveKeys.PlanDataBuildFlg) != 0)
        {
            for (var place = 0; place < rows; place++)
            {
                var key = SaveKeys.TmpPlanDataNum[place];
                // A stored row outside the table comes from a damaged save and counts as a place already taken.
                var row = SaveStore.HasKey(key) && PlanTable.IsRow(SaveStore.GetInt(key)) ? SaveStore.GetInt(key) : -1;
                getPlanDataList.Add(new PlanDataList(row, 100));
            }
        }
        else
        {
            for (var place = 0; place < rows; place++)
            {
                SaveStore.DeleteKey(SaveKeys.TmpPlanDataNum[place]);
            }
            for (var row = 0; row < rows; row++)
            {
                if (CheckActivePlan(row))
                {
                    getPlanDataList.Add(new PlanDataList(row, PlanTable.Column(row, PlanTable.planPar) * GameServices.Random.Range(0, 100)));
                }
            }
            getPlanDataList.Sort(PlanDataList.CompareParDesc);
            for (var place = 0; place < getPlanDataList.Count; place++)
            {
                SaveStore.SetInt(SaveKeys.TmpPlanDataNum[place], getPlanDataList[place].planID);
            }
            SaveStore.SetInt(SaveKeys.PlanDataBuildFlg, 1);
        }
        ChooseAdvisers();
        InstanceNPCObj();
    }

    /// <summary>May plan row <paramref name="row"/> be offered now.</summary>
    public bool CheckActivePlan(int row)
    {
        if (!PlanTable.IsRow(row))
        {
            return false;
        }
        var npc = PlanTable.Adviser(row);
        if (SaveStore.GetInt(SaveKeys.JoinNPC_[npc]) != 1
            || SaveStore.GetInt(SaveKeys.HideNPC_[npc]) == 1
            || SaveStore.GetInt(SaveKeys.deadNPCFlg_[npc]) == 1
            || SaveStore.GetInt(SaveKeys.NPCLovePoit_[npc]) < PlanTable.Column(row, PlanTable.needLovePoint))
        {
            return false;
        }
        var condition = PlanTable.Column(row, PlanTable.conditionParam);
        return PlanTable.Column(row, PlanTable.conditionType) switch
        {
            0 => true,
            2 => GlobalParam.stageNum >= condition,
            3 => SaveStore.HasKey(SaveKeys.NPCData[condition]),
            _ => false,
        };
    }

    /// <summary>May adviser <paramref name="npcID"/> be placed: not standing already, not away, not barred.</summary>
    public bool CheckBuildNPCID(int npcID) =>
        Array.IndexOf(buildNPCId, npcID) < 0
        && SaveStore.GetInt(SaveKeys.HideNPC_[npcID]) != 1
        && SaveStore.GetInt(SaveKeys.deadNPCFlg_[npcID]) != 1;

    /// <summary>Creates the figures of the chosen advisers, each walking in to its spot.</summary>
    public void InstanceNPCObj()
    {
        instanceNPCObj = new SceneObject?[SpotCount];
        GlobalParam.homeNPCNum = 0;
        for (var spot = 0; spot < SpotCount; spot++)
        {
            if (RowAtSpot(spot) is not { } row)
            {
                continue;
            }
            var npc = PlanTable.Adviser(row);
            instanceNPCObj[spot] = PlaceFigure(spot, npc);
            buildNPCId[spot] = npc;
            GlobalParam.homeNPCNum++;
        }
    }

    // Each qualifying place takes the next spot; the cursor stops on the place of the last spot it filled.
    private void ChooseAdvisers()
    {
        var spot = 0;
        for (maxPlanDataIndex = 0; maxPlanDataIndex < getPlanDataList.Count; maxPlanDataIndex++)
        {
            if (AdviserOfPlace(maxPlanDataIndex) is not { } npc)
            {
                continue;
            }
            planIDs[spot] = maxPlanDataIndex;
            buildNPCId[spot] = npc;
            spot++;
            if (spot >= planNum)
            {
                return;
            }
        }
    }

    /// <summary>The adviser of a list place that may be placed now, or null for an empty place or a refused adviser.</summary>
    private int? AdviserOfPlace(int place)
    {
        if ((uint)place >= (uint)getPlanDataList.Count || !PlanTable.IsRow(getPlanDataList[place].planID))
        {
            return null;
        }
        var npc = PlanTable.Adviser(getPlanDataList[place].planID);
        return CheckBuildNPCID(npc) ? npc : null;
    }

    /// <summary>The plan row offered at a spot, or null when the spot is empty.</summary>
    private int? RowAtSpot(int spot)
    {
        if ((uint)spot >= (uint)planIDs.Length || (uint)planIDs[spot] >= (uint)getPlanDataList.Count)
        {
            return null;
        }
        var row = getPlanDataList[planIDs[spot]].planID;
        return PlanTable.IsRow(row) ? row : null;
    }

    /// <summary>A figure stands at the spot; one already destroyed does not.</summary>
    private bool HoldsFigure(int spot) => (uint)spot < (uint)instanceNPCObj.Length && instanceNPCObj[spot] is { IsAlive: true };

    /// <summary>An adviser's figure 5 units behind the spot, walking in; null when the spot or the template is missing.</summary>
    private SceneObject? PlaceFigure(int spot, int npc)
    {
        if (planObjTransForm.ElementAtOrDefault(spot) is not { } point || Runtime.Templates.Load(AdviserTemplate + Invariant.Text(npc)) is not { } template)
        {
            return null;
        }
        var target = point.Position;
        var figure = Runtime.Instantiate(template, target - new Vector3(0f, 0f, WalkDepth), point.Rotation);
        figure.Transform.LocalScale *= 2f;
        if (figure.Find<PositionTween>() is { } walk)
        {
            walk.From = figure.Transform.Position;
            walk.To = target;
            walk.Restart();
        }
        if (figure.Find<RotationTween>() is { } turn)
        {
            turn.From = figure.Transform.LocalEulerAngles;
            turn.To = turn.From + new Vector3(0f, 180f, 0f);
        }
        figure.Find<Animator>()?.Play(AdviserStates.Idle);
        return figure;
    }
}
