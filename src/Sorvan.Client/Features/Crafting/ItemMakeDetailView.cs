namespace Sorvan.Client;

/// <summary>
/// The details of an item to be made, or of one that is held, beside which the matching worn item can be put. The
/// crafting, equipment-upgrade and job-change windows each hold one.
/// </summary>
public sealed class ItemMakeDetailView : View, IClosable
{
    /// <summary>The worn positions that a piece of equipment is compared with, where they are more than its own.</summary>
    private static readonly Dictionary<ItemEquipPos, ItemEquipPos[]> Partners = new()
    {
        [ItemEquipPos.horse] = [ItemEquipPos.horse, ItemEquipPos.sparehorse1, ItemEquipPos.sparehorse2],
        [ItemEquipPos.bracelet1] = [ItemEquipPos.bracelet1, ItemEquipPos.bracelet2],
        [ItemEquipPos.ring1] = [ItemEquipPos.ring1, ItemEquipPos.ring2],
    };

    private InnerDetailUIContainer _equip = null!;
    private InnerDetailUIContainer _make = null!;
    private Node _compare = null!;

    public InnerDetailUIContainer EquipItemDetailUIContainer => _equip;
    public InnerDetailUIContainer MakeItemDetailUIContainer => _make;
    public Node Button_Type1_Compare => _compare;
    public int makeItemIdx { get; private set; }
    public ulong compareUid { get; private set; }

    /// <summary>Shows an item to be made, a live one or a kind at a level, and finds the worn item to compare.</summary>
    public void Open(int idx, ItemLiveData? itemData, int i32Up)
    {
        makeItemIdx = idx;
        _equip.SetActive(false);
        _compare.Active = false;
        _make.SetActive(true);
        if (itemData is not null)
            _make.DetailOpen(idx, itemData);
        else
            _make.DetailOpen_Other(idx, i32Up);

        compareUid = 0;
        if (Tables.Items.Find(idx) is { IsEquipment: true } row)
        {
            var matching = Partners.GetValueOrDefault(row.iItem_EquipLoc) ?? [row.iItem_EquipLoc];
            if (Hub.equipedSet.GetValueOrDefault(Hub.applyingItemSet) is { } worn)
                compareUid = worn.FirstOrDefault(entry => matching.Contains(entry.Value)).Key;
        }
        _compare.Active = compareUid != 0 && Hub.inventoryItems.ContainsKey(compareUid);
    }

    /// <summary>Shows a held item alone.</summary>
    public void Open(ulong Unique)
    {
        _make.SetActive(false);
        _compare.Active = false;
        _equip.SetActive(true);
        _equip.DetailOpen_Inven(Unique);
    }

    public void Compare()
    {
        if (Hub.inventoryItems.ContainsKey(compareUid))
        {
            _equip.SetActive(true);
            _equip.DetailOpen_Inven(compareUid);
        }
        else
            _equip.SetActive(false);
    }

    public void Close()
    {
        _equip.Close();
        _make.Close();
        SetActive(false);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack();
        var node = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.EQUIPMENT_UPGRADE.DETAIL.TITLE", Close),
                    Kit.Row(Kit.View(out _equip).Width(620).Hidden(), Kit.View(out _make).Width(620))
                        .Gap(2 * Theme.Unit)
                        .Height(680),
                    Kit.Button("UI.EQUIPMENT_UPGRADE.DETAIL.COMPARE", Compare).Hidden().Ref(out _compare)
                )
                .Pad(2 * Theme.Unit),
            onOutside: Close
        );
        return node;
    }
}
