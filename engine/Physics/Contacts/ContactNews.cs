/*
 * Keeps one contact event for one collider from the finding until the telling. Both public methods
 * go through Tell, which walks an object's components and hands each active listener to
 * CallTrigger or CallCollision, where the phase picks the interface.
 */
namespace Haulworks.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Something that a collider is to be told about another; void once either has left play.</summary>
internal readonly struct ContactNews(ContactPhase phase, Collider self, Collision contact)
{
    /// <summary>
    /// Taken when the news is made; Tell stops as soon as the present sum differs.
    /// </summary>
    private readonly int spells = self.Spell + contact.Other.Spell;

    public void TellAsTrigger() => Tell(self.Object, static call => call.News.CallTrigger(call.Listener));

    public void TellAsCollision()
    {
        TellAsCollision(self.Object);
        // A collider on the body's own object has been served already and must not hear twice.
        if (self.Owner?.Object is { } bodyObject && bodyObject != self.Object)
            TellAsCollision(bodyObject);
    }

    private void TellAsCollision(SceneObject target) =>
        Tell(target, static call => call.News.CallCollision(call.Listener));

    private void Tell(SceneObject target, Action<(ContactNews News, Component Listener)> call)
    {
        // Count and spells are read again each turn, because a listener may change the components
        // or take a collider out of play.
        for (int i = 0; i < target.Components.Count && spells == self.Spell + contact.Other.Spell; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } part and (ITriggerListener or ICollisionListener))
                Guard.Run((this, part), call);
        }
    }

    private void CallTrigger(Component listener)
    {
        if (phase == ContactPhase.Enter)
            (listener as ITriggerEnter)?.OnTriggerEnter(contact.Other);
        else if (phase == ContactPhase.Stay)
            (listener as ITriggerStay)?.OnTriggerStay(contact.Other);
        else
            (listener as ITriggerExit)?.OnTriggerExit(contact.Other);
    }

    private void CallCollision(Component listener)
    {
        if (phase == ContactPhase.Enter)
            (listener as ICollisionEnter)?.OnCollisionEnter(contact);
        else if (phase == ContactPhase.Stay)
            (listener as ICollisionStay)?.OnCollisionStay(contact);
        else
            (listener as ICollisionExit)?.OnCollisionExit(contact);
    }
}
