/*
 * Checks how the stat lines of a form are rolled with jade, kept or dropped, and passed on to
 * another form. The constructor gives the hub three held forms, puts four lines on the boar and
 * opens the transformation window, so every test starts from there. Clicks on the panels send
 * requests, and the tests play the server by dispatching the reply, which updates the hub's hold
 * data, the result panel and the locks. Locks belong to stats, while the request carries them as
 * bits by row, so the order of the lines matters throughout.
 */
namespace Sorvan.Client.Tests;

public sealed class JadePanelTests : PlayScreenTest
{
    private const int Boar = 1;
    private const int Wolf = 2;
    private const int Goblin = 3;
    private const int Tiger = 4;
    private const int SpiritJade = 8902;
    private const int BrightJade = 8903;
    private const int HeavenJade = 8904;

    public JadePanelTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite named");
        foreach (var form in new[] { Boar, Wolf, Goblin })
            Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = form, _i32Count = 1 });
        // The entry for the boar exists only once its packet above has been dispatched. The order
        // of adding is the order of the rows, which the lock bits depend on: 10 is bit 1, 15 bit
        // 2, 55 bit 4 and 62 bit 8. Wolf and goblin stay without lines, which the succession test
        // needs.
        foreach (var (stat, value) in new[] { (10, 40), (15, 3), (55, 2), (62, 1) })
            Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Add(stat, value);
        Hub.money = 10_000;
        PlayUI.DoongapUIOpen();
    }

    private static DoongapUIContainer Window => PlayUI.DoongapUIContainer!;

    private static JadeContainer Jade => Window._JadeContainer;

    private static JadeResultContainer Result => Window.JadeResultContainer;

    private static void OpenOn(int form)
    {
        Jade.SetActive(true);
        Jade.Open(form, 0);
    }

    /// <summary>
    /// Looks the row up by stack on each call, because a refill can put another stack into the same
    /// row. First throws when no row holds the stack.
    /// </summary>
    private static ListItem_BuyeoItem RowOf(ulong unique) =>
        Jade._ListItem_BuyeoItem.First(row => row.ItemUnique == unique);

    /// <summary>
    /// Packs a line as the packets carry it, the stat in the low 16 bits and the value above them:
    /// stat 19 with value 5 is 19 + 5 * 65536 = 327699. A zero word stands for an empty slot.
    /// </summary>
    private static uint Line(int stat, int value) => (uint)stat | ((uint)value << 16);

    private static int[] Shown(IEnumerable<Jade_Stat> rows) =>
        [.. rows.Where(row => row.Node.Active).Select(row => row.iStat)];

    [Fact]
    public void Locks_follow_the_rows_at_most_three_and_every_lock_raises_the_jade_a_roll_needs()
    {
        var spirit = Give(SpiritJade, 2);
        var bright = Give(BrightJade, 5);
        OpenOn(Boar);
        Assert.Equal([10, 15, 55, 62], Shown(Jade._Jade_Stat_Before));
        Assert.Equal("+2%", Jade._Jade_Stat_Before[2].Text_Var.Text);

        Jade.ClickBuyeoItem(RowOf(bright.unique));
        // Rows 0 and 2 are locked, which gives 1 + 4 = 5.
        Jade.SetLockList(10);
        Jade.SetLockList(55);
        Assert.Equal(5, Jade.GetLockBit());
        // The second lock greys out the chosen stack, and that also clears the selection and turns
        // the roll button off.
        Assert.True(RowOf(bright.unique).ImageInActive.Active);
        Assert.Null(Jade.SelectedBuyeoItem);
        Assert.False(Jade._Button_Type1_JadeBuyeo.Interactable);

        // Two locks ask four spirit jade of a stack of two.
        Jade.ClickBuyeoItem(RowOf(spirit.unique));
        Assert.False(Jade._Button_Type1_JadeBuyeo.Interactable);
        // Calling it again for a locked stat takes the lock off. One lock is left, and the stack
        // of two is enough for it.
        Jade.SetLockList(55);
        Assert.True(Jade._Button_Type1_JadeBuyeo.Interactable);

        // Locks on 10, 15 and 55 make 1 + 2 + 4 = 7. The fourth, on 62, would make 15 and is
        // refused; the two attempts at it leave a single toast.
        Jade.SetLockList(15);
        Jade.SetLockList(55);
        Jade.SetLockList(62);
        Assert.Equal(7, Jade.GetLockBit());
        Jade._Jade_Stat_Before[3].ClickLock();
        Assert.Equal([Localized("UI.BUTYEO_STAT.LOCK_ALARM")], Toasts);
    }

    [Fact]
    public void The_chosen_jade_stays_the_stack_chosen_when_a_refill_sorts_another_into_its_row()
    {
        var spirit = Give(SpiritJade, 3);
        OpenOn(Boar);
        Jade.ClickBuyeoItem(RowOf(spirit.unique));
        // Keeps the row object itself, so that the test can see a different stack arrive in it
        // later.
        var row = Jade.SelectedBuyeoItem!;

        // Heaven jade ranks above spirit jade and takes the first row, pushing the chosen stack to
        // the second. A selection remembered by row would now roll with the wrong jade.
        Give(HeavenJade, 3);
        Jade.SetLockList(10);
        Assert.NotEqual(spirit.unique, row.ItemUnique);
        Assert.Equal(spirit.unique, Jade.SelectedBuyeoItem!.ItemUnique);
        Assert.Equal([false, true], Jade._ListItem_BuyeoItem.Take(2).Select(each => each.ImageCheck.Active));

        Jade.ClickJadeBuyeo(0);
        var roll = Assert.Single(Sent<CP_JADE_BUYEO>());
        // The request names the stack by its unique number, and lock bit 1 is the lock on the
        // first line.
        Assert.Equal((Boar, (long)spirit.unique, 1), (roll._i32DoongapIndex, roll._i64ItemUnique, roll._i32LockBit));
    }

    [Fact]
    public void Stacks_go_highest_grade_first_in_the_order_the_partition_sort_leaves_them()
    {
        var (first, second, third) = (Give(SpiritJade), Give(SpiritJade), Give(HeavenJade));
        List<ulong> stacks = [first.unique, second.unique, third.unique];
        JadeContainer.SortByGrade(stacks);
        // The two spirit stacks have equal grade and come out reversed. The sort is not stable,
        // and this order is pinned, so a stable sort such as OrderBy would fail here.
        Assert.Equal([third.unique, second.unique, first.unique], stacks);
    }

    [Fact]
    public void Coin_equal_to_the_price_is_enough_and_coin_short_of_it_turns_the_price_red()
    {
        var spirit = Give(SpiritJade);
        // With no lock set the price is 1000: this sum just covers it, and 999 below does not.
        Hub.money = 1000;
        OpenOn(Boar);
        Jade.ClickBuyeoItem(RowOf(spirit.unique));
        Assert.True(Jade._Button_Type1_JadeBuyeo.Interactable);

        Hub.money = 999;
        // Setting the money directly does not redraw the panel, so the update is called by hand.
        Jade.ItemUpdate();
        Assert.False(Jade._Button_Type1_JadeBuyeo.Interactable);
        Assert.Equal(new Color(1, 0, 0, 1), Jade._Text_Cost.Color);
    }

    [Fact]
    public void A_kept_roll_skips_empty_slots_keeps_the_first_of_a_repeated_stat_and_the_locks_of_lines_that_survive()
    {
        var spirit = Give(SpiritJade, 8);
        OpenOn(Boar);
        Jade.ClickBuyeoItem(RowOf(spirit.unique));
        Jade.SetLockList(10);
        Jade.SetLockList(15);
        Jade.ClickJadeBuyeo(0);

        // One line survives, one slot is empty and stat 19 comes twice. The result panel still
        // shows both lines of stat 19, but the hold data has one value per stat, so applying keeps
        // 5 and ignores 9.
        uint[] rolled = [Line(10, 40), 0, Line(19, 5), Line(19, 9)];
        Network.Dispatch(new SP_JADE_BUYEO { _i32DoongapIndex = Boar, _ui32JadeInfos = rolled });
        Assert.True(Result._IsJadeState);
        Assert.Equal([true, false, true, true], Result._Jade_Stat_After.Select(row => row.Node.Active));

        // Type 1 is the reply that stores the roll; type 2, in the next test, leaves the lines
        // alone.
        Network.Dispatch(
            new SP_APPLY_JADE_BUYEO
            {
                _i32Type = 1,
                _i32DoongapIndex = Boar,
                _ui32JadeInfos = rolled,
            }
        );
        Assert.False(Result.IsShown);
        Assert.Equal(
            [(10, 40), (19, 5)],
            Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Select(pair => (pair.Key, pair.Value))
        );
        Assert.Equal([10, 19], Shown(Jade._Jade_Stat_Before));
        // Stat 15 was locked but is gone after the roll, so its lock must go as well. A lock left
        // behind would count towards the three and the jade needed.
        Assert.Equal([10], Jade.StatLockDic.Where(pair => pair.Value).Select(pair => pair.Key));
        Assert.Equal(1, Jade.GetLockBit());
    }

    [Fact]
    public void A_dropped_roll_leaves_the_lines_and_an_unanswered_one_asks_before_it_goes()
    {
        OpenOn(Boar);
        Result.SetActive(true);
        Result.Open(Boar, 0);
        Network.Dispatch(new SP_JADE_BUYEO { _i32DoongapIndex = Boar, _ui32JadeInfos = [Line(19, 5), 0, 0, 0] });
        // With a roll still undecided, Close does not close but raises the question; confirming it
        // sends type 3.
        Result.Close();
        Assert.True(Result.IsShown);
        Assert.Contains(
            Localized("UI.SINSUNG.CONFIRM.EXIT_NO_APPLY"),
            Dialog.Node.AllBelow<Label>().Where(label => label.IsShown).Select(label => label.Text)
        );
        Dialog.ClickConfirm();
        Assert.Equal([3], Sent<CP_APPLY_JADE_BUYEO>().Select(sent => sent._i32Type));

        // The reply holds four empty slots. Storing them would wipe the boar's lines, so type 2
        // must not write them.
        Network.Dispatch(
            new SP_APPLY_JADE_BUYEO
            {
                _i32Type = 2,
                _i32DoongapIndex = Boar,
                _ui32JadeInfos = new uint[4],
            }
        );
        Assert.False(Result.IsShown);
        Assert.Equal([10, 15, 55, 62], Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Keys);
    }

    [Fact]
    public void Succession_lists_every_other_held_form_event_grade_first_and_needs_a_line_to_pass()
    {
        var succession = Window.DoongapSuccessionContainer;
        // The tiger is not held yet, so opening on it shows nothing.
        succession.Open(Tiger, 0);
        Assert.False(succession.IsShown);
        Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Tiger, _i32Count = 1 });

        // The form selected in the list becomes the one that gives its lines away, so it has to be
        // set before succession opens. It is then missing from the candidates.
        Window.DoongapList.SetList(DoongapMainTab.Doongap, (int)enum_RankTab.All, Boar);
        Window.DoonGapSucessionOpen();
        Assert.True(succession.IsShown);
        Assert.Equal(
            [Tiger, Goblin, Wolf],
            succession.DoongapSuccessionList._DoonGapInfoList.Select(candidate => candidate._Index)
        );
        // Until a target is chosen, the rows on its side show a dash.
        Assert.Equal(
            [("+40", "-"), ("+3", "-"), ("+2%", "-"), ("+1%", "-")],
            succession.Jade_Stat_Before.Zip(
                succession.Jade_Stat_After,
                (from, to) => (from.Text_Var.Text, to.Text_Var.Text)
            )
        );
        succession.SetDoongapIcon(Wolf, succession.Node);
        Assert.True(succession.Button_Type1_JadeBuyeo.Interactable);

        Window.DoongapList.SetList(DoongapMainTab.Doongap, (int)enum_RankTab.All, Wolf);
        Window.DoonGapSucessionOpen();
        // The roles are swapped here: the wolf has no lines to give, so the button stays off.
        succession.SetDoongapIcon(Boar, succession.Node);
        Assert.False(succession.Button_Type1_JadeBuyeo.Interactable);
        // Calls the handler past the disabled button. Passing on an empty set would erase the
        // boar's lines, so the handler has to hold back by itself.
        succession.ClickConfirm();
        Dialog.ClickConfirm();
        Assert.Equal([10, 15, 55, 62], Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Keys);
        Assert.Empty(Hub.dicDoongap_HoldData[Wolf].dic_JadeStat);
    }
}
