/*
 * Builds the node tree of a combine tray and keeps handles to the parts that change later. One
 * Build serves both modes: the combine figures and the yield row are separate nodes, and the two
 * lower buttons carry captions that can be rewritten through stored labels. Derived classes supply
 * the wording, the material slots, an optional extra node and the automatic combine's panel, while
 * clicks go to handlers elsewhere in the class. The handles hold null until Build has run, despite
 * their non-null types.
 */
namespace Sorvan.Client;

public abstract partial class CombineBench<TMaterial>
{
    public Button Button_CombineTab { get; private set; } = null!;
    public Button Button_DecomTab { get; private set; } = null!;
    public Node Image_SelectButtonTab_Combine { get; private set; } = null!;
    public Node Image_SelectButtonTab_Decom { get; private set; } = null!;
    public Node Button_Prospect { get; private set; } = null!;
    public Node Button_AutoCombine { get; private set; } = null!;
    public Label Text_AutoRegist { get; private set; } = null!;
    /// <summary>
    /// Kept as a Button, not just a Node like Button_AutoCombine, so that its Interactable can be
    /// set.
    /// </summary>
    public Button Button_CombineTry { get; private set; } = null!;
    public Label Text_Combine { get; private set; } = null!;
    public Label Text_ResultCnt { get; private set; } = null!;
    public Label Text_Cost { get; private set; } = null!;
    public Node CombineCostCon { get; private set; } = null!;
    /// <summary>
    /// Built hidden while CombineCostCon is not, so a new tray starts out with the figures of
    /// combine mode.
    /// </summary>
    public Node DecomCostCon { get; private set; } = null!;
    protected Label YieldText { get; private set; } = null!;
    protected Image YieldIcon { get; private set; } = null!;
    public Label _textCombineSuccessPer { get; private set; } = null!;
    public Label _textAdditionalPer { get; private set; } = null!;
    public JemulConfirm _JemulConfirm { get; private set; } = null!;
    public CombineDetailPercentageContainer CombineDetailPercentageContainer { get; private set; } = null!;

    /// <summary>Where the window's strip of rewards for failed combines sits, below the tray's buttons.</summary>
    public Node FailRewardSlot { get; private set; } = null!;

    /// <summary>The texts of the tray that each companion words its own way.</summary>
    protected abstract CombineLayoutKeys LayoutKeys { get; }

    /// <summary>
    /// Build asks for one node per material slot, with at running from 0 to MaterialSlots - 1 in
    /// row order.
    /// </summary>
    protected abstract Node SlotNode(int at);

    /// <summary>Anything a companion shows beside the tray, such as the yield held; nothing by default.</summary>
    protected virtual Node? Extra() => null;

    /// <summary>
    /// Build puts this node in the outer layer as a sibling of the tray's panel, so it takes no
    /// place in the panel's column of content.
    /// </summary>
    protected abstract Node AutoPanel();

    /// <summary>
    /// The factories return their parts through out locals, and the Also callbacks copy these to
    /// the properties, since C# does not allow a property as an out argument. A part added without
    /// such a callback leaves its property null.
    /// </summary>
    protected override Node Build()
    {
        var keys = LayoutKeys;
        var slots = Kit.Row(Enumerable.Range(0, MaterialSlots).Select(SlotNode)).Gap(2 * Theme.Unit).Centered();
        var panel = Kit.Panel(
                CombineTray
                    .ModeRow(
                        ModeButton(keys.CombineTab, 0, out var combine, out var combineMark),
                        ModeButton(keys.DecomposeTab, 1, out var decompose, out var decomposeMark),
                        ClickDetailPercentage,
                        keys.Prospect,
                        ClickCombineProspectResult,
                        out var prospect
                    )
                    .Also(_ =>
                    {
                        Button_Prospect = prospect;
                        (Button_CombineTab, Image_SelectButtonTab_Combine) = (combine, combineMark);
                        (Button_DecomTab, Image_SelectButtonTab_Decom) = (decompose, decomposeMark);
                    }),
                slots,
                CombineTray
                    .Figures(keys.Combines, keys.Cost, out var chance, out var extra, out var count, out var cost)
                    .Also(_ =>
                        (_textCombineSuccessPer, _textAdditionalPer, Text_ResultCnt, Text_Cost) = (
                            chance,
                            extra,
                            count,
                            cost
                        )
                    )
                    .Ref(out var costs)
                    .Also(_ => CombineCostCon = costs),
                Kit.Cost(keys.Yield, out var gained, out var gainIcon, Pieces.YieldSprite)
                    .Also(_ => (YieldText, YieldIcon) = (gained, gainIcon))
                    .Centered()
                    .Hidden()
                    .Ref(out var yielded)
                    .Also(_ => DecomCostCon = yielded),
                Kit.View(out JemulConfirm jemul).Also(_ => _JemulConfirm = jemul),
                Kit.Row(
                        Kit.Button(out _, ModeKeys.AutoCombine, () => ClickAutoRegist(-1))
                            .Grow()
                            .Also(button =>
                            {
                                Button_AutoCombine = button;
                                // The label is looked up under the button because the factory does
                                // not hand it out. The ! only silences the compiler: if no Label
                                // were found, the property would stay null and fail at its first
                                // use.
                                Text_AutoRegist = button.FindBelow<Label>()!;
                            }),
                        Kit.Button(out var act, ModeKeys.Combine, ClickCombine, ButtonKind.Primary)
                            .Grow()
                            .Also(button =>
                            {
                                // act is the Button itself, whereas the callback's button is the
                                // node that Grow returned; the caption below is searched for from
                                // that node.
                                Button_CombineTry = act;
                                Text_Combine = button.FindBelow<Label>()!;
                            })
                    )
                    .Gap(Theme.Unit),
                Kit.Divider(),
                Kit.Column().Ref(out var rewards).Also(_ => FailRewardSlot = rewards)
            )
            .Gap(2 * Theme.Unit)
            .Stretch();
        // Runs after the panel and its handles are made, so an override can rely on the tray's
        // parts; null adds nothing.
        if (Extra() is { } beside)
            panel.With(beside);
        // The chances view starts inactive and sits beside the panel, not in it, so it can stretch
        // over the whole layer. Its back action closes only that view.
        return Kit.Layer(
            panel,
            Kit.View(out CombineDetailPercentageContainer rates, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => rates.Close())
                .Also(_ => CombineDetailPercentageContainer = rates),
            AutoPanel()
        );
    }

    /// <summary>
    /// The mark shares a stack with its button, so it overlaps the button instead of taking room in
    /// the row. The mode is captured by the click: the decompose tab passes 1 and so calls
    /// ClickCombineMode(1), the combine tab 0.
    /// </summary>
    private Node ModeButton(string key, int mode, out Button button, out Node mark) =>
        Kit.Stack(Kit.Button(out button, key, () => ClickCombineMode(mode)), Kit.Selection(out mark));
}

/// <summary>The words of a combine tray's buttons in each mode.</summary>
public readonly record struct CombineModeKeys(string Combine, string Decompose, string AutoCombine, string AutoRegist);

/// <summary>The texts of a combine tray that each companion words its own way.</summary>
public readonly record struct CombineLayoutKeys(
    string CombineTab,
    string DecomposeTab,
    string Prospect,
    string Combines,
    string Cost,
    string Yield
);
