/*
 * Keeps the components that one step has to visit. Stage offers each enlisted component to every
 * list, and Add takes it only if its type overrides the step. Run calls them in the order they
 * joined and drops inactive ones.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>The active components that override one per-frame step; the others cost nothing.</summary>
sealed class StepList(FrameStep step)
{
    static readonly ConcurrentDictionary<Type, int> overriddenSteps = [];

    readonly List<Component> components = [];
    readonly Action<Component> run = Component.Runner(step);
    readonly int bit = 1 << (int)step;

    public void Add(Component component)
    {
        // Passes only if the step is overridden and not yet listed, so a component switched off
        // and on between runs is not listed twice.
        if ((overriddenSteps.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedSteps & bit) == 0) return;
        component.ListedSteps |= bit;
        components.Add(component);
    }

    public void Run()
    {
        // Inactive components are dropped on the way; those that join meanwhile wait for the next frame.
        int kept = 0, count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsActive)
            {
                component.ListedSteps &= ~bit;
                continue;
            }
            // Closes gaps in place: if B of A, B, C is inactive, C moves to index 1 and the tail
            // from index 2 is cut.
            if (kept++ != i) components[kept - 1] = component;
            if (component.HasStarted || step == FrameStep.Layout) Log.Guard(component, run);
        }
        components.RemoveRange(kept, count - kept);
    }

    static int FindOverrides(Type type) => Enum.GetValues<FrameStep>()
        .Where(step => type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
        .Sum(step => 1 << (int)step);
}
