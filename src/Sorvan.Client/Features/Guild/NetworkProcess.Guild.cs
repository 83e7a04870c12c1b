/*
 * Applies guild replies, once NetworkMain has received them, to the relations and auction lots
 * kept in Hub, and then refreshes whatever part of the guild window shows them. Relations arrive
 * in two ways: MunpaAllinceDataSet replaces them whole, while ApplyAllianceNews changes one guild
 * at a time. In both, the hub is updated before the window and the icons, which would otherwise be
 * refreshed from old data. Refusals from several replies meet in MunpaError, which picks the text
 * and decides whether the window's lists survive. Hall rental has its own small table, because its
 * result numbers mean other things.
 */
namespace Sorvan.Client;

// What the guild's replies do to the hub and the guild window, and the one table of guild refusals.
public sealed partial class NetworkProcess
{
    private const int HallRent = 0;
    private const int HallEnter = 1;
    /// <summary>
    /// Comes as a result, not as a request type: the hall's time is changed without the message
    /// that a rental shows.
    /// </summary>
    private const int HallTimeChanged = 100;

    /// <summary>Refusals after which the guild window keeps its lists: they change nothing that it shows.</summary>
    private static readonly HashSet<int> KeepsGuildLists = [-11, -4, 15, 16, 17, 19, 21, 25, 204, 205, 206, 208, 213];

    /// <summary>
    /// Several results may share a text, as 9, 106 and 200 do. A result missing here gets the
    /// general failure text, and also drops the window's lists unless it is added to
    /// KeepsGuildLists. The index form of the initializer does not reject a repeated number: the
    /// last entry would win silently.
    /// </summary>
    private static readonly Dictionary<int, string> GuildRefusals = new()
    {
        [6] = "UI.NETWORK_PROCESS.MUNPA_ERROR.ALREADY_JOIN",
        [9] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NO_PERMISSION",
        [106] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NO_PERMISSION",
        [200] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NO_PERMISSION",
        [11] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_DISBAND_BY_OTHER",
        [12] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NO_MUNPA_PEOPLE",
        [15] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_JOIN",
        [16] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_JOIN",
        [17] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_JOINT_REQUEST",
        [18] = "UI.NETWORK_PROCESS.MUNPA_ERROR.ALREADY_ATTEND",
        [19] = "UI.NETWORK_PROCESS.MUNPA_ERROR.FULL_REQUEST",
        [20] = "UI.NETWORK_PROCESS.MUNPA_ERROR.ALREADY._JOIN_OTHER",
        [21] = "UI.NETWORK_PROCESS.MUNPA_ERROR.EMPTY_MUNPA",
        [23] = "UI.NETWORK_PROCESS.MUNPA_ERROR.ALREADY_PROCEED",
        [24] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_JOIN_ANYMORE",
        [25] = "UI.NETWORK_PROCESS.MUNPA_ERROR.ALREADY_JOIN_REQUEST",
        [26] = "MunpaJobError_Times",
        [29] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_BY_RAID_JOIN",
        [30] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CAMT_BY_RENT_HALL",
        [31] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_BY_RAID_PROCESS",
        [32] = "UI.NETWORK_PROCESS.MUNPA_ERROR_32",
        [100] = "SYSTEM.NOT_ENOUGH.GOODS",
        [101] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NOT_ENOUGH_LEVEL",
        [103] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NO_MUNPA",
        [105] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_UPGRADE",
        [125] = "MunpaMarkError_Times",
        [203] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NO_PERMISSION_OTHER",
        [204] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_ALLIANCE_ANYMORE",
        [205] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_ALLIANCE_ANYMORE",
        [206] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NOT_PASS_24_BREAK_ALLIANCE",
        [208] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NOT_PASS_24_RELEASING_ENEMY",
        [209] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_USE_SPECIAL_CHAR",
        [210] = "SYSTEM.MESSAGE.FORBIDDEN_WORD",
        [211] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_ALLIANCE_WAR",
        [212] = "UI.NETWORK_PROCESS.MUNPA_ERROR.CANT_ALLIANCE_BY_RECRUIT",
        [213] = "UI.NETWORK_PROCESS.MUNPA_ERROR.ALREADY_ALLIANCE",
        [214] = "UI.NETWORK_PROCESS.MUNPA_ERROR_214",
        [215] = "UI.NETWORK_PROCESS.MUNPA_ERROR_215",
        [216] = "UI.NETWORK_PROCESS.MUNPA_ERROR_216",
        [217] = "UI.NETWORK_PROCESS.MUNPA_ERROR_217",
        [278] = "UI.NETWORK_PROCESS.MUNPA_ERROR_278",
        [426] = "MunpaMarkError_DayCheck",
        [-4] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NOT_PASS_24",
        [-11] = "UI.NETWORK_PROCESS.MUNPA_ERROR.NOT_PASS_24",
        [-1] = "UI.NETWORK_PROCESS.MUNPA_ERROR.ALREADY_EXIST_NAME",
    };

    /// <summary>
    /// Read only for rent requests. A number that is missing here shows nothing at all, unlike in
    /// GuildRefusals, where there is a general text.
    /// </summary>
    private static readonly Dictionary<int, string> HallRentRefusals = new()
    {
        [2] = "UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.NOT_ENOUGH_MUNPA_MONEY",
        [3] = "SYSTEM.NOT_ENOUGH.MUNPA_LEVEL",
        [4] = "UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.MAXIMUM_RENTAL_TIME_365",
        [5] = "UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.NO_RENTAL_RIGHTS",
    };

    private static MunpaUIContainer GuildWindow => Windows.MunpaUIContainer;

    /// <summary>Tells why a guild request was refused, and drops the guild window's lists unless nothing changed.</summary>
    public void MunpaError(int result)
    {
        // Result 9 finds its own text. Result 7 has no entry, so the general text is used with its
        // "$" replaced by 7.
        var text = GuildRefusals.TryGetValue(result, out var key)
            ? Localized(key).WithLineBreaks()
            : Localized("UI.NETWORK_PROCESS.MUNPA_ERROR.FAIL").Replace("$", $"{result}");
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, text);
        // These three also close the mark window. They are not in KeepsGuildLists, so the lists
        // are dropped as well.
        if (result is 214 or 215 or 216)
            GuildWindow.m_markChangeCon.ForceClose();
        // Result 19 leaves the lists alone, while 6, or a number that neither table knows, drops
        // them.
        if (!KeepsGuildLists.Contains(result))
            GuildWindow.MunpaError();
    }

    public void MunpaAllianceResult(int result, int type, uint unique, string name, string masterName, int markIDX)
    {
        // A refusal changes no relation. Only result 0 reaches ApplyAllianceNews, with the other
        // guild's details packed into one record.
        if (result != 0)
            MunpaError(result);
        else
            ApplyAllianceNews(
                type,
                new()
                {
                    munpaUnique = unique,
                    name = name,
                    masterName = masterName,
                    markIDX = markIDX,
                }
            );
        // Refreshed whatever the result was, and after the relations have changed.
        Hub.targetSearchUI?.TargetPKChange();
    }

    /// <summary>Replaces all four relations, as the server sees them.</summary>
    public void MunpaAllinceDataSet(
        MunpaList_Simple[] alliance,
        MunpaList_Simple[] enemy,
        MunpaList_Simple[] ApplySend,
        MunpaList_Simple[] ApplyReceive
    )
    {
        // Each relation is emptied and refilled, so a guild that the server no longer lists
        // disappears. The four arrays must not be null, though they may be empty.
        Fill(Hub.dicAllianceMunpaData, alliance);
        Fill(Hub.dicEnemyMunpaData, enemy);
        Fill(Hub.dicAllianceApplySendData, ApplySend);
        Fill(Hub.dicAllianceApplyReceiveData, ApplyReceive);
        // Asks only for a window that exists already and shows its info page. Otherwise the hub
        // alone is updated.
        if (Windows.Existing<MunpaUIContainer>() is { IsInfoShown: true } guild)
        {
            guild.SetAllianceList();
            guild.SetAllianceBtn(-1);
        }
        Hub.PCMunpaIconUpdate();
        Hub.targetSearchUI?.TargetPKChange();

        // Refills one relation in the order of the array. Entries numbered 0 are skipped, and a
        // repeated guild keeps its first entry, so 5, 0, 5, 9 gives 5 and 9.
        static void Fill(OrderedDictionary<uint, MunpaData_Simple> relation, MunpaList_Simple[] guilds)
        {
            relation.Clear();
            foreach (var guild in guilds.Where(guild => guild.uMUnique != 0))
                relation.TryAdd(
                    guild.uMUnique,
                    new()
                    {
                        munpaUnique = guild.uMUnique,
                        name = guild.name,
                        masterName = guild.masterName,
                        markIDX = guild.markIDX,
                    }
                );
        }
    }

    public void MunpaHallRental(SP_MunpaHall_Process reply)
    {
        // The request type and the result are matched as a pair, because the same result means
        // different things for renting and entering. A pair without a case, such as (0, 7), is
        // ignored.
        switch (reply._i32RequestType, reply._i32Result)
        {
            case (HallEnter, 0):
                break;
            case (HallEnter, _):
                Toast("UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.CANT_ENTER_MUNPA_HALL");
                break;
            case (HallRent, 0):
                // Renting and a later change of time both set the time left from the reply, but
                // only renting brings up the confirmation.
                GuildWindow.SetRemaindTime(reply._dwLimitTimeSecond);
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOnly,
                    Localized("UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.SUCCESS_RENTAL"),
                    title: Localized("UI.NETWORK_PROCESS.MUNPA_HALL_RENTAL.RENTAL_HALL")
                );
                break;
            case (HallRent, HallTimeChanged):
                GuildWindow.SetRemaindTime(reply._dwLimitTimeSecond);
                break;
            // Reached only after results 0 and 100 are ruled out. The lookup is part of the
            // condition: 3 shows the guild level text, while an unlisted result falls out of the
            // switch.
            case (HallRent, var refusal) when HallRentRefusals.TryGetValue(refusal, out var key):
                Toast(key);
                break;
        }
    }

    public void SetMunpaAuctionList(SP_MUNPA_AUCTION_LIST reply)
    {
        // On failure the lots already in the hub stay as they were.
        if (!Succeeded(reply.i32Result))
            return;
        Hub._list_MunpaAuctionData.Clear();
        // The reply holds the whole list, so the old lots are cleared first. Entries with group
        // number 0 hold no lot and are skipped, and the rest are copied into the hub's own
        // records.
        foreach (var lot in reply.stMunpaAuctionList.Where(lot => lot.ui64GroupUnique != 0))
            Hub._list_MunpaAuctionData.Add(
                new()
                {
                    ui64GroupUnique = lot.ui64GroupUnique,
                    i32ItemIndex = lot.i32ItemIndex,
                    i32ItemCount = lot.i32ItemCount,
                    strName = lot.strName,
                    i32BidderUnique = lot.i32BidderUnique,
                    i32State = lot.i32State,
                    i32MunpaRaidGrade = lot.i32MunpaRaidGrade,
                    i32MunpaRaidType = lot.i32MunpaRaidType,
                    i64Price = lot.i64Price,
                    ui32LimitTimeStamp = lot.dLimitTimeStamp,
                    i32Biddable = lot.i32Biddable,
                }
            );
        // The auction page is refreshed only while it is shown, and after the hub's list is
        // complete.
        if (Windows.Existing<MunpaUIContainer>()?.MunpaAuctionContainer is { IsShown: true } auction)
            auction.RefreshData();
    }

    /// <summary>
    /// Applies one piece of news about another guild. The sent and received applications are not
    /// changed here; MunpaAllinceDataSet replaces those. An unknown type changes no relation but
    /// still refreshes an open info page.
    /// </summary>
    private static void ApplyAllianceNews(int type, MunpaData_Simple guild)
    {
        switch (type)
        {
            // A question from the other guild changes nothing yet. The party window puts it to the
            // player, with the guild's number kept for the answer.
            case 1:
                Windows.PartyUIContainer.Open(PartyUIState.MunpaAllianceAsk, guild.name, guild.munpaUnique);
                break;
            case 2:
                ToastText(
                    Localized("UI.NETWORK_PROCESS.MUNPA_ALLIANCE_RESULT").Replace("$", guild.name),
                    success: true
                );
                AddRelation(Hub.dicAllianceMunpaData, guild);
                break;
            case 3:
                ToastText(Localized("UI.NETWORK_PROCESS.MUNPA_ALLIANCE_RESULT.FAIL").Replace("$", guild.name));
                Hub.dicAllianceMunpaData.Remove(guild.munpaUnique);
                break;
            // Removing a guild that is not in the relation does nothing, so repeated news is
            // harmless.
            case 4:
                Hub.dicAllianceMunpaData.Remove(guild.munpaUnique);
                break;
            case 5:
                ToastSuccess("UI.NETWORK_PROCESS.MUNPA_ALLIANCE_RESULT_5");
                break;
            case 6:
                ToastSuccess("UI.NETWORK_PROCESS.MUNPA_ALLIANCE_RESULT_6", guild.name);
                break;
            // Types 10 and 11 do for the enemies what 2 and 4 do for the allies, but without a
            // message.
            case 10:
                AddRelation(Hub.dicEnemyMunpaData, guild);
                break;
            case 11:
                Hub.dicEnemyMunpaData.Remove(guild.munpaUnique);
                break;
        }
        // Comes after the switch so that the tab is drawn from the changed relations. An open
        // diplomacy window is closed whatever the type was.
        if (Windows.Existing<MunpaUIContainer>() is { IsInfoShown: true } window)
        {
            window.MunpaDiplomacyCon.Close();
            window.TabAlliance(-1);
        }
        // Types 1, 5 and 6 leave both relations alone, so the icons need no update for them.
        if (type is 2 or 4 or 10 or 11)
            Hub.PCMunpaIconUpdate();
    }

    /// <summary>
    /// Adds a guild once. If it is there already, the old record stays, even if the new one has
    /// another name or mark, and nothing is redrawn.
    /// </summary>
    private static void AddRelation(OrderedDictionary<uint, MunpaData_Simple> relation, MunpaData_Simple guild)
    {
        if (!relation.TryAdd(guild.munpaUnique, guild))
            return;
        // Only the Rank2 list is redrawn here, and only while it is shown. The info page is
        // refreshed by ApplyAllianceNews itself.
        if (Windows.Existing<MunpaUIContainer>() is { IsListShown: true, UIType: (int)MunpaUIType.Rank2 } window)
            window.TabUpdate();
    }
}

public sealed partial class NetworkProcess
{
    /// <summary>A buff was raised: the guild's funds after paying for it.</summary>
    public void MunpaFundsUpgraded(uint dia, ulong coin)
    {
        ToastSuccess("UI.NETWORK_PROCESS.MUNPA_UPGRADE");
        // The packet is built here only to reuse the window's method for money updates from the
        // server; it is not sent. Both amounts are the new totals, not the cost.
        GuildWindow.MunpaMoneyUpdate(new SP_MunpaMoneyUpdate { _ui32Dia = dia, _ui64Coin = coin });
    }
}
