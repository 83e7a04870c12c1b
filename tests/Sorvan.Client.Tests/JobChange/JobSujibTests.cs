/*
 * Two sets of moves matter here: Step.Dic_ChangeSujibIndex is the working copy that Select edits,
 * and Flow.Dic_ChangeSujibIndex is the saved one that the last page shows and prices. Complete
 * copies the first into the second after a dialog, and entering the step again restores the
 * working copy from what was saved. The constructor registers collections and entries in Hub,
 * opens the window for job 2 and goes to the step, so tests begin with the list filled and no
 * moves.
 */
namespace Sorvan.Client.Tests;

/// <summary>The collection step of the job change, over the collections of <c>Fixture/</c>.</summary>
public sealed class JobSujibTests : PlayScreenTest
{
    private const short OldBlades = 41;
    private const short HuntingBows = 42;
    private const short FletchersRack = 43;
    private const short KeptQuivers = 44;
    private const short OldSpears = 45;
    private const short LongBows = 46;
    private const short OldCharms = 48;
    /// <summary>
    /// The price belongs to the collection given up, not to its target, so pointing OldBlades at
    /// another target still costs 6.
    /// </summary>
    private const int BladesPrice = 6;
    private const int SpearsPrice = 4;

    /// <summary>
    /// The attained collections must be in Hub before the window opens, since the step builds its
    /// list from them. The frames after each change let the rows be laid out.
    /// </summary>
    public JobSujibTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite");
        Hub.listSuJibAttain.AddRange([OldBlades, KeptQuivers, OldSpears, 47, OldCharms]);
        Hub.listSuJibAttain_Item.AddRange([1, 2, 10, 11, 13, 14]);
        PlayUI.JobChangeUIOpen(2, usedItem: 99);
        Game.Frames(2);
        Flow.ClickTab((int)JobChangeUIContainer.STATE.Sujib);
        Game.Frames(2);
    }

    private static JobChangeUIContainer Flow => PlayUI._JobChangeUIContainer!;
    private static JobSujibContainer Step => Flow._JobSujibContainer;

    /// <summary>
    /// Waits a frame so that the list has built its rows, and throws if the collection is not
    /// listed.
    /// </summary>
    private ListItem_SujibChange Own(short collection)
    {
        Game.Frames(1);
        return Step
            .List.BaseItems.Select(row => row.Get<ListItem_SujibChange>())
            .First(row => row.iSujibIndex == collection);
    }

    private static ListItem_SujibChange Target(short collection) =>
        Step.ListItem_ChangeSujib.First(row => row.Node.Active && row.iSujibIndex == collection);

    /// <summary>
    /// The order is fixed: picking the own collection fills the targets, a target can then be
    /// chosen, and Select commits. Repeating the same pair removes the move again.
    /// </summary>
    private void Choose(short own, short target)
    {
        Step.SetChangeSujibUI(own, Own(own));
        Step.SetChangeSujibIndex(target, Target(target));
        Step.ClickSujibSelect();
    }

    private static (short, short)[] Moves(IEnumerable<KeyValuePair<short, short>> moves) =>
        [.. moves.Select(move => (move.Key, move.Value))];

    [Fact]
    public void Only_own_complete_collections_with_a_row_are_listed_and_an_inner_tab_lists_its_own()
    {
        // Five collections are attained but two are listed: OldCharms sits behind the inner tab
        // opened below, and KeptQuivers is a target for this job rather than something to give up.
        Assert.Equal([OldBlades, OldSpears], Step.SujibList.Select(row => (short)row.iSuJib_Index));

        Step.ClickTab(0);
        Assert.True(Step.InnerTabContainer.Active);
        Assert.Equal([true, true, false], Step.InnerTabs.Take(3).Select(tab => tab.Node.Active));
        Step.SetChangeSujibUI(OldBlades, Own(OldBlades));
        Step.ClickInnerTab(1);

        Assert.Equal([OldCharms], Step.SujibList.Select(row => (short)row.iSuJib_Index));
        Assert.False(Step.InnerTabContainer.Active);
        Assert.EndsWith($"<size=22>({Step.InnerTabs[1].ButtonText.Text})</size>", Step.Tabs[0].ButtonText.Text);
        // Changing the inner tab clears the current pick and its target, while iMySelectSujibIndex
        // still remembers OldBlades.
        Assert.Equal((0, 0, OldBlades), (Step.iMySujibIndex, Step.iWantChangeSujibIndex, Step.iMySelectSujibIndex));
        Assert.False(Step.Button_Select.Usable());
        Assert.All(Step.ListItem_ChangeSujib, row => Assert.False(row.Node.Active));

        // A list of entries left open does not wait for the player's return to the step.
        Step.ClickTab(0);
        Flow.ClickTab((int)JobChangeUIContainer.STATE.Skill);
        Flow.ClickTab((int)JobChangeUIContainer.STATE.Sujib);
        Assert.False(Step.InnerTabContainer.Active);
    }

    [Fact]
    public void Another_book_lists_its_complete_collections_not_those_whose_number_is_that_of_a_registered_entry()
    {
        Hub.listSuJibAttain.Add(49);
        // 50 is registered as an entry, not as an attained collection, so it must not show up in
        // the list beside 49.
        Hub.listSuJibAttain_Item.AddRange([15, 50]);
        Step._iMainTab = 1;
        Step.Open();
        Step.ClickTab(3);

        Assert.Equal([49], Step.SujibList.Select(row => row.iSuJib_Index));
        // ClickTab takes a TabID and not a position: in this book the first button carries 3.
        Assert.Equal((3, true), (Step.Tabs[0].TabID, Step.Tabs[0].IsOn));
        Assert.False(Step.InnerTabContainer.Active);
    }

    [Fact]
    public void A_picked_collection_shows_its_targets_marked_and_a_row_of_five_is_the_tall_one()
    {
        Step.SetChangeSujibUI(OldBlades, Own(OldBlades));

        Assert.Equal(
            [(HuntingBows, false, ""), (FletchersRack, false, ""), (LongBows, false, "")],
            Step.ListItem_ChangeSujib.Where(row => row.Node.Active)
                .Select(row => ((short)row.iSujibIndex, row.Complete, row.CompleteText))
        );
        Assert.Equal(
            (488f, 175f, 250f),
            (Target(HuntingBows)._RectTr.X, Target(HuntingBows)._RectTr.Y, Target(FletchersRack)._RectTr.Y)
        );
        // The name is wrapped in markup, so the slice drops everything up to the first closing
        // bracket and the last eight characters.
        Assert.Equal("Hunting Bows", Target(HuntingBows).Name[(Target(HuntingBows).Name.IndexOf('>') + 1)..^8]);

        Step.SetChangeSujibUI(OldSpears, Own(OldSpears));
        Assert.Equal(
            (true, Localized("UI.JOB_CHANGE.SUJIB.COMPLETE")),
            (Target(KeptQuivers).Complete, Target(KeptQuivers).CompleteText)
        );
    }

    [Fact]
    public void Select_adds_a_move_changes_it_in_its_place_and_a_second_select_of_the_same_target_undoes_it()
    {
        Choose(OldBlades, FletchersRack);
        Choose(OldSpears, HuntingBows);
        Assert.Equal([(OldBlades, FletchersRack), (OldSpears, HuntingBows)], Moves(Step.Dic_ChangeSujibIndex));
        Assert.Equal((BladesPrice + SpearsPrice).ToString(), Step.CostText);

        // Choosing another target for OldBlades replaces the value under the same key, so the move
        // keeps its place before OldSpears in the result list.
        Choose(OldBlades, LongBows);
        Assert.Equal([(OldBlades, LongBows), (OldSpears, HuntingBows)], Moves(Step.Dic_ChangeSujibIndex));
        Assert.Equal(
            [OldBlades, OldSpears],
            Step._JobSujibResultContainer.List_ChangeJobList.Select(move => move.i16SourIndex)
        );
        Assert.Contains("Long Bows", Step._JobSujibResultContainer.List.Rows[0].NextText);

        // A collection that has a move comes back with its target chosen; Select then takes the move away.
        Step.SetChangeSujibUI(OldSpears, Own(OldSpears));
        Assert.Equal((int)HuntingBows, Step.iWantChangeSujibIndex);
        Assert.True(Step.Button_Select.Usable());
        Step.ClickSujibSelect();
        Assert.Equal([(OldBlades, LongBows)], Moves(Step.Dic_ChangeSujibIndex));
        Assert.Equal(BladesPrice.ToString(), Step.CostText);
    }

    [Fact]
    public void A_target_that_is_complete_or_that_another_move_takes_is_marked_and_refused()
    {
        Choose(OldBlades, HuntingBows);
        Step.SetChangeSujibUI(OldSpears, Own(OldSpears));
        Assert.Equal(Localized("UI.JOB_CHANGE.SUJIB.CANT_SELECT"), Target(HuntingBows).CompleteText);

        // Both attempts leave the one move as it was and give one toast each, first for the target
        // already taken by OldBlades, then for the one already complete.
        Step.SetChangeSujibIndex(HuntingBows, Target(HuntingBows));
        Step.ClickSujibSelect();
        Step.SetChangeSujibIndex(KeptQuivers, Target(KeptQuivers));
        Step.ClickSujibSelect();

        Assert.Equal([(OldBlades, HuntingBows)], Moves(Step.Dic_ChangeSujibIndex));
        Assert.Equal(
            [Localized("SYSTEM.JOB_CHANGE.SUJIB.TARGET_TAKEN"), Localized("SYSTEM.JOB_CHANGE.SUJIB.TARGET_COMPLETE")],
            Toasts
        );
    }

    [Fact]
    public void Complete_saves_the_moves_for_the_last_page_and_coming_back_shows_only_what_was_saved()
    {
        Choose(OldBlades, FletchersRack);
        Step.ClickSelectComplete();
        Dialog.ClickConfirm();

        Assert.Equal(JobChangeUIContainer.STATE.Confirm, Flow._CurrentTab);
        Assert.Equal([(OldBlades, FletchersRack)], Moves(Flow.Dic_ChangeSujibIndex));
        var block = Game.Find<ListItem_SujibChangeList>();
        Assert.Equal((1, BladesPrice.ToString()), (block._PrevSujibList.Count, block.CostText));
        Assert.Equal(BladesPrice, Flow._JobConfirmContainer._TotalCost);
        Game.Frames(1);
        var line = block.List.BaseItems.Select(row => row.Get<ListItem_SujibConfirm>()).First(row => row.Node.Active);
        Assert.Equal((690f, 175f), (line.ChangeSujib._RectTr.X, line.Node.Size.Y));

        // The last page only shows the moves: its collections are no controls that would pick in the step behind it.
        Game.Hover(line.Node);
        Assert.False(Game.CanTap(line.SelectSujib.Node) || Game.CanTap(line.ChangeSujib.Node));

        // The second move is chosen but never saved, so clicking the tab again loses it and only
        // the saved one, with its price of 6, comes back.
        Flow.ClickTab((int)JobChangeUIContainer.STATE.Sujib);
        Choose(OldSpears, HuntingBows);
        Flow.ClickTab((int)JobChangeUIContainer.STATE.Sujib);
        Assert.Equal([(OldBlades, FletchersRack)], Moves(Step.Dic_ChangeSujibIndex));
        Assert.Equal(BladesPrice.ToString(), Step.CostText);

        // With every saved move undone, Complete still saves: the last page then moves nothing.
        Choose(OldBlades, FletchersRack);
        Assert.True(Step.Button_SelectComplete.Usable());
        Step.ClickSelectComplete();
        Dialog.ClickConfirm();
        Assert.Empty(Flow.Dic_ChangeSujibIndex);
    }

    [Fact]
    public void At_the_most_moves_select_changes_nothing_and_offers_to_save_them()
    {
        // Fills the working copy directly up to the limit with numbers away from the collections
        // used in these tests, so OldBlades would be one move too many.
        for (short own = 1000; own < 1000 + JobSujibContainer.MostMoves; own++)
            Step.Dic_ChangeSujibIndex[own] = (short)(own + 1000);
        Step.SetChangeSujibUI(OldBlades, Own(OldBlades));
        Step.SetChangeSujibIndex(HuntingBows, Target(HuntingBows));

        Step.ClickSujibSelect();
        Assert.False(Step.Dic_ChangeSujibIndex.ContainsKey(OldBlades));
        Assert.True(Dialog.Node.Active);
        // Confirming saves the moves already made and goes to the last page; the refused one is
        // not among them.
        Dialog.ClickConfirm();

        Assert.Equal(JobSujibContainer.MostMoves, Flow.Dic_ChangeSujibIndex.Count);
        Assert.Equal(JobChangeUIContainer.STATE.Confirm, Flow._CurrentTab);
    }
}
