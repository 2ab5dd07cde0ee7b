namespace Brasmoor.Game;

/// <summary>The columns of <see cref="GameData.EventData"/> the hub reads.</summary>
public static class EventColumn
{
    public const int eventLevel = 0;
    public const int eventPar = 1;
    public const int eventKind = 2;
    public const int eventValue = 3;
    public const int eventWaitDays = 4;
}
