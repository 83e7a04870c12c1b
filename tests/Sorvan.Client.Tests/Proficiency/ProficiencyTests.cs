/*
 * Checks how books are chosen and fed to a skill's proficiency and how the server's answers change
 * the hub. OpenTrained sets Cleave's progress, hands out books and opens the window; tests then
 * tap cells or fill the feed list directly and read the window's preview of step, experience and
 * cost. Replies are dispatched through the network and may arrive with the window closed, so what
 * they do to the hub is checked apart from what they show. A step is worth 100 experience here,
 * and the cap is step 10 at 1000.
 */
namespace Sorvan.Client.Tests;

/// <summary>The rules of feeding books to a proficiency, and what its replies do to the hub.</summary>
public sealed class ProficiencyTests : HubTest
{
    private const int Cleave = 1;
    private const int Arrow = 2;
    private const int Whirl = 3;
    private const int Parry = 4;
    private const int PlainManual = 50;
    private const int FineManual = 51;
    private const int FourthStep = 56;

    /// <summary>
    /// Money is plentiful so that the cost holds nothing up unless a test lowers it. Cleave is held
    /// as a skill but has no proficiency slot until a test gives it one.
    /// </summary>
    public ProficiencyTests()
        : base(FixtureFolder())
    {
        Hub.mainQuest.iQuestIndex = 400;
        Hub.PlayUIManager.SetActive(true);
        Hub.strJopSkillType = "Skills";
        Hub.holdSkill[Cleave] = new SkillData { iSkillIndex = Cleave, iSkillLevel = 2 };
        Hub.money = 1_000_000;
    }

    private static SkillProficiencyUIContainer Window => Hub.PlayUIManager.SkillProficiencyUIContainer!;

    /// <summary>
    /// Progress and books go in before the window opens, so that it opens on them, and the two
    /// frames let it settle before a test taps a cell. The experience passed should fit the step,
    /// such as step 7 with 700 to 799.
    /// </summary>
    private SkillProficiencyUIContainer OpenTrained(int step, int exp, params (int Book, int Count)[] books)
    {
        Hub.dic_MyProficiency[Cleave] = new SkillProData { iStep = step, iExp = exp };
        foreach (var (book, count) in books)
            Give(book, count);
        Hub.PlayUIManager.SkillProficiencyOpen();
        Game.Frames(2);
        return Window;
    }

    /// <summary>
    /// Fails with the book's number rather than a bare null error when the list has no cell for it.
    /// </summary>
    private static ListItem_SkillProficiency Cell(int book) =>
        Window.SkillProficiencyItemContainer.CellShowing(book)
        ?? throw new InvalidOperationException($"No cell shows {book}.");

    private static stSkillProficiency Listed(int skill, int step = 0, int exp = 0) =>
        new()
        {
            i16SkillIndex = (ushort)skill,
            i16SkillStage = (ushort)step,
            i32SkillExp = exp,
        };

    /// <summary>
    /// The window's own entry for a book. Its count drops as copies are put in the feed list and
    /// comes back when they are taken out, so it is what is left, not what is owned.
    /// </summary>
    private static SkillBookData Owned(int book) =>
        Window.SkillProficiencyItemContainer.Inven_SkillBook.Single(entry => entry.iIndex == book);

    /// <summary>
    /// A plain manual gives 100, so the room of 250 takes three copies, the last one partly wasted.
    /// With two owned, the stock is the tighter limit.
    /// </summary>
    [Theory]
    [InlineData(750, 5, 3)]
    [InlineData(750, 2, 2)]
    public void The_chooser_offers_no_more_copies_than_the_room_to_the_cap_takes(int exp, int copies, int most)
    {
        OpenTrained(7, exp, (PlainManual, copies));
        Cell(PlainManual).ClickSkillBook();
        Assert.True(Window.SkillBoockSelectUIContainer.IsShown);
        Assert.Equal(most, Window.SkillBoockSelectUIContainer.m_iMaxCount);
    }

    /// <summary>
    /// The room is 50 and one copy gives 100, so there is nothing to choose and the chooser is
    /// skipped. The cell shows 0 although four copies are left, because no more can go in. The
    /// selected experience is the copy's full 100, not the 50 that fit.
    /// </summary>
    [Fact]
    public void With_room_for_less_than_one_copy_a_tap_puts_one_in_and_the_cell_reads_nought()
    {
        OpenTrained(9, 950, (PlainManual, 5));
        Cell(PlainManual).ClickSkillBook();

        Assert.False(Window.SkillBoockSelectUIContainer.IsShown);
        Assert.Equal([(PlainManual, 1)], Window.List_ExpItem.Select(book => (book.iIndex, book.iCount)));
        Assert.Equal(0, Cell(PlainManual).SkillBookData.iCount);
        Assert.True(Cell(PlainManual).Image_Check.Active);
        Assert.Equal((10, 100), (Window.iSelectStep, Window.iSelectExp));
    }

    /// <summary>
    /// The feed list holds five kinds. Books 52 to 55 are for another skill and give 10 each, the
    /// plain manual gives its full 100, which makes 140 in all.
    /// </summary>
    [Fact]
    public void A_sixth_kind_of_book_is_refused_and_a_book_for_another_skill_gives_its_lesser_experience()
    {
        OpenTrained(0, 0, (52, 1), (53, 1), (54, 1), (55, 1), (PlainManual, 1), (FineManual, 1));
        foreach (var book in new[] { 52, 53, 54, 55, PlainManual })
            Cell(book).ClickSkillBook();
        Assert.Empty(Toasts);
        Assert.Equal(4 * 10 + 100, Window.iSelectExp);

        Cell(FineManual).ClickSkillBook();
        Assert.Equal([Localized("UI.SKILL_BOOK.MESSAGE.CANT_REGISTER_OTHER")], Toasts);
        Assert.Equal(5, Window.List_ExpItem.Count);
    }

    /// <summary>
    /// The book leads to step 4. From step 2 that is a rise of two and shows in the first colour,
    /// from step 3 a rise of one in the second. At step 4 or above the book is refused, with a
    /// separate message for each case.
    /// </summary>
    [Theory]
    [InlineData(2, true, "<color=#00A5ff>")]
    [InlineData(3, true, "<color=#00ff00>")]
    [InlineData(4, false, "UI.SKILL_PROFICIENCY.MESSAGE.CANT_REGISTER_WITH_SAME_UPGRADE")]
    [InlineData(5, false, "UI.SKILL_PROFICIENCY.MESSAGE.CANT_USE_LOWEST_SKILL")]
    public void An_upgrade_book_sets_its_step_only_above_the_present_one(int step, bool isTaken, string lookOrRefusal)
    {
        OpenTrained(step, step * 100, (FourthStep, 1));
        Cell(FourthStep).ClickSkillBook();

        Assert.Equal(isTaken, Window.List_ExpItem.Count == 1);
        // The last argument is a colour when the book is taken and a message key when it is
        // refused. The bar of the new step starts empty, hence 0.
        if (isTaken)
            Assert.Equal((4, 0f, lookOrRefusal), (Window.iSelectStep, Window.fNewExp, Window.strColor));
        else
            Assert.Equal([Localized(lookOrRefusal)], Toasts);
    }

    [Fact]
    public void The_cost_adds_every_copy_and_the_feed_waits_for_coins_enough()
    {
        OpenTrained(0, 0, (PlainManual, 3), (FineManual, 2));
        Window.SetExpItemList(Owned(PlainManual), 3);
        Window.SetExpItemList(Owned(FineManual), 2);
        Assert.Equal(4_000, Window.iProficiencyCost);

        // One coin short of the cost. The window has to work out again whether feeding is allowed,
        // because money was changed behind its back.
        Hub.money = 3_999;
        Window.CostDataUpdate();
        Window.ClickSkillProficiency();
        Assert.Empty(Sent<CP_SKILL_PROFICIENCY_FEED_EXP>());
        Assert.False(Window.MayFeed);
    }

    /// <summary>
    /// The four fine manuals go first and give 400; six of the eight plain ones give the remaining
    /// 600 and reach the cap of 1000.
    /// </summary>
    [Fact]
    public void The_automatic_choice_takes_the_higher_grade_first_skips_upgrade_books_and_stops_at_the_cap()
    {
        OpenTrained(0, 0, (PlainManual, 8), (FineManual, 4), (FourthStep, 1));
        Window.bAutoRank[2].IsOn = true;
        Window.ClickAutoList();

        Assert.Equal(
            [(FineManual, 4), (PlainManual, 6)],
            Window.List_ExpItem.Select(book => (book.iIndex, book.iCount))
        );
        Assert.Equal(1000, Window.iSelectExp);
        Assert.Equal(10, Window.iSelectStep);

        // Taking a kind out gives its cell back every copy owned.
        Window.RemoveExpItemList(Window.List_ExpItem[1]);
        Assert.Equal(8, Owned(PlainManual).iCount);
        Assert.Equal(400, Window.iSelectExp);
    }

    /// <summary>
    /// Cleave already has a slot, so its update costs nothing. Arrow takes the single free point,
    /// and Whirl, which comes after it, is dropped.
    /// </summary>
    [Fact]
    public void A_list_adds_new_skills_only_while_points_are_free_and_always_updates_those_held()
    {
        Hub.dic_MyProficiency[Cleave] = new SkillProData { iStep = 1, iExp = 100 };
        Hub.iProficiencyPoint = 1;
        Network.Dispatch(
            new SP_SKILL_PROFICIENCY_INFO
            {
                stSkillProficiencyList = [Listed(Cleave, 2, 250), Listed(Arrow), Listed(Whirl)],
            }
        );

        Assert.Equal([Cleave, Arrow], Hub.dic_MyProficiency.Keys);
        Assert.Equal((2, 250), (Hub.dic_MyProficiency[Cleave].iStep, Hub.dic_MyProficiency[Cleave].iExp));
        Assert.Equal(0, Hub.iProficiencyPoint);
    }

    [Fact]
    public void The_answer_to_a_registration_opens_the_lock_and_clears_the_mark()
    {
        Hub.iProficiencyPoint = 1;
        Hub.PlayUIManager.SkillProficiencyOpen();
        Game.Frames(2);
        // Set by hand in place of a press on the lock; it makes the next list count as the answer
        // to a registration.
        Network.bSkillRegist = true;
        Network.Dispatch(new SP_SKILL_PROFICIENCY_INFO { stSkillProficiencyList = [new() { i16SkillIndex = Cleave }] });

        Assert.Equal(LockObject.STATE.Open, Window.LockObject.State);
        Assert.False(Network.bSkillRegist);
        // The opened lock stays on screen for a while before it hides, so its state is checked
        // first and its disappearance after the wait.
        Game.Wait(4);
        Assert.False(Window.LockObject.IsShown);
    }

    [Fact]
    public void A_reset_answered_after_the_window_closed_clears_only_the_skill_that_was_reset()
    {
        Hub.dic_MyProficiency[Cleave] = new SkillProData { iStep = 3, iExp = 300 };
        Hub.dic_MyProficiency[Whirl] = new SkillProData { iStep = 1, iExp = 100 };
        // The reply here names no skill, so the one noted with the request decides which entry
        // goes. The window was not opened in this test, and the reply must work without it.
        Hub.networkProcess.ResettingSkill = Cleave;
        Network.Dispatch(new SP_SKILL_PROFICIENCY_INIT());

        Assert.Equal([Whirl], Hub.dic_MyProficiency.Keys);
        // Each trained skill holds one point: three in all, less the one Whirl still holds.
        Assert.Equal(3 - 1, Hub.iProficiencyPoint);
    }

    /// <summary>
    /// From 0.45 the bar needs six tenths to pass 1, then ten more for the whole of step 2, which
    /// makes 16. From 0 one full step takes 10. With no step gained there is nothing to run
    /// through, and the result shows at once.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 1, 3, 6 + 10)]
    [InlineData(0f, 2, 3, 10)]
    [InlineData(0.3f, 2, 2, 0)]
    public void The_bar_runs_a_tenth_a_frame_through_every_step_passed_before_the_result(
        float from,
        int oldStep,
        int newStep,
        int frames
    )
    {
        OpenTrained(newStep, newStep * 100);
        // Counting runs the routine to its end, and each item it yields is one frame waited.
        var waits = Window.ProgressCo(from, 0.2f, oldStep, newStep).Count();

        Assert.Equal(frames, waits);
        Assert.True(Hub.PlayUIManager.ConfirmManager_SkillProficiency.IsShown);
    }

    [Fact]
    public void Tabs_show_the_jobs_skills_those_in_a_slot_first_and_keep_the_tables_order_across_openings()
    {
        Hub.holdSkill[Parry] = new SkillData { iSkillIndex = Parry, iSkillLevel = 1 };
        Hub.iProficiencyPoint = 0;
        Hub.PlayUIManager.SkillProficiencyOpen();
        Game.Frames(2);
        // Parry is held and Whirl is not, yet Whirl stays in front: being held does not affect the
        // order, a slot does. Arrow gets no tab.
        Assert.Equal([Cleave, Whirl, Parry], ShownTabs());
        Assert.False(Window.LockObject.UnlockButton.Interactable);

        // A slot granted while the window is open moves that tab to the front.
        Hub.dic_MyProficiency[Parry] = new SkillProData { iStep = 1, iExp = 100 };
        Window.SetSelectedTab(Parry);
        Assert.Equal([Parry, Cleave, Whirl], ShownTabs());

        Hub.PlayUIManager.AllUIOff(false);
        Hub.PlayUIManager.SkillProficiencyOpen();
        Game.Frames(2);
        Assert.Equal([Parry, Cleave, Whirl], ShownTabs());
        // Yellow marks a skill with a slot, white one that is held without a slot, grey one that
        // is not held.
        Assert.Equal(
            [new Color(1, 0.92156863f, 0.015686275f, 1), new Color(1, 1, 1, 1), new Color(0.5f, 0.5f, 0.5f, 1)],
            new[] { Parry, Cleave, Whirl }.Select(skill => Tab(skill)._Text_Tab.Color)
        );

        static ListItem_ProficiencyTab Tab(int skill) =>
            Window.skillProficiencyTabs.Single(tab => tab._SkillIndex == skill);
    }

    private static IEnumerable<int> ShownTabs() =>
        Window
            .skillProficiencyTabs.Where(tab => tab.IsShown)
            .OrderBy(tab => tab.Node.SiblingIndex)
            .Select(tab => tab._SkillIndex);

    [Fact]
    public void A_refused_reset_lets_the_next_feed_run_its_bar()
    {
        var window = OpenTrained(1, 100, (PlainManual, 2));
        // Marks a reset as under way. If the refusal left the mark standing, the next list would
        // be taken for the reset's answer and the bar would not run.
        window.bInit = true;
        Network.Dispatch(new SP_SKILL_PROFICIENCY_INIT { iResult = 5 });
        Assert.False(window.bInit);
        Assert.True(Hub.dic_MyProficiency.ContainsKey(Cleave));

        Window.SetExpItemList(Owned(PlainManual), 1);
        Network.Dispatch(new SP_SKILL_PROFICIENCY_INFO { stSkillProficiencyList = [Listed(Cleave, 2, 200)] });
        // The gain is one full step, ten frames of bar, with two to spare. Afterwards the result
        // is shown and the fed books are gone from the list.
        Game.Frames(12);
        Assert.True(Hub.PlayUIManager.ConfirmManager_SkillProficiency.IsShown);
        Assert.Empty(window.List_ExpItem);
    }

    /// <summary>
    /// Rounding would give 12.346 for the first row and 100.000 for the second. Cutting keeps
    /// 100.000 for a bar that is really full.
    /// </summary>
    [Theory]
    [InlineData(0.123456f, "12.345")]
    [InlineData(0.999999f, "99.999")]
    [InlineData(1f, "100.000")]
    public void A_percentage_is_cut_off_at_three_decimals(float fraction, string shown) =>
        Assert.Equal(shown, ProficiencySteps.Percent(fraction));
}
