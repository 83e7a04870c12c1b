/*
 * Checks texts and conditions worked out from the quest and item tables together with the hub's
 * state. The warn argument decides whether a failed quest condition shows a toast, so those tests
 * look at both the result and the toast list. The item tests compare the finished text, including
 * the colour that marks a limit the player misses.
 */
namespace Sorvan.Client.Tests;

public sealed class TableLookupTests : HubTest
{
    private const int SideQuestWithTwoConditions = 17002;
    private const int BrittleSword = 30;

    private static TextData_QuestInfo Quests => TextDataHolder.GetTextData_QuestInfo();
    private static TextData_ItemInfo Items => TextDataHolder.GetTextData_ItemInfo();

    [Theory]
    [InlineData(QuestCondition.QuestDone, 389, true)]
    [InlineData(QuestCondition.QuestDone, 390, false)]
    [InlineData(QuestCondition.QuestDone, 17001, true)]
    [InlineData(QuestCondition.QuestDone, 17002, false)]
    [InlineData(QuestCondition.HoldsItem, Hide, true)]
    [InlineData(QuestCondition.HoldsItem, Ore, false)]
    [InlineData(QuestCondition.IsSwordsMan, 0, true)]
    [InlineData(QuestCondition.IsMonk, 0, false)]
    [InlineData(QuestCondition.InGuild, 0, false)]
    [InlineData(QuestCondition.MinLevel, 40, true)]
    [InlineData(QuestCondition.MinLevel, 41, false)]
    public void An_offer_condition_warns_when_it_does_not_hold(QuestCondition type, int value, bool holds)
    {
        // Main quests count as done below the current index, so 389 is and 390 is not yet. Side
        // quests go by the completed list, which holds 17001 but not 17002.
        Hub.mainQuest.iQuestIndex = 390;
        Hub.listCompleteSubQIDX.Add(17001);
        Give(Hide);

        Assert.Equal(holds, Quests._CheckQuestCondition(type, value, warn: true));
        Assert.Equal(holds ? 0 : 1, Toasts.Count);
    }

    [Fact]
    public void Only_the_first_obstacle_is_named_and_only_on_request()
    {
        // The silent call runs first, and quest 404 then fails without a toast although a warning
        // was asked for. The single toast at the end therefore comes from the last call, and names
        // one of two conditions.
        Assert.False(Quests.CheckQuestCondition(SideQuestWithTwoConditions, warn: false));
        Assert.False(Quests._CheckQuestCondition(QuestCondition.QuestDone, 404, warn: true));
        Assert.False(Quests.CheckQuestCondition(SideQuestWithTwoConditions, warn: true));

        Assert.Equal(["Finish \"A Stranger in Pinebrook\" first."], Toasts);
    }

    [Fact]
    public void The_level_line_is_worded_for_the_player()
    {
        // At level 40 the player misses the lower limit of 50, which is coloured, while the upper
        // limit of 55 is met and stays plain.
        Assert.Equal(
            "<color=#C2452D>From level 50</color> Up to level 55 to wear",
            Items.GetItemLevelText(VeteranSword)
        );
    }

    [Fact]
    public void Durability_shows_only_beside_a_window_that_holds_the_item()
    {
        var carried = Give(BrittleSword);
        var stored = Give(BrittleSword, into: Hub.warehouseItems);
        carried.durability = 7;
        // No window is open yet, so even the carried item shows nothing. Opening the inventory
        // reveals its 7, but not the sword in the warehouse, although both have the same index:
        // the unique decides.
        Assert.Empty(Items.GetItemDurabilityText(BrittleSword, carried.unique));

        Hub.PlayUIManager.InvenUIContainer.SetActive(true);
        Assert.Equal("Durability: 7", Items.GetItemDurabilityText(BrittleSword, carried.unique));
        Assert.Empty(Items.GetItemDurabilityText(BrittleSword, stored.unique));
    }
}
