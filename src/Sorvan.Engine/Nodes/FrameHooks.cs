using System.Collections.Concurrent;
using System.Reflection;

namespace Sorvan.Engine;

[Flags]
internal enum Hook
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>The running components, listed under only those frame hooks that they override.</summary>
internal sealed class FrameHooks
{
    private static readonly Hook[] All = [Hook.FixedStep, Hook.Frame, Hook.LateFrame];
    private static readonly ConcurrentDictionary<Type, Hook> Overridden = new();

    private readonly Dictionary<Hook, List<Component>> _lists = All.ToDictionary(
        hook => hook,
        _ => new List<Component>()
    );
    private readonly Queue<Component> _newcomers = [];

    public void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
            _newcomers.Enqueue(component);

        var missing = Overridden.GetOrAdd(component.GetType(), FindOverridden) & ~component.Listed;
        component.Listed |= missing;
        foreach (var hook in All)
        {
            if ((missing & hook) != 0)
                _lists[hook].Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    /// <summary>
    /// Runs one hook, dropping from its list the components that have stopped running. What a component's hook throws
    /// is reported as <see cref="Log.Guard"/> does, and the walk goes on with the next one.
    /// </summary>
    public void Run(Hook hook)
    {
        var list = _lists[hook];
        var count = list.Count;
        var kept = 0;
        var next = 0;
        // One guard around the whole walk, entered again after a throw, rather than one for every component.
        while (next < count)
        {
            var component = list[next];
            try
            {
                for (; next < count; next++)
                {
                    component = list[next];
                    if (!component.IsRunning)
                    {
                        component.Listed &= ~hook;
                        continue;
                    }
                    // Only a list that lost a member is written to: a store into it is checked, and costs a crowd dearly.
                    if (kept != next)
                        list[kept] = component;
                    kept++;
                    component.RunHook(hook);
                }
            }
            catch (Exception error)
            {
                component.Stage.Log.Exception(error);
                next++;
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    private static Hook FindOverridden(Type type) =>
        All.Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
            .Aggregate(Hook.None, (all, hook) => all | hook);
}
