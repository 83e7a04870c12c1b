/*
 * Runs one set of cases against three redraw tabs, eight stones, beasts and forms, through a table
 * of delegates so that no test names a panel directly. A test sets the rubies, then Chosen opens
 * the tab, dispatches a list reply and taps the first row, after which the test taps buttons and
 * checks labels, boxes, toasts and sent requests. The rubies come first because the buttons are
 * judged as the entry is chosen. Where the kinds word or count something differently, the
 * difference sits in the table or in the case rows, not in branches inside the tests.
 */
namespace Sorvan.Client.Tests;

/// <summary>
/// The keep-and-change flow that the redraw tabs of eight stones, beasts and forms share, played through each tab in
/// its own window: one table of cases over the three kinds, and the differences that each kind words its own way.
/// </summary>
public sealed class RedrawFlowTests : PlayScreenTest
{
    /// <summary>
    /// The ids that tell rows apart. They must differ from each other and from zero, because the
    /// bundle test drops zeros from the sent array before comparing.
    /// </summary>
    private const int Fresh = 11;
    private const int Other = 12;

    /// <summary>
    /// The allowance is made in the constructor, so it is in force before any test opens a window.
    /// </summary>
    public RedrawFlowTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite named");

    /// <summary>What a test does with one kind's tab, each in the words of that kind's panel.</summary>
    private sealed record Kind(
        int Type,
        int Piece,
        int Lone,
        Action Open,
        Func<int, IRedrawRow?> Row,
        Func<Button> Change,
        Func<Button> Keep,
        Func<Label> Cost,
        Func<Label> Count,
        Func<Node> ChangeBox,
        Func<Label> ChangeCost,
        Func<List<int>> Ticked,
        Action TapChange,
        Action TapKeep,
        Action<bool> AnswerChange,
        Action TapBundle,
        RedrawWords Words
    );

    /// <summary>
    /// These three properties look the panel up on each read, so they follow the current play
    /// screen. The container is declared nullable, so read them only after the kind's Open has run.
    /// </summary>
    private static EightStoneRedrawCon Stones => PlayUI.EightStoneUIContainer!.m_RedrawCon;
    private static SinSuConfirmation Beasts => PlayUI.SinSuUIContainer!.m_SinSuConfirmation;
    private static DoongapConfirmationCon Forms => PlayUI.DoongapUIContainer!.DoongapConfirmationCon;

    /// <summary>
    /// Built once and shared by all the tests, so it holds delegates rather than buttons and
    /// labels: each call finds the control in the window of the running test. Piece is a piece that
    /// can change, while Lone is alone in its group and so cannot. To cover another kind, add an
    /// entry here and its case rows.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["stones"] = new(
            EightStoneRedrawCon.EightStones,
            Piece: 1,
            Lone: 3,
            () =>
            {
                // The window is opened first, because the next line reads its container without a
                // null check.
                PlayUI.EightStoneUIOpen();
                PlayUI.EightStoneUIContainer!.ClickTab(EightStoneUIContainer.ConfirmTab);
            },
            unique => Stones.List.GetItem(unique),
            () => Stones.Button_Change,
            () => Stones.Button_Confirm,
            () => Stones.Text_ESChangeCost,
            () => Stones.Text_ESRemainCount,
            () => Stones.ConfirmContainer,
            () => Stones.m_Text_ConfirmESChangeCost,
            () => Stones.List_BundleRedrawList,
            () => Stones.ClickChange(),
            () => Stones.ClickConfirm(),
            yes => Stones.ClickRedrawConfirmation(yes),
            () => Stones.ClickSetBundleRedrawState(),
            EightStoneRedrawCon.Words
        ),
        ["beasts"] = new(
            SinSuConfirmation.DivineBeasts,
            Piece: 4,
            Lone: 3,
            () =>
            {
                PlayUI.SinSuUIOpen();
                PlayUI.SinSuUIContainer!.ClickMainTab((int)SinSuMainTab.Confirmation);
            },
            unique => Beasts.Sinsulist.GetItem(unique),
            () => Beasts.m_Button_Change,
            () => Beasts.m_Button_Confirm,
            () => Beasts.m_Text_SinSuChangeCost,
            () => Beasts.m_Text_SinSuRemainCount,
            () => Beasts.m_ConfirmContainer,
            () => Beasts.m_Text_ConfirmSinSuCost,
            () => Beasts.List_BundleRedrawList,
            () => Beasts.ClickChange(),
            () => Beasts.ClickConfirm(),
            yes => Beasts.ClickRedrawConfirmation(yes),
            () => Beasts.ClickSetBundleRedrawState(),
            SinSuConfirmation.Words
        ),
        ["forms"] = new(
            DoongapConfirmationCon.Forms,
            Piece: 3,
            Lone: 1,
            () =>
            {
                PlayUI.DoongapUIOpen();
                PlayUI.DoongapUIContainer!.ClickMainTab(DoongapMainTab.Confirmation);
            },
            unique => Forms._DoongapConfirmationList.GetItem(unique),
            () => Forms._Button_Change,
            () => Forms._Button_Confirm,
            () => Forms._Text_DoongapChangeCost,
            () => Forms._Text_DoongapRemainCount,
            () => Forms._ConfirmContainer,
            () => Forms._Text_ConfirmDoongapCost,
            () => Forms.List_BundleRedrawList,
            () => Forms.ClickChange(),
            () => Forms.ClickConfirm(),
            yes => Forms.ClickRedrawConfirmation(yes),
            () => Forms.ClickSetBundleRedrawState(),
            DoongapConfirmationCon.Words
        ),
    };

    /// <summary>
    /// Server time in whole seconds, the unit in which an entry's deadline is given.
    /// </summary>
    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    /// <summary>
    /// Builds a list entry whose deadline lies the given seconds from now. The default is three
    /// days, 259,200 seconds, far enough not to pass during a test; -5 gives an entry that ran out
    /// five seconds ago.
    /// </summary>
    private static STRUCT_REDRAWINFO Entry(int unique, int piece, int draws = 0, int seconds = 3 * 86_400) =>
        new()
        {
            iIndex = unique,
            iItemIndex = piece,
            iDrawCount = draws,
            iTimestamp = Now + seconds,
            iNew = 1,
        };

    /// <summary>Opens the kind's tab, answers its first page with these entries, and chooses the first of them.</summary>
    private Kind Chosen(string name, params STRUCT_REDRAWINFO[] entries)
    {
        // The order matters: the window must be open to take the reply, and the reply must be in
        // before a row can be tapped. At least one entry is required, since the first is chosen by
        // index.
        var kind = Kinds[name];
        kind.Open();
        Network.Dispatch(
            new SP_REDRAWLIST
            {
                iType = kind.Type,
                iCount = entries.Length,
                stRedrawList = entries,
            }
        );
        Tap(kind, entries[0].iIndex);
        return kind;
    }

    /// <summary>
    /// Row gives null when the list has no such entry; the exception then names the missing id.
    /// </summary>
    private static void Tap(Kind kind, int unique) =>
        (kind.Row(unique) ?? throw new InvalidOperationException($"No row shows {unique}.")).ClickListItem();

    /// <summary>
    /// Reads back the single-entry requests as tuples, in which action 1 is a paid change and 0 a
    /// keep. Bundles go out as another packet and do not appear here.
    /// </summary>
    private List<(int Action, int Type, int Unique)> Redraws() =>
        [.. Sent<CP_REDRAW>().Select(request => (request.iActionType, request.iType, request.iRedrawUnique))];

    /// <summary>
    /// What the count label should say. It is kept apart from whether the button works, because the
    /// two can disagree: an entry alone in its group still counts its changes, yet cannot use them.
    /// </summary>
    public enum Offer
    {
        Left,
        Bonus,
        None,
    }

    [Theory]
    // A paid change with the rubies for it; one ruby short it stays, its count of changes kept.
    [InlineData("stones", 0, 100, false, 60, true, Offer.Left)]
    [InlineData("beasts", 0, 100, false, 60, true, Offer.Left)]
    [InlineData("forms", 0, 100, false, 60, true, Offer.Left)]
    [InlineData("stones", 0, 99, false, 60, false, Offer.Left)]
    [InlineData("beasts", 0, 99, false, 60, false, Offer.Left)]
    [InlineData("forms", 0, 99, false, 60, false, Offer.Left)]
    // The bonus change after the fifth, for its own price; short of it, the eight stones count no change left.
    [InlineData("stones", 5, 500, false, 60, true, Offer.Bonus)]
    [InlineData("beasts", 5, 500, false, 60, true, Offer.Bonus)]
    [InlineData("forms", 5, 500, false, 60, true, Offer.Bonus)]
    [InlineData("stones", 5, 499, false, 60, false, Offer.None)]
    [InlineData("beasts", 5, 499, false, 60, false, Offer.Left)]
    [InlineData("forms", 5, 499, false, 60, false, Offer.Left)]
    // Spent, alone in its group, or past its deadline: no change, whatever the rubies.
    [InlineData("stones", 6, 5000, false, 60, false, Offer.None)]
    [InlineData("beasts", 6, 5000, false, 60, false, Offer.None)]
    [InlineData("forms", 6, 5000, false, 60, false, Offer.None)]
    [InlineData("stones", 0, 5000, true, 60, false, Offer.Left)]
    [InlineData("beasts", 0, 5000, true, 60, false, Offer.Left)]
    [InlineData("forms", 0, 5000, true, 60, false, Offer.Left)]
    [InlineData("stones", 0, 5000, false, -5, false, Offer.None)]
    [InlineData("beasts", 0, 5000, false, -5, false, Offer.None)]
    [InlineData("forms", 0, 5000, false, -5, false, Offer.None)]
    public void A_chosen_entry_may_change_only_in_time_in_a_group_of_two_and_for_the_rubies_of_its_next_change(
        string name,
        int draws,
        int rubies,
        bool lone,
        int seconds,
        bool changeable,
        Offer offer
    )
    {
        // Set before the entry is chosen, so that the first drawing of the button and labels
        // already sees this balance.
        Hub.rubies = rubies;
        var pieces = Kinds[name];
        var kind = Chosen(name, Entry(Fresh, lone ? pieces.Lone : pieces.Piece, draws, seconds));

        // Only the change depends on rubies, group and deadline. Keeping stays possible in every
        // case, even for a spent or expired entry.
        Assert.Equal(changeable, kind.Change().Interactable);
        Assert.True(kind.Keep().Interactable);
        // The price starts at 100 and doubles with each change made, so the fifth, at four draws,
        // costs 1,600. The bonus change has its own price of 500, and after it the label says
        // there is no change. Rubies and deadline play no part: an expired entry with no draws
        // still shows 100.
        var cost = draws switch
        {
            < 5 => new[] { "100", "200", "400", "800", "1,600" }[draws],
            5 => "500",
            _ => Localized(kind.Words.NoChange),
        };
        Assert.Equal(cost, kind.Cost().Text);
        // Five paid changes are counted down, so two draws would leave 3. Beasts and forms that
        // are one ruby short of the bonus take the first branch with five draws and show 0, where
        // the stones use their wording for none left.
        var count = offer switch
        {
            Offer.Left => Localized(kind.Words.ChangesLeft).Replace("$", $"{5 - draws}"),
            Offer.Bonus => Localized("UI.REDRAW_BONUS.CAN_BONUS_COUNT").Replace("$", "1"),
            _ => Localized(kind.Words.NoChangesLeft),
        };
        Assert.Equal(count, kind.Count().Text);
    }

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    public void A_paid_change_asks_its_price_in_the_box_and_a_yes_sends_it_while_a_no_sends_nothing(string name)
    {
        // Enough for the third change, which costs 400 after two draws.
        Hub.rubies = 1000;
        var kind = Chosen(name, Entry(Fresh, Kinds[name].Piece, draws: 2));

        kind.TapChange();
        Assert.True(kind.ChangeBox().Active);
        Assert.Equal("400", kind.ChangeCost().Text);
        kind.AnswerChange(false);
        Assert.False(kind.ChangeBox().Active);
        Assert.Empty(Redraws());

        // The second round starts from a closed box, which shows that a no leaves the entry chosen
        // and changeable. The final check expects exactly one request, the one from the yes.
        kind.TapChange();
        kind.AnswerChange(true);
        Assert.False(kind.ChangeBox().Active);
        Assert.Equal([(1, kind.Type, Fresh)], Redraws());
    }

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    public void The_bonus_change_opens_the_bonus_window_for_the_entry_instead_of_the_box(string name)
    {
        // Covers the bonus price of 500, so the tap is not stopped for lack of rubies.
        Hub.rubies = 1000;
        var kind = Chosen(name, Entry(Fresh, Kinds[name].Piece, draws: 5));

        kind.TapChange();

        Assert.False(kind.ChangeBox().Active);
        Assert.True(PlayUI.RedrawBonusUIContainer.IsOpen);
        // The bonus window must carry both the kind and the entry, since an id alone does not say
        // which tab it came from. Nothing is sent by opening it.
        Assert.Equal((kind.Type, Fresh), (PlayUI.RedrawBonusUIContainer.iType, PlayUI.RedrawBonusUIContainer.iUnique));
        Assert.Empty(Redraws());
    }

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    public void Keeping_asks_with_the_pieces_name_and_a_yes_sends_the_keep(string name)
    {
        var kind = Chosen(name, Entry(Fresh, Kinds[name].Piece));

        // The tap only asks; the confirm sends. One request with action 0 is expected, so a keep
        // that went out twice would fail.
        kind.TapKeep();
        Assert.True(Dialog.IsOpen);
        Dialog.ClickConfirm();

        Assert.Equal([(0, kind.Type, Fresh)], Redraws());
    }

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    public void In_bundle_mode_rows_are_ticked_in_turn_kept_together_and_changing_is_refused(string name)
    {
        Hub.rubies = 1000;
        var kind = Chosen(name, Entry(Fresh, Kinds[name].Piece), Entry(Other, Kinds[name].Piece));
        // Outside bundle mode a keep asks about the chosen entry. Cancelling must send nothing,
        // which the check for no single redraws near the end also covers.
        kind.TapKeep();
        Dialog.ClickCancel();

        kind.TapBundle();
        // Nothing is ticked yet, so no dialog opens: the entry chosen before bundle mode does not
        // count as a tick.
        kind.TapKeep();
        Assert.False(Dialog.IsOpen);
        Tap(kind, Other);
        Tap(kind, Fresh);
        Assert.Equal([Other, Fresh], kind.Ticked());
        // Ticks keep the order of tapping. From Other, Fresh, one tap on Other takes it out and
        // leaves Fresh; the next adds it at the end, giving Fresh, Other.
        Tap(kind, Other);
        Tap(kind, Other);
        Assert.Equal([Fresh, Other], kind.Ticked());

        // The rubies would cover a change, so the refusal comes from bundle mode alone.
        kind.TapChange();
        Assert.Equal(Localized("SYSTEM.MESSAGE.REDRAWING_BUNDLE"), Toasts[^1]);
        Assert.False(kind.ChangeBox().Active);

        kind.TapKeep();
        Dialog.ClickConfirm();
        var bundle = Assert.Single(Sent<CP_REDRAW_BUNDLE_LIST>());
        Assert.Equal(kind.Type, bundle.i32Type);
        // Unused places in the sent array hold zero, so they are dropped before the ids are
        // compared, in the order they were ticked.
        Assert.Equal([Fresh, Other], bundle.i32Index.Where(unique => unique != 0));
        Assert.Empty(Redraws());

        // Leaving bundle mode clears the ticks, so a later bundle starts empty.
        kind.TapBundle();
        Assert.Empty(kind.Ticked());
    }

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    public void A_tick_past_the_forty_that_can_be_kept_at_once_is_refused(string name)
    {
        var kind = Chosen(name, Entry(Fresh, Kinds[name].Piece));
        kind.TapBundle();
        // Fills the tab's own list directly, which works only while Ticked returns the live list
        // and not a copy. The ids run from 1,000 to 1,039, clear of Fresh, so the tap below is a
        // new tick and not the removal of one.
        kind.Ticked().AddRange(Enumerable.Range(1_000, DEFINE.REDRAW_BUNDLE_LIST_LENGTH));

        Tap(kind, Fresh);

        Assert.DoesNotContain(Fresh, kind.Ticked());
        Assert.Equal(DEFINE.REDRAW_BUNDLE_LIST_LENGTH, kind.Ticked().Count);
        Assert.Equal(Localized("SYSTEM.MESSAGE.CAN_REDRAW_MAX_BUNDLE_LIST.VALUE", 40), Toasts[^1]);
        // The comparison above would also hold if the text left the number out, so this checks
        // that the player really sees it.
        Assert.Contains("40", Toasts[^1]);
    }

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    public void The_deadline_passing_while_chosen_ends_the_change_and_drops_the_box(string name)
    {
        // The deadline must be far enough off for the box to open, yet short enough to wait out.
        Hub.rubies = 1000;
        var kind = Chosen(name, Entry(Fresh, Kinds[name].Piece, seconds: 2));
        kind.TapChange();
        Assert.True(kind.ChangeBox().Active);

        // Passes the two-second deadline by more than a second, so the tab has time to notice
        // without another tap.
        Game.Wait(3.2f);

        Assert.False(kind.Change().Interactable);
        Assert.False(kind.ChangeBox().Active);
    }
}
