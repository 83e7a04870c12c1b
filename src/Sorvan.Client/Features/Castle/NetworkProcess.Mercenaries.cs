/*
 * Takes the server's answers about castle mercenaries and hands them to the castle window. The
 * three list handlers drop a failed answer, write the hub's dictionaries first and only then call
 * a page, because the page is passed at most the bounties and the player's reward, not the list
 * itself. The hub is filled even while the window is closed; the page calls are then skipped.
 * Mercenary_RequestList stores nothing and only reaches an open window.
 */
namespace Sorvan.Client;

// The mercenaries' lists reach the hub, and the castle window's page that shows them.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// Only MercenaryListResult gives this code a meaning of its own; the other handlers treat it
    /// like any nonzero result.
    /// </summary>
    private const int NotRecruiting = 1;

    /// <summary>The castle window's page for hiring, while the window is open on its tab.</summary>
    private static MercenaryRecruitContainer? RecruitPage =>
        Windows.IfOpen<CastleUIContainer>() is { CastleUIType: enum_CastleUIType.MercenaryRecruit } window
            ? window.MercenaryRecruitContainer
            : null;

    /// <summary>The castle window's page for volunteering, while the window is open on its tab.</summary>
    private static MercenaryVolunteerContainer? VolunteerPage =>
        Windows.IfOpen<CastleUIContainer>() is { CastleUIType: enum_CastleUIType.MercenaryVolunteer } window
            ? window.MercenaryVolunteerContainer
            : null;

    /// <summary>
    /// One answer serves both tabs. The window has a single CastleUIType, so at most one of the two
    /// pages is found.
    /// </summary>
    public void MercenaryListResult(int result, int castleID, MercenaryList[] _list, int bountyDia, int bountyCoin)
    {
        if (result == NotRecruiting)
        {
            RecruitPage?.SetRecruitBtn();
            return;
        }
        // Any other failure leaves the castle's earlier list in the hub and the page as it was.
        if (result != 0)
            return;

        Hub.dic_Mercenary[castleID] = Listed(_list);
        if (VolunteerPage is { } volunteer)
            volunteer.GetMercenaryListResult(bountyDia, bountyCoin);
        else
            RecruitPage?.GetListResult(bountyDia, bountyCoin);
    }

    /// <summary>Keeps the calls of each castle's holder and first challenger; any other guild's is dropped.</summary>
    public void MercenaryRecruitMunpaListResult(int result, MercenaryRecruitList[] _list)
    {
        // Must come before the clearing below, so that a failed answer keeps the calls already
        // known.
        if (result != 0)
            return;

        // The answer replaces the calls of all castles, so a castle missing from it ends up with
        // none.
        Hub.dic_MercenaryRecruit.Clear();
        foreach (var entry in _list.Where(entry => entry.iCastleID != 0))
        {
            // The guild's side can only be told from the castle's own data, so dic_Castle has to
            // be filled before this answer comes.
            if (Hub.dic_Castle.GetValueOrDefault(entry.iCastleID) is not { } castle)
                continue;
            // Castle 3 keeps its holder's call under 3 and its challenger's under 3 +
            // ChallengerKey, so both fit in one dictionary.
            int key;
            if (entry.uMunpaUnique == Mercenaries.Holder(castle))
                key = entry.iCastleID;
            else if (entry.uMunpaUnique == Mercenaries.FirstChallenger(castle))
                key = entry.iCastleID + Mercenaries.ChallengerKey;
            else
                continue;

            // Here iCastleID carries the key, so for a challenger it is not the plain castle
            // number.
            Hub.dic_MercenaryRecruit[key] = new class_MercenaryRecruitList
            {
                iCastleID = key,
                uMunpaUnique = entry.uMunpaUnique,
                iMercenaryCnt = entry.iMercenaryCnt,
                iBounty_Dia = entry.iBounty_Dia,
                iBounty_Coin = entry.iBounty_Coin,
                iRequestMercenary = entry.iRequestMercenary,
            };
        }
        VolunteerPage?.GetRecruitMunpaDataResult();
    }

    public void MercenaryRewardListResult(
        int result,
        int castleID,
        MercenaryList[] _list,
        int bountyDia,
        int bountyCoin,
        int iMyReward
    )
    {
        // Unlike the hiring list, this goes to the window on whichever tab it stands. The reward
        // iMyReward is not stored, so a closed window misses it.
        if (result != 0)
            return;
        Hub.dic_MercenaryReward[castleID] = Listed(_list);
        Windows
            .IfOpen<CastleUIContainer>()
            ?.MercenaryVolunteerContainer.GetRewardDataResult(bountyDia, bountyCoin, iMyReward);
    }

    public void Mercenary_RequestList(int castleID, MercenaryRequest[] _list) =>
        Windows
            .IfOpen<CastleUIContainer>()
            ?.MercenaryRecruitContainer.MercenaryRecruitAcceptCon.GetResultList(castleID, _list);

    /// <summary>Each mercenary under its place in the server's list; empty places keep their numbers.</summary>
    private static OrderedDictionary<int, class_MercenaryList> Listed(MercenaryList[] list)
    {
        var listed = new OrderedDictionary<int, class_MercenaryList>();
        // Places are numbered from 0 before the empty ones are filtered out: with the second of
        // three empty, the keys and ranks are 0 and 2, not 0 and 1.
        foreach (var (place, entry) in list.Index().Where(entry => entry.Item.uUnique != 0))
            listed[place] = new class_MercenaryList
            {
                uUnique = entry.uUnique,
                iRank = place,
                iLevel = entry.iLevel,
                Job = entry.Job,
                strName = entry.strName,
                iContribution = entry.iContribution,
                iRewardDia = entry.iRewardDia,
                iRewardCoin = entry.iRewardCoin,
            };
        return listed;
    }
}
