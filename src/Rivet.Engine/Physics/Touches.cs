namespace Rivet.Engine.Physics;

/// <summary>What one dynamic body touches, compared from step to step to tell its listeners of the changes.</summary>
internal sealed class Touches
{
    private const int Room = 8;

    private List<SceneObject> _contacts = new(Room);
    private List<SceneObject> _earlierContacts = new(Room);
    private List<Collider> _triggers = new(Room);
    private List<Collider> _earlierTriggers = new(Room);

    // Polled, because the solver raises no event for a contact that ends by the removal of a body.
    public void Gather(Motion motion, List<Collider> triggers)
    {
        (_contacts, _earlierContacts) = (_earlierContacts, _contacts);
        _contacts.Clear();
        foreach (var arbiter in motion.Rigid.Contacts)
        {
            var other = (SceneObject)(arbiter.Body1 == motion.Rigid ? arbiter.Body2 : arbiter.Body1).Tag!;
            if (arbiter.Handle.Data.UsageMask != 0 && !_contacts.Contains(other))
            {
                _contacts.Add(other);
            }
        }

        (_triggers, _earlierTriggers) = (_earlierTriggers, _triggers);
        _triggers.Clear();
        foreach (var trigger in triggers)
        {
            if (motion.Overlaps(trigger))
            {
                _triggers.Add(trigger);
            }
        }
    }

    public void Announce(SceneObject owner)
    {
        // Ends come first, so the last word to a body that slides from one thing to the next is that it still touches.
        foreach (var other in _earlierContacts)
        {
            if (!_contacts.Contains(other))
            {
                Tell(owner, other, static (IContactListener listener, SceneObject other) => listener.OnContactEnd(other));
            }
        }

        foreach (var other in _contacts)
        {
            Tell(owner, other, static (IContactListener listener, SceneObject other) => listener.OnContactStay(other));
        }

        foreach (var trigger in _triggers)
        {
            if (!_earlierTriggers.Contains(trigger))
            {
                Tell(owner, trigger, static (ITriggerListener listener, Collider trigger) => listener.OnTriggerEnter(trigger));
            }
        }
    }

    private static void Tell<TListener, TNews>(SceneObject owner, TNews news, Action<TListener, TNews> tell)
    {
        for (var i = 0; i < owner.Components.Length; i++)
        {
            if (owner.Components[i] is { IsRunning: true } and TListener listener)
            {
                try
                {
                    tell(listener, news);
                }
                catch (Exception exception)
                {
                    Log.Failure(exception);
                }
            }
        }
    }
}
