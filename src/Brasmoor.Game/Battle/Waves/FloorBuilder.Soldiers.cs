using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

public sealed partial class FloorBuilder
{
    private const int RowWidth = 7;
    private const string SoldierPath = "NPC/NPC_";

    /// <summary>Places the player's soldiers: rows of the four line types, then the relic and single-spot units.</summary>
    public void NPCBuild()
    {
        var relics = GlobalParam.rericAbirty;
        BuildRows(UnitType.FIGHTER, relics[RericAbirtyKind.EXTRA_FIGHTERS]);
        BuildRows(UnitType.DEFENDER, relics[RericAbirtyKind.EXTRA_DEFENDERS]);
        BuildRows(UnitType.RIFLEMAN, relics[RericAbirtyKind.EXTRA_RIFLEMEN]);
        BuildRows(UnitType.DEMOLISHER, relics[RericAbirtyKind.EXTRA_DEMOLISHERS]);
        if (SaveStore.GetInt(SaveKeys.Reric_[RericId.SISTER_JOIN]) > 0)
        {
            SpawnSoldier(UnitType.SISTER, spesialUnitPos[0]);
        }
        if (SaveStore.GetInt(SaveKeys.Reric_[RericId.SPECIALIST_JOIN]) > 0)
        {
            SpawnSoldier(UnitType.SPECIALIST, spesialUnitPos[1]);
        }
        // The spot arrays hold one spot per unit the roster allows; a count beyond them has nowhere to stand.
        var snipers = Math.Min(HiredCount(UnitType.SNIPER), sniperPos.Length);
        for (var i = 0; i < snipers; i++)
        {
            SpawnAt(UnitType.SNIPER, sniperPos[i]);
        }
        var gunners = Math.Min(HiredCount(UnitType.GUNNER), taretPos.Length);
        for (var i = 0; i < gunners; i++)
        {
            SpawnAt(UnitType.GUNNER, taretPos[i]);
        }
        var sandbags = HiredCount(UnitType.SANDBAG);
        for (var i = 0; i < sandbags; i++)
        {
            var spot = sandbags == 2 ? i + 3 : 2;
            if (spot < spesialUnitPos.Length)
            {
                SpawnSoldier(UnitType.SANDBAG, spesialUnitPos[spot]);
            }
        }
    }

    /// <summary>
    /// The spot of soldier <paramref name="num"/> of <paramref name="maxNum"/> of one type: rows of 7, a full row
    /// spread over seven slots and the last, partial row over as many as it holds, all at the type's depth.
    /// </summary>
    public Vector3 GetUnitPos(int num, int unitType, int maxNum)
    {
        var table = unitType switch
        {
            UnitType.FIGHTER or UnitType.RIFLEMAN => XPos2,
            UnitType.DEFENDER or UnitType.DEMOLISHER => XPos,
            _ => null,
        };
        if (table is null)
        {
            return Vector3.Zero;
        }
        var slot = num % RowWidth;
        var column = num / RowWidth < maxNum / RowWidth ? RowWidth - 1 : (maxNum - 1) % RowWidth;
        return new Vector3(table[slot, column], 0f, Zpos[unitType] + 1f);
    }

    /// <summary>The heroine's level plus one.</summary>
    public int GetNPCLevel() => GetState.GetPlayerLevel() + 1;

    /// <summary>A guest soldier at the guest spot of its adviser.</summary>
    public void InstanceGesutNPC(int dataIndex)
    {
        var spot = dataIndex - GlobalParam.UnitMaxNum;
        if ((uint)spot < (uint)gesutNPCPos.Length)
        {
            SpawnSoldier(dataIndex, gesutNPCPos[spot]);
        }
    }

    private void BuildRows(int unitType, int extra)
    {
        var count = HiredCount(unitType) + extra;
        for (var num = 0; num < count; num++)
        {
            SpawnSoldier(unitType, GetUnitPos(num, unitType, count));
        }
    }

    /// <summary>Key "UnitNum_" of the type. The hire window stops at the row cap; more comes from a damaged save.</summary>
    private static int HiredCount(int unitType) =>
        Math.Clamp(SaveStore.GetInt(SaveKeys.UnitNum_[unitType]), 0, GlobalParam.maxFrontUnitNum);

    private void SpawnAt(int unitType, Transform? spot)
    {
        if (spot is not null)
        {
            SpawnSoldier(unitType, spot.Position);
        }
    }

    /// <summary>A soldier from its template "NPC/NPC_" + type, unturned.</summary>
    private void SpawnSoldier(int unitType, Vector3 position)
    {
        var fighter = Spawn(Runtime.Templates.Load(SoldierPath + Invariant.Text(unitType)), position, Quaternion.Identity);
        if (fighter is not null)
        {
            fighter.enemyID = unitType;
        }
    }
}
