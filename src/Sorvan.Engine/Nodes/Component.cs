namespace Sorvan.Engine;

/// <summary>A behaviour attached to a node. Override the hooks you need; one that throws is reported and the frame goes on.</summary>
public abstract partial class Component : StageObject
{
    private bool _created;
    private bool _hadFirstFrame;
    private bool _isBeingDestroyed;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Off, it gets no frames and draws nothing, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Node is null)
                return;
            Node.MarkTargetsChanged();
            Node.InvalidateLayout();
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the node is active in the hierarchy.</summary>
    public bool IsShown => Node.IsShown;

    /// <summary>The frame hooks in whose lists this component stands.</summary>
    internal Hook Listed { get; set; }

    /// <summary>The frame hooks that the component's type overrides, once they have been looked up.</summary>
    internal Hook? OwnHooks { get; set; }

    // Read by the walks of the frames and the late frames, from the component that they have fetched already to read
    // IsRunning.
    internal bool RestsFromFrames { get; private set; }
    internal bool RestsFromLateFrames { get; private set; }

    /// <summary>
    /// Whether <see cref="OnFrame"/> is called, as it is unless the component turns this off, for a while that it has
    /// nothing to do there, as <see cref="WantsLateFrames"/> does for the late frames.
    /// </summary>
    protected bool WantsFrames
    {
        get => !RestsFromFrames;
        set => RestsFromFrames = !value;
    }

    /// <summary>
    /// Whether <see cref="OnLateFrame"/> is called, as it is unless the component turns this off. One that has nothing
    /// to do there for a while turns it off, and on again once it has: a crowd holds hundreds of components whose late
    /// frames are idle most of the time, and each call costs. The component keeps its place among the others meanwhile,
    /// so turned on again, even during the late frames, it is called where and when it would have been.
    /// </summary>
    protected bool WantsLateFrames
    {
        get => !RestsFromLateFrames;
        set => RestsFromLateFrames = !value;
    }

    /// <summary>Shows or hides the component's node.</summary>
    public void SetActive(bool active) => Node.Active = active;

    /// <summary>Takes this component off its node. To destroy the whole node, call <see cref="Node.Destroy"/>.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshRunning();
        if (_created)
            Call(static self => self.OnDestroyed());
        StopAllRoutines();
        Node.Detach(this);
        IsDestroyed = true;
    }

    /// <summary>At once, on being added to a node, shown or not. The place to build children.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the node is first shown.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/> and the routines.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnHidden() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Sets a property that changes how much room the node wants.</summary>
    protected bool SetForLayout<T>(ref T value, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(value, newValue))
            return false;
        value = newValue;
        Node?.MarkDrawingChanged();
        Node?.InvalidateLayout();
        return true;
    }

    /// <summary>Sets a property that changes what the interface draws, or with <paramref name="forHits"/> what takes hits.</summary>
    private protected void SetForDrawing<T>(ref T value, T newValue, bool forHits = false)
    {
        if (EqualityComparer<T>.Default.Equals(value, newValue))
            return;
        value = newValue;
        if (forHits)
            Node?.MarkTargetsChanged();
        else
            Node?.MarkDrawingChanged();
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttached();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        if (!Node.IsShown)
            StopAllRoutines();
        else if (!_created && !_isBeingDestroyed)
            Create();

        var shouldRun = Node.IsShown && Enabled && !_isBeingDestroyed;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Hooks.Enlist(this, _hadFirstFrame);
            Call(static self => self.OnShown());
        }
        else
        {
            Call(static self => self.OnHidden());
        }
    }

    internal void RunFirstFrame()
    {
        if (_hadFirstFrame || !IsRunning)
            return;
        _hadFirstFrame = true;
        Call(static self => self.OnFirstFrame());
    }

    // The frame hooks, once the component has had its first frame. They are the bulk of a frame, so they are called
    // directly rather than through a delegate, and the walk of each hook's list guards them.
    internal void RunFixedStep()
    {
        if (_hadFirstFrame)
            OnFixedStep();
    }

    internal void RunFrame()
    {
        if (_hadFirstFrame)
            OnFrame();
    }

    internal void RunLateFrame()
    {
        if (_hadFirstFrame)
            OnLateFrame();
    }

    private protected virtual void BeforeCreated() { }

    private void Create()
    {
        _created = true;
        Call(static self => self.BeforeCreated());
        Call(static self => self.OnCreated());
    }

    private void Call(Action<Component> hook) => Stage.Log.Guard(this, hook);
}
