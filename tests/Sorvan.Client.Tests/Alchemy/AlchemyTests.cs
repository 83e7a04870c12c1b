/*
 * Tests how the alchemy window takes pieces into its five places, prices a reload, shows the
 * expected results and handles the server's replies. Pieces go into the bag through Hold before
 * the window opens, because Offer looks them up in the list the window has built. Array_MatterItem
 * is the state most tests read: one unique number for each place, with 0 for an empty one. Replies
 * come in either through networkProcess directly or, where a pending request matters, through
 * Network.Dispatch.
 */
namespace Sorvan.Client.Tests;

public sealed class AlchemyTests : PlayScreenTest
{
    private const int Plain = 1;

    public AlchemyTests()
        : base(FixtureFolder()) { }

    private static AlchemyUIContainer Window => PlayUI.AlchemyUIContainer;

    /// <summary>
    /// Only shown labels are joined, so text left in hidden parts of the dialog cannot satisfy a
    /// check.
    /// </summary>
    private static string DialogText =>
        string.Join(" | ", Dialog.Node.AllBelow<Label>().Where(label => label.IsShown).Select(label => label.Text));

    private ItemLiveData Hold(int index, int level = 0)
    {
        var item = Give(index);
        item.reinforcement = level;
        return item;
    }

    /// <summary>
    /// The click goes through the window's own rules, so a piece may be refused; a piece missing
    /// from the window's list makes the lookup throw.
    /// </summary>
    private static void Offer(ItemLiveData item) => Window.ClickListItem(Window.Dic_InvenItem[item.unique]);

    private static int Filled => Window.Array_MatterItem.Count(unique => unique != 0);

    [Fact]
    public void A_piece_is_refused_when_the_places_left_could_no_longer_take_the_essential_grades()
    {
        var plains = Enumerable.Range(0, 4).Select(_ => Hold(Plain)).ToList();
        PlayUI.AlchemyUIOpen();

        foreach (var plain in plains.Take(3))
            Offer(plain);
        Assert.Equal(3, Filled);
        Assert.False(Dialog.IsOpen);

        // Three of five places are filled. A fourth plain piece would leave one place, too few for
        // the grades still required, so the count stays at 3 and the dialog names a missing grade.
        Offer(plains[3]);
        Assert.Equal(3, Filled);
        Assert.Contains("Rare", DialogText);
    }

    [Fact]
    public void A_piece_taken_out_leaves_its_slot_empty_for_the_next()
    {
        var plains = Enumerable.Range(0, 3).Select(_ => Hold(Plain)).ToList();
        PlayUI.AlchemyUIOpen();
        foreach (var plain in plains)
            Offer(plain);

        Window.ClickMatterItem(Window.ListItem_AlchemyMatter[1].ItemData);
        // The third piece keeps its place and does not move up; the gap at index 1 is filled next,
        // ahead of the free places behind it.
        Assert.Equal([plains[0].unique, 0ul, plains[2].unique, 0ul, 0ul], Window.Array_MatterItem);
        Assert.Contains(Window.List_ViewItem, data => data.iItemUnique == plains[1].unique);

        Offer(plains[1]);
        Assert.Equal(plains[1].unique, Window.Array_MatterItem[1]);
    }

    /// <summary>
    /// A piece brings 10 points and 10 more for each level: five at level 0 give 50, one at level 9
    /// gives 100 + 40 = 140, two at level 15 give 320 + 30 = 350. The last sum comes out at a cost
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 50, 100)]
    [InlineData(new[] { 9, 0, 0, 0, 0 }, 140, 200)]
    [InlineData(new[] { 15, 15, 0, 0, 0 }, 350, 0)]
    public void A_reload_costs_what_the_first_row_holding_the_points_says(int[] levels, int points, int cost)
    {
        var pieces = levels.Select(level => Hold(Plain, level)).ToList();
        PlayUI.AlchemyUIOpen();
        // The slots are loaded directly, because five plain pieces offered by click would be
        // stopped at the fourth.
        for (var slot = 0; slot < pieces.Count; slot++)
            Window.ListItem_AlchemyMatter[slot].SetLoadMatterItem(pieces[slot]);

        Window.SetAlchemyPoint();
        Assert.Equal((points, cost), (Window._i32AlchemyPoint, Window.GetPointCost()));
    }

    [Fact]
    public void Each_expected_result_shows_its_grades_chance_shared_among_that_grades_results()
    {
        PlayUI.AlchemyUIOpen();
        Window.LoadExpectationItem(false, [Plain, Plain, Plain, Plain, Plain], 1);

        // Two results share 50% and three share 30%, which gives 25% and 10% apiece. The same item
        // stands in all five places, so the chance goes by the place and not by the item.
        Assert.Equal(
            ["25.00%", "25.00%", "10.00%", "10.00%", "10.00%"],
            Window.ListItem_AlchemyExpectation.Select(row => row.Text_Rate.Text)
        );
        Assert.True(Window.Button_Alchemy.Interactable);

        // One missing result among the five is enough to lock the button.
        Window.LoadExpectationItem(false, [Plain, 0, Plain, Plain, Plain], 1);
        Assert.False(Window.Button_Alchemy.Interactable);

        // With alchemy index 9 in place of 1 the share is 0, and the call must not throw.
        Window.LoadExpectationItem(false, [Plain, Plain, Plain, Plain, Plain], 9);
        Assert.Equal(0, Window.Share(0));
    }

    [Fact]
    public void The_open_reply_keeps_each_matter_piece_under_its_place_and_commits_a_full_matter()
    {
        var a = Hold(Plain);
        var b = Hold(Plain, 2);
        Hub.networkProcess.AlchemyItemListProcess(
            new SP_ALCHEMY_ITEM_LIST
            {
                i32RequestType = (int)AlchemyRequest.Open,
                MatterItemList =
                [
                    new ItemInfo { u64ItemUnique = a.unique, index = Plain },
                    new ItemInfo(),
                    new ItemInfo
                    {
                        u64ItemUnique = b.unique,
                        index = Plain,
                        reinforcement = 2,
                    },
                ],
                i32ItemList = [Plain, Plain, Plain, Plain, Plain],
                iAlchemyIndex = 1,
                iAlchemyPoint = 40,
            }
        );

        // The hub keeps the place of each piece as its key, so the empty record in the middle
        // leaves out key 1, while the window closes the gap and shows a and b side by side.
        Assert.Equal([0, 2], Hub.Dic_AlchemyInvens.Keys);
        Assert.True(Window.IsOpen);
        Assert.Equal([a.unique, b.unique, 0ul, 0ul, 0ul], Window.Array_MatterItem);
        // Two pieces are not a full matter, so the window still leaves them open to change.
        Assert.False(Window.bMatterConfirmed);
        Assert.Equal("40", Window.Text_AlchemyPoint.Text);

        // A reply of type 4 brings only points here; the five expected results from the opening
        // must survive its empty list.
        Hub.networkProcess.AlchemyItemListProcess(new SP_ALCHEMY_ITEM_LIST { i32RequestType = 4, iAlchemyPoint = 7 });
        Assert.Equal("7", Window.Text_AlchemyPoint.Text);
        Assert.Equal(5, Window.List_Expectation.Count);
    }

    /// <summary>
    /// A reload and a draw whose waits a new link gave up move nothing in the window when their replies come after all:
    /// the expected results are not revealed anew, nor the item drawn, and the lock is left free.
    /// </summary>
    [Fact]
    public void Replies_to_a_reload_and_a_draw_that_the_window_gave_up_move_nothing_in_it()
    {
        var matter = Enumerable.Range(0, 5).Select(_ => Hold(Plain)).ToList();
        Hub.networkProcess.AlchemyItemListProcess(
            new SP_ALCHEMY_ITEM_LIST
            {
                i32RequestType = (int)AlchemyRequest.Open,
                MatterItemList =
                [
                    .. matter.Select(item => new ItemInfo { u64ItemUnique = item.unique, index = Plain }),
                ],
                i32ItemList = [Plain, Plain, Plain, Plain, Plain],
                iAlchemyIndex = 1,
            }
        );
        var expected = new SP_ALCHEMY_ITEM_LIST
        {
            i32RequestType = (int)AlchemyRequest.Reset,
            i32ItemList = [Plain, Plain, Plain, Plain, Plain],
            iAlchemyIndex = 1,
        };
        var drawn = new SP_ALCHEMY_ITEM { i32ItemIndex = Plain };

        // The confirmation starts the wait for a reply and on_connected gives that wait up, so the
        // reply dispatched next belongs to no request.
        Window.Confirm_Reset(true);
        Network.on_connected();
        Network.Dispatch(expected);
        Assert.False(Window.IsRevealing);
        Window.ConfirmAlchemy(true, false);
        Network.on_connected();
        Network.Dispatch(drawn);
        Assert.False(PlayUI.RandomResultUIContainer.Node.Active);
        // Giving up a wait must also free the lock, or the window would stay blocked after the new
        // link.
        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);

        // The fixture's swords have no pictures for the reveal to show.
        Game.AllowError("There is no sprite");
        // The same draw without a new link in between does show the result, which proves that the
        // silence above came from the abandoned wait and not from a reply that could never show
        // anything.
        Window.ConfirmAlchemy(true, false);
        Network.Dispatch(drawn);
        Assert.True(PlayUI.RandomResultUIContainer.Node.Active);
    }
}
