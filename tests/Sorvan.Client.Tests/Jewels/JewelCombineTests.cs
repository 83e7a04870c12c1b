/*
 * Drives the jewel combine panel through its own handlers and checks what it shows, keeps and
 * sends. The constructor stocks seven jewels by dispatching gain packets, sets the coins and opens
 * the panel, so a test starts with nothing placed. Place then feeds list rows into AddCombineList,
 * and the tests read the outcome from Totals, dicCombineMaterials, CombineGrade, Toasts and Sent.
 * Expected numbers rest on the stock and coins set here and on the fixture's prices.
 */
namespace Sorvan.Client.Tests;

public sealed class JewelCombineTests : PlayScreenTest
{
    private const int Amethyst = 1;
    private const int Cut = 2;
    private const int Jade = 5;
    private const int Onyx = 6;
    private const int Pearl = 7;
    private const int Sapphire = 8;
    private const int Topaz = 9;

    private readonly MetallurgyCombineCon _panel;

    public JewelCombineTests()
        : base(FixtureFolder())
    {
        foreach (
            var (jewel, count) in new[]
            {
                (Amethyst, 40),
                (Cut, 4),
                (Jade, 30),
                (Onyx, 4),
                (Pearl, 4),
                (Sapphire, 4),
                (Topaz, 64),
            }
        )
            Network.Dispatch(new SP_JEWELY_GACHA { i32JewelyIndex = jewel, i32Count = count });
        Hub.money = 1_000_000;
        _panel = PlayUI.MetallurgyCombineCon;
        _panel.Open();
        Game.Frames(2);
    }

    /// <summary>
    /// The row is looked up afresh for each piece, and First throws when the jewel has no active
    /// row, so even a piece that is meant to be refused must still be visible in the list.
    /// </summary>
    private void Place(int jewel, int times = 1)
    {
        for (var piece = 0; piece < times; piece++)
            _panel.AddCombineList(
                _panel.ListItem_JewelItem.First(row => row.Node.Active && row.Data.JewelInfo.iIndex == jewel)
            );
    }

    private (string, string, bool) Totals =>
        (_panel.Text_ResultCnt.Text, _panel.Text_Cost.Text, _panel.Button_CombineTry.Interactable);

    [Fact]
    public void Only_whole_combines_can_go_though_six_pieces_show_one_combine_s_cost()
    {
        // Four pieces make one combine at 3,000 coins. Three give 0, six give 6 / 4 = 1 with two
        // left over, which shows a cost but keeps the button off, and eight give 2 for 6,000.
        Place(Amethyst, 3);
        Assert.Equal((Localized("UI.ITEM.COUNT.ZERO"), "0", false), Totals);
        Place(Amethyst, 3);
        Assert.Equal(("×1", "3,000", false), Totals);
        Place(Amethyst, 2);
        Assert.Equal(("×2", "6,000", true), Totals);
        Assert.Equal("32", _panel.ListItem_JewelItem.First(row => row.Data.JewelInfo.iIndex == Amethyst).Text_Cnt.Text);
    }

    [Fact]
    public void Another_grade_a_fifth_jewel_and_a_locked_one_are_refused()
    {
        // Sapphire is refused for its lock while nothing is placed yet, and Cut for its grade once
        // Amethyst has set it. Both leave the four places free for the jewels that follow.
        Hub.List_JewelLock.Add(Sapphire);
        Place(Sapphire);
        Place(Amethyst);
        Place(Cut);
        Place(Jade);
        Place(Onyx);
        Place(Pearl);
        Assert.Equal([Amethyst, Jade, Onyx, Pearl], _panel.dicCombineMaterials.Keys);
        Assert.Equal(
            [Localized("UI.AUTO_LOCK.ADD_COMBINE.ERROR"), Localized("UI.METALLURGY.ERROR.SAME_GRADE")],
            Toasts
        );
        // With the lock gone, Sapphire fails only because four different jewels already fill the
        // places, hence a different toast.
        Hub.List_JewelLock.Clear();
        Place(Sapphire);
        Assert.Equal(Localized("UI.SINSU.ERROR.CANT_REGISTER"), Toasts[^1]);
    }

    [Fact]
    public void Taking_back_the_last_piece_frees_the_grade_and_a_new_tab_takes_everything_back()
    {
        Place(Amethyst);
        _panel.CombineListItemClick(_panel.ListItem_JewelCombine[0]);
        Assert.Equal(-1, _panel.CombineGrade);
        Place(Cut);
        Assert.Equal(2, _panel.CombineGrade);
        Assert.Equal(3, _panel.Dic_JewelData[Cut].iQtx);

        // Changing the tab gives the placed Cut back, so its count returns from 3 to 4.
        _panel.CilckTapType(1);
        Assert.Empty(_panel.dicCombineMaterials);
        Assert.Equal(4, _panel.Dic_JewelData[Cut].iQtx);
        Assert.Equal([Cut, Amethyst], _panel.Dic_JewelView.Keys);
    }

    [Fact]
    public void Forty_go_at_a_time_in_placing_order_and_the_coins_of_the_whole_placing_are_asked_first()
    {
        Place(Jade, 30);
        Place(Amethyst, 10);
        // 30 + 10 pieces make exactly forty. The request has four entries, so the two unused ones
        // go out as zeros.
        _panel.CilckCombine();
        var sent = Assert.Single(Sent<CP_COMBINE_JEWELY>());
        Assert.Equal(
            [(Jade, 30), (Amethyst, 10), (0, 0), (0, 0)],
            sent.stJewelList.Select(entry => ((int)entry.i16JewelryIndex, (int)entry.i16Qtx))
        );
        Assert.Equal(0, sent.iRequestType);
        Assert.Empty(_panel.dicCombineMaterials);

        _panel.Open();
        // 64 pieces are 16 combines at 156,000,000 each. The sum of 2,496,000,000 is above the
        // largest 32-bit signed integer and far above the million coins held, so a dialog opens
        // and the earlier request stays the only one sent.
        Place(Topaz, 64);
        _panel.CilckCombine();
        Assert.Single(Sent<CP_COMBINE_JEWELY>());
        Assert.True(Dialog.IsOpen);
        Assert.Equal("2,496,000,000", _panel.Text_Cost.Text);
    }

    [Fact]
    public void A_refusal_without_an_error_row_reveals_nothing()
    {
        Place(Amethyst, 4);
        _panel.CilckCombine();
        // The refusal carries a result jewel on purpose: the code must win over the list, and it
        // replaces the $ in the toast.
        Network.Dispatch(
            new SP_COMBINE_JEWELY { iResult = 4321, i32ResultJewelList = [Cut, 0, 0, 0, 0, 0, 0, 0, 0, 0] }
        );
        Assert.False(PlayUI.RandomResultUIContainer.Node.Active);
        Assert.Equal(Localized("UI.AUTO_COMBINE.ERROR").Replace("$", "4321"), Toasts[^1]);
    }

    [Fact]
    public void An_emptied_row_or_slot_places_and_takes_back_nothing_though_it_showed_a_jewel_before()
    {
        Place(Amethyst);
        Place(Jade);
        // Emptying slot 1 before slot 0 makes Jade return in slot 0 while slot 1 still remembers
        // Jade behind a hidden icon. A click that trusted the remembered data would take the
        // placed Jade back.
        _panel.CombineListItemClick(_panel.ListItem_JewelCombine[1]);
        _panel.CombineListItemClick(_panel.ListItem_JewelCombine[0]);
        Place(Jade);
        Assert.Equal(0, _panel.dicCombineMaterials[Jade].iArr);

        var slot = _panel.ListItem_JewelCombine[1];
        Assert.Equal((Jade, false), (slot.Data.JewelInfo.iIndex, slot.JewelIcon.Node.Active));
        slot.ClickItem();
        Assert.Equal(1, _panel.dicCombineMaterials[Jade].iCnt);

        _panel.CilckTapType(1);
        _panel.ListItem_JewelItem.Emptied().ClickItem();
        Assert.Empty(_panel.dicCombineMaterials);
        Assert.Equal(-1, _panel.CombineGrade);
    }

    [Fact]
    public void An_emptied_row_of_the_automatic_panel_shows_no_stats()
    {
        var auto = _panel.JewelAutoCombienCon;
        var grades = PlayUI.AutoCombineConfirmManager.List_CombineRankInfo;
        grades.AddRange(Enumerable.Range(0, AutoCombineBatches.Grades));
        auto.Open();
        var all = auto.Rows.Count(row => row.JewelIcon.Node.Active);
        grades.Clear();
        grades.Add(Hub.Dic_JewelInven[Topaz].JewelInfo.iRank);
        auto.Open();
        // Fewer filled rows than with every grade chosen proves that the second Open left emptied
        // rows, which the click below needs.
        Assert.True(auto.Rows.Count(row => row.JewelIcon.Node.Active) < all);

        auto.Rows.Emptied().ClickItem();
        Assert.Equal((0, "-"), (auto.SelectIndex, auto.Text_Stat.Text));
    }
}
