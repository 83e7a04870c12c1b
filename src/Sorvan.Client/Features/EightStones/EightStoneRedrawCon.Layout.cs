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
    private Label Text_RedrawExplain = null!;
    private Node ExplainContainer = null!;

    public EightStoneInfinityScroll List => _list;
    public Button Button_Change => m_Button_Change;
    public Button Button_Confirm => m_Button_Confirm;
    public Label Text_ESRemainCount => m_Text_ESRemainCount;
    public Label Text_ESChangeCost => m_Text_ESChangeCost;
    public Label Text_ESRemainTime => m_Text_ESRemainTime;
    public Node ConfirmContainer => m_ConfirmContainer;
    public Node SelectionFrame => _selection;

    public Label RedrawExplain => Text_RedrawExplain;

    private const string HelpKey = "EightStoneRedrawHelp";

    /// <summary>The explanation under the list: the help text with its breaks, or nothing where it is missing.</summary>
    private void SetExplain()
    {
        ExplainContainer.Active = Tables.Define.Has(HelpKey);
        Text_RedrawExplain.Text = ExplainContainer.Active ? Localized(HelpKey).Replace("|", "\n") : "";
    }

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
            .Width(520)
            .Gap(Theme.Unit);

        var change = RedrawChangeBox
            .Build(out m_Text_ConfirmESInfo, out m_Text_ConfirmESChangeCost, ClickRedrawConfirmation)
            .Ref(out m_ConfirmContainer);

        var node = Kit.Row(
                Kit.Column(
                        Kit.Panel(Kit.Well(Kit.View(out _list).Grow()).Grow()).Grow(),
                        Kit.Well(Kit.Scroll(Kit.Text(out Text_RedrawExplain, Theme.Small)).Grow())
                            .Height(150)
                            .Ref(out ExplainContainer)
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow(),
                Kit.Panel(detail)
            )
            .Gap(2 * Theme.Unit);
        _selection = Kit.Picture("Selection").Stretch().Hidden();
        _selection.SetParent(node);
        change.SetParent(node);
        return node;
    }
}
