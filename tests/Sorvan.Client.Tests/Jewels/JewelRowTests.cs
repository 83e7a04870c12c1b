/*
 * Creates single jewel views directly on the stage root, without the pages that normally own them,
 * and checks what they show. Rows read more than the record they are given: the badge list, the
 * lock list and the jewel inventory in Hub decide too, so a test sets those before calling
 * SetListItem.
 */
namespace Sorvan.Client.Tests;

public sealed class JewelRowTests : PlayScreenTest
{
    private const int Rough = 1;
    private const int Cut = 2;

    public JewelRowTests()
        : base(FixtureFolder()) { }

    /// <summary>
    /// Builds a fresh record from the text table and puts that same instance into the inventory,
    /// replacing any earlier one, so row and inventory agree.
    /// </summary>
    private static JewelLiveData Held(int jewel, int count)
    {
        var record = JewelLiveData.Of(TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo[jewel]);
        record.iQtx = count;
        Hub.Dic_JewelInven[jewel] = record;
        return record;
    }

    [Fact]
    public void An_icon_of_no_jewel_hides_itself_and_a_known_jewel_later_leaves_it_hidden_for_its_owner()
    {
        var icon = View.Create<JewelIcon>(Game.Stage.Root);
        icon.SetItemIcon(Cut);
        Assert.Equal((Cut, 2, true, true), (icon.iJewelIndex, icon.iRank, icon.ShowsPicture, icon.ShowsFrame));

        icon.SetItemIcon(0);
        Assert.False(icon.Node.Active);
        // The picture and index are updated, yet the node stays off: whoever owns the icon has to
        // show it again.
        icon.SetItemIcon(Rough);
        Assert.Equal(
            (Rough, true, false, false),
            (icon.iJewelIndex, icon.ShowsPicture, icon.ShowsFrame, icon.Node.Active)
        );
    }

    [Fact]
    public void A_row_shows_a_held_jewel_its_badge_only_in_the_list_and_its_lock_and_stands_empty_for_none()
    {
        var row = View.Create<ListItem_JewelItem>(Game.Stage.Root);
        PlayUI.BadgeManager._List_Badge_MetallurgyCombine.Add(Cut);
        Hub.List_JewelLock.Add(Cut);

        row.SetListItem(Held(Cut, 3));
        Assert.Equal(("3", false, true), (row.Text_Cnt.Text, row.Image_Badge.Active, row.Image_Lock.Active));
        row.JewelItemType = enum_JewelItemType.List;
        row.SetListItem(Held(Cut, 3));
        Assert.True(row.Image_Badge.Active);

        row.SetListItem(Held(Rough, 0));
        Assert.Equal(("", false, true), (row.Text_Cnt.Text, row.JewelIcon.Node.Active, row.Node.Active));
        // Null leaves the last record in Data, so Data alone does not tell whether a row is empty.
        row.SetListItem(null);
        Assert.Equal(Rough, row.Data.JewelInfo.iIndex);
        // The record still says 2, but a jewel missing from the inventory is shown as none.
        var gone = Held(Rough, 2);
        Hub.Dic_JewelInven.Remove(Rough);
        row.SetListItem(gone);
        Assert.Equal("", row.Text_Cnt.Text);
    }

    [Fact]
    public void A_gold_slot_offers_no_lock_and_a_slot_locks_only_while_the_page_allows_another()
    {
        var slot = View.Create<ListItem_MetallurgySlot>(Game.Stage.Root);
        slot.SetListItem(0, (int)enum_MetallurgySlotColor.Gold, true);
        slot.SetLockMode(1);
        Assert.False(slot.Button_Lock.Active);
        slot.SetListItem(Cut, (int)enum_MetallurgySlotColor.Purple, true);
        slot.SetLockMode(1);
        Assert.True(slot.Button_Lock.Active);
        Assert.True(slot.Image_Mask.Active);

        // The refused click leaves the slot unlocked and explains itself with a toast.
        slot.ClickLock(0);
        Assert.False(slot.bLock);
        Assert.Equal([Localized("UI.METALLURGY.LOCK_COUNT.ERROR")], Toasts);
    }
}
