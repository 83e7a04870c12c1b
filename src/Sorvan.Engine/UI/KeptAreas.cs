using System.Runtime.InteropServices;

namespace Sorvan.Engine;

/// <summary>
/// The solid areas that a subtree of the interface added when it was last walked, added again while nothing in it has
/// changed and it stands where it stood, under the same clippers and groups. Most of the interface stands still while
/// the field moves, and only the path down to what changed is walked again.
/// </summary>
internal sealed class KeptAreas
{
    private readonly List<Rect> _areas = [];
    private Walked _walked;
    private bool _isKept;

    /// <summary>Adds the kept areas if the subtree was walked so before.</summary>
    /// <returns>False when the caller must walk it, and then call <see cref="Keep"/>.</returns>
    public bool TryAddAgain(List<Rect> areas, in Walked walked)
    {
        if (!_isKept || !_walked.Equals(walked))
            return false;
        areas.AddRange(_areas);
        return true;
    }

    /// <summary>Keeps what the walk just added, from <paramref name="start"/> on.</summary>
    public void Keep(List<Rect> areas, int start, in Walked walked)
    {
        _areas.Clear();
        _areas.AddRange(CollectionsMarshal.AsSpan(areas)[start..]);
        (_walked, _isKept) = (walked, true);
    }

    /// <summary>Everything besides the subtree itself that its areas depend on.</summary>
    internal readonly record struct Walked(Matrix3x2 ToWorld, Rect Rect, Rect Clip, float Opacity, float LeastOpacity);
}
