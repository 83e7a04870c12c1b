/*
 * Drives the window that restores a lost item with a ticket. Open sets the restore type and the
 * ticket, tabs and pages ask the server for a list, and RestoreListResult fills the rows from its
 * answer. Lists are keyed by the item's unique, except for combination tickets, which go by item
 * index. Choosing a row fills the detail side, and a confirmed restore sends the request and
 * closes the window.
 */
namespace Sorvan.Client.Tests;

public sealed class RestoreEventTests : HubTest
{
    private const int Ticket = 7;
    private const int SwordItem = 11;
    private const int Beast = 12;
    private const int Crate = 13;

    public RestoreEventTests()
        : base(FixtureFolder()) { }

    private static RestoreEventUIContainer Window => Hub.PlayUIManager.RestoreEventUIContainer;

    private static ItemInfo Lost(int index, ulong unique, int level = 0, int count = 1) =>
        new()
        {
            index = index,
            u64ItemUnique = unique,
            reinforcement = level,
            qtx = count,
        };

    /// <summary>
    /// Waits before reading, because list requests are not sent at once: several quick changes end
    /// in a single request. Reading straight away could miss it.
    /// </summary>
    private List<CP_RestoreEvent_Process> Asked()
    {
        Game.Wait(4);
        return Sent<CP_RestoreEvent_Process>();
    }

    [Fact]
    public void An_armour_ticket_shows_all_and_eight_armour_tabs_and_asks_for_the_first_page_once()
    {
        // Opening, choosing tab 0 and paging forward and back all happen without a wait between
        // them, and they end where they began, on page 1 of all items.
        Window.Open(RestoreType.Armor, Ticket);
        Window.ClickRestoreMainTab(0);
        Window.ClickPage(1);
        Window.ClickPage(-1);

        var shown = Window.Button_Type1_Tab.Index().Where(tab => tab.Item.Active).Select(tab => tab.Index);
        Assert.Equal(Enumerable.Range(0, 9), shown);
        Assert.Equal("Rings", Window.Text_Tab[6].Text);
        var request = Assert.Single(Asked());
        Assert.Equal(
            (1, 999, 1, Ticket, 0ul),
            (
                request.m_iType,
                (int)request.m_wCategorie_2,
                request.m_iRequestPageNum,
                request.i32ItemIndex,
                request.u64ItemUnique
            )
        );

        // The tab's position is not the category that is sent: tab 6 goes out as 13.
        Window.ClickRestoreMainTab(6);
        Assert.Equal(13, Asked()[^1].m_wCategorie_2);
        Assert.Equal(RestoreDetailType.Ring, Window.RestoreMainTab);
    }

    [Fact]
    public void A_page_lists_each_item_once_with_its_level_and_a_unique_still_held_is_reported()
    {
        Window.Open(RestoreType.Weapon, Ticket);
        var held = Give(SwordItem);
        // Two entries stay. The second with unique 5 is dropped as a repeat, so the +7 one is
        // kept, and unique 0, the unknown item 999 and the blank entry are left out. The item
        // whose unique is still in the inventory is listed but also reported.
        Window.RestoreListResult(
            [
                Lost(SwordItem, 5, level: 7),
                Lost(SwordItem, 5),
                Lost(SwordItem, 0),
                Lost(999, 6),
                Lost(SwordItem, held.unique),
                new(),
            ],
            1,
            3
        );

        Assert.Equal([5ul, held.unique], Window.dicRestoreItem.Keys);
        Assert.Equal("+7 Sword", Window.ListItem_RestoreEvent[0].Text_Name.Text);
        Assert.Equal("Sword", Window.ListItem_RestoreEvent[1].Text_Name.Text);
        Assert.Equal("1 / 3", Window.PageText);
        Assert.Contains(Sent<CP_ErrorLog>(), report => report.strCondition == "Item Unique duplicates");
    }

    [Fact]
    public void A_combination_ticket_lists_an_item_index_once_and_restores_it_by_index()
    {
        Window.Open(RestoreType.Combine, Ticket);
        // These entries have unique 0 and are still listed, unlike with other tickets. The second
        // Beast is dropped as a repeat of its index, and the entry with index 0 is left out
        // although it has a unique.
        Window.RestoreListResult(
            [Lost(Beast, 0, count: 2), Lost(Beast, 0, count: 3), Lost(0, 9), Lost(Crate, 0)],
            1,
            1
        );

        Assert.Equal([Beast, Crate], Window.dicCombineRestoreItem.Keys);
        Assert.False(Window.Button_ItemList.Active);
        // Row 1 is the crate, which has contents to list. Its list is opened so that choosing the
        // other row can be seen to close it.
        Window.ClickRestoreListItem(Window.ListItem_RestoreEvent[1]);
        Assert.True(Window.Button_ItemList.Active);
        Window.ClickItemList();
        Assert.True(Hub.PlayUIManager.ItemListUIContainer.IsOpen);

        // A box with nothing to list offers no list; choosing it closes the list still open.
        Window.ClickRestoreListItem(Window.ListItem_RestoreEvent[0]);
        Assert.False(Window.Button_ItemList.Active);
        Assert.False(Hub.PlayUIManager.ItemListUIContainer.IsOpen);
        Assert.Equal((Beast, 0ul), (Window.iClickedIndex, Window.uClickedUnique));
        Assert.Equal("Beast", Window.DetailTitle);

        Window.ClickRestore();
        // ClickRestore only asks for confirmation; the request goes out after this click.
        Hub.PlayUIManager.ConfirmManager.ClickConfirm();
        var restore = Asked()[^1];
        // The restore request reuses the fields of the list request: the page number carries the
        // ticket, and the unique carries the item index, because this kind is restored by index.
        Assert.Equal(
            (10, 2, Ticket, (ulong)Beast),
            (restore.m_iType, (int)restore.m_wCategorie_2, restore.m_iRequestPageNum, restore.u64ItemUnique)
        );
        Assert.False(Window.IsOpen);
    }

    [Fact]
    public void Changing_the_page_drops_the_selection()
    {
        Window.Open(RestoreType.Weapon, Ticket);
        Window.RestoreListResult([Lost(SwordItem, 5, level: 2)], 1, 2);
        Window.ClickRestoreListItem(Window.ListItem_RestoreEvent[0]);
        Assert.Equal("+2 Sword", Window.DetailTitle);
        Assert.True(Window.Button_Type1_Restore.Active);
        Assert.False(Window.Button_ItemList.Active);

        // No answer arrives for page 2 here, so the selection must be dropped by the page change
        // itself. Otherwise an item no longer on display could still be restored.
        Window.ClickPage(1);

        Assert.Equal(("-", 0ul), (Window.DetailTitle, Window.uClickedUnique));
        Assert.False(Window.Button_Type1_Restore.Active);
        Assert.Equal(2, Window.CurPage);
    }

    [Fact]
    public void An_engraved_item_offers_its_engraving_view_and_the_rules_open_only_where_they_are_defined()
    {
        Window.Open(RestoreType.Weapon, Ticket);
        var engraved = Lost(SwordItem, 5);
        engraved.byEngraved = 1;
        Window.RestoreListResult([engraved, Lost(SwordItem, 6)], 1, 1);

        Window.ClickRestoreListItem(Window.ListItem_RestoreEvent[0]);
        Assert.True(Window.ListItem_RestoreEvent[0].Image_Potential.Active);
        Assert.Equal(
            (true, true, false),
            (Window.Button_Potential.Active, Window.Image_Potential.Active, Window._bPotential)
        );
        Window.ClickPotential();
        Assert.True(Window._bPotential);

        // Choosing an item without an engraving must also leave the engraving view that the item
        // before it had opened.
        Window.ClickRestoreListItem(Window.ListItem_RestoreEvent[1]);
        Assert.Equal((false, false), (Window.Image_Potential.Active, Window._bPotential));

        Window.ClickExplain();
        Assert.True(Hub.PlayUIManager.ConfirmManager2.IsOpen);
        // The box is closed by hand so that the last check cannot pass or fail on the box left
        // open by the weapon rules.
        Hub.PlayUIManager.ConfirmManager2.SetActive(false);

        Window.Open(RestoreType.Accessories_Cash, Ticket);
        Window.ClickExplain();
        Assert.False(Hub.PlayUIManager.ConfirmManager2.IsOpen);
    }
}
