namespace Sorvan.Client;

public sealed partial class MiniMapContainer
{
    private const float fScale = 3;

    /// <summary>How far above the bottom of the view the own character stands.</summary>
    private const float fAdjustPosY = 88;

    private const float BodyHeight = 240;

    private Node InnerContainer = null!;
    private Image Image_MiniMap = null!;

    /// <summary>The blank that holds the map's picture and the dots on it, moved so that the own cell is in the middle.</summary>
    private Node _chart = null!;
    private Node Button_Hide = null!;
    private Label Text_MapName = null!;
    private Label Text_MapType = null!;
    private Node DungeonUICon = null!;
    private Node SpcialMapOutUICon = null!;
    private Label Text_RemainT = null!;
    private Node _waysOut = null!;

    /// <summary>The way out of the event world, which the end of a war shows.</summary>
    public Node WorldWarEventOutCon { get; private set; } = null!;

    public Node Button_MinMap { get; private set; } = null!;

    protected override Node Build() =>
        new Node("Minimap")
            .In(HudRegion.Minimap)
            .With(
                InnerContainer = Kit.Column(Heading(), Surroundings().Grow())
                    .Backed("Panel")
                    .Solid()
                    .Pad(6)
                    .Gap(0)
                    .Along(Align.Top, BodyHeight),
                Kit.Stack(Button_Hide = Kit.Stack(Kit.Icon("Icon_Right", 24)).Backed("Disc").Size(44))
                    .Named("Hide minimap")
                    .Size(Theme.SmallControlHeight)
                    .At(Align.TopRight)
                    .OnClick(ClickHide),
                _waysOut = WaysOut().Along(Align.Bottom, Theme.SmallControlHeight)
            );

    /// <summary>
    /// The foot of what the minimap shows, in canvas units from the bottom of the screen: the row of its clock and way
    /// out, in a map that has them, else its frame; infinity while neither shows.
    /// </summary>
    public float LowerEdge
    {
        get
        {
            for (var i = 0; i < _waysOut.Children.Count; i++)
            {
                if (_waysOut.Children[i].IsShown)
                    return _waysOut.WorldBounds.Min.Y;
            }
            return InnerContainer.IsShown ? InnerContainer.WorldBounds.Min.Y : float.PositiveInfinity;
        }
    }

    private static Node LeaveButton(Action leave) => Kit.SmallButton("UI.MINIMAP.LEAVE", leave).Width(104);

    private Node Heading() =>
        Kit.Row(Kit.Text(out Text_MapName, Theme.Strong.In(Theme.Gold)).OneLine().Grow())
            .Pad(new Edges(12, 0, 48, 0))
            .Height(44);

    private Node Surroundings()
    {
        var picture = _chart = MapPicture.Blank(out Image_MiniMap).With(_party.Image_PartyMemberPoint);
        picture.Scale = new Vector2(fScale);
        foreach (var dot in _party.Image_PartyMemberPoint)
            dot.Scale = new Vector2(1 / fScale);

        return Button_MinMap = new Node("Map")
            .Backed("Well")
            .Clipped()
            .With(
                picture,
                MapPicture.Mark(Kit.Icon("Map_OwnDot", 36)).At(Align.Bottom, 0, fAdjustPosY),
                Kit.Bubble(Kit.Text(out Text_MapType, Theme.SmallOverlay).OneLine())
                    .Pad(12, 2)
                    .At(Align.BottomLeft, 4, 4),
                Kit.Icon("Icon_Worldmap", 44).At(Align.BottomRight, -4, 4)
            )
            .OnClick(WorldMapOpen)
            .HoldsSheetsWhilePressed(WorldMpaUIContainer.FirstSheets);
    }

    private Node WaysOut() =>
        Kit.Row(
                DungeonUICon = Kit.Row(
                        Kit.Plate(Kit.Icon("Icon_Clock", 28), Kit.Text(out Text_RemainT, Theme.SmallOverlay).OneLine()),
                        LeaveButton(ClickTimeDungeonOut)
                    )
                    .Hidden(),
                SpcialMapOutUICon = LeaveButton(ClickSpcialMapOut).Hidden(),
                WorldWarEventOutCon = LeaveButton(ClickWorldWarEventOut).Hidden()
            )
            .Aligned(Align.Right);
}
