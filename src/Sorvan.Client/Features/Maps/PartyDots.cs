namespace Sorvan.Client;

/// <summary>A named dot on a map's picture for each of the other party members.</summary>
/// <param name="isOnPicture">Whether a member is somewhere that the picture shows.</param>
/// <param name="footRoom">
/// How high the row of controls along the foot of the frame that cuts the picture stands, which the names keep above.
/// </param>
public sealed class PartyDots(Func<PartyMember, bool> isOnPicture, float footRoom = 0)
{
    private const float DotSize = 22;

    public IReadOnlyList<Node> Image_PartyMemberPoint { get; } =
    [.. Enumerable.Range(0, DEFINE.MAX_PARTY_MEMBER).Select(_ => Dot(footRoom))];

    public void HideAll()
    {
        foreach (var dot in Image_PartyMemberPoint)
            dot.Active = false;
    }

    public void PlaceAll()
    {
        HideAll();
        foreach (var unique in Hub.dicPartyMember.Keys)
            Place(unique);
    }

    public void Place(uint unique)
    {
        if (unique == Hub.charUnique || !Hub.dicPartyMember.TryGetValue(unique, out var member))
            return;
        if (Image_PartyMemberPoint.ElementAtOrDefault(member.MemberNum - 1) is not { } dot)
            return;

        dot.Active = isOnPicture(member);
        dot.Position = MapPicture.PointOf(member.PosX, member.PosY);
        dot.FindBelow<Label>()!.Text = Hub.CurrentMap.MixesServers
            ? $"{member.name}[{Hub.GetServerName(member.iServerIndex)}]"
            : member.name;
    }

    private static Node Dot(float footRoom) =>
        MapPicture
            .Mark(
                Kit.Icon("Map_PartyDot", DotSize),
                Kit.Text(out var name, Theme.SmallOverlay)
                    .OneLine()
                    .At(Align.Center, 0, -DotSize)
                    .With(new NameWithinFrame(name, footRoom))
            )
            .Hidden();
}

/// <summary>
/// Keeps the name under a dot inside the frame that cuts the map's picture, such as the minimap's, for as long as the dot
/// itself shows there: a member near the frame's edge is named whole, on its inner side and above the marks along its
/// foot, rather than cut by the frame, and a name wider than the frame is cut to its width with an ellipsis. The
/// picture moves under the frame as the own character walks, so the name is placed anew in each frame.
/// </summary>
public sealed class NameWithinFrame(Label name, float footRoom) : Component
{
    private Vector2 _home;
    private Node? _frame;

    /// <summary>The width asked for the words; 0 while they fit and take their own.</summary>
    private float _width;

    protected override void OnAttached() => _home = Node.Position;

    protected override void OnLateFrame()
    {
        if (!Node.IsShown || Node.Parent is not { } dot)
            return;
        _frame ??= Node.FindAbove<Clipper>()?.Node;
        if (_frame is null)
            return;

        // The dot shows anywhere in the frame, among the marks along its foot too; its name keeps above those.
        var frame = _frame.WorldBounds;
        var scale = Node.ToWorld.M11;
        if (scale <= 0 || !frame.Contains(dot.WorldBounds.Center))
        {
            Place(_home);
            return;
        }
        frame = frame with { Y = frame.Y + footRoom, Height = frame.Height - footRoom };
        FitTo(frame.Width / scale);
        // The words at their home, in the frame's units, as their alignment sets them in the box that holds them.
        var box = Node.WorldBounds;
        box = box with
        {
            X = box.X + (_home.X - Node.Position.X) * scale,
            Y = box.Y + (_home.Y - Node.Position.Y) * scale,
        };
        var (size, place) = (name.Arranged.Size * scale, name.Align.FromTopLeft);
        var left = box.X + (box.Width - size.X) * place.X;
        var top = box.Max.Y - (box.Height - size.Y) * place.Y;
        var shift = new Vector2(
            Shift(left, left + size.X, frame.X, frame.Max.X),
            Shift(top - size.Y, top, frame.Y, frame.Max.Y)
        );
        Place(_home + shift / scale);
    }

    /// <summary>A name that fits keeps the width of its words; a wider one is given the room's width, and is cut to it.</summary>
    private void FitTo(float room)
    {
        var width = name.MeasureWidth() > room ? MathF.Floor(room) : 0;
        if (_width == width)
            return;
        (_width, name.Ellipsis) = (width, width > 0);
        Node.Width = width;
    }

    /// <summary>How far a span must move to lie within the bounds; none where it does, or where it is wider than they.</summary>
    private static float Shift(float low, float high, float least, float most) =>
        high - low > most - least + 0.5f ? 0
        : low < least ? least - low
        : high > most ? most - high
        : 0;

    private void Place(Vector2 position)
    {
        position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        if (Node.Position != position)
            Node.Position = position;
    }
}
