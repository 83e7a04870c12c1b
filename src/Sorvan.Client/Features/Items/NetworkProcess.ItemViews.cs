/*
 * Brings weight, potion counts and badges into line with the bag after it has changed. Views that
 * are closed or hidden are mostly passed over, and the overloads that take an item limit the work
 * to what that item touches.
 */
namespace Sorvan.Client;

// The read-outs and badges that follow the bag.
public sealed partial class NetworkProcess
{
    private static void RefreshWeight()
    {
        Windows.MainUIContainer.SetInvenWeight();
        Windows.IfOpen<Panel_BG_SaveMode>()?.SetInvenWeight();
    }

    private static void RefreshPotionCounts()
    {
        Windows.IfOpen<QuickSettingUIContainer>()?.SetPortionCnt();
        if (Windows.SettingUIContainer?.AutoSettingContainer is { IsShown: true } autoSettings)
            autoSettings.SetPortionCnt();
    }

    private static void RefreshPotionCounts(int changedItem)
    {
        // Only the two main potions are counted in these views, so a change to another item needs
        // no redraw.
        if (changedItem == Hub.mainHpIndex || changedItem == Hub.mainMpIndex)
            RefreshPotionCounts();
    }

    private static void RefreshUpgradeBadges()
    {
        // Badges are worked out in Hub first, then in the upgrade window if it exists.
        Hub.CreateAllItemBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateAllItemBadge();
    }

    private static void RefreshUpgradeBadges(int changedItem)
    {
        Hub.CreateItemBadge(changedItem);
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateItemBadge(changedItem);
    }

    private static void RefreshRelicBadge(int changedItem, bool wasGained)
    {
        // An item that is no relic material has no mapping and leaves the badges alone.
        if (Tables.Get<TextData_RelicPartsInfo>().m_dicMaterialMapping.TryGetValue(changedItem, out var relic))
            Windows.BadgeManager.GetRelic(relic, wasGained);
    }

    private static void RefreshCompanionMaterials()
    {
        if (Windows.SinSuUIContainer?.SinSungContainer is { IsShown: true } divinity)
            divinity.ItemUpdate();
        if (Windows.DoongapUIContainer?._JadeContainer is { IsShown: true } jade)
            jade.ItemUpdate();
    }
}
