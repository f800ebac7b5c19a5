/*
 * Keeps the components due for one callback and calls them in the order they were offered. Offer
 * admits a component once, if it is due and its type overrides the callback. Run calls the members
 * and drops those no longer due, which must then be offered again.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Scenes;

/// <summary>The enabled components that override one per-frame callback, so that all the others cost nothing.</summary>
internal sealed class CallList(string callback, Action<Component> call, Func<Component, bool>? isWanted = null)
{
    /// <summary>
    /// Static, so each type is reflected on once for all runs in the process.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Callback), bool> Overrides = new();

    private readonly List<Component> _ordered = [];
    private readonly HashSet<Component> _members = [];

    public void Offer(Component component)
    {
        if (IsDue(component) && Overrides.GetOrAdd((component.GetType(), callback), IsOverridden))
        {
            if (_members.Add(component))
                _ordered.Add(component);
        }
    }

    /// <summary>Calls each member, those added meanwhile included, except any that still waits in another list.</summary>
    public void Run(CallList? unless = null)
    {
        // Survivors slide down over dropped entries: if B of A, B, C is disabled, C moves to index
        // 1 and the last slot is cut.
        var kept = 0;
        for (var index = 0; index < _ordered.Count; index++)
        {
            var component = _ordered[index];
            if (IsDue(component) && unless?._members.Contains(component) != true)
                Log.Guard(component, call);

            // Asked again because the call itself may have disabled the component; one skipped
            // through the other list stays.
            if (IsDue(component))
                _ordered[kept++] = component;
            else
                _members.Remove(component);
        }
        _ordered.RemoveRange(kept, _ordered.Count - kept);
    }

    private bool IsDue(Component component) => component.IsActiveAndEnabled && (isWanted?.Invoke(component) ?? true);

    private static bool IsOverridden((Type Type, string Callback) key) =>
        key.Type.GetMethod(key.Callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
