/*
 * Lays out the orb panel and keeps hold of the nodes that the rest of the class fills. Build puts
 * the ring of orbs and the set box on the left and the details with the buttons on the right, then
 * adds the waiting text and two hidden sub-windows. Callbacks store the labels, pictures and
 * buttons in properties while the tree is put together, so EnsureBuilt has to come before anything
 * writes to them. Init later switches between the detail area and the waiting text, and
 * SetBlockActive lays the blocks over the orbs and the details during an automatic run.
 */
namespace Sorvan.Client;

public sealed partial class SinsuOrbContainer
{
    private const float OrbSide = 128;
    private const float RingRadius = 190;
    /// <summary>
    /// 2 * 190 + 128 = 508: an outer orb's centre lies 190 from the middle and its half side adds
    /// 64, so the square just holds the whole ring. The left column takes the same width.
    /// </summary>
    private const float RingSide = 2 * RingRadius + OrbSide;

    /// <summary>
    /// Ring appends the orbs in order of position, so an index here is also a position; Init relies
    /// on that when it hands out the data, and Open when it selects the first.
    /// </summary>
    public List<SinsuOrb> _List_SinsuOrb { get; } = [];
    public Node _Rect_SelectedEffect { get; private set; } = null!;
    public Label _Text_OrbName { get; private set; } = null!;
    public Image _Image_Selected_Orb { get; private set; } = null!;
    public Label _Text_OrbEffect { get; private set; } = null!;
    /// <summary>
    /// Empty when the next row is missing or belongs to another position, so that another orb's
    /// effects are not shown as this one's next step.
    /// </summary>
    public Label _Text_NextOrbEffect { get; private set; } = null!;
    public Label _Text_Success { get; private set; } = null!;
    /// <summary>
    /// Empty when there is no step row or its upgrade type is 0. A rate of 12,900 becomes 12 by
    /// integer division, then 0.12 before it is formatted.
    /// </summary>
    public Label _Text_SuccessValue { get; private set; } = null!;
    /// <summary>
    /// Unlike the success rate this one is not cut to whole percents: 2,500 divided by 100,000.0
    /// gives 0.025.
    /// </summary>
    public Label _Text_ResetRate { get; private set; } = null!;
    public Label _Text_Energy { get; private set; } = null!;
    public Image _Image_Energy { get; private set; } = null!;
    /// <summary>
    /// SetOrbDetailInfo picks the sprite by the step's cost type; for a type other than money or
    /// dia the earlier sprite stays.
    /// </summary>
    public Image _Image_Cost { get; private set; } = null!;
    public Label _Text_Cost { get; private set; } = null!;
    /// <summary>
    /// The stack that holds both the upgrade button and its cover, so hiding it hides the two
    /// together. Whether the button can be used is set apart from this, through Button_Upgrade.
    /// </summary>
    public Node _Image_UpgradeButton { get; private set; } = null!;
    public Label _Text_UpgradeButton { get; private set; } = null!;
    public Node _Image_AutoUpgradeButton { get; private set; } = null!;
    public Button Button_Upgrade { get; private set; } = null!;
    public Button Button_AutoUpgrade { get; private set; } = null!;
    /// <summary>
    /// SetUpgradeButton shows it in place of the other two while bAutoUpgrade is set.
    /// </summary>
    public Node _Image_StopAutoUpgradeButton { get; private set; } = null!;

    /// <summary>Nothing shows it; while it is shown the upgrade button sends nothing.</summary>
    public Node _Image_UpgradeCool { get; private set; } = null!;

    /// <summary>
    /// A click goes to ClickSinsuEquipButton, which decides by SinSuID: 0 opens the picker,
    /// anything else explains the orb.
    /// </summary>
    public SinSuIcon _Selected_SinsuIcon { get; private set; } = null!;
    public Label _Text_Holder { get; private set; } = null!;
    public Node _Image_DequipButton { get; private set; } = null!;
    /// <summary>
    /// Hidden through its parent, so that the currency icon beside it goes too. The label therefore
    /// needs a row that holds only the two of them; placed directly in the column, it would take
    /// the release button with it.
    /// </summary>
    public Label _Text_DequipCost { get; private set; } = null!;
    public Label _Text_DetailSlotSetName { get; private set; } = null!;
    public Label _Text_SetEffectInfo { get; private set; } = null!;
    /// <summary>
    /// SetUpgradeParticle shows this glow or the failure glow for ParticleSeconds and hides both
    /// again before it refreshes the orbs.
    /// </summary>
    public Node _Particle_Success { get; private set; } = null!;
    public Node _Particle_Fail { get; private set; } = null!;

    /// <summary>Over the orbs and over the details, but not over the stop button.</summary>
    public List<Node> Image_Block { get; } = [];
    public SinsuOrb_SinsuList _SinsuOrb_SinsuList { get; private set; } = null!;
    public SinsuOrbAutoUpgradeCon _AutoUpgradeCon { get; private set; } = null!;

    /// <summary>Said while the orbs have not come yet.</summary>
    public Label _Text_Waiting { get; private set; } = null!;

    /// <summary>Everything that needs the orbs.</summary>
    public Node _DetailArea { get; private set; } = null!;

    protected override Node Build()
    {
        var panel = Kit.Layer(
            Kit.Row(Kit.Column(Ring(), SetBox()).Gap(2 * Theme.Unit).Width(RingSide), Details().Grow())
                .Gap(2 * Theme.Unit)
                .Stretch()
                .Ref(out var area)
                .Also(_ => _DetailArea = area),
            Kit.Text(out var waiting, Theme.Quiet)
                .Centered()
                .Stretch()
                .Also(_ => (_Text_Waiting = waiting).Text = Localized("UI.SINSU_ORB.WAITING")),
            Kit.View(out SinsuOrb_SinsuList picker, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, picker.Close)
                .Also(_ => _SinsuOrb_SinsuList = picker),
            Kit.View(out SinsuOrbAutoUpgradeCon auto, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, auto.Close)
                .Also(_ => _AutoUpgradeCon = auto)
        );
        // By now the callbacks above have filled both properties, so the sub-windows can be given
        // their way back to this container. Without it, confirming an automatic upgrade would only
        // close the window.
        _AutoUpgradeCon.Panel = this;
        _SinsuOrb_SinsuList.Panel = this;
        return panel;
    }

    /// <summary>The sun in the middle and the six others round it, each at its position's place.</summary>
    private Node Ring()
    {
        var ring = Kit.Stack().Size(RingSide);
        ring.With(Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.18f)).Stretch(32));
        for (var position = 0; position < DEFINE.MAX_SINSU_ORB_EQUIP; position++)
        {
            // Position 0 sits in the middle and the others 60 degrees apart: position 1 at (0,
            // 190), position 2 at about (164.5, 95), position 4 at (0, -190). The divisor 6
            // matches positions 1 to 6; a position 7 would land on position 1.
            var (x, y) =
                position == 0
                    ? (0f, 0f)
                    : (
                        RingRadius * MathF.Sin((position - 1) * MathF.Tau / 6),
                        RingRadius * MathF.Cos((position - 1) * MathF.Tau / 6)
                    );
            // The loop has a single position variable, which the callback captures, so Setup has
            // to run before the loop moves on. Run later, it would give every orb the value that
            // ended the loop.
            ring.With(
                Kit.View(out SinsuOrb orb).Size(OrbSide).At(Align.Center, x, y).Also(_ => orb.Setup(this, position))
            );
            _List_SinsuOrb.Add(orb);
        }
        // The frame starts out hidden in the ring, and SetSelectedEffect moves it into the chosen
        // orb. The block is fully transparent and comes after the orbs so that it lies over them.
        ring.With(
            Kit.Picture("Selection").Hidden().Ref(out var frame).Also(_ => _Rect_SelectedEffect = frame),
            Kit.Fill(Color.White.WithAlpha(0)).Stretch().Solid().Hidden().Ref(out var block)
        );
        // Registered so that SetBlockActive reaches it. During a run the selection must stay put,
        // because each request goes to iSelectedOrbEquipPos and a new choice would spend the next
        // step on another orb.
        Image_Block.Add(block);
        return ring;
    }

    /// <summary>
    /// The arrows page through the set tiers and stop at either end. No block lies over this box,
    /// so it can be paged during an automatic run, but SetSetEffectInfo returns it to the applied
    /// tier, or the first if none applies, after each reply.
    /// </summary>
    private Node SetBox() =>
        Kit.Well(
                Kit.Row(
                        Kit.IconButton("Icon_arrow_Main_On", () => SetSetEffectPage(-1)),
                        Kit.Text(out var name, Theme.Subheading)
                            .OneLine()
                            .Centered()
                            .Grow()
                            .Also(_ => _Text_DetailSlotSetName = name),
                        Kit.IconButton("Icon_arrow_Main_On", () => SetSetEffectPage(1))
                            .Also(arrow => arrow.Rotation = 180)
                    )
                    .Gap(Theme.Unit),
                Kit.Text(out var effects, Theme.Body).Also(_ => _Text_SetEffectInfo = effects)
            )
            .Gap(Theme.Unit)
            .Grow();

    /// <summary>
    /// The upper stack holds the orb's details, the holder and the release button, with a
    /// transparent block as its last child; the row of upgrade buttons stands outside that stack.
    /// Moving the row inside would put the stop button under the block and leave a run with no
    /// button to end it. The upgrade button's label is looked up below its node, because
    /// SetUpgradeButton changes the wording for steps that can only be done by hand.
    /// </summary>
    private Node Details() =>
        Kit.Column(
                Kit.Stack(
                        Kit.Column(
                                Kit.Row(
                                        Kit.Stack(
                                                Kit.Icon(out var picture, 112).Also(_ => _Image_Selected_Orb = picture),
                                                Kit.Picture("Glow")
                                                    .Tinted(Theme.Gold)
                                                    .Stretch(-24)
                                                    .Pulsing()
                                                    .Hidden()
                                                    .Ref(out var success),
                                                Kit.Picture("Glow")
                                                    .Tinted(Theme.Vermilion)
                                                    .Stretch(-24)
                                                    .Pulsing()
                                                    .Hidden()
                                                    .Ref(out var fail)
                                            )
                                            .Size(128)
                                            .Also(_ => (_Particle_Success, _Particle_Fail) = (success, fail)),
                                        Kit.Text(out var name, Theme.Heading)
                                            .OneLine()
                                            .Grow()
                                            .Also(_ => _Text_OrbName = name)
                                    )
                                    .Gap(2 * Theme.Unit),
                                Kit.Row(
                                        Kit.Well(
                                                Kit.Text("UI.SINSU_ORB.NOW", Theme.Subheading),
                                                Kit.Text(out var now, Theme.Body).Also(_ => _Text_OrbEffect = now)
                                            )
                                            .Grow(),
                                        Kit.Icon("Icon_arrow_Main_On", 40).Also(arrow => arrow.Rotation = 180),
                                        Kit.Well(
                                                Kit.Text("UI.SINSU_ORB.NEXT", Theme.Subheading),
                                                Kit.Text(out var next, Theme.Body).Also(_ => _Text_NextOrbEffect = next)
                                            )
                                            .Grow()
                                    )
                                    .Gap(Theme.Unit)
                                    .Height(180),
                                Kit.Row(
                                        Kit.Text(out var successLabel, Theme.Body)
                                            .OneLine()
                                            .Also(_ => _Text_Success = successLabel),
                                        Kit.Text(out var successValue, Theme.Strong)
                                            .OneLine()
                                            .Grow()
                                            .Also(_ => _Text_SuccessValue = successValue),
                                        Kit.Text("UI.SINSU_ORB.RESET_RATE", Theme.Body).OneLine(),
                                        Kit.Text(out var reset, Theme.Strong)
                                            .OneLine()
                                            .Also(_ => _Text_ResetRate = reset)
                                    )
                                    .Gap(Theme.Unit),
                                Kit.Row(
                                        Kit.Icon(out var essence, 40).Also(_ => _Image_Energy = essence),
                                        Kit.Text(out var energy, Theme.Strong)
                                            .OneLine()
                                            .Grow()
                                            .Also(_ => _Text_Energy = energy),
                                        Kit.Icon(out var currency, 40).Also(_ => _Image_Cost = currency),
                                        Kit.Text(out var cost, Theme.Strong).OneLine().Also(_ => _Text_Cost = cost)
                                    )
                                    .Gap(Theme.Unit),
                                Kit.Divider(),
                                Kit.Row(
                                        Kit.View(out SinSuIcon holder)
                                            .Size(112)
                                            .OnClick(ClickSinsuEquipButton)
                                            .Also(_ => _Selected_SinsuIcon = holder),
                                        Kit.Column(
                                                Kit.Text("UI.SINSU_ORB.HOLDER", Theme.Quiet).OneLine(),
                                                Kit.Text(out var holderName, Theme.Strong)
                                                    .OneLine()
                                                    .Also(_ => _Text_Holder = holderName)
                                            )
                                            .Grow(),
                                        Kit.Column(
                                                Kit.Button("UI.SINSU_ORB.DEQUIP", ClickDequip)
                                                    .Ref(out var dequip)
                                                    .Also(_ => _Image_DequipButton = dequip),
                                                Kit.Row(
                                                        Kit.Icon("Goods_01", 32),
                                                        Kit.Text(out var dequipCost, Theme.Body).OneLine()
                                                    )
                                                    .Gap(Theme.Unit)
                                                    .Also(_ => _Text_DequipCost = dequipCost)
                                            )
                                            .Gap(Theme.Unit)
                                    )
                                    .Gap(2 * Theme.Unit)
                            )
                            .Gap(2 * Theme.Unit)
                            .Stretch(),
                        Kit.Fill(Color.White.WithAlpha(0))
                            .Stretch()
                            .Solid()
                            .Hidden()
                            .Ref(out var block)
                            .Also(_ => Image_Block.Add(block))
                    )
                    .Grow(),
                Kit.Row(
                        Kit.Spacer(),
                        Kit.Button(out var auto, "UI.SINSU_ORB.AUTO_UPGRADE", ClickAutoUpgrade)
                            .Ref(out var autoNode)
                            .Also(_ => (_Image_AutoUpgradeButton, Button_AutoUpgrade) = (autoNode, auto)),
                        Kit.Button("UI.SINSU_ORB.STOP_AUTO_UPGRADE", ClickStopAutoUpgrade, ButtonKind.Danger)
                            .Hidden()
                            .Ref(out var stop)
                            .Also(_ => _Image_StopAutoUpgradeButton = stop),
                        Kit.Stack(
                                Kit.Button(
                                        out var upgrade,
                                        "UI.BUTTON.START_UPGRADE_1",
                                        ClickUpgradeButton,
                                        ButtonKind.Primary
                                    )
                                    .Also(node =>
                                        (_Text_UpgradeButton, Button_Upgrade) = (node.FindBelow<Label>()!, upgrade)
                                    ),
                                Kit.Fill(Theme.Shade).Stretch().Solid().Hidden().Ref(out var cool)
                            )
                            .Ref(out var upgradeNode)
                            .Also(_ => (_Image_UpgradeButton, _Image_UpgradeCool) = (upgradeNode, cool))
                    )
                    .Gap(2 * Theme.Unit)
            )
            .Gap(2 * Theme.Unit);
}
