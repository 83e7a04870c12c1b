/*
 * Checks quest, party dungeon, quest pass and party quest rows: who gets which reward, how goals
 * and levels are worded, and where columns shift. The goal test reads creatures, items and
 * dungeons into one sheet so that names can be resolved, then asks two tables to word the same
 * goal. The other tests each read one or two rows and look at what was filed.
 */
namespace Sorvan.Data.Tests;

public sealed class QuestTableTests
{
    /// <summary>
    /// Boar and Hide match the rows and name texts set up in the goal test, while Unknown has
    /// neither, so it stands for a dangling reference.
    /// </summary>
    private const int Boar = 1001;
    private const int Hide = 7001;
    private const int Unknown = 404;

    [Fact]
    public void Rewards_go_to_the_job_at_their_position()
    {
        var quests = Sheet.Of<TextData_QuestInfo>(
            Sheet.Row(68, (0, 1), (5, 2), (7, 7), (8, 21), (56, "0/0/9/0/0/0/8"), (57, 3))
        );

        var quest = Assert.Single(quests.m_dicQuestMapping[QuestType.Sub][2]);
        Assert.Same(quest, Assert.Single(quests.m_dicGoalType1Mapping[QuestType.Sub]));
        // Items are given by position, one for each job, and zeros give nothing. The 8 in seventh
        // place reaches no job, so 9, with the count 3, is the only reward over all jobs.
        Assert.Equal(new(9, 3), Assert.Single(Enum.GetValues<PCJob>().SelectMany(job => quest.RewardItems(job))));
        Assert.NotEmpty(quest.dicQuest_RewardItem3);
    }

    /// <summary>
    /// The bands start at 80, 120 and 150 for a player of level 100. At that level a distance and a
    /// percentage give the same limits, so these cases do not tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(79, "#ffffff")]
    [InlineData(80, "#00FF00")]
    [InlineData(119, "#00FF00")]
    [InlineData(120, "#FF8000")]
    [InlineData(149, "#FF8000")]
    [InlineData(150, "#ff0000")]
    public void The_recommended_level_is_coloured_against_the_player(int proper, string colour)
    {
        var quests = new Sheet()
            .Text("TEXTDATA.QUESTINFO.GET_PROER_LV.RECOMMNED", "Lv@")
            .Read<TextData_QuestInfo>(Sheet.Row(68, (0, 1), (65, proper)));
        Assert.Equal($" <color={colour}>Lv{proper}</color>", quests.GetProperLv(1, cycleLevel: 100));
    }

    /// <summary>
    /// The two tables differ in more than their fallback text, which is the quest's title in one
    /// and the chain's own name in the other. An unknown name leaves its space behind in different
    /// places, as in " Hide got" against "Hide got". Types 20, 33 and 214 are worded only for
    /// quests, and type 19 for neither.
    /// </summary>
    [Theory]
    [InlineData(3, Boar, 0, "Boar slain", "Boar slain")]
    [InlineData(3, Unknown, 0, " slain", " slain")]
    [InlineData(3, 67, 0, "Title", "Chain")]
    [InlineData(14, 0, 0, "Title", "Chain")]
    [InlineData(5, Hide, Boar, "Boar: Hide got", "Boar: Hide got")]
    [InlineData(5, Hide, Unknown, " Hide got", "Hide got")]
    [InlineData(5, Unknown, Boar, "Boar: got", "Boar:  got")]
    [InlineData(20, 1, 0, "Den cleared", "")]
    [InlineData(33, Hide, 0, "Obtain Hide", "")]
    [InlineData(213, 0, 0, "Sign in", "Sign in")]
    [InlineData(214, 0, 0, "Avenge", "")]
    [InlineData(19, 0, 0, "", "")]
    public void Goals_are_worded_for_quests_and_for_party_dungeons(
        int type,
        int target,
        int from,
        string inQuest,
        string inDungeon
    )
    {
        var sheet = new Sheet()
            .Text("Text_NPC_Name_1001", "Boar")
            .Text("Text_Item_Name_7001", "Hide")
            .Text("Text_Quest_Goal_1", "Title")
            .Text("Text_Dungeon_Name_1", "Den")
            .Text("TEXTDATA.QUESTINFO.GET_GOAL_STRING.KILL", "slain")
            .Text("TEXTDATA.QUESTINFO.GET_GOAL_STRING.GET", "got")
            .Text("TEXTDATA.QUESTINFO.GET_GOAL_STRING.CLEAR_DUNGEON", "cleared")
            .Text("TEXTDATA.QUESTINFO.GET_QUEST_GOAL.AFTER_KILLING", "$:")
            .Text("TEXTDATA.QUESTINFO.GET_QUEST_GOAL.LOGIN", "Sign in")
            .Text("TEXTDATA.QUESTINFO.GET_QUEST_GOAL.REVENGE_QUEST", "Avenge")
            .Text("TEXTDATA.QUESTINFO.GET_ITEM_INDEX", "Obtain $!");
        sheet.Read<TextData_NPCInfo>(Sheet.Row(126, (0, Boar)));
        sheet.Read<TextData_ItemInfo>(Sheet.Row(66, (0, Hide)));
        sheet.Read<TextData_PartyDungeonInfo>(Sheet.Row(19, (0, 1)));
        var quests = sheet.Read<TextData_QuestInfo>(Sheet.Row(68, (0, 1)));
        var chain = sheet.Read<TextData_PartyDungeonQuestInfo>(Sheet.Row(41, (0, 1), (3, "Chain")));

        Assert.Equal(inQuest, quests.GetQuestGoal(1, type, target, from));
        Assert.Equal(inDungeon, chain.GetQuestGoal(1, type, target, from));
    }

    [Fact]
    public void A_pass_skips_empty_reward_groups_and_stops_at_a_blank_cell()
    {
        // The group of zeros is skipped without ending the list. The double space makes a blank
        // cell after 5001, and that ends it, so the numbers at the end of the line are no second
        // reward.
        var passes = Sheet.Of<TextData_QuestPassInfo>("1 0 50 0 0 0 0 0 0 x x 301/302 2 5001  x x 7 1 1");

        var reward = Assert.Single(passes.GetTextDataItemIndex(50)!.iQuestPassInfo_Reward);
        Assert.Equal([301, 302], reward.list_RewardItemIDX);
        Assert.Equal((2, 5001), (reward.itemValue, reward.QuestIndex));
        // The pass is looked up by the item number in its third cell, 50, not by the 1 that opens
        // the row.
        Assert.False(passes.CheckItemIndex(1));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 12)]
    [InlineData(2, 16)]
    [InlineData(3, 19)]
    public void A_party_quest_s_columns_move_with_its_goals(int goals, int timeColumn)
    {
        // Goals take four columns each from column 7. With fewer than three, an empty goal cell
        // ends them and uses up one column, so one goal puts the time at 7 + 4 + 1 = 12. Three
        // goals need no such cell, and the time is at 7 + 12 = 19. The rest of the row is placed
        // relative to the time.
        var reward = timeColumn + 13;
        var line = Sheet.Row(
            reward + 4,
            [
                .. Enumerable.Range(0, goals).Select(goal => (7 + 4 * goal, (object)3)),
                (timeColumn, 300),
                (timeColumn + 11, 40),
                (timeColumn + 12, 50),
                (reward, 1),
                (reward + 1, 60),
                (reward + 2, 2),
            ]
        );

        var quest = Sheet.Of<TextData_NewPartyQuestInfo>(line).m_dicTextData_PartyQuestInfo[0];
        Assert.Equal(
            (goals, 300, 40, 50),
            (quest.dic_QuestInfo.Count, quest.iLimitTime, quest.iExpValue, quest.iMoneyValue)
        );
        Assert.Equal([new(60, 2)], quest.dic_QuestReward.Values);
    }
}
