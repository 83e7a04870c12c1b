namespace Sorvan.Client;

/// <summary>The castle window's page where a guild at war takes on mercenaries.</summary>
[NotBuilt]
public sealed class MercenaryRecruitContainer : UnbuiltView
{
    public MercenaryRecruitAcceptCon MercenaryRecruitAcceptCon { get; } = new();

    public void Open(int castleID, bool bReset) { }

    public void GetListResult(int bountyDia, int bountyCoin) { }

    public void SetRecruitBtn() { }

    public void MercenaryRecruitResult() { }

    public void ResetListItem() { }

    public void BreakUpResult() { }

    public void Mercenary_RequestList_BadgeCheck_Result(int var) { }
}

/// <summary>The applications a recruiting guild has received.</summary>
[NotBuilt]
public sealed class MercenaryRecruitAcceptCon : UnbuiltView
{
    public void Open(int castleID) { }

    public void Close() { }

    public void GetResultList(int castleID, MercenaryRequest[] _list) { }

    public void AcceptResult() { }
}
