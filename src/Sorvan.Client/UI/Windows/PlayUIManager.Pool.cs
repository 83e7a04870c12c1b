namespace Sorvan.Client;

// Large windows that are seldom open are pooled: handed back when they close, and destroyed if nobody takes them again.
public sealed partial class PlayUIManager
{
    private readonly Dictionary<Type, View> _taken = [];
    private readonly Dictionary<Type, (Window Window, Routine Release)> _Dic_UIPool = [];

    /// <summary>The pooled window of that class: the one in use, the one in the pool, or a new one.</summary>
    public T GetInitUIContainer<T>()
        where T : Window, new()
    {
        if (Existing<T>() is { } inUse)
            return inUse;

        var wasPooled = _Dic_UIPool.Remove(typeof(T), out var pooled);
        pooled.Release?.Stop();
        var window = wasPooled ? (T)pooled.Window : Create<T>(UILayer.Windows);
        window.Pool = this;
        _taken.Add(typeof(T), window);
        return window;
    }

    /// <summary>Takes back a window that has closed. <see cref="Window.Close"/> calls this.</summary>
    public void UIReleace(Window window)
    {
        if (_taken.Remove(window.GetType()))
            _Dic_UIPool.Add(window.GetType(), (window, Run(DestroyLater(window))));
    }

    private IEnumerable<Wait> DestroyLater(Window window)
    {
        yield return Wait.Seconds(DEFINE.UIReleaceTime);
        yield return Wait.Frame;
        _Dic_UIPool.Remove(window.GetType());
        window.Node.Destroy();
    }

    private void EmptyPool()
    {
        foreach (var (window, release) in _Dic_UIPool.Values.ToList())
        {
            release.Stop();
            window.Node.Destroy();
        }
        _Dic_UIPool.Clear();
    }
}
