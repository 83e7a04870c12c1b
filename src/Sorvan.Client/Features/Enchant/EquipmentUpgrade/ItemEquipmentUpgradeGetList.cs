/*
 * Turns a recipe's item index into the drop list it points to and shows that list's item ids as
 * rows in a modal window. Open stores the index, shows the view and fills the rows; Build creates
 * the list that this fills, so it must have run first.
 */
namespace Sorvan.Client;

/// <summary>The pieces that a recipe can take, from its list: where the player looks for what is missing.</summary>
public sealed class ItemEquipmentUpgradeGetList : View, IClosable
{
    private RecyclingList<ListItem_EquipmentUpgradeList, int> _list = null!;

    public _TextData_DropListInfo? DropInfo { get; private set; }
    public int iItemIndex { get; private set; }
    public RecyclingList<ListItem_EquipmentUpgradeList, int> ListItem_GetItem => _list;

    public void Open(int _iItemIndex)
    {
        iItemIndex = _iItemIndex;
        SetActive(true);
        SetMakeUIContainer(_iItemIndex);
    }

    public void SetMakeUIContainer(int _iItemIndex)
    {
        var recipe = Tables
            .Get<TextData_EquipmentUpgradeInfo>()
            .m_dicTextData_EquipmentUpgradeInfo.GetValueOrDefault(_iItemIndex);
        DropInfo = recipe is null
            ? null
            : Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo.GetValueOrDefault(recipe.iItemDropIndex);
        // A missing recipe and a missing drop list both end here with DropInfo null, and the empty
        // list then replaces the rows of the recipe shown before.
        _list.Show(DropInfo?.list_DropItemID ?? []);
    }

    public void Close() => SetActive(false);

    private static void Draw(ListItem_EquipmentUpgradeList row, int index)
    {
        row.Role = EquipmentUpgradeRowRole.Obtain;
        row.SetListItem(index, 0, false, 0);
        row.SetActive(true);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack();
        // The title bar and a click outside share Close, which only hides the view; iItemIndex and
        // DropInfo keep their last values until the next Open.
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.EQUIPMENT_UPGRADE.OBTAIN.TITLE", Close),
                    Kit.Well(Kit.List(out _list, Draw).Grow()).Grow()
                )
                .Size(720, 760),
            onOutside: Close
        );
    }
}
