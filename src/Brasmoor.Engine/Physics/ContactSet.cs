namespace Brasmoor.Engine;

/// <summary>
/// The contacts of one collider with their keys side by side. A collider touches few others, so a short
/// scan of keys finds a contact faster than a shared hash table would.
/// </summary>
internal sealed class ContactSet
{
    private long[] keys = new long[4];
    private Contact[] items = new Contact[4];

    public int Count { get; private set; }

    public Contact this[int index] => items[index];

    public Contact? Find(long key)
    {
        var scan = keys.AsSpan(0, Count);
        for (var i = 0; i < scan.Length; i++)
        {
            if (scan[i] == key)
            {
                return items[i];
            }
        }
        return null;
    }

    public void Add(Contact contact)
    {
        if (Count == keys.Length)
        {
            Array.Resize(ref keys, Count * 2);
            Array.Resize(ref items, Count * 2);
        }
        keys[Count] = contact.Key;
        items[Count++] = contact;
    }

    public void Remove(Contact contact)
    {
        var index = Array.IndexOf(keys, contact.Key, 0, Count);
        Count--;
        keys[index] = keys[Count];
        items[index] = items[Count];
        items[Count] = null!;
    }
}
