/*
 * Takes the server's guild packets, one On overload for each packet type, and passes their content
 * to the guild window, the castle window or Handlers. The Reply attribute says how the request
 * lock is treated. Handlers marked Unlock.No either call ReleaseIf, because the same packet can
 * also come unasked, or leave the lock alone. Results follow one pattern: 0 is success, and other
 * values are shown as a refusal or ignored. Buff upgrades stand in the second part of the class,
 * where the skill type chooses the page to refresh.
 */
namespace Sorvan.Client;

// The guild's replies: its lists and pages, what its members do, its relations, its hall, name and auction.
public sealed partial class NetworkMain
{
    private const int ListHasSpecialCharacters = 28;
    private const int NoGuild = 7;

    private static MunpaUIContainer Guild => Windows.MunpaUIContainer;

    [Reply(Unlock.After)]
    private void On(SP_Munpa_List reply)
    {
        // Only this refusal gets a message. Any other non-zero result leaves the list on screen as
        // it was.
        if (reply.iResult == ListHasSpecialCharacters)
            Toast("UI.NETWORK_PROCESS.MUNPA_LIST.CONTAIN_SPECIAL_CHAR");
        else if (reply.iResult == 0)
            Guild.SetMunpaListData(reply.iType, reply.MunpaList, reply.iTotalMunpaCount, reply.iSetting);
    }

    /// <summary>The castle's management takes the list when the guild window is not the one asking.</summary>
    [Reply(Unlock.After)]
    private void On(SP_Munpa_Member_List reply)
    {
        // The guild window wins when both could take the list. The castle's page must exist and be
        // shown; if neither is ready, the list is dropped.
        if (reply.iResult == 0 && Windows.IfOpen<MunpaUIContainer>() is { } guild)
            guild.SetMunpaMemberListData(reply.MunpaMemberList);
        else if (
            reply.iResult == 0
            && Windows.IfOpen<CastleUIContainer>()?.CastleManageContainer is { Node.IsShown: true } manage
        )
            manage.SetMunpaMemberListData(reply.MunpaMemberList);
    }

    [Reply(Unlock.After)]
    private void On(SP_Munpa_Request_List reply)
    {
        if (reply.iResult == 0)
            Guild.SetMunpaRequestListData(reply.MunpaRequestList);
    }

    [Reply(Unlock.After)]
    private void On(SP_Munpa_Intro reply)
    {
        if (reply.iResult == 0)
            Guild.OpenMunpaIntro(reply.strName, reply.strIntro);
    }

    /// <summary>Some answers come unasked, so this one releases only the lock of a guild request.</summary>
    [Reply(Unlock.No)]
    private void On(SP_Munpa reply)
    {
        // The lock is released before the result is looked at, so a refusal frees the player just
        // as a success does.
        ReleaseIf(UILock.MunpaProcess);
        if (reply.iResult == 0)
            Guild.MunpaProcessResult(reply.iType, reply._Munpa_Info);
        else
            Handlers.MunpaError(reply.iResult);
        // Runs after success and refusal alike, and does nothing when there is no target search
        // UI.
        Hub.targetSearchUI?.TargetPKChange();
    }

    [Reply(Unlock.After)]
    private void On(SP_Munpa_Make reply)
    {
        if (reply.iResult != 0)
        {
            Handlers.MunpaError(reply.iResult);
            return;
        }
        // The tag is set before the window opens, so whatever Open reads from the hub already
        // belongs to the new guild.
        Hub.SetMyGuildTag(reply._Munpa_Info);
        Guild.Open(false);
    }

    /// <summary>The guild's raids are asked for anew with every look at the guild.</summary>
    [Reply(Unlock.First)]
    private void On(SP_Munpa_Info reply)
    {
        if (reply.iResult == 0)
        {
            Guild.MunpaInfoResult(reply);
            // The old raid data goes before the new request is sent, so the SP_MunpaRaidInfo
            // answer fills a cleared window.
            Windows._MunpaRaidUIContainer.ClearRaidData();
            // This request takes a lock of its own, UILock.MunpaProcess. That is why this handler
            // unlocks first: a release after the body would drop the new lock.
            SendRaidInfo();
        }
        else if (reply.iResult == NoGuild)
        {
            // A blank Munpa_Info removes the guild tag, and zero ends the hall time shown. Other
            // failures leave both as they are.
            Hub.SetMyGuildTag(new Munpa_Info());
            Guild.SetRemaindTime(0);
        }
    }

    [Reply(Unlock.After)]
    private void On(SP_MunpaRaidInfo reply) => Windows._MunpaRaidUIContainer.SetRaidInfo(reply);

    [Reply(Unlock.After)]
    private void On(SP_Munpa_Set_Str reply)
    {
        if (reply.iResult == 0)
            Guild.MunpaIntroNotiveResult();
    }

    [Reply(Unlock.After)]
    private void On(SP_Munpa_Log reply)
    {
        // The history is not kept: if the guild window has been closed meanwhile, the reply is
        // ignored.
        if (Windows.IfOpen<MunpaUIContainer>() is { } guild)
            guild.HistoryResult(reply.MunpaLog, reply.MunpaKillLog);
    }

    [Reply(Unlock.No)]
    private void On(SP_MunpaMoneyUpdate reply) => Guild.MunpaMoneyUpdate(reply);

    /// <summary>Another guild's question or answer comes unasked.</summary>
    [Reply(Unlock.No)]
    private void On(SP_Munpa_Alliance reply)
    {
        ReleaseIf(UILock.MunpaProcess);
        Handlers.MunpaAllianceResult(
            reply.iResult,
            reply.iType,
            reply.uTargetUnique,
            reply.name,
            reply.masterName,
            reply.markIDX
        );
    }

    [Reply(Unlock.No)]
    private void On(SP_Munpa_AllianceInfo reply) =>
        Handlers.MunpaAllinceDataSet(
            reply.MunpaList_Alliance,
            reply.MunpaList_Enemy,
            reply.MunpaList_ApplySend,
            reply.MunpaList_ApplyReceive
        );

    /// <summary>A change of the hall's time comes unasked.</summary>
    [Reply(Unlock.No)]
    private void On(SP_MunpaHall_Process reply)
    {
        ReleaseIf(UILock.MunpaProcess);
        Handlers.MunpaHallRental(reply);
    }

    [Reply(Unlock.After)]
    private void On(SP_MUNPA_CHANGE_NAME reply)
    {
        // After a refusal the name window stays open, so the player can try another name.
        if (!Handlers.Succeeded(reply.i32Result, "UI.NETWORK_PROCESS.MUNPA_NAME_CHANGE.ERROR"))
            return;
        Windows.NoticeAlarmManager.SetAlarm(Localized("UI.NETWORK_PROCESS.MUNPA_NAME_CHANGE.CHANGED"));
        Guild._MunpaNameChangeUIContainer.Close();
    }

    /// <summary>A bid in the guild's auction: only a refusal shows.</summary>
    [Reply(Unlock.After)]
    private void On(SP_MUNPA_AUCTION reply) => Handlers.Succeeded(reply.i32Result);

    /// <summary>Nothing asks for the lots: they come as the guild is entered and after every change.</summary>
    [Reply(Unlock.No)]
    private void On(SP_MUNPA_AUCTION_LIST reply) => Handlers.SetMunpaAuctionList(reply);

    /// <summary>
    /// Releases the lock only when the one held now is the one given. For example, if an SP_Munpa
    /// comes while UILock.MunpaAuction is held, the auction's lock stays until its own reply.
    /// </summary>
    private static void ReleaseIf(UILock answered)
    {
        if (Hub.playerControl.uinetworkLock == answered)
            ReleaseLock();
    }
}

public sealed partial class NetworkMain
{
    private const int NormalBuff = 1;
    private const int RaidBuff = 2;

    [Reply(Unlock.After)]
    private void On(SP_Munpa_Buff reply)
    {
        // Any type but 1 or 2 is ignored before the result is read, so not even its refusal is
        // shown.
        if (reply.iSkillType is not (NormalBuff or RaidBuff))
            return;
        if (reply.iResult != 0)
        {
            Handlers.MunpaError(reply.iResult);
            return;
        }

        // The funds are refreshed first, then the page of the buff type: type 2 with result 0 ends
        // in RaidBuffUpgrade. The hub's buff levels are not touched here; MunpaBuffSet fills them
        // from SP_Munpa_Buff_Appear.
        Handlers.MunpaFundsUpgraded(reply.uMunpaDia, reply.ui64MunpaCoin);
        if (reply.iSkillType == NormalBuff)
            Guild.MunpaBuffUICon.NormalBuffUpgrade();
        else
            Guild.MunpaBuffUICon.RaidBuffUpgrade();
    }
}
