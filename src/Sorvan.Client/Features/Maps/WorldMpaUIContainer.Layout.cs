/*
 * Builds the map window's tree and keeps in fields the nodes that are changed later; they are null
 * until Build has run. Under the title and the tabs stand the world picture, with a button for
 * each WorldPlace, and the local view, with a picture beside the list of destinations and the warp
 * button. LocalContainer is what the player drags: Panner moves it inside the clipped layer, and
 * Hang puts a map's picture in it and switches Panner on or off.
 */
namespace Sorvan.Client;

public sealed partial class WorldMpaUIContainer
{
    private const float ListWidth = 436;
    private const float ShortcutLift = 22;

    private readonly List<(WorldPlace Place, Node Button)> _places = [];

    private TabBar _tabs = null!;
    private Node TitleContainer = null!;
    private Node _TopContainer = null!;
    private Node _WorldTopContainer = null!;
    private Label _TextWorldName = null!;
    private Node WorldMapContainer = null!;
    private Node LocalContainer = null!;
    private Node Image_MyPoint = null!;
    private Label Text_ShortcutName = null!;
    private Panner MapScrollRect = null!;
    private ScrollView myScrollRect = null!;
    private Image Button_Zoom = null!;
    private Image Image_Cost = null!;
    private Label Text_CostCoin = null!;
    private Label Text_Warp = null!;
    private Button _warp = null!;

    public Node LocalMapContainer { get; private set; } = null!;
    public Button Button_Warp => _warp;

    // What the tutorial points at.
    public Button Button_Type1_Warp => _warp;
    public IReadOnlyList<WarpListItem> WarpRows => WarpListItem;
    public Node RectTransform => myScrollRect.Content;

    /// <summary>The fare and the warp button, which the tutorial points at.</summary>
    public Node BotContainer { get; private set; } = null!;

    /// <summary>
    /// The enum's number serves as the tab's index, so the order of the tabs in Build has to agree
    /// with MapType.
    /// </summary>
    private Node Button_Castle => _tabs[(int)MapType.Castle].Node;

    protected override Node Build() =>
        Kit.FullScreen(
            TitleContainer = Kit.TitleBar("UI.WORLDMAP.TITLE", Close),
            _TopContainer = Kit.Row(
                Kit.Tabs(
                        out _tabs,
                        ("UI.WORLDMAP.TAB.WORLD", () => ClickTab(MapType.World)),
                        ("UI.WORLDMAP.TAB.LOCAL", () => ClickTab(MapType.Local)),
                        ("UI.WORLDMAP.TAB.CASTLE", () => ClickTab(MapType.Castle))
                    )
                    .Width(640),
                Kit.Spacer(),
                Kit.IconButton("Icon_Star", ClickFavoritesList).Tooltip("UI.WORLDMAP.FAVORITES")
            ),
            _WorldTopContainer = Kit.Row(Kit.Text(out _TextWorldName, Theme.Heading).OneLine())
                .Height(Theme.ControlHeight),
            WorldMapContainer = Kit.Picture("World_Map").With(WorldPlace.All.Select(PlaceButton)).Grow(),
            LocalMapContainer = Kit.Row(MapView().Grow(), Destinations().Width(ListWidth)).Gap(2 * Theme.Unit).Grow()
        );

    private Node PlaceButton(WorldPlace place)
    {
        var button = Kit.Column(
                Kit.Icon(place.Icon, 144),
                Kit.Plate(Kit.Text(place.NameKey, Theme.Strong).OneLine()),
                Kit.Icon("Map_Pin", 64).Named("Here").At(Align.Top, 0, 48)
            )
            .Gap(0)
            .Centered()
            .At(Align.Center)
            .OnClick(place.IsVillage ? () => ClickGoVillige(place.Map) : () => ClickLocalIcon(place.Map));
        // A place counts Y from the top while anchors count from the bottom, so 0.25 becomes 0.75.
        // Equal anchors pin the button to one point of the picture at whatever size it is
        // stretched to.
        button.AnchorMin = button.AnchorMax = new Vector2(place.X, 1 - place.Y);
        _places.Add((place, button));
        return button;
    }

    /// <summary>
    /// Lies behind the clipped layer, and so shows wherever the map's picture leaves the view bare.
    /// </summary>
    private const string Uncharted = "Map_Uncharted";

    private Node MapView()
    {
        // Must be made before the container below, because Marks reads Image_MyPoint at once.
        Image_MyPoint = MapPicture.Mark(
            Kit.Icon("Map_Pin", 56).At(Align.Bottom),
            Kit.Text(out Text_ShortcutName, Theme.Overlay).OneLine().At(Align.Bottom, 0, 56)
        );
        // The marks wait here until ShowPicture hangs them on a map's picture; Release brings them
        // back.
        LocalContainer = new Node("LocalContainer").At(Align.Bottom).With(Marks);
        // The container carries the zoom, so that a picture hung in it keeps scale one and
        // positions inside stay in the picture's units.
        LocalContainer.Scale = new Vector2(Zoom);
        return new Node("MapView")
            .Backed("Well")
            .With(
                Kit.Picture(Uncharted).Stretch(4),
                Kit.Layer(LocalContainer)
                    .Stretch(4)
                    .Solid()
                    .Clipped()
                    .With(new Panner(LocalContainer), out MapScrollRect),
                Kit.Stack(Kit.Icon(out Button_Zoom, 52))
                    .Backed("Disc")
                    .Named("Zoom")
                    .Size(80)
                    .At(Align.BottomRight, -16, 16)
                    .OnClick(ClickZoom)
            );
    }

    private Node Destinations() =>
        Kit.Column(
                Kit.Section("UI.WORLDMAP.DESTINATIONS"),
                Kit.Well(Kit.Scroll(out myScrollRect).Grow())
                    .Pad(new Edges(Theme.Unit * 2, Theme.Unit * 2, 0, Theme.Unit * 2))
                    .Grow(),
                BotContainer = Kit.Card(
                        Kit.Cost("UI.WORLDMAP.FARE", out Text_CostCoin, out Image_Cost, "Goods_00"),
                        Kit.Button(out _warp, "UI.WORLDMAP.WARP", ClickWarp, ButtonKind.Primary).Ref(out Text_Warp)
                    )
                    .Gap(2 * Theme.Unit)
            )
            .Gap(2 * Theme.Unit);

    /// <summary>Lets the picture be dragged until one of its edges comes into view.</summary>
    private sealed class Panner(Node picture) : Component, IDraggable
    {
        public void OnBeginDrag(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer)
        {
            // Zoomed out, the picture hangs outside the container, so a drag must move nothing.
            if (!Enabled)
                return;

            // Converting both ends of the step and subtracting them gives the movement in this
            // node's units, whatever its scale and place on the screen.
            var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
            // How far the scaled picture overhangs the view. It is held at zero for a smaller
            // picture, which would otherwise turn the limits below round.
            var slack = Vector2.Max(Vector2.Zero, picture.Size * picture.Scale - Node.Rect.Size);
            // The picture hangs from the middle of the view's foot, so it moves half the slack to
            // either side but only downwards. A picture of 1000 by 1500 in a view of 800 by 600
            // has a slack of 200 by 900: X stays within -100 and 100, Y within -900 and 0.
            picture.Position = Vector2.Clamp(
                picture.Position + moved,
                new(-slack.X / 2, -slack.Y),
                new(slack.X / 2, 0)
            );
        }

        public void OnEndDrag(PointerEvent pointer) { }
    }
}
