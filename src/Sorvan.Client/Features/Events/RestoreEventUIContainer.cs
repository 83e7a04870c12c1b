/*
 * Runs the restore window for one ticket, from opening to the confirmed request. Open stores the
 * ticket's kind and item index, labels the tabs for that kind and selects tab 0. A tab or page
 * click clears the selection and goes through RequestList; the page that comes back is handed to
 * RestoreListResult, which fills the row pool. ClickRestoreListItem keeps the chosen item's
 * identity, which ConfirmRestore sends before it closes the window. RestoreType decides that
 * identity: combinations go by item index, the other kinds by unique number, and each has its own
 * dictionary.
 */
namespace Sorvan.Client;

/// <summary>What a restore ticket gives back.</summary>
public enum RestoreType
{
    /// <summary>
    /// The values index Bases and TabCounts and arrive as plain integers through Open, so their
    /// order and numbers must stay in step with both arrays.
    /// </summary>
    Weapon = 0,
    Armor = 1,
    Accessories_Cash = 2,
    Combine = 3,
}

/// <summary>
/// The restore event: a ticket from the bag gives back one item that the player has lost. The server lists the
/// restorable items a page of 20 at a time, by the category of a tab; one is chosen, its details shown, and restored.
/// </summary>
public sealed partial class RestoreEventUIContainer : Window
{
    public const int PageRows = DEFINE.MAX_RESTORE_EVETN_LIST;

    private const int Restore = 10;
    private const int ListPacket = 446;

    /// <summary>The equipment place whose engraving is a mount's power.</summary>
    private const int MountPowerLoc = 8;

    /// <summary>
    /// Indexed by RestoreType; each base must equal the matching Start value of RestoreDetailType.
    /// </summary>
    private static readonly int[] Bases = [100, 200, 300, 400];
    /// <summary>
    /// The last tab position tried for each kind, not the number shown: for weapons, positions 7
    /// and 8 give 107 and 108, which have no category entry and stay hidden.
    /// </summary>
    private static readonly int[] TabCounts = [8, 10, 8, 5];

    public RestoreType RestoreType { get; private set; }
    public int ItemIndex { get; private set; }
    public RestoreDetailType RestoreMainTab { get; private set; }
    /// <summary>
    /// This tab and CurCurPage are what was last asked for, and RequestList compares against them;
    /// RestoreMainTab and CurPage hold what is wanted now.
    /// </summary>
    public RestoreDetailType CurRestoreMainTab { get; private set; }
    public int CurCurPage { get; private set; } = -1;
    public int CurPage { get; private set; } = 1;
    public int LastPage { get; private set; } = 1;

    /// <summary>
    /// Equipment and cash items by unique number, in the order received, which the rows keep.
    /// </summary>
    public OrderedDictionary<ulong, ItemInfo> dicRestoreItem { get; } = [];
    /// <summary>
    /// Combination items by item index, so a page shows an index once at most.
    /// </summary>
    public OrderedDictionary<int, ItemInfo> dicCombineRestoreItem { get; } = [];

    /// <summary>Rows filled.</summary>
    public int Arr { get; private set; }

    /// <summary>
    /// At most one of this and iClickedIndex is nonzero: the unique number for equipment and cash
    /// items, the item index for combinations.
    /// </summary>
    public ulong uClickedUnique { get; private set; }
    public int iClickedIndex { get; private set; }
    public _TextData_ItemInfo? _Info { get; private set; }
    public bool _bPotential { get; private set; }
    public bool IsSetting { get; private set; }

    /// <summary>
    /// Filled once by CollectTabs, like the two lists below; the index in all three is the tab
    /// position.
    /// </summary>
    public List<Node> Button_Type1_Tab { get; } = [];
    public List<Node> Image_Tab { get; } = [];
    public List<Label> Text_Tab { get; } = [];
    public List<ListItem_RestoreEvent> ListItem_RestoreEvent { get; } = [];

    public string DetailTitle => Text_Detail_Title.Text;
    public string PageText => Text_Page.Text;

    public void Open(int _type, int _index) => Open((RestoreType)_type, _index);

    public void Open(RestoreType _type, int _index)
    {
        EnsureBuilt();
        SetActive(true);
        // The tabs are collected only on the first opening; a second pass would append each of
        // them again.
        if (!IsSetting)
        {
            CollectTabs();
            IsSetting = true;
        }

        (Button_Potential.Active, Image_Potential.Active) = (false, false);
        (RestoreType, CurCurPage, ItemIndex) = (_type, -1, _index);
        // Close undoes this with TakeBackTopUI, so the two calls must stay paired.
        Windows.MainUIContainer.SetTopUI(TitleContainer, false);
        SetKindTexts();

        (CurPage, LastPage) = (1, 1);
        Text_Page.Text = $"{1} / {1}";
        _bPotential = false;
        // Goes last because it sends the first request, which needs the kind and item index set
        // above. The -1 in CurCurPage matches no page, so the request goes out even when the
        // window was last left on the same tab and page.
        ClickRestoreMainTab(0);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        Windows.MainUIContainer.SetInvenWeight();
        Hub.CreateAllItemBadge();
        Windows.Existing<ItemEquipmentUpgradeInfoUIContainer>()?.CreateAllItemBadge();
        Windows.IfOpen<ItemListUIContainer>()?.Close();
        base.Close();
    }

    /// <summary>
    /// Clicking the tab already shown on page 1 clears the selection but sends nothing, because
    /// RequestList skips a repeated request.
    /// </summary>
    public void ClickRestoreMainTab(int tab)
    {
        ClickRestoreListItem(null);
        RestoreMainTab = tab == 0 ? RestoreDetailType.All : (RestoreDetailType)(Bases[(int)RestoreType] + tab);
        foreach (var (i, highlight) in Image_Tab.Index())
            highlight.Active = i == tab;
        CurPage = 1;
        RequestList();
    }

    /// <summary>
    /// Takes a step, -1 or 1; a step outside 1 to LastPage is dropped, though the selection is
    /// cleared by then.
    /// </summary>
    public void ClickPage(int control)
    {
        ClickRestoreListItem(null);
        var page = CurPage + control;
        if (page < 1 || page > LastPage)
            return;
        CurPage = page;
        RequestList();
    }

    public void RestoreListResult(ItemInfo[] _Item, int cur, int last)
    {
        EnsureBuilt();
        _list.Offset = 0;
        dicRestoreItem.Clear();
        dicCombineRestoreItem.Clear();
        foreach (var item in _Item)
        {
            // Combination entries need only a known, nonzero item index; on a repeated index
            // TryAdd keeps the first.
            if (RestoreType == RestoreType.Combine)
            {
                if (item.index != 0 && Tables.Items.Find(item.index) is not null)
                    dicCombineRestoreItem.TryAdd(item.index, item);
                continue;
            }

            // The other kinds need a unique number and a table row with equip type 0; anything
            // else is left out of the page.
            if (item.u64ItemUnique == 0 || Tables.Items.Find(item.index) is not { iItem_EquipType: 0 })
                continue;
            // A unique number already in the bag or warehouse is reported to the server log, yet
            // the item is still listed.
            if (
                Hub.warehouseItems.ContainsKey(item.u64ItemUnique) || Hub.inventoryItems.ContainsKey(item.u64ItemUnique)
            )
                Network.ServerLog(
                    "Item Unique duplicates",
                    $"Item Index - {item.index}, Item Unique - {item.u64ItemUnique}, Packet - {ListPacket}, Position - RestoreList",
                    LogLevel.Error
                );
            dicRestoreItem.TryAdd(item.u64ItemUnique, item);
        }

        (CurPage, LastPage) = (cur, last);
        Text_Page.Text = $"{cur} / {last}";

        foreach (var row in ListItem_RestoreEvent)
            row.SetActive(false);
        Arr = 0;
        // Both kinds are brought to one shape: unique number, item index, level and item. The
        // identity that does not apply is 0, and a combination passes qtx where the others pass
        // reinforcement.
        var entries =
            RestoreType == RestoreType.Combine
                ? dicCombineRestoreItem.Values.Select(item => (0ul, item.index, item.qtx, item))
                : dicRestoreItem.Values.Select(item => (item.u64ItemUnique, 0, item.reinforcement, item));
        foreach (var (unique, index, level, item) in entries)
        {
            if (Arr >= ListItem_RestoreEvent.Count)
                break;
            ListItem_RestoreEvent[Arr++].SetListItem(this, unique, index, item, level);
        }
    }

    /// <summary>
    /// Null clears the selection, which is how tabs and paging use it; so does a row whose item is
    /// not in the current dictionary or has no table row.
    /// </summary>
    public void ClickRestoreListItem(ListItem_RestoreEvent? ListItem)
    {
        Windows.IfOpen<ItemListUIContainer>()?.Close();
        if (ListItem is null || Chosen(ListItem) is not { } item || Tables.Items.Find(item.index) is not { } row)
        {
            ClearSelection();
            return;
        }

        Text_Detail_Empty.Node.Active = false;
        foreach (var other in ListItem_RestoreEvent)
            other.Selected.Active = other == ListItem;
        Image_Selected = ListItem.Selected;
        Button_Type1_Restore.Active = true;
        // Only a combination is asked for by its item index, which the list of a box's contents needs.
        Button_ItemList.Active = RestoreType == RestoreType.Combine && ItemListUIContainer.HasList(row);
        (uClickedUnique, iClickedIndex) =
            RestoreType == RestoreType.Combine ? (0ul, ListItem.iIndex) : (ListItem.uUnique, 0);
        _Info = row;
        Text_Detail_Title.Text = Named(row, item.reinforcement);
        Text_Detail_Title.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);

        // Prepares the second explanation now, so that ClickPotential only has to switch blocks.
        // Mounts are told apart by their equipment place.
        if (item.byEngraved == 1)
        {
            (Button_Potential.Active, Image_Potential.Active) = (true, true);
            Button_Potential.Wear(ButtonSprites.Cancel);
            if ((int)row.iItem_EquipLoc == MountPowerLoc)
                ItemExplain.SetupPowerHorseExplain(item);
            else
                ItemExplain.SetupPotentialExplain(item);
        }
        else
        {
            Image_Potential.Active = false;
            Button_Potential.Wear(ButtonSprites.Unusable);
        }

        _bPotential = false;
        ItemExplain.Open(ExplainBlock.Main);
        ItemExplain.SetupMainExplain(item);
    }

    public void ClickPotential()
    {
        _bPotential = !_bPotential;
        ItemExplain.Open(_bPotential ? ExplainBlock.Potential : ExplainBlock.Main);
    }

    public void ClickItemList()
    {
        if (Windows.IfOpen<ItemListUIContainer>() is null && Tables.Items.Find(iClickedIndex) is { } row)
            Windows.ItemListUIContainer.Open(row);
    }

    public void ClickExplain()
    {
        var (key, rule) = RestoreType switch
        {
            RestoreType.Weapon or RestoreType.Armor => ("RestoreEventExplain1", "UI.RESTORE.RULE"),
            RestoreType.Accessories_Cash => ("RestoreEventExplain2", "UI.RESTORE.RULE"),
            _ => ("RestoreEventExplain3", "UI.RESTORE.COMBINE.RULE"),
        };
        if (Tables.Get<TextData_Define>().Has(key))
            Windows.ConfirmManager2.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized(key),
                null,
                Localized("SYSTEM.CAUTION"),
                Localized(rule)
            );
    }

    public void ClickRestore()
    {
        var title = RestoreType switch
        {
            RestoreType.Weapon or RestoreType.Armor => "UI.RESTORE.ARMOR",
            RestoreType.Accessories_Cash => "UI.RESTORE.ACCESSORIES_CASH",
            _ => "UI.RESTORE.COMBINE.SELECT",
        };
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.RESTORE.EXPLAIN"),
            ConfirmRestore,
            Localized(title)
        );
    }

    private void ConfirmRestore(bool bConfirm)
    {
        if (!bConfirm)
            return;

        // A combination is known only by its item index here, so that index is widened to ulong
        // and sent in the argument that otherwise carries the unique number.
        var (category, unique) = RestoreType switch
        {
            RestoreType.Weapon or RestoreType.Armor => ((ushort)0, uClickedUnique),
            RestoreType.Accessories_Cash => ((ushort)1, uClickedUnique),
            _ => ((ushort)2, (ulong)iClickedIndex),
        };
        Network.RestoreEventProcess(Restore, 0, category, ItemIndex, unique, ItemIndex);
        // Closes straight after sending, without waiting for an answer.
        Close();
    }

    /// <summary>The item category that the server filters by for a tab.</summary>
    public static ushort GetItemDetailType(RestoreDetailType type) =>
        Categories.TryGetValue(type, out var found) ? found.Category : (ushort)999;

    public static string? GetButtonNameString(RestoreDetailType type) =>
        Categories.TryGetValue(type, out var found) ? found.Key : null;

    private void RequestList()
    {
        // Skips a request equal to the last one sent; anything that must reload the same page has
        // to reset CurCurPage first, as Open does.
        if (RestoreMainTab == CurRestoreMainTab && CurCurPage == CurPage)
            return;
        (CurRestoreMainTab, CurCurPage) = (RestoreMainTab, CurPage);
        Network.RestoreEventProcess_Wait((int)RestoreType, 0, GetItemDetailType(RestoreMainTab), CurPage, 0, ItemIndex);
    }

    private ItemInfo? Chosen(ListItem_RestoreEvent row) =>
        RestoreType == RestoreType.Combine
            ? dicCombineRestoreItem.GetValueOrDefault(row.iIndex)
            : dicRestoreItem.GetValueOrDefault(row.uUnique);

    private void ClearSelection()
    {
        (uClickedUnique, iClickedIndex, _Info, _bPotential) = (0, 0, null, false);
        Text_Detail_Title.Text = "-";
        Text_Detail_Title.Color = Theme.Parchment;
        ItemExplain.Open(ExplainBlock.Main);
        ItemExplain.SetupMainExplain((_TextData_ItemInfo?)null, 0);
        Text_Detail_Empty.Text = Localized("SYSTEM.RESTORE.DETAIL");
        Text_Detail_Empty.Node.Active = true;
        (Button_Type1_Restore.Active, Button_Potential.Active, Image_Potential.Active) = (false, false, false);
        Button_ItemList.Active = false;
        foreach (var row in ListItem_RestoreEvent)
            row.Selected.Active = false;
        Image_Selected = null;
    }

    /// <summary>"+7 Name" for an enchanted item, the plain name otherwise.</summary>
    public static string Named(_TextData_ItemInfo row, int level) =>
        level >= 1 ? $"+{level} {row.strItem_Name}" : row.strItem_Name;

    private void CollectTabs()
    {
        foreach (var tab in TabStrip.Children)
        {
            Button_Type1_Tab.Add(tab);
            Image_Tab.Add(tab.Children[0]);
            Text_Tab.Add(tab.Children[1].Get<Label>());
        }
    }

    private void SetKindTexts()
    {
        var (title, explain, button) = RestoreType switch
        {
            RestoreType.Weapon => ("UI.RESTORE.WEAPON", "UI.RESTORE.EQUIP.EXPLAIN", "UI.RESTORE.EQUIP"),
            RestoreType.Armor => ("UI.RESTORE.ARMOR", "UI.RESTORE.EQUIP.EXPLAIN", "UI.RESTORE.EQUIP"),
            RestoreType.Accessories_Cash => (
                "UI.RESTORE.ACCESSORIES_CASH",
                "UI.RESTORE.EQUIP.EXPLAIN",
                "UI.RESTORE.EQUIP"
            ),
            _ => ("UI.RESTORE.COMBINE", "UI.RESTORE.COMBINE.EXPLAIN", "UI.RESOTRE"),
        };
        (Text_Title.Text, Text_Explain.Text, Text_RestoreButton.Text) = (
            Localized(title),
            Localized(explain),
            Localized(button)
        );

        // Starts at 1 because the All tab keeps its label from Build. With the combination ticket,
        // positions 1 to 3 find Sinsu, Doongap and EightStone, 4 and 5 find no entry, and 6 to 10
        // exceed the count, so seven tabs are hidden.
        for (var p = 1; p < Button_Type1_Tab.Count; p++)
        {
            var name =
                p <= TabCounts[(int)RestoreType]
                    ? GetButtonNameString((RestoreDetailType)(Bases[(int)RestoreType] + p))
                    : null;
            Button_Type1_Tab[p].Active = name is not null;
            if (name is not null)
                Text_Tab[p].Text = Localized(name);
        }
    }
}
