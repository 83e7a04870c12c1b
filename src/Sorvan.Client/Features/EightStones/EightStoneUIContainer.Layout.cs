/*
 * Builds the node tree of the eight-stone window and keeps handles to the parts that the rest of
 * the class fills, shows and hides. Build sets a title bar and tabs above the list of held stones
 * and a stack of four tab bodies, and the helper methods each make one region and store its parts
 * as they go. The handles are therefore null until Build has run, and popups can be moved to new
 * parents only once the whole tree exists. Filters, tabs and slots are tied to their nodes by
 * array index, so their order here must agree with the constants and loops that index them.
 */
namespace Sorvan.Client;

public sealed partial class EightStoneUIContainer
{
    private const float ListWidth = 600;
    private const int ListColumns = 4;
    /// <summary>
    /// The slots reach 232 + 128 / 2 = 296 from the centre, and half the ring's side is 310, so 14
    /// is left at the edge. A larger radius or slot has to fit within that margin or the side must
    /// grow too.
    /// </summary>
    private const float RingSide = 620;
    private const float RingRadius = 232;
    private const float SlotSide = 128;
    private const float SelectedBand = 32;

    /// <summary>The grade filters in the order of their highlights: the seven grades, the cash grade, every grade.</summary>
    private static readonly int[] GradeFilters = [0, 1, 2, 3, 4, 5, 6, CashGrade, AllGrades];

    /// <summary>
    /// Set by Kit.Tabs during Build. The badge and button properties below index it on each read,
    /// so they cannot be used earlier.
    /// </summary>
    private TabBar _tabs = null!;

    public Node TitleContainer { get; private set; } = null!;
    public Image _ImageEightRock { get; private set; } = null!;
    public Label _TextEightRockCount { get; private set; } = null!;

    /// <summary>The body of each main tab, by tab.</summary>
    public Node[] Containers { get; } = new Node[4];

    public Node ListContainer { get; private set; } = null!;
    public ScrollView ScrollRect_EightStone { get; private set; } = null!;
    /// <summary>
    /// A fixed set of rows, made once and reused for whichever stones are listed. A row that is
    /// switched off still carries the ID it last showed, which is why RefreshHeldRow checks that a
    /// row is active as well as its ID.
    /// </summary>
    public ListItem_ESHold[] ListItem_ESHold { get; } = new ListItem_ESHold[HoldRows];

    /// <summary>The grid of held stones, whose rows the tutorial points at.</summary>
    public Node GridLayoutGroup_GradeList { get; private set; } = null!;

    /// <summary>The highlight of each grade filter, in the order of <see cref="GradeFilters"/>.</summary>
    public Node[] Image_Active { get; } = new Node[GradeFilters.Length];

    /// <summary>
    /// Indexed by the filter's position and not by its grade value: the cash grade's badge is at 7
    /// and that of every grade at 8.
    /// </summary>
    public Node[] Image_Badge_EightStone_GradeTab { get; } = new Node[GradeFilters.Length];
    public Node Image_Badge_EightStone_RegistTab => _tabs[RegistTab].Badge;
    public Node Image_Badge_EightStone_CombineTab => _tabs[CombineTabIndex].Badge;
    public Node Button_Tab_Combine => _tabs[CombineTabIndex].Node;
    public Node m_ConfirmBadge => _tabs[ConfirmTab].Badge;

    public Node DetailInfo { get; private set; } = null!;
    public Node EffectInfo { get; private set; } = null!;
    public Label Text_Detail_Name { get; private set; } = null!;
    public EightStoneIcon Detail_EightStoneIcon { get; private set; } = null!;
    public Label Text_Detail_Cnt { get; private set; } = null!;
    public Node Image_BotBG { get; private set; } = null!;
    public Label Text_Detail_Explain { get; private set; } = null!;
    public Label Text_ESSetEffect { get; private set; } = null!;
    public Button Button_Type1_Detail { get; private set; } = null!;
    public Label Text_RegistOrRemove { get; private set; } = null!;
    public Node Image_Selected { get; private set; } = null!;
    public Label Text_Selected { get; private set; } = null!;
    public Node Image_Selected_RegistLoc { get; private set; } = null!;
    public Node LockContainer { get; private set; } = null!;
    public Node Image_LockCheck { get; private set; } = null!;
    public Label Text_Effect_Explain { get; private set; } = null!;

    /// <summary>
    /// Made in the window's top layer, then moved by LendCombinePopups into the combine tray's slot
    /// for failure rewards.
    /// </summary>
    public GachaFailRewardCon _GachaFailRewardCon { get; private set; } = null!;
    public ESSlotEnchantContainer ESSlotEnchantContainer { get; private set; } = null!;

    protected override Node Build()
    {
        // The tabs are listed in the order in which RegistTab, CombineTabIndex, ConfirmTab and
        // SlotEnchantTab index them, because the same constants pick a tab's badge and its body.
        // Moving a tab without its constant would pair a button with another tab's badge. The four
        // bodies are stretched over one stack, so they occupy the same space.
        var window = Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.EIGHTSTONE.TITLE",
                        Close,
                        Kit.Currency(out var rocks, out var rockIcon, "Goods_00")
                            .Also(_ => (_TextEightRockCount, _ImageEightRock) = (rocks, rockIcon)),
                        Kit.Button("UI.EIGHTSTONE.SHOP", GoShop)
                    )
                    .Ref(out var title)
                    .Also(_ => TitleContainer = title),
                Kit.Tabs(
                    out _tabs,
                    ("UI.EIGHTSTONE.TAB.REGIST", () => ClickTab(RegistTab)),
                    ("UI.EIGHTSTONE.TAB.COMBINE", () => ClickTab(CombineTabIndex)),
                    ("UI.EIGHTSTONE.TAB.CONFIRM", () => ClickTab(ConfirmTab)),
                    ("UI.EIGHTSTONE.TAB.SLOT_ENCHANT", ClickSlotEnchantTab)
                ),
                Kit.Row(
                        HoldList(),
                        Kit.Stack(
                                RegistBody().Stretch().Ref(out Containers[RegistTab]),
                                CombineBody().Stretch().Ref(out Containers[CombineTabIndex]),
                                RedrawBody().Stretch().Ref(out Containers[ConfirmTab]),
                                SlotEnchantBody().Stretch().Ref(out Containers[SlotEnchantTab])
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.View(out GachaFailRewardCon rewards).Also(_ => _GachaFailRewardCon = rewards)
        );
        // Has to follow the construction above: it reads the combine tray, which CombineBody
        // stores, and the failure rewards, which the last Also stores. Both are null before that.
        LendCombinePopups(window);

        // The label lies on a band across the foot of the chosen row, over its count, which the detail shows anyway.
        Image_Selected = Kit.Stack(
                Kit.Picture("Selection").Stretch(),
                Kit.Stack(
                        Kit.Fill(Theme.Lacquer.WithAlpha(0.92f)).Stretch(),
                        Kit.Text(out var selected, Theme.SmallOverlay).OneLine().At(Align.Center)
                    )
                    .Along(Align.Bottom, SelectedBand)
            )
            .Hidden();
        Text_Selected = selected;
        // The frame hangs from the window at first and not from a row, since a single frame serves
        // whichever row is chosen. The slots of the ring have a frame of their own below, so a row
        // and a slot can be marked separately.
        Image_Selected.SetParent(window);
        Image_Selected_RegistLoc = Kit.Picture("Selection").Tinted(Theme.Highlight).Hidden();
        Image_Selected_RegistLoc.SetParent(window);
        return window;
    }

    public void ClickSlotEnchantTab() => ClickTab(SlotEnchantTab);

    private Node HoldList()
    {
        var rows = Kit.Grid(ListColumns, new Vector2(Theme.ItemSize)).Gap(Theme.Unit);
        GridLayoutGroup_GradeList = rows;
        // Rows start inactive, so none shows until a stone is put in it. Show builds a row's parts
        // if they are not there yet.
        for (var row = 0; row < HoldRows; row++)
            rows.With(Kit.View(out ListItem_ESHold[row], active: false));

        // This form of Select hands GradeTab both the grade and its position in GradeFilters. Nine
        // filters in three columns give three full rows.
        return Kit.Panel(
                Kit.Grid(3, GradeFilters.Select(GradeTab)).Gap(Theme.Unit),
                Kit.Well(Kit.Scroll(out var scroll, rows).Grow().Also(_ => ScrollRect_EightStone = scroll)).Grow()
            )
            .Width(ListWidth)
            .Ref(out var list)
            .Also(_ => ListContainer = list);
    }

    /// <summary>
    /// The grade decides the label and what a click filters by; the position only decides where the
    /// highlight and badge are stored. For the cash grade, at position 7, the click passes
    /// CashGrade while the highlight goes to Image_Active[7].
    /// </summary>
    private Node GradeTab(int grade, int position)
    {
        // The two special filters have keys of their own. What remains is grades 0 to 6, and the
        // null-forgiving mark relies on each of them having a name key.
        var key = grade switch
        {
            AllGrades => "UI.EIGHTSTONE.GRADE.ALL",
            CashGrade => "UI.EIGHTSTONE.GRADE.CASH",
            _ => Grades.NameKey(grade)!,
        };
        return Kit.Stack(
            Kit.SmallButton(key, () => ClickTabEightStoneList(grade)),
            Kit.Selection(out Image_Active[position]),
            Kit.Badge(out Image_Badge_EightStone_GradeTab[position])
        );
    }

    private Node RegistBody()
    {
        // Children are added in a set order: the glow, the lines, the set effect, then the slots.
        // The slots need a second loop for this, as one loop would mix lines and slots.
        var ring = Kit.Stack(Kit.Picture("Well").Stretch()).Size(RingSide);
        ring.With(Kit.Picture("Glow").Size(180).At(Align.Center).Ref(out var centre).Also(_ => CenterEff = centre));
        for (var slot = 0; slot < DEFINE.MAX_EIGHTSTONE_EQUIP; slot++)
        {
            // Slot 0 lies at 90 degrees and each next one 45 degrees less, so slot 2 is at 0 and
            // slot 7 at -225. The step of 45 closes the circle for eight slots only; another
            // number of slots needs another step.
            var angle = 90 - 45 * slot;
            var (x, y) = (MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
            // A line is 232 - 64 = 168 long and centred at 116, half the radius, so it runs from
            // 32 to 200 out from the centre. A slot at 0 or 90 degrees begins at 232 - 64 = 168,
            // so the line's outer end reaches 32 into the slot's square and leaves no gap.
            var line = Kit.Fill(Theme.Brass)
                .Size(RingRadius - SlotSide / 2, 6)
                .At(Align.Center, x * RingRadius / 2, y * RingRadius / 2)
                .Hidden();
            // The bar is made lying flat, so turning it by its slot's angle lays it along the
            // spoke. Rotation takes the angle in degrees, whereas the sine and cosine above need
            // radians.
            line.Rotation = angle;
            ListItem_ESLine[slot] = line;
            ring.With(line);
        }
        ring.With(Kit.View(out EightStoneSetEffect set).At(Align.Center).Also(_ => SetEffParticle = set));
        for (var slot = 0; slot < DEFINE.MAX_EIGHTSTONE_EQUIP; slot++)
        {
            // The same angles as the lines, already in radians here. Slot 0 gets the offset (0,
            // 232) and slot 2 (232, 0); both loops must change together or the lines will miss
            // their slots.
            var angle = (90 - 45 * slot) * MathF.PI / 180;
            ring.With(
                Kit.View(out ListItem_ESRegist[slot])
                    .At(Align.Center, MathF.Cos(angle) * RingRadius, MathF.Sin(angle) * RingRadius)
            );
            // The cell does not know its place in the ring, so it is numbered here, once, to match
            // its array index.
            ListItem_ESRegist[slot].Slot = slot;
        }

        return Kit.Row(
                Kit.Column(ring, Kit.Button("UI.EIGHTSTONE.AUTO_REGIST", ClickAutoRegist, ButtonKind.Primary))
                    .Gap(2 * Theme.Unit),
                Kit.Panel(Detail().Grow(), Summary().Grow()).Grow()
            )
            .Gap(2 * Theme.Unit);
    }

    /// <summary>
    /// Starts hidden, beside the summary in the same panel. Its buttons take no stone as an
    /// argument: ClickAutoLock, for one, works on ClickedID, so the stone shown here and ClickedID
    /// have to agree.
    /// </summary>
    private Node Detail() =>
        Kit.Column(
                Kit.Row(
                        Kit.View(out EightStoneIcon icon).Also(_ => Detail_EightStoneIcon = icon),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => Text_Detail_Name = name),
                                Kit.Stack(
                                        Kit.Text(out var count, Theme.Body).OneLine().Also(_ => Text_Detail_Cnt = count)
                                    )
                                    .Ref(out var countBack)
                                    .Also(_ => Image_BotBG = countBack)
                            )
                            .Grow(),
                        Kit.CloseButton(DetailInfoClose)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Text(out var stats, Theme.Body).Also(_ => Text_Detail_Explain = stats),
                Kit.Scroll(Kit.Text(out var set, Theme.Body).Also(_ => Text_ESSetEffect = set)).Grow(),
                Kit.Row(
                        Kit.Button(
                                ClickAutoLock,
                                ButtonKind.Plain,
                                Kit.Row(
                                        Kit.Stack(
                                                Kit.Icon("Icon_Check", 32)
                                                    .Tinted(Theme.Gold)
                                                    .Hidden()
                                                    .Ref(out var lockMark)
                                                    .Also(_ => Image_LockCheck = lockMark)
                                            )
                                            .Size(Theme.IconSize)
                                            .Backed("Socket"),
                                        Kit.Text("UI.EIGHTSTONE.AUTO_LOCK").OneLine()
                                    )
                                    .Gap(Theme.Unit)
                            )
                            .Ref(out var locks)
                            .Also(_ => LockContainer = locks),
                        Kit.Spacer(),
                        Kit.Button(out var act, "UI.EIGHTSTONE.REGISTER", ClickRegistOrRemove, ButtonKind.Primary)
                            .Also(button =>
                            {
                                Button_Type1_Detail = act;
                                // The button makes its own label from the text key, so the label
                                // is looked up beneath it to let the wording change between
                                // registering and removing. This relies on the button containing a
                                // label.
                                Text_RegistOrRemove = button.FindBelow<Label>()!;
                            })
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(2 * Theme.Unit)
            .Hidden()
            .Ref(out var detail)
            .Also(_ => DetailInfo = detail);

    /// <summary>
    /// Not hidden at the start, unlike the detail, so this is what the panel shows before a stone
    /// is chosen.
    /// </summary>
    private Node Summary() =>
        Kit.Column(
                Kit.Text("UI.EIGHTSTONE.EFFECT", Theme.Subheading),
                Kit.Well(
                        Kit.Scroll(Kit.Text(out var effects, Theme.Body).Also(_ => Text_Effect_Explain = effects))
                            .Grow()
                    )
                    .Grow()
            )
            .Gap(Theme.Unit)
            .Ref(out var summary)
            .Also(_ => EffectInfo = summary);
}
