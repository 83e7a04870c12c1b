/*
 * Sends the requests for warps and saved places, each under its own UILock value. UIWarp tests the
 * rules for leaving before it sends; the two Chukji senders send at once, so a caller that needs
 * those rules must ask first. Both checks yield true when the player may go, and otherwise hand
 * the reason to Refuse.
 */
namespace Sorvan.Client;

// Requests for warps and saved places, and the rules for when a player may leave a place.
public sealed partial class NetworkMain
{
    public void UIWarp(WarpKind warpType, int warpIndex, int mapIndex, int mapNum, int warpNum, int dir)
    {
        // The tests stop at the first that fails, so a player sees one reason at most. A map load
        // in progress ends the call silently.
        if (!CheckCanMove() || !CheckMayDepart() || currentOrder == ProcessOrder.mapLoad)
            return;

        Request(
            new CP_Warp
            {
                iType = (int)warpType,
                iWarpIndex = warpIndex,
                iMapIndex = mapIndex,
                iMapNum = mapNum,
                iInWarpNum = warpNum,
                iDirection = dir,
            },
            UILock.UIWarp
        );
    }

    public void SendChukjiSave(
        ChukjiRequest type,
        int index,
        int i32UseType,
        int i32Page,
        ChukjiInfo info,
        int orderIndex = 0
    ) =>
        Request(
            new CP_CHUKJI_SAVE
            {
                iIndex = index,
                iOrderIndex = orderIndex,
                iType = (int)type,
                i32UseType = i32UseType,
                i32Page = i32Page,
                chukjiInfo = info,
            },
            UILock.ChukjiSave
        );

    public void SendChukjiMove(int index, int i32UseType, int i32Page) =>
        Request(
            new CP_CHUKJI_MOVE
            {
                iChukjiIndex = index,
                i32UseType = i32UseType,
                i32Page = i32Page,
            },
            UILock.ChukjiMove
        );

    public static bool CheckCanMove() =>
        !Controller.IsMoveStun || Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");

    /// <summary>Nobody slips away from a fight between players, or from a party that is ready for its dungeon.</summary>
    public static bool CheckMayDepart()
    {
        // The rule reads the HUD's cooldown picture itself, so any code that sets its Fill also
        // changes who may leave.
        if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            return Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        // A ready party leader still passes; only the other members are held.
        if (Windows.PartyDungeonConfirm.bReady && Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader)
            return Refuse("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
        return true;
    }
}
