/*
 * Turns calls from the castle pages into request records and hands each to Request with the lock
 * that belongs to it. Nothing is returned: answers arrive later at the On methods of this same
 * partial class. Actions on a castle share CastleProcess and differ by its type, while the lists
 * and castle data have requests of their own.
 */
namespace Sorvan.Client;

// Requests for castles, their mercenaries and their taxes.
public sealed partial class NetworkMain
{
    public void GetCastleInfo() => Request(new CP_CastleInfo(), UILock.CP_CastleInfo);

    public void GetCastleChallengeInfo(int castleID) =>
        Request(new CP_CastleChallengeInfo { iCastleID = castleID }, UILock.CP_CastleChallengeInfo);

    /// <summary>A bid is diamonds, then coins; <paramref name="var3"/> names the guild or character concerned.</summary>
    public void CastleProcess(CastleRequest type, int cid, long var1 = 0, long var2 = 0, uint var3 = 0) =>
        Request(
            new CP_CastleProcess
            {
                iType = (int)type,
                iCastleID = cid,
                i64Var1 = var1,
                i64Var2 = var2,
                uVar3 = var3,
            },
            UILock.CP_CastleProcess
        );

    public void GetCastleUpgradeInfo(int castleID) =>
        Request(new CP_CastleUpgradeInfo { iCastleID = castleID }, UILock.CP_CastleUpgradeInfo);

    public void GetMercenaryList(int castleID) =>
        Request(new CP_MercenaryList { iCastleID = castleID }, UILock.CP_MercenaryList);

    /// <summary>
    /// Names no castle, unlike the requests for mercenaries, rewards and applications around it.
    /// </summary>
    public void GetMercenaryRecruitList() => Request(new CP_MercenaryRecruitList(), UILock.CP_MercenaryRecruitList);

    public void GetMercenaryRewardList(int castleID) =>
        Request(new CP_MercenaryRewardList { iCastleID = castleID }, UILock.CP_MercenaryRewardList);

    /// <summary>
    /// MercenaryRecruitAcceptCon.Open clears its castle id before calling this.
    /// </summary>
    public void GetMercenaryRequestList(int castleID) =>
        Request(new CP_Mercenary_RequestList { iCastleID = castleID }, UILock.CP_MercenaryRequestList);

    public void Tax() => Request(new CP_Tax(), UILock.CP_Tax);
}
