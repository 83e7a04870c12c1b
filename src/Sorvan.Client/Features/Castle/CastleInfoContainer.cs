/*
 * Fills the castle window's first page for one castle, and files or withdraws a guild's challenge
 * to it. Open takes the castle from the hub and its row from the tables, draws the fixed values,
 * starts the countdown, and then either draws the cached challengers or asks the server for them.
 * ChallengeMunpaDataResult stamps that list as fresh and SetChallengeList draws it. ClickChallenge
 * checks who may act and opens a dialog, whose callback sends the request. The methods share
 * CastleID and _CastleData, which Open sets, and castles 1 and 4 follow other rules than the
 * strongholds.
 */
namespace Sorvan.Client;

/// <summary>
/// The castle window's first page: who holds the castle and on what terms, the time to the siege's next phase, and the
/// guilds that challenge it. A guild's master files a challenge here, or withdraws it.
/// </summary>
public sealed partial class CastleInfoContainer : View
{
    /// <summary>
    /// Added to Time.Now when a challenger list is accepted; once that moment has passed, Open asks
    /// the server again instead of drawing the cached list.
    /// </summary>
    private const float fRefreshTime = 20;
    /// <summary>
    /// The lowest place that is drawn. It must not exceed the number of rows in
    /// list_ListItem_CastleChallenge, because _SetListItem turns a rank straight into an index.
    /// </summary>
    private const int CastleChallengeRows = 10;

    public int CastleID { get; private set; }

    /// <summary>
    /// Null until an Open succeeds. It refers to the object the hub's dictionary held at that
    /// moment, not to whatever the hub may put there later.
    /// </summary>
    private class_CastleInfo? _CastleData;
    /// <summary>
    /// The war's end in seconds of server time, copied from the siege by TimeProgress; a changed
    /// end counts only after TimeProgress runs again. Zero shows the peace text.
    /// </summary>
    private uint uEndTimeStamp;
    private uint uRemainSec;

    private static _TextData_CastleInfo? RowOf(int castleID) =>
        Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.GetValueOrDefault(castleID);

    /// <summary>
    /// Looked up anew at each use, so a click is judged by the hub's present state and not by the
    /// one last drawn.
    /// </summary>
    private CastleProcess Siege => Hub.SiegeOf(CastleID);

    /// <summary>
    /// Takes both a count of zero or more and a guild number other than 0: a negative count means
    /// unheld whatever the guild number says.
    /// </summary>
    private bool HasHolder => _CastleData is { iDefenseSucCnt: >= 0 } castle && castle.m_MunpaSimpleInfo.uMUnique != 0;

    private static uint MyGuild => Hub.myPC.munpaInfo.MunpaUnique;

    public void Open(int castleID)
    {
        // Set before anything else, because Siege and the list methods find their castle through
        // it.
        CastleID = castleID;
        CastleInfoObj.Active = true;
        if (!Hub.dic_Castle.TryGetValue(castleID, out var castle) || RowOf(castleID) is not { } row)
        {
            CastleInfoObj.Active = false;
            return;
        }

        // Must come before ShowReward, which asks HasHolder and so reads this field.
        _CastleData = castle;
        Text_CastleName.Text = CastleWording.CastleName(castleID);
        ShowLabels(castleID);
        ShowCount(castleID, castle.iDefenseSucCnt);
        Text_TaxtRate.Text = $"{castle.iTaxRate}%";
        Text_AccumTax_Dia.Text = castle.iAccumTax_Dia.Grouped();
        Text_AccumTax_Coin.Text = castle.ui64AccumTax_Coin.Grouped();
        ShowHolder(castle);
        Text_TaxtRate_Tribute.Text = row.iCastle_Type is 1 or 2 ? $"{castle.iTaxRate_Tribute}%" : "-%";
        ShowReward(row, castle.iDefenseSucCnt);
        TimeProgress();

        // Outside peace the challengers matter: a list still within its time is drawn now, and
        // otherwise only the request goes out, so the drawing waits for SetChallengeList. In peace
        // the button is locked and the rows are emptied.
        if (Hub.SiegeOfType(row.iCastle_Type).CastleState != enum_CastleState.Peace)
        {
            if (Hub.dic_CastleChallenge.ContainsKey(castleID) && castle.fChallengeDataCheckTime >= Time.Now)
                SetChallengeList();
            else
                Network.GetCastleChallengeInfo(castleID);
            return;
        }
        Text_Challenge.Text = Localized("UI.CASTLE.CHALLENGE");
        SetChallengeButton(ButtonKind.Plain, usable: false);
        ChallengeListInit();
    }

    public void Close() => CancelCalls();

    /// <summary>Counts down to the end of the castle's war, as its siege last said.</summary>
    public void TimeProgress()
    {
        uEndTimeStamp = Siege.uCastleWarEnd_TimeStamp;
        // Ends an earlier countdown, so that opening another castle does not leave two timers
        // writing one label. The direct call that follows draws the time without waiting for the
        // timer.
        CancelCalls();
        SetRemainTime();
        CallEvery(1, 1, SetRemainTime);
    }

    public void SetRemainTime()
    {
        if (uEndTimeStamp == 0)
        {
            Text_DecisionTime.Text = Localized("UI.CASTLE.STATE.PEACE");
            return;
        }

        var now = Hub.GetTimestampNow_ByServer();
        // Tested before subtracting because both values are unsigned: an end of 100 at time 103
        // would leave 4294967293 seconds. Once the end is reached the timer stops and the label
        // keeps its last text.
        if (uEndTimeStamp <= now)
        {
            uRemainSec = 0;
            CancelCalls();
            return;
        }

        uRemainSec = uEndTimeStamp - now;
        // PhaseOf tries its bounds from the smallest up, so each arm implies that the earlier
        // bounds are passed and its subtraction cannot drop below zero. The stronghold arm must
        // stay ahead of the recruiting arms: one second short of CASTLE_RECRUIT_TIMESTAMP, castle
        // 1 shows recruiting while castle 2 shows the wait for war.
        var (key, shown) = PhaseOf(uRemainSec, CastleID is 1 or 4);
        var span = TimeSpan.FromSeconds(shown);
        // Chosen by the time left in the phase, not by the time to the war's end: 3599 seconds
        // show minutes and seconds, 3600 hours and minutes, 86400 days and hours.
        var format =
            shown <= 3599 ? "SYSTEM.TIME.FORMAT.MINUTE.SECOND"
            : shown <= 86399 ? "SYSTEM.TIME.FORMAT.HOUR.MINUTE"
            : "SYSTEM.TIME.FORMAT.DAY.HOUR";
        Text_DecisionTime.Text = Localized(key).Replace("#", string.Format(Localized(format), span));
    }

    /// <summary>
    /// The phase that so many seconds before the war's end fall in, and the time left in it. Strongholds recruit no
    /// mercenaries, so their wait for the war runs on to the challenges.
    /// </summary>
    public static (string Key, uint Shown) PhaseOf(uint left, bool recruits) =>
        left switch
        {
            < DEFINE.CASTLE_DURING_WAR_TIMESTAMP => ("UI.CASTLE.REMAIN_TIME.WAR_TIME", left),
            < DEFINE.CASTLE_READY_WAR_TIMESTAMP => (
                "UI.CASTLE.REMAIN_TIME.WAR_READY",
                left - DEFINE.CASTLE_DURING_WAR_TIMESTAMP
            ),
            < DEFINE.CASTLE_WALT_WAR_TIMESTAMP when !recruits => (
                "UI.CASTLE.REMAIN_TIME.WAR_READY",
                left - DEFINE.CASTLE_DURING_WAR_TIMESTAMP
            ),
            < DEFINE.CASTLE_RECRUIT_TIMESTAMP => (
                "UI.CASTLE.REMAIN_TIME.RECRUIT",
                left - DEFINE.CASTLE_READY_WAR_TIMESTAMP
            ),
            < DEFINE.CASTLE_WALT_WAR_TIMESTAMP => (
                "UI.CASTLE.REMAIN_TIME.STANDBY_RECRUIT",
                left - DEFINE.CASTLE_RECRUIT_TIMESTAMP
            ),
            < DEFINE.CASTLE_GET_CHALLENGE_TIMESTAMP => (
                "UI.CASTLE.REMAIN_TIME.CHALLENGE",
                left - DEFINE.CASTLE_WALT_WAR_TIMESTAMP
            ),
            _ => ("UI.CASTLE.REMAIN_TIME.PEACE", left - DEFINE.CASTLE_GET_CHALLENGE_TIMESTAMP),
        };

    /// <summary>
    /// Restores the empty state. The drawing methods only switch rows on, so this has to run before
    /// them or rows of an earlier list would remain.
    /// </summary>
    public void ChallengeListInit()
    {
        ListItem_CastleChallenge_My.ShowEmpty();
        foreach (var row in list_ListItem_CastleChallenge)
            row.SetActive(false);
        Text_NoChallengers.Node.Active = true;
    }

    public void SetChallengeList()
    {
        ChallengeListInit();
        if (!Hub.dic_CastleChallenge.TryGetValue(CastleID, out var challengers) || _CastleData is null)
            return;

        // The test for zero keeps a player without a guild from matching an entry keyed 0.
        var mine = MyGuild != 0 && challengers.ContainsKey(MyGuild);
        if (mine)
        {
            var entry = challengers[MyGuild];
            // A stronghold's holder is listed with a dash in place of points; at castles 1 and 4
            // the holder's points are shown too.
            var isHolderHere = CastleID is not (1 or 4) && MyGuild == _CastleData.m_MunpaSimpleInfo.uMUnique;
            ListItem_CastleChallenge_My.Show(
                entry,
                isHolderHere ? "-" : GetChallengePoint(MyGuild).Grouped(),
                IsChosen(MyGuild)
            );
            Text_Challenge.Text = Localized("UI.CASTLE.CHALLENGE.CANEL");
        }
        else
        {
            Text_Challenge.Text = Localized("UI.CASTLE.CHALLENGE");
        }

        // The button works only while challenges are open. A guild in the list is offered the
        // withdrawal, except the holder of a stronghold, whose button stays locked.
        var isOpen = Siege.CastleState == enum_CastleState.ChallengeRequest;
        var holdsThisStronghold = CastleID is not (1 or 4) && MyGuild == _CastleData.m_MunpaSimpleInfo.uMUnique;
        if (mine)
            SetChallengeButton(ButtonKind.Danger, isOpen && !holdsThisStronghold);
        else
            SetChallengeButton(ButtonKind.Primary, isOpen);

        // Ranks outside 1 to 10 are left out here, which is what keeps the index in _SetListItem
        // in range.
        foreach (var entry in challengers.Values.Where(entry => entry.iRank is >= 1 and <= CastleChallengeRows))
            _SetListItem(entry);
    }

    /// <summary>
    /// Needs a loaded castle and a rank that has a row; rank 1 goes to row 0. SetChallengeList
    /// checks both before it calls.
    /// </summary>
    public void _SetListItem(class_CastleChallengeInfo data)
    {
        var unique = data.m_MunpaSimpleInfo.uMUnique;
        var holder = _CastleData!.m_MunpaSimpleInfo.uMUnique;
        var isStrongholdHolder = CastleID is not (1 or 4) && holder != 0 && unique == holder;
        list_ListItem_CastleChallenge[data.iRank - 1]
            .Show(data, isStrongholdHolder ? "-" : GetChallengePoint(unique).Grouped(), IsChosen(unique));
        Text_NoChallengers.Node.Active = false;
    }

    /// <summary>
    /// Score plus both deposits, or 0 for a guild that is not in the list. The deposits are cast
    /// because C# has no addition of ulong and a signed long.
    /// </summary>
    public ulong GetChallengePoint(uint unique) =>
        Hub.dic_CastleChallenge.GetValueOrDefault(CastleID)?.GetValueOrDefault(unique) is { } entry
            ? entry.ui64CastleBattleExpScore
                + (ulong)(long)entry.iChallengeDeposit_CoinPoint
                + (ulong)(long)entry.iChallengeDeposit_DiaPoint
            : 0;

    public void ChallengeMunpaDataResult()
    {
        if (Hub.dic_Castle.GetValueOrDefault(CastleID) is { } castle)
            castle.fChallengeDataCheckTime = Time.Now + fRefreshTime;
        SetChallengeList();
    }

    /// <summary>A challenge filed or withdrawn: while challenges are open the list is asked for again.</summary>
    public void ChallangeListUpdate()
    {
        // Emptied first, so that the old challengers cannot be drawn as current while the new list
        // is on its way.
        Hub.dic_CastleChallenge.GetValueOrDefault(CastleID)?.Clear();
        if (Siege.CastleState == enum_CastleState.ChallengeRequest)
            Network.GetCastleChallengeInfo(CastleID);
        else
            ChallengeMunpaDataResult();
    }

    public void ClickChallenge()
    {
        // The checks run from the general to the particular: a known castle, open challenges, then
        // a guild whose master is the player. The state is tested again because it may have moved
        // on since the button was drawn.
        if (CastleID is < 1 or > 4)
        {
            Debug.LogError($"ClickChallenge : invalid CastleID :{CastleID}");
            return;
        }
        if (Siege.CastleState != enum_CastleState.ChallengeRequest)
        {
            Debug.LogError(
                $"ClickChallenge (CastleProcess.CastleState is not ChallengeRequest): {(int)Siege.CastleState}"
            );
            return;
        }
        if (MyGuild == 0 || Hub.myPC.munpaInfo.iClass != 1)
        {
            Toast("SYSTEM.CASTLE.MESSAGE.CHALLENGE");
            return;
        }

        var holder = _CastleData?.m_MunpaSimpleInfo.uMUnique ?? 0;
        // An existing challenge is looked for first, so a guild that has filed is offered the
        // withdrawal whatever the later rules say. Allies of the holder are turned away only at
        // castles 1 and 4.
        if (Hub.dic_CastleChallenge.GetValueOrDefault(CastleID)?.ContainsKey(MyGuild) == true)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.CASTLE.MESSAGE.CANCEL"),
                ChallengeCancel_ConfirmRecive
            );
        else if (HasHolder && holder == MyGuild)
            Toast("SYSTEM.CASTLE.MESSAGE.CANT");
        else if (HasHolder && Hub.dicAllianceMunpaData.ContainsKey(holder) && CastleID is 1 or 4)
            Toast("SYSTEM.CASTLE.MESSAGE.CANT_FRINED");
        else
            Windows.ConfirmManager.SetConfirm_CostInput(DialogButtons.ConfirmOrCancel, InpuCost_ConfirmRecive);
    }

    public void InpuCost_ConfirmRecive(bool bConfirm, int dia, long coin)
    {
        if (!bConfirm)
            return;
        // A deposit equal to the limit passes: with a limit of 1000, 1000 is sent and 1001
        // refused. Diamonds are checked first, so an offer that breaks both limits shows one
        // message.
        if (Limit("WarDeclarationDiaLimit") is { } diaLimit && diaLimit < dia)
            Toast("SYSTEM.MESSAGE.CAN_DECLARE_DIA_LIMIT", diaLimit.Grouped());
        else if (Limit("WarDeclarationCoinLimit") is { } coinLimit && coinLimit < coin)
            Toast("SYSTEM.MESSAGE.CAN_DECLARE_YEOPJEON_LIMIT", coinLimit.Grouped());
        else
            Network.CastleProcess(CastleRequest.Challenge, CastleID, dia, coin);
    }

    public void ChallengeCancel_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.CastleProcess(CastleRequest.CancelChallenge, CastleID);
    }

    public void OpenPointInfo(uint unique)
    {
        Windows.ConfirmManager2.Open(0);
        Windows.ConfirmManager2.SetConfirm_CastleChallengeInfo(CastleID, unique, GetChallengePoint(unique));
    }

    /// <summary>A deposit limit of the definition table; an absent key sets none.</summary>
    private static long? Limit(string key) => long.TryParse(Tables.Define.Find(key), out var limit) ? limit : null;

    /// <summary>
    /// True for the castle's holder and for a guild in one of the castle's challenge slots; empty
    /// slots are null and are skipped.
    /// </summary>
    private bool IsChosen(uint unique) =>
        _CastleData is { } castle
        && (
            unique == castle.m_MunpaSimpleInfo.uMUnique
            || castle.m_MunpaSimpleInfo_Challenge.Any(slot => slot is not null && slot.uMUnique == unique)
        );

    private void ShowLabels(int castleID)
    {
        ListItem_Gain2.Active = castleID != 4;
        var (tribute, count, reward) = castleID switch
        {
            4 => ("UI.CASTLE.TAX_RATE_TRIBUTE_ALL", "UI.CASTLE.DEFENSE_COUNT", "UI.CASTLE.DEFENSE_SUCCESS"),
            1 => ("UI.CASTLE.TAX_RATE_TRIBUTE_AREA", "UI.CASTLE.DEFENSE_COUNT", "UI.CASTLE.DEFENSE_SUCCESS"),
            _ => ("UI.CASTLE.TAX_RATE_TRIBUTE", "UI.CASTLE.OCCUPY_COUNT", "UI.CASTLE.OCCUPY_SUCCESS"),
        };
        Text_TaxtRate_Tribute_Title.Text = Localized(tribute);
        Text_DefenseSucCntT.Text = Localized(count);
        Text_DefenseSucCnt_Text.Text = Localized(reward);
        Text_TaxtRate_Title.Text = Localized("UI.CASTLE.TAX_RATE");
    }

    /// <summary>
    /// Castles 1 and 4 count defences, the others count occupations, which include the first
    /// taking. A count of 2 therefore reads as 2 at castle 1 and as 3 at castle 2.
    /// </summary>
    private void ShowCount(int castleID, int count) =>
        Text_DefenseSucCnt.Text = count switch
        {
            < 0 => Localized("UI.CASTLE.NONE"),
            0 => Localized("UI.CASTLE.FIRST"),
            _ when castleID is 1 or 4 => "UI.CASTLE.DEFENSE".Named(count),
            _ => "UI.CASTLE.OCCUPY".Named(count + 1),
        };

    private void ShowHolder(class_CastleInfo castle)
    {
        var holder = castle.m_MunpaSimpleInfo;
        // The same rule as HasHolder, applied to the castle passed in. The mark is looked up only
        // when there is a holder.
        var isHeld = castle.iDefenseSucCnt >= 0 && holder.uMUnique != 0;
        Image_MunpaMark.Node.Active = isHeld;
        if (isHeld)
            Image_MunpaMark.Sprite = Windows.GetMunpaIcon(holder.iMarkIDX);
        Text_MunpaName.Text = isHeld ? holder.strName : "-";
        Text_MunpaMasterName.Text = isHeld ? holder.strMasterName : "-";
    }

    /// <summary>The reward of the next defence: the first, the second, or the third and every later one.</summary>
    private void ShowReward(_TextData_CastleInfo row, int count)
    {
        if (!HasHolder)
        {
            Text_DefenseSucCnt_Dia.Text = Text_DefenseSucCnt_Coin.Text = "-";
            return;
        }
        // Counts 0, 1 and 2 give places 1, 2 and 3, and a count of 5 stays at 3; place 0 is not
        // read. A reward list that is too short yields its default instead of throwing.
        var next = count <= 2 ? count + 1 : 3;
        Text_DefenseSucCnt_Dia.Text = row.iCastle_DefSucReward_Dia.ElementAtOrDefault(next).Grouped();
        Text_DefenseSucCnt_Coin.Text = row.iCastle_DefSucReward_Coin.ElementAtOrDefault(next).Grouped();
    }

    private void SetChallengeButton(ButtonKind look, bool usable)
    {
        // The sprite's name is built from the enum member's name, so renaming a ButtonKind member
        // also changes which asset is loaded.
        Button_Type1_Challenge.Node.Get<Image>().Sprite = Assets.Sprite($"Button{look}");
        Button_Type1_Challenge.Interactable = usable;
    }
}
