/*
 * Builds the fusion tab's tree of nodes and keeps those that other code has to reach later. Build
 * makes the material slots first, then the panel from top to bottom, then two further views that
 * start inactive, the detailed rates and the automatic fusion. A property cannot be passed as an
 * out argument, so the nodes come out into locals and Also callbacks copy them to the properties.
 * The tree starts in the look of fusion, with the fusion costs shown and the energy line hidden.
 */
namespace Sorvan.Client;

public sealed partial class SinSuCombineCon
{
    /// <summary>
    /// This and the properties below stay null until Build has run, so nothing may use them before
    /// the tree exists; null! only quiets the compiler.
    /// </summary>
    public Button Button_CombineTab { get; private set; } = null!;
    public Button Button_DecomTab { get; private set; } = null!;
    /// <summary>
    /// The mark that ModeButton stacks with the button of the same mode.
    /// </summary>
    public Node Image_SelectButtonTab_Combine { get; private set; } = null!;
    public Node Image_SelectButtonTab_Decom { get; private set; } = null!;
    public Node Button_Prospect { get; private set; } = null!;
    public Label Text_AutoRegist { get; private set; } = null!;
    public Button Button_CombineTry { get; private set; } = null!;
    public Label Text_Combine { get; private set; } = null!;
    public Label Text_ResultCnt { get; private set; } = null!;
    public Label Text_Cost { get; private set; } = null!;
    /// <summary>
    /// The success chance, the additional chance, the fusion count and the cost all lie inside this
    /// column, so hiding it takes the four of them away together.
    /// </summary>
    public Node CombineCostCon { get; private set; } = null!;
    public Node DecomCostCon { get; private set; } = null!;
    public Label Text_EnergyCnt { get; private set; } = null!;
    public Image Image_EnergyItem { get; private set; } = null!;
    public Label _textCombineSuccessPer { get; private set; } = null!;
    public Label _textAdditionalPer { get; private set; } = null!;
    /// <summary>
    /// GetCilckCombine takes the mask for its request from here, by the number of fusions in the
    /// batch: 8 copies at four a fusion ask for the mask of 2.
    /// </summary>
    public JemulConfirm _JemulConfirm { get; private set; } = null!;
    /// <summary>
    /// Opened by ClickAutoCombine once the rank picker is confirmed, and closed along with the tab
    /// in OnClose.
    /// </summary>
    public SinsuAutoCombineCon _SinsuAutoCombineCon { get; private set; } = null!;
    public CombineDetailPercentageContainer CombineDetailPercentageContainer { get; private set; } = null!;

    /// <summary>Where the window's strip of rewards for failed fusions sits, below the tab's buttons.</summary>
    public Node FailRewardSlot { get; private set; } = null!;

    protected override Node Build()
    {
        // An array element, unlike a property, can be passed as out, so each item goes straight to
        // its place. Select is lazy: the array fills only as the row goes through the sequence.
        var slots = Kit.Row(
                Enumerable.Range(0, MaterialSlots).Select(slot => Kit.View(out ListItem_SinSuCombine[slot]))
            )
            .Gap(2 * Theme.Unit)
            .Centered();
        // Each Also has to follow the call that yields its node, because the local it copies is
        // set only by then.
        return Kit.Layer(
            Kit.Panel(
                    Kit.Row(
                            ModeButton("UI.SINSU.MODE.COMBINE", 0, out var combine, out var combineMark),
                            ModeButton("UI.SINSU.MODE.DECOMPOSE", 1, out var decompose, out var decomposeMark),
                            Kit.Spacer(),
                            Kit.Button("UI.BUTTON.COMBINE.DETAIL_PERCENTAGE", ClickDetailPercentage),
                            Kit.Button("UI.SINSU.PROSPECT", ClickCombineProspectResult)
                                .Ref(out var prospect)
                                .Also(_ => Button_Prospect = prospect)
                        )
                        .Gap(Theme.Unit)
                        .Also(_ =>
                        {
                            (Button_CombineTab, Image_SelectButtonTab_Combine) = (combine, combineMark);
                            (Button_DecomTab, Image_SelectButtonTab_Decom) = (decompose, decomposeMark);
                        }),
                    slots,
                    Kit.Column(
                            Kit.Row(
                                    Kit.Text(out var chance, Theme.Strong)
                                        .OneLine()
                                        .Also(_ => _textCombineSuccessPer = chance),
                                    Kit.Text(out var extra, Theme.Body.In(Theme.Gain))
                                        .OneLine()
                                        .Hidden()
                                        .Also(_ => _textAdditionalPer = extra)
                                )
                                .Gap(2 * Theme.Unit)
                                .Centered(),
                            Kit.Row(
                                    Kit.Property("UI.SINSU.COMBINES", out var count).Also(_ => Text_ResultCnt = count),
                                    Kit.Cost("UI.SINSU.COST", out var cost, "Goods_00").Also(_ => Text_Cost = cost)
                                )
                                .Gap(4 * Theme.Unit)
                                .Centered()
                        )
                        .Gap(Theme.Unit)
                        .Ref(out var costs)
                        .Also(_ => CombineCostCon = costs),
                    Kit.Cost("UI.SINSU.ENERGY_GAINED", out var gained, out var gainIcon, "ITEM08906")
                        .Also(_ => (Text_EnergyCnt, Image_EnergyItem) = (gained, gainIcon))
                        .Centered()
                        .Hidden()
                        .Ref(out var energy)
                        .Also(_ => DecomCostCon = energy),
                    Kit.View(out JemulConfirm jemul).Also(_ => _JemulConfirm = jemul),
                    Kit.Row(
                            Kit.Button(out _, "UI.BUTTON.AUTO_COMBINE", () => ClickAutoRegist(-1))
                                .Grow()
                                .Also(button => Text_AutoRegist = button.FindBelow<Label>()!),
                            Kit.Button(out var act, "UI.SINSU.COMBINE", ClickCombine, ButtonKind.Primary)
                                .Grow()
                                .Also(button =>
                                {
                                    Button_CombineTry = act;
                                    // The label is looked up below the button, as Kit.Button hands
                                    // out only the button here. A button without a label would
                                    // leave null in the property, and the failure would show only
                                    // when the caption is next used.
                                    Text_Combine = button.FindBelow<Label>()!;
                                })
                        )
                        .Gap(Theme.Unit),
                    Kit.Divider(),
                    Kit.Column().Ref(out var rewards).Also(_ => FailRewardSlot = rewards)
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out CombineDetailPercentageContainer rates, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => rates.Close())
                .Also(_ => CombineDetailPercentageContainer = rates),
            Kit.View(out SinsuAutoCombineCon auto, active: false).Stretch().Also(_ => _SinsuAutoCombineCon = auto)
        );
    }

    /// <summary>
    /// The mode is the number of an enum_SinsuCombineMode value: 0 fuses, 1 releases. A lambda
    /// cannot capture an out parameter, so the button and its mark go back to Build, which stores
    /// them.
    /// </summary>
    private Node ModeButton(string key, int mode, out Button button, out Node mark) =>
        Kit.Stack(Kit.Button(out button, key, () => ClickCombineMode(mode)), Kit.Selection(out mark));
}
