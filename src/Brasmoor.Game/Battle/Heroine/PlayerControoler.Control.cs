/*
 * Runs the heroine's control each frame while the game step is GAME: the stored mode picks one
 * handler, which moves, aims, charges or starts shots, and the charge gauge is refreshed last.
 * Automatic mode also relies on a repeating sweep that grows the search sphere and on a trigger
 * callback that keeps the enemy it touches as the target, which the frame code then turns toward.
 * Reticle drags arrive as separate events and count only in drag mode. HoldsStill, built from the
 * skill flags, tells the handlers when a held touch may not move her.
 */
using System.Collections;
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The per-frame control: the three control modes, moving, aiming, automatic targeting and drags.</summary>
public sealed partial class PlayerControoler
{
    /// <summary>
    /// The three mode numbers are stored under SaveKeys.AutoMode, so renumbering them changes what
    /// an existing save selects. Any other stored value runs no handler, only the gauge.
    /// </summary>
    public const int DragMode = 0;
    public const int AutomaticMode = 1;
    public const int TapAimMode = 2;

    /// <summary>
    /// Share of the remaining turn taken per call: 50 degrees off becomes 40, then 32, so the turn
    /// slows as it closes in.
    /// </summary>
    private const float TurnShare = 0.2f;
    private const float AimRayLength = 80f;
    private const float MarkerHeight = 1f;
    private const float MarkerMinDepth = -3f;
    /// <summary>
    /// With the next two values, the sphere grows by 0.1 every 0.05 s and starts over past 1.5, so
    /// a full sweep takes about 0.75 s.
    /// </summary>
    private const float SearchTick = 0.05f;
    private const float SearchGrowth = 0.1f;
    private const float SearchMaxScale = 1.5f;

    /// <summary>A running skill holds the heroine still unless it waits for its aim or lets her move.</summary>
    private bool HoldsStill => skillDoFlg && !shotPosSarcheFlg && !skillMoveFlg;

    /// <summary>The automatic target, or null once its fighter has been destroyed.</summary>
    private Transform? LiveTarget => nowTarget is { Object.IsAlive: true } ? nowTarget : null;

    protected override void OnFrame()
    {
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME)
        {
            GlobalParam.moveFlg = true;
            return;
        }
        var held = Runtime.Pointer.IsHeld;
        switch (SaveStore.GetInt(SaveKeys.AutoMode))
        {
            case DragMode:
                DragControl(held);
                break;
            case AutomaticMode:
                AutomaticControl(held);
                break;
            case TapAimMode:
                TapAimControl(held);
                break;
        }
        // Runs after the handler, so a charge shot released this frame uses the level worked out
        // last frame, and the gauge then shows the charge that is left.
        ShowChageBar();
    }

    /// <summary>Moves the heroine sideways toward <paramref name="hitPosX"/> at the follow speed.</summary>
    public void playerControl(float hitPosX)
    {
        var position = Transform.Position;
        // The clamp limits the step to the remaining distance: a long frame lands on hitPosX
        // instead of overshooting it.
        var x = position.X + (hitPosX - position.X) * Math.Clamp(moveSpeed * Runtime.Time.DeltaTime, 0f, 1f);
        Transform.Position = position with { X = x };
        // Positive means a step toward smaller x, which plays Move1. The animation speeds up only
        // beyond 0.2 units in a frame: 0.4 gives speed 2, anything up to 0.2 gives 1.
        var moved = position.X - x;
        animeter?.Play(moved > 0f ? "Move1" : "Move2");
        animeter?.SetFloat("animeSpeed", Math.Max(5f * Math.Abs(moved), 1f));
    }

    /// <summary>The automatic-mode button: switches automatic targeting on, or back to the chosen scheme.</summary>
    public void AutoButton()
    {
        if (SaveStore.GetInt(SaveKeys.AutoMode) == AutomaticMode)
        {
            StopRoutine(nameof(AutoPlay));
            autoSarchObj?.Hide();
            ColorAutoButton(0);
            // Switching on overwrote AutoMode, so the way back comes from ControoleType: 0 returns
            // to drag, anything else to tap aim.
            SaveStore.SetInt(SaveKeys.AutoMode, SaveStore.GetInt(SaveKeys.ControoleType) != 0 ? TapAimMode : DragMode);
        }
        else
        {
            SaveStore.SetInt(SaveKeys.AutoMode, AutomaticMode);
            StartAutomaticTargeting();
        }
        // Dropped in both directions, so a target found before the press is not carried into the
        // new mode.
        nowTarget = null;
    }

    /// <summary>
    /// A day that begins in automatic mode begins as a press that switched it on: the lamp lit and the sweep
    /// running, so that the first press switches it off as the lamp promises.
    /// </summary>
    protected override void OnSceneStart()
    {
        // Started in every mode, because the button can switch to automatic later and AimRotation
        // then needs the target's observed velocity.
        StartRoutine(nameof(WatchTarget));
        if (SaveStore.GetInt(SaveKeys.AutoMode) == AutomaticMode)
        {
            StartAutomaticTargeting();
            nowTarget = null;
        }
    }

    private void StartAutomaticTargeting()
    {
        if (autoSarchObj is not null)
        {
            autoSarchObj.Show();
            autoSarchObj.Transform.LocalScale = Vector3.Zero;
        }
        StartRoutine(nameof(AutoPlay));
        ColorAutoButton(1);
    }

    /// <summary>The charge-shot button of tap-aim mode.</summary>
    public void SkillShotButton()
    {
        if (SaveStore.GetInt(SaveKeys.AutoMode) != TapAimMode)
        {
            return;
        }
        DoChageShot();
        onButtonFlg = false;
    }

    /// <summary>The search sweep of automatic mode: the search sphere grows until a target is found.</summary>
    private IEnumerator AutoPlay()
    {
        while (true)
        {
            if (LiveTarget is null)
            {
                if (autoSarchObj is not null)
                {
                    autoSarchObj.Show();
                    var scale = autoSarchObj.Transform.LocalScale + new Vector3(SearchGrowth);
                    autoSarchObj.Transform.LocalScale = scale.X > SearchMaxScale ? Vector3.Zero : scale;
                }
            }
            else
            {
                autoSarchObj?.Hide();
                // Flips on each pass, so the dead check runs on every second one, about every 0.1
                // s. It catches a fighter marked dead whose object still exists; a destroyed one
                // already fails LiveTarget.
                chakeTargetFlg = !chakeTargetFlg;
                if (chakeTargetFlg && nowTarget!.Object.FindInParents<EnemyScript>() is { deadFlg: true })
                {
                    nowTarget = null;
                }
            }
            yield return Wait.For(SearchTick);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != "Enemy" || LiveTarget is not null)
        {
            return;
        }
        // The target is the transform that carries EnemyScript, not the touched collider's.
        // Fighters with itemDropEnemyFlg set are passed over.
        if (other.Object.FindInParents<EnemyScript>() is { itemDropEnemyFlg: false } enemy)
        {
            nowTarget = enemy.Transform;
            if (autoSarchObj is not null)
            {
                // Back to nothing, so that once this target is gone the next sweep grows from zero
                // and meets near enemies first.
                autoSarchObj.Transform.LocalScale = Vector3.Zero;
            }
        }
    }

    public void OnDraggingStart(DragEvent drag)
    {
        if (SaveStore.GetInt(SaveKeys.AutoMode) == DragMode)
        {
            tmpPos = drag.Position;
        }
    }

    public void OnDragging(DragEvent drag)
    {
        if (SaveStore.GetInt(SaveKeys.AutoMode) != DragMode || dragObj1 is null)
        {
            return;
        }
        // tmpPos stays at the press point during the drag, so each event adds the whole offset
        // from there, limited by maxSpeed. With moveSpeed 10 and maxSpeed 0.5, 3 to the right
        // moves dragObj1 by 0.3 and 20 by 0.5. moveSpeed divides here but multiplies in
        // playerControl, so raising it slows the reticle and quickens the heroine.
        var step = Math.Clamp((drag.Position.X - tmpPos.X) / moveSpeed, -maxSpeed, maxSpeed);
        var position = dragObj1.Position + new Vector3(step, 0f, 0f);
        if (position.X >= maxRightXPos)
        {
            position.X = maxRightXPos;
        }
        else if (position.X <= maxLeftXPos)
        {
            position.X = maxLeftXPos;
        }
        dragObj1.Position = position;
    }

    private void DragControl(bool held)
    {
        if (!held)
        {
            // ChargeStep sets the flag while a touch is held, so the release tries the charge shot
            // once, on the first frame without a touch.
            if (onButtonFlg)
            {
                DoChageShot();
                onButtonFlg = false;
            }
            animeter?.SetFloat("animeSpeed", 1f);
            animeter?.Play("Move0");
            RegenerationStep();
            return;
        }
        if (HoldsStill)
        {
            GlobalParam.moveFlg = false;
            FireStep();
            return;
        }
        if (mainCamera is not null)
        {
            // The pointer is projected at the heroine's own distance from the camera; another
            // depth would give a different world x to follow.
            var depth = Vector3.Distance(Transform.Position, mainCamera.Transform.Position);
            playerControl(mainCamera.ScreenToWorld(new Vector3(PointerOnScreen(), depth)).X);
        }
        GlobalParam.moveFlg = true;
        // A skill that lets her move gets this far: she follows the finger but neither charges nor
        // fires until it ends.
        if (skillDoFlg)
        {
            return;
        }
        ChargeStep();
        FireStep();
    }

    private void AutomaticControl(bool held)
    {
        TurnToTarget();
        if (held)
        {
            HeldWithoutAim();
            return;
        }
        // With no arrows left the flag stays set, so the release waits and the charge shot is
        // tried once the arrows are refilled.
        if (onButtonFlg && bulletNum >= 1)
        {
            DoChageShot();
            onButtonFlg = false;
        }
        // Ordinary volleys come from the attack animation's event in this mode, which is why
        // FireStep is not called.
        animeter?.SetBool("AttackFlg", true);
    }

    private void TapAimControl(bool held)
    {
        TurnToTarget();
        if (!held)
        {
            animeter?.SetBool("AttackFlg", true);
        }
        else if (HoldsStill)
        {
            GlobalParam.moveFlg = false;
        }
        else
        {
            MoveMarker();
            GlobalParam.moveFlg = true;
            if (targetPos is not null)
            {
                // Comes after TurnToTarget, so while a touch is held the tap-aim point wins over a
                // target.
                Transform.LookAt(targetPos.Position);
            }
        }
        // Charging needs no touch in this mode, and lifting the finger does not release it;
        // SkillShotButton does.
        if (!skillDoFlg)
        {
            ChargeStep();
        }
    }

    private void HeldWithoutAim()
    {
        if (HoldsStill)
        {
            GlobalParam.moveFlg = false;
            return;
        }
        GlobalParam.moveFlg = true;
        if (!skillDoFlg)
        {
            ChargeStep();
        }
    }

    private void TurnToTarget()
    {
        if (LiveTarget is not { } target)
        {
            return;
        }
        var toward = target.Position - Transform.Position;
        // A target at her own position gives no direction to look in, so she keeps her facing.
        if (toward.LengthSquared() > 1e-12f)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Transform.LookRotation(toward, Vector3.UnitY), TurnShare);
        }
    }

    /// <summary>Puts the tap-aim marker on the ground under the finger; anything else under it leaves the marker.</summary>
    private void MoveMarker()
    {
        if (mainCamera is null || targetObj is null)
        {
            return;
        }
        var ray = mainCamera.ScreenPointToRay(PointerOnScreen());
        if (Runtime.Physics.RayCast(ray.Origin, ray.Direction, AimRayLength, mask, out var hit) && hit.Tag == "Ground")
        {
            // The height is fixed and z is held at -3 or more: a hit at z -5 puts the marker at
            // -3.
            targetObj.Position = new Vector3(hit.Point.X, MarkerHeight, Math.Max(hit.Point.Z, MarkerMinDepth));
        }
    }

    private void ColorAutoButton(int index)
    {
        // Index 0 is the unlit colour and 1 the lit one; with too few colours both graphics keep
        // the colour they have.
        if (index >= autoButotnColor.Length)
        {
            return;
        }
        if (autoButton is not null)
        {
            autoButton.Color = autoButotnColor[index];
        }
        if (autoButtonImage is not null)
        {
            autoButtonImage.Color = autoButotnColor[index];
        }
    }

    /// <summary>The pointer in the host's screen pixels, which cameras measure in.</summary>
    private Vector2 PointerOnScreen() => Runtime.Pointer.Position * Runtime.ScreenSize / ReferenceSpace.Size;
}
