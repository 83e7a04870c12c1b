/*
 * Builds the make panel and the picker beside it, and names their parts for the rest of the class.
 * Build fills the view fields and the material slot array, then gives the slots their roles, so it
 * must finish before a recipe is shown or reset. The panel starts with just the hint in view;
 * SetMakeUIContainer swaps it for the recipe column, and SubItemInvenCheck reveals the picker when
 * a slot is to be filled.
 */
namespace Sorvan.Client;

public sealed partial class EquipmentUpgradeMakeUIContainer
{
    /// <summary>Material slots; the recipes have at most two groups, and the hand-off reads two.</summary>
    private const int MaterialSlots = 2;

    /// <summary>
    /// These fields are null until Build assigns them through its out and Ref arguments.
    /// </summary>
    private ItemIcon _result = null!;
    private Label _resultName = null!;
    private Label _cost = null!;
    private Label _chance = null!;
    private Button _upgrade = null!;
    private Node _slots = null!;
    private Node _pickerPanel = null!;
    private Node _materials = null!;
    private Node _hint = null!;
    private ListItem_EquipmentUpgradeList _main = null!;
    private ListItem_EquipmentUpgradeList _sub = null!;
    /// <summary>
    /// Its integer keys are places in m_EquipItemDatasDic, not item indexes; FillCandidate looks
    /// the record up by that place.
    /// </summary>
    private RecyclingList<ListItem_EquipmentUpgradeList, int> _picker = null!;

    public ItemIcon UpgradeItem => _result;
    public ListItem_EquipmentUpgradeList ListItem_MainItem => _main;
    public ListItem_EquipmentUpgradeList ListItem_SubItem => _sub;
    /// <summary>
    /// The array exists from construction, but its elements are null until Build creates the slot
    /// views.
    /// </summary>
    public ListItem_EquipmentUpgradeList[] ListItem_MatterItem { get; } =
        new ListItem_EquipmentUpgradeList[MaterialSlots];
    /// <summary>
    /// Holds everything about the recipe, from the result down to the upgrade button, so switching
    /// this one node shows or hides it all.
    /// </summary>
    public Node MakeItemListCon => _slots;

    /// <summary>The picker's panel, beside the make panel.</summary>
    public Node SubItemListCon => _pickerPanel;

    public Label Text_UpgradeItemName => _resultName;
    public Label Text_UpgradeItemCost => _cost;
    /// <summary>
    /// Shows the chance of success, whatever the name suggests, and is hidden for a recipe that is
    /// certain to succeed.
    /// </summary>
    public Label _TextFail => _chance;
    /// <summary>
    /// Its Interactable flag is the state behind CanUpgrade; EquipmentUpgradeCheck sets it.
    /// </summary>
    public Button Button_EquipmentUpgrade => _upgrade;
    public RecyclingList<ListItem_EquipmentUpgradeList, int> Picker => _picker;

    protected override Node Build()
    {
        // ToList runs the lazy query once, here. Enumerating the query again would create new
        // views and overwrite the array, so the slots in the column would no longer be the ones
        // that the code fills.
        var materials = Enumerable
            .Range(0, MaterialSlots)
            .Select(i => Kit.View(out ListItem_MatterItem[i]).Hidden())
            .ToList();
        // The hint and the recipe column share the first panel and are shown in turn. The
        // materials sit in a column of their own so that their caption disappears with them when a
        // recipe needs none.
        var node = Kit.Row(
                Kit.Panel(
                        Kit.Text("UI.EQUIPMENT_UPGRADE.CHOOSE", Theme.Quiet).Centered().Grow().Ref(out _hint),
                        Kit.Column(
                                Kit.Row(
                                        Kit.Item(out _result, 112),
                                        Kit.Column(
                                                Kit.Text("UI.EQUIPMENT_UPGRADE.RESULT", Theme.Caption),
                                                Kit.Text(out _resultName, Theme.Subheading).OneLine(),
                                                Kit.Text(out _chance, Theme.Small.In(Theme.Gold)).OneLine()
                                            )
                                            .Gap(0)
                                            .Grow()
                                    )
                                    .Gap(2 * Theme.Unit),
                                Kit.Divider(),
                                Kit.Text("UI.EQUIPMENT_UPGRADE.MAIN", Theme.Caption),
                                Kit.View(out _main),
                                Kit.Text("UI.EQUIPMENT_UPGRADE.SUB", Theme.Caption),
                                Kit.View(out _sub),
                                Kit.Column([Kit.Text("UI.EQUIPMENT_UPGRADE.MATERIALS", Theme.Caption), .. materials])
                                    .Gap(Theme.Unit)
                                    .Ref(out _materials),
                                Kit.Spacer(),
                                Kit.Row(
                                        Kit.Cost("UI.EQUIPMENT_UPGRADE.COST", out _cost, "Goods_00"),
                                        Kit.Spacer(),
                                        Kit.Button(
                                            out _upgrade,
                                            "UI.EQUIPMENT_UPGRADE.UPGRADE",
                                            ClickEquipmentUpgrade,
                                            ButtonKind.Primary
                                        )
                                    )
                                    .Gap(2 * Theme.Unit)
                            )
                            .Gap(Theme.Unit)
                            .Grow()
                            .Hidden()
                            .Ref(out _slots)
                    )
                    .Width(560)
                    .Grow(),
                Kit.Panel(
                        Kit.Text("UI.EQUIPMENT_UPGRADE.PICKER.TITLE", Theme.Subheading),
                        Kit.Well(
                                Kit.List(out _picker, FillCandidate, emptyKey: "UI.EQUIPMENT_UPGRADE.PICKER.NONE")
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Width(560)
                    .Hidden()
                    .Ref(out _pickerPanel)
            )
            .Gap(2 * Theme.Unit);
        // Done after the tree is built, because the slot views do not exist before. iCheck holds
        // the same enum values that SubItemInvenCheck takes to tell which kind of slot the picker
        // serves.
        _main.Role = _sub.Role = EquipmentUpgradeRowRole.Slot;
        (_main.iCheck, _sub.iCheck) = (
            (int)ENUM_EquipmentUpgradeItemType.MainItem,
            (int)ENUM_EquipmentUpgradeItemType.SubItem
        );
        // All material slots carry the same iCheck, so it cannot tell one from another;
        // Select_ListItem_MatterItem does that.
        foreach (var slot in ListItem_MatterItem)
            (slot.Role, slot.iCheck) = (EquipmentUpgradeRowRole.Slot, (int)ENUM_EquipmentUpgradeItemType.MaterialItem);
        // Gives the picker code a valid material slot before any has been opened, since NeededAt
        // and SetMaterialListItem use it without a null check.
        Select_ListItem_MatterItem = ListItem_MatterItem[0];
        return node;
    }
}
