using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Makes an object and the colliders below it move on the fixed steps: by its velocity, gravity and drag,
/// and out of solid colliders it runs into. A kinematic body moves only where code puts it.
/// </summary>
public sealed class RigidBody : Component
{
    private float mass = 1f;

    public Vector3 Velocity { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag { get; set; }

    public bool IsKinematic { get; set; }

    public float Mass
    {
        get => mass;
        set => mass = float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "Mass must be positive.");
    }

    /// <summary>The object's world position. Writes are swept like motion by velocity, so nothing is skipped over.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Changes the velocity by impulse / mass at the next fixed step, on top of any velocity written before it.</summary>
    public void AddImpulse(Vector3 impulse) => PendingImpulse += impulse;

    // Bookkeeping of the physics world, kept out of clones.
    internal Vector3 PendingImpulse;
    internal int Slot = -1;
    internal int FirstProxy = -1;
    internal int ProxyStep = -1;
    internal Vector3 Correction;

    /// <summary>The pass of the pair pass in which the body was last pushed (see <see cref="ProxyTable.Pass"/>).</summary>
    internal long PushedPass = -1;

    /// <summary>Moved by the simulation and pushed out of solids: enabled, started and not kinematic.</summary>
    internal bool IsDynamic => Slot >= 0 && Started && !IsKinematic;

    protected internal override void OnEnable() => Runtime.Physics.Add(this);

    protected internal override void OnDisable()
    {
        PendingImpulse = Vector3.Zero;
        Runtime.Physics.Remove(this);
    }

    private protected override void ResetAfterClone()
    {
        PendingImpulse = Vector3.Zero;
        Slot = -1;
        FirstProxy = -1;
        ProxyStep = -1;
        Correction = Vector3.Zero;
    }
}
