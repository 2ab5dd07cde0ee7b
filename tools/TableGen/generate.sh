#!/usr/bin/env bash
# Regenerates the master tables and id vocabularies from the markdown file given as $1.
# Run by hand when that file changes; the output is committed and never built at start-up.
set -euo pipefail

if [[ $# -ne 1 || ! -f $1 ]]; then
    echo "usage: $0 <markdown file>" >&2
    exit 2
fi

root=$(cd "$(dirname "$0")/../.." && pwd)
source=$(realpath "$1")
out="$root/src/Brasmoor.Game/Core/Data"

dotnet build "$root/tools/TableGen" -v quiet -nologo >/dev/null

gen() {
    local file=$1
    shift
    dotnet run --no-build --project "$root/tools/TableGen" -- "$source" "$@" >"$out/$file.tmp"
    mv "$out/$file.tmp" "$out/$file"
}

gen GameData.g.cs AreaData0 AreaData1 AreaData2 AreaData3 AreaData4 AreaData5 PlanDatas \
    ClearPowerData ClearPowerNameJP ClearPowerTextJP SkipGold EventData DifficultData TimeBunasDatas
gen GameDataVocabularies.g.cs AreaDayRow PlanKind ClearPowerId EventKind DebaffKind

gen PlayerData.g.cs NPCDatas NPCDefaltParamDatas NPCJobJP abirityJP abirityEN NPCGetPar0 NPCGetPar1 NPCGetPar2 \
    HomeNPCNameJP SkillSlotDatas SkillDatas SkillGetPar SkillNameJp JoinUnitDatas
gen PlayerDataVocabularies.g.cs UnitType HomeNpcId UpgradeId BattleSkillIndex MagicArrowKind

gen ItemData.g.cs RericDatas RericNameJp RericNameEn RericDropPar RericGatyaDropPar
gen ItemDataVocabularies.g.cs RericId RericAbirtyKind

gen EnemyData.g.cs EnemyDatas BossMonstarEncountData \
    EnemyEncountData_Rank0 EnemyEncountData_Rank1 EnemyEncountData_Rank2 EnemyEncountData_Rank3 \
    EnemyEncountData_Rank4 EnemyEncountData_Rank5 EnemyEncountData_Rank6 EnemyEncountData_Rank7 \
    EnemyEncountData_Rank8 EnemyEncountData_Rank9 EnemyEncountData_Rank10
gen EnemyGroopeDatas.g.cs EnemyGroopeDatas
gen EnemyDataVocabularies.g.cs EnemyRow EncountRow
