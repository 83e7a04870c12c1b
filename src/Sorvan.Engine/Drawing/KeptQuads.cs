namespace Sorvan.Engine;

/// <summary>
/// The quads of something drawn twice alike, copied from then on until anything they depend on changes. Most of a
/// screen stands still from one frame to the next; what moves in every frame is copied only by a drawer that can tell
/// where a fresh drawing would put it.
/// </summary>
/// <typeparam name="T">Everything that the quads depend on.</typeparam>
internal sealed class KeptQuads<T>
    where T : struct, IEquatable<T>
{
    private readonly PooledList<Quad> _quads = new();
    private T _last;
    private bool _hasLast;
    private bool _isKept;

    /// <summary>What the last drawing depended on, if there was one.</summary>
    public T? Last => _hasLast ? _last : null;

    /// <summary>Adds the kept quads if they were drawn with the same <paramref name="drawing"/>.</summary>
    /// <returns>False when the caller must draw, and then call <see cref="Drawn"/>.</returns>
    public bool TryAddAgain(DrawList list, in T drawing)
    {
        if (!_isKept || !_last.Equals(drawing))
            return false;
        list.AddAgain(_quads);
        return true;
    }

    /// <summary>
    /// Adds the kept quads moved across the screen, for a drawing that its drawer found to differ from the kept one
    /// by that move alone, and to come out the same.
    /// </summary>
    public bool TryAddMoved(DrawList list, Vector2 offset)
    {
        if (!_isKept)
            return false;
        list.AddAgain(_quads, offset);
        return true;
    }

    /// <param name="list">The list drawn into.</param>
    /// <param name="start">Its count before the drawing.</param>
    /// <param name="drawing">What the drawing depended on.</param>
    /// <param name="changed">Whether something that <paramref name="drawing"/> does not show changed since the last.</param>
    /// <param name="moved">Whether it differs from the last by a move that <see cref="TryAddMoved"/> can make.</param>
    public void Drawn(DrawList list, int start, in T drawing, bool changed = false, bool moved = false)
    {
        _isKept = !changed && _hasLast && (moved || _last.Equals(drawing));
        if (_isKept)
            list.CopySince(start, _quads);
        (_last, _hasLast) = (drawing, true);
    }

    /// <inheritdoc cref="PooledList{T}.KeepRoomFor"/>
    public void KeepRoomFor(int quads) => _quads.KeepRoomFor(quads);

    /// <summary>Drops the quads, for a drawing that will not be alike again.</summary>
    public void Forget()
    {
        _quads.Release();
        (_hasLast, _isKept) = (false, false);
    }
}
