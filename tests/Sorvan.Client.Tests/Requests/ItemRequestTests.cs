/*
 * Checks whether using an item sends at once, asks first, hands over to a window or does nothing,
 * and what throwing items away does to quick slots. Hold puts an item into the bag and returns the
 * unique that later calls must name. Questions are answered through Game.Tap or the random box
 * callback, and server replies are fed in through Network.Dispatch. Where a question is asked, the
 * item request may leave only after the answer.
 */
using static Sorvan.Client.Tests.Situation;
using static Sorvan.Client.Tests.TestItems;

namespace Sorvan.Client.Tests;

public class ItemRequestTests : SenderTest
{
    private const string NotNow = "UI.NETWORKMAIN.ITEM_USE.MESSAGE.CANT_USE_CUR_ITEM";
    private const string Yes = "UI.CONFIRM.CHECK";

    [Theory]
    [InlineData(Tonic, false)]
    [InlineData(BrokenHourglass, false)]
    [InlineData(Talisman, true)]
    [InlineData(LastingTalisman, true)]
    [InlineData(Charm, true)]
    public void A_plain_item_is_used_at_once_and_a_talisman_holds_the_next_one_back(int index, bool isTalisman)
    {
        var unique = Hold(index);

        // The select index -1 means no choice and goes out as 0. The count 3 is also kept in
        // iItemMultiCount.
        Network.ItemUse(index, unique, 3, -1);

        Assert.Equivalent(
            new
            {
                ItemIndex = index,
                u64ItemUnique = unique,
                ItemCount = 3,
                ItemSelectIndex = 0,
            },
            Took<CP_ItemUse>()
        );
        Assert.Equal((UILock.ItemUse, 3, isTalisman), (Lock, Network.iItemMultiCount, Hub.playerControl.bujeogLock));
    }

    /// <summary>
    /// The castle map cuts both ways: it forbids the name tag but is where the castle scroll works,
    /// which a normal map refuses.
    /// </summary>
    [Theory]
    [InlineData(Tonic, Stunned, enum_MapType.Normal, NotNow)]
    [InlineData(NameTag, Calm, enum_MapType.CastleMap, NotNow)]
    [InlineData(PeaceBell, Calm, enum_MapType.Normal, null)]
    [InlineData(PeaceBell, Calm, enum_MapType.EventWorld, "UI.NETWORKMAIN.ITEM_USE.CANT_USE.EVENT_WORLD")]
    [InlineData(TownScroll, JustFought, enum_MapType.Normal, "SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK")]
    [InlineData(CastleScroll, Calm, enum_MapType.CastleMap, null)]
    [InlineData(CastleScroll, Calm, enum_MapType.Normal, "SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE")]
    public void Some_items_work_only_at_some_times_and_places(
        int index,
        Situation situation,
        enum_MapType map,
        string? refusal
    )
    {
        Be(situation);
        Enter(map);

        Network.ItemUse(index, Hold(index));

        AssertOutcome(refusal);
    }

    [Fact]
    public void A_name_tag_is_handed_to_the_renaming_window_unspent()
    {
        var unique = Hold(NameTag);

        Network.ItemUse(NameTag, unique);

        AssertRefused();
        // The window receives the unique instead of the server, so this call spends nothing.
        Assert.Equal(unique, Hub.PlayUIManager.NameChangeUIContainer.i64ItemUnique);
    }

    [Fact]
    public void What_the_bag_does_not_hold_is_dropped_silently()
    {
        // Each call fails for a different reason: more than the held stack, a unique that is not
        // in the bag, and an unknown index with a real unique.
        Network.ItemUse(Tonic, Hold(Tonic), count: 6);
        Network.ItemUse(Tonic, unique: 77);
        Network.ItemUse(999, Hold(Tonic));

        AssertRefused();
    }

    [Fact]
    public void An_item_above_the_heros_level_is_neither_used_nor_made_the_main_potion()
    {
        Network.ItemUse(EldersTonic, Hold(EldersTonic));
        Network.MainPotionRegist(EldersTonic);

        Assert.Empty(Outbox);
        // This toast has a number filled in, so it is searched for a part and not compared with a
        // key.
        Assert.Contains("50", Toasts[0]);
    }

    /// <summary>
    /// Three are asked for each time, but the quest pass and the level scroll go out as one.
    /// </summary>
    [Theory]
    [InlineData(Hourglass, "Use Hourglass to add 90 minutes in Sealed Mine?", 3)]
    [InlineData(QuestPass, "Skip quests 10 to 20", 1)]
    [InlineData(LevelScroll, "Use Level Scroll?", 1)]
    [InlineData(WisdomTea, "Use Wisdom Tea × 3?", 3)]
    public void A_precious_item_is_used_only_after_a_yes(int index, string question, int count)
    {
        var unique = Hold(index);

        Network.ItemUse(index, unique, 3);
        Game.Expect(question).Tap("Cancel");
        AssertRefused();

        // Cancelling must leave nothing behind, so the same use has to ask again.
        Network.ItemUse(index, unique, 3);
        Game.Tap(Yes);
        Assert.Equivalent(
            new
            {
                ItemIndex = index,
                u64ItemUnique = unique,
                ItemCount = count,
            },
            Took<CP_ItemUse>()
        );
        Assert.Equal(UILock.ItemUse, Lock);
    }

    [Fact]
    public void A_random_box_opens_on_either_answer_and_asks_until_told_not_to()
    {
        var box = Hold(LuckyBox);

        // The first pass answers no without the tick, the second yes with it; both open the box.
        // Were the tick remembered too early, the second use would send before its answer and the
        // empty outbox check would fail.
        foreach (var lastTime in new[] { false, true })
        {
            Network.ItemUse(LuckyBox, box, 2);
            Assert.Empty(Outbox);
            Network.ItemUse_RandomBoxConfirmReceive(bConfirm: lastTime, bCheck: lastTime);
            Assert.Equal(2, Took<CP_ItemUse>().ItemCount);
        }

        // The tick has now set bRandomBoxSkip, so this use sends without a question.
        Network.ItemUse(LuckyBox, box);
        Assert.Equal(box, Took<CP_ItemUse>().u64ItemUnique);
        Assert.Equal(
            (true, 35, box),
            (
                Network.bRandomBoxSkip,
                Network.iRandomBoxType,
                Hub.PlayUIManager.RandomResultUIContainer.m_RandomBoxUnique
            )
        );
    }

    [Fact]
    public void A_skipped_item_box_clears_what_an_earlier_reveal_said_its_decomposition_gave()
    {
        var reveal = Hub.PlayUIManager.RandomResultUIContainer;
        reveal.SetTextPrevious(2);
        // Without this check the test could pass on a text that had been empty from the start.
        Assert.NotEqual("", reveal.m_Text_PreviousSoul.Text);
        (Network.bRandomBoxSkip, Network.iRandomBoxType) = (true, (int)ItemDetailType.ItemRandomBox);

        // The skip flag together with the box type keeps the window hidden, yet the old text must
        // still go.
        Hub.networkProcess.RandomResult(1, [Sword], 0, 0, RevealKinds.Items);

        Assert.Equal("", reveal.m_Text_PreviousSoul.Text);
        Assert.False(reveal.IsShown);
    }

    /// <summary>
    /// Counting starts at the lowest bit and ends at the first gap: 0b0111 gives 3, but 0b0101
    /// gives 1. With -1 all bits are set, and the dungeon's limit caps the count at 5.
    /// </summary>
    [Theory]
    [InlineData(0b0111, 3)]
    [InlineData(0b0101, 1)]
    [InlineData(-1, 5)]
    public void A_reset_ticket_first_shows_how_many_rewards_were_taken_in_a_row(int rewardBits, int taken)
    {
        // Using the ticket first asks the server for the count, already under the ItemUse lock.
        // The reply frees the lock and opens the question, and only a yes sends the item request.
        Network.ItemUse(ResetTicket, Hold(ResetTicket));
        Assert.Equal(2, Took<CP_DUNGEON_REWARD_COUNT>().i32DungeonType);
        Assert.Equal(UILock.ItemUse, Lock);

        Network.Dispatch(new SP_DUNGEON_REWARD_COUNT { i32DungeonType = 2, i32RewardBit = rewardBits });
        Assert.Equal(UILock.None, Lock);
        Game.Expect($"taken {taken} of this dungeon's 5").Tap(Yes);

        Assert.Equal(ResetTicket, Took<CP_ItemUse>().ItemIndex);
    }

    /// <summary>
    /// Kinds beyond both ends of the known ones must be logged, not end in an exception or a
    /// question.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_reward_count_of_a_dungeon_kind_that_has_no_limit_is_reported_and_asks_nothing(int kind)
    {
        List<string> reported = [];
        // Subscribed before the dispatch, or the message would be missed.
        Game.Stage.Log.Written += entry => reported.Add(entry.Message);
        Game.AllowError("No reward limit");

        Network.Dispatch(new SP_DUNGEON_REWARD_COUNT { i32DungeonType = kind, i32RewardBit = 1 });

        Game.ExpectNo("this dungeon's");
        Assert.Contains($"No reward limit for dungeon kind {kind}", reported);
    }

    [Fact]
    public void Throwing_away_many_items_marks_only_the_talismans_quick_slots()
    {
        ulong[] doomed = [Hold(Talisman), Hold(Tonic), Hold(LastingTalisman), 77];
        QuickSlot_Info Slot(ulong unique) => new() { iType = QuickSlotKind.Item, dwItem_Unique = unique };
        Hub.quickSlotItem[0] = new()
        {
            [0] = Slot(doomed[0]),
            [1] = Slot(doomed[1]),
            [2] = Slot(Hold(Charm)),
        };
        Hub.quickSlotItem[1] = new() { [0] = Slot(doomed[2]), [1] = Slot(doomed[0]) };

        Network.ItemDeleteBundle(0, doomed);

        // The list is padded with zeros to 200 entries, and 77 is sent although the bag does not
        // hold it.
        Assert.Equal([.. doomed, .. new ulong[196]], Took<CP_Item_Del_Bundle>().u64ItemUnique);
        // Only slots with the thrown-away Talisman turn from 1 to 3, on both pages. Tonic and
        // LastingTalisman keep 1 although they go too, and Charm was not thrown away.
        Assert.Equal(
            [3, 1, 1, 1, 3],
            Hub.quickSlotItem.Values.SelectMany(page => page.Values).Select(slot => (int)slot.iType)
        );
    }
}
