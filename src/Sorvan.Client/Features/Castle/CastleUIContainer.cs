namespace Sorvan.Client;

/// <summary>The castle window.</summary>
[NotBuilt]
public sealed class CastleUIContainer : UnbuiltWindow
{
    public void CastleInfoResult() { }

    public CastleManageContainer CastleManageContainer { get; } = new();

    public MercenaryRecruitContainer MercenaryRecruitContainer { get; } = new();

    public MercenaryVolunteerContainer MercenaryVolunteerContainer { get; } = new();
}
