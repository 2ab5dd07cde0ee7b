using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>One collider taking part in a step: its world shape, box, motion since the last step and what it belongs to.</summary>
internal struct Proxy
{
    public Collider Collider;
    public int Id;
    public ContactSet Contacts;
    public SceneObject Owner;
    public RigidBody? Body;
    public ConvexShape Shape;
    public Bounds Box;
    public Vector3 Motion;

    /// <summary>Half the shape's least width, which decides when a motion is fast enough to be swept.</summary>
    public float Thickness;
    public int Layer;

    /// <summary>The contact hooks that someone on either receiving object overrides.</summary>
    public HookMask Listens;
    public bool Trigger;
    public bool Dynamic;

    /// <summary>The next proxy of the same body, or -1.</summary>
    public int NextOfBody;
}

/// <summary>The colliders of one step, read from their transforms once, moved along with push-outs.</summary>
internal sealed class ProxyTable
{
    private Proxy[] items = new Proxy[256];
    private int count;

    public int Count => count;

    /// <summary>The pass of pushes now running: it only ever grows, so an older stamp means "not pushed since".</summary>
    public long Pass { get; private set; }

    public void BeginPass() => Pass++;

    /// <summary>Whether a push moved <paramref name="body"/> during pass <paramref name="pass"/> or after it.</summary>
    public static bool PushedSince(RigidBody? body, long pass) => body is not null && body.PushedPass >= pass;

    public ref Proxy this[int index] => ref items[index];

    /// <summary>Reads every started collider, each placed at least once before (see <see cref="PhysicsWorld"/>).</summary>
    public void Build(List<Collider> colliders, int step)
    {
        var previousCount = count;
        count = 0;
        if (items.Length < colliders.Count)
        {
            items = new Proxy[Math.Max(colliders.Count, items.Length * 2)];
        }
        foreach (var collider in colliders)
        {
            if (!collider.Started)
            {
                continue;
            }
            var owner = collider.Object;
            var body = collider.AttachedBody(owner);
            var receivers = ContactReceivers.For(collider, owner, body);
            var index = count++;
            ref var proxy = ref items[index];
            SetReferences(ref proxy, collider, owner, body);
            proxy.Id = collider.Id;
            collider.ComputeShape(owner.Transform.World, out proxy.Shape);
            proxy.Box = proxy.Shape.Bounds;
            proxy.Motion = proxy.Shape.Center - collider.PreviousCenter;
            proxy.Thickness = proxy.Shape.Thickness;
            proxy.Layer = owner.Layer;
            proxy.Listens = receivers.Union;
            proxy.Trigger = collider.IsTrigger;
            proxy.Dynamic = body is { IsDynamic: true };
            proxy.NextOfBody = -1;
            if (body is not null)
            {
                if (body.ProxyStep != step)
                {
                    body.ProxyStep = step;
                    body.FirstProxy = -1;
                    body.Correction = Vector3.Zero;
                }
                proxy.NextOfBody = body.FirstProxy;
                body.FirstProxy = index;
            }
        }
        // Let go of colliders that no longer take part, so removed objects can be collected.
        if (count < previousCount)
        {
            Array.Clear(items, count, previousCount - count);
        }
    }

    /// <summary>
    /// Sets the proxy's references, writing only those that changed: the colliders mostly keep their places from
    /// step to step, and a comparison costs less than storing a reference (which the collector must track).
    /// </summary>
    private static void SetReferences(ref Proxy proxy, Collider collider, SceneObject owner, RigidBody? body)
    {
        if (!ReferenceEquals(proxy.Collider, collider))
        {
            proxy.Collider = collider;
        }
        if (!ReferenceEquals(proxy.Contacts, collider.Contacts))
        {
            proxy.Contacts = collider.Contacts;
        }
        if (!ReferenceEquals(proxy.Owner, owner))
        {
            proxy.Owner = owner;
        }
        if (!ReferenceEquals(proxy.Body, body))
        {
            proxy.Body = body;
        }
    }

    /// <summary>Moves every collider of <paramref name="body"/> by <paramref name="delta"/> and remembers it for the transform.</summary>
    public void Push(RigidBody body, Vector3 delta)
    {
        body.Correction += delta;
        body.PushedPass = Pass;
        for (var i = body.FirstProxy; i >= 0; i = items[i].NextOfBody)
        {
            ref var proxy = ref items[i];
            proxy.Shape.Center += delta;
            proxy.Box = proxy.Box.Shifted(delta);
            proxy.Motion += delta;
        }
    }

    /// <summary>Writes the push-outs to the bodies' transforms and keeps each collider's final centre for the next sweep.</summary>
    public void Commit()
    {
        for (var i = 0; i < count; i++)
        {
            ref var proxy = ref items[i];
            if (proxy.Body is { } body && body.Correction != Vector3.Zero)
            {
                body.Transform.Position += body.Correction;
                body.Correction = Vector3.Zero;
            }
            proxy.Collider.PreviousCenter = proxy.Shape.Center;
        }
    }
}
