using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brasmoor.Engine;

/// <summary>
/// A shape on a scene object, scaled, turned and moved with its transform. A trigger reports what touches it;
/// a solid collider also keeps dynamic bodies out. Contacts go to the components of this object and of the
/// object that owns the nearest rigid body up the parent chain. Disabling, hiding or destroying the collider
/// forgets its contacts without exit events; enabling it again reports them afresh.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The world-aligned box around the collider where it stands now.</summary>
    public Bounds Bounds => WorldShape().Bounds;

    /// <summary>The point of <see cref="Bounds"/> nearest to <paramref name="point"/>.</summary>
    public Vector3 NearestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    // Bookkeeping of the physics world, kept out of clones.
    internal int Id;
    internal int Slot = -1;
    internal bool HasPrevious;
    internal Vector3 PreviousCenter;
    internal ContactSet Contacts = new();
    internal ContactReceivers? Receivers;
    private RigidBody? body;
    private Transform? bodySearchedFrom;
    private bool bodyStale = true;

    /// <summary>Writes the shape in place: the physics step has it built straight into its table, not copied there.</summary>
    internal abstract void ComputeShape(in Matrix4x4 localToWorld, out ConvexShape shape);

    internal ConvexShape WorldShape()
    {
        ComputeShape(Transform.World, out var shape);
        return shape;
    }

    /// <summary>
    /// The nearest rigid body on this object or up its parent chain: found again when the collider's parent
    /// changes, when a body is enabled at or above it, or when its body is destroyed.
    /// </summary>
    internal RigidBody? AttachedBody() => AttachedBody(Object);

    /// <summary>As <see cref="AttachedBody()"/>, for the physics step that has read <paramref name="owner"/>, this collider's object, already.</summary>
    internal RigidBody? AttachedBody(SceneObject owner)
    {
        var parent = owner.Transform.Parent;
        if (bodyStale || bodySearchedFrom != parent || body is { IsAlive: false })
        {
            body = owner.FindInParents<RigidBody>();
            bodySearchedFrom = parent;
            bodyStale = false;
        }
        return body;
    }

    internal void MarkBodyStale() => bodyStale = true;

    protected internal sealed override void OnEnable() => Runtime.Physics.Add(this);

    protected internal sealed override void OnDisable() => Runtime.Physics.Remove(this);

    private protected sealed override void ResetAfterClone()
    {
        Id = 0;
        Slot = -1;
        HasPrevious = false;
        Contacts = new ContactSet();
        Receivers = null;
        body = null;
        bodySearchedFrom = null;
        bodyStale = true;
    }

    /// <summary>Where the world matrix takes one local unit axis (row-vector convention).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected static Vector3 Row(in Matrix4x4 m, int row) => row switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        _ => new Vector3(m.M31, m.M32, m.M33),
    };
}
