namespace Brasmoor.Engine;

/// <summary>Which of the 32 layers meet at all. Every pair meets until told otherwise; the matrix outlives scene loads.</summary>
public sealed class LayerCollisionMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] meets = new uint[LayerCount];

    public LayerCollisionMatrix() => Reset();

    /// <summary>Stops (or, with false, restores) contacts between the two layers, in both directions.</summary>
    public void SetIgnore(int layerA, int layerB, bool ignore = true)
    {
        Check(layerA);
        Check(layerB);
        if (ignore)
        {
            meets[layerA] &= ~(1u << layerB);
            meets[layerB] &= ~(1u << layerA);
        }
        else
        {
            meets[layerA] |= 1u << layerB;
            meets[layerB] |= 1u << layerA;
        }
    }

    public bool Collides(int layerA, int layerB) => (meets[layerA & 31] & (1u << (layerB & 31))) != 0;

    /// <summary>A bit for every layer that <paramref name="layer"/> meets.</summary>
    internal uint Row(int layer) => meets[layer & 31];

    public void Reset() => Array.Fill(meets, uint.MaxValue);

    private static void Check(int layer)
    {
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        }
    }
}
