namespace Brasmoor.Game;

/// <summary>
/// The special behaviour of a fighter, <c>EnemyScript.enemyType</c>. The class keeps the field's name, so code
/// inside <see cref="EnemyScript"/> reaches it through an alias.
/// </summary>
public static class enemyType
{
    public const int NORMAL = 0;

    /// <summary>Takes no status effects and never retargets on bodily contact (the sandbag).</summary>
    public const int STATUS_IMMUNE = 1;

    /// <summary>Its body collider blinks; as a soldier it ignores enemy attacks and deals a contact blow.</summary>
    public const int BLINKING = 2;

    /// <summary>A melee attacker that lands a blow on it takes its ATK in return.</summary>
    public const int THORNS = 3;
}
