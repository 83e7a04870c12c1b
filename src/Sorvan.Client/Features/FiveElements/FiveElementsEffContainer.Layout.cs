/*
 * Builds the node tree of the enchant panel and hands its changing parts to the properties that
 * the panel's logic fills in. Build stacks the level line, the two stat lists, the gauge and the
 * button row, while Levels, Buttons and Costs make the pieces. The stat columns start empty, as
 * their rows are created at the first draw. The labels, buttons and content nodes are null until
 * Build has run, so nothing may draw before it.
 */
namespace Sorvan.Client;

public sealed partial class FiveElementsEffContainer
{
    /// <summary>
    /// Shared by both button columns, so the two buttons stay equally wide whatever the lengths of
    /// their costs.
    /// </summary>
    private const float CostWidth = 420;

    public Label _Text_CurrentLevel { get; private set; } = null!;
    public Label _Text_Arrow { get; private set; } = null!;
    public Label _Text_LevelLabel { get; private set; } = null!;
    public Label _Text_NextLevel { get; private set; } = null!;
    public Node _Content_DefaultStats { get; private set; } = null!;
    public Node _Content_AddStats { get; private set; } = null!;
    public Image _Image_MatterGauge { get; private set; } = null!;
    public Label _Text_MatterGauge { get; private set; } = null!;
    public Label _Text_ReinforceElement { get; private set; } = null!;
    public Label _Text_ReinforceMoney { get; private set; } = null!;
    public Label _Text_AllReinforceElement { get; private set; } = null!;
    public Label _Text_AllReinforceMoney { get; private set; } = null!;
    public Button _Image_ReinforceButton { get; private set; } = null!;
    public Button _Image_AllReinforceButton { get; private set; } = null!;
    public Node _BtnContainer { get; private set; } = null!;

    /// <summary>
    /// Gathered anew on each read from the labels Build assigned. Hiding the costs at the highest
    /// level and resetting their colour both go through this list, so a new cost label belongs here
    /// too.
    /// </summary>
    private Label[] CostTexts =>
        [_Text_ReinforceElement, _Text_ReinforceMoney, _Text_AllReinforceElement, _Text_AllReinforceMoney];

    /// <summary>
    /// C# does not let a property be passed as an out argument, so the parts come out into locals
    /// and Also copies them to the properties.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Levels(),
                Kit.Section("UI.FIVE_ELEMENTS.DEFAULT_STATS"),
                Kit.Column().Gap(Theme.Unit / 2).Ref(out var defaults).Also(_ => _Content_DefaultStats = defaults),
                Kit.Section("UI.FIVE_ELEMENTS.ADD_STATS"),
                Kit.Column().Gap(Theme.Unit / 2).Ref(out var added).Also(_ => _Content_AddStats = added),
                Kit.Spacer(),
                Kit.Gauge(out var gauge, out var gaugeText, Theme.Jade, 40)
                    .Also(_ => (_Image_MatterGauge, _Text_MatterGauge) = (gauge, gaugeText)),
                Buttons()
            )
            .Gap(Theme.Unit)
            .Stretch();

    /// <summary>
    /// The first caption and the current level stay on show at every level. The arrow, the second
    /// caption and the next level are kept in properties because EnableAllIndicator hides them at
    /// the highest level.
    /// </summary>
    private Node Levels() =>
        Kit.Row(
                Kit.Text("UI.FIVE_ELEMENTS.LEVEL", Theme.Quiet).OneLine(),
                Kit.Text(out var current, Theme.Heading).OneLine().Also(_ => _Text_CurrentLevel = current),
                Kit.Literal("→", Theme.Heading.In(Theme.Muted))
                    .OneLine()
                    .Ref(out Label arrow)
                    .Also(_ => _Text_Arrow = arrow),
                Kit.Text(out var label, "UI.FIVE_ELEMENTS.LEVEL", Theme.Quiet)
                    .OneLine()
                    .Also(_ => _Text_LevelLabel = label),
                Kit.Text(out var next, Theme.Heading.In(Theme.Gain)).OneLine().Also(_ => _Text_NextLevel = next)
            )
            .Gap(2 * Theme.Unit)
            .Centered();

    /// <summary>
    /// Each column pairs a button with its own costs, one portion on the left and everything
    /// missing on the right. The row as a whole becomes _BtnContainer, which Open and Close switch
    /// on and off.
    /// </summary>
    private Node Buttons() =>
        Kit.Row(
                Kit.Column(
                        Costs(out var force, out var money)
                            .Also(_ => (_Text_ReinforceElement, _Text_ReinforceMoney) = (force, money)),
                        Kit.Button(out var reinforce, "UI.FIVE_ELEMENTS.REINFORCE", ClickReinforce)
                            .Also(_ => _Image_ReinforceButton = reinforce)
                    )
                    .Width(CostWidth),
                Kit.Column(
                        Costs(out var allForce, out var allMoney)
                            .Also(_ => (_Text_AllReinforceElement, _Text_AllReinforceMoney) = (allForce, allMoney)),
                        Kit.Button(out var all, "UI.FIVE_ELEMENTS.ALL_REINFORCE", ClickAllReinforce, ButtonKind.Primary)
                            .Also(_ => _Image_AllReinforceButton = all)
                    )
                    .Width(CostWidth)
            )
            .Gap(2 * Theme.Unit)
            .Centered()
            .Ref(out var buttons)
            .Also(_ => _BtnContainer = buttons);

    /// <summary>The force and the coins that a button spends.</summary>
    private static Node Costs(out Label force, out Label money) =>
        Kit.Row(
                Kit.Icon("Menu_FiveElements", 32),
                Kit.Text(out force, Theme.Strong).OneLine(),
                Kit.Icon("Goods_00", 32),
                Kit.Text(out money, Theme.Strong).OneLine()
            )
            .Gap(Theme.Unit)
            .Centered();
}
