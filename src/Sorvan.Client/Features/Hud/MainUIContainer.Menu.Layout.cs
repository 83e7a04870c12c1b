/*
 * Builds the row of buttons in the top right corner and the drop-down menu that shares their
 * corner. Menus creates both, and makes their buttons through EntryButton, which takes caption and
 * action from MenuEntry. The panel holds two sets of groups, one for ordinary maps and one for the
 * event world, of which ShowMenuOf shows one. Opening and closing run through _menuSlide, which
 * fades and shifts the panel.
 */
namespace Sorvan.Client;

public sealed partial class MainUIContainer
{
    private const int MenuColumns = 7;
    private const float MenuSlideSeconds = 0.15f;
    private const float MenuIconSize = 68;
    private const float TopButtonWidth = 92;

    private static readonly Vector2 MenuCell = new(128, 108);

    /// <summary>
    /// Two dictionaries, because an icon that occurs in both menus has a separate node in each, and
    /// a shared one would keep just the node made last.
    /// </summary>
    private readonly Dictionary<MenuIcon, Node> _menuButtons = [];
    private readonly Dictionary<MenuIcon, Node> _eventMenuButtons = [];
    private Node MainMenuContainer = null!;
    private Node EventWorldMenuContainer = null!;
    private Node Button_HideParent_CashShop = null!;
    /// <summary>
    /// The event world's own skills button. The ordinary one sits in a holder that SetTopRightMain
    /// hides there.
    /// </summary>
    private Node _eventSkillButton = null!;
    private Label Text_Inven = null!;
    private Image Inven_Fill = null!;
    private HudSlide _menuSlide = null!;

    public Node TopRightUI_Main { get; private set; } = null!;

    /// <summary>The drop-down menu. It is active from when it starts to open until it has finished closing.</summary>
    public Node TopRightUI_InnerMain { get; private set; } = null!;
    public Node Button_Menu { get; private set; } = null!;

    // Each top button lies in a holder of its own, which the layouts show and hide.
    public Node Button_HideParent_Inven { get; private set; } = null!;
    public Node Button_HideParent_Skill { get; private set; } = null!;
    public Node Button_HideParent_Quest { get; private set; } = null!;
    public Node Button_Inven { get; private set; } = null!;
    public Node Button_Skill { get; private set; } = null!;
    public Node Button_Quest { get; private set; } = null!;

    /// <summary>
    /// Relies on the child that Captioned names "Caption"; under another name the lookup would not
    /// find it.
    /// </summary>
    private static Label CaptionOf(Node button) => button.Find("Caption")!.Get<Label>();

    /// <summary>
    /// The icon must stay the first child, because DrawMenuButton reaches it as Children[0]. The
    /// height is that of a menu cell, so the same button fits both the top row and the grids.
    /// </summary>
    private static Node Captioned(string icon, string key, Action onClick, Func<bool> hasNews) =>
        new Node()
            .With(
                Kit.Icon(icon, MenuIconSize).At(Align.Top, 0, -4).With(Kit.Badge(hasNews)),
                Kit.Text(key, Theme.SmallOverlay).OneLine().Centered().Named("Caption").At(Align.Bottom, 0, 4)
            )
            .Size(TopButtonWidth, MenuCell.Y)
            .OnClick(onClick);

    private Node EntryButton(MenuIcon icon)
    {
        var entry = MenuEntry.Of(icon)!;
        // Entries with a button of their own open directly, because ClickInnerMenuIcon ignores
        // them and the click would do nothing.
        Action click = entry.OwnButton ? () => entry.Open(Windows) : () => ClickInnerMenuIcon(icon);
        // The sprite name comes from the enum member: MenuIcon.Quests needs a sprite called
        // "Menu_Quests", so renaming a member also changes the picture it asks for.
        return Captioned($"Menu_{icon}", entry.CaptionKey, click, () => Badges.HasNews(icon)).Named($"{icon}");
    }

    private Node Menus()
    {
        TopRightUI_Main = Kit.Row(
                Button_HideParent_CashShop = Kit.Stack(EntryButton(MenuIcon.CashShop)),
                Button_HideParent_Quest = Kit.Stack(Button_Quest = EntryButton(MenuIcon.Quests)),
                Button_HideParent_Skill = Kit.Stack(Button_Skill = EntryButton(MenuIcon.Skills)),
                _eventSkillButton = EntryButton(MenuIcon.Skills).Hidden(),
                Button_HideParent_Inven = Kit.Stack(Button_Inven = BagButton()),
                Button_Menu = Captioned(
                        "Icon_Menu",
                        "SYSTEM.MENU",
                        ClickMenuIcon,
                        () => Badges.Image_Badge_Menu_Icon.Active
                    )
                    .Named("Menu")
            )
            .Gap(Theme.Unit / 2)
            .At(HudRegion.MainMenu);

        TopRightUI_InnerMain = Kit.Panel(
                MainMenuContainer = MenuGroups(MenuEntry.MainMenu, _menuButtons),
                EventWorldMenuContainer = MenuGroups(MenuEntry.EventWorldMenu, _eventMenuButtons).Hidden()
            )
            .Pad(2 * Theme.Unit)
            .At(HudRegion.Minimap)
            .With(new Group(), out var group)
            .HoldsSheetsWhileShown(() =>
                MenuEntry.FirstSheetsOf(IsOnEventWorld ? MenuEntry.EventWorldMenu : MenuEntry.MainMenu)
            )
            .Hidden()
            .ClosesOnBack(BackFloor.Window, () => Windows.InnerMainOff());

        // At 0 the panel is transparent and offset by 68, the icon size; at 0.5 it is half opaque
        // and offset by 34; at 1 it rests at the region's own Y.
        _menuSlide = new HudSlide(
            MenuSlideSeconds,
            open => (group.Opacity, TopRightUI_InnerMain.Y) = (open, HudRegion.Minimap.Y + (1 - open) * MenuIconSize)
        );
        // The slide is attached to the layer, not to the panel it moves, since the panel is
        // inactive while the menu is closed.
        return Kit.Layer(TopRightUI_InnerMain, TopRightUI_Main).With(_menuSlide);
    }

    private Node BagButton() =>
        EntryButton(MenuIcon.Bag)
            .With(
                Kit.Text(out Text_Inven, Theme.SmallOverlay).OneLine().At(Align.Bottom, 0, 36),
                Kit.Gauge(out Inven_Fill, Color.Green, height: 10).Width(MenuIconSize).At(Align.Bottom, 0, 30)
            );

    private Node MenuGroups(IEnumerable<IEnumerable<MenuIcon>> groups, Dictionary<MenuIcon, Node> buttons)
    {
        // The query is lazy: buttons are made and stored while it is enumerated. Enumerating it
        // twice would build a second set and overwrite the stored nodes.
        var grids = groups.Select(group =>
            Kit.Grid(MenuColumns, MenuCell, group.Select(icon => buttons[icon] = EntryButton(icon))).Gap(0)
        );
        // Each grid is preceded by a divider and Skip drops the first, so two groups give grid,
        // divider, grid.
        return Kit.Column(grids.SelectMany(grid => (Node[])[Kit.Divider(), grid]).Skip(1));
    }
}
