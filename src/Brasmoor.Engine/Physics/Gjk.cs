using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brasmoor.Engine;

/// <summary>
/// Distance between the cores of two convex shapes by the Gilbert-Johnson-Keerthi iteration on their
/// Minkowski difference, keeping the supporting points of each shape to report the nearest points.
/// </summary>
internal static class Gjk
{
    private const int MaxIterations = 32;

    [InlineArray(4)]
    private struct Points
    {
        private Vector3 element;
    }

    [InlineArray(4)]
    private struct Weights
    {
        private float element;
    }

    /// <summary>The distance between the cores (0 when they meet), with the nearest point of each core.</summary>
    public static float Distance(in ConvexShape a, in ConvexShape b, out Vector3 onA, out Vector3 onB)
    {
        var simplex = new Simplex();
        var v = a.Center - b.Center;
        if (v.LengthSquared() < 1e-12f)
        {
            onA = a.Center;
            onB = b.Center;
            return 0f;
        }
        // The centres lie inside their cores, so their difference is a first point of the Minkowski difference.
        simplex.Add(v, a.Center, b.Center);
        simplex.Reduce(out _);
        for (var iteration = 0; iteration < MaxIterations; iteration++)
        {
            var supportA = a.Support(-v);
            var supportB = b.Support(v);
            var w = supportA - supportB;
            var vv = v.LengthSquared();
            // No point of the difference lies meaningfully closer to the origin than v: converged.
            if (vv - Vector3.Dot(v, w) <= 1e-5f * vv || simplex.Contains(w))
            {
                break;
            }
            var before = simplex;
            simplex.Add(w, supportA, supportB);
            // Closer to the origin than the rounding of points this far out can tell: the cores meet.
            if (!simplex.Reduce(out var next) || next.LengthSquared() <= 1e-12f * MathF.Max(1f, w.LengthSquared()))
            {
                simplex.Witnesses(out onA, out onB);
                return 0f;
            }
            // Each step brings v nearer the origin; one that does not is rounding in a nearly flat simplex, which
            // would only wander off: the last v is the answer.
            if (next.LengthSquared() >= vv)
            {
                simplex = before;
                break;
            }
            v = next;
        }
        simplex.Witnesses(out onA, out onB);
        return v.Length();
    }

    private struct Simplex
    {
        private Points w;
        private Points a;
        private Points b;
        private Weights weight;
        private int count;

        public readonly bool Contains(Vector3 point)
        {
            for (var i = 0; i < count; i++)
            {
                if (Vector3.DistanceSquared(w[i], point) <= 1e-12f)
                {
                    return true;
                }
            }
            return false;
        }

        public void Add(Vector3 point, Vector3 onA, Vector3 onB)
        {
            w[count] = point;
            a[count] = onA;
            b[count] = onB;
            count++;
        }

        public readonly void Witnesses(out Vector3 onA, out Vector3 onB)
        {
            onA = Vector3.Zero;
            onB = Vector3.Zero;
            for (var i = 0; i < count; i++)
            {
                onA += a[i] * weight[i];
                onB += b[i] * weight[i];
            }
        }

        /// <summary>Moves to the face of the simplex nearest the origin; false when the origin is inside it.</summary>
        public bool Reduce(out Vector3 closest)
        {
            switch (count)
            {
                case 1:
                    weight[0] = 1f;
                    closest = w[0];
                    return true;
                case 2:
                    closest = ReduceSegment(0, 1);
                    return true;
                case 3:
                    closest = ReduceTriangle(0, 1, 2);
                    return true;
                default:
                    return ReduceTetrahedron(out closest);
            }
        }

        private Vector3 ReduceSegment(int i, int j)
        {
            var edge = w[j] - w[i];
            var lengthSquared = edge.LengthSquared();
            var t = lengthSquared > 1e-20f ? -Vector3.Dot(w[i], edge) / lengthSquared : 0f;
            if (t <= 0f)
            {
                return Keep(i);
            }
            if (t >= 1f)
            {
                return Keep(j);
            }
            return Keep(i, 1f - t, j, t);
        }

        private Vector3 ReduceTriangle(int i, int j, int k)
        {
            var pa = w[i];
            var ab = w[j] - pa;
            var ac = w[k] - pa;
            var d1 = -Vector3.Dot(ab, pa);
            var d2 = -Vector3.Dot(ac, pa);
            if (d1 <= 0f && d2 <= 0f)
            {
                return Keep(i);
            }
            var pb = w[j];
            var d3 = -Vector3.Dot(ab, pb);
            var d4 = -Vector3.Dot(ac, pb);
            if (d3 >= 0f && d4 <= d3)
            {
                return Keep(j);
            }
            var vc = d1 * d4 - d3 * d2;
            if (vc <= 0f && d1 >= 0f && d3 <= 0f)
            {
                var t = d1 / (d1 - d3);
                return Keep(i, 1f - t, j, t);
            }
            var pc = w[k];
            var d5 = -Vector3.Dot(ab, pc);
            var d6 = -Vector3.Dot(ac, pc);
            if (d6 >= 0f && d5 <= d6)
            {
                return Keep(k);
            }
            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0f && d2 >= 0f && d6 <= 0f)
            {
                var t = d2 / (d2 - d6);
                return Keep(i, 1f - t, k, t);
            }
            var va = d3 * d6 - d5 * d4;
            if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
            {
                var t = (d4 - d3) / (d4 - d3 + (d5 - d6));
                return Keep(j, 1f - t, k, t);
            }
            var sum = va + vb + vc;
            if (sum <= 1e-30f)
            {
                return ReduceFlatTriangle(i, j, k);
            }
            var v = vb / sum;
            var u = vc / sum;
            ReorderKeep(i, 1f - v - u, j, v, k, u);
            return pa + ab * v + ac * u;
        }

        /// <summary>A triangle with no area: its nearest point lies on its longest edge.</summary>
        private Vector3 ReduceFlatTriangle(int i, int j, int k)
        {
            var ij = Vector3.DistanceSquared(w[i], w[j]);
            var ik = Vector3.DistanceSquared(w[i], w[k]);
            var jk = Vector3.DistanceSquared(w[j], w[k]);
            if (ij >= ik && ij >= jk)
            {
                return ReduceSegment(i, j);
            }
            return ik >= jk ? ReduceSegment(i, k) : ReduceSegment(j, k);
        }

        private bool ReduceTetrahedron(out Vector3 closest)
        {
            var best = float.MaxValue;
            closest = Vector3.Zero;
            var saved = this;
            var found = false;
            ReadOnlySpan<int> faces = [0, 1, 2, 3, 0, 1, 3, 2, 0, 2, 3, 1, 1, 2, 3, 0];
            for (var f = 0; f < 16; f += 4)
            {
                // Every face is judged on the whole tetrahedron, not on the face already kept.
                if (!saved.OriginOutside(faces[f], faces[f + 1], faces[f + 2], faces[f + 3]))
                {
                    continue;
                }
                var trial = saved;
                var point = trial.ReduceTriangle(faces[f], faces[f + 1], faces[f + 2]);
                var distance = point.LengthSquared();
                if (distance < best)
                {
                    best = distance;
                    closest = point;
                    this = trial;
                    found = true;
                }
            }
            return found;
        }

        private readonly bool OriginOutside(int i, int j, int k, int opposite)
        {
            var normal = Vector3.Cross(w[j] - w[i], w[k] - w[i]);
            var signOrigin = -Vector3.Dot(w[i], normal);
            var signOpposite = Vector3.Dot(w[opposite] - w[i], normal);
            // A flat tetrahedron encloses nothing, so every face counts as facing the origin.
            return signOpposite * signOpposite <= 1e-20f || signOrigin * signOpposite < 0f;
        }

        private Vector3 Keep(int i)
        {
            var point = w[i];
            Set(0, i, 1f);
            count = 1;
            return point;
        }

        private Vector3 Keep(int i, float wi, int j, float wj)
        {
            var point = w[i] * wi + w[j] * wj;
            var copy = this;
            Set(0, i, wi, copy);
            Set(1, j, wj, copy);
            count = 2;
            return point;
        }

        private void ReorderKeep(int i, float wi, int j, float wj, int k, float wk)
        {
            var copy = this;
            Set(0, i, wi, copy);
            Set(1, j, wj, copy);
            Set(2, k, wk, copy);
            count = 3;
        }

        private void Set(int slot, int from, float value) => Set(slot, from, value, this);

        private void Set(int slot, int from, float value, in Simplex source)
        {
            w[slot] = source.w[from];
            a[slot] = source.a[from];
            b[slot] = source.b[from];
            weight[slot] = value;
        }
    }
}
