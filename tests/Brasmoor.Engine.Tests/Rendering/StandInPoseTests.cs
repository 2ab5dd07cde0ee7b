/*
 * Checks the path from an animation state's name to the placement of each part of a model:
 * ActionFor turns the name into a motion, For turns the motion and a time from 0 to 1 into a
 * ModelPose, and PartTransform applies that pose to one part of a ModelShape. Y is up and Z is
 * forward, and angles are in radians. Motions are mostly checked by sign and symmetry, so
 * amplitudes can be tuned; the geometry tests compare exact points within a small tolerance.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class StandInPoseTests
{
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// The match depends on case and position: "idle" and "Home_idle" walk but "Idle" rests, and
    /// "Attack1" attacks but "GateAttack" rests. Unknown and empty names fall back to Rest instead
    /// of failing.
    /// </summary>
    [Theory]
    [InlineData("Move0", PoseAction.Walk)]
    [InlineData("Walk", PoseAction.Walk)]
    [InlineData("idle", PoseAction.Walk)]
    [InlineData("Home_idle", PoseAction.Walk)]
    [InlineData("Attack1", PoseAction.Attack)]
    [InlineData("Attack2", PoseAction.Attack)]
    [InlineData("Hit0", PoseAction.Hit)]
    [InlineData("Dead", PoseAction.Dead)]
    [InlineData("Dead3", PoseAction.Dead)]
    [InlineData("Jump", PoseAction.Jump)]
    [InlineData("Shaut", PoseAction.Rest)]
    [InlineData("Reload", PoseAction.Rest)]
    [InlineData("GateAttack", PoseAction.Rest)]
    [InlineData("Idle", PoseAction.Rest)]
    [InlineData("", PoseAction.Rest)]
    public void The_state_name_says_which_motion_is_shown(string state, PoseAction expected) =>
        Assert.Equal(expected, StandInPose.ActionFor(state));

    [Theory]
    [InlineData(PoseAction.Rest)]
    [InlineData(PoseAction.Walk)]
    [InlineData(PoseAction.Attack)]
    [InlineData(PoseAction.Hit)]
    [InlineData(PoseAction.Jump)]
    [InlineData(PoseAction.Dead)]
    public void Every_motion_starts_at_rest_and_only_a_death_ends_elsewhere(PoseAction action)
    {
        // Starting and ending at rest lets a motion loop, or give way to another, without a jump
        // in the pose.
        AssertPose(default, StandInPose.For(action, 0f));
        var end = action == PoseAction.Dead ? new ModelPose { Lean = -MathF.PI / 2f } : default;
        AssertPose(end, StandInPose.For(action, 1f));
        // Out of range or broken times hold the nearest end.
        AssertPose(end, StandInPose.For(action, 7f));
        // NaN gives the starting pose, even for Dead, so a broken time cannot spread NaN into the
        // transforms.
        AssertPose(default, StandInPose.For(action, float.NaN));
    }

    [Fact]
    public void A_walk_swings_legs_and_arms_in_turn_and_dips_at_a_full_stride()
    {
        var quarter = StandInPose.For(PoseAction.Walk, 0.25f);
        Assert.True(quarter.LegL > 0f && quarter.LegR < 0f, "the left leg is forward, the right one back");
        Assert.Equal(quarter.LegL, -quarter.LegR, Tolerance);
        Assert.True(quarter.ArmL < 0f && quarter.ArmR > 0f, "each arm swings against its leg");
        Assert.True(quarter.Offset.Y < 0f, "the body is lowest with the legs apart");

        // Halfway through the cycle the legs pass each other, so the swing and the dip are both
        // back to zero.
        var half = StandInPose.For(PoseAction.Walk, 0.5f);
        Assert.Equal(0f, half.LegL, Tolerance);
        Assert.Equal(0f, half.Offset.Y, Tolerance);

        // The second half mirrors the first: the right leg now stands where the left one stood,
        // while the dip is the same for both strides.
        var threeQuarters = StandInPose.For(PoseAction.Walk, 0.75f);
        Assert.Equal(quarter.LegL, threeQuarters.LegR, Tolerance);
        Assert.Equal(quarter.Offset.Y, threeQuarters.Offset.Y, Tolerance);
    }

    [Fact]
    public void An_attack_winds_up_then_strikes_with_a_lunge_forward()
    {
        // The lunge must not have begun at 0.3, so only the arm moves during the wind-up.
        var windUp = StandInPose.For(PoseAction.Attack, 0.3f);
        Assert.True(windUp.ArmR < -0.5f, "the weapon arm is drawn back first");
        Assert.Equal(0f, windUp.Offset.Z, Tolerance);

        var strike = StandInPose.For(PoseAction.Attack, 0.55f);
        Assert.True(strike.ArmR > 1f, "then swung over to the front");
        Assert.True(strike.Offset.Z > 0.2f && strike.Lean > 0f, "while the body lunges and leans forward");
    }

    [Fact]
    public void A_hit_flinches_backwards_and_a_jump_peaks_halfway()
    {
        var flinch = StandInPose.For(PoseAction.Hit, 0.2f);
        Assert.True(flinch.Offset.Z < 0f && flinch.Lean < 0f && flinch.Head < 0f, "body back, leaning back, head thrown back");

        var peak = StandInPose.For(PoseAction.Jump, 0.5f).Offset.Y;
        Assert.True(peak > 0.3f);
        Assert.True(StandInPose.For(PoseAction.Jump, 0.25f).Offset.Y < peak);
        // Rise and fall are symmetric about the peak at 0.5.
        Assert.Equal(StandInPose.For(PoseAction.Jump, 0.25f).Offset.Y, StandInPose.For(PoseAction.Jump, 0.75f).Offset.Y, Tolerance);
    }

    [Fact]
    public void Parts_swing_about_their_joints_and_the_whole_model_tips_about_its_feet()
    {
        // The part numbers passed to PivotOf and PartTransform below are positions in this list: 0
        // leg, 1 head, 2 right arm, 3 weapon, 4 body. Reordering the parts breaks those checks.
        var shape = new ModelShape(
        [
            new ModelPart(PrimitiveKind.Box, PosePart.LegL, new Vector3(0.2f, 0.5f, 0f), new Vector3(0.2f, 1f, 0.2f), Color.White),
            new ModelPart(PrimitiveKind.Sphere, PosePart.Head, new Vector3(0f, 1.6f, 0f), new Vector3(0.4f), Color.White),
            new ModelPart(PrimitiveKind.Capsule, PosePart.ArmR, new Vector3(0.3f, 1.1f, 0f), new Vector3(0.1f, 0.6f, 0.1f), Color.White),
            new ModelPart(PrimitiveKind.Cylinder, PosePart.Weapon, new Vector3(0.3f, 0.8f, 0f), new Vector3(0.05f, 1f, 0.05f), Color.White),
            new ModelPart(PrimitiveKind.Box, PosePart.Body, new Vector3(0f, 1.1f, 0f), new Vector3(0.5f, 0.6f, 0.3f), Color.White),
        ]);
        // Centre height 0.5 plus half the part's height of 1 gives 1.
        Assert.Equal(new Vector3(0.2f, 1f, 0f), shape.PivotOf(0));    // hip: the leg's top
        // Centre height 1.6 less half of 0.4 gives 1.4.
        Assert.Equal(new Vector3(0f, 1.4f, 0f), shape.PivotOf(1));    // neck: the head's bottom
        Assert.Equal(shape.PivotOf(2), shape.PivotOf(3));             // the weapon turns at the right shoulder

        // A leg swung forward a quarter turn points its foot straight ahead at hip height.
        var stride = new ModelPose { LegL = MathF.PI / 2f };
        // PartTransform takes points measured from the part's centre in model units, not scaled by
        // the part's size. The foot is 0.5 below the centre and so 1 below the hip; the swing
        // turns that into 1 ahead of it.
        AssertPoint(new Vector3(0.2f, 1f, 1f), Vector3.Transform(new Vector3(0f, -0.5f, 0f), StandInPose.PartTransform(shape, 0, stride)));
        // The top of the leg is the pivot itself, so it must not move.
        AssertPoint(new Vector3(0.2f, 1f, 0f), Vector3.Transform(new Vector3(0f, 0.5f, 0f), StandInPose.PartTransform(shape, 0, stride)));

        // The arm raised straight forward carries the weapon hanging below the shoulder out in front of it.
        var reach = new ModelPose { ArmR = MathF.PI / 2f };
        // The shoulder is at 1.1 + 0.3 = 1.4 and the weapon's centre at 0.8, so 0.6 below becomes
        // 0.6 in front.
        AssertPoint(new Vector3(0.3f, 1.4f, 0.6f), StandInPose.PartTransform(shape, 3, reach).Translation);

        // Nodding forward moves the top of the head forward and down.
        var nod = new ModelPose { Head = MathF.PI / 2f };
        // The top of the head is 0.2 above its centre and 0.4 above the neck, hence z = 0.4 at
        // neck height.
        AssertPoint(new Vector3(0f, 1.4f, 0.4f), Vector3.Transform(new Vector3(0f, 0.2f, 0f), StandInPose.PartTransform(shape, 1, nod)));

        // Lying on the back puts the head behind the feet; the offset moves everything after the lean.
        var fallen = new ModelPose { Lean = -MathF.PI / 2f, Offset = new Vector3(0f, 0.1f, 0f) };
        // The lean takes the head's centre from height 1.6 to z = -1.6, then the offset lifts it
        // by 0.1. Applied before the lean, the offset would give z = -1.7 and height 0.
        AssertPoint(new Vector3(0f, 0.1f, -1.6f), StandInPose.PartTransform(shape, 1, fallen).Translation);
        AssertPoint(new Vector3(0f, 1.1f, 0f), StandInPose.PartTransform(shape, 4, default).Translation);
    }

    [Fact]
    public void An_arrow_runs_from_its_tail_to_its_tip_along_forward()
    {
        var arrow = ModelShape.Arrow(1f, 0.04f, Color.White, Color.Black);
        Assert.Equal([PrimitiveKind.Cylinder, PrimitiveKind.Cone], arrow.Parts.Select(p => p.Kind));
        // The shaft is 0.8 long and the cone 0.2, together the arrow's length of 1, centred on the
        // origin. Both parts are built along Y, and PlacementOf turns them to point along Z.
        AssertPoint(new Vector3(0f, 0f, -0.5f), Vector3.Transform(new Vector3(0f, -0.4f, 0f), arrow.PlacementOf(0)));
        // The cone's tip is the top of its height.
        AssertPoint(new Vector3(0f, 0f, 0.5f), Vector3.Transform(new Vector3(0f, 0.1f, 0f), arrow.PlacementOf(1)));
    }

    [Fact]
    public void A_shape_needs_parts_with_a_real_size()
    {
        // Refused in turn: no parts at all, a size of zero on one axis, and a position that is not
        // a number.
        Assert.Throws<ArgumentException>(() => new ModelShape([]));
        Assert.Throws<ArgumentException>(() => new ModelShape([new ModelPart(PrimitiveKind.Box, PosePart.Body, Vector3.Zero, new Vector3(1f, 0f, 1f), Color.White)]));
        Assert.Throws<ArgumentException>(() => new ModelShape([new ModelPart(PrimitiveKind.Box, PosePart.Body, new Vector3(float.NaN), Vector3.One, Color.White)]));
    }

    /// <summary>
    /// Compares the offset and each angle separately. A field added to ModelPose has to be added
    /// here too, or these tests will not notice it.
    /// </summary>
    private static void AssertPose(ModelPose expected, ModelPose actual)
    {
        AssertPoint(expected.Offset, actual.Offset);
        float[] want = [expected.Lean, expected.Head, expected.ArmL, expected.ArmR, expected.LegL, expected.LegR];
        float[] got = [actual.Lean, actual.Head, actual.ArmL, actual.ArmR, actual.LegL, actual.LegR];
        for (var i = 0; i < want.Length; i++)
        {
            Assert.Equal(want[i], got[i], Tolerance);
        }
    }

    /// <summary>
    /// A NaN distance fails the comparison, so a broken transform cannot pass.
    /// </summary>
    private static void AssertPoint(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
