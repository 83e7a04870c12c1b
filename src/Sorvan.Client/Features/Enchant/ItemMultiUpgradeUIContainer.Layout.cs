/*
 * Lays out the tab that upgrades several items at once: the inventory grid with its item tabs, the
 * chosen items above the exception option and help button, and the materials column. Build assigns
 * the views to private fields, and the checks and the run reach them through the m_ properties,
 * which hold null until Build has run. The views share no state here; the other parts of the class
 * pass costs, button states and results to them.
 */
namespace Sorvan.Client;

public sealed partial class ItemMultiUpgradeUIContainer
{
    /// <summary>
    /// Taken from the inventory view's constant, so a change there also changes the width of the
    /// materials column.
    /// </summary>
    private const float SideWidth = UpgradeInventoryContainer.SideWidth;

    private TabBar _itemTabs = null!;
    private NameBubble SimpleExplain = null!;
    private Node m_ExceptionCheck = null!;
    private UpgradeRuleInfo _rules = null!;
    private UpgradeSelectContainer _select = null!;
    private UpgradeMaterialContainer _materials = null!;
    private UpgradeInventoryContainer _grid = null!;

    public UpgradeRuleInfo m_UpgradeRuleInfo => _rules;
    /// <summary>
    /// ApplyOne finds an item's slot in this view to stage its result, and stages nothing when the
    /// slot number is past the end.
    /// </summary>
    public UpgradeSelectContainer m_UpgradeSelectContainer => _select;
    public UpgradeMaterialContainer m_UpgradeMaterialContainer => _materials;
    /// <summary>
    /// ItemMultiUpgradeResult blocks this grid once a reply is applied and staged; UpgradeCancle
    /// frees it.
    /// </summary>
    public UpgradeInventoryContainer m_UpgradeInvenContainer => _grid;

    /// <summary>
    /// The tick and the rules view start hidden, and the rules view stretches over the same layer
    /// as the columns, so showing it moves none of them.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(
                    UpgradeInventoryContainer.WithTabs(out _itemTabs, ClickItemTab, out _grid),
                    Kit.Column(
                            Kit.View(out _select),
                            Kit.Spacer(),
                            Kit.Row(
                                    Kit.Row(
                                            Kit.Stack(
                                                    Kit.Icon("Mark_Ticked", 40)
                                                        .At(Align.Center)
                                                        .Hidden()
                                                        .Ref(out m_ExceptionCheck)
                                                )
                                                .Backed("Well")
                                                .Size(Theme.SmallControlHeight),
                                            Kit.Text("UI.ITEM_MULTI_UPGRADE.EXCEPTION", Theme.Body).OneLine()
                                        )
                                        .Gap(Theme.Unit)
                                        .OnClick(ButtonExceptionClick),
                                    Kit.Spacer(),
                                    Kit.IconButton("Icon_Help", ButtonInfoClick).Tooltip("UI.ITEM_MULTI_UPGRADE.RULES")
                                )
                                .Gap(Theme.Unit)
                        )
                        .Gap(Theme.Unit * 2)
                        .Grow(),
                    Kit.View(out _materials).Width(SideWidth)
                )
                .Gap(Theme.Unit * 2)
                .Stretch(),
            Kit.NameBubble(out SimpleExplain),
            Kit.View(out _rules).Stretch().Hidden()
        );
}
