namespace Sorvan.Client;

public sealed partial class EightStoneRedrawCon
{
    private EightStoneInfinityScroll _list = null!;
    private Node _selection = null!;
    private EightStoneIcon m_DetailIcon = null!;
    private Label m_Text_Detail_Name = null!;
    private Label m_Text_Detail_Effect = null!;
    private Label m_Text_ESChangeCost = null!;
    private Label m_Text_ESRemainTime = null!;
    private Label m_Text_ESRemainCount = null!;
    private Button m_Button_Change = null!;
    private Button m_Button_Confirm = null!;
    private Label m_Text_BundleRedraw = null!;
    private Node m_ConfirmContainer = null!;
    private Label m_Text_ConfirmESChangeCost = null!;
    private Label m_Text_ConfirmESInfo = null!;
    private Node m_ConfirmBadge = null!;
    private RuleInfoContainer _help = null!;

    public EightStoneInfinityScroll List => _list;
    public Button Button_Change => m_Button_Change;
    public Button Button_Confirm => m_Button_Confirm;
    public Label Text_ESRemainCount => m_Text_ESRemainCount;
    public Label Text_ESChangeCost => m_Text_ESChangeCost;
    public Label Text_ESRemainTime => m_Text_ESRemainTime;
    public Node ConfirmContainer => m_ConfirmContainer;

    private void ClickHelp()
    {
        if (Tables.Define.Has(HelpKey))
            _help.Open(Localized("UI.EIGHTSTONE.REDRAW.TITLE"), Localized(HelpKey));
    }

    private const string HelpKey = "EightStoneRedrawHelp";

    protected override Node Build()
    {
        var detail = Kit.Column(
                Kit.Row(
                        Kit.View(out m_DetailIcon).Size(Theme.ItemSize),
                        Kit.Column(
                                Kit.Text(out m_Text_Detail_Name, Theme.Subheading).OneLine(),
                                Kit.Text(out m_Text_Detail_Effect, Theme.Body)
                            )
                            .Gap(0)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Divider(),
                Kit.Cost("UI.EIGHTSTONE.REDRAW.COST", out m_Text_ESChangeCost, "Goods_01"),
                Kit.Text(out m_Text_ESRemainCount, Theme.Body).OneLine(),
                Kit.Text(out m_Text_ESRemainTime, Theme.Small.In(Theme.Gold)).OneLine(),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Button(out m_Button_Change, "UI.EIGHTSTONE.REDRAW.CHANGE", ClickChange, ButtonKind.Primary)
                            .Grow(),
                        Kit.Button(out m_Button_Confirm, "UI.EIGHTSTONE.REDRAW.KEEP", ClickConfirm).Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Button(
                    ClickSetBundleRedrawState,
                    ButtonKind.Plain,
                    Kit.Text(out m_Text_BundleRedraw, Theme.Strong).OneLine()
                )
            )
            .Width(640)
            .Gap(Theme.Unit);

        var change = Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.EIGHTSTONE.REDRAW.CHANGE", () => ClickRedrawConfirmation(false)),
                        Kit.Text(out m_Text_ConfirmESInfo, Theme.Body).Centered(),
                        Kit.Row(
                            Kit.Spacer(),
                            Kit.Cost("UI.EIGHTSTONE.REDRAW.COST", out m_Text_ConfirmESChangeCost, "Goods_01"),
                            Kit.Spacer()
                        ),
                        Kit.Row(
                            Kit.Button("UI.BUTTON.CANCEL", () => ClickRedrawConfirmation(false)).Grow(),
                            Kit.Button(
                                    "UI.EIGHTSTONE.REDRAW.CHANGE",
                                    () => ClickRedrawConfirmation(true),
                                    ButtonKind.Primary
                                )
                                .Named("ConfirmRedraw")
                                .Grow()
                        )
                    )
                    .Size(800, 420),
                onOutside: () => ClickRedrawConfirmation(false)
            )
            .Hidden()
            .Ref(out m_ConfirmContainer);

        var node = Kit.FullScreen(
            Kit.TitleBar(
                "UI.EIGHTSTONE.REDRAW.TITLE",
                Close,
                Kit.Stack(Kit.Icon("Menu_EightStones", 40), Kit.Badge(out m_ConfirmBadge)),
                Kit.IconButton("Icon_Help", ClickHelp)
            ),
            Kit.Row(Kit.Panel(Kit.Well(Kit.View(out _list).Grow()).Grow()).Grow(), Kit.Panel(detail))
                .Gap(3 * Theme.Unit)
                .Grow()
        );
        _selection = Kit.Picture("Selection").Stretch().Hidden();
        _selection.SetParent(node);
        change.SetParent(node);
        Kit.View(out _help, active: false).SetParent(node);
        return node;
    }
}
