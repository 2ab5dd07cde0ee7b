using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Creating and starting a fighter, and loading its stats from its table row.</summary>
public sealed partial class EnemyScript
{
    private static IRandomSource Random => GameServices.Random;

    /// <summary>The deferred start of a fighter whose template sets <see cref="StartWaitFlg"/>; its animation calls it.</summary>
    public void OnStart()
    {
        DoStart();
        Schedule(nameof(OffFlease), 1f);
    }

    /// <summary>Releases the fighter, unless a freeze holds it.</summary>
    public void OffFlease()
    {
        if ((animeter?.Speed ?? 1f) > 0f)
        {
            flosenFlg = false;
        }
    }

    public void DoStart()
    {
        statsuChange = new int[StatusSlot.COUNT];
        GetEnemyData();
        if (moveType == MoveType.MOVE_CHASE_HEROINE)
        {
            nowTarget = Heroine;
        }

        if (targetCheckCollider is not null)
        {
            StartRoutine(nameof(TargetCheck));
        }

        if (itemDropEnemyFlg)
        {
            Runtime.Destroy(Object, 8f);
        }

        SetBodyColliders(true);
    }

    public void GetEnemyData()
    {
        var s = PlayerFlg ? GetSoldierData() : GetEnemyRowData();
        var row = Table;
        maxAttackNum = row[enemyID, EnemyRow.maxAttackNum];
        MaxHP = (int)s[0];
        ATK = (int)s[1];
        if (ZombieRushFlg || itemDropEnemyFlg)
        {
            speedInFlg = true;
            moveSpeed = s[2];
        }
        else
        {
            moveSpeed = ApproachSpeed;
            tmpMoveSpeed = s[2];
        }
        attackTime = s[3];
        attackAddTime = s[3];
        HP = MaxHP;
        AttackDistance = s[4];
        moveType = row[enemyID, EnemyRow.moveType];
        if (ZombieRushFlg)
        {
            moveType = MoveType.MOVE_SIDEWAYS;
            Schedule(nameof(OffZombieRushFlg), 2f + Random.Range(-0.25f, 0f));
        }
        if (speedBairitu != 0f)
        {
            moveSpeed *= speedBairitu;
        }

        animeter?.SetFloat("animeSpeed", moveSpeed);
        defoltplayerLookFlg = playerLookFlg;
        defoltVec = Transform.Position;
        if (enemyType == Brasmoor.Game.enemyType.BLINKING)
        {
            StartRoutine(nameof(ColliderSwich));
        }
    }

    /// <summary>The speed every fighter but a rush enemy or an item carrier walks at until it first walks below z 52.</summary>
    public const float ApproachSpeed = 5f;

    // Columns of the soldier table that differ from the enemy row layout.
    private const int SoldierEnemyTypeColumn = 14;
    private const int SoldierKnockBackColumn = 23;

    /// <summary>The depth below which a fighter walking without a target changes to its own speed.</summary>
    public const float ApproachEndZ = 52f;

    private float[] GetEnemyRowData()
    {
        var row = EnemyData.EnemyDatas;
        tmpDatas = row;
        var s = GetState.GetEnemyStatsu(enemyID);
        hitBackKeisuu = row[enemyID, EnemyRow.hitBackKeisuu] / 100f;
        s[0] *= bairitu;
        s[2] *= randamSpeed;
        if (row[enemyID, EnemyRow.koukaID] != -1 && sutastuChangeScript is not null)
        {
            sutastuChangeScript.koukaID = row[enemyID, EnemyRow.koukaID];
            sutastuChangeScript.koukaNum = row[enemyID, EnemyRow.koukaNum];
        }
        var gate = row[enemyID, EnemyRow.gateATK];
        gateATK = gate + (int)(gate * SaveStore.GetInt(SaveKeys.DifficultLevel) * 0.15f);
        hitEffType = row[enemyID, EnemyRow.hitEffType];
        return s;
    }

    private float[] GetSoldierData()
    {
        var row = PlayerData.NPCDatas;
        tmpDatas = row;
        enemyType = row[enemyID, SoldierEnemyTypeColumn];
        var s = GetState.GetNPCStatsu(enemyID);
        statsuChange[StatusSlot.STATUS_REGEN] = GlobalParam.rericAbirty[RericAbirtyKind.UNIT_REGEN];
        hitBackKeisuu = row[enemyID, SoldierKnockBackColumn] / 100f;
        if (enemyID == UnitType.SANDBAG)
        {
            hitEffType = HitEffectKind.HIT_GATE;
        }

        return s;
    }

    /// <summary>Creation set-up: held with the body collider off; an enemy draws its size and speed factors and its look.</summary>
    private void SetUpCreation()
    {
        if (col is not null)
        {
            col.Enabled = false;
        }

        flosenFlg = true;
        if (!PlayerFlg)
        {
            bairitu = Random.Range(0.9f, 1.1f);
            randamSpeed = Random.Range(0.9f, 1.1f);
            Transform.LocalScale *= bairitu;
            SetShieldCollider(false);
        }
        if (castamZombieFlg)
        {
            randamSpeed += Random.Range(-0.1f, 0.15f);
            if (zombieObj.Length > 0)
            {
                zombieObj[0]?.Hide();
                zombieObj[Random.Range(0, zombieObj.Length)]?.Show();
            }
        }
    }

    private void SetBodyColliders(bool on)
    {
        if (col is not null)
        {
            col.Enabled = on;
        }

        SetShieldCollider(on);
    }

    private void SetShieldCollider(bool on)
    {
        if (shealdScript is { IsAlive: true } && shealdScript.Find<Collider>() is { } shield)
        {
            shield.Enabled = on;
        }
    }

    /// <summary>The table this fighter reads; the right one even before its start has loaded it.</summary>
    private int[,] Table => tmpDatas ?? (PlayerFlg ? PlayerData.NPCDatas : EnemyData.EnemyDatas);

    /// <summary>The heroine's transform, or null when the scene has none.</summary>
    private Transform? Heroine => setting?.playerControoler is { IsAlive: true } heroine ? heroine.Transform : null;
}
