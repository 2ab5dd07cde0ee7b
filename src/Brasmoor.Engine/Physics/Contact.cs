namespace Brasmoor.Engine;

/// <summary>Two colliders touching, from the step they met until they part or one of them is forgotten.</summary>
internal sealed class Contact
{
    /// <summary>The collider registered first; its side hears of the contact first.</summary>
    public Collider A = null!;

    public Collider B = null!;

    public long Key;

    public bool Solid;

    /// <summary>Changes whenever the record is forgotten, so queued events of a forgotten contact are dropped.</summary>
    public int Serial;

    public int SeenStep;

    public int Index;

    public static long KeyOf(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
