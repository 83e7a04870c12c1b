using System.Runtime.InteropServices;

namespace Sorvan.Engine;

/// <summary>An area of the world that can be picked with a point, or touched by a <see cref="TriggerSensor"/>.</summary>
public abstract class Collider : Component
{
    protected Collider() => Serial = Roster<Collider>.Of(Stage).NextSerial();

    public string Tag { get; set; } = "";

    /// <summary>Whether sensors notice it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                ListAsTrigger(value);
        }
    }

    /// <summary>In the world.</summary>
    public Rect Bounds => Polygon.BoundsOf(Corners).Transform(Node.ToWorld);

    /// <summary>The corners in order, in the node's own space.</summary>
    protected abstract ReadOnlySpan<Vector2> Corners { get; }

    /// <summary>The order of making, which settles ties the same way in every run.</summary>
    internal int Serial { get; }

    /// <summary>
    /// Fills <paramref name="hits"/> with the running colliders under a world point, on nodes whose layer is in the
    /// mask, frontmost first.
    /// </summary>
    /// <returns>How many were written; when there are too many, the hindmost are left out.</returns>
    public static int Pick(Vector2 point, int layerMask, Span<Collider> hits)
    {
        var found = Roster<Collider>
            .Of(Stage.Current)
            .Members.Where(collider => (layerMask & 1 << collider.Node.Layer) != 0 && collider.Contains(point))
            .OrderBy(collider => collider.Node.WorldPosition.Y)
            .ThenBy(collider => collider.Serial)
            .Take(hits.Length)
            .ToArray();
        found.CopyTo(hits);
        return found.Length;
    }

    public bool Contains(Vector2 worldPoint) =>
        Polygon.Contains(InWorld(stackalloc Vector2[Corners.Length]), worldPoint);

    public bool Touches(Collider other) =>
        Polygon.Overlap(
            InWorld(stackalloc Vector2[Corners.Length]),
            other.InWorld(stackalloc Vector2[other.Corners.Length])
        );

    /// <summary>The size of the buffer that <see cref="InWorld"/> fills.</summary>
    internal int CornerCount => Corners.Length;

    protected override void OnShown()
    {
        Roster<Collider>.Of(Stage).Members.Add(this);
        if (IsTrigger)
            ListAsTrigger(true);
    }

    protected override void OnHidden()
    {
        Roster<Collider>.Of(Stage).Members.Remove(this);
        ListAsTrigger(false);
    }

    private void ListAsTrigger(bool listed)
    {
        if (listed)
            Stage.GetOrCreate<RunningTriggers>().Add(this);
        else
            Stage.Find<RunningTriggers>()?.Remove(this);
    }

    /// <summary>Writes the corners, placed in the world, into the buffer.</summary>
    internal Span<Vector2> InWorld(Span<Vector2> buffer)
    {
        var corners = Corners;
        var toWorld = Node.ToWorld;
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] = Vector2.Transform(corners[i], toWorld);
        return buffer;
    }
}

/// <summary>The running colliders that are triggers: few beside the others, and what every sensor looks through.</summary>
internal sealed class RunningTriggers
{
    private readonly HashSet<Collider> _members = [];

    // The same, in no particular order, for a sensor to walk by number and so fetch the ones ahead while it tests one.
    private readonly List<Collider> _inTurn = [];

    /// <summary>Only while nothing is added or removed.</summary>
    public ReadOnlySpan<Collider> Members => CollectionsMarshal.AsSpan(_inTurn);

    public void Add(Collider trigger)
    {
        if (_members.Add(trigger))
            _inTurn.Add(trigger);
    }

    public void Remove(Collider trigger)
    {
        if (!_members.Remove(trigger))
            return;
        int at = _inTurn.IndexOf(trigger);
        _inTurn[at] = _inTurn[^1];
        _inTurn.RemoveAt(_inTurn.Count - 1);
    }
}

public sealed class BoxCollider : Collider
{
    private readonly Vector2[] _corners = new Vector2[4];

    /// <summary>The box's centre.</summary>
    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    protected override ReadOnlySpan<Vector2> Corners
    {
        get
        {
            var (min, max) = (Offset - Size / 2, Offset + Size / 2);
            (_corners[0], _corners[1]) = (min, new Vector2(max.X, min.Y));
            (_corners[2], _corners[3]) = (max, new Vector2(min.X, max.Y));
            return _corners;
        }
    }
}

public sealed class PolygonCollider(params Vector2[] corners) : Collider
{
    protected override ReadOnlySpan<Vector2> Corners => corners;
}
