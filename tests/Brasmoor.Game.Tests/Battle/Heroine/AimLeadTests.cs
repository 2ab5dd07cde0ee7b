using System.Numerics;

namespace Brasmoor.Game.Tests;

/// <summary>Where a level shot from the origin meets a target walking at a steady velocity.</summary>
public sealed class AimLeadTests
{
    public static TheoryData<Vector3, Vector3, float, Vector3> Cases => new()
    {
        // Crossing at 6 m/s, 8 m ahead, shot 10 m/s: (6t)^2 + 8^2 = (10t)^2 gives t = 1.
        { new Vector3(0f, 0f, 8f), new Vector3(6f, 0f, 0f), 10f, new Vector3(6f, 0f, 8f) },
        // Coming head on at 10 m/s from 20 m: 20 - 10t = 10t gives t = 1.
        { new Vector3(0f, 0f, 20f), new Vector3(0f, 0f, -10f), 10f, new Vector3(0f, 0f, 10f) },
        // Standing still: the target itself, whatever its height.
        { new Vector3(3f, 1f, 4f), Vector3.Zero, 10f, new Vector3(3f, 1f, 4f) },
        // Running away faster than the shot: it can never be caught, so the shot goes where the target is.
        { new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 20f), 10f, new Vector3(0f, 0f, 10f) },
        // Running away at the shot's own speed: never caught either.
        { new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 10f), 10f, new Vector3(0f, 0f, 10f) },
        // Coming in at the shot's own speed from 10 m: they meet halfway, after 0.5 s.
        { new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, -10f), 10f, new Vector3(0f, 0f, 5f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_shot_meets_the_target_where_both_arrive_at_once(Vector3 target, Vector3 velocity, float speed, Vector3 expected)
    {
        var aim = AimLead.Point(Vector3.Zero, target, velocity, speed);

        Assert.Equal(expected.X, aim.X, 3);
        Assert.Equal(expected.Y, aim.Y, 3);
        Assert.Equal(expected.Z, aim.Z, 3);
    }

    [Fact]
    public void A_vertical_velocity_neither_moves_the_aim_nor_changes_the_meeting_time()
    {
        var aim = AimLead.Point(Vector3.Zero, new Vector3(0f, 0f, 8f), new Vector3(6f, 5f, 0f), 10f);

        Assert.Equal(new Vector3(6f, 0f, 8f), aim, new Vector3Comparer(3));
    }

    private sealed class Vector3Comparer(int digits) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => MathF.Round(Vector3.Distance(a, b), digits) == 0f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
