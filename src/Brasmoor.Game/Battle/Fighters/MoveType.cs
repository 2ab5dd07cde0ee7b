namespace Brasmoor.Game;

/// <summary>How a fighter walks: <c>EnemyScript.moveType</c>, from the fighter's table row, column 3.</summary>
public static class MoveType
{
    public const int MOVE_STAY = 0;
    public const int MOVE_STRAIGHT = 1;
    public const int MOVE_SIDEWAYS = 2;
    public const int MOVE_CHASE_HEROINE = 3;
    public const int MOVE_HOLD_POST = 4;
    public const int MOVE_WEAVE = 5;
    public const int MOVE_ADVANCE_SWAY = 6;
    public const int MOVE_ADVANCE_JUMP = 7;
    public const int MOVE_FAST_WEAVE = 8;
}
