using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The runtime's physics. Each fixed step, after the fixed-step hooks: bodies move (impulses, gravity, drag,
/// velocity); every started collider is read from its transform and swept from where it stood after the last
/// step; the uniform grid pairs nearby colliders; dynamic bodies are pushed out of solids; contacts begin, last
/// or end; and then, with the step complete, their events are delivered.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> unplaced = [];
    private readonly ProxyTable proxies = new();
    private readonly UniformGrid grid = new();
    private readonly List<(int A, int B)> pairs = [];
    private readonly ContactTracker contacts = new();
    private readonly ContactEvents events;
    private readonly PairPass pass;
    private float cellSize = 3f;
    private int nextColliderId;
    private int step;

    internal PhysicsWorld(Runtime runtime)
    {
        events = new ContactEvents(runtime);
        pass = new PairPass(proxies);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public LayerCollisionMatrix LayerCollision { get; } = new();

    /// <summary>Side of the broad phase's cells: about the size of the common colliders works best.</summary>
    public float CellSize
    {
        get => cellSize;
        set => cellSize = float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "Cells need a positive size.");
    }

    /// <summary>Contacts that last from one step to the next.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>
    /// The nearest collider (trigger or solid) on a layer of <paramref name="layerMask"/> that the ray enters within
    /// <paramref name="maxDistance"/>, as the colliders stand now. Colliders the ray starts inside are not hit.
    /// </summary>
    public bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (!(length > 0f) || !float.IsFinite(length) || !(maxDistance >= 0f))
        {
            return false;
        }
        var unit = direction / length;
        var best = maxDistance;
        Collider? found = null;
        var normal = Vector3.Zero;
        foreach (var collider in colliders)
        {
            if (!collider.Started || (layerMask & (1 << (collider.Object.Layer & 31))) == 0)
            {
                continue;
            }
            if (RayTests.Hit(collider.WorldShape(), origin, unit, best, out var distance, out var n))
            {
                (best, found, normal) = (distance, collider, n);
            }
        }
        if (found is null)
        {
            return false;
        }
        hit = new RayHit(found, origin + unit * best, normal, best);
        return true;
    }

    /// <summary>One fixed step of <see cref="FrameClock.FixedStep"/> seconds.</summary>
    internal void Step()
    {
        step++;
        PlaceNewColliders();
        Integrator.Advance(bodies, Gravity, FrameClock.FixedStep);
        proxies.Build(colliders, step);
        grid.Reset(cellSize, proxies.Count, LayerCollision);
        for (var i = 0; i < proxies.Count; i++)
        {
            ref var proxy = ref proxies[i];
            var swept = proxy.Box.Union(proxy.Box.Shifted(-proxy.Motion));
            grid.Insert(i, swept.Expanded(NarrowPhase.ContactOffset), proxy.Layer);
        }
        grid.CollectPairs(pairs);
        pass.Run(pairs, contacts, events, step);
        contacts.EndStep(step, events);
        proxies.Commit();
        events.Deliver();
    }

    internal void Add(Collider collider)
    {
        if (collider.Slot >= 0)
        {
            return;
        }
        collider.Id = ++nextColliderId;
        collider.Slot = colliders.Count;
        collider.HasPrevious = false;
        collider.MarkBodyStale();
        colliders.Add(collider);
        unplaced.Add(collider);
    }

    /// <summary>
    /// A collider taking part for the first time starts from where it stands before this step's motion by
    /// velocity, which is swept; where it was before it was shown, and writes made before this step's
    /// physics (by fixed-step hooks too), only place it.
    /// </summary>
    private void PlaceNewColliders()
    {
        for (var i = unplaced.Count - 1; i >= 0; i--)
        {
            var collider = unplaced[i];
            if (collider.Slot >= 0 && !collider.Started)
            {
                continue;
            }
            if (collider.Slot >= 0 && !collider.HasPrevious)
            {
                collider.PreviousCenter = collider.WorldShape().Center;
                collider.HasPrevious = true;
            }
            unplaced[i] = unplaced[^1];
            unplaced.RemoveAt(unplaced.Count - 1);
        }
    }

    /// <summary>Takes the collider out of the world, forgetting its contacts without exit events.</summary>
    internal void Remove(Collider collider)
    {
        if (collider.Slot < 0)
        {
            return;
        }
        contacts.Forget(collider);
        var last = colliders[^1];
        colliders[collider.Slot] = last;
        last.Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        collider.Slot = -1;
    }

    internal void Add(RigidBody body)
    {
        if (body.Slot >= 0)
        {
            return;
        }
        body.Slot = bodies.Count;
        bodies.Add(body);
        // Colliders below may have been attached to a body further up, or to none.
        MarkCollidersBelow(body.Transform);
    }

    internal void Remove(RigidBody body)
    {
        if (body.Slot < 0)
        {
            return;
        }
        var last = bodies[^1];
        bodies[body.Slot] = last;
        last.Slot = body.Slot;
        bodies.RemoveAt(bodies.Count - 1);
        body.Slot = -1;
    }

    private static void MarkCollidersBelow(Transform transform)
    {
        // Indexed loops: a pooled shot passes here each time it is shown, and must not allocate enumerators.
        var components = transform.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider)
            {
                collider.MarkBodyStale();
            }
        }
        for (var i = 0; i < transform.ChildCount; i++)
        {
            MarkCollidersBelow(transform.GetChild(i));
        }
    }
}
