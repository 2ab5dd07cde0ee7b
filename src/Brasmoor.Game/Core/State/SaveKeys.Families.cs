namespace Brasmoor.Game;

/// <summary>Key families: a prefix plus an id. Whether the prefix ends in "_" is part of the key.</summary>
public static partial class SaveKeys
{
    // By UnitType.
    public static readonly KeyFamily UnitNum_ = new("UnitNum_");
    public static readonly KeyFamily DeadUnitNum_ = new("DeadUnitNum_");

    /// <summary>Text record (NPCDataRecord): a UnitType, or 9 + HomeNpcId for an adviser.</summary>
    public static readonly KeyFamily NPCData = new("NPCData");

    // By HomeNpcId.
    public static readonly KeyFamily JoinNPC_ = new("JoinNPC_");
    public static readonly KeyFamily HideNPC_ = new("HideNPC_");
    public static readonly KeyFamily deadNPCFlg_ = new("deadNPCFlg_");
    public static readonly KeyFamily NPCLovePoit_ = new("NPCLovePoit_");
    public static readonly KeyFamily NPCPlanCount_ = new("NPCPlanCount_");
    public static readonly KeyFamily NPCDoPlanID_ = new("NPCDoPlanID_");
    public static readonly KeyFamily BattleJoin_ = new("BattleJoin_");

    // By RericId.
    public static readonly KeyFamily Reric_ = new("Reric_");
    public static readonly KeyFamily GetRericCount_ = new("GetRericCount_");

    /// <summary>By ClearPowerId.</summary>
    public static readonly KeyFamily ClearPower = new("ClearPower");

    /// <summary>By BattleSkillIndex.</summary>
    public static readonly KeyFamily HaveSkill_ = new("HaveSkill_");

    /// <summary>By run stat 0-5.</summary>
    public static readonly KeyFamily StatsuUp = new("StatsuUp");

    /// <summary>By MagicArrowKind.</summary>
    public static readonly KeyFamily haveItem_ = new("haveItem_");

    /// <summary>By equip slot 0-6; holds a skill index, -1 for an empty slot.</summary>
    public static readonly KeyFamily EquipeSkill_ = new("EquipeSkill_");

    /// <summary>Text record (SkillDataRecord) by skill save slot.</summary>
    public static readonly KeyFamily SkillData = new("SkillData");

    /// <summary>By skill save slot.</summary>
    public static readonly KeyFamily ProtectionSkill = new("ProtectionSkill");

    /// <summary>By soldier group: 0 infantry, 1 archers.</summary>
    public static readonly KeyFamily UnitLevel_ = new("UnitLevel_");

    /// <summary>By TutorialTopic.</summary>
    public static readonly KeyFamily TrainingTyutorealFlg = new("TrainingTyutorealFlg");

    /// <summary>By hint overlay key number 0-3.</summary>
    public static readonly KeyFamily Tyutoreal_ = new("Tyutoreal_");

    /// <summary>By position in the day's sorted plan offers.</summary>
    public static readonly KeyFamily TmpPlanDataNum = new("TmpPlanDataNum");

    /// <summary>Indices 1-3 only.</summary>
    public static readonly KeyFamily adMoviewEnableFlg_ = new("adMoviewEnableFlg_");

    /// <summary>Text, by soldier record; never written.</summary>
    public static readonly KeyFamily UnitName_ = new("UnitName_");

    /// <summary>Text record (NPCPosRecord).</summary>
    public static readonly KeyFamily NPCPos = new("NPCPos");
}
