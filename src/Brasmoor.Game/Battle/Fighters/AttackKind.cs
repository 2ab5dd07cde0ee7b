namespace Brasmoor.Game;

/// <summary>How a fighter delivers its attacks: column 8 of its table row (<see cref="EnemyRow.attackKind"/>).</summary>
public static class AttackKind
{
    /// <summary>A blow of its melee colliders.</summary>
    public const int ATTACK_MELEE = 0;

    /// <summary>A shot facing down the field (yaw 180); a soldier's from its muzzle.</summary>
    public const int ATTACK_SHOT_DOWNFIELD = 1;

    /// <summary>A shot along the fighter's facing.</summary>
    public const int ATTACK_SHOT_AHEAD = 2;

    /// <summary>Two shots at once; a soldier fires its two muzzles in turn.</summary>
    public const int ATTACK_TWIN_SHOT = 3;

    /// <summary>A shot down the field, and a summons for its second attack.</summary>
    public const int ATTACK_SHOT_AND_SUMMON = 4;

    /// <summary>A slow shot along the facing, from 2.5 in front of the fighter.</summary>
    public const int ATTACK_SLOW_SHOT = 5;

    /// <summary>Summons fighters instead of striking.</summary>
    public const int ATTACK_SUMMON = 6;
}
