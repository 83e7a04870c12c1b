/*
 * Applies a castle reply to the client's state and redraws what shows it. CastleProcess sends a
 * refusal to CastleProcessError, hands types 100 to 114 to WarProgress and settles the rest in its
 * own switch, where the meaning of var1 to var4 depends on the type. The shared state lies in Hub:
 * castle records, hired mercenaries, recruitments and guild funds. A change of post must be stored
 * before CastleWarpIcon is called, because that method reads it back. A post that the guild ends
 * also schedules MercenaryOutWarp.
 */
namespace Sorvan.Client;

// One reply for everything that happens to a castle: the player's own requests and the war's progress.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// Added to a castle's id to key the first challenger's recruitment; the two kinds of key stay
    /// apart as long as castle ids are below a million.
    /// </summary>
    private const int ChallengerKey = 1_000_000;
    /// <summary>
    /// The defenders' team number, compared both with teams named in replies and with the player's
    /// own iworldTeam.
    /// </summary>
    private const int DefendingTeam = 10;
    private const int WorldCastleBuffIcon = 8;
    private const float OutWarpDelay = 3;

    /// <summary>Types 1 to 47 answer the player's requests; 100 to 114 tell of the war; 200 and 201 feed the top bar.</summary>
    public void CastleProcess(int result, int type, int cid, ulong var1, ulong var2, uint var3, uint var4)
    {
        // Refusals are handled before the table lookup, so they are reported even for a castle
        // without a row. Zeros take the place of var1 and var2.
        if (result != 0)
        {
            CastleProcessError(result, type, cid, 0, 0, var3, var4);
            return;
        }
        if (!Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.TryGetValue(cid, out var row))
            return;

        // Null when no record of this castle has been stored; the cases that need the record test
        // for it and otherwise do nothing.
        var castle = Hub.dic_Castle.GetValueOrDefault(cid);
        // War news is told by the sides in the castle's record, so it is dropped without one.
        // Types 120 to 131 lie outside this range and go on to the switch below.
        if (type is >= 100 and <= 114)
        {
            if (castle is not null)
                WarProgress(type, row, castle, var1, var2, var3, var4);
            return;
        }

        switch (type)
        {
            case 1 or 2:
                GuildFunds(var1, var2);
                Windows.CastleUIContainer.CastleInfoContainer.ChallangeListUpdate();
                break;
            case 10 when castle is not null:
                castle.iTaxRate = (int)var1;
                TaxRefresh((int)var1);
                break;
            // The "or" belongs to the pattern, so this reads: the castle is known, and cid is
            // either 1 or 4. A strong point's tribute rate is left alone.
            case 11 when castle is not null && cid is MainCastle or WorldCastle:
                castle.iTaxRate_Tribute = (int)var1;
                var manage = Windows.CastleUIContainer.CastleManageContainer;
                if (manage.Node.IsShown)
                    manage.SetTaxtRate(11, (int)var1);
                // An open window redraws at once; otherwise clearing bUISet makes it rebuild when
                // next opened.
                if (Windows.IfOpen<CastleUIContainer>() is { } window)
                    window.CastleInfoResult();
                else
                    Windows.CastleUIContainer.bUISet = false;
                break;
            case 12 when castle is not null:
                ToastText("UI.NETWORK_PROCESS.CASTLE_PROCESS.RECEIVE_TAX".Named(row.strCastle_Name), success: true);
                // The reply's amounts overwrite the stored ones; nothing is subtracted here. They
                // are stored before ManageOpen is called.
                castle.iDistributableTax_Dia = (int)var1;
                castle.i64DistributableTax_Coin = (long)var2;
                if (Windows.CastleUIContainer.CastleManageContainer.CastleManageObj.IsShown)
                    Windows.CastleUIContainer.CastleManageContainer.ManageOpen();
                break;
            // The new level is not in the reply, so the stored one goes up by one. var3 is the
            // defender's npc id, the key under which CastleUpgradeInfoResult filed the level. If
            // that castle or npc has no level stored, nothing changes, the funds included.
            case 13:
                if (
                    Hub.dic_CastleUpgradeInfo.GetValueOrDefault(cid) is not { } levels
                    || !levels.ContainsKey((int)var3)
                )
                    break;
                GuildFunds(var1, var2);
                levels[(int)var3]++;
                Windows.CastleUIContainer.CastleManageContainer.SetUpgradeUI();
                break;
            // Leaves an empty list under the castle's id, whereas type 22 removes the entry
            // altogether. The difference matters to types 24, 27 and 28, which act only while the
            // entry exists.
            case 20:
                GuildFunds(var1, var2);
                EmptyMercenaries(cid);
                Windows.CastleUIContainer.MercenaryRecruitContainer.MercenaryRecruitResult();
                break;
            case 21:
                // var3 is the mercenary's uUnique, not the dictionary's key, so the keys have to
                // be searched for. ToList finishes the search before the first Remove, so that no
                // collection is changed while it is being enumerated.
                if (Hub.dic_Mercenary.GetValueOrDefault(cid) is { } hired)
                    foreach (
                        var key in hired.Where(entry => entry.Value.uUnique == var3).Select(entry => entry.Key).ToList()
                    )
                        hired.Remove(key);
                Windows.CastleUIContainer.MercenaryRecruitContainer.ResetListItem();
                break;
            case 22:
                Hub.dic_Mercenary.Remove(cid);
                GuildFunds(var1, var2);
                Windows.CastleUIContainer.MercenaryRecruitContainer.BreakUpResult();
                break;
            case 24 or 27 or 28 when castle is not null && Hub.dic_Mercenary.ContainsKey(cid):
                LeftMercenaryPost(type, cid, castle);
                break;
            case 26 when castle is not null && castle.iMyMercenary != 0:
                ToastSuccess("UI.NETWORK_PROCESS.CASTLE_PROCESS.RECEIVE_MERCENARY_REWARD");
                Windows.CastleUIContainer.MercenaryVolunteerContainer.GetRewardResult();
                break;
            case 30 or 31 or 32:
                Hub.iNowCastleID = cid;
                break;
            // The guild's place varies: types 40 and 41 carry it in var3, types 44 to 46 in var2,
            // and 44 uses var3 for the post.
            case 40 when castle is not null:
                Application(
                    cid,
                    castle,
                    var3,
                    registered: true,
                    "UI.NETWORK_PROCESS.CASTLE_PROCESS.APPLY_JOIN_MERCENARY"
                );
                break;
            case 41 when castle is not null:
                Application(
                    cid,
                    castle,
                    var3,
                    registered: false,
                    "UI.NETWORK_PROCESS.CASTLE_PROCESS.CANCEL_JOIN_MERCENARY"
                );
                break;
            case 42 or 43:
                Windows.CastleUIContainer.MercenaryRecruitContainer.MercenaryRecruitAcceptCon.AcceptResult();
                break;
            case 44 when castle is not null:
                TakenOn(cid, castle, (uint)var2, (int)var3);
                break;
            case 45 when castle is not null:
                Application(
                    cid,
                    castle,
                    (uint)var2,
                    registered: false,
                    "UI.NETWORK_PROCESS.CASTLE_PROCESS.REJECT_MERCENARY"
                );
                break;
            case 46 when castle is not null:
                Application(
                    cid,
                    castle,
                    (uint)var2,
                    registered: false,
                    "UI.NETWORK_PROCESS.CASTLE_PROCESS.CANCEL_BY_BREAK_MERCENARY"
                );
                break;
            case 47 when castle is not null:
                Windows.CastleUIContainer.MercenaryRecruitContainer.Mercenary_RequestList_BadgeCheck_Result((int)var1);
                break;
            case 120:
                Hub.iworldCastleBuff = (int)var1;
                Windows.BuffInfoManager.SetEffectIcon(WorldCastleBuffIcon, var1 != 0);
                break;
            case 130:
                Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(
                    Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUMMON_BOSS"),
                    5,
                    5
                );
                break;
            case 131:
                Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(
                    Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.TEAM_KILL_BOSS", TeamLabel((int)var2)),
                    5,
                    5
                );
                break;
            // The map is tested first because TopBar opens the bar, which would otherwise appear
            // on any map. Types 200 and 201 fill the bar alike, except that 201 takes its last
            // argument from var3 and 200 passes 0.
            case 200 when IsOnCastleMap:
                TopBar(multi: false).SetTopUI(cid, (int)var1, (int)var2, var4, 0);
                break;
            case 201 when IsOnCastleMap && row.iCastle_Type == (int)enum_CastleType.WorldCastle:
                TopBar(multi: true).SetTopUI(cid, (int)var1, (int)var2, var4, (int)var3);
                break;
        }
    }

    /// <summary>One red toast for each refusal; a few also put right what the client believed.</summary>
    public void CastleProcessError(int result, int type, int cid, int var1, int var2, uint var3, uint var4)
    {
        // Codes 6 and 100 format this wait, given in seconds by var3; code 1003 takes its number
        // from var4 instead.
        var wait = TimeSpan.FromSeconds(var3);
        var castle = Hub.dic_Castle.GetValueOrDefault(cid);
        var recruit = Windows.CastleUIContainer.MercenaryRecruitContainer;
        switch (result)
        {
            case 4:
                Toast("SYSTEM.NO_PERMISSION");
                break;
            case 6:
                ToastText(
                    string.Format(
                        Localized(
                            type == 11
                                ? "UI.NETWORK_PROCESS.CASTLE_PROCESS.CHANGE.TRIBUTE_TAX"
                                : "UI.NETWORK_PROCESS.CASTLE_PROCESS.CHANGE.NORMAL_TAX"
                        ),
                        wait
                    )
                );
                break;
            case 7:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.CANT_SHARE_LESS_MONEY");
                break;
            case 8:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.CANT_APPLY_MUNPA");
                break;
            case 9:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.LIMIT_2_BILLION");
                break;
            // A wait of 59 picks the text in seconds, 60 the one in minutes. Both receive the same
            // TimeSpan, so the format inside each text decides which part of it is shown.
            case 100:
                ToastText(
                    string.Format(
                        Localized(
                            var3 < 60
                                ? "UI.NETWORK_PROCESS.CASTLE_PROCESS.APPLY_AFTER_SECOND"
                                : "UI.NETWORK_PROCESS.CASTLE_PROCESS.APPLY_AFTER_MINUTE"
                        ),
                        wait
                    )
                );
                break;
            case 1000:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.FULL_APPLY_LIST");
                break;
            case 1001:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.ALREADY_APPLY_MERCENARY");
                break;
            // The client still believed in a post that is over, so the post and the list are
            // cleared first, and only then is the volunteer page reopened, if it is shown.
            case 1002:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.ALREADY_BREAK_MERCENARY");
                if (castle is null)
                    break;
                castle.iMyMercenary = 0;
                EmptyMercenaries(cid);
                if (Windows.CastleUIContainer.MercenaryVolunteerContainer.Node.IsShown)
                    Windows.CastleUIContainer.MercenaryVolunteerContainer.Open(cid, true);
                break;
            case 1003:
                ToastText(
                    Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.APPLY_MERCENARY_AFTER_SECOND").Replace("$", $"{var4}")
                );
                break;
            // The accept panel gets the same AcceptResult as after a success in types 42 and 43,
            // here and for code 1005.
            case 1004:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.ALREADY_PROCEED");
                recruit.MercenaryRecruitAcceptCon.AcceptResult();
                break;
            case 1005:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.ALREADY_JOIN");
                recruit.MercenaryRecruitAcceptCon.AcceptResult();
                break;
            // Only the list is emptied here; the player's own post stays as it is, unlike with
            // code 1002.
            case 1006:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.BREAK_MERCENARY_RECRUIT");
                if (castle is null)
                    break;
                EmptyMercenaries(cid);
                if (recruit.Node.IsShown)
                    recruit.Open(cid, false);
                break;
            case 1007:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.ALREADY_APPLY_BY_OTHER");
                break;
            case 1008:
                Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.ALREADY_LEAVE");
                if (castle is not null && recruit.Node.IsShown)
                    recruit.Open(cid, true);
                break;
            // A code without a text of its own is shown by number: for 1010, the $ in the text
            // becomes 1010.
            default:
                ToastText(Localized("UI.NETWORK_PROCESS.MUNPA_ERROR.FAIL").Replace("$", $"{result}"));
                break;
        }
    }

    /// <summary>Three seconds after a mercenary's post ends, one still on the castle's map is sent out of it.</summary>
    public void MercenaryOutWarp()
    {
        // The map is checked when the delay has run out, not when it was set, so a player who has
        // left the castle map by then sends no request.
        if (IsOnCastleMap)
            Network.CastleProcess(CastleRequest.LeaveAfterWarp, 0);
    }

    private static bool IsOnCastleMap => Hub.CurrentMap?.MapType == enum_MapType.CastleMap;

    /// <summary>
    /// Sets the totals that the reply gives rather than adding to them; callers pass var1 as dia
    /// and var2 as coin.
    /// </summary>
    private static void GuildFunds(ulong dia, ulong coin) => (Hub.munpa_Dia, Hub.munpa_Coin) = ((int)dia, coin);

    /// <summary>
    /// Either way the castle ends up with an empty entry, which LeftMercenaryPost needs. A list
    /// already there is cleared in place, so anyone holding it sees it emptied.
    /// </summary>
    private static void EmptyMercenaries(int cid)
    {
        if (Hub.dic_Mercenary.TryGetValue(cid, out var hired))
            hired.Clear();
        else
            Hub.dic_Mercenary[cid] = [];
    }

    /// <summary>A new tax rate redraws the first window that shows it; the castle window rebuilds when next opened.</summary>
    private void TaxRefresh(int rate)
    {
        var manage = Windows.CastleUIContainer.CastleManageContainer;
        if (manage.CastleManageObj.IsShown)
            manage.SetTaxtRate(10, rate);
        else if (Windows.IfOpen<CastleUIContainer>() is { } window)
            window.CastleInfoResult();
        else if (Windows.IfOpen<ExchangeUIContainer>() is not null)
        {
            // The exchange shows the rates of the tax reply, which this does not change.
        }
        else if (Windows.Existing<NpcShopUIContainer>() is { } shop)
        {
            Toast("UI.NETWORK_PROCESS.CASTLE_PROCESS.CHANGE_TAX");
            shop.CastleInfoResult();
        }
        Windows.CastleUIContainer.bUISet = false;
    }

    /// <summary>The player's post at a castle has ended: left, broken off by the guild, or banned.</summary>
    private void LeftMercenaryPost(int type, int cid, class_CastleInfo castle)
    {
        // The recruitments of all castles are dropped, not just this one's. The lookup by cid on
        // the next line cannot miss only because CastleProcess has tested ContainsKey; another
        // caller would have to do the same.
        Hub.dic_MercenaryRecruit.Clear();
        Hub.dic_Mercenary[cid].Clear();
        // Must come before CastleWarpIcon, where a positive iMyMercenary is enough to count as
        // having a side and would keep the warp on offer.
        castle.iMyMercenary = 0;
        Windows.IfOpen<CastleUIContainer>()?.Open();
        Windows.IfOpen<CastleWarpUIContainer>()?.Close();
        CastleWarpIcon();
        // A player who left by choice gets neither toast nor delayed warp; types 27 and 28 bring
        // both.
        if (type == 24)
            return;

        Toast(
            type == 27
                ? "UI.NETWORK_PROCESS.CASTLE_PROCESS.BREAK_MERCENARY"
                : "UI.NETWORK_PROCESS.CASTLE_PROCESS.BANNED_MERCENARY"
        );
        CallAfter(OutWarpDelay, MercenaryOutWarp);
    }

    /// <summary>An application to one side's recruitment, matched by that side's guild.</summary>
    private static void Application(int cid, class_CastleInfo castle, uint guild, bool registered, string key)
    {
        // The pattern does not match null, so a guild that is neither the holder nor the first
        // challenger brings no toast, though the volunteer page is still told below. The mark of 1
        // or 0 is set only on a recruitment that is already stored; the toast does not depend on
        // it.
        if (SideRecruitment(cid, castle, guild) is var (recruitKey, name))
        {
            if (Hub.dic_MercenaryRecruit.GetValueOrDefault(recruitKey) is { } recruitment)
                recruitment.iRequestMercenary = registered ? 1 : 0;
            if (registered)
                ToastText(key.Named(name), success: true);
            else
                ToastText(key.Named(name));
        }
        Windows.CastleUIContainer.MercenaryVolunteerContainer.GetRecruitMunpaDataResult();
    }

    /// <summary>
    /// The post is read by SideAt as 1 for the holder's side and 2 for the challenger's. It is
    /// stored even when the guild matches neither side, which costs only the toast, and it has to
    /// be stored before CastleWarpIcon looks at it.
    /// </summary>
    private static void TakenOn(int cid, class_CastleInfo castle, uint guild, int post)
    {
        if (SideRecruitment(cid, castle, guild) is var (_, name))
            ToastText("UI.NETWORK_PROCESS.CASTLE_PROCESS.JOIN_MERCENARY".Named(name), success: true);
        castle.iMyMercenary = post;
        EmptyMercenaries(cid);
        var volunteer = Windows.CastleUIContainer.MercenaryVolunteerContainer;
        if (volunteer.Node.IsShown)
            volunteer.Open(cid, true);
        Hub.networkProcess.CastleWarpIcon();
    }

    /// <summary>The holder recruits under the castle's id, the first challenger under the id and a million.</summary>
    private static (int Key, string Name)? SideRecruitment(int cid, class_CastleInfo castle, uint guild)
    {
        // For castle 4 the holder's key is 4 and the first challenger's is 1000004. A guild in a
        // later challenger place gets null, as it has no key here.
        if (guild == castle.m_MunpaSimpleInfo.uMUnique)
            return (cid, castle.m_MunpaSimpleInfo.strName);
        if (castle.m_MunpaSimpleInfo_Challenge[0] is { } first && guild == first.uMUnique)
            return (cid + ChallengerKey, first.strName);
        return null;
    }

    /// <summary>
    /// Sets the layout both ways, so a bar left in its multiple form by type 201 is switched back
    /// by type 200.
    /// </summary>
    private static CastleTopUICon TopBar(bool multi)
    {
        var bar = Windows.MainUIContainer.CastleTopUICon;
        bar.Open();
        bar.SetActiveBar(multi);
        return bar;
    }

    /// <summary>
    /// Team 10 gets the defenders' own text; for team 3 the $ in the general text becomes 3.
    /// </summary>
    private static string TeamLabel(int team) =>
        team == DefendingTeam
            ? Localized("UI.CASTLE.DEFENSE_TEAM")
            : Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.TEAM").Replace("$", $"{team}");
}
