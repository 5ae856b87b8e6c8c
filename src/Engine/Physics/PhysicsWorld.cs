/*
 * Each step sorts the enabled colliders into lists by layer, tests the registered layer pairs for
 * overlaps and compares the contacts found with those of the step before. A contact only in the
 * new set is an enter, one in both a stay, one only in the old set an exit. Pair has to name two
 * layers before anything on them can touch. Report gives each contact to both sides, and Tell
 * passes it to the running components on the collider's owner and on its body's owner.
 */
using System.Runtime.InteropServices;

namespace Millrace.Engine;

/// <summary>Finds the overlapping pairs at each physics step and reports what changed since the last.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<(int, int)> _layerPairs = [];
    /// <summary>
    /// A null entry is a layer that no pair names; its colliders are skipped without their volumes
    /// being worked out.
    /// </summary>
    private readonly List<(Collider Collider, Volume Volume)>?[] _layers = new List<(Collider, Volume)>?[32];
    private HashSet<Contact> _current = [];
    private HashSet<Contact> _previous = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Pair(int layer, int otherLayer)
    {
        // Smaller layer first, so (3, 1) and (1, 3) are both kept as (1, 3) and tested once.
        var pair = (Math.Min(layer, otherLayer), Math.Max(layer, otherLayer));
        if (!_layerPairs.Contains(pair))
            _layerPairs.Add(pair);
        _layers[layer] ??= [];
        _layers[otherLayer] ??= [];
    }

    public void Step()
    {
        (_previous, _current) = (_current, _previous);
        // After the swap _current holds stale contacts, which this clears and refills, while
        // _previous keeps the last step's for comparison.
        FindContacts();
        foreach (var contact in _previous)
        {
            if (!_current.Contains(contact))
                Report(contact, Phase.Exit);
        }
        foreach (var contact in _current)
            Report(contact, _previous.Contains(contact) ? Phase.Stay : Phase.Enter);
    }

    private static void Report(Contact contact, Phase phase)
    {
        if (contact.IsCurrent)
            Tell(contact.First, contact.Second, phase);
        // Asked again because a listener on the first side may have disabled either collider,
        // which raises its Spell and ends the contact.
        if (contact.IsCurrent)
            Tell(contact.Second, contact.First, phase);
    }

    private static void Tell(Collider own, Collider other, Phase phase)
    {
        Tell(own.Owner, own, other, phase);
        // A body on the collider's own object is passed over, or its components would hear the
        // same contact twice.
        if (own.Body is { } body && body.Owner != own.Owner)
            Tell(body.Owner, own, other, phase);
    }

    private static void Tell(SceneObject listener, Collider own, Collider other, Phase phase)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsRunning)
                Log.Guard((listener.Components[i], own, other, phase), Deliver);
        }
    }

    private static void Deliver((Component Listener, Collider Own, Collider Other, Phase Phase) message)
    {
        var (listener, own, other, phase) = message;
        if (own.IsTrigger || other.IsTrigger)
        {
            if (phase == Phase.Enter)
                listener.WhenTriggerEntered(other);
            else if (phase == Phase.Stay)
                listener.WhileInTrigger(other);
            else
                listener.WhenTriggerExited(other);
            return;
        }

        var collision = new Collision(other, other.Volume.ClosestPoint(own.Volume.Centre));
        if (phase == Phase.Enter)
            listener.WhenCollisionEntered(collision);
        else if (phase == Phase.Stay)
            listener.WhileColliding(collision);
        else
            listener.WhenCollisionExited(collision);
    }

    private void FindContacts()
    {
        foreach (var layer in _layers)
            layer?.Clear();
        foreach (var collider in Running<Collider>.All)
            _layers[collider.Layer]?.Add((collider, collider.Volume));

        _current.Clear();
        foreach (var (layer, otherLayer) in _layerPairs)
        {
            var firsts = CollectionsMarshal.AsSpan(_layers[layer]);
            var seconds = CollectionsMarshal.AsSpan(_layers[otherLayer]);
            for (var i = 0; i < firsts.Length; i++)
            {
                // Within one layer the partner starts past i, so three colliders give 0-1, 0-2 and
                // 1-2, and none meets itself.
                for (var j = layer == otherLayer ? i + 1 : 0; j < seconds.Length; j++)
                {
                    if (firsts[i].Volume.Overlaps(seconds[j].Volume))
                        Add(firsts[i].Collider, seconds[j].Collider);
                }
            }
        }
    }

    private void Add(Collider first, Collider second)
    {
        // Colliders without a body count as one thing only if they share an owner; two missing
        // bodies are no match.
        var isOneThing = first.Owner == second.Owner || (first.Body is { } body && body == second.Body);
        if (!isOneThing)
            _current.Add(new(first, first.Spell, second, second.Spell));
    }

    /// <summary>A contact holds for one spell of each collider, so disabling drops it silently and enabling begins anew.</summary>
    private readonly record struct Contact(Collider First, int FirstSpell, Collider Second, int SecondSpell)
    {
        public bool IsCurrent => First.Spell == FirstSpell && Second.Spell == SecondSpell;
    }
}
