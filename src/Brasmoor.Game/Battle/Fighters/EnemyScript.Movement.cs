/*
 * Drives a fighter's motion one frame at a time, starting from FrameStep, which sorts the fighter
 * into dead, held, knocked back, following a target or walking without one. A walk takes two
 * phases: SetMoveData prepares the pattern's speeds, angles and random offsets and turns MoveFlg
 * on, and DoMove then carries out a step on later frames. MoveFlg is stored in the animator, so
 * the animation and this logic share one state. Most patterns set the rigid body's velocity, while
 * the return to a post and the x limits write positions directly.
 */
using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The per-frame step: facing, walking by <see cref="MoveType"/>, the x limits and the end of a rush.</summary>
public sealed partial class EnemyScript
{
    /// <summary>The highest pitch an up-and-down aimer takes, in degrees.</summary>
    private const float MaxPitch = 30f;

    /// <summary>How close to its post a melee soldier counts as back.</summary>
    private const float PostReach = 0.1f;

    /// <summary>How far short of z 15 the advancing movers stop, at most.</summary>
    private const float AdvanceStopZ = 15f;

    private float DeltaTime => Runtime.Time.DeltaTime;

    private bool MoveFlg
    {
        // Without an animator this reads false and writes are dropped, so such a fighter never
        // counts as walking.
        get => animeter?.GetBool("MoveFlg") ?? false;
        set => animeter?.SetBool("MoveFlg", value);
    }

    /// <summary>Attacking while either attack flag of the animation is on.</summary>
    private bool IsAttacking => animeter is { } a && (a.GetBool("AttackFlg1") || a.GetBool("AttackFlg2"));

    private Vector3 Velocity
    {
        set
        {
            if (rigitBody is not null)
            {
                rigitBody.Velocity = value;
            }
        }
    }

    /// <summary>The current target; a target that has been destroyed is dropped and reads as none.</summary>
    private Transform? Target
    {
        get
        {
            // Reading the property also clears the stored field, so a destroyed target cannot
            // linger; a null target does not match the pattern and is returned as it is.
            if (nowTarget is { Object.IsAlive: false })
            {
                nowTarget = null;
            }

            return nowTarget;
        }
    }

    private void FrameStep()
    {
        if (deadFlg)
        {
            HpBarAfterDeath();
            return;
        }
        // This test comes before the knock-back one, so a held fighter is stopped even in the
        // middle of a push. During knock-back alone nothing here writes velocity, which lets the
        // impulse act until OffHitDamage ends it. The attack timer advances in neither case.
        if (flosenFlg || shautFlg)
        {
            Velocity = Vector3.Zero;
        }
        else if (!hitBackFlg)
        {
            attackAddTime += DeltaTime;
            if (Target is { } target)
            {
                FollowTarget(target);
            }
            else if (animeter is not null)
            {
                WalkWithoutTarget();
            }
        }
        HpBarFollow();
    }

    private void FollowTarget(Transform target)
    {
        FaceTarget(target);
        // With attackRangeFlg set, type 1 stands still and other types keep their movement
        // pattern. Without it, type 2 advances at once, while the rest spend a frame in
        // SetMoveData and advance on the next if that turned MoveFlg on.
        var attackMoveType = Table[enemyID, EnemyRow.attackMoveType];
        if (attackRangeFlg && attackMoveType == 1)
        {
            Velocity = Vector3.Zero;
            MoveFlg = false;
        }
        else if (attackRangeFlg)
        {
            DoMove();
        }
        else if (attackMoveType == 2 || MoveFlg)
        {
            Velocity = Transform.Forward * moveSpeed;
        }
        else
        {
            SetMoveData();
            Velocity = Vector3.Zero;
        }
    }

    private void WalkWithoutTarget()
    {
        if (!MoveFlg)
        {
            SetMoveData();
            return;
        }
        DoMove();
        // Runs once per fighter: for example, it approaches at 5 and takes the speed kept in
        // tmpMoveSpeed after first stepping below z 52. Rush enemies and item carriers start with
        // speedInFlg set and skip this.
        if (!speedInFlg && Transform.Position.Z < ApproachEndZ)
        {
            speedInFlg = true;
            moveSpeed = tmpMoveSpeed;
        }
    }

    private void FaceTarget(Transform target)
    {
        if (gateAttackFlg || bossFlg)
        {
            FaceYaw(180f);
            return;
        }
        var position = Transform.Position;
        if (!undarLookFlg)
        {
            var goal = target.Position;
            // Aiming at the fighter's own height turns it by yaw alone, so a higher or lower
            // target does not tilt the body.
            Transform.LookAt(new Vector3(goal.X, position.Y, goal.Z));
            return;
        }
        Transform.LookAt(target.Position);
        var angles = Transform.EulerAngles;
        if (angles.X > MaxPitch)
        {
            Transform.EulerAngles = angles with { X = MaxPitch };
        }
    }

    private void FaceYaw(float yaw) => Transform.EulerAngles = new Vector3(0f, yaw, 0f);

    /// <summary>Begins walking, unless the fighter stays put or is attacking.</summary>
    public void SetMoveData()
    {
        if (moveType == MoveType.MOVE_STAY || IsAttacking)
        {
            return;
        }

        if (moveType == MoveType.MOVE_HOLD_POST)
        {
            // Standing on its post with no target, the fighter must not start walking, or
            // ReturnToPost would switch the walk off again and the two would alternate.
            if (Target is not null || Vector3.Distance(Transform.Position, defoltVec) > PostReach)
            {
                MoveFlg = true;
            }

            return;
        }

        MoveFlg = true;
        playerLookFlg = defoltplayerLookFlg;
        switch (moveType)
        {
            case MoveType.MOVE_SIDEWAYS:
                sideMoveRot = sideMoveFlg ? -90 : 90;
                // Taking the absolute value first makes repeated calls harmless: with sideMoveFlg
                // set, -3 stays -3 instead of flipping back to 3. The sign must agree with the yaw
                // chosen above.
                moveSpeed = sideMoveFlg ? -MathF.Abs(moveSpeed) : MathF.Abs(moveSpeed);
                break;
            case MoveType.MOVE_WEAVE or MoveType.MOVE_FAST_WEAVE:
                // Shifts the sway's phase by up to one radian, so fighters that start together
                // drift apart in rhythm.
                sin += Random.Range(-1f, 1f);
                break;
            case MoveType.MOVE_ADVANCE_SWAY:
                if (enemyID != 27)
                {
                    // Added to AdvanceStopZ, this puts the end of the advance between z 13.5 and
                    // 21.5. Enemy 27 keeps the offset it already has.
                    randZPos = Random.Range(-1.5f, 6.5f);
                }

                break;
            case MoveType.MOVE_ADVANCE_JUMP:
                // Fixed from the speed at the start of the walk; a later change of moveSpeed does
                // not reach it until SetMoveData runs again.
                sideMoveSpeed = moveSpeed * 2.5f;
                randZPos = Random.Range(-1.5f, 6.5f);
                if (Random.Range(0, 2) == 0)
                {
                    sideMoveSpeed = -sideMoveSpeed;
                }

                break;
        }
    }

    /// <summary>One step of the movement pattern, then the x limits.</summary>
    public void DoMove()
    {
        // Set before the switch because some patterns turn it off again, such as a return that has
        // reached its post.
        MoveFlg = true;
        var z = Transform.Position.Z;
        switch (moveType)
        {
            case MoveType.MOVE_STRAIGHT:
                FaceYaw(180f);
                if (gateAttackFlg)
                {
                    MoveFlg = false;
                }
                else
                {
                    Velocity = new Vector3(0f, 0f, -moveSpeed);
                }

                break;
            case MoveType.MOVE_SIDEWAYS:
                FaceYaw(sideMoveRot);
                Velocity = new Vector3(moveSpeed, 0f, 0f);
                break;
            case MoveType.MOVE_CHASE_HEROINE:
                // Only picks the target; the chase itself is done by FollowTarget from the next
                // frame. With no heroine the target stays empty and this is tried again.
                nowTarget = Heroine;
                break;
            case MoveType.MOVE_HOLD_POST:
                ReturnToPost();
                break;
            case MoveType.MOVE_WEAVE:
                Weave(1f, 2f);
                break;
            case MoveType.MOVE_FAST_WEAVE:
                Weave(3f, 6f);
                break;
            // The guarded cases handle the advance, and the plain ones below take over past the
            // stop line. With randZPos at 2, the fighter walks straight while z is above 17, then
            // sways or jumps.
            case MoveType.MOVE_ADVANCE_SWAY when z > randZPos + AdvanceStopZ:
            case MoveType.MOVE_ADVANCE_JUMP when z > randZPos + AdvanceStopZ:
                FaceYaw(180f);
                Velocity = new Vector3(0f, 0f, -moveSpeed);
                break;
            case MoveType.MOVE_ADVANCE_SWAY:
                sin += DeltaTime;
                FaceYaw(180f);
                // The phase grows by one radian a second, so the sideways path swings about 2.5 to
                // either side over roughly 6.3 seconds.
                Velocity = new Vector3(2.5f * MathF.Cos(sin), 0f, 0f);
                break;
            case MoveType.MOVE_ADVANCE_JUMP:
                Jump();
                break;
        }
        KeepWithinXLimits();
    }

    private void ReturnToPost()
    {
        if (Target is not null)
        {
            return;
        }

        var position = Transform.Position;
        if (Vector3.Distance(position, defoltVec) > PostReach)
        {
            Transform.LookAt(defoltVec);
            var toPost = defoltVec - position;
            var step = moveSpeed * DeltaTime;
            // A step longer than the remaining distance lands exactly on the post: 0.3 away with a
            // step of 0.5 gives defoltVec, where a full step would overshoot and turn back.
            var moved = toPost.Length() <= step ? defoltVec : position + Vector3.Normalize(toPost) * step;
            if (rigitBody is not null)
            {
                rigitBody.Position = moved;
            }
            else
            {
                Transform.Position = moved;
            }

            return;
        }
        FaceYaw(0f);
        ResetStasu();
    }

    private void Weave(float pace, float sway)
    {
        // The swing's reach is sway divided by pace, so both weaves cover about 2 to either side
        // (2/1 and 6/3), the fast one in a third of the time.
        sin += pace * DeltaTime;
        FaceYaw(180f);
        if (!gateAttackFlg)
        {
            Velocity = new Vector3(sway * MathF.Cos(sin), 0f, -moveSpeed);
        }
    }

    private void Jump()
    {
        // The first phase moves sideways until the call scheduled 0.2 to 0.4 seconds ahead sets
        // this flag; from then on the fighter charges forward at four times moveSpeed.
        if (suiheiidouFlg)
        {
            FaceYaw(180f);
            Velocity = new Vector3(0f, 0f, -4f * moveSpeed);
            return;
        }
        animeter?.Play("Jump");
        Velocity = new Vector3(sideMoveSpeed, 0f, 0f);
        Schedule(nameof(OnsuiheiidouFlg), 0.3f + Random.Range(-0.1f, 0.1f));
    }

    public void OnsuiheiidouFlg() => suiheiidouFlg = true;

    /// <summary>End of a rush: the fighter turns to walk straight ahead at the same speed.</summary>
    public void OffZombieRushFlg()
    {
        // Clearing this also puts the fighter back under the x limits, which a rush ignores.
        ZombieRushFlg = false;
        if (sideMoveFlg)
        {
            sideMoveFlg = false;
            // A leftward rush holds a negative speed, and MOVE_STRAIGHT negates moveSpeed itself.
            // Turning -3 into 3 here keeps the walk heading toward lower z.
            moveSpeed = -moveSpeed;
        }
        moveType = MoveType.MOVE_STRAIGHT;
    }

    /// <summary>Blinks the body collider for as long as the fighter exists.</summary>
    public IEnumerator ColliderSwich()
    {
        while (true)
        {
            if (col is not null)
            {
                col.Enabled = !col.Enabled;
            }

            // Each state lasts half of attackTime, so an attackTime of 2 gives one second on and
            // one second off.
            yield return Wait.For(attackTime * 0.5f);
        }
    }

    /// <summary>Turns the three animation flags off and stops the body.</summary>
    public void ResetStasu()
    {
        if (animeter is not null)
        {
            animeter.SetBool("MoveFlg", false);
            animeter.SetBool("AttackFlg1", false);
            animeter.SetBool("AttackFlg2", false);
        }
        Velocity = Vector3.Zero;
    }

    private void KeepWithinXLimits()
    {
        // A missing array or one with fewer than two entries means no limits. Otherwise the first
        // entry must not exceed the second, since Math.Clamp throws on a reversed range.
        if (ZombieRushFlg || itemDropEnemyFlg || XLimits is not { Length: >= 2 } limits)
        {
            return;
        }

        var position = Transform.Position;
        var x = Math.Clamp(position.X, limits[0], limits[1]);
        if (x != position.X)
        {
            Transform.Position = position with { X = x };
        }
    }
}
