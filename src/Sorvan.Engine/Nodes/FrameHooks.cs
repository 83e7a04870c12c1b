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
    private const int PrefetchAhead = 2;

    private readonly Listing _fixedSteps = new();
    private readonly Listing _frames = new();
    private readonly Listing _lateFrames = new();
    private readonly Queue<Component> _newcomers = [];

    // Those that want their late frames again while the late frames are being walked: they wait for the next walk.
    private readonly List<Component> _wokenInLateWalk = [];
    private bool _isWalkingLate;

    /// <summary>Calls one hook of a component. Each walk is compiled for its own hook, so no call asks which.</summary>
    private interface IHookCall
    {
        static abstract void Run(Component component);

        /// <summary>Whether the component has asked to be left out of this hook for now.</summary>
        static abstract bool Rests(Component component);
    }

    public void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
            _newcomers.Enqueue(component);

        var missing = Overridden.GetOrAdd(component.GetType(), FindOverridden) & ~component.Listed;
        if ((missing & Hook.FixedStep) != 0)
            _fixedSteps.Add(component, _fixedSteps.NextSerial());
        if ((missing & Hook.Frame) != 0)
            _frames.Add(component, _frames.NextSerial());
        if ((missing & Hook.LateFrame) != 0)
        {
            // One that rests takes the place that it would have had, and stands there once it wants late frames again.
            component.LateFrameSerial = _lateFrames.NextSerial();
            if (component.RestsFromLateFrames)
                missing &= ~Hook.LateFrame;
            else
                _lateFrames.Add(component, component.LateFrameSerial);
        }
        component.Listed |= missing;
    }

    /// <summary>
    /// Puts a running component that wants its late frames again back in their list, where it would have stood had it
    /// never rested; during the walk of the late frames, once that walk is over.
    /// </summary>
    public void Wake(Component component)
    {
        if (
            !component.IsRunning
            || (component.Listed & Hook.LateFrame) != 0
            || (Overridden.GetOrAdd(component.GetType(), FindOverridden) & Hook.LateFrame) == 0
        )
            return;
        component.Listed |= Hook.LateFrame;
        if (_isWalkingLate)
            _wokenInLateWalk.Add(component);
        else
            _lateFrames.Insert(component, component.LateFrameSerial);
    }

    /// <summary>
    /// Puts a component that rests from its late frames and has just stopped back in their list, in its place, for the
    /// next walk to drop as it drops any that has stopped: shown again before that, it keeps its place, as one that
    /// never rested does, rather than going to the end. Pooled bodies are hidden and taken again within a frame.
    /// </summary>
    public void Stopped(Component component)
    {
        if (
            !component.RestsFromLateFrames
            || _isWalkingLate
            || (component.Listed & Hook.LateFrame) != 0
            || (Overridden.GetOrAdd(component.GetType(), FindOverridden) & Hook.LateFrame) == 0
        )
            return;
        component.Listed |= Hook.LateFrame;
        _lateFrames.Insert(component, component.LateFrameSerial);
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
                _isWalkingLate = true;
                Walk<LateFrameCall>(_lateFrames, hook);
                _isWalkingLate = false;
                TakeInWoken();
                break;
        }
    }

    private void TakeInWoken()
    {
        foreach (var component in _wokenInLateWalk)
        {
            if (component.IsRunning && !component.RestsFromLateFrames)
                _lateFrames.Insert(component, component.LateFrameSerial);
            else
                component.Listed &= ~Hook.LateFrame;
        }
        _wokenInLateWalk.Clear();
    }

    /// <summary>
    /// Runs one hook, dropping from its list the components that have stopped running. What a component's hook throws
    /// is reported as <see cref="Log.Guard"/> does, and the walk goes on with the next one. Those enlisted on the way
    /// wait for the next walk.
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
                    if (!component.IsRunning || TCall.Rests(component))
                    {
                        component.Listed &= ~hook;
                        continue;
                    }
                    entries[kept++] = entries[next];
                    // The components of a crowd lie all over the heap: the one two ahead is fetched while this runs.
                    if (next + PrefetchAhead < count)
                        Prefetch.Start(entries[next + PrefetchAhead].Component);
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

    private static Hook FindOverridden(Type type) =>
        All.Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
            .Aggregate(Hook.None, (all, hook) => all | hook);

    /// <summary>
    /// The components under one hook, in the order in which they were enlisted, each with the number of its enlisting,
    /// which rises along the list. They are held in structs, as a store of a struct into its array needs no check of
    /// the type that the store of a reference into an array of them does: a crowd stores thousands a frame once any has
    /// dropped out.
    /// </summary>
    private sealed class Listing
    {
        private int _serials;

        public Entry[] Entries { get; private set; } = new Entry[16];
        public int Count { get; private set; }

        public int NextSerial() => _serials++;

        public void Add(Component component, int serial)
        {
            MakeRoom();
            Entries[Count++] = new Entry { Component = component, Serial = serial };
        }

        /// <summary>Puts a component back where its number places it; never during a walk of this list.</summary>
        public void Insert(Component component, int serial)
        {
            MakeRoom();
            var (low, high) = (0, Count);
            while (low < high)
            {
                var middle = (low + high) >>> 1;
                if (Entries[middle].Serial < serial)
                    low = middle + 1;
                else
                    high = middle;
            }
            Array.Copy(Entries, low, Entries, low + 1, Count - low);
            Entries[low] = new Entry { Component = component, Serial = serial };
            Count++;
        }

        private void MakeRoom()
        {
            if (Count < Entries.Length)
                return;
            var larger = Entries;
            Array.Resize(ref larger, 2 * Count);
            Entries = larger;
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
        public int Serial;
    }

    private readonly struct FixedStepCall : IHookCall
    {
        public static void Run(Component component) => component.RunFixedStep();

        public static bool Rests(Component component) => false;
    }

    private readonly struct FrameCall : IHookCall
    {
        public static void Run(Component component) => component.RunFrame();

        public static bool Rests(Component component) => false;
    }

    private readonly struct LateFrameCall : IHookCall
    {
        public static void Run(Component component) => component.RunLateFrame();

        public static bool Rests(Component component) => component.RestsFromLateFrames;
    }
}
