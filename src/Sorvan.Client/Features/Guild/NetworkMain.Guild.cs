/*
 * Builds one packet for each guild action and hands it to Request with the UILock value that marks
 * the wait for its reply. Nothing is returned from the server here: the outcome arrives later in
 * an On method for the matching reply. The joint guild operations, pacts, hall, raids and buff
 * rental share UILock.MunpaProcess, which the reply side checks before it lets go. MunpaProcess
 * and MunpaAlliance first look at the castle states held in Hub and, when those forbid the action,
 * show a message and send nothing.
 */
namespace Sorvan.Client;

// Requests for the guild. A siege freezes the membership and the pacts of the guilds that take part.
public sealed partial class NetworkMain
{
    private const int MainCastle = 1;

    /// <summary>
    /// For the ranking, <paramref name="iSetting"/> is how many guilds are listed already; for recruiting guilds, 1 asks
    /// only for those that anyone may join.
    /// </summary>
    public void GetMunpaList(MunpaListRequest iType, int iSetting = 0, string strSearch = "") =>
        Request(
            new CP_Munpa_List
            {
                iType = (int)iType,
                iSetting = iSetting,
                strSearch = strSearch,
            },
            UILock.GetMunpaList
        );

    public void GetMunpaInfo() => Request(new CP_Munpa_Info(), UILock.GetMunpaInfo);

    public void GetMunpaMemberList() => Request(new CP_Munpa_Member_List(), UILock.GetMunpaMemberList);

    public void GetMunpaRequestList() => Request(new CP_Munpa_Request_List(), UILock.GetMunpaRequestList);

    public void GetMunpaHistory() => Request(new CP_Munpa_Log(), UILock.GetMunpaHistory);

    public void MunpaIntroView(uint unique) => Request(new CP_Munpa_Intro { uUnique = unique }, UILock.MunpaIntroView);

    /// <summary>
    /// A new guild starts with a localized standard notice, since the caller gives only a name and
    /// an intro. The reply, SP_Munpa_Make, sets the player's guild tag and opens the guild window.
    /// </summary>
    public void MunpaFoundation(string name, string intro, int midx, int setting) =>
        Request(
            new CP_Munpa_Make
            {
                uUnique = Hub.charUnique,
                strName = name,
                strIntro = intro,
                strNotice = Localized("UI.NETWORKMAIN.MUNPA.EMPTY_NOTICE"),
                iMarkIDX = midx,
                iSetting = setting,
            },
            UILock.MunpaFoundation
        );

    public void MunpaIntroNotice(string strIntro, string strNotice) =>
        Request(new CP_Munpa_Set_Str { strIntro = strIntro, strNotice = strNotice }, UILock.MunpaIntroNotice);

    public void SendMunpaNameChange(string Name) =>
        Request(new CP_MUNPA_CHANGE_NAME { ChangeName = Name }, UILock.MunpaNameChange);

    /// <summary><paramref name="unique"/> is the member, the applicant or the guild that the operation is about.</summary>
    public void MunpaProcess(uint unique, MunpaRequest type, int var1 = 0, int var2 = 0, string strMsg = "")
    {
        // An applicant is not yet in the guild, so for Apply the siege check looks at the guild
        // applied to, which is what unique holds then. For the other kinds unique may be a member
        // or an applicant, so the player's own guild is checked.
        if (ChangesMembership(type) && IsInSiege(type == MunpaRequest.Apply ? unique : Hub.MyMunpaUnique))
            Toast("UI.NETWORKMAIN.MUNPA.CASTLE.ERROR");
        else
            Request(
                new CP_Munpa
                {
                    uUnique = unique,
                    iType = (int)type,
                    iVar1 = var1,
                    iVar2 = var2,
                    strMsg = strMsg,
                },
                UILock.MunpaProcess
            );
    }

    /// <summary>Makes or ends a pact or a feud with another guild. Returns whether the request was sent.</summary>
    public bool MunpaAlliance(uint unique, MunpaAllianceRequest type)
    {
        // Zero stands for having no guild. This exit is silent, while the two refusals below show
        // a message.
        if (Hub.MyMunpaUnique == 0)
            return false;
        // Asking and accepting share one text and breaking has its own. Any other kind, such as
        // one about a feud, is sent even while mercenaries are being hired.
        if (type is MunpaAllianceRequest.Ask or MunpaAllianceRequest.Accept && AreMercenariesBeingHired)
            return Refuse("UI.NETWORKMAIN.MUNPA.MESSAGE.CANT_ALLIANCE");
        if (type is MunpaAllianceRequest.Break && AreMercenariesBeingHired)
            return Refuse("UI.NETWORKMAIN.MUNPA.MESSAGE.CANT_CANCEL_ALLIANCE");

        // True means only that the packet went out. The server may still refuse, and that ends in
        // MunpaAllianceResult.
        Request(new CP_Munpa_Alliance { iType = (int)type, uTargetUnique = unique }, UILock.MunpaProcess);
        return true;
    }

    public void MunpaBuffUpgrade(int buffID, int buffType) =>
        Request(new CP_Munpa_Buff { iBuffIndex = buffID, iSkillType = buffType }, UILock.MunpaBuffUpgrade);

    public void SendRentalMunpaBuff(int i32RequestTab) =>
        Request(new CP_MunpaSpecialSkill { _i32RequestTab = i32RequestTab }, UILock.MunpaProcess);

    public void SendMunpaHall_Process(MunpaHallRequest i32Request, int i32Var = 0) =>
        Request(new CP_MunpaHall_Process { _i32Request = (int)i32Request, _i32Var = i32Var }, UILock.MunpaProcess);

    public void SendRaidInfo() => Request(new CP_MunpaRaidInfo(), UILock.MunpaProcess);

    public void SendRaidProcess(MunpaRaidRequest i32Type, int i32Group = 0, int i32Grade = 0) =>
        Request(
            new CP_MunpaRaid_Process
            {
                _i32Type = (int)i32Type,
                _i32Group = i32Group,
                _i32Grade = i32Grade,
            },
            UILock.MunpaProcess
        );

    public void SendMunpaAuction(MunpaAuctionRequest iType, ulong ui64GroupUnique, long i64Price = 0) =>
        Request(
            new CP_MUNPA_AUCTION
            {
                i32Type = (int)iType,
                ui64GroupUnique = ui64GroupUnique,
                i64Price = i64Price,
            },
            UILock.MunpaAuction
        );

    /// <summary>
    /// One siege in the recruiting state is enough, whether or not the player's guild takes part in
    /// it. The states are read from Hub at each use.
    /// </summary>
    private static bool AreMercenariesBeingHired =>
        new[] { Hub.CastleProcess, Hub.CastleProcess_World, Hub.CastleProcess_StrongPoint }.Any(siege =>
            siege.CastleState == enum_CastleState.MercenaryRecruit
        );

    /// <summary>
    /// A kind that is not listed here skips the siege check in MunpaProcess, so a new kind that
    /// alters the membership has to be added.
    /// </summary>
    private static bool ChangesMembership(MunpaRequest type) =>
        type
            is MunpaRequest.ChangeRank
                or MunpaRequest.Approve
                or MunpaRequest.Apply
                or MunpaRequest.Expel
                or MunpaRequest.Disband
                or MunpaRequest.Leave;

    private static bool IsInSiege(uint guild) =>
        Hub.dic_Castle.Any(castle => IsBesieged(castle.Key) && HoldsOrChallenges(guild, castle.Value));

    /// <summary>
    /// Castle 1 has two sieges of its own, and either one counts. Every other castle is judged by
    /// the one strong-point state, so castles 2 and 3 get the same answer at any moment.
    /// </summary>
    private static bool IsBesieged(int castleID) =>
        castleID == MainCastle
            ? IsAtWar(Hub.CastleProcess.CastleState) || IsAtWar(Hub.CastleProcess_World.CastleState)
            : IsAtWar(Hub.CastleProcess_StrongPoint.CastleState);

    /// <summary>
    /// Depends on the numeric order of enum_CastleState: ChallengeWait itself is not war, and each
    /// state with a higher value is. Moving or inserting a state changes what counts.
    /// </summary>
    private static bool IsAtWar(enum_CastleState state) => state > enum_CastleState.ChallengeWait;

    /// <summary>
    /// Append yields the challengers followed by the holder without altering the stored
    /// challengers. A null side compares as unequal, so an empty place never matches.
    /// </summary>
    private static bool HoldsOrChallenges(uint guild, class_CastleInfo castle) =>
        castle.m_MunpaSimpleInfo_Challenge.Append(castle.m_MunpaSimpleInfo).Any(side => side?.uMUnique == guild);
}
