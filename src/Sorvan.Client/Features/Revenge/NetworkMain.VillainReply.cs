namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    /// <summary>Whether the player is a villain now, and how wicked. A villain may not change titles.</summary>
    [Reply(Unlock.No)]
    private void On(SP_VILLAIN_INFO notice)
    {
        (Hub._bVillainState, Hub._i32VillainLevel) = (notice.bIsVillain, notice.i32VillainLevel);
        Windows.EquipStatUIContainer.TitleContainer.MyTitleList._goTitleEquipBlocker.Active = notice.bIsVillain;
    }
}
