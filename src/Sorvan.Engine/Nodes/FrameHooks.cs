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

    /// <summary>How many components ahead the walk has the next fetched; a hook takes a few hundred nanoseconds.</summary>
    private const int PrefetchAhead = 4;

    /// <summary>
    /// How much of a component the walk fetches ahead: the flags that it reads itself, and what the hook reads after
    /// them, such as an animator's fields and the clocks of its layers, which are made right after it.
    /// </summary>
    private const int HookBytes = 224;

    private readonly Listing _fixedSteps = new();
    private readonly Listing _frames = new();
    private readonly Listing _lateFrames = new();
    private readonly Queue<Component> _newcomers = [];

    /// <summary>Calls one hook of a component. Each walk is compiled for its own hook, so no call asks which.</summary>
    private interface IHookCall
    {
        static abstract void Run(Component component);

        /// <summary>Whether the component has asked to be passed by in this hook for now.</summary>
        static abstract bool Rests(Component component);
    }

    public void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
            _newcomers.Enqueue(component);

        // Effects are shown again by the dozen in a fight: each asks the table of its type only once.
        var overridden = component.OwnHooks ??= Overridden.GetOrAdd(component.GetType(), FindOverridden);
        var missing = overridden & ~component.Listed;
        component.Listed |= missing;
        foreach (var hook in All)
        {
            if ((missing & hook) != 0)
                ListingOf(hook).Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public void Run(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep:
                Walk<FixedStepCall>(_fixedSteps, hook);
                break;
            case Hook.Frame:
                Walk<FrameCall>(_frames, hook);
                break;
            default:
                Walk<LateFrameCall>(_lateFrames, hook);
                break;
        }
    }

    /// <summary>
    /// Runs one hook, dropping from its list the components that have stopped running, and passing by those that rest
    /// from it, which keep their places. What a component's hook throws is reported as <see cref="Log.Guard"/> does, and
    /// the walk goes on with the next one. Those enlisted on the way wait for the next walk.
    /// </summary>
    private static void Walk<TCall>(Listing listing, Hook hook)
        where TCall : IHookCall
    {
        var count = listing.Count;
        var kept = 0;
        var next = 0;
        // One guard around the whole walk, entered again after a throw, rather than one for every component.
        while (next < count)
        {
            var component = listing.Entries[next].Component;
            try
            {
                for (; next < count; next++)
                {
                    // A hook may enlist others and so give the listing a larger array: it is read afresh each time.
                    var entries = listing.Entries;
                    component = entries[next].Component;
                    if (!component.IsRunning)
                    {
                        component.Listed &= ~hook;
                        continue;
                    }
                    // Until one has dropped out, each stands where it stood, and storing it again would cost a
                    // write barrier for nothing.
                    if (kept != next)
                        entries[kept].Component = component;
                    kept++;
                    // The components of a crowd lie all over the heap: one a few ahead is fetched while this runs.
                    if (next + PrefetchAhead < count)
                        Prefetch.Object(entries[next + PrefetchAhead].Component, HookBytes);
                    if (!TCall.Rests(component))
                        TCall.Run(component);
                }
            }
            catch (Exception error)
            {
                component.Stage.Log.Exception(error);
                next++;
            }
        }
        listing.Drop(kept, count);
    }

    private Listing ListingOf(Hook hook) =>
        hook switch
        {
            Hook.FixedStep => _fixedSteps,
            Hook.Frame => _frames,
            _ => _lateFrames,
        };

    private static Hook FindOverridden(Type type) =>
        All.Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
            .Aggregate(Hook.None, (all, hook) => all | hook);

    /// <summary>
    /// The components under one hook, in the order in which they were enlisted. They are held in structs, as a store
    /// of a struct into its array needs no check of the type that the store of a reference into an array of them does:
    /// a crowd stores thousands a frame once any has dropped out.
    /// </summary>
    private sealed class Listing
    {
        public Entry[] Entries { get; private set; } = new Entry[16];
        public int Count { get; private set; }

        public void Add(Component component)
        {
            if (Count == Entries.Length)
            {
                var larger = Entries;
                Array.Resize(ref larger, 2 * Count);
                Entries = larger;
            }
            Entries[Count++].Component = component;
        }

        /// <summary>Drops the entries from <paramref name="kept"/> to <paramref name="walked"/>, which a walk has passed.</summary>
        public void Drop(int kept, int walked)
        {
            var dropped = walked - kept;
            if (dropped == 0)
                return;
            Array.Copy(Entries, walked, Entries, kept, Count - walked);
            Count -= dropped;
            Array.Clear(Entries, Count, dropped);
        }
    }

    private struct Entry
    {
        public Component Component;
    }

    private readonly struct FixedStepCall : IHookCall
    {
        public static void Run(Component component) => component.RunFixedStep();

        public static bool Rests(Component component) => false;
    }

    private readonly struct FrameCall : IHookCall
    {
        public static void Run(Component component) => component.RunFrame();

        public static bool Rests(Component component) => component.RestsFromFrames;
    }

    private readonly struct LateFrameCall : IHookCall
    {
        public static void Run(Component component) => component.RunLateFrame();

        public static bool Rests(Component component) => component.RestsFromLateFrames;
    }
}
