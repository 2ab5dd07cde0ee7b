using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class NarrowPhaseTests
{
    private static readonly ConvexShape UnitBox = ConvexShape.Box(Vector3.Zero, new(0.5f, 0, 0), new(0, 0.5f, 0), new(0, 0, 0.5f));

    private static ConvexShape TurnedBox(Vector3 center, float yawDegrees, float half = 0.5f)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        return ConvexShape.Box(center, Vector3.Transform(new(half, 0, 0), turn), new(0, half, 0), Vector3.Transform(new(0, 0, half), turn));
    }

    public static TheoryData<string, float> Gaps => new()
    {
        // Sphere of radius 0.5 whose centre is 1.4 from a unit box's face plane side: gap 1.4 - 0.5 - 0.5.
        { "sphere beside box face", 0.4f },
        // Sphere at (1, 1, 0) off the box's edge at (0.5, 0.5): gap sqrt(0.5) - 0.5.
        { "sphere beside box edge", MathF.Sqrt(0.5f) - 0.5f },
        // Two upright capsules (radius 0.5, height 2) 1.5 apart: gap 1.5 - 1.
        { "capsules side by side", 0.5f },
        // Lying capsule (axis x, half segment 1, radius 0.25) above the box top (0.5) at height 1: gap 1 - 0.25 - 0.5.
        { "capsule lying above box", 0.25f },
        // Box turned 45 degrees at (2, 0, 0): its edge reaches 2 - sqrt(0.5), the unit box's face is at 0.5.
        { "turned box edge facing box face", 1.5f - MathF.Sqrt(0.5f) },
        // Two spheres of radius 0.5 whose centres are 3 apart.
        { "spheres apart", 2f },
        // Upright capsule of radius 0.4 far along a barricade 180 long: its axis 1.3 from the centre plane,
        // the face at 0.5, so the gap is 1.3 - 0.5 - 0.4 however far out along the wall it stands.
        { "capsule beside a long wall", 0.4f },
    };

    private static (ConvexShape A, ConvexShape B) Case(string name) => name switch
    {
        "sphere beside box face" => (ConvexShape.Sphere(new(1.4f, 0, 0), 0.5f), UnitBox),
        "sphere beside box edge" => (ConvexShape.Sphere(new(1, 1, 0), 0.5f), UnitBox),
        "capsules side by side" => (ConvexShape.Capsule(Vector3.Zero, new(0, 0.5f, 0), 0.5f), ConvexShape.Capsule(new(1.5f, 0, 0), new(0, 0.5f, 0), 0.5f)),
        "capsule lying above box" => (ConvexShape.Capsule(new(0.3f, 1f, 0.2f), new(1, 0, 0), 0.25f), UnitBox),
        "turned box edge facing box face" => (TurnedBox(new(2, 0, 0), 45f), UnitBox),
        "spheres apart" => (ConvexShape.Sphere(Vector3.Zero, 0.5f), ConvexShape.Sphere(new(0, 3, 0), 0.5f)),
        _ => (ConvexShape.Capsule(new(71.3f, 0.9f, 1.3f), new(0, 0.5f, 0), 0.4f), ConvexShape.Box(new(0, 1.5f, 0), new(90, 0, 0), new(0, 1.5f, 0), new(0, 0, 0.5f))),
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void Shapes_touch_exactly_when_the_gap_closes(string name, float gap)
    {
        var (a, b) = Case(name);
        Assert.True(NarrowPhase.Touch(a, b, gap + 0.001f, out var normal, out var depth));
        Assert.Equal(-gap, depth, 3);
        Assert.False(NarrowPhase.Touch(a, b, gap - 0.001f, out _, out _));
        Assert.False(NarrowPhase.Overlaps(a, b, 0f));
        // Moved against the normal by the gap plus a little, they overlap.
        Assert.True(NarrowPhase.Overlaps(a.Shifted(normal * -(gap + 0.01f)), b, 0f));
    }

    [Fact]
    public void A_turned_box_is_tested_by_its_own_faces_not_by_the_box_around_it()
    {
        // Turned 45 degrees about y at (1, 0, 1), its near face has the normal (1, 0, 1)/sqrt 2 and lies 0.5 from
        // its centre, while the unit box's edge at (0.5, 0.5) lies sqrt(0.5) = 0.707 from it along that normal:
        // apart by 0.207, although the world-aligned box around it (half width 0.707) overlaps the unit box.
        var turned = TurnedBox(new(1, 0, 1), 45f);
        Assert.True(turned.Bounds.Intersects(UnitBox.Bounds));
        Assert.False(NarrowPhase.Overlaps(turned, UnitBox, 0f));
        Assert.True(NarrowPhase.Touch(turned, UnitBox, 0.5f, out var normal, out var depth));
        Assert.Equal(0.5f - MathF.Sqrt(0.5f), depth, 3);
        Assert.Equal(1f / MathF.Sqrt(2f), normal.X, 3);
        Assert.Equal(1f / MathF.Sqrt(2f), normal.Z, 3);
    }

    public static TheoryData<string, Vector3, float> Pushes => new()
    {
        // Sphere of radius 0.5 at x 0.8 against the unit box's face x = 0.5: depth 0.5 - (0.8 - 0.5).
        { "sphere sunk into box face", Vector3.UnitX, 0.2f },
        // Sphere centre inside the box at x 0.3: the least push is out through the face x = 0.5, by 0.2 + 0.5.
        { "sphere centre inside box", Vector3.UnitX, 0.7f },
        // Unit box at x 0.9 overlapping the unit box at the origin by 0.1.
        { "boxes overlapping", Vector3.UnitX, 0.1f },
        // Upright capsules 0.6 apart along z: overlap 1 - 0.6.
        { "capsules overlapping", Vector3.UnitZ, 0.4f },
        // Capsule whose axis pierces the box top: segment from y 0.3 to 0.9, radius 0.25; the least push is up,
        // by the box top 0.5 minus the lower end 0.3, plus the radius (sideways it would take 0.75).
        { "capsule axis inside box", Vector3.UnitY, 0.45f },
    };

    private static (ConvexShape A, ConvexShape B) PushCase(string name) => name switch
    {
        "sphere sunk into box face" => (ConvexShape.Sphere(new(0.8f, 0, 0), 0.5f), UnitBox),
        "sphere centre inside box" => (ConvexShape.Sphere(new(0.3f, 0.1f, 0), 0.5f), UnitBox),
        "boxes overlapping" => (UnitBox.Shifted(new(0.9f, 0, 0)), UnitBox),
        "capsules overlapping" => (ConvexShape.Capsule(new(0, 0, 0.6f), new(0, 0.5f, 0), 0.5f), ConvexShape.Capsule(Vector3.Zero, new(0, 0.5f, 0), 0.5f)),
        _ => (ConvexShape.Capsule(new(0, 0.6f, 0), new(0, 0.3f, 0), 0.25f), UnitBox),
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void Overlaps_give_the_least_push_that_separates(string name, Vector3 normal, float depth)
    {
        var (a, b) = PushCase(name);
        Assert.True(NarrowPhase.Touch(a, b, 0f, out var n, out var d));
        Assert.Equal(depth, d, 3);
        Assert.True(Vector3.Distance(normal, n) < 1e-3f, $"normal {n}");
        Assert.False(NarrowPhase.Overlaps(a.Shifted(n * (d + 0.002f)), b, 0f));
    }

    [Fact]
    public void A_sweep_finds_a_meeting_that_both_ends_miss()
    {
        // A small ball crossing from x = -5 to x = 5 passes through the unit box; neither end touches it.
        var ball = ConvexShape.Sphere(new(5, 0, 0), 0.1f);
        var motion = new Vector3(10, 0, 0);
        Assert.False(NarrowPhase.Overlaps(ball, UnitBox, 0f));
        Assert.True(NarrowPhase.SweepTouches(ball, UnitBox, motion));
        // The same path 0.7 to the side passes the box (face at 0.5) by 0.1 more than the radius.
        Assert.False(NarrowPhase.SweepTouches(ball.Shifted(new(0, 0, 0.7f)), UnitBox, motion));
        // A turned box swept sideways past an upright capsule: the box reaches sqrt(0.5) = 0.707 across its path
        // and the capsule's surface is 0.5 from its axis, so a path 1.1 from the axis meets it and one 1.3 away misses.
        var capsule = ConvexShape.Capsule(Vector3.Zero, new(0, 0.5f, 0), 0.5f);
        Assert.True(NarrowPhase.SweepTouches(TurnedBox(new(4, 0, 1.1f), 45f), capsule, new(8, 0, 0)));
        Assert.False(NarrowPhase.SweepTouches(TurnedBox(new(4, 0, 1.3f), 45f), capsule, new(8, 0, 0)));
    }

    [Fact]
    public void Time_of_impact_is_where_the_moving_shape_first_touches()
    {
        // A ball of radius 0.5 moving from x = -4 to x = 4 meets the unit box's face x = -0.5 at x = -1: 3/8 of the way.
        var ball = ConvexShape.Sphere(new(4, 0, 0), 0.5f);
        Assert.Equal(3f / 8f, NarrowPhase.TimeOfImpact(ball, UnitBox, new(8, 0, 0)), 2);
    }

    [Fact]
    public void The_closed_form_for_segments_against_boxes_agrees_with_the_general_method()
    {
        var random = new Random(3);
        Vector3 Any(float scale) => new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * scale;
        for (var i = 0; i < 500; i++)
        {
            var turn = Quaternion.Normalize(new Quaternion(Any(2), random.NextSingle()));
            var half = Vector3.Abs(Any(4)) + new Vector3(0.05f);
            var box = ConvexShape.Box(Any(2), Vector3.Transform(new(half.X, 0, 0), turn), Vector3.Transform(new(0, half.Y, 0), turn), Vector3.Transform(new(0, 0, half.Z), turn));
            var segment = ConvexShape.Capsule(Any(8), i % 5 == 0 ? Vector3.Zero : Any(4), 0f);

            Assert.True(SegmentBox.TryDistance(segment.Center, segment.G0, box, out var exact, out var onSegment, out var onBox));
            var general = Gjk.Distance(segment, box, out _, out _);

            Assert.Equal(general, exact, 2);
            Assert.Equal(exact, Vector3.Distance(onSegment, onBox), 3);
        }
    }

    [Fact]
    public void Segments_along_a_box_axis_take_the_short_cut_and_still_agree_with_the_general_method()
    {
        // An upright capsule by a wall: the segment runs along one of the box's own axes, or is a point.
        var random = new Random(5);
        Vector3 Any(float scale) => new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * scale;
        for (var i = 0; i < 600; i++)
        {
            var half = Vector3.Abs(Any(4)) + new Vector3(0.05f);
            var box = ConvexShape.Box(Any(2), new(half.X, 0, 0), new(0, half.Y, 0), new(0, 0, half.Z));
            var length = (random.NextSingle() - 0.5f) * 6f;
            var run = (i % 4) switch { 0 => new Vector3(length, 0, 0), 1 => new Vector3(0, length, 0), 2 => new Vector3(0, 0, length), _ => Vector3.Zero };
            var segment = ConvexShape.Capsule(Any(8), run, 0f);

            Assert.True(SegmentBox.TryDistance(segment.Center, segment.G0, box, out var exact, out var onSegment, out var onBox));
            var general = Gjk.Distance(segment, box, out _, out _);

            Assert.Equal(general, exact, 2);
            Assert.Equal(exact, Vector3.Distance(onSegment, onBox), 3);
            // The point found lies on the segment and the other inside the box.
            Assert.True(Vector3.Distance(onSegment, segment.Center) <= run.Length() + 1e-4f);
            Assert.True(Vector3.Abs(onBox - box.Center) is var d && d.X <= half.X + 1e-4f && d.Y <= half.Y + 1e-4f && d.Z <= half.Z + 1e-4f);
        }
    }

    [Fact]
    public void A_box_square_to_the_world_measures_slanted_segments_in_the_worlds_frame()
    {
        // A wall standing square to the world, against segments in any direction: the short cut skips the box's
        // frame. Checked against the nearest of many points along the segment, each clamped into the box.
        var random = new Random(9);
        Vector3 Any(float scale) => new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * scale;
        for (var i = 0; i < 300; i++)
        {
            var half = Vector3.Abs(Any(4)) + new Vector3(0.05f);
            var box = ConvexShape.Box(Any(2), new(half.X, 0, 0), new(0, half.Y, 0), new(0, 0, half.Z));
            var segment = ConvexShape.Capsule(Any(8), Any(4), 0f);
            var sampled = float.MaxValue;
            for (var k = 0; k <= 2000; k++)
            {
                var point = segment.Center + segment.G0 * (k / 1000f - 1f);
                sampled = MathF.Min(sampled, Vector3.Distance(point, box.Center + Vector3.Clamp(point - box.Center, -half, half)));
            }

            Assert.True(SegmentBox.TryDistance(segment.Center, segment.G0, box, out var exact, out var onSegment, out var onBox));

            // Samples lie at most 0.002 of the segment (under 7 long) from the nearest point.
            Assert.InRange(sampled - exact, -1e-4f, 0.01f);
            Assert.Equal(exact, Vector3.Distance(onSegment, onBox), 3);
        }
    }

    [Fact]
    public void The_general_method_finds_the_true_distance_where_its_simplex_turns_nearly_flat()
    {
        // A segment by a box square to the world: the iteration met a tetrahedron with three corners in one plane.
        // It judged later faces on the face it had already kept and wandered off to 0.749; the distance is 0.0791.
        var segment = ConvexShape.Capsule(new(-0.09401703f, 1.6570153f, -0.4510286f), new(-1.1604583f, -1.235632f, 1.0041375f), 0f);
        var box = ConvexShape.Box(new(0.91583407f, 0.18983793f, -0.39352572f), new(1.574255f, 0, 0), new(0, 0.7506533f, 0), new(0, 0, 1.7589524f));
        Assert.Equal(0.0791f, Gjk.Distance(segment, box, out _, out _), 3);

        var random = new Random(11);
        Vector3 Any(float scale) => new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * scale;
        for (var i = 0; i < 20000; i++)
        {
            var half = Vector3.Abs(Any(4)) + new Vector3(0.05f);
            var square = ConvexShape.Box(Any(2), new(half.X, 0, 0), new(0, half.Y, 0), new(0, 0, half.Z));
            var any = ConvexShape.Capsule(Any(8), Any(4), 0f);
            Assert.True(SegmentBox.TryDistance(any.Center, any.G0, square, out var exact, out _, out _));
            Assert.True(MathF.Abs(Gjk.Distance(any, square, out _, out _) - exact) <= 1e-3f * MathF.Max(1f, exact), $"case {i}");
        }
    }
}
