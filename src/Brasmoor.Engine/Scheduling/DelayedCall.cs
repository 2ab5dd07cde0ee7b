namespace Brasmoor.Engine;

/// <summary>
/// One pending call of a method by name. While pending it is linked into its owner's chain of calls (so cancelling
/// by name walks only that owner's calls); the queue may hold it a while longer, marked cancelled, until it comes due.
/// </summary>
internal sealed class DelayedCall
{
    public Component? Owner;
    public string Name = "";
    public Action<Component>? Action;
    public float Due;
    public float Interval;
    public long ScheduledFrame;
    public long Sequence;
    public bool Cancelled;

    /// <summary>Neighbours in the owner's chain while pending; the next free record while in the free list.</summary>
    public DelayedCall? Previous;
    public DelayedCall? Next;
}
