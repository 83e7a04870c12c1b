/*
 * Follows the own character through kills, death, rising again and buying back losses. DeadProcess
 * opens the death window and ResurrectionProcess closes it. GetRestoreInfo fills Hub.dicRestoreExp
 * and Hub.dicRestoreItem with what can be restored, and RestoreResult takes single entries out
 * again as they are bought back. Both also carry the remaining restore counts into Hub, which the
 * restore window shares with them.
 */
namespace Sorvan.Client;

// The player's killings, the own death, and buying back what it cost.
public sealed partial class NetworkProcess
{
    public void PcKillProcess(int killCnt, int tendency)
    {
        // Marks the killing book's data as out of date; DeadProcess does the same when another
        // player did the killing.
        Hub.KillingBook.bUpdateKillingInfo = true;
        (Hub.killCnt, Hub.tendency) = (killCnt, tendency);
        Windows.MainUIContainer.SetTendency();
        // Opening the equipment again while it is shown redraws it with the new numbers; when
        // hidden it is left alone.
        if (Windows.IfOpen<EquipStatUIContainer>()?.EquipContainer is { IsShown: true } equipment)
            equipment.EquipOpen();
    }

    public void DeadProcess(SP_DeadInfos death)
    {
        // A killer who is out of view is not found by Fighter, so such a death sets neither the
        // flag nor the badge.
        if (IsRival(Fighter(death.uKillUnique)))
        {
            Hub.KillingBook.bUpdateKillingInfo = true;
            Windows.BadgeManager.KillingBookBadge();
        }

        // This has to come before DeathUIOpen, or the death window would be among those it puts
        // away.
        Windows.AllUIOff(false);
        if (Hub.CurrentMap?.MapType == enum_MapType.EventWorld)
            Hub.myPC.PCHudCanvas.WorldEventBuffReSet();
        Windows.DeathUIContainer.DeathUIOpen(death);
        Windows.IfOpen<Panel_BG_SaveMode>()?.SetDeath();
    }

    /// <summary>The server has let the own character rise; its appearance on the map follows.</summary>
    public void ResurrectionProcess(bool inPlace)
    {
        Windows.DeathUIContainer.SetActive(false);
        // Rising in place restarts the music of the current map, with a null clip name if MyMapNum
        // lies outside its list. Rising elsewhere ends the fight instead: with the logout limit at
        // 0, the next harm starts a full hold again.
        if (inPlace)
        {
            Hub.BGMProcess(
                Hub.CurrentMap?.InnerMapInfo.ElementAtOrDefault(Hub.MyMapNum)?.AudioClipName,
                bQuick: false,
                bLoop: true
            );
            Windows.MainUIContainer.HorseCool();
        }
        else
        {
            Windows.MainUIContainer.Image_Pk_Cool.Fill = 0;
            Hub.m_LogoutLimit = 0;
        }
    }

    public void GetRestoreInfo(SP_RestoreInfo info)
    {
        // Each reply replaces the whole lists, so losses that it no longer names disappear.
        Hub.dicRestoreExp.Clear();
        Hub.dicRestoreItem.Clear();
        (Hub.freeRestoreExpCnt, Hub.itemRestoreExpCnt) = (info.iFreeRestoreExpCnt, info.iItemRestoreExpCnt);
        // Entries without a loss are skipped, and of two with the same id the first is kept. The
        // items below follow the same rule.
        foreach (var loss in info.restoreExp.Where(loss => loss.iLossExp > 0))
            Hub.dicRestoreExp.TryAdd(loss.uUid, RestoreExpData.Of(loss));
        foreach (var loss in info.restoreItem.Where(loss => loss.u64ItemUnique != 0))
            Hub.dicRestoreItem.TryAdd(loss.u64ItemUnique, RestoreItemData.Of(loss));

        // With bClick set, the reply opens the window; otherwise it only refreshes the list.
        if (Windows.RestoreUIContainer.bClick)
            Windows.MainUIContainer.OpenRestoreUI();
        else
            Windows.RestoreUIContainer.UpdateList();
    }

    public void RestoreResult(int result, int iType, ulong uUnique, int iFreeRestoreExpCnt, int iItemRestoreExpCnt)
    {
        if (result != 0)
        {
            Tell(RestoreRefusal(result));
            return;
        }

        (Hub.freeRestoreExpCnt, Hub.itemRestoreExpCnt) = (iFreeRestoreExpCnt, iItemRestoreExpCnt);
        // Experience is keyed by a uint and items by a ulong, hence the cast. The entry must be
        // gone before the tab is drawn again below, or it would still be listed.
        if (iType == RestoreUIContainer.ExperienceTab)
            Hub.dicRestoreExp.Remove((uint)uUnique);
        else
            Hub.dicRestoreItem.Remove(uUnique);

        Windows.IfOpen<RestoreUIContainer>()?.ClickTabBtn(iType);
        Hub.WithdrawRestoreIfNoneLeft();
        Windows.MainUIContainer.OpenRestoreUI();
    }

    /// <summary>
    /// An unlisted code is written into the general text in place of "$", so result 5 shows as 5.
    /// </summary>
    private static string RestoreRefusal(int result) =>
        result switch
        {
            1 => Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"),
            2 => Localized("SYSTEM.NOT_ENOUGH_BAG_SPACE"),
            3 => Localized("UI.NETWORK_PROCESS.RESTORE_PROCESS.PASSED_RESTORE_TIME"),
            7 => Localized("SYSTEM.NOT_ENOUGH_BAG_WEIGHT"),
            9 => Localized("SYSTEM.NOT_ENOUGH_DIA"),
            12 => Localized("UI.NETWORK_PROCESS.RESTORE_PROCESS.NO_RECHARGE_COUNT"),
            13 => Localized("SYSTEM.MESSAGE.CANT_USE_BY.VILLAIN_STATE"),
            _ => Localized("UI.NETWORK_PROCESS.RESTORE_PROCESS.FAIL_RESTORE").Replace("$", result.ToString()),
        };
}
