namespace Brasmoor.Engine;

/// <summary>The contacts that last from step to step: which pairs touch, found by key and by collider.</summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, Contact> byKey = [];
    private readonly List<Contact> all = [];
    private readonly Stack<Contact> spare = [];
    private int serial;

    public int Count => all.Count;

    /// <summary>Records that the pair touches in this step and queues its enter or stay.</summary>
    public void Touch(Collider a, Collider b, bool solid, int step, ContactEvents events)
    {
        var key = Contact.KeyOf(a, b);
        if (byKey.TryGetValue(key, out var contact))
        {
            if (contact.Solid == solid)
            {
                contact.SeenStep = step;
                events.Stay(contact);
                return;
            }
            // A collider that became or stopped being a trigger ends one kind of contact and begins the other.
            events.Exit(contact);
            Remove(contact);
        }
        events.Enter(Begin(key, a, b, solid, step));
    }

    public bool IsTouching(Collider a, Collider b) => byKey.ContainsKey(Contact.KeyOf(a, b));

    /// <summary>Queues the exit of every contact that was not touched in this step, and drops it.</summary>
    public void EndStep(int step, ContactEvents events)
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var contact = all[i];
            if (contact.SeenStep != step)
            {
                events.Exit(contact);
                Remove(contact);
            }
        }
    }

    /// <summary>Drops every contact of <paramref name="collider"/> without any event.</summary>
    public void Forget(Collider collider)
    {
        var contacts = collider.Contacts;
        if (contacts is null)
        {
            return;
        }
        while (contacts.Count > 0)
        {
            Remove(contacts[^1]);
        }
    }

    private Contact Begin(long key, Collider a, Collider b, bool solid, int step)
    {
        var contact = spare.Count > 0 ? spare.Pop() : new Contact();
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
        }
        contact.A = a;
        contact.B = b;
        contact.Key = key;
        contact.Solid = solid;
        contact.Serial = ++serial;
        contact.SeenStep = step;
        contact.Index = all.Count;
        all.Add(contact);
        byKey.Add(key, contact);
        (a.Contacts ??= []).Add(contact);
        (b.Contacts ??= []).Add(contact);
        return contact;
    }

    private void Remove(Contact contact)
    {
        byKey.Remove(contact.Key);
        var last = all[^1];
        all[contact.Index] = last;
        last.Index = contact.Index;
        all.RemoveAt(all.Count - 1);
        contact.A.Contacts!.Remove(contact);
        contact.B.Contacts!.Remove(contact);
        contact.Serial = 0;
        contact.A = null!;
        contact.B = null!;
        spare.Push(contact);
    }
}
