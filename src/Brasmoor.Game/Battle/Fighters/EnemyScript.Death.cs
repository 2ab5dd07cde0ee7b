using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Death in its ordered steps, the spawns on death and by summons, and an item carrier's drop and pick-up.</summary>
public sealed partial class EnemyScript
{
    /// <summary>Death spawns and summons stop while this many enemies are alive.</summary>
    public const int SpawnCap = 150;

    private const float BodyStaysSeconds = 2f;
    private const float SpawnInterval = 0.025f;
    private const float SpawnSpread = 2f;

    /// <summary>Where a dead fighter's own aura is put, out of everyone's reach.</summary>
    private static readonly Vector3 OutOfReach = new(1000f, 1000f, 1000f);

    /// <summary>Death voices by the table's voice group: the chance of one in n, the first sound and how many there are to pick from.</summary>
    private static readonly (int OneIn, int Sound, int Choices)[] DeathVoices =
    [
        (6, 40, 3), (3, 43, 3), (3, 46, 1), (1, 47, 1), (1, 27, 1), (1, 49, 1), (2, 50, 1),
    ];

    public void Dodead() => Die();

    /// <summary>The death, once per fighter; false when it did not run (already dead, or outside <c>GAME</c> for anyone but a bomber).</summary>
    private bool Die()
    {
        if (deadFlg || (GlobalParam.nowStep != GlobalParam.STEP.GAME && !bomEnemyFlg))
        {
            return false;
        }

        Cancel(nameof(EndFrozen));
        if (animeter is not null)
        {
            animeter.Speed = 1f;
        }

        flosenFlg = false;
        RemoveFreezeEffect();
        deadFlg = true;
        playerLookFlg = false;
        ShowCombo();
        animeter?.Play(RandamDeadFlg ? "Dead" + Random.Range(0, 4) : "Dead", -1, 0f);
        if (col is not null)
        {
            col.Enabled = false;
        }

        if (rigitBody is not null)
        {
            rigitBody.IsKinematic = true;
            rigitBody.Velocity = new Vector3(Random.Range(-2.5f, 2.5f), 0f, Random.Range(2.5f, 5f));
        }
        StopRoutine(nameof(TargetCheck));
        if (PlayerFlg && enemyID == UnitType.SANDBAG)
        {
            ShowDeadEff();
        }
        else
        {
            Schedule(nameof(ShowDeadEff), BodyStaysSeconds);
        }

        Object.Tag = "Untagged";
        if (sutastuChangeScript is { IsAlive: true } aura)
        {
            aura.Transform.Position = OutOfReach;
        }

        if (PlayerFlg)
        {
            GlobalParam.deadUnitNum[enemyID]++;
            PlaySound(enemyID == UnitType.SISTER ? 27 : Random.Range(25, 27));
            return true;
        }
        EnemyDeath();
        return true;
    }

    private void EnemyDeath()
    {
        if (deadInstanceEnemyID >= 0 && KindOfAttack != AttackKind.ATTACK_SUMMON)
        {
            DeadEnemyInstance();
        }

        if (itemDropEnemyFlg)
        {
            DropItem();
        }
        else
        {
            GlobalParam.enemyNum--;
            if (GlobalParam.enemyNum <= 0 && GlobalParam.nowStep == GlobalParam.STEP.GAME && GlobalParam.nextStep != GlobalParam.STEP.GAMEOVER)
            {
                GlobalParam.nextStep = GlobalParam.STEP.WAVEEND;
            }
        }
        if (shealdScript is { IsAlive: true } shield)
        {
            shield.ShealdBreak();
        }

        GlobalParam.haveGold += GetState.GetEnemyGold(enemyID);
        PlayEffectSound(SeIndex.SE_ENEMY_DEAD);
        var (oneIn, sound, choices) = DeathVoices[Table[enemyID, EnemyRow.deadVoiceType]];
        if (oneIn == 1 || Random.Range(0, oneIn) == 0)
        {
            PlaySound(choices == 1 ? sound : sound + Random.Range(0, choices));
        }
    }

    /// <summary>The death effect, then the body goes.</summary>
    public void ShowDeadEff()
    {
        if (!PlayerFlg)
        {
            PlaceDeathEffect(Transform.Position, Transform.Rotation);
        }
        else if (enemyID == UnitType.SANDBAG && setting?.objDeadEff is { } effect)
        {
            Runtime.Destroy(Runtime.Instantiate(effect, Transform.Position, effect.Transform.Rotation), 2f);
        }
        Runtime.Destroy(Object);
    }

    /// <summary>One step of the death-spawn sequence: an enemy of <see cref="deadInstanceEnemyID"/> near this one, while under the cap.</summary>
    public void DeadEnemyInstance()
    {
        if (GlobalParam.enemyNum >= SpawnCap)
        {
            return;
        }

        if (EnemyTemplate(deadInstanceEnemyID) is { } template)
        {
            var position = Transform.Position;
            var at = new Vector3(position.X + Random.Range(-SpawnSpread, SpawnSpread), 0f, position.Z + Random.Range(-SpawnSpread, SpawnSpread));
            var spawned = Runtime.Instantiate(template, at, template.Transform.Rotation);
            if (spawned.Find<EnemyScript>() is { } fighter)
            {
                fighter.setting = setting;
            }

            GlobalParam.enemyNum++;
        }
        instanceDeadEnemyCount++;
        if (instanceDeadEnemyCount < deadInstanceEnemyNum)
        {
            Schedule(nameof(DeadEnemyInstance), SpawnInterval);
        }
    }

    /// <summary>An item carrier's drop: a kind by a roll of 0 to 99, shown for 2 s and picked up on the next frame.</summary>
    public void DropItem()
    {
        var kind = PickupKind.ForRoll(Random.Range(0, 100));
        PlaySound(kind switch
        {
            PickupKind.PICKUP_GOLD => SeIndex.SE_GOLD,
            PickupKind.PICKUP_SUPER_TIME => SeIndex.SE_SPECIAL,
            _ => SeIndex.SE_ITEM,
        });
        var drops = setting?.dropItem ?? [];
        if (kind < drops.Length && drops[kind] is { } template)
        {
            var position = Transform.Position;
            Runtime.Destroy(Runtime.Instantiate(template, new Vector3(position.X, 1f, position.Z), template.Transform.Rotation), 2f);
        }
        Schedule("GetItem" + kind, 0f);
    }

    public void GetItem0() => AddHeroineAmmo();

    public void GetItem1()
    {
        GlobalParam.GateHP += (int)(GlobalParam.MaxGateHP * 0.25f);
        if (GlobalParam.GateHP > GlobalParam.MaxGateHP)
        {
            GlobalParam.GateHP = GlobalParam.MaxGateHP;
        }
    }

    public void GetItem2() => GlobalParam.haveGold += GetState.GetEnemyGold(0) * (GlobalParam.stageNum + 40);

    public void GetItem3() => StartHeroineSuperTime();
}
