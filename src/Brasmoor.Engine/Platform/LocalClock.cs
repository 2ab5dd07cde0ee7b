namespace Brasmoor.Engine;

/// <summary>The wall clock of the player's machine, injectable for tests.</summary>
public interface ILocalClock
{
    DateTime Now { get; }
}

public sealed class SystemLocalClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that stands still until told to move.</summary>
public sealed class FixedLocalClock(DateTime now) : ILocalClock
{
    public DateTime Now { get; set; } = now;

    public void Advance(TimeSpan by) => Now += by;
}
