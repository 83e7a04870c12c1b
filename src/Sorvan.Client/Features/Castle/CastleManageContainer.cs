namespace Sorvan.Client;

/// <summary>The castle window's page for those who hold one.</summary>
[NotBuilt]
public sealed class CastleManageContainer
{
    public void UpdateMemberList(SP_ChangeUserAppear change) { }
}
