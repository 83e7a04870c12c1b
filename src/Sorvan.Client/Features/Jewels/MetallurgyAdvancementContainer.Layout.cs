/*
 * Builds the advancement panel and keeps its controls for the logic in the class's other half. The
 * window shows the jewel over its slot picture, the held stack beside the advancement slots, then
 * the cost and the button. A tap on the held stack leads to AddJewelToSlot, and a tap on a filled
 * slot to RemoveJewelFromSlot. The attempt is built in the same tree, because it looks upwards for
 * this container to close it after a success.
 */
namespace Sorvan.Client;

public sealed partial class MetallurgyAdvancementContainer
{
    /// <summary>
    /// Null until Build assigns it, as are the controls below, so Open calls EnsureBuilt before it
    /// touches them.
    /// </summary>
    private JewelIcon _jewelIcon = null!;
    private Image _imageSlot = null!;
    private Label _textTitle = null!;
    private Label _textCost = null!;
    private Button _imageAdvancementBtn = null!;
    private readonly ListItem_MetallurgyAdvancementSlot[] _arrListItem_MetallurgyAdvancementSlots =
        new ListItem_MetallurgyAdvancementSlot[Slots];

    public ListItem_JewelItem ListItem_JewelItem { get; private set; } = null!;
    public JewelAdvancementTry JewelAdvancementTry { get; private set; } = null!;
    public IReadOnlyList<ListItem_MetallurgyAdvancementSlot> AdvancementSlots =>
        _arrListItem_MetallurgyAdvancementSlots;
    public Button Button_Advancement => _imageAdvancementBtn;
    public Label Text_Cost => _textCost;

    /// <summary>
    /// Each slot view is stored at its own position, left to right, and the filled count serves as
    /// the index: with two pieces in, adding lights slot 2 and removing clears slot 1.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out _textTitle, Theme.Heading).OneLine(), Close),
                        Kit.Row(
                                Kit.Stack(Kit.Picture(out _imageSlot).Stretch(), Kit.View(out _jewelIcon))
                                    .Size(Theme.ItemSize + 4 * Theme.Unit),
                                Kit.Text("UI.JEWEL_ADVANCEMENT.HINT", Theme.Quiet).Grow()
                            )
                            .Gap(3 * Theme.Unit),
                        Kit.Divider(),
                        Kit.Row(
                                Kit.View(out ListItem_JewelItem held)
                                    .Also(_ =>
                                    {
                                        ListItem_JewelItem = held;
                                        // Without this the type stays at its default, Potential,
                                        // and ClickItem would send the tap to the window instead
                                        // of this container.
                                        held.JewelItemType = enum_JewelItemType.Advancement;
                                    }),
                                Kit.Icon("Icon_Right", Theme.IconSize),
                                Kit.Row(
                                        Enumerable
                                            .Range(0, Slots)
                                            .Select(slot => Kit.View(out _arrListItem_MetallurgyAdvancementSlots[slot]))
                                    )
                                    .Gap(2 * Theme.Unit)
                            )
                            .Gap(3 * Theme.Unit)
                            .Centered(),
                        Kit.Actions(
                            Kit.Cost("UI.METALLURGY.COMBINE.COST", out _textCost, "Goods_00"),
                            Kit.Button(
                                out _imageAdvancementBtn,
                                "UI.JEWEL_ADVANCEMENT.BUTTON",
                                ClickAdvancement,
                                ButtonKind.Primary
                            )
                        )
                    )
                    .Width(1100),
                onOutside: Close
            ),
            Kit.View(out JewelAdvancementTry attempt, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => attempt.Close())
                .Also(_ => JewelAdvancementTry = attempt)
        );
}
