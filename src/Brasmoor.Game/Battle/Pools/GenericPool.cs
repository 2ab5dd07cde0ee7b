using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// A queue pool of arrows or hit effects. It grows to as many objects as were ever out at once and destroys none:
/// a placing takes the first idle object, or makes a new one when none is idle.
/// </summary>
public sealed class GenericPool : Component
{
    public static int PoolSize;
    public static readonly Quaternion NoRotation = Quaternion.Identity;

    /// <summary>The template, a component on a template object.</summary>
    public PoolableObject? PooledObject;

    /// <summary>Where new objects are put.</summary>
    public Transform? poolObjGloope;

    private readonly Queue<PoolableObject> idle = new(50);

    /// <summary>Objects waiting to be placed again.</summary>
    public int IdleCount => idle.Count;

    public PoolableObject Place(Vector3 position)
    {
        while (idle.TryDequeue(out var reused))
        {
            reused.IsIdle = false;
            // A pooled object destroyed by someone else reads as missing; the pool makes a fresh one instead.
            if (!reused.IsAlive)
            {
                continue;
            }
            reused.Object.Show();
            reused.Transform.Position = position;
            ResetBody(reused);
            reused.Init();
            return reused;
        }
        var template = PooledObject ?? throw new InvalidOperationException($"The pool on '{Object.Name}' has no template.");
        var created = Runtime.Instantiate(template.Object, position, template.Transform.Rotation, poolObjGloope);
        // A copy keeps its components in the template's order.
        var index = IndexOf(template);
        var pooled = (PoolableObject)created.Components[index];
        pooled.Pool = this;
        ResetBody(pooled);
        pooled.Init();
        return pooled;
    }

    /// <summary>
    /// A pooled arrow flies straight from where it is placed: whatever its last flight left on its body
    /// (a fall, a stop, a hit that froze it) is cleared.
    /// </summary>
    private static void ResetBody(PoolableObject pooled)
    {
        if (pooled.Find<RigidBody>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = false;
            body.Drag = 0f;
            body.Velocity = Vector3.Zero;
        }
    }

    private static int IndexOf(Component component)
    {
        var components = component.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
            {
                return i;
            }
        }
        throw new InvalidOperationException($"'{component.Object.Name}' does not hold its own component.");
    }

    /// <summary>A placing at (x, y, 0), as the component type the caller wants.</summary>
    public T? Place<T>(Vector2 position) where T : class => Place(new Vector3(position, 0f)) as T;

    /// <summary>Hides <paramref name="obj"/> and queues it; an object already idle stays queued once.</summary>
    public void Return(PoolableObject obj)
    {
        obj.CancelPendingReturn();
        if (obj.IsIdle || !obj.IsAlive)
        {
            return;
        }
        obj.IsIdle = true;
        obj.Object.Hide();
        idle.Enqueue(obj);
    }
}
