/*
 * Brings the hub's season-pass data up to date from the server's packets and refreshes the panels
 * that show it. SetSeasonPassInfo rebuilds everything, SetSeasonPassEventQuest changes one pass
 * and one quest in place, and the two result methods follow a claim or a purchase. The quests of
 * all passes share three dictionaries, split by daily, weekly and monthly and keyed by quest
 * index.
 */
namespace Sorvan.Client;

// The season pass's state, its quests' progress, and the outcomes of claiming rewards and buying grades.
public sealed partial class NetworkProcess
{
    private static SeasonPassUIContainer SeasonPassWindow => Windows.SeasonPassUIcontainer;

    /// <summary>The whole season-pass state, which replaces what the hub held.</summary>
    public void SetSeasonPassInfo(SP_SEASONPASS_INFO reply)
    {
        // Emptied first, so that passes and quests missing from the new state do not linger.
        Hub.dicQuest_Dayly_SeasonPass.Clear();
        Hub.dicQuest_Weekly_SeasonPass.Clear();
        Hub.dicQuest_Monthly_SeasonPass.Clear();
        Hub.dic_SeasonPassInfo.Clear();
        // Group 0 is an empty slot; its quests are skipped too, as the loop below walks this same
        // list.
        var passes = reply.SeasonPassUserInfo.Where(pass => pass.iGroup != 0).ToList();
        foreach (var pass in passes)
            Hub.dic_SeasonPassInfo[pass.iGroup] = new SeasonPassInfoData
            {
                iSeasonPassSeason = pass.i32Season,
                iSeasonPassCurGrade = pass.i16Level,
                iSeasonPassMyCurPoint = pass.i16Exp,
                i64SeasonPassRewradList = [.. pass.i64RewardList],
                iSeasonPassBuyInfo = [.. pass.byBuyInfo],
            };
        SeasonPassRewardCon.RefreshDots();

        foreach (var quests in passes.Select(pass => pass.SeasonPassQuestList))
        {
            Keep(Hub.dicQuest_Dayly_SeasonPass, quests.DailyQuest);
            Keep(Hub.dicQuest_Weekly_SeasonPass, quests.WeeklyQuest);
            Keep(Hub.dicQuest_Monthly_SeasonPass, quests.MonthlyQuest);
        }
    }

    private static void Keep(OrderedDictionary<int, SeasonPassQuestData> into, SeasonPassQuest_Info[] quests)
    {
        // Take comes before Where, so empty slots count towards the limit. The values are always
        // brought to three: [5] becomes 5, 0, 0, and a fourth value is cut.
        foreach (var quest in quests.Take(DEFINE.MAX_SEASONPASS_QUEST).Where(quest => quest.iQuestIndex != 0))
            into[quest.iQuestIndex] = new SeasonPassQuestData
            {
                iQuestIndex = quest.iQuestIndex,
                bClear = quest.iClear == 1,
                iClearCount = quest.iClearCount,
                iValue = [.. quest.iValue.Take(3), .. Enumerable.Repeat(0, Math.Max(0, 3 - quest.iValue.Length))],
            };
    }

    /// <summary>One quest moved on: the pass's grade and points, and the quest's progress, if the hub holds it.</summary>
    public void SetSeasonPassEventQuest(SP_SEASONPASS_QUEST push)
    {
        if (Hub.dic_SeasonPassInfo.TryGetValue(push.iGroup, out var pass))
            (pass.iSeasonPassCurGrade, pass.iSeasonPassMyCurPoint) = (push.i16SeasonPassLevel, push.i16SeasonPassExp);

        var row = Tables
            .Get<TextData_SeasonPassQuestInfo>()
            .m_dicTextData_SeasonPassQuestInfo.GetValueOrDefault(push.i32QuestIndex);
        // The table's quest type picks the dictionary. An unknown quest or type gives null, so no
        // quest changes, but the pages and dots below are still refreshed.
        var quests = row?.iQuestType switch
        {
            0 => Hub.dicQuest_Dayly_SeasonPass,
            1 => Hub.dicQuest_Weekly_SeasonPass,
            2 => Hub.dicQuest_Monthly_SeasonPass,
            _ => null,
        };
        if (quests?.GetValueOrDefault(push.i32QuestIndex) is { } quest)
        {
            (quest.bClear, quest.iClearCount) = (push.bClear, push.iClearCount);
            // Stops at the shorter array; values that the push does not carry stay as they were.
            for (var n = 0; n < quest.iValue.Length && n < push.i32Value.Length; n++)
                quest.iValue[n] = push.i32Value[n];
        }

        // Only a window that already exists is looked at, and only a page on show is redrawn.
        var window = Windows.Existing<SeasonPassUIContainer>();
        if (window?.SeasonPassQuestCon is { Node.IsShown: true } questPage)
            questPage.SetQuestData();
        if (window?.SeasonPassRewardCon is { Node.IsShown: true } rewardPage)
            rewardPage.ReceiveRewardPacket();
        SeasonPassRewardCon.RefreshDots();
    }

    /// <summary>A claim's outcome: the new claim words, or the refusal's message.</summary>
    public void SeasonPassRewardResult(SP_SEASONPASS_REWARD reply)
    {
        if (!Succeeded(reply.i32Result))
            return;

        // Replaces the whole claim list before the panel is redrawn from it.
        if (Hub.dic_SeasonPassInfo.TryGetValue(reply.iGroup, out var pass))
            pass.i64SeasonPassRewradList = [.. reply.i64RewardBit];
        var panel = SeasonPassWindow.SeasonPassRewardCon;
        panel.SeasonPassRewardList.SetRewardListData();
        panel.SetRewardList();
    }

    /// <summary>Grades bought: the panel opens afresh. The new grade itself comes by the quest push.</summary>
    public void SeasonPassStageBuyResult(SP_SEASONPASS_STAGEBUY reply)
    {
        var panel = SeasonPassWindow.SeasonPassRewardCon;
        // The confirmation closes whatever the result; only 0 goes on to reopen the panel at the
        // pass's group.
        panel.SeasonPassConfirmCon.Close();
        if (reply.i32Result != 0)
            return;

        panel.Open(reply.i32Group);
        ToastSuccess("UI.SEASONPASS.MESSAGE.BUY_GRADE");
    }
}
