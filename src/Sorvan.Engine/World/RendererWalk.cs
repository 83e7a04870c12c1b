namespace Sorvan.Engine;

/// <summary>
/// The renderers that the cameras walk at each look, in one array that a look reads where it lies, rather than copied
/// out of a set each time. A renderer knows its place in it, so that it leaves in one step, the last taking its place.
/// </summary>
/// <remarks>
/// A look walks the renderers as they stood when it began. A renderer that joins or leaves during the walk, as one
/// taking up another's picture may, first moves the rest into a second array and changes that, leaving the walked one
/// as it was; the walked one is emptied when the walk ends. This almost never happens, so the copy is rare, and the two
/// arrays take turns, so that it allocates nothing once they are large enough.
/// </remarks>
internal sealed class RendererWalk
{
    private OnWalk[] _walk = new OnWalk[64];
    private OnWalk[] _aside = [];
    private int _count;

    // Set while a look walks _walk; a change then turns the arrays over first.
    private bool _isWalked;

    // The array that a walk began on, when a change during the walk turned the arrays over.
    private OnWalk[]? _left;

    public static RendererWalk Of(Stage stage) => stage.GetOrCreate<RendererWalk>();

    public int Count => _count;

    /// <summary>Puts the renderer on the walk, if it is not on it.</summary>
    public void Add(Renderer renderer)
    {
        if (renderer.WalkPlace >= 0)
            return;
        TurnOverIfWalked();
        if (_count == _walk.Length)
            Array.Resize(ref _walk, _walk.Length * 2);
        renderer.WalkPlace = _count;
        _walk[_count++] = new OnWalk(renderer);
    }

    /// <summary>Takes the renderer off the walk, if it is on it.</summary>
    public void Remove(Renderer renderer)
    {
        var place = renderer.WalkPlace;
        if (place < 0)
            return;
        TurnOverIfWalked();
        var last = _walk[--_count].Renderer;
        _walk[place] = new OnWalk(last);
        last.WalkPlace = place;
        _walk[_count] = default;
        renderer.WalkPlace = -1;
    }

    /// <summary>The renderers on the walk, which stay as they are until <see cref="EndWalk"/>, whatever joins or leaves.</summary>
    public ReadOnlySpan<OnWalk> BeginWalk()
    {
        _isWalked = true;
        return _walk.AsSpan(0, _count);
    }

    public void EndWalk()
    {
        _isWalked = false;
        if (_left is null)
            return;
        // What was walked keeps nothing alive, and serves the next turn.
        Array.Clear(_left);
        _left = null;
    }

    private void TurnOverIfWalked()
    {
        if (!_isWalked)
            return;
        _isWalked = false;
        if (_aside.Length < _walk.Length)
            _aside = new OnWalk[_walk.Length];
        Array.Copy(_walk, _aside, _count);
        (_left, _walk, _aside) = (_walk, _aside, _walk);
    }

    /// <summary>
    /// A renderer of the walk. Kept in a struct because an array of an open class type checks the type of every object
    /// stored in it, which would read each renderer from memory while it is being stored.
    /// </summary>
    public readonly record struct OnWalk(Renderer Renderer);
}
