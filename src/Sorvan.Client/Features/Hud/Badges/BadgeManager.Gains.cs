/*
 * Lists what the player has newly gained and lights the menu icon that leads to it. The Get
 * methods check an index against its table, then add it through Note, which refuses duplicates, or
 * through Announce, which also lights the icon. The reward and UIOff methods settle later whether
 * a dot may go out, weighing the lists against waiting rewards and returned beasts. Relics work
 * both ways: GetRelic lists one that can be built and takes it off again when its material is
 * locked.
 */
namespace Sorvan.Client;

// Relics, stones, beasts and forms that are new. A window empties the list of each tab that was looked at when it
// closes; clearing that tab's flag keeps a newcomer listed past the next close.
public sealed partial class BadgeManager
{
    private const int ExplorationFinished = 2;

    public List<int> list_Badge_RelicID { get; } = [];
    public List<int> list_Badge_RelicTributeID { get; } = [];
    public List<int> List_EightStoneBadgeIndex { get; } = [];
    public List<int> list_Badge_EightStoneRedrawID { get; } = [];
    public List<int> list_Badge_SinSuID { get; } = [];
    public List<int> list_Badge_SinSuCollectionID { get; } = [];
    public List<int> list_Badge_SinSuRedrawID { get; } = [];
    public List<int> _List_Badge_DoongapID { get; } = [];
    public List<int> _List_Badge_DoongapCollectionID { get; } = [];
    public List<int> _List_Badge_DoongapRedrawID { get; } = [];
    public List<int> _List_Badge_MetallurgyCombine { get; } = [];
    public List<int> _List_Badge_EmpowerHorseCombine { get; } = [];

    private static bool IsBeastBack =>
        Hub._list_SinsuExplore.Exists(trip => trip.i32ExploreState == ExplorationFinished);
    /// <summary>
    /// From a material's item index to the relic that it builds; the lock check and the rebuilding
    /// of the list both go through it.
    /// </summary>
    private static TableMap<int, int> RelicsByMaterial =>
        TextDataHolder.GetTextData_RelicPartsInfo().m_dicMaterialMapping;

    private bool HasNoNewBeasts =>
        list_Badge_SinSuID.Count + list_Badge_SinSuCollectionID.Count + list_Badge_SinSuRedrawID.Count == 0;
    /// <summary>
    /// The redraw list is not part of this, unlike for beasts; DoongapUIOff checks it separately.
    /// </summary>
    private bool HasNoNewForms => _List_Badge_DoongapID.Count + _List_Badge_DoongapCollectionID.Count == 0;

    /// <summary>Lists a relic that the bag's materials can build, or takes it off the list.</summary>
    public void GetRelic(int idx, bool bOnOff)
    {
        if (
            !TextDataHolder.GetTextData_RelicInfo().m_dicTextData_RelicInfo.ContainsKey(idx)
            || Hub.dicRelic_HoldData.GetValueOrDefault(idx) is { bOpen: true }
        )
            return;
        // Note and Remove both return false when the list did not change, so a repeated call ends
        // here and leaves the tab and the icon as they are.
        if (!(bOnOff ? Note(list_Badge_RelicID, idx) : list_Badge_RelicID.Remove(idx)))
            return;

        // A newcomer clears the flag and a removal sets it; without a window nothing is assigned.
        Windows.RelicUIContainer?.bRelicRegistTab = !bOnOff;
        // With two relics listed, taking one off leaves the dot on; only the removal of the last
        // one puts it out.
        if (bOnOff || list_Badge_RelicID.Count == 0)
            Switch(MenuIcon.Relics, bOnOff);
    }

    /// <param name="result">The item's new <see cref="ItemLock"/>; a deleted item counts as locked.</param>
    public void CheckRelickLockOrDelete(ulong iuid, int result)
    {
        // The item is looked up in the bag, so a deletion has to be reported before the item is
        // taken out of it.
        if (Hub.inventoryItems.GetValueOrDefault(iuid) is not { } item || Tables.Items.Find(item.index) is null)
            return;
        if (
            RelicsByMaterial.TryGetValue(item.index, out var relic)
            && (ItemLock)result is ItemLock.Lock or ItemLock.UnLock
        )
            GetRelic(relic, (ItemLock)result == ItemLock.UnLock);
    }

    public void GetRelicTribute(int idx)
    {
        var isKnown = TextDataHolder.GetTextData_RelicTributeInfo().m_dicTextData_RelicTributeInfo.ContainsKey(idx);
        // Announce stands last because it changes the list and the icon, and must run only for a
        // known tribute that the player holds.
        if (
            isKnown
            && Hub.dicRelicTribute_HoldData.ContainsKey(idx)
            && Announce(list_Badge_RelicTributeID, idx, MenuIcon.Relics)
        )
            Windows.RelicUIContainer?.bRelicOblationTab = false;
    }

    public void RelicUIOff()
    {
        // One tribute is enough to keep the dot, even with no relic listed. This only puts the dot
        // out, and never lights it.
        if (list_Badge_RelicID.Count + list_Badge_RelicTributeID.Count == 0)
            Switch(MenuIcon.Relics, false);
    }

    public void GetEightStone(int idx)
    {
        if (
            TextDataHolder.GetTextData_EightStoneInfo().m_dicTextData_EightStoneInfo.ContainsKey(idx)
            && Hub.dicEightStone_HoldData.ContainsKey(idx)
        )
            Announce(List_EightStoneBadgeIndex, idx, MenuIcon.EightStones);
    }

    /// <summary>
    /// Sets the dot either way, so it can be called after any change to the stones or to the
    /// reward.
    /// </summary>
    public void SetEightStonReward() =>
        Switch(MenuIcon.EightStones, IsRewardWaiting(COMBINE_TYPE.EIGHTSTONE) || List_EightStoneBadgeIndex.Count > 0);

    public void EightStoneUIOff()
    {
        // Emptied first, or the stones just looked at would keep the dot lit in the call below.
        List_EightStoneBadgeIndex.Clear();
        SetEightStonReward();
    }

    public void GetSinSu(int idx)
    {
        var isKnown = TextDataHolder.GetTextData_SinSuInfo().m_dicTextData_SinSuInfo.ContainsKey(idx);
        if (
            isKnown
            && Hub.dicSinSu_HoldData.ContainsKey(idx)
            && Announce(list_Badge_SinSuID, idx, MenuIcon.DivineBeasts)
        )
            Windows.SinSuUIContainer?.bSinSuTab = false;
    }

    public void GetSinSuCollection(int idx)
    {
        var isKnown = TextDataHolder
            .GetTextData_SinSuCollectionInfo()
            .m_dicTextData_SinSuCollectionInfo.ContainsKey(idx);
        // Note runs before the window is looked for, so the index is listed even when there is no
        // window to update. The menu icon is not switched here.
        if (!isKnown || !Note(list_Badge_SinSuCollectionID, idx) || Windows.SinSuUIContainer is not { } window)
            return;

        window.bSinSuCollectionTab = false;
        window.SetBadgeActive();
    }

    public void SetSinsuReward()
    {
        var isWaiting = IsRewardWaiting(COMBINE_TYPE.SINSU);
        // A waiting reward lights the dot. Without one the dot goes out only if no new beast is
        // listed; otherwise it is left as it stands.
        if (isWaiting || HasNoNewBeasts)
            Switch(MenuIcon.DivineBeasts, isWaiting);
    }

    public void SetSinsuExplore() => Switch(MenuIcon.DivineBeasts, IsBeastBack);

    public void SinSuUIOff()
    {
        // All three reasons for the dot must be gone: new beasts, a waiting reward and a beast
        // back from exploring.
        if (HasNoNewBeasts && !IsRewardWaiting(COMBINE_TYPE.SINSU) && !IsBeastBack)
            Switch(MenuIcon.DivineBeasts, false);
    }

    public void GetDoongap(int idx)
    {
        var isKnown = TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.ContainsKey(idx);
        if (
            isKnown
            && Hub.dicDoongap_HoldData.ContainsKey(idx)
            && Announce(_List_Badge_DoongapID, idx, MenuIcon.Transformations)
        )
            Windows.DoongapUIContainer?._IsDoongapTab = false;
    }

    public void GetDoongapCollection(int idx)
    {
        var isKnown = TextDataHolder
            .GetTextData_DoongapCollectionInfo()
            .m_dicTextData_DoongapCollectionInfo.ContainsKey(idx);
        if (!isKnown || !Note(_List_Badge_DoongapCollectionID, idx) || Windows.DoongapUIContainer is not { } window)
            return;

        window._IsDoongapCollectionTab = false;
        window.SetBadgeActive();
    }

    public void SetDoongapReward()
    {
        var isWaiting = IsRewardWaiting(COMBINE_TYPE.DOONGAP);
        // The same rule as in SetSinsuReward: listed forms protect the dot from being put out.
        if (isWaiting || HasNoNewForms)
            Switch(MenuIcon.Transformations, isWaiting);
    }

    public void DoongapUIOff()
    {
        // With nothing new listed the dot follows the reward alone, so closing the window can
        // light it as well as put it out.
        if (HasNoNewForms && _List_Badge_DoongapRedrawID.Count == 0)
            Switch(MenuIcon.Transformations, IsRewardWaiting(COMBINE_TYPE.DOONGAP));
    }

    /// <summary>Whether enough combinations have failed to earn a consolation.</summary>
    private static bool IsRewardWaiting(COMBINE_TYPE type) =>
        TextDataHolder.GetTextData_CombineFailRewardInfo().CheckReward(type);

    /// <summary>False if the list held the index already.</summary>
    private static bool Note(List<int> list, int index)
    {
        // GetRelic relies on each index being listed once, since its Remove takes off only the
        // first match.
        if (list.Contains(index))
            return false;

        list.Add(index);
        return true;
    }

    /// <summary>
    /// The icon is lit only for an index that was not listed yet. The result tells the caller
    /// whether to clear the tab's flag too.
    /// </summary>
    private bool Announce(List<int> list, int index, MenuIcon icon)
    {
        var isNew = Note(list, index);
        if (isNew)
            Switch(icon, true);
        return isNew;
    }

    private void ListBuildableRelics()
    {
        // Cleared first, because the loop only adds: a relic whose material has since gone or been
        // locked would otherwise stay listed.
        list_Badge_RelicID.Clear();
        list_Badge_RelicTributeID.Clear();
        foreach (var (material, relic) in RelicsByMaterial)
        {
            // A material that is not in the bag gives null, which fails the pattern just as a
            // locked one does. GetRelic still leaves out relics that are already open.
            if (Hub.inventoryItems.GetValueOrDefault(Hub.GetItemUnique(material)) is { IsLocked: false })
                GetRelic(relic, true);
        }
    }
}
