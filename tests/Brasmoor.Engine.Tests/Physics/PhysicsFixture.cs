/*
 * Builds small physics scenes for tests: a runtime, objects that carry one collider apiece, rigid
 * bodies and a log of contact hooks. A test creates the runtime, adds shapes through the extension
 * methods, gives some of them a body or a log, then calls Steps and checks transforms or lines.
 * Objects may share one list, which then holds their hooks in the order they ran.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

/// <summary>Objects with colliders and a contact log, in a runtime stepped one fixed step per frame.</summary>
internal static class PhysicsFixture
{
    public const float Step = FrameClock.FixedStep;

    public static Runtime World() => TestRuntime.Create();

    /// <summary>A runtime that logs exceptions thrown by game code and carries on.</summary>
    public static Runtime WorldContainingFaults() => TestRuntime.Create(services: s => s with { ContainFaults = true });

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public static void Steps(this Runtime runtime, int steps) => runtime.Run(steps, Step);

    /// <summary>
    /// The position is written after parenting and through Transform.Position, so a test that wants
    /// a place in parent space sets LocalPosition afterwards.
    /// </summary>
    public static SceneObject Sphere(this Runtime runtime, string name, Vector3 position, float radius = 0.5f, bool trigger = false, Transform? parent = null)
    {
        var obj = runtime.CreateObject(name, parent);
        obj.Transform.Position = position;
        var collider = obj.Add<SphereCollider>();
        collider.Radius = radius;
        collider.IsTrigger = trigger;
        return obj;
    }

    public static SceneObject Box(this Runtime runtime, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var obj = runtime.CreateObject(name);
        obj.Transform.Position = position;
        var collider = obj.Add<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = trigger;
        return obj;
    }

    /// <summary>
    /// The height includes the round ends: with the defaults, a capsule centred at y 1 reaches from
    /// 0 to 2.
    /// </summary>
    public static SceneObject Capsule(this Runtime runtime, string name, Vector3 position, float radius = 0.5f, float height = 2f, bool trigger = false)
    {
        var obj = runtime.CreateObject(name);
        obj.Transform.Position = position;
        var collider = obj.Add<CapsuleCollider>();
        collider.Radius = radius;
        collider.Height = height;
        collider.IsTrigger = trigger;
        return obj;
    }

    /// <summary>A body that only moves by its velocity and by push-outs.</summary>
    public static RigidBody Body(this SceneObject obj, Vector3 velocity = default, bool gravity = false)
    {
        var body = obj.Add<RigidBody>();
        // A new body falls unless told otherwise, so the flag is written even when it is false.
        body.UseGravity = gravity;
        body.Velocity = velocity;
        return body;
    }

    public static ContactLog Log(this SceneObject obj, List<string> lines)
    {
        var log = obj.Add<ContactLog>();
        log.Lines = lines;
        return log;
    }
}

/// <summary>Writes every contact hook as "receiver hook other".</summary>
internal sealed class ContactLog : Component
{
    public List<string> Lines = [];

    protected internal override void OnTriggerEnter(Collider other) => Write("trigger-enter", other);

    protected internal override void OnTriggerStay(Collider other) => Write("trigger-stay", other);

    protected internal override void OnTriggerExit(Collider other) => Write("trigger-exit", other);

    protected internal override void OnContactEnter(Collider other) => Write("contact-enter", other);

    protected internal override void OnContactStay(Collider other) => Write("contact-stay", other);

    protected internal override void OnContactExit(Collider other) => Write("contact-exit", other);

    /// <summary>
    /// Tests compare these strings exactly, so the order and the single spaces matter: a log on a
    /// fighter touched by an arrow gives "fighter trigger-enter arrow".
    /// </summary>
    private void Write(string hook, Collider other) => Lines.Add($"{Object.Name} {hook} {other.Object.Name}");
}
