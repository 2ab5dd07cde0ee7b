/*
 * Checks how StandInModel components are listed by the runtime, posed by an Animator, placed in
 * the world and tinted. Each test builds a TestRuntime and gets its models from the Model helper,
 * which gives them the shared one-box Block shape. Expected values are worked out from frame
 * counts, velocities and Block's colour, so a change to those constants changes the expected
 * results too.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class StandInModelTests
{
    /// <summary>
    /// The colour 0.2, 0.4, 0.6 is the starting point of the expected values in the tint test.
    /// </summary>
    private static readonly ModelShape Block = new([new ModelPart(PrimitiveKind.Box, PosePart.Body, new Vector3(0f, 0.5f, 0f), Vector3.One, new Color(0.2f, 0.4f, 0.6f))]);

    [Fact]
    public void Models_are_listed_while_enabled_on_active_objects()
    {
        var runtime = TestRuntime.Create();
        var models = Enumerable.Range(0, 3).Select(i => Model(runtime, $"m{i}")).ToArray();
        // Compared as sets, so the order of the active list is not part of the check.
        Assert.Equal(models.ToHashSet(), runtime.Models.Active.ToHashSet());

        runtime.Destroy(models[0].Object);
        models[2].Object.Hide();
        Assert.Equal([models[1]], runtime.Models.Active);

        models[2].Object.Show();
        models[1].Enabled = false;
        Assert.Equal([models[2]], runtime.Models.Active);

        var template = Templates.CreateRoot("unit");
        // The template's own model must not be listed: the check below expects models[2] and the
        // two copies, and nothing else.
        template.Add<StandInModel>().Shape = Block;
        var copies = new[] { runtime.Instantiate(template), runtime.Instantiate(template) }.Select(o => o.Find<StandInModel>()!).ToArray();
        Assert.Equal(new[] { models[2], copies[0], copies[1] }.ToHashSet(), runtime.Models.Active.ToHashSet());
        runtime.Destroy(copies[0].Object);
        Assert.Equal(new[] { models[2], copies[1] }.ToHashSet(), runtime.Models.Active.ToHashSet());
    }

    [Fact]
    public void The_pose_follows_the_animators_first_layer()
    {
        const float Frame = 1f / 64f;
        StandInModel? model = null;
        Animator? animator = null;
        var runtime = TestRuntime.Create(rt =>
        {
            model = Model(rt, "fighter");
            animator = model.Object.Add<Animator>();
            animator.Controller = new AnimatorController
            {
                Layers =
                [
                    new AnimatorLayer { States = [new AnimationState("idle", 1f) { Loop = true }, new AnimationState("Dead2", 0.5f)] },
                    new AnimatorLayer { States = [new AnimationState("Attack1", 1f) { Loop = true }] },
                ],
            };
        });
        // 16 frames of 1/64 s are 0.25 s, a quarter of the one-second "idle" loop, which is shown
        // as a walk. The second layer plays an attack at the same time and must have no effect.
        // 1/64 is exact in binary, so the poses can be compared without a tolerance.
        runtime.Run(16, Frame);
        Assert.Equal(StandInPose.For(PoseAction.Walk, 0.25f), model!.CurrentPose());

        animator!.Play("Dead2");
        // One second is twice the length of "Dead2", which does not loop, so the pose holds its
        // end: tipped back a quarter turn.
        runtime.Run(64, Frame);
        Assert.Equal(-MathF.PI / 2f, model.CurrentPose().Lean, 1e-5f);

        // Without an Animator the model stays in the default pose.
        Assert.Equal(default, Model(runtime, "statue").CurrentPose());
    }

    [Fact]
    public void A_model_facing_its_velocity_points_along_it_and_keeps_its_place_and_size()
    {
        var runtime = TestRuntime.Create();
        var arrow = Model(runtime, "arrow");
        arrow.Transform.Position = new Vector3(1f, 2f, 3f);
        arrow.Transform.LocalScale = new Vector3(2f);
        arrow.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        Assert.Equal(arrow.Transform.LocalToWorld, arrow.ModelToWorld());

        arrow.FaceVelocity = true;
        Assert.Equal(arrow.Transform.LocalToWorld, arrow.ModelToWorld());   // no velocity source yet
        var body = arrow.Object.Add<Flight>();
        Assert.Equal(arrow.Transform.LocalToWorld, arrow.ModelToWorld());   // standing still

        body.Velocity = new Vector3(0f, -3f, 4f);
        var world = arrow.ModelToWorld();
        var forward = Vector3.TransformNormal(Vector3.UnitZ, world);
        // The velocity (0, -3, 4) has length 5, so its direction is (0, -0.6, 0.8); the factor 2
        // is the model's scale. The speed does not stretch the model, and the 90 degree turn set
        // earlier no longer counts.
        Assert.True(Vector3.Distance(new Vector3(0f, -0.6f, 0.8f) * 2f, forward) < 1e-4f, $"forward {forward}");
        Assert.Equal(new Vector3(1f, 2f, 3f), world.Translation);
    }

    /// <summary>
    /// Each channel is part x (1 - alpha) + tint x alpha. At 0.5, red is 0.2 x 0.5 + 1 x 0.5 = 0.6,
    /// green 0.2 and blue 0.3. The tint's alpha is only the mixing weight: the resulting colour
    /// stays opaque.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0.4f, 0.6f)]
    [InlineData(0.5f, 0.6f, 0.2f, 0.3f)]
    [InlineData(1f, 1f, 0f, 0f)]
    public void The_tint_is_mixed_over_the_parts_by_its_alpha(float alpha, float r, float g, float b)
    {
        var runtime = TestRuntime.Create();
        var model = Model(runtime, "unit");
        model.Tint = new Color(1f, 0f, 0f, alpha);
        var color = model.ColorOf(Block.Parts[0]);
        Assert.Equal(r, color.R, 1e-5f);
        Assert.Equal(g, color.G, 1e-5f);
        Assert.Equal(b, color.B, 1e-5f);
        Assert.Equal(1f, color.A);
    }

    private static StandInModel Model(Runtime runtime, string name)
    {
        var model = runtime.CreateObject(name).Add<StandInModel>();
        model.Shape = Block;
        return model;
    }

    /// <summary>
    /// The model finds its velocity through this component on the same object.
    /// </summary>
    private sealed class Flight : Component, IVelocitySource
    {
        public Vector3 Velocity { get; set; }
    }
}
