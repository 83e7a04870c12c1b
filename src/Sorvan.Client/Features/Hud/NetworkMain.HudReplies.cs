/*
 * Receives server messages for the HUD and passes them on, one On overload to a message type. Most
 * only unpack the fields, or cast a number to its enum, and call a handler, a window or the badge
 * manager. The mileage, auto-play and boss-health messages touch the HUD directly, through
 * Windows.MainUIContainer.
 */
namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_New_Sync notice) => Windows.BadgeManager.BadgeSync((BadgeNotice)notice.iType);

    [Reply(Unlock.No)]
    private void On(SP_Chat_Lock notice) => Handlers.ChatLock(notice);

    [Reply(Unlock.After)]
    private void On(SP_Mail reply) => Handlers.GetMailResult((MailRequest)reply.m_iType, reply.m_iResult);

    [Reply(Unlock.After)]
    private void On(SP_Tendency notice) =>
        Handlers.ApplyTendency(notice.dwFieldUnique, notice.tendency, notice.pkMode, notice.dwCastleTeamUnique);

    [Reply(Unlock.After)]
    private void On(SP_Dungeon_Proc reply) =>
        Handlers.DungeonPROC(
            reply.iResult,
            reply.iDungeonType,
            reply.iGroupIndex,
            reply.uVar,
            reply.uVar2,
            reply.uVar3
        );

    [Reply(Unlock.After)]
    private void On(SP_ChangeName reply) => Windows.NameChangeUIContainer.SetResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_SoulFire_On_Off reply) => Handlers.SoulFireStateChange(reply);

    [Reply(Unlock.No)]
    private void On(SP_PK_COOLTIME_UPDATE notice) => Handlers.SetPKCoolTime(notice.i32PKCOOLTIME);

    [Reply(Unlock.No)]
    private void On(SP_MILEAGE notice)
    {
        // SetMileage is given no value, so the new one is stored in Hub before the call.
        Hub.mileage = notice.m_iMileage;
        Windows.MainUIContainer.SetMileage();
    }

    /// <summary>The server has switched automatic hunting, as a tap on its button would.</summary>
    [Reply(Unlock.No)]
    private void On(SP_AUTO_PLAY notice)
    {
        var hud = Windows.MainUIContainer;
        // The button's state is set first, and ClickAuto then gets the same value, so the picture
        // and the action agree.
        hud.Button_Type2_Auto.IsOn = notice.bAutoPlay;
        hud.ClickAuto(notice.bAutoPlay);
    }

    /// <summary>An area boss's health goes to the event world's own bar there, and to the usual one elsewhere.</summary>
    [Reply(Unlock.No)]
    private void On(SP_AreaNPC_HP notice)
    {
        var hud = Windows.MainUIContainer;
        // With no current map the comparison is false, and the usual bar is chosen.
        var bar =
            Hub.CurrentMap?.MapType == enum_MapType.EventWorld ? hud.WorldEventHPUIContainer : hud._SingleHPUIContainer;
        bar.SetHP(notice);
    }
}
