using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Draws its object as a <see cref="ModelShape"/> of shaded primitives, posed from the state of the object's
/// <see cref="Animator"/> on layer 0 (at rest without one). Cameras draw it when its object's layer is in their mask.
/// </summary>
public sealed class StandInModel : Component
{
    private Animator? animator;
    private IVelocitySource? velocitySource;
    private AnimationState? posedState;
    private PoseAction posedAction;

    public ModelShape? Shape;

    /// <summary>
    /// Mixed over every part by its alpha (hit flash, freeze tint): 0 leaves the parts' own colours, 1 paints the
    /// whole model in the tint's colour.
    /// </summary>
    public Color Tint = Color.Clear;

    public bool Visible = true;

    /// <summary>
    /// Point the model's +Z along the velocity of an <see cref="IVelocitySource"/> on its object (an arrow in flight)
    /// instead of along the object's forward; the forward still serves while the object has no velocity.
    /// </summary>
    public bool FaceVelocity;

    /// <summary>Where the model is in its registry's list, or -1 while not listed.</summary>
    internal int RegistryIndex = -1;

    /// <summary>The pose for the animator's current state and time.</summary>
    public ModelPose CurrentPose()
    {
        animator ??= Object.Find<Animator>();
        if (animator?.CurrentState(0) is not { } state)
        {
            return default;
        }
        if (!ReferenceEquals(state, posedState))
        {
            posedState = state;
            posedAction = StandInPose.ActionFor(state.Name);
        }
        return StandInPose.For(posedAction, animator.NormalizedTime(0));
    }

    /// <summary>Model space to world space: the object's transform, turned to face the velocity when asked to.</summary>
    public Matrix4x4 ModelToWorld()
    {
        var world = Transform.LocalToWorld;
        if (!FaceVelocity)
        {
            return world;
        }
        velocitySource ??= Object.Find<IVelocitySource>();
        var velocity = velocitySource?.Velocity ?? Vector3.Zero;
        var speedSquared = velocity.LengthSquared();
        if (!(speedSquared > 1e-12f) || !float.IsFinite(speedSquared))
        {
            return world;
        }
        var facing = Transform.LookRotation(velocity, Vector3.UnitY);
        return Matrix4x4.CreateScale(Transform.LossyScale) * Matrix4x4.CreateFromQuaternion(facing) * Matrix4x4.CreateTranslation(world.Translation);
    }

    /// <summary>The colour <paramref name="part"/> is drawn in: its own, with the tint mixed over it.</summary>
    public Color ColorOf(ModelPart part)
    {
        var amount = Math.Clamp(Tint.A, 0f, 1f);
        return amount > 0f ? Color.Lerp(part.Color, Tint with { A = part.Color.A }, amount) : part.Color;
    }

    protected internal override void OnEnable() => Runtime.Models.Add(this);

    protected internal override void OnDisable() => Runtime.Models.Remove(this);

    private protected override void ResetAfterClone() => RegistryIndex = -1;
}
