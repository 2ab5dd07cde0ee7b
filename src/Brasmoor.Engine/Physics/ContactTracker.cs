namespace Brasmoor.Engine;

/// <summary>The contacts that last from step to step: which pairs touch, found through the colliders' own sets.</summary>
internal sealed class ContactTracker
{
    private readonly List<Contact> all = [];
    private readonly Stack<Contact> spare = [];
    private int serial;

    public int Count => all.Count;

    /// <summary>Records that the pair touches in this step and queues its enter or stay.</summary>
    public void Touch(in Proxy a, in Proxy b, bool solid, int step, ContactEvents events)
    {
        var key = Contact.KeyOf(a.Id, b.Id);
        if (Find(a, b, key) is { } contact)
        {
            if (contact.Solid == solid)
            {
                contact.SeenStep = step;
                if (((a.Listens | b.Listens) & (solid ? HookMask.ContactStay : HookMask.TriggerStay)) != 0)
                {
                    events.Stay(contact);
                }
                return;
            }
            // A collider that became or stopped being a trigger ends one kind of contact and begins the other.
            events.Exit(contact);
            Remove(contact);
        }
        events.Enter(Begin(key, a.Collider, b.Collider, solid, step));
    }

    public bool IsTouching(in Proxy a, in Proxy b) => Find(a, b, Contact.KeyOf(a.Id, b.Id)) is not null;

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
        while (contacts.Count > 0)
        {
            Remove(contacts[contacts.Count - 1]);
        }
    }

    /// <summary>Looks in the smaller of the two colliders' sets: a wall touched by a crowd has a large one.</summary>
    private static Contact? Find(in Proxy a, in Proxy b, long key) =>
        (a.Contacts.Count <= b.Contacts.Count ? a.Contacts : b.Contacts).Find(key);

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
        a.Contacts.Add(contact);
        b.Contacts.Add(contact);
        return contact;
    }

    private void Remove(Contact contact)
    {
        var last = all[^1];
        all[contact.Index] = last;
        last.Index = contact.Index;
        all.RemoveAt(all.Count - 1);
        contact.A.Contacts.Remove(contact);
        contact.B.Contacts.Remove(contact);
        contact.Serial = 0;
        contact.A = null!;
        contact.B = null!;
        spare.Push(contact);
    }
}
