namespace Sorvan.Client;

/// <summary>
/// A view that is made, hidden, under its parent the first time anything asks for it: its window showing it, or a
/// reply, a red dot, a timer or any other caller reaching it. It is for the panels of a window that one opening mostly
/// never shows, such as the event window's thirty tabs: the window makes the one it shows, and a caller that reaches
/// another finds it whole, never half made.
/// </summary>
/// <remarks>
/// What only concerns a panel that exists, such as switching it off or asking whether it shows, asks
/// <see cref="IfMade"/>, which makes nothing. What the panel must show once it is made, but need not make it for, is
/// handed to <see cref="WhenMade"/>, which keeps it until then. Like <see cref="MadeOnFirstShow"/>, it spares the nodes
/// of what is never seen; that one makes a node's parts when the node shows, this one makes the view itself.
/// </remarks>
public sealed class MadeOnFirstUse<T> : MadeOnFirstUse
    where T : View, new()
{
    private readonly List<Action<T>> _owed = [];
    private T? _view;

    /// <summary>The view, made now if it was not.</summary>
    public T Value => _view ?? Make();

    /// <summary>The view if something has asked for it already; otherwise nothing, and nothing is made.</summary>
    public T? IfMade => _view;

    public override bool IsMade => _view is not null;

    /// <summary>
    /// Does this to the view now if it is made, otherwise as soon as it is, in the order the calls came. The same
    /// action owed twice is done once.
    /// </summary>
    public void WhenMade(Action<T> action)
    {
        if (_view is not null)
            action(_view);
        else if (!_owed.Contains(action))
            _owed.Add(action);
    }

    private T Make()
    {
        var parent =
            Parent
            ?? throw new InvalidOperationException($"{typeof(T).Name} was asked for before its place was laid out.");
        var view = View.Create<T>(active: false);
        view.Node.Stretch();
        view.Node.SetParent(parent);
        _view = view;
        foreach (var owed in _owed)
            owed(view);
        _owed.Clear();
        return view;
    }
}

/// <summary>What every <see cref="MadeOnFirstUse{T}"/> has, whatever its view: a window lists its panels by this.</summary>
public abstract class MadeOnFirstUse
{
    private protected Node? Parent { get; private set; }

    public abstract bool IsMade { get; }

    /// <summary>Names the node that the view goes under, once it is made.</summary>
    public void In(Node parent) => Parent = parent;
}
