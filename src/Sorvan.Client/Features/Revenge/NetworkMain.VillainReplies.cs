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

    /// <summary>The warp to a villain: only a refusal shows, for the warp itself moves the character.</summary>
    [Reply(Unlock.After)]
    private void On(SP_VILLAIN_WARP reply) => Handlers.Succeeded(reply.i32Result);
}
