/*
 * Turns dungeon progress into one text, one info bubble and one clear mark, which both kinds
 * share. For the older kind, SetQuest takes each update, keeps Quest and Count, and has SetText
 * redraw from them. For the newer kind, NewPartyDungeonQuest rebuilds PartyQuest and
 * dic_QuestClear from the hub, and NewPartyDungeonClear and NewPartyQuestCheck read the result, so
 * a rebuild must come before them. Talks run as chains, in which the callback of one talk starts
 * the next. Leaving starts at DungeonOutButtonClick, which chooses the request by
 * Hub.iPartyDungeonType.
 */
namespace Sorvan.Client;

/// <summary>
/// The left menu's tab inside a party dungeon: the floor's quests with their counts, an info line for the quest's
/// description, notices and the messages of trigger tiles, and the clear mark. It also starts the quests' talks and asks
/// whether to leave. The older kind follows quest updates; the newer kind the hub's list of the floor's quests.
/// </summary>
public sealed partial class PartyDungeonCon : View
{
    private const float TileMessageSeconds = 4.5f;
    /// <summary>
    /// Cannot be raised alone: SetQuest, SetText and the count switch in NewPartyDungeonQuest spell
    /// the three goals out, and that switch would give a fourth goal the third one's count.
    /// </summary>
    private const int Goals = 3;

    /// <summary>
    /// The older kind's progress, where slot g belongs to goal g + 1. It is emptied when a new
    /// quest begins and filled with the needed numbers when one is done.
    /// </summary>
    private readonly int[] Count = new int[Goals];
    /// <summary>
    /// The newer kind's quests by iQuestIndex, true once the goals of that quest are met.
    /// NewPartyDungeonQuest empties and refills it at each call.
    /// </summary>
    private readonly Dictionary<int, bool> dic_QuestClear = [];
    private QuestData_Main[] PartyQuest = [];
    /// <summary>
    /// The running hide timer of a tile message, kept so that a later message can stop it.
    /// </summary>
    private Routine? triggerBroadCastCo;

    /// <summary>The older kind's current floor quest; none before the first.</summary>
    public _TextData_PartyDungeonQuestInfo? Quest { get; private set; }

    /// <summary>
    /// Set by an update of type 1 and taken back by the next count or quest, so RewardCheck holds
    /// only between the two.
    /// </summary>
    public bool QuestClear { get; private set; }

    /// <summary>The quest whose talks are running.</summary>
    private int iNpcTalkIndex;

    public string Contents => ContentsText.Text;
    /// <summary>
    /// The label keeps its last text while the bubble is hidden, so visibility decides here.
    /// </summary>
    public string Info => InfoFrame.Active ? InfoText.Text : "";
    public bool IsCleared => ClearObject.Active;

    private static PartyDungeonOutCon OutButton => Windows.LeftTabUIContainer.PartyDungeonOutCon;

    private static bool IsStaged => Hub.iPartyDungeonType != 0;

    public void HideInfo() => InfoFrame.Active = false;

    // The older kind.

    public void SetQuest(SP_PARTYDUNGEON_UPDATE update)
    {
        // Done before the type is looked at, so even an update that the switch ignores resets the
        // index to none.
        Windows.PartyTabUIContainer.PartyDungeonInfo.PartyDungeonIndex = 0;
        var table = Tables.Get<TextData_PartyDungeonQuestInfo>().m_dicTextData_PartyDungeonQuestInfo;
        switch (update.iType)
        {
            // Goals count from 1 here: index 2 with value 5 puts 5 into Count[1]. An index outside
            // 1 to 3 matches no case and changes no count.
            case 0 when update.iIndex is >= 1 and <= Goals:
                Count[update.iIndex - 1] = update.iValue;
                SetText();
                QuestClear = false;
                break;
            case 1:
                OutButton.SetTime(0);
                Quest = table.GetValueOrDefault(update.iValue);
                // The needed numbers are copied into the counts so that a finished quest reads
                // full, such as 10/10, even if the last count update never came. With an unknown
                // quest the notice and the mark still appear, while SetText leaves the old text.
                if (Quest is { } done)
                {
                    (Count[0], Count[1], Count[2]) = (done.iQuest_Goal1Var, done.iQuest_Goal2Var, done.iQuest_Goal3Var);
                    // A next index of 0 ends the chain of quests, which is also what LastCheck
                    // tests.
                    if (done.iNextQuest_Index == 0)
                        CelebrateLastQuest(done);
                }
                ShowInfo(Localized("DungeonQuest_Notice_1").WithLineBreaks());
                ClearObject.Active = true;
                SetText();
                QuestClear = true;
                break;
            case 2 or 3:
                QuestClear = false;
                // The clock is set before the lookup, so it follows the update even when the quest
                // is unknown; in that case the earlier quest and its text stay.
                OutButton.SetTime(update.dwLimitTimeStamp);
                if (table.GetValueOrDefault(update.iValue) is not { } next)
                    return;
                Quest = next;
                // Must come before SetText, or the new quest would open with the old one's counts.
                Array.Clear(Count);
                ShowInfo(next.strQuestInfo.WithLineBreaks());
                ClearObject.Active = false;
                SetText();
                break;
            case 4:
                // Runs before the death window is opened, so that it acts on what was showing and
                // not on that window.
                Windows.AllUIOff(false);
                var death = Windows.DeathUIContainer;
                death.SetActive(true);
                death.DeathUIOpen(update.iValue, 1);
                break;
        }
    }

    /// <summary>True when the floor's quest is done and its reward not yet taken.</summary>
    public bool RewardCheck()
    {
        if (Quest is not { } quest || !QuestClear)
            return false;
        var list = QuestsOf(quest.iPartyDungeon_Index);
        var floor = list.FindIndex(row => row.iPartyDungeonQuest_Index == quest.iPartyDungeonQuest_Index);
        // The place in the dungeon's list is the bit: the third quest has floor 2 and mask 4. The
        // test for -1 matters because C# takes a shift count modulo 32, so a quest that is not
        // listed would otherwise read bit 31.
        return floor >= 0 && (Windows.PartyTabUIContainer.PartyDungeonInfo.FloorFlag & (1u << floor)) == 0;
    }

    /// <summary>
    /// False as well while there is no quest.
    /// </summary>
    public bool LastCheck() => Quest is { iNextQuest_Index: 0 };

    private void SetText()
    {
        if (Quest is not { } quest)
            return;

        var text = new System.Text.StringBuilder(Localized("UI.PARTY_DUNGEON.QUEST_NAME", quest.strQuestName));
        var goals = (
            (quest.iQuest_Goal1Type, quest.iQuest_Goal1Target, quest.iQuest_InnerGoal1Target, quest.iQuest_Goal1Var),
            (quest.iQuest_Goal2Type, quest.iQuest_Goal2Target, quest.iQuest_InnerGoal2Target, quest.iQuest_Goal2Var),
            (quest.iQuest_Goal3Type, quest.iQuest_Goal3Target, quest.iQuest_InnerGoal3Target, quest.iQuest_Goal3Var)
        );
        var table = Tables.Get<TextData_PartyDungeonQuestInfo>();
        // Each goal is numbered before the unused ones are skipped, so goals and counts stay
        // paired. With goals 1 and 3 in use, needs 5 and 2, and counts 4, 0 and 2, the lines end
        // in (4/5) and (2/2).
        foreach (var (g, (type, target, inner, need)) in new[] { goals.Item1, goals.Item2, goals.Item3 }.Index())
            if (type != 0)
                text.Append('\n')
                    .Append(table.GetQuestGoal(quest.iPartyDungeonQuest_Index, type, target, inner))
                    .Append($" ({Count[g]}/{need})");
        ContentsText.Text = text.ToString();
    }

    /// <summary>After the last quest, the celebration and the dungeon's closing talks, one after another.</summary>
    private void CelebrateLastQuest(_TextData_PartyDungeonQuestInfo quest)
    {
        Windows.CelebrateEffCon.SetActive(true);
        var dungeons = Tables.Get<TextData_PartyDungeonInfo>().m_dicTextData_PartyDungeonInfo;
        // An empty talk list gives 0 here, the same as no talk, and only the celebration is shown.
        if (
            dungeons.GetValueOrDefault(quest.iPartyDungeon_Index) is { } dungeon
            && dungeon.iNPC_TalkIndex.FirstOrDefault() != 0
        )
            ClosingTalk(dungeon, 0);
    }

    /// <summary>
    /// Entries count from 0 but the talk window is given an order from 1, so the order that comes
    /// back is already the index of the following entry: entry 0 starts as order 1, and 1 then
    /// reads the second entry.
    /// </summary>
    private void ClosingTalk(_TextData_PartyDungeonInfo dungeon, int entry)
    {
        Windows.NpcTalkUIContainer.NpcTalkStart(
            entry + 1,
            dungeon.iNPC_TalkIndex[entry],
            order =>
            {
                // The last quest is checked again because Quest may have changed while the talk
                // ran. Past the end of the list the lookup gives 0, which ends the chain.
                if (LastCheck() && dungeon.iNPC_TalkIndex.ElementAtOrDefault(order) is not 0 and var next)
                    ClosingTalk(dungeon, order);
            }
        );
    }

    /// <summary>
    /// Copies the rows into a list so that RewardCheck can search by position; an unknown dungeon
    /// gives an empty list, hence no floor.
    /// </summary>
    private static List<_TextData_PartyDungeonQuestInfo> QuestsOf(int dungeon) =>
        [.. Tables.Get<TextData_PartyDungeonQuestInfo>().m_MappintDungeonQuestInfo.GetValueOrDefault(dungeon) ?? []];

    // The newer kind.

    public void NewPartyDungeonQuest()
    {
        QuestClear = false;
        PartyQuest = [.. Hub.dic_PartyDungeonQuest.Values];
        dic_QuestClear.Clear();
        // Quests start as not clear, and the loop below raises those whose goals are met. Index 0
        // is an empty entry and gets no key.
        foreach (var quest in PartyQuest.Where(quest => quest.iQuestIndex != 0))
            dic_QuestClear[quest.iQuestIndex] = false;

        var text = new System.Text.StringBuilder();
        foreach (var (i, held) in PartyQuest.Index())
        {
            // A quest without a table row adds no lines and stays not clear.
            if (Tables.Quests.Find(held.iQuestIndex) is not { iQuest_Index: not 0 } quest)
                continue;
            // Only the first quest gives the title; the goals of the others follow beneath it
            // without a name.
            if (i == 0)
                text.Append(Localized("UI.PARTY_DUNGEON.QUEST_NAME", quest.strQuest_Name));
            var isDone = true;
            // Numbering comes before the filter, so g remains the goal's own place and picks the
            // right count when an earlier goal is unused.
            foreach (var (g, goal) in quest.Goals.Index().Take(Goals).Where(goal => goal.Item.Type != 0))
            {
                var count = g switch
                {
                    0 => held.iGoalCnt1,
                    1 => held.iGoalCnt2,
                    _ => held.iGoalCnt3,
                };
                text.Append('\n').Append(GoalLine(quest, goal, count));
                // One goal that differs from its need, such as 4 against 5, makes the whole quest
                // unfinished, and later goals cannot undo that.
                isDone &= count == goal.Needed;
            }
            // isDone starts true, so a quest with no goals at all would pass without this second
            // test.
            if (isDone && quest.Goals.Any(goal => goal.Type != 0))
                dic_QuestClear[held.iQuestIndex] = true;
        }
        ClearObject.Active = false;
        ContentsText.Text = text.ToString();
    }

    public void NewPartyDungeonClear(int type, int qidx)
    {
        // The rebuild has to come first: it refreshes dic_QuestClear from the hub and also hides
        // the mark, which would undo the line below. A quest that is not in the list reads as not
        // clear.
        NewPartyDungeonQuest();
        if (dic_QuestClear.GetValueOrDefault(qidx))
            ClearObject.Active = true;
    }

    public void NewPartyQuestAllClear(int qidx)
    {
        // A negative stage stops here before the clock, the mark or a talk is touched. The reward
        // window's CloseButtonClick compares such negative stages with the number of floors.
        if (Hub.iPartyDungeonStage < 0)
            return;

        OutButton.SetTime(0);
        ClearObject.Active = true;
        Windows.CelebrateEffCon.SetActive(true);
        if (Tables.Quests.Find(qidx) is { iQuest_RewardNpcTalkIdx1: not 0 } quest)
            PartyDungeonNpcTalk(quest, 1);
        QuestMessageCall(true, NextFloorNotice.WithLineBreaks());
    }

    public void NewPartyQuestCheck()
    {
        // The first quest alone decides for the floor; with no quests the floor counts as not
        // clear.
        var first = PartyQuest.FirstOrDefault();
        var isCleared = first is not null && dic_QuestClear.GetValueOrDefault(first.iQuestIndex);
        // Comes before the mark is changed because QuestMessageCall reads the mark, and here it
        // has to see the state from before this check.
        QuestMessageCall(isCleared, isCleared ? NextFloorNotice.WithLineBreaks() : "");
        ClearObject.Active = isCleared;
    }

    /// <summary>The offer talk (0) or the reward talk (1) of a quest, then its second and third in turn.</summary>
    public void PartyDungeonNpcTalk(_TextData_QuestInfo quest, int iType)
    {
        // Only the index is kept, and Talk looks the quest up again at each step. Starting another
        // quest's talks therefore redirects a chain that is still waiting for its callback.
        iNpcTalkIndex = quest.iQuest_Index;
        Talk(1, iType);
    }

    /// <summary>
    /// Plays talk number order and then asks for the next. The chain ends at the first 0, so an
    /// empty second talk also skips the third, and order 4 falls to the default 0.
    /// </summary>
    private void Talk(int order, int iType)
    {
        if (Tables.Quests.Find(iNpcTalkIndex) is not { } quest)
            return;

        var talk = (iType, order) switch
        {
            (0, 1) => quest.iQuest_OfferNpcTalkIdx1,
            (0, 2) => quest.iQuest_OfferNpcTalkIdx2,
            (0, 3) => quest.iQuest_OfferNpcTalkIdx3,
            (_, 1) => quest.iQuest_RewardNpcTalkIdx1,
            (_, 2) => quest.iQuest_RewardNpcTalkIdx2,
            (_, 3) => quest.iQuest_RewardNpcTalkIdx3,
            _ => 0,
        };
        if (talk != 0)
            Windows.NpcTalkUIContainer.NpcTalkStart(order, talk, done => Talk(done + 1, iType));
    }

    /// <summary>
    /// Prefers the define table's notice and falls back to the general text when that key has no
    /// entry.
    /// </summary>
    private static string NextFloorNotice =>
        Localized(
            Tables.Define.Find("PartyDungeon_QuestNotice_1") is not null
                ? "PartyDungeon_QuestNotice_1"
                : "UI.PARTY_DUNGEON.MESSAGE.NEXT_FLOOR"
        );

    /// <summary>A goal's line and its count against the count that the goal needs.</summary>
    private static string GoalLine(_TextData_QuestInfo quest, QuestGoal goal, int count)
    {
        // Jobs count from 1 and columns from 0, so job 3 reads column 2; job 0 is raised to column
        // 0 instead of going negative. A column beyond a goal's lists gives the default value.
        var column = Math.Max(0, (int)Hub.myPC.job - 1);
        var wording = Tables.Quests.GetQuestGoal(
            quest.iQuest_Index,
            goal.Type,
            goal.Targets.ElementAtOrDefault(column),
            goal.Sources.ElementAtOrDefault(column)
        );
        return $"{wording} ({count}/{goal.Needed})";
    }

    // Both kinds.

    public void QuestMessageCall(bool bOnOff, string text)
    {
        // Stopped first, so that the timer of an earlier tile message cannot hide the text set
        // below.
        triggerBroadCastCo?.Stop();
        // While the clear mark shows, a call to hide the bubble is ignored and the next-floor
        // notice stays readable.
        if (!bOnOff && ClearObject.Active)
            return;
        InfoText.Text = text;
        InfoFrame.Active = bOnOff;
    }

    /// <summary>
    /// Restarts the wait for each tile: a second message 3 seconds after the first keeps the bubble
    /// up until 7.5 seconds after the first.
    /// </summary>
    public void TriggerTileBroadcast(string text)
    {
        ShowInfo(text);
        triggerBroadCastCo?.Stop();
        triggerBroadCastCo = Run(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(TileMessageSeconds);
        InfoFrame.Active = false;
    }

    /// <summary>A notice of the texts, whose "|" break its lines.</summary>
    public void ShowNotice(string key) => ShowInfo(Localized(key).WithLineBreaks());

    private void ShowInfo(string text)
    {
        InfoText.Text = text;
        InfoFrame.Active = true;
    }

    /// <summary>
    /// Asks nothing when there is neither a newer dungeon nor an older quest to leave.
    /// </summary>
    public void DungeonOutButtonClick()
    {
        if (IsStaged)
            Ask(Localized("UI.PARTY_DUNGEON.CONFIRM.EXIT"), () => NewPartyDungeonOut(true));
        else if (Quest is not null)
            Ask(Localized("UI.PARTY_DUNGEON.CONFIRM.EXIT"), () => DungeonOut(true));
    }

    public void DungeonOut(bool yes)
    {
        // The kind and the quest are checked again because the reward window calls this directly,
        // and because both may change while the question is open.
        if (yes && Quest is { } quest && !IsStaged)
            Network.SendPartyDungeon(PartyDungeonRequest.Leave, quest.iPartyDungeon_Index);
    }

    public void NewPartyDungeonOut(bool yes)
    {
        if (yes)
            Network.PartyDungeonProcess(PartyDungeonStageRequest.Leave, 0, Hub.iPartyDungeonType);
    }
}
