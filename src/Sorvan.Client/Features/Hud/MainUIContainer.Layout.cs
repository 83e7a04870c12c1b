/*
 * Assembles the node tree of the HUD and builds its status corner, with level ring, health and
 * mana gauges, and its banners and notices. Build calls the layout methods of the other areas, and
 * these set node fields as they go, so code that updates the HUD relies on Build having run. Node
 * gets three direct children: the field-level layer, BotUI and the currency bar. The returned
 * layer holds the quick menu and the main menu.
 */
namespace Sorvan.Client;

// The whole of the HUD, and the corner that describes the character.
public sealed partial class MainUIContainer
{
    private const float LevelRingSize = 124;
    private const float ExperienceBarHeight = 26;

    /// <summary>
    /// Set through out arguments while Status and LevelRing build their nodes, and null until then.
    /// </summary>
    private Label Text_Lv = null!;
    private Label Text_LvCaption = null!;
    private Image Image_RingLv = null!;
    private Label Text_Hp = null!;
    private Image Hp_Fill = null!;
    private Label Text_Mp = null!;
    private Image Mp_Fill = null!;
    private Node Text_AutoBattle = null!;
    private Label _mapName = null!;

    public Node Button_Type2_Lv { get; private set; } = null!;
    public Node Image_Selected_Circle_Lv { get; private set; } = null!;
    /// <summary>
    /// Created with the HUD object rather than in Build, so its node already exists when Status
    /// places it.
    /// </summary>
    public TopSimpleInfoContainer TopSimpleInfoContainer { get; } = Create<TopSimpleInfoContainer>();
    public SliderMoveEff Slider_Exp { get; } = Create<SliderMoveEff>();

    public Node BotUI { get; private set; } = null!;

    /// <summary>The experience bar's strip, which the battery-save screen borrows.</summary>
    public Node BotUI_SaveMode { get; private set; } = null!;

    /// <summary>The banner that names a place. Its node has a <see cref="WaitAndFadeInOut_CanvasGroup"/>.</summary>
    public Label Text_MapName => _mapName;
    public Node Text_PKMap { get; private set; } = null!;
    public Node Text_QuestMove { get; private set; } = null!;
    public Node Text_GM_InvisibleMode { get; private set; } = null!;

    private static BadgeManager Badges => Windows.BadgeManager;

    /// <summary>
    /// Arguments are evaluated in order, so the fields set by ActionButtons and Utilities are ready
    /// before CurrencyBar and Menus run. A new direct child ahead of CurrencyBar would shift the
    /// index that TopBarPosition holds.
    /// </summary>
    protected override Node Build()
    {
        // These lie directly under the HUD's node, so that the currency bar returns between them and under the menu.
        Node.With(
            Kit.Layer(Shades(), Status(), Potions(), Banners(), MapPanels()),
            BotUI = Kit.Layer(
                ActionButtons(),
                Utilities(),
                MiniChattingUIContainer.ChatButton(),
                BotUI_SaveMode = Kit.Layer(Slider_Exp.Node.Along(Align.Bottom, ExperienceBarHeight))
            ),
            CurrencyBar()
        );
        // The quick menu takes the currency bar's region, which is why SetTopQuickMenuCon shows
        // one of the two and hides the other.
        return Kit.Layer(TopQuickMenuCon.Node.At(HudRegion.Currencies), Menus());
    }

    /// <summary>Darkens the field a little behind the buttons, so that their captions read on any ground.</summary>
    private static Node Shades() =>
        Kit.Layer(
            Kit.Picture("Hud_Shade").Along(Align.Top, 168),
            Kit.Picture("Hud_CornerShade").Size(620, 820).At(Align.BottomRight)
        );

    /// <summary>
    /// The gauge is made white and gets its look from the sprite assigned afterwards, so health and
    /// mana differ by sprite name, not by colour.
    /// </summary>
    private static Node Vital(out Image fill, out Label text, string sprite)
    {
        var gauge = Kit.Gauge(out fill, out text, Color.White, height: 34);
        fill.Sprite = Assets.Sprite(sprite);
        return gauge;
    }

    /// <summary>A line on a plate of its own, so that it reads over the names and bubbles of the field behind it.</summary>
    private static Node Notice(string key, Color color) =>
        Kit.Plate(Kit.Text(key, Theme.SmallOverlay.In(color)).OneLine()).Centered().Hidden();

    private Node Status() =>
        Kit.Row(
                LevelRing(),
                Kit.Column(
                        Vital(out Hp_Fill, out Text_Hp, "Bar_Hp"),
                        Vital(out Mp_Fill, out Text_Mp, "Bar_Mp"),
                        TopSimpleInfoContainer.Node
                    )
                    .Gap(Theme.Unit / 2)
                    .Grow()
            )
            .In(HudRegion.Status);

    /// <summary>
    /// The ring image is captured by Ref after Backed has supplied the background, so Image_RingLv
    /// is the backing and not the turning ring, which starts hidden in Image_Selected_Circle_Lv.
    /// </summary>
    private Node LevelRing() =>
        Button_Type2_Lv = Kit.Stack(
                Kit.Text(out Text_LvCaption, "UI.MAIN.LEVEL", Theme.Caption).OneLine().At(Align.Center, 0, 24),
                Kit.Text(out Text_Lv, Theme.Heading).OneLine().At(Align.Center, 0, -8),
                Image_Selected_Circle_Lv = Kit.Picture("Ring_Active").Stretch(-6).With(new Turning()).Hidden(),
                Kit.Badge(Badges.Image_Badge_Lv_Icon).At(Align.TopRight, -8, -8)
            )
            .Backed("EquipRing")
            .Ref(out Image_RingLv)
            .Named("Character")
            .Size(LevelRingSize)
            .OnClick(() => Windows.Equip_StatOpen())
            .Tooltip("UI.MAIN.CHARACTER");

    /// <summary>
    /// The map name and the four notices start hidden and are switched on through their fields. The
    /// minimap's lower edge is passed as a function, so its value is read when StaysBelow asks for
    /// it and can follow a minimap that changes height.
    /// </summary>
    private Node Banners() =>
        Kit.Layer(
            Kit.Text(out _mapName, Theme.Title)
                .OneLine()
                .At(Align.Center, 0, 200)
                .With(new Group())
                .With(new WaitAndFadeInOut_CanvasGroup())
                .Hidden(),
            Kit.Column(
                    Text_GM_InvisibleMode = Notice("UI.MAIN.INVISIBLE", Theme.Highlight),
                    Text_PKMap = Notice("UI.MAIN.PK_AREA", Theme.Danger),
                    Text_QuestMove = Notice("UI.MAIN.QUEST_WARP", Theme.Gain),
                    Text_AutoBattle = Notice("UI.MAIN.AUTO_BATTLE", Theme.Gold)
                )
                .Gap(Theme.Unit / 2)
                .Aligned(Align.TopRight)
                .At(HudRegion.Conditions)
                .With(new HiddenUnderWindows())
                .With(new StaysBelow(() => Windows.MiniMapContainer.LowerEdge))
        );
}
