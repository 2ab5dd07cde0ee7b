using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The physics layers of the battle and which of them meet. Search volumes meet only the bodies they look
/// for and the barricade, so that shots never read them as fighters; attacks meet only what they can hurt.
/// </summary>
public static class BattleLayers
{
    /// <summary>The ground, the scenery and anything not listed.</summary>
    public const int Default = 0;

    public const int EnemyBody = 8;

    /// <summary>Soldiers' bodies and the "PlayerObj" bodies enemies take as targets.</summary>
    public const int SoldierBody = 9;

    public const int EnemySearch = 10;
    public const int SoldierSearch = 11;

    /// <summary>Enemies' shots ("EnemyAttack"), which the heroine's arrows can clash with.</summary>
    public const int EnemyAttack = 12;

    /// <summary>Enemies' melee colliders ("EnemyAttack"): they reach soldiers only, so a swing never stops an arrow.</summary>
    public const int EnemyMelee = 17;

    /// <summary>The heroine's and the soldiers' shots and the soldiers' melee colliders ("PlayerAttack").</summary>
    public const int PlayerAttack = 13;

    /// <summary>Status auras ("StastuChange").</summary>
    public const int Aura = 14;

    /// <summary>The barricade ("Gate").</summary>
    public const int Gate = 15;

    /// <summary>Boss weak points.</summary>
    public const int WeakPoint = 16;

    private static readonly (int A, int B)[] Meetings =
    [
        (Default, Default),
        (Default, EnemyBody),
        (Default, SoldierBody),
        (Default, EnemyAttack),
        (Default, PlayerAttack),
        (EnemyBody, EnemyBody),
        (EnemyBody, SoldierBody),
        (EnemyBody, Gate),
        (SoldierBody, SoldierBody),
        (SoldierBody, Gate),
        (EnemySearch, SoldierBody),
        (EnemySearch, Gate),
        (SoldierSearch, EnemyBody),
        (EnemyAttack, SoldierBody),
        (EnemyMelee, SoldierBody),
        (EnemyAttack, Gate),
        (EnemyAttack, PlayerAttack),
        (PlayerAttack, EnemyBody),
        (PlayerAttack, WeakPoint),
        (Aura, EnemyBody),
        (Aura, SoldierBody),
    ];

    /// <summary>Lets exactly the listed pairs of battle layers meet; layers outside the battle's are left alone.</summary>
    public static void Apply(LayerCollisionMatrix matrix)
    {
        int[] layers = [Default, EnemyBody, SoldierBody, EnemySearch, SoldierSearch, EnemyAttack, EnemyMelee, PlayerAttack, Aura, Gate, WeakPoint];
        foreach (var a in layers)
        {
            foreach (var b in layers)
            {
                matrix.SetIgnore(a, b);
            }
        }
        foreach (var (a, b) in Meetings)
        {
            matrix.SetIgnore(a, b, ignore: false);
        }
    }
}
