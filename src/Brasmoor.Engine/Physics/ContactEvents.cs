namespace Brasmoor.Engine;

/// <summary>
/// The contact events of one fixed step, collected while the step runs and delivered after it, so that
/// handlers which hide, pool or destroy objects cannot disturb the step. Exits go first, then enters and stays
/// in the order the pairs were found. Both sides of a contact hear of it as one unit: a handler that hides or
/// pools its own object does not take the event from the other side. Each receiver must still be active and
/// enabled when its turn comes, and the events of a contact that an earlier handler caused to be forgotten
/// (by hiding, disabling or destroying one of its colliders) are dropped.
/// </summary>
internal sealed class ContactEvents
{
    private readonly Runtime runtime;
    private readonly List<Pending> exits = [];
    private readonly List<Pending> current = [];

    public ContactEvents(Runtime runtime) => this.runtime = runtime;

    public void Enter(Contact contact) => Queue(current, contact, contact.Solid ? HookMask.ContactEnter : HookMask.TriggerEnter, live: true);

    public void Stay(Contact contact) => Queue(current, contact, contact.Solid ? HookMask.ContactStay : HookMask.TriggerStay, live: true);

    public void Exit(Contact contact) => Queue(exits, contact, contact.Solid ? HookMask.ContactExit : HookMask.TriggerExit, live: false);

    public void Deliver()
    {
        // Handlers change objects and colliders, never these lists, which nothing else touches until the next step.
        try
        {
            foreach (var pending in exits)
            {
                DeliverBothSides(pending);
            }
            foreach (var pending in current)
            {
                if (pending.Contact!.Serial == pending.Serial)
                {
                    DeliverBothSides(pending);
                }
            }
        }
        finally
        {
            // A handler that threw must not have this step's events heard again at the next.
            exits.Clear();
            current.Clear();
        }
    }

    private static void Queue(List<Pending> list, Contact contact, HookMask hook, bool live)
    {
        // Nobody listens on either side: nothing to queue.
        if (((contact.A.Receivers!.Union | contact.B.Receivers!.Union) & hook) == 0)
        {
            return;
        }
        list.Add(new Pending(contact.A, contact.B, hook, live ? contact : null, contact.Serial));
    }

    private void DeliverBothSides(in Pending pending)
    {
        DeliverTo(pending.A, pending.B, pending.Hook);
        DeliverTo(pending.B, pending.A, pending.Hook);
    }

    private void DeliverTo(Collider self, Collider other, HookMask hook)
    {
        var receivers = self.Receivers!;
        if ((receivers.Union & hook) == 0)
        {
            return;
        }
        var components = receivers.Components;
        var masks = receivers.Masks;
        for (var i = 0; i < components.Length; i++)
        {
            var component = components[i];
            if ((masks[i] & hook) != 0 && component.IsActiveAndEnabled)
            {
                Call(component, hook, other);
            }
        }
    }

    private void Call(Component component, HookMask hook, Collider other)
    {
        if (!runtime.ContainsFaults)
        {
            Invoke(component, hook, other);
            return;
        }
        try
        {
            Invoke(component, hook, other);
        }
        catch (Exception error)
        {
            runtime.ReportFault(component, error);
        }
    }

    private static void Invoke(Component component, HookMask hook, Collider other)
    {
        switch (hook)
        {
            case HookMask.TriggerEnter: component.OnTriggerEnter(other); break;
            case HookMask.TriggerStay: component.OnTriggerStay(other); break;
            case HookMask.TriggerExit: component.OnTriggerExit(other); break;
            case HookMask.ContactEnter: component.OnContactEnter(other); break;
            case HookMask.ContactStay: component.OnContactStay(other); break;
            default: component.OnContactExit(other); break;
        }
    }

    private readonly record struct Pending(Collider A, Collider B, HookMask Hook, Contact? Contact, int Serial);
}
