/*
 * Applies the alliance's replies to the data kept in Hub and then refreshes the alliance window.
 * SetFederation follows up the player's own requests by moving tabs and panels, while the other
 * handlers copy a reply's entries into Hub's records, lists and caches, or pass list pages and log
 * entries straight to their panels. Hub is written before a panel is told, because the refresh
 * calls carry no data. Entries whose key is 0 are skipped as empty places.
 */
namespace Sorvan.Client;

// What the alliance's replies do to the hub and to the alliance window.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// Matched against a reply's iType, while NoRankReward is a value of Hub._iFederationReward.
    /// That both are 1 is a coincidence of two separate fields, so the constants are not
    /// interchangeable.
    /// </summary>
    private const int RewardClaimed = 1;
    private const int NoRankReward = 1;
    private const int EffectRaised = 2;
    /// <summary>
    /// This and MemberGuilds pick the list that SetFederationMunpaInfo refills.
    /// </summary>
    private const int AppliedGuilds = 1;
    private const int MemberGuilds = 0;

    /// <summary>
    /// A property, so the window is looked up at each use and not when the class is first loaded.
    /// </summary>
    private static FederationContainer Alliance => Windows.MunpaUIContainer.FederationContaner;

    /// <summary>
    /// Runs the follow-up of a request that the server accepted, chosen by i32Type. A failed result
    /// returns before the switch, so no tab or panel moves, and a type without a case does nothing.
    /// </summary>
    public void SetFederation(SP_FEDERATION reply)
    {
        if (!Succeeded(reply.i32Result))
            return;
        var alliance = Alliance;
        var info = alliance._FederationInfoCon;
        switch ((FederationRequest)reply.i32Type)
        {
            case FederationRequest.Open:
                // The reply can arrive after the window was closed, and then no tab is touched.
                if (alliance.IsShown)
                {
                    alliance.SetMainTabActive(1);
                    alliance.ClickMainTab((int)enum_Federation_Main_Tab.INFO);
                }
                break;
            case FederationRequest.AcceptGuild
            or FederationRequest.ChangeTexts
            or FederationRequest.ChangeRecruiting
            or FederationRequest.Rename:
                alliance.ClickMainTab((int)enum_Federation_Main_Tab.INFO);
                break;
            // The two requests share a case because only their message differs; the search is run
            // again for both, so the list reflects the changed application.
            case FederationRequest.Apply or FederationRequest.CancelApplication:
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOnly,
                    Localized(
                        reply.i32Type == (int)FederationRequest.Apply
                            ? "UI.NETWORK_PROCESS.FEDERATION.TYPE_4"
                            : "UI.NETWORK_PROCESS.FEDERATION.TYPE_23"
                    )
                );
                alliance._FederationListCon.ClickRefreshSearch();
                break;
            case FederationRequest.RejectGuild:
                alliance._FederationManageCon.SetData();
                break;
            case FederationRequest.Leave or FederationRequest.Disband:
                // Hub is emptied and the reward dropped before the tab is clicked, so the list tab
                // opens for a player who is already without an alliance.
                DropFederation();
                ForgetRankReward(alliance);
                alliance.SetMainTabActive(0);
                alliance.ClickMainTab((int)enum_Federation_Main_Tab.LIST);
                break;
            case FederationRequest.NotInAlliance:
                // Clears the record alone. Unlike leaving or disbanding, this case does not touch
                // the enemy, alliance and applicant lists.
                Hub._federationInfo.Clear();
                ForgetRankReward(alliance);
                alliance.SetMainTabActive(0);
                alliance.ClickMainTab((int)enum_Federation_Main_Tab.LIST);
                break;
            case FederationRequest.ExpelGuild or FederationRequest.EndAlliance:
                info.ClickRelationTab((int)enum_FederationRelationType.FEDERATION_ALLIANCE);
                break;
            case FederationRequest.ProposeAlliance:
                info._FederationDiplomacyCon.Close();
                info.ClickRelationTab((int)enum_FederationRelationType.FEDERATION_ALLIANCE);
                break;
            case FederationRequest.DeclareEnemy:
                info._FederationDiplomacyCon.Close();
                info.ClickRelationTab((int)enum_FederationRelationType.FEDERATION_ENEMY);
                break;
            case FederationRequest.EndEnmity:
                info.ClickRelationTab((int)enum_FederationRelationType.FEDERATION_ENEMY);
                break;
            case FederationRequest.ChangeMark:
                alliance._FederationManageCon.Close();
                alliance._FederationManageCon.Open();
                break;
            case FederationRequest.ListGuilds:
                alliance._FederationBelongMunpaCon.SetData();
                break;
        }
    }

    /// <summary>Leaving or breaking up: the record and the three lists go; the caches and the effects stay.</summary>
    private static void DropFederation()
    {
        Hub._federationInfo.Clear();
        Hub._list_FederationEnemy.Clear();
        Hub._list_FederationAlliance.Clear();
        Hub._list_FederationApplyMunpa.Clear();
    }

    /// <summary>
    /// A guild in no alliance has no rank reward to claim; a waiting one would otherwise keep the guild menu's dot lit,
    /// with no button left to clear it.
    /// </summary>
    private static void ForgetRankReward(FederationContainer alliance)
    {
        // Set before CheckRankReward, which is given no reward value and so has to find it in Hub.
        Hub._iFederationReward = NoRankReward;
        alliance.CheckRankReward();
    }

    /// <summary>
    /// Copies the reply field by field into the existing Hub._federationInfo, so code that holds
    /// that object sees the new values. Some names change on the way: i32Ruby fills iFederationDia,
    /// and i32CentralMunpaName takes a name, not a number.
    /// </summary>
    public void SetFederationInfo(SP_FEDERATION_INFO reply)
    {
        var wire = reply.stMyFederationInfo;
        var info = Hub._federationInfo;
        info.i32MasterUnique = wire.i32MasterUnique;
        info.iFederationUnique = wire.i32FederationUnique;
        info.imarkIDX = wire.i32Mark;
        info.iLevel = wire.i32Level;
        info.iEXP = wire.i32Exp;
        info.iFederationDia = wire.i32Ruby;
        info.iMemberCnt = wire.i32MemberCount;
        info.iRank = wire.i32Rank;
        info.iMaintenaceCost = wire.i32MaintenanceCost;
        info.iSetting = wire.i32Setting;
        info.strFederationname = wire.wcName;
        info.i32CentralMunpaName = wire.wcCentralMunpaName;
        info.strProduceMsg = wire.wcProduceMsg;
        info.strNotice = wire.wcNotice;
        info.iCentralMunopaMarkIDX = wire.i32CentralMunpaMark;
        info.strCentralMunpaMasterName = wire.wcCentralMunpaMasterName;
        if (Alliance._FederationInfoCon.IsShown)
            Alliance._FederationInfoCon.SetTextInfo();
    }

    /// <summary>An effect listed twice keeps its first level.</summary>
    public void SetFederationEffect(SP_FEDERATION_EFFECT reply)
    {
        // A failed reply leaves the earlier points and effects in place.
        if (!Succeeded(reply.i32Result))
            return;
        var effects = Hub._federationEffectInfo;
        effects.i32Point = reply.stEffectInfo.i32Point;
        // The reply is taken as the complete set, so an effect that it no longer lists must not
        // stay behind. Entries (5, 2), (0, 0), (5, 3) leave just effect 5 at level 2.
        effects.DicFederationEffect.Clear();
        foreach (var effect in reply.stEffectInfo.stEffect.Where(effect => effect.i32EffectIndex != 0))
            effects.DicFederationEffect.TryAdd(effect.i32EffectIndex, effect.i32EffectLevel);
        var panel = Alliance._FederationEffectCon;
        // Hub is up to date by now, so a hidden panel needs nothing more.
        if (!panel.IsShown)
            return;
        panel.SetEffectData();
        // The detail is updated for a raised effect alone, and after SetEffectData has given the
        // panel its new levels.
        if (reply.i32Type == EffectRaised)
            panel.UpdateEffDetail();
    }

    /// <summary>
    /// Replaces both relation lists, with stFriend for the alliances and stEnemy for the enemies.
    /// The list objects stay the same while their contents change, and an array without real
    /// entries leaves its list empty.
    /// </summary>
    public void SetFederationRelationInfo(SP_FEDERATION_RELATION_INFO reply)
    {
        Refill(Hub._list_FederationAlliance, reply.stFriend);
        Refill(Hub._list_FederationEnemy, reply.stEnemy);

        static void Refill(List<FederationRelation> list, stFederationRelation[] entries)
        {
            list.Clear();
            foreach (var entry in entries.Where(entry => entry.i32FederationUnique != 0))
                list.Add(
                    new()
                    {
                        i32FederationUnique = entry.i32FederationUnique,
                        i32FederationMark = entry.i32FederationMark,
                        wcFederationName = entry.wcFederationName,
                        wcFederationMasterName = entry.wcFederationMasterName,
                    }
                );
        }
    }

    /// <summary>
    /// Refills one of two kinds of guild list, chosen by iType: the applicants, for whom Hub keeps
    /// a single list, or the members of the alliance iFederationUnique, for which Hub keeps one
    /// cached list per alliance.
    /// </summary>
    public void SetFederationMunpaInfo(SP_FEDERATION_MUNPA_INFO reply)
    {
        List<FederationMunpa> target;
        if (reply.iType == AppliedGuilds)
        {
            target = Hub._list_FederationApplyMunpa;
        }
        else if (reply.iType == MemberGuilds)
        {
            // The first reply for an alliance creates its cache entry and later ones reuse it. The
            // server's time is stamped below even when the reply names no guild.
            if (!Hub._dic_FederationMunpa.TryGetValue(reply.iFederationUnique, out var cached))
                Hub._dic_FederationMunpa[reply.iFederationUnique] = cached = new();
            cached.ui32PrevTimeStamp = Hub.GetTimestampNow_ByServer();
            target = cached.List_FederationMunpa;
        }
        else
        {
            // Returns before the Clear below, so an unknown type empties no list.
            return;
        }
        target.Clear();
        foreach (var entry in reply.stFederationMunpa.Where(entry => entry.i32MunpaUnique != 0))
            target.Add(
                new()
                {
                    i32GameServerNum = entry.i32GameServerNum,
                    i32MunpaUnique = entry.i32MunpaUnique,
                    i32MunpaMark = entry.i32MunpaMark,
                    i32MunpaLevel = entry.i32MunpaLevel,
                    i32MunpaMemberCount = entry.i32MunpaMemberCount,
                    i32MunpaMasterUnique = entry.i32MunpaMasterUnique,
                    i32JoinTimeStamp = entry.i32JoinTimeStamp,
                    wcMunpaName = entry.wcMunpaName,
                    wcMunpaMasterName = entry.wcMunpaMasterName,
                }
            );
    }

    /// <summary>
    /// Replaces the cached members of one guild, creating its entry on the first reply and stamping
    /// it with the server's time. The member panel is told last, once the list is filled.
    /// </summary>
    public void SetFederationMunpaMember(SP_FEDERATION_MUNPA_MEMBER reply)
    {
        if (!Hub._dic_ListFederationMunpaMember.TryGetValue(reply.i32MunpaUnique, out var cached))
            Hub._dic_ListFederationMunpaMember[reply.i32MunpaUnique] = cached = new();
        cached.List_FederationMunpaMember.Clear();
        cached.ui32PrevTimeStamp = Hub.GetTimestampNow_ByServer();
        foreach (var entry in reply.stMunpaMember.Where(entry => entry.i32JobCode != 0))
            cached.List_FederationMunpaMember.Add(
                new()
                {
                    i32JobCode = entry.i32JobCode,
                    i32Grade = entry.i32Grade,
                    wcName = entry.wcName,
                    i32Level = entry.i32Level,
                }
            );
        if (Alliance._FederationMunpaMemberCon.IsShown)
            Alliance._FederationMunpaMemberCon.SetData();
    }

    /// <summary>A page goes to the alliance list while it shows, else to the diplomacy search, shown or not.</summary>
    public void SetFederationInfoList(SP_FEDERATION_INFO_LIST reply)
    {
        var alliance = Alliance;
        if (alliance._FederationListCon.IsShown)
            Take(alliance._FederationListCon);
        else
            Take(alliance._FederationInfoCon._FederationDiplomacyCon);

        // Generic so that it accepts both panels, whatever row type each of them shows.
        void Take<TRow>(FederationPagesCon<TRow> panel)
            where TRow : View, IFederationListRow, new()
        {
            // Page 1 starts a new result and replaces the rows, while later pages add to them, so
            // pages 1, 2 and 3 in that order build one list.
            if (reply.i32CurPage == 1)
                panel.ClearRankMunpaDataList(reply);
            else
                panel.AddRankMunpaDataList(reply);
        }
    }

    /// <summary>
    /// Log entries go straight to the panel; nothing is kept in Hub.
    /// </summary>
    public void SetFederationLogList(SP_FEDERATION_LOG reply) =>
        Alliance._FederationInfoCon._FederationLogCon.AddList(reply);

    public void SetFederationRankReward(SP_FEDERATION_RANK_REWARD reply)
    {
        if (!Succeeded(reply.i32Result))
            return;
        // Stored before the badge check, which takes no argument and has to find the value in Hub.
        // A failed reply has returned by now and keeps the former value.
        Hub._iFederationReward = reply.iReward;
        Windows.BadgeManager.CheckFederationRankReward();
        if (reply.iType == RewardClaimed)
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.FEDERATION.RECEIVE_MAIL"));
        // Existing is asked first, so that while there is no such window the && skips the Alliance
        // property, which goes through Windows.MunpaUIContainer.
        if (Windows.Existing<MunpaUIContainer>() is not null && Alliance.IsShown)
            Alliance._FederationInfoCon.SetButtonRankRward();
    }
}
