/*
 * Builds the stat page: the allocation card, the rebirth stats that can take its place, the
 * scrolling sheet below and an info view layered over them. Build calls Allocation and Sheet,
 * which fill the label, button and view properties, so these are null or hold null entries until
 * it has run. The click handlers belong to the rest of the class. ShowPortrait and ShowReady
 * change the built nodes afterwards, and both can be called repeatedly.
 */
using static Sorvan.Client.StatSheet;

namespace Sorvan.Client;

public sealed partial class StatContainer
{
    private const float RowHeight = Theme.SmallControlHeight;
    private const float PortraitSize = 80;
    private const float PortraitFigureHeight = 220;
    private const float ArrowSize = 48;

    /// <summary>
    /// Whether the sheet never writes a row of the second list. A pattern, not a search of an array of numbers, which would
    /// wait for the compiler the first time the window is built.
    /// </summary>
    private static bool IsUnwritten(int row) => row is 8 or 9 or 10;

    /// <summary>
    /// Indexed by the number of the CharacterStat, as Text_Stat is, since StatRow casts its index
    /// to that enum.
    /// </summary>
    private readonly Node[] _statRows = new Node[StatCount];
    private Node _portrait = null!;
    /// <summary>
    /// The likeness now drawn, or null before the first; ShowPortrait compares against it to avoid
    /// rebuilding the same figure.
    /// </summary>
    private (PCJob Job, PCSex Sex)? _portrayed;

    public Label Text_Bonus { get; private set; } = null!;
    public Label[] Text_Stat { get; } = new Label[StatCount];
    public Label Text_StatVolume { get; private set; } = null!;
    public Node Button_Decision { get; private set; } = null!;
    public Node Button_Type1_Init { get; private set; } = null!;
    public Button Button_Type1_Rebirth { get; private set; } = null!;

    /// <summary>The allocation part, which the rebirth stats replace while they are open.</summary>
    public Node BonusStatContainer { get; private set; } = null!;

    // What the tutorial points at: the rows that spend points, and the button that keeps them.
    public Node StatControlContainer => BonusStatContainer;
    public Node InnerContainer => Node;
    public Node Button_Type1_Decision => Button_Decision;
    /// <summary>
    /// The button has a parent once Allocation has put it in its row, so this can be read only
    /// after Build.
    /// </summary>
    public Node BtnContainer => Button_Decision.Parent!;

    /// <summary>The rebirth stats, which stand where the allocation does, above the sheet that previews them.</summary>
    public RebirthStatContainer RebirthStats { get; private set; } = null!;

    // The stat sheet.
    public Node StatDetailUIContainer { get; private set; } = null!;
    public Label[] Text_BalanceStats { get; } = new Label[FirstListLength];
    /// <summary>
    /// Entries 8, 9 and 10 stay null, because Sheet makes no line for them. Code that walks this
    /// array must skip them with IsUnwritten.
    /// </summary>
    public Label[] Text_BalanceStats_2 { get; } = new Label[SecondListLength];
    public Node DetailStatCon { get; private set; } = null!;
    public Node EtcStatCon { get; private set; } = null!;
    public Label Text_Etc { get; private set; } = null!;
    public ScrollView StatDetail_ScrollRect { get; private set; } = null!;
    public StatClickArrow Up_Arrow { get; private set; } = null!;
    public StatClickArrow Down_Arrow { get; private set; } = null!;
    public StatDetailInfoCon StatDetailInfo { get; private set; } = null!;

    protected override Node Build()
    {
        var page = Kit.Layer(
            Kit.Column(
                    BonusStatContainer = Allocation(),
                    Kit.View(out RebirthStatContainer rebirth, active: false).Also(_ => RebirthStats = rebirth),
                    StatDetailUIContainer = Sheet().Grow()
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out StatDetailInfoCon info, active: false).Stretch()
        );
        StatDetailInfo = info;
        // Must follow the page's construction, as Sheet is what assigns the scroll view.
        StatDetail_ScrollRect.Scrolled += ScrollChanged;
        return page;
    }

    private Node Allocation()
    {
        // Nothing is built yet: StatRow runs when the rows are spread into the card. Going through
        // them a second time would build new rows and overwrite the stored labels.
        var rows = Enumerable.Range(0, StatCount).Select(StatRow);
        // A property can't be an out argument, so the controls land in locals and the closing Also
        // copies them to the properties.
        return Kit.Card([
                Kit.Row(
                    Kit.Text(out var bonus, Theme.Strong).OneLine().Grow(),
                    Kit.SmallButton(out var step, "", StatVolumeChange).Named("StatVolume").Width(112)
                ),
                .. rows,
                Kit.Row(
                    Kit.Button("UI.STAT.RESET", StatInit).Ref(out var reset).Grow(),
                    Kit.Button("UI.STAT.DECIDE", StatDecision, ButtonKind.Primary).Ref(out var decide).Grow(),
                    Kit.Button(
                            out var rebirth,
                            "UI.STAT.REBIRTH",
                            () => Windows.EquipStatUIContainer.ClickRebirthStat()
                        )
                        .Grow()
                ),
            ])
            .Gap(Theme.Unit)
            .Also(_ =>
            {
                (Text_Bonus, Text_StatVolume) = (bonus, step);
                (Button_Type1_Init, Button_Decision, Button_Type1_Rebirth) = (reset, decide, rebirth);
            });
    }

    private Node StatRow(int stat)
    {
        // The enum's own ToString: put in an interpolated string, its formatting would wait for the compiler.
        var name = ((CharacterStat)stat).ToString();
        // The handlers capture stat, which is a parameter, so each row's buttons keep their own
        // index.
        return _statRows[stat] = Kit.Row(
                Kit.Text(out Text_Stat[stat], Theme.Body).OneLine().Grow(),
                Kit.IconButton("Icon_Minus", () => StatDown(stat)).Named($"Lower_{name}"),
                Kit.IconButton("Icon_Plus", () => StatUp(stat)).Named($"Raise_{name}"),
                Kit.SmallButton("UI.STAT.MAX", () => StatUp_Max(stat)).Named($"Max_{name}").Width(96)
            )
            .Height(RowHeight)
            .Named($"Stat_{name}");
    }

    private Node Sheet()
    {
        var detail = Enumerable
            .Range(0, FirstListLength)
            .Select(row => Line($"UI.EQUIP_STAT.DETAIL_ROW_{row}", out Text_BalanceStats[row]));
        // An unwritten row gives null instead of being filtered out, so the later rows keep their
        // numbers: row 11 still uses the key ETC_ROW_11 and the label at index 11.
        var etc = Enumerable
            .Range(0, SecondListLength)
            .Select(row =>
                IsUnwritten(row) ? null : Line($"UI.EQUIP_STAT.ETC_ROW_{row}", out Text_BalanceStats_2[row])
            );
        // Both lists share one scroll view, with the first visible and the second hidden to begin
        // with. The view has to be stored before the arrows are made below, because Arrow reads
        // StatDetail_ScrollRect.
        var scroll = Kit.Scroll(
            out var view,
            Kit.Column(detail).Gap(2).Ref(out var detailCon),
            Kit.Column(etc).Gap(2).Hidden().Ref(out var etcCon)
        );
        (StatDetail_ScrollRect, DetailStatCon, EtcStatCon) = (view, detailCon, etcCon);

        return Kit.Well(
                Kit.Row(
                        Kit.Stack().Size(PortraitSize).Clipped().Backed("Socket").Ref(out _portrait),
                        Kit.SmallButton(out var caption, "UI.EQUIP_STAT.DETAIL_STAT", EtcChange)
                            .Named("EtcChange")
                            .Grow(),
                        Kit.IconButton("Icon_Info", ClickStatInfo)
                    )
                    .Gap(2 * Theme.Unit)
                    .Also(_ => Text_Etc = caption),
                new Node("SheetList")
                    .With(
                        scroll.Stretch(),
                        Arrow(out var up, StatClickArrow.Up, Align.TopRight),
                        Arrow(out var down, StatClickArrow.Down, Align.BottomRight)
                    )
                    .Also(_ => (Up_Arrow, Down_Arrow) = (up, down))
                    .Grow()
            )
            .Gap(Theme.Unit);
    }

    /// <summary>
    /// Makes a hidden arrow in a corner of the list. StatClickArrow scrolls while it is held, and
    /// hides its arrow again on reaching that end.
    /// </summary>
    private Node Arrow(out StatClickArrow arrow, int type, Align corner)
    {
        var node = Kit.Stack(Kit.Icon(type == StatClickArrow.Up ? "Icon_Up" : "Icon_Down", 28))
            .Backed("Disc")
            .Named(type == StatClickArrow.Up ? "Up_Arrow" : "Down_Arrow")
            .Size(ArrowSize)
            .At(corner, -3 * Theme.Unit, 0)
            .Solid()
            .Hidden();
        arrow = node.Add<StatClickArrow>();
        arrow.type = type;
        // Takes the view as it is at this moment, so an arrow made before the view is stored would
        // hold null.
        arrow.ScrollRect = StatDetail_ScrollRect;
        return node;
    }

    private static Node Line(string key, out Label value) => Kit.Property(key, out value).Height(32);

    /// <summary>The class's likeness, from the shoulders up.</summary>
    private void ShowPortrait(PCJob job, PCSex sex)
    {
        // Before the first call _portrayed is null and equals no pair, so the figure is drawn at
        // least once.
        if (_portrayed == (job, sex))
            return;

        _portrayed = (job, sex);
        // The former figure has to go first, or the new one would be added beside it.
        _portrait.DestroyChildren();
        // Lowers the figure by 220 * 0.62 = 136.4, which leaves about 84 of its height above the
        // frame's lower edge. The frame is 80 high and clipped, so the legs and body are cut off.
        var holder = new Node("Likeness").At(Align.Bottom, 0, -PortraitFigureHeight * 0.62f);
        // Scales the drawing from its own height to the 220 wanted here.
        holder.Scale = new Vector2(PortraitFigureHeight / HeroPortrait.Height);
        _portrait.With(holder.With(new Node("Figure").With(new RendererGraphic(HeroPortrait.Create(job, sex)))));
    }

    /// <summary>A ready button stands out; one with nothing to do looks plain, but still answers.</summary>
    private static void ShowReady(Node button, bool ready)
    {
        const float notReadyOpacity = 0.55f;
        // Reuses the button's group if it has one, so repeated calls don't pile up groups.
        var group = button.Find<Group>() ?? button.Add<Group>();
        // Just the opacity changes. The button still takes clicks, so its handler must cope with
        // having nothing to do.
        group.Opacity = ready ? 1 : notReadyOpacity;
    }
}
