namespace Sorvan.Client;

public sealed partial class DoongapConfirmationCon
{
    private const float DetailWidth = 560;
    private const float ExplainWidth = 1100;

    private Node _selection = null!;

    public DoongapConfirmationList _DoongapConfirmationList { get; private set; } = null!;
    public Label _Text_DoongapName { get; private set; } = null!;
    public Label _Text_DoongapEffText { get; private set; } = null!;
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    public Label _Text_DoongapChangeCost { get; private set; } = null!;
    public Label _Text_DoongapRemainTime { get; private set; } = null!;
    public Label _Text_DoongapRemainCount { get; private set; } = null!;
    public Button _Button_BundleRedraw { get; private set; } = null!;
    public Label _Text_BundleRedraw { get; private set; } = null!;
    public Button _Button_Confirm { get; private set; } = null!;
    public Button _Button_Change { get; private set; } = null!;
    public Node _ConfirmContainer { get; private set; } = null!;
    public Label _Text_ConfirmDoongapInfo { get; private set; } = null!;
    public Label _Text_ConfirmDoongapCost { get; private set; } = null!;
    public Label Text_RedrawExplain { get; private set; } = null!;
    public Node _DoongapEffTextContainer { get; private set; } = null!;
    public Node _DoongapCostContainer { get; private set; } = null!;
    public Node _DoongapExplainContainer { get; private set; } = null!;

    protected override Node Build()
    {
        var detail = Kit.Column(
                Kit.Row(
                        Kit.View(out DoongapIcon icon).Size(Theme.ItemSize).Also(_ => _DoongapIcon = icon),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => _Text_DoongapName = name),
                                Kit.Text(out var effects, Theme.Body).Also(_ => _Text_DoongapEffText = effects)
                            )
                            .Ref(out var effectBox)
                            .Also(_ => _DoongapEffTextContainer = effectBox)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Divider(),
                Kit.Cost("UI.EIGHTSTONE.REDRAW.COST", out var cost, "Goods_01")
                    .Ref(out var costBox)
                    .Also(_ => (_Text_DoongapChangeCost, _DoongapCostContainer) = (cost, costBox)),
                Kit.Text(out var count, Theme.Body).OneLine().Also(_ => _Text_DoongapRemainCount = count),
                Kit.Text(out var time, Theme.Small.In(Theme.Gold)).OneLine().Also(_ => _Text_DoongapRemainTime = time),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Button(out var change, "UI.EIGHTSTONE.REDRAW.CHANGE", ClickChange, ButtonKind.Primary)
                            .Grow()
                            .Also(_ => _Button_Change = change),
                        Kit.Button(out var keep, "UI.EIGHTSTONE.REDRAW.KEEP", ClickConfirm)
                            .Grow()
                            .Also(_ => _Button_Confirm = keep)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Button(
                        ClickSetBundleRedrawState,
                        ButtonKind.Plain,
                        Kit.Text(out var bundle, Theme.Strong).OneLine().Also(_ => _Text_BundleRedraw = bundle)
                    )
                    .Also(node => _Button_BundleRedraw = node.Get<Button>())
            )
            .Width(DetailWidth)
            .Gap(Theme.Unit);

        var confirm = RedrawChangeBox
            .Build(out var info, out var confirmCost, ClickRedrawConfirmation)
            .Also(_ => (_Text_ConfirmDoongapInfo, _Text_ConfirmDoongapCost) = (info, confirmCost))
            .Ref(out var box);
        _ConfirmContainer = box;

        var node = Kit.Row(
                Kit.Column(
                        Kit.Panel(
                                Kit.Well(Kit.View(out DoongapConfirmationList list).Grow())
                                    .Grow()
                                    .Also(_ => _DoongapConfirmationList = list)
                            )
                            .Grow(),
                        Kit.Well(Kit.Scroll(Kit.Text(out var explain, Theme.Small)).Grow())
                            .Height(150)
                            .Ref(out var explainBox)
                            .Also(_ => (Text_RedrawExplain, _DoongapExplainContainer) = (explain, explainBox))
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow(),
                Kit.Panel(detail)
            )
            .Gap(2 * Theme.Unit);
        _selection = Kit.Picture("Selection").Stretch().Hidden();
        _selection.SetParent(node);
        confirm.SetParent(node);
        return node;
    }
}
