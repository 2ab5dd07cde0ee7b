namespace Brasmoor.Engine;

/// <summary>
/// The components that hear of a collider's contacts: those of its own object, then those of the object that
/// owns its rigid body, each with the contact hooks its type overrides. Components cannot be removed, so
/// the list stays right until one of the two objects gains a component or the body changes.
/// </summary>
internal sealed class ContactReceivers
{
    private const HookMask ContactHooks = HookMask.TriggerEnter | HookMask.TriggerStay | HookMask.TriggerExit
        | HookMask.ContactEnter | HookMask.ContactStay | HookMask.ContactExit;

    private Component[] components = [];
    private HookMask[] masks = [];
    private int ownCount = -1;
    private SceneObject? bodyOwner;
    private int bodyOwnerCount = -1;

    /// <summary>Every contact hook that at least one receiver overrides.</summary>
    public HookMask Union { get; private set; }

    public ReadOnlySpan<Component> Components => components;

    public ReadOnlySpan<HookMask> Masks => masks;

    /// <summary>The receivers of <paramref name="collider"/>, which sits on <paramref name="own"/> and moves with <paramref name="body"/>.</summary>
    public static ContactReceivers For(Collider collider, SceneObject own, RigidBody? body)
    {
        var receivers = collider.Receivers ??= new ContactReceivers();
        receivers.Refresh(own, body?.Object);
        return receivers;
    }

    private void Refresh(SceneObject own, SceneObject? owner)
    {
        if (ReferenceEquals(owner, own))
        {
            owner = null;
        }
        if (own.Components.Count == ownCount && ReferenceEquals(owner, bodyOwner) && (owner?.Components.Count ?? -1) == bodyOwnerCount)
        {
            return;
        }
        ownCount = own.Components.Count;
        bodyOwner = owner;
        bodyOwnerCount = owner?.Components.Count ?? -1;
        var found = new List<Component>();
        var foundMasks = new List<HookMask>();
        Collect(own, found, foundMasks);
        if (owner is not null)
        {
            Collect(owner, found, foundMasks);
        }
        components = [.. found];
        masks = [.. foundMasks];
        Union = HookMask.None;
        foreach (var mask in masks)
        {
            Union |= mask;
        }
    }

    private static void Collect(SceneObject obj, List<Component> found, List<HookMask> foundMasks)
    {
        foreach (var component in obj.Components)
        {
            var mask = Hooks.Of(component.GetType()) & ContactHooks;
            if (mask != HookMask.None)
            {
                found.Add(component);
                foundMasks.Add(mask);
            }
        }
    }
}
