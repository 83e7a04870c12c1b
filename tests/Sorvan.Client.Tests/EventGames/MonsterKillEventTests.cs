/*
 * Checks the monster hunt event: the wording of a goal, the list built from the tables on opening,
 * and the progress that server replies bring. Open fills the rows with nothing done and asks for
 * the progress, and SetMonsterKillEventProcess then updates the goals by their index. Replies are
 * handed in directly, so each test decides which entries arrive.
 */
namespace Sorvan.Client.Tests;

public sealed class MonsterKillEventTests : HubTest
{
    public MonsterKillEventTests()
        : base(FixtureFolder()) { }

    private static MonsterKillEventCon Panel => Hub.PlayUIManager.EventUIContainer.MonsterKillEventCon;

    private static SP_MONSTER_KILL_EVENT_OPEN Reply(params (int Index, int Kills, int Reward)[] entries) =>
        new()
        {
            stMonsterKillEvent =
            [
                .. entries.Select(entry => new stMonsterKillEvent
                {
                    i32Index = entry.Index,
                    i32CurKillCount = entry.Kills,
                    i32IsReward = entry.Reward,
                }),
            ],
        };

    /// <summary>
    /// The type is a set of bits, and each bit's value names its map text. 3 is 1 + 2 and gives
    /// MAP_1 and MAP_2, 17 is 1 + 16 and gives MAP_1 and MAP_16, and 31 has all five bits set and
    /// reads as any monster.
    /// </summary>
    [Theory]
    [InlineData(31, 0, "UI.MONSTER_KILL_EVENT.ANY_MONSTER_KILL")]
    [InlineData(3, 0, "UI.MONSTER_KILL_EVENT.MAP_1|UI.MONSTER_KILL_EVENT.MAP_2|UI.MONSTER_KILL_EVENT.MAP_KILL")]
    [InlineData(17, 0, "UI.MONSTER_KILL_EVENT.MAP_1|UI.MONSTER_KILL_EVENT.MAP_16|UI.MONSTER_KILL_EVENT.MAP_KILL")]
    public void A_goal_names_what_is_to_be_hunted(int type, int value, string keys)
    {
        var expected = string.Concat(keys.Split('|').Select(key => Localized(key)));

        Assert.Equal(expected, ListItem_MonsterKillEvent.TargetText(type, value));
    }

    [Fact]
    public void One_kind_of_monster_is_named_in_its_goal()
    {
        // Type 64 is the case where the second argument matters: 1001 picks the monster whose name
        // replaces the "$!" mark.
        var text = ListItem_MonsterKillEvent.TargetText(64, 1001);

        Assert.Equal(Localized("UI.MONSTER_KILL_EVENT.SPECIFIC_MONSTER_KILL").Replace("$!", "Boar"), text);
    }

    [Fact]
    public void Opening_lists_the_table_goals_at_nothing_done_and_asks_for_the_progress()
    {
        Panel.Open();

        Assert.Single(Sent<CP_MONSTER_KILL_EVENT_OPEN>());
        Assert.Equal([1, 2, 3], Panel.dicMonsterKillEventData.Keys);
        Assert.Equal(3, Panel._arrListItems.Count(row => row.Node.Active));
        Assert.Equal("(0/1,000)", Panel._arrListItems[1].KillCount);
        Assert.StartsWith("Event period: 2024-01-01 ~ ", Panel.EventPeriod);

        // Opening again asks the server again but must not add the three goals a second time.
        Panel.Open();
        Assert.Equal(2, Sent<CP_MONSTER_KILL_EVENT_OPEN>().Count);
        Assert.Equal(3, Panel.dicMonsterKillEventData.Count);
    }

    [Fact]
    public void The_reply_moves_the_goals_on_and_a_reward_given_later_still_marks_its_goal()
    {
        Panel.Open();
        // Entries come out of order, and the indexes 0 and 77 match no goal in the table, so they
        // must be passed over. Goal 2 stands at 250 of 1,000, a progress of 0.25.
        Hub.networkProcess.SetMonsterKillEventProcess(Reply((2, 250, 0), (1, 3, 1), (0, 9, 1), (77, 9, 1)));

        var (first, boars) = (Panel._arrListItems[0], Panel._arrListItems[1]);
        Assert.Equal("(250/1,000)", boars.KillCount);
        Assert.Equal(0.25f, boars.Progress, 3);
        Assert.False(boars.Complete);
        Assert.True(first.Complete);
        Assert.Equal(1f, first.Progress, 3);

        // Repeating the same progress must neither add up the kills nor take back the completed
        // mark.
        Hub.networkProcess.SetMonsterKillEventProcess(Reply((2, 250, 0), (1, 3, 1)));
        Assert.Equal(("(250/1,000)", false, true), (boars.KillCount, boars.Complete, first.Complete));

        // The kills are unchanged and only the reward flag turns to 1, so an update that looked at
        // the kills alone would miss it.
        Hub.networkProcess.SetMonsterKillEventProcess(Reply((2, 250, 1)));
        Assert.True(boars.Complete);
        Assert.True(Panel.dicMonsterKillEventData[2].bIsAlreadyGetReward);
    }
}
