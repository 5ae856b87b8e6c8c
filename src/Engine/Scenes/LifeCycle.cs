/*
 * Starts components and makes their frame, late and physics calls. A component calls Add whenever
 * it begins to run, and Play empties the queue of unstarted ones before its loop, so WhenStarted
 * comes ahead of the recurring calls. Each Loop keeps the Spell under which a member joined; once
 * the component's own has moved on, that entry is dead.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Millrace.Engine;

/// <summary>Makes the recurring calls, in order of enabling, and only on components that override them.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Component> _unstarted = new();
    private readonly Loop _frame = new(nameof(Component.EveryFrame), static component => component.EveryFrame());
    private readonly Loop _late = new(nameof(Component.LateFrame), static component => component.LateFrame());
    private readonly Loop _physics = new(nameof(Component.PhysicsStep), static component => component.PhysicsStep());

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
        _frame.Add(component);
        _late.Add(component);
        _physics.Add(component);
    }

    public void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // Disabling and enabling before the start can queue a component twice. One that isn't
            // running now is dropped, and Add queues it again when it next runs.
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before the call, so being enabled anew within WhenStarted doesn't queue it
            // again.
            component.HasStarted = true;
            Log.Guard(component, static started => started.WhenStarted());
        }
    }

    public void EveryFrame() => Play(_frame);

    public void LateFrame() => Play(_late);

    public void PhysicsStep() => Play(_physics);

    private void Play(Loop loop)
    {
        StartNewComponents();
        loop.Play();
    }

    private sealed class Loop(string method, Action<Component> call)
    {
        private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

        private readonly List<(Component Component, int Spell)> _members = [];

        public void Add(Component component)
        {
            if (Overrides.GetOrAdd((component.GetType(), method), IsOverridden))
                _members.Add((component, component.Spell));
        }

        public void Play()
        {
            _members.RemoveAll(static member => member.Spell != member.Component.Spell);
            // The count is fixed first, so members that join during the pass wait for the next
            // one, by when they have been started.
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                var (component, spell) = _members[i];
                // Checked again, since an earlier member's call may have disabled this one during
                // the pass.
                if (spell == component.Spell)
                    Log.Guard(component, call);
            }
        }

        /// <summary>
        /// The lookup finds the most derived version, so Component as declaring type means that
        /// nothing overrides it.
        /// </summary>
        private static bool IsOverridden((Type Type, string Method) key) =>
            key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component);
    }
}
