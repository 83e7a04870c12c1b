/*
 * Builds the node trees of the castle management window and of the two kinds of row in its lists.
 * Build stacks the management face and the upgrade face in one layer, both hidden, and the class's
 * other methods switch them on. The Kit calls hand the labels and buttons out into fields, so
 * those fields hold null until Build has run. Rows are created once, up to a fixed number, and are
 * then filled by Show and hidden again rather than made anew. A click on a defender's row passes
 * the row itself to ClickNpc.
 */
namespace Sorvan.Client;

public sealed partial class CastleManageContainer
{
    /// <summary>
    /// The most defenders that can be shown; SetUpgradeUI cuts the castle's list to the number of
    /// rows made here.
    /// </summary>
    private const int NpcRows = 10;

    public Node CastleManageObj { get; private set; } = null!;
    public Node CastleUpgradeObj { get; private set; } = null!;

    // The management face.
    private Label Text_TaxRate = null!;
    private Label Text_TaxRateTribute = null!;
    private Button Button_Type1_TaxRate = null!;
    private Button Button_Type1_TaxRateTribute = null!;
    private Label Button_Type1_TaxRate_Text = null!;
    private Label Button_Type1_TaxRateTribute_Text = null!;
    /// <summary>
    /// The whole tribute line, not just its caption, so switching it off hides the rate and its
    /// button as well.
    /// </summary>
    private Node Text_TaxRateTributeT = null!;
    private Node Text_RankDecisionTime = null!;
    private Label Text_Tax_Dia = null!;
    private Label Text_Tax_Coin = null!;
    private Button Button_Type1_ShareOut = null!;
    /// <summary>
    /// A toggle's place in this list is its distribution mode. ClickDistribute relies on that when
    /// it compares places with the chosen mode.
    /// </summary>
    private readonly List<Toggle> Image_Checkmark_Distribution = [];
    private CoolUIManager Button_Refresh = null!;
    /// <summary>
    /// The player's own row, kept outside the list so that scrolling the members does not move it
    /// away.
    /// </summary>
    private ListItem_CastleReward_M ListItem_CastleReward_M_My = null!;
    /// <summary>
    /// One row for each possible member, in the order of dicMunpaMemberData; rows beyond the
    /// present members stay hidden.
    /// </summary>
    private readonly List<ListItem_CastleReward_M> list_ListItem_CastleReward_M = [];

    // The upgrade face.
    private Label Text_NpcName = null!;
    private Label Text_NpcExplain = null!;
    private Image Image_CostIcon = null!;
    private Label Text_CostT = null!;
    private Label Text_Cost = null!;
    private Label Text_MunpaDia = null!;
    private Label Text_MunpaCoin = null!;
    private Button Button_Type1_Upgrade = null!;
    /// <summary>
    /// A row's place here is the number it keeps in its Array property, by which the last chosen
    /// defender is found again after a redraw.
    /// </summary>
    private readonly List<ListItem_CastleUpgrade> list_ListItem_CastleUpgrade = [];

    /// <summary>
    /// Both faces start hidden because neither has data yet; SetManageUI and SetUpgradeUI show them
    /// once there is something to draw.
    /// </summary>
    protected override Node Build() => Kit.Layer(ManageFace().Stretch().Hidden(), UpgradeFace().Stretch().Hidden());

    /// <summary>
    /// The assignment is also the returned value, so the field and the layer's child are one node.
    /// The rows and toggles join their lists while the lazy Select is being walked; walking it
    /// twice would add them twice.
    /// </summary>
    private Node ManageFace()
    {
        // Shared by the three radios, which makes them one choice. Each radio's handler captures
        // its own mode, 0 to 2, and passes it to ClickDistribute.
        var modes = new ToggleGroup();
        return (
            CastleManageObj = Kit.Row(
                    Kit.Card(
                            Kit.Section("UI.CASTLE.TAX_RATE"),
                            RateLine(
                                "UI.CASTLE.TAX_RATE",
                                out Text_TaxRate,
                                out Button_Type1_TaxRate,
                                out Button_Type1_TaxRate_Text,
                                10
                            ),
                            RateLine(
                                    "UI.CASTLE.TAX_RATE_TRIBUTE",
                                    out Text_TaxRateTribute,
                                    out Button_Type1_TaxRateTribute,
                                    out Button_Type1_TaxRateTribute_Text,
                                    11
                                )
                                .Ref(out Text_TaxRateTributeT),
                            Kit.Text("UI.CASTLE.RANK_DECISION_TIME", Theme.Caption).Ref(out Text_RankDecisionTime),
                            Kit.Section("UI.CASTLE.DISTRIBUTABLE_TAX"),
                            Kit.Cost("UI.MONEY.DIAMOND", out Text_Tax_Dia, "Goods_01"),
                            Kit.Cost("UI.MONEY.YEOPJEON", out Text_Tax_Coin, "Goods_00"),
                            Kit.Section("UI.CASTLE.DISTRIBUTE"),
                            Kit.Column(
                                Enumerable
                                    .Range(0, 3)
                                    .Select(mode =>
                                        Kit.Radio(
                                                out var toggle,
                                                modes,
                                                $"UI.CASTLE.DISTRIBUTE.{mode}",
                                                () => ClickDistribute(mode)
                                            )
                                            .Also(_ => Image_Checkmark_Distribution.Add(toggle))
                                    )
                            ),
                            Kit.Spacer(),
                            Kit.Button(
                                out Button_Type1_ShareOut,
                                "UI.CASTLE.BUTTON.SHARE_OUT",
                                ClickShareOut,
                                ButtonKind.Primary
                            )
                        )
                        .Gap(Theme.Unit)
                        .Width(480),
                    Kit.Column(
                            Kit.Row(
                                Kit.Text("UI.CASTLE.MEMBER_SHARES", Theme.Subheading).OneLine().Grow(),
                                Kit.IconButton("Icon_Refresh", ClickRefresh).With(Kit.View(out Button_Refresh))
                            ),
                            Kit.Well(
                                    // The headings and the player's own row stand in the well above the list, as wide
                                    // as its rows, so that every column keeps under its heading.
                                    Kit.Column(
                                            ListItem_CastleReward_M.Headings(),
                                            Kit.View(out ListItem_CastleReward_M_My)
                                        )
                                        .Pad(new Edges(0, 0, Kit.ScrollBarRoom, 0)),
                                    Kit.Scroll(
                                            Enumerable
                                                .Range(0, DEFINE.MAX_MUNPA_MEMBER_CNT)
                                                .Select(_ =>
                                                    Kit.View(out ListItem_CastleReward_M row, active: false)
                                                        .Also(_ => list_ListItem_CastleReward_M.Add(row))
                                                )
                                        )
                                        .Grow()
                                )
                                .Grow()
                        )
                        .Gap(Theme.Unit)
                        .Grow()
                )
                .Gap(2 * Theme.Unit)
        );
    }

    /// <summary>
    /// One tax line: name, rate and change button. The type, 10 for the normal rate and 11 for the
    /// tribute, reaches ClickChangeTaxRate and is later cast to a CastleRequest, so it must agree
    /// with that enum. The button's caption is handed out too, because RateButton rewords it when
    /// the rate is fixed.
    /// </summary>
    private Node RateLine(string key, out Label rate, out Button button, out Label caption, int type) =>
        Kit.Row(
            Kit.Text(key, Theme.Quiet).OneLine().Grow(),
            Kit.Text(out rate, Theme.Strong).OneLine(),
            Kit.Button(
                    () => ClickChangeTaxRate(type),
                    ButtonKind.Plain,
                    Kit.Text(out caption, "UI.CASTLE.BUTTON.TAXRATE", Theme.Strong).OneLine()
                )
                .Ref(out button)
        );

    /// <summary>
    /// The list of defenders stands on the left and the chosen one on the right. The cost's
    /// caption, icon and amount are left blank here, since ClickNpc sets them by the currency that
    /// the next level takes.
    /// </summary>
    private Node UpgradeFace() =>
        CastleUpgradeObj = Kit.Row(
                Kit.Well(
                        Kit.Scroll(
                                Enumerable
                                    .Range(0, NpcRows)
                                    .Select(_ =>
                                        Kit.View(out ListItem_CastleUpgrade row, active: false)
                                            .Also(_ => list_ListItem_CastleUpgrade.Add(row))
                                    )
                            )
                            .Grow()
                    )
                    .Grow(),
                Kit.Card(
                        Kit.Text(out Text_NpcName, Theme.Heading).OneLine(),
                        Kit.Well(Kit.Scroll(Kit.Text(out Text_NpcExplain, Theme.Body)).Grow()).Grow(),
                        Kit.Row(
                            Kit.Text(out Text_CostT, Theme.Quiet).OneLine().Grow(),
                            Kit.Icon(out Image_CostIcon),
                            Kit.Text(out Text_Cost, Theme.Strong).OneLine()
                        ),
                        Kit.Section("UI.CASTLE.MUNPA_FUNDS"),
                        Kit.Row(
                            Kit.Currency(out Text_MunpaDia, "Goods_01"),
                            Kit.Spacer(),
                            Kit.Currency(out Text_MunpaCoin, "Goods_00")
                        ),
                        Kit.Button(
                            out Button_Type1_Upgrade,
                            "UI.CASTLE.BUTTON.UPGRADE",
                            ClickUpgrade,
                            ButtonKind.Primary
                        )
                    )
                    .Gap(Theme.Unit)
                    .Width(640)
            )
            .Gap(2 * Theme.Unit);
}

/// <summary>One member of the holding guild and the share of the taxes that the chosen mode gives the member.</summary>
public sealed class ListItem_CastleReward_M : View
{
    private Label Text_Class = null!;
    private Label Text_Name = null!;
    /// <summary>
    /// Holds two lines, the weekly contribution and the total in brackets, which is why Build does
    /// not hold this label to one line.
    /// </summary>
    private Label Text_Contribution = null!;
    private Label Text_ShareOut_Dia = null!;
    private Label Text_ShareOut_Coin = null!;

    /// <summary>
    /// Takes finished texts, so grouping and rounding are the caller's work. It also switches the
    /// row on, which lets the caller hide all rows first and show just those it fills.
    /// </summary>
    public void Show(string rank, string name, string contribution, string dia, string coin)
    {
        SetActive(true);
        (Text_Class.Text, Text_Name.Text, Text_Contribution.Text) = (rank, name, contribution);
        (Text_ShareOut_Dia.Text, Text_ShareOut_Coin.Text) = (dia, coin);
    }

    /// <summary>
    /// The widths are shared by Headings and Build, which keeps the headings over their columns; a
    /// column added to one must be added to the other.
    /// </summary>
    private const float ClassWidth = 150;
    private const float ContributionWidth = 170;
    /// <summary>
    /// Diamonds and coins stand under one heading, whose width is 170 + 200 plus two units of
    /// spacing. Changing either width moves that heading with it.
    /// </summary>
    private const float DiamondsWidth = 170;
    private const float CoinsWidth = 200;

    /// <summary>What the columns of the rows hold, in a row of the same widths above them.</summary>
    public static Node Headings() =>
        Kit.ListRow(
                Kit.Space(ClassWidth),
                Kit.Text("UI.CASTLE.SHARES.MEMBER", Theme.Caption).OneLine().Grow(),
                Kit.Text("UI.CASTLE.SHARES.DEEDS", Theme.Caption).OneLine().Width(ContributionWidth),
                Kit.Text("UI.CASTLE.SHARES.SHARE", Theme.Caption)
                    .OneLine()
                    .Width(DiamondsWidth + CoinsWidth + 2 * Theme.Unit)
            )
            .Height(48);

    /// <summary>
    /// The name takes whatever width the fixed columns leave, as it does in Headings.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out Text_Class, Theme.Caption).OneLine().Width(ClassWidth),
                Kit.Text(out Text_Name, Theme.Strong).OneLine().Grow(),
                Kit.Text(out Text_Contribution, Theme.Small).Width(ContributionWidth),
                Kit.Currency(out Text_ShareOut_Dia, "Goods_01").Width(DiamondsWidth),
                Kit.Currency(out Text_ShareOut_Coin, "Goods_00").Width(CoinsWidth)
            )
            .Height(88);
}

/// <summary>One of the castle's defenders and its level.</summary>
public sealed class ListItem_CastleUpgrade : View
{
    private Image Image_NpcIcon = null!;
    private Label Text_Name = null!;
    private Label Text_Explain = null!;
    /// <summary>
    /// The marker drawn over a chosen row. Its Active flag is the only record of the selection, so
    /// what is seen and what IsSelected returns cannot differ.
    /// </summary>
    private Node _selected = null!;

    /// <summary>
    /// Together with npcUpgrade, the key by which ClickNpc finds the defender's entry in the
    /// upgrade table; both are set by Show.
    /// </summary>
    public int npcID { get; private set; }
    public int npcUpgrade { get; private set; }
    /// <summary>
    /// The row's place in the list, not the defender's number. ClickNpc stores it so that the same
    /// row is chosen again after a redraw.
    /// </summary>
    public int Array { get; private set; }
    /// <summary>
    /// Read back from the label, so it is meaningful only after Show; the detail card uses it as
    /// its heading.
    /// </summary>
    public string Title => Text_Name.Text;

    public bool IsSelected
    {
        get => _selected.Active;
        set => _selected.Active = value;
    }

    /// <summary>
    /// Stores the keys along with the drawing, because a click hands over the row and nothing else.
    /// Level 3 puts \"Lv3\" before the name.
    /// </summary>
    public void Show(int arr, _TextData_NPCInfo npc, int level)
    {
        (npcID, npcUpgrade, Array) = (npc.iNPC_Index, level, arr);
        SetActive(true);
        Image_NpcIcon.Sprite = Windows.GetSprite(npc.strNPC_Icon);
        Text_Name.Text = $"Lv{level} {npc.strNPC_Name}";
        Text_Explain.Text = npc.strNPC_Role;
    }

    /// <summary>
    /// Reaches the window through Windows, so a row needs no reference to the container that made
    /// it.
    /// </summary>
    public void ClickListItem() => Windows.CastleUIContainer.CastleManageContainer.ClickNpc(this);

    /// <summary>
    /// The click handler sits on the whole row, so the icon and both texts choose the defender too.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_NpcIcon, 72),
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Strong).OneLine(),
                        Kit.Text(out Text_Explain, Theme.Caption).OneLine()
                    )
                    .Grow(),
                Kit.Selection(out _selected)
            )
            .Height(104)
            .OnClick(ClickListItem);
}
