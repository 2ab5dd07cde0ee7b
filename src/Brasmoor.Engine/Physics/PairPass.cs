using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The narrow phase of a step over the broad phase's pairs: which pairs may meet, whether they touch now or
/// met on the way, pushing dynamic bodies out of solids, and recording the contacts.
/// </summary>
internal sealed class PairPass
{
    /// <summary>Passes over the touching solids after the first: pushes ripple through a crowd one pair per pass.</summary>
    private const int ExtraPasses = 3;

    private readonly ProxyTable proxies;
    private readonly List<(int A, int B)> bodyPairs = [];
    private readonly List<(int A, int B)> wallPairs = [];
    private long bodyPairsMeasured;
    private long wallPairsMeasured;

    public PairPass(ProxyTable proxies) => this.proxies = proxies;

    public void Run(List<(int A, int B)> pairs, ContactTracker contacts, ContactEvents events, int step)
    {
        proxies.BeginPass();
        bodyPairsMeasured = wallPairsMeasured = proxies.Pass;
        foreach (var (first, second) in pairs)
        {
            // The broad phase has already kept apart the layers that do not meet.
            var (i, j) = proxies[first].Id < proxies[second].Id ? (first, second) : (second, first);
            ref var a = ref proxies[i];
            ref var b = ref proxies[j];
            if (ReferenceEquals(a.Owner, b.Owner) || (a.Body is not null && ReferenceEquals(a.Body, b.Body)))
            {
                continue;
            }
            var trigger = a.Trigger || b.Trigger;
            // Two solids that nothing moves (static or kinematic) neither push nor report.
            if (!trigger && !a.Dynamic && !b.Dynamic)
            {
                continue;
            }
            if (Touches(ref a, ref b, trigger, contacts))
            {
                contacts.Touch(a, b, solid: !trigger, step, events);
                if (!trigger)
                {
                    (a.Dynamic && b.Dynamic ? bodyPairs : wallPairs).Add((i, j));
                }
            }
        }
        SettleSolids();
    }

    /// <summary>
    /// Pushes touching solids apart again, bodies against bodies first and against static solids last,
    /// so that a crowd pressing on a wall ends each step out of the wall and nearly out of each other.
    /// </summary>
    private void SettleSolids()
    {
        for (var pass = 0; pass < ExtraPasses; pass++)
        {
            // Bitwise or: both lists are settled on every pass.
            if (!(Settle(bodyPairs, ref bodyPairsMeasured) | Settle(wallPairs, ref wallPairsMeasured)))
            {
                break;
            }
        }
        bodyPairs.Clear();
        wallPairs.Clear();
    }

    /// <summary>
    /// One pass over the pairs; false when none of them still overlapped. A pair neither of whose bodies was pushed
    /// during or since the pass that last measured the list stands as it was then, apart, so it is skipped.
    /// </summary>
    private bool Settle(List<(int A, int B)> solids, ref long measured)
    {
        var since = measured;
        proxies.BeginPass();
        measured = proxies.Pass;
        var moved = false;
        foreach (var (i, j) in solids)
        {
            ref var a = ref proxies[i];
            ref var b = ref proxies[j];
            if (!ProxyTable.PushedSince(a.Body, since) && !ProxyTable.PushedSince(b.Body, since))
            {
                continue;
            }
            if (NarrowPhase.Touch(a.Shape, b.Shape, 0f, out var normal, out var depth) && depth > 0f)
            {
                Separate(ref a, ref b, normal, depth);
                moved = true;
            }
        }
        return moved;
    }

    private bool Touches(ref Proxy a, ref Proxy b, bool trigger, ContactTracker contacts)
    {
        var margin = trigger ? 0f : NarrowPhase.ContactOffset;
        if (a.Box.Expanded(margin).Intersects(b.Box))
        {
            if (trigger)
            {
                if (NarrowPhase.Overlaps(a.Shape, b.Shape, 0f))
                {
                    return true;
                }
            }
            else if (NarrowPhase.Touch(a.Shape, b.Shape, margin, out var normal, out var depth))
            {
                if (depth > 0f)
                {
                    Separate(ref a, ref b, normal, depth);
                }
                return true;
            }
        }
        // Only a new contact is looked for along the way; one that exists ends as soon as the shapes have parted.
        // A pair moving by less than half their joint thickness cannot pass through each other within a step
        // (at most graze), so it is not swept.
        var motion = a.Motion - b.Motion;
        var slow = 0.5f * (a.Thickness + b.Thickness);
        if (motion.LengthSquared() <= slow * slow
            || !a.Box.Union(a.Box.Shifted(-motion)).Intersects(b.Box)
            || contacts.IsTouching(a, b)
            || !NarrowPhase.SweepTouches(a.Shape, b.Shape, motion))
        {
            return false;
        }
        if (!trigger)
        {
            StopAtImpact(ref a, ref b, motion);
        }
        return true;
    }

    /// <summary>Pushes the dynamic side (or both, by mass) apart and takes away the speed at which they close.</summary>
    private void Separate(ref Proxy a, ref Proxy b, Vector3 normal, float depth)
    {
        var inverseA = a.Dynamic ? 1f / a.Body!.Mass : 0f;
        var inverseB = b.Dynamic ? 1f / b.Body!.Mass : 0f;
        var total = inverseA + inverseB;
        if (a.Dynamic)
        {
            proxies.Push(a.Body!, normal * (depth * inverseA / total));
        }
        if (b.Dynamic)
        {
            proxies.Push(b.Body!, normal * (-depth * inverseB / total));
        }
        var velocityA = a.Dynamic ? a.Body!.Velocity : Vector3.Zero;
        var velocityB = b.Dynamic ? b.Body!.Velocity : Vector3.Zero;
        var closing = Vector3.Dot(velocityA - velocityB, normal);
        if (closing >= 0f)
        {
            return;
        }
        var impulse = -closing / total;
        if (a.Dynamic)
        {
            a.Body!.Velocity += normal * (impulse * inverseA);
        }
        if (b.Dynamic)
        {
            b.Body!.Velocity -= normal * (impulse * inverseB);
        }
    }

    /// <summary>
    /// A dynamic body that passed through a static or kinematic solid within the step is put back where it first
    /// touched it. Two dynamic bodies that passed each other only report the contact.
    /// </summary>
    private void StopAtImpact(ref Proxy a, ref Proxy b, Vector3 motion)
    {
        if (a.Dynamic == b.Dynamic)
        {
            return;
        }
        var back = motion * (1f - NarrowPhase.TimeOfImpact(a.Shape, b.Shape, motion));
        ref var moving = ref a.Dynamic ? ref a : ref b;
        proxies.Push(moving.Body!, a.Dynamic ? -back : back);
        if (NarrowPhase.Touch(a.Shape, b.Shape, NarrowPhase.ContactOffset, out var normal, out _))
        {
            var towards = a.Dynamic ? -normal : normal;
            var closing = Vector3.Dot(moving.Body!.Velocity, towards);
            if (closing > 0f)
            {
                moving.Body.Velocity -= towards * closing;
            }
        }
    }
}
