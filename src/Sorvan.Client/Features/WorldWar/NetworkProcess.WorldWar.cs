/*
 * Handles the pushes of the world war: the choice of teams sets a clock on the top panel, and the
 * end stops that clock and starts the countdown home. A buff push has two jobs, a text for the
 * alarm and an effect on the player's own character, and each buff handler decides on the two
 * apart. Both handlers find the item row by i16BuffIndex and record it through AddApplyBuJoog.
 * Some failed lookups end the handler, so the order of the steps settles how much is done.
 */
namespace Sorvan.Client;

// The world war's pushes, and the buffs that are announced to every server.
public sealed partial class NetworkProcess
{
    private const int ReturnSeconds = 60;
    private const float WarNotice = 5;
    private const int UnannouncedBuff = 4;

    public void WorldEventTeamSelected(SP_EVENTSERVER_SELECTED_USER notice)
    {
        // A start that has already passed sets neither clock nor alarm; a start at this very
        // second still does.
        if ((uint)notice.i32StartTimeStamp < Hub.GetTimestampNow_ByServer())
            return;
        Windows.MainUIContainer.WorldWarTopUIContainer.SetWorldWarTime(
            WorldWarTopUIContainer.TeamsChosen,
            (uint)notice.i32StartTimeStamp
        );
        Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(
            Localized("UI.NETWORK_PROCESS.WORLDEVENT_SELECTED"),
            WarNotice,
            WarNotice
        );
    }

    /// <summary>Names the winner, then counts the minute down until everybody is sent home.</summary>
    public void WorldWarEndProcess(SP_EVENTSERVER_RVR_END notice)
    {
        Windows.WorldWarPointUIContainer.WorldWarEnd(notice.i32WinnerTeamUnique);
        Windows.MiniMapContainer.WorldWarEventOutCon.Active = true;
        Windows.MainUIContainer.WorldWarTopUIContainer.TimeOff();
        Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(ReturnCountdown(), 1, 1);
    }

    /// <summary>One line a second, from 60 down to 1, each between "|".</summary>
    public static string ReturnCountdown()
    {
        var (end, back) = (
            Localized("UI.NETWORK_PROCESS.WORLDEVENT_END"),
            Localized("UI.NETWORK_PROCESS.WORLDEVENT_RETURN")
        );
        // With the words "A" and "B" the text runs "A60B|A59B" and so on to "A1B", with no bar at
        // the end.
        return string.Join("|", Enumerable.Range(1, ReturnSeconds).Reverse().Select(n => $"{end}{n}{back}"));
    }

    /// <summary>A buff won in the war: told to all, and taken by the player's team, or by all when it is for everybody.</summary>
    public void BuffBrocastProcess(SP_EVENTSERVER_BROADCAST_BUFF notice)
    {
        // A buff that the event table doesn't know is neither told nor applied.
        if (
            Tables.Get<TextData_EventBuff>().m_dicTextData_EventBuff.GetValueOrDefault(notice.i16BuffIndex)
            is not { } buff
        )
            return;

        // Type 4 skips both the announcement and the team check, and goes straight to the player's
        // character.
        if (notice.i16Type != UnannouncedBuff)
        {
            if (Tables.Get<TextData_NPCInfo>().Find(notice.i32NpcIndex) is not { } npc)
                return;
            var board = Windows.WorldWarPointUIContainer;
            // A winner who isn't on the score board gets no announcement, since the text needs the
            // player number, but the buff is still handed out below.
            if (board.dic_UserData.GetValueOrDefault(notice.i32UserUnique) is { } killer)
            {
                // Blue is the team in the board's left list, and every other team is red.
                var team =
                    notice.i32TeamUnique == board.LeftList.iTeamUnique
                        ? "UI.NETWORK_PROCESS.BUFF_BROADCAST.TEAMCOLOR.BLUE"
                        : "UI.NETWORK_PROCESS.BUFF_BROADCAST.TEAMCOLOR.RED";
                // The number is padded to three digits, so player 7 reads 007.
                var text = $"{Localized(team)} {Localized("UI.NETWORK_PROCESS.BUFF_BROADCAST.KILL")}".Fill(
                    killer.iPlayerNum.ToString("D3"),
                    npc.strNPC_Name,
                    buff.strBrocastExplain
                );
                Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(text, WarNotice, WarNotice);
            }

            // Types 2 and 3 belong to the winning team alone, so a player of another team has seen
            // the text and stops here. Other types go on whatever the team.
            if (notice.i16Type is 2 or 3 && notice.i32TeamUnique != Hub.MyWorldWarData.byTeamUnique)
                return;
        }

        // The buff's index is also its key in the item table; a row of another detail type is not
        // applied.
        if (
            Tables.Items.m_dicTextData_ItemInfo.GetValueOrDefault(notice.i16BuffIndex)
            is not { iItem_DetailType: ItemDetailType.BuJeog } row
        )
            return;
        // A prefab named "0" stands for no effect; the buff and its icon follow all the same.
        if (row.strItem_Prefab != "0")
            Hub.myPC.LinkEffect(Hub.OutPoolEffect(Hub.myPC, row.strItem_Prefab, Hub.myPC.Node.WorldPosition));
        Hub.AddApplyBuJoog(row.iItem_Index);
        Hub.myPC.PCHudCanvas.SetWorldEventBuffIcon(row, notice.i32Step);
    }

    /// <summary>A buff that someone on any server has won from a monster.</summary>
    public void ApplyBuffAndBroadCast(SP_BROADCAST_BUFF notice)
    {
        if (notice.i16Type != 0)
            return;
        if (Tables.Items.m_dicTextData_ItemInfo.GetValueOrDefault(notice.i16BuffIndex) is not { } row)
            return;
        if (row.iItem_DetailType is not (ItemDetailType.BuJeog or ItemDetailType.DungeonBUff))
            return;

        // An unknown monster leaves a null name, and Replace then simply removes "$#" from the
        // text.
        var npc = Tables.Get<TextData_NPCInfo>().Find(notice.i32NpcIndex)?.strNPC_Name;
        var text = Localized("UI.NETWORK_PROCESS.BROADCAST_BUFF.TYPE_0")
            .Replace("$!", Hub.GetWorldName(notice.i32GroupNum))
            .Replace("$@", notice.wcName)
            .Replace("$#", npc)
            .Replace("$$", BuffStats(row));
        Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(text, WarNotice, WarNotice);

        // Everybody reads the announcement, but only the character that won the buff takes it and
        // its icon.
        if ((uint)notice.i32CharUnique != Hub.charUnique)
            return;
        Hub.AddApplyBuJoog(row.iItem_Index);
        Hub.myPC.PCHudCanvas.SetBuffIcon(row);
    }

    /// <summary>Each stat with its value, rates with "%"; every stat, even an empty one, is followed by a blank.</summary>
    public static string BuffStats(_TextData_ItemInfo row)
    {
        var text = new System.Text.StringBuilder();
        foreach (var (stat, values) in row.dicItem_Stats)
        {
            // Stat 0 is an empty slot and adds only the blank.
            if (stat != 0)
            {
                // A stat without values counts as 0; where there are several, the first one is
                // shown.
                var value = values.Count > 0 ? values[0] : 0;
                text.Append(Tables.Items.GetStatName(stat, value, -1));
                // Stats 51 to 99 and 301 to 399 are rates, except 87: 51 and 301 get the sign,
                // while 87 and 100 don't.
                if (stat is (>= 51 and <= 99) or (>= 301 and <= 399) && stat != 87)
                    text.Append('%');
            }
            text.Append(' ');
        }
        return text.ToString();
    }
}
