/*
 * Checks relic data from the server reply to the screen: the lists and pushes that fill the Hub,
 * the offering panel, and the constellation effect. The first tests call Hub.networkProcess and
 * read the Hub's dictionaries. The panel tests fill those dictionaries with Hold() and then
 * activate the panel, which is created inactive. They put tributes into its four places and read
 * Slots and ShownRows. The last tests make the effect from its template and pass it words of
 * completion flags.
 */
namespace Sorvan.Client.Tests;

public sealed class RelicTests : PlayScreenTest
{
    private const int Plain = 1;
    private const int Blue = 2;
    private const int Rare = 3;
    private const int Teal = 4;
    private const int Grey = 5;
    private const int Dull = 6;

    /// <summary>Listed in the offerings' table, but its item is not in the item table.</summary>
    private const int NoItem = 9;

    /// <summary>
    /// Created inactive, so that each test can set the holdings first and have the rows built on
    /// activation.
    /// </summary>
    private readonly RelicOblationCon _panel;

    public RelicTests()
        : base(FixtureFolder()) => _panel = View.Create<RelicOblationCon>(Game.Stage.Root, active: false);

    /// <summary>
    /// Hidden rows stay in TributeList, so only active ones count as shown.
    /// </summary>
    private int[] ShownRows => [.. _panel.TributeList.Where(row => row.Node.Active).Select(row => row.ID)];

    private ListItem_RelicTribute Row(int id) => _panel.TributeList.Single(row => row.ID == id && row.Node.Active);

    /// <summary>
    /// An empty place reads (0, 0).
    /// </summary>
    private (int ID, int Count)[] Slots => [.. _panel.OblationList.Select(slot => (slot.ID, slot.OblationCnt))];

    /// <summary>
    /// Replaces all the tributes held, unlike a push from the server, which changes one.
    /// </summary>
    private static void Hold(params (int Tribute, int Count)[] tributes)
    {
        Hub.dicRelicTribute_HoldData.Clear();
        foreach (var (tribute, count) in tributes)
            Hub.dicRelicTribute_HoldData[tribute] = new RelicTributeData
            {
                iRelicTribute_Index = tribute,
                iRelicTribute_Cnt = count,
            };
    }

    /// <summary>
    /// The options given here are the grades of the parts.
    /// </summary>
    private static stRellicPageInfo Page(int relic, int open, params (int Part, int Option)[] parts) =>
        new()
        {
            iRellicIndex = relic,
            iOpenPage = open,
            stPartsInfo =
            [
                .. parts.Select(part => new stRellicInfo { iPartsIndex = part.Part, iPartsOption = part.Option }),
            ],
        };

    [Fact]
    public void The_first_page_replaces_what_was_known_and_later_pages_add_without_repeating()
    {
        Hold((Grey, 4));
        // The last argument is the page number, and 0 starts afresh, which drops the Grey held
        // before. Relics 0 and 55, parts 77 and 0 and tribute 404 are left out of the holdings.
        Hub.networkProcess.Relic_List(
            [Page(1, 2, (1, 3), (77, 1), (0, 1)), Page(0, 1), Page(55, 1)],
            [new stHunnapList { iIndex = Plain, iCount = 2 }, new stHunnapList { iIndex = 404, iCount = 1 }],
            120,
            0
        );
        // Relic 1 is already known, so its whole entry is skipped, part 2 included, and Plain
        // keeps its 2. The points are still replaced by 130.
        Hub.networkProcess.Relic_List([Page(1, 1, (2, 1))], [new stHunnapList { iIndex = Plain, iCount = 9 }], 130, 1);

        Assert.Equal([1], Hub.dicRelic_HoldData.Keys);
        Assert.False(Hub.dicRelic_HoldData[1].bOpen);
        Assert.Equal(
            [(1, 3)],
            Hub.dicRelicParts_HoldData.Values.Select(part => (part.iRelicParts_Index, part.iRelic_Option))
        );
        Assert.Equal(
            [(Plain, 2)],
            Hub.dicRelicTribute_HoldData.Values.Select(held => (held.iRelicTribute_Index, held.iRelicTribute_Cnt))
        );
        Assert.Equal(130, Hub.relicEnergy);
    }

    [Fact]
    public void A_tribute_push_changes_a_count_removes_at_zero_and_adds_a_new_one_with_a_badge()
    {
        Hold((Plain, 2), (Blue, 1));
        // The pushed number is the new count and not a change to it, so 2 becomes 5.
        Hub.networkProcess.RelicTribute(Plain, 5);
        Hub.networkProcess.RelicTribute(Blue, 0);
        // Zero removes a tribute that is held, but one that is not held is added with a count of
        // zero and gets a badge.
        Hub.networkProcess.RelicTribute(Rare, 0);

        Assert.Equal(
            [(Plain, 5), (Rare, 0)],
            Hub.dicRelicTribute_HoldData.Values.Select(held => (held.iRelicTribute_Index, held.iRelicTribute_Cnt))
        );
        Assert.Equal([Rare], Hub.PlayUIManager.BadgeManager.list_Badge_RelicTributeID);
    }

    /// <summary>
    /// Codes 7, 14 and 16 have messages of their own. Codes 2 and -4 fall to the general message,
    /// whose $ is replaced by the number.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, "UI.NETWORK_PROCESS.RELIC_HUNNAP.RESTORE_RELIC_ERROR", "2")]
    [InlineData(2, 1, 7, "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_OPEN", null)]
    [InlineData(2, 1, 14, "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_OPEN", null)]
    [InlineData(3, 1, 16, "SYSTEM.NOT_ENOUGH_DIA", null)]
    [InlineData(2, 1, -4, "UI.NETWORK_PROCESS.RELIC_HUNNAP.RESTORE_RELIC_ERROR", "-4")]
    public void A_refused_relic_request_says_why_and_changes_nothing(
        int type,
        int index,
        int result,
        string key,
        string? code
    )
    {
        var reply = new SP_RELIC
        {
            iType = type,
            iRellicIndex = index,
            iResult = result,
            iOption = 3,
        };
        Hub.networkProcess.Relic(reply);

        Assert.Equal([code is null ? Localized(key) : Localized(key).Replace("$", code)], Toasts);
        Assert.Empty(Hub.dicRelicParts_HoldData);
        Assert.Empty(Hub.dicRelic_HoldData);
    }

    [Fact]
    public void Opening_restoring_and_restoring_back_write_the_hub_and_a_failure_writes_nothing()
    {
        // The result is left at 0, which means success. For type 1 the index names a relic, for
        // types 2 and 3 a part.
        Hub.networkProcess.Relic(new SP_RELIC { iType = 1, iRellicIndex = 1 });
        // Code 13 is a failed attempt: it stores nothing and, unlike a refusal, raises no toast.
        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 2,
                iRellicIndex = 1,
                iResult = 13,
            }
        );
        Assert.True(Hub.dicRelic_HoldData[1].bOpen);
        Assert.Empty(Hub.dicRelicParts_HoldData);

        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 2,
                iRellicIndex = 1,
                iOption = 2,
            }
        );
        // The part is already held, so a second restore does not overwrite its option of 2.
        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 2,
                iRellicIndex = 1,
                iOption = 3,
            }
        );
        Assert.Equal(2, Hub.dicRelicParts_HoldData[1].iRelic_Option);

        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 3,
                iRellicIndex = 1,
                iOption = 3,
            }
        );
        // Restoring back changes only a part that is held. Part 2 is not, so it is not added.
        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 3,
                iRellicIndex = 2,
                iOption = 3,
            }
        );
        Assert.Equal(3, Hub.dicRelicParts_HoldData[1].iRelic_Option);
        Assert.False(Hub.dicRelicParts_HoldData.ContainsKey(2));
        Assert.Empty(Toasts);
    }

    [Fact]
    public void The_all_grades_tab_lists_the_highest_grade_first_and_a_grade_tab_only_its_own()
    {
        Hold((Teal, 1), (Plain, 3), (Rare, 2), (Blue, 4), (NoItem, 5));
        _panel.SetActive(true);
        // Blue and Teal share a grade, as the tab below shows. NoItem is held too but gets no row.
        Assert.Equal([Rare, Blue, Teal, Plain], ShownRows);

        _panel.SelectInnerTab(1);
        Assert.Equal([Blue, Teal], ShownRows);
    }

    [Fact]
    public void Taps_put_units_in_one_by_one_and_the_last_unit_hides_the_row_and_clears_the_selection()
    {
        Hold((Blue, 2));
        _panel.SetActive(true);

        // The first tap only selects the row; the places stay empty until the same row is tapped
        // again.
        _panel.SetSelectTribute(Row(Blue));
        Assert.Equal(Row(Blue), _panel.SelectTribute);
        Assert.Equal([(0, 0), (0, 0), (0, 0), (0, 0)], Slots);

        _panel.SetSelectTribute(Row(Blue));
        Assert.Equal((Blue, 1), Slots[0]);
        // The row shows what is left to put in: 2 held less 1 placed.
        Assert.Equal("1", Row(Blue).Text_Cnt.Text);
        _panel.SetSelectTribute(Row(Blue));

        Assert.Equal((Blue, 2), Slots[0]);
        Assert.Empty(ShownRows);
        Assert.Null(_panel.SelectTribute);
        // Each Blue costs 30 and yields 20, so two make 60 and 40.
        Assert.Equal((60, 40), (_panel.OblationCost, _panel.OblationResult));
        Assert.True(_panel.OblationButton.Interactable);

        // A click on a place takes one unit back, and the hidden row returns with it.
        _panel.OlblationListItemClick(_panel.OblationList[0]);
        Assert.Equal((Blue, 1), Slots[0]);
        Assert.Equal("1", Row(Blue).Text_Cnt.Text);
        Assert.Equal((30, 20), (_panel.OblationCost, _panel.OblationResult));
        _panel.OlblationListItemClick(_panel.OblationList[0]);
        Assert.Equal((0, 0), Slots[0]);
        Assert.False(_panel.OblationButton.Interactable);
    }

    [Fact]
    public void A_filled_place_shows_its_offering_as_large_as_an_empty_place()
    {
        Hold((Blue, 1));
        _panel.SetActive(true);

        _panel.SetRegist(Row(Blue), 1);
        // Sizes are known only after a layout pass, so one is forced before the bounds are read.
        _panel.Node.LayOutNow();

        var slot = _panel.OblationList[0];
        var picture = slot.TributeIcon.Image_Tribute.Node.WorldBounds.Size;
        Assert.True(picture.X >= slot.Node.WorldBounds.Size.X / 2, $"{picture} in {slot.Node.WorldBounds.Size}");
        Assert.Equal(picture.X, picture.Y);
    }

    [Fact]
    public void A_fifth_kind_finds_no_place()
    {
        Hold((Plain, 1), (Blue, 1), (Rare, 1), (Teal, 1), (Grey, 1));
        _panel.SetActive(true);
        // Four kinds fill the four places, so Grey is turned away with a toast although it is
        // held.
        foreach (var id in new[] { Rare, Blue, Teal, Plain })
            _panel.SetRegist(Row(id), 1);

        _panel.SetRegist(Row(Grey), 1);

        Assert.Equal([Localized("SYSTEM.RELIC_OBLATION.ERROR.CANT_REGISTER")], Toasts);
        Assert.DoesNotContain(Grey, Slots.Select(slot => slot.ID));
    }

    [Fact]
    public void The_points_after_an_offering_stay_below_two_billion()
    {
        // Leaves room for just under ten more points: one Plain fits, two do not.
        Hub.relicEnergy = 1_999_999_990;
        Hold((Plain, 3));
        _panel.SetActive(true);

        // Too large an amount is refused whole, not cut down to what would fit.
        _panel.SetRegist(Row(Plain), 2);
        Assert.Equal([Localized("SYSTEM.RELIC_OBLATION.ERROR.CANT_TRIBUTE")], Toasts);
        Assert.Equal((0, 0), Slots[0]);

        // Filling automatically does cut down: of the three held it places the one that fits.
        _panel.AutoResistClick();
        Assert.Equal((Plain, 1), Slots[0]);
    }

    [Fact]
    public void Filling_takes_the_four_lowest_grades_with_all_their_units_and_a_success_takes_them_from_the_hub()
    {
        Hold((Rare, 1), (Blue, 2), (Teal, 3), (Plain, 4), (Grey, 5), (Dull, 6));
        Hub.PlayUIManager.BadgeManager.list_Badge_RelicTributeID.Add(Plain);
        _panel.SetActive(true);

        _panel.AutoResistClick();
        // Lowest grades come first. Blue takes the fourth place ahead of Teal, which has the same
        // grade, and Rare is left out as the highest.
        Assert.Equal([(Plain, 4), (Grey, 5), (Dull, 6), (Blue, 2)], Slots);

        Hub.money = 1_000;
        _panel.OblationButtonClick();
        var sent = Sent<CP_RELIC_HUNNAP>().Single();
        // The two arrays run in parallel: the count at a position belongs to the index at the same
        // position.
        Assert.Equal([Plain, Grey, Dull, Blue], sent.iMaterialIndex);
        Assert.Equal([4, 5, 6, 2], sent.iMaterialCount);

        // Applies a successful offering: the placed units leave the Hub, tributes used up are
        // removed, and Plain's badge goes with it.
        _panel.SetOblationResult();
        Assert.Equal([Rare, Teal], Hub.dicRelicTribute_HoldData.Keys.Order());
        Assert.Empty(Hub.PlayUIManager.BadgeManager.list_Badge_RelicTributeID);
        Assert.Equal([Rare, Teal], ShownRows);
    }

    [Fact]
    public void An_offering_beyond_the_purse_asks_nothing_of_the_server()
    {
        Hold((Rare, 1));
        _panel.SetActive(true);
        _panel.SetRegist(Row(Rare), 1);
        // Not enough for one Rare, so the click ends before a packet is made.
        Hub.money = 499;

        _panel.OblationButtonClick();

        Assert.Empty(Sent<CP_RELIC_HUNNAP>());
    }

    /// <summary>
    /// Start marks a reveal and Loop a steady light, followed by the star's number. Bit 0 gives the
    /// first star 1, bits 1 and 2 give the second 2, and bit 3 alone lights the first with 0. The
    /// line needs both stars. In the last row the second star is still dark, because a reveal
    /// reaches it later.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 0 }, false, null, null, null)]
    [InlineData(new uint[] { 0b1000 }, true, "Start0", null, null)]
    [InlineData(new uint[] { 0b0110 }, true, null, "Start2", null)]
    [InlineData(new uint[] { 0b0111 }, false, "Loop1", "Loop2", "Loop1")]
    [InlineData(new uint[] { 0b0011 }, true, "Start1", null, "Start1")]
    public void The_constellation_lights_a_star_per_map_by_its_completed_relics(
        uint[] first,
        bool reveal,
        string? bell,
        string? crowns,
        string? line
    )
    {
        // The effect is made from this template, so it has to be registered first.
        RelicEff.RegisterTemplate();
        var effect = Hub.NewRelicEffect(Game.Stage.Root)!;
        var flags = new uint[DEFINE.MAX_RELIC_COMPLETE];
        flags[0] = first[0];

        effect.SetEffect(flags, reveal);

        // The stars are made with the first relic that shows.
        Assert.Equal(first[0] != 0 ? 2 : 0, effect.Stars.Count);
        Assert.Equal(first[0] != 0, effect.ContentsObject.Active);
        Assert.Equal(bell, Shown(effect.Stars, 0));
        Assert.Equal(crowns, Shown(effect.Stars, 1));
        Assert.Equal(line, Shown(effect.Lines, 0));

        // A light that was not made and one that is switched off both read as null.
        static string? Shown(List<RelicStarLight> lights, int index) =>
            index < lights.Count && lights[index].Node.Active ? lights[index].Trigger : null;
    }

    [Fact]
    public void The_constellation_is_placed_where_it_is_told_at_half_size_and_stands_above_that_place()
    {
        RelicEff.RegisterTemplate();
        var effect = Hub.NewRelicEffect(Game.Stage.Root)!;
        effect.SetEffect([0b0001, 0, 0, 0, 0, 0, 0, 0, 0, 0], false);

        effect.SetEffectPos(new Vector2(0, 29));

        Assert.Equal((new Vector2(0, 29), new Vector2(0.5f)), (effect.Node.Position, effect.Node.Scale));
        // The star's position less half its height is its lower edge, which must not fall below
        // the effect's own origin.
        Assert.All(effect.Stars, star => Assert.True(star.Node.Position.Y - star.Node.Size.Y / 2 >= 0));
    }

    [Fact]
    public void A_reveal_reaches_the_next_star_a_step_later_and_plays_again_after_half_a_minute()
    {
        RelicEff.RegisterTemplate();
        var effect = Hub.NewRelicEffect(Game.Stage.Root)!;
        uint[] flags = [0b0011, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        effect.SetEffect(flags, true);
        Assert.False(effect.Stars[1].Node.Active);
        // Long enough for the reveal to pass from the first star to the second.
        Game.Wait(0.45f);
        Assert.Equal(("Start1", false), (effect.Stars[1].Trigger, effect.bStart));

        // Set without a reveal, the effect starts one by itself once thirty seconds have passed.
        effect.SetEffect(flags, false);
        Game.Wait(30.1f);
        Assert.True(effect.bStart);
    }
}
