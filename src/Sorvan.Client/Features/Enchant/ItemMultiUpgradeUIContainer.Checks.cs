namespace Sorvan.Client;

// The checks after every change and before every request: the cost, the material, the charms and the last gate.
public sealed partial class ItemMultiUpgradeUIContainer
{
    private enum Ceiling
    {
        None,

        /// <summary>Refused at exactly the ceiling.</summary>
        At,

        /// <summary>Refused at the ceiling or above.</summary>
        AtOrAbove,
    }

    /// <summary>The summed cost of the next attempt, shown, and with <paramref name="buttonCheck"/> the main button.</summary>
    public void UpgradeCoinCheck(bool buttonCheck)
    {
        m_SumPriceCoin = 0;
        if (m_MaterialUnique == 0 || m_UpgradeItemDataDic.Count == 0)
        {
            m_UpgradeMaterialContainer.CostSetting(0, Theme.Parchment);
            return;
        }

        m_SumPriceCoin = m_UpgradeItemDataDic.Values.Sum(chosen => CostOf(chosen, forDisplay: true));
        var affordable = Hub.money >= m_SumPriceCoin;
        m_UpgradeMaterialContainer.CostSetting(m_SumPriceCoin, affordable ? Theme.Parchment : Theme.Danger);
        if (buttonCheck)
            m_UpgradeMaterialContainer.UpgradeButtonChange(Now_Action_Type, affordable);
    }

    /// <summary>Drops a material that does not suit the chosen items, or of which too few are held.</summary>
    public void UpgradeMaterialCheck(bool buttonCheck)
    {
        var fits = MaterialFits();
        if (!fits)
            ForgetMaterial();
        if (
            m_MaterialIndex != 0
            && m_UpgradeItemDataDic.Count > 0
            && EnchantMaterials.CountOf(m_MaterialIndex) < m_UpgradeItemDataDic.Count
        )
        {
            ForgetMaterial();
            if (buttonCheck)
                m_UpgradeMaterialContainer.UpgradeButtonChange(Now_Action_Type, false);
            return;
        }
        if (buttonCheck && !fits)
            m_UpgradeMaterialContainer.UpgradeButtonChange(Now_Action_Type, false);
    }

    /// <summary>Counts the charms that the chosen items need, and drops or greys a charm that cannot serve them all.</summary>
    public void CheckLuckyCharmCount(bool _LuckyActive)
    {
        if (m_LuckyCharmUnique != 0)
        {
            DropUnfitCharm();
            return;
        }

        foreach (var chosen in m_UpgradeItemDataDic.Values)
        {
            if (LiveOf(chosen) is not { } item)
                continue;
            var isMount = item.Row?.iItem_DetailType == ItemDetailType.MaPae;
            if (!isMount && item.reinforcement > Hub.useLuckyCharm)
            {
                m_UpgradeMaterialContainer.OneButtonHide(MainItemIndex.LuckyCharm);
                return;
            }
            if (isMount && item.reinforcement > Hub.useMapeaLuckyCharm)
            {
                m_UpgradeMaterialContainer.OneButtonHide(MainItemIndex.MapeaLuckyCharm);
                return;
            }
        }
    }

    /// <summary>The gate before a request; the first refusal says why. Before a repeated attempt, items at their ceiling leave quietly.</summary>
    public bool UpgradeAbleCheck(bool _UpgradeLevelCheck)
    {
        if (Hub.myPC is { deadOrAlive: DeadOrAlive.DEAD })
            return false;
        if (m_UpgradeItemDataDic.Count == 0)
            return Notice("UI.ITEM_MULTI_UPGRADE.MESSAGE.NO_UPGRADE_ITEM");
        if (m_MaterialUnique == 0)
            return Notice("UI.ITEM_MULTI_UPGRADE.MESSAGE.SELECT_UPGRADE_MATERIAL");
        if (EnchantMaterials.CountOf(m_MaterialIndex) < m_UpgradeItemDataDic.Count)
            return Notice(
                "UI.ITEM_MULTI_UPGRADE.MESSAGE.NOT_ENOUGH_MATERIAL",
                Hub.inventoryItems.GetValueOrDefault(m_MaterialUnique)?.Row?.strItem_Name ?? ""
            );
        if (m_LuckyCharmUnique != 0)
            DropUnfitCharm();

        m_SumPriceCoin = 0;
        var setAside = new List<ulong>();
        foreach (var chosen in m_UpgradeItemDataDic.Values)
        {
            if (CeilingOf(chosen) is { } ceiling)
            {
                if (_UpgradeLevelCheck)
                {
                    setAside.Add(chosen.keyUnique);
                    continue;
                }
                var key = EnchantMaterials.IsSpecial(m_MaterialIndex)
                    ? "UI.ITEM_MULTI_UPGRADE.MESSAGE.CANT_REAL_SPECIAL_UPGRADE"
                    : "UI.ITEM_MULTI_UPGRADE.MESSAGE.CANT_MULTI_UPGRADE";
                return Notice(key, $"{ceiling}");
            }
            m_SumPriceCoin += CostOf(chosen, forDisplay: false);
        }
        foreach (var unique in setAside)
        {
            m_UpgradeItemDataDic.Remove(unique);
            dic_DrawItemData.Remove(unique);
        }

        // Every item may have left at its ceiling: a request for none would only be refused.
        if (m_UpgradeItemDataDic.Count == 0)
            return false;

        return Hub.money >= m_SumPriceCoin || Notice("SYSTEM.NOT_ENOUGH_YEOPJEON");
    }

    /// <summary>A red notice that is shown each time, with its "$" filled; the check fails.</summary>
    private static bool Notice(string key, string value = "")
    {
        Windows.SimpleAlarmManager.SetAlarm(Localized(key).Replace("$", value), false, 0);
        return false;
    }

    /// <summary>
    /// The charm stays only when every chosen item is within its limit, or when the level to reach equals the limit
    /// that applied to the last item walked, so that the charm serves every attempt up to it.
    /// </summary>
    private void DropUnfitCharm()
    {
        var (limit, every, isMount) = (Hub.useLuckyCharm, true, false);
        m_luckyCharmNum = 0;
        foreach (var chosen in m_UpgradeItemDataDic.Values)
        {
            var item = LiveOf(chosen);
            if (!isMount && item?.Row?.iItem_DetailType == ItemDetailType.MaPae)
                (isMount, limit) = (true, Hub.useMapeaLuckyCharm);
            if ((item?.reinforcement ?? chosen.startUpgrade) <= limit)
                m_luckyCharmNum++;
            else
                every = false;
        }

        var kind = isMount ? MainItemIndex.MapeaLuckyCharm : MainItemIndex.LuckyCharm;
        var excepted = m_UpgradeSelectContainer.m_SelectLevel == limit && m_luckyCharmNum > 0;
        if (EnchantMaterials.CountOf(kind) < m_luckyCharmNum)
        {
            m_UpgradeMaterialContainer.OneButtonSetting(kind, m_luckyCharmNum);
            m_LuckyCharmUnique = 0;
        }
        else if (!every && !excepted)
        {
            m_UpgradeMaterialContainer.OneButtonHide(kind);
            m_LuckyCharmUnique = 0;
        }
    }

    private bool MaterialFits()
    {
        if (Now_Upgrade_Type == Upgrade_Type.Event)
            return Now_Item_Type != Upgrade_Item_Type.Event || IsStackOf(MainItemIndex.EventHyuncheol);
        return Now_Item_Type switch
        {
            Upgrade_Item_Type.Horse => IsStackOf(MainItemIndex.HyulGangseok),
            Upgrade_Item_Type.Cash => IsStackOf(MainItemIndex.CheongGangseog),
            _ => IsStackOf(MainItemIndex.Hyuncheol)
                || IsStackOf(MainItemIndex.JinHyuncheol)
                || IsStackOf(MainItemIndex.SpecialHyuncheol_Weapon)
                || IsStackOf(MainItemIndex.SpecialHyuncheol_Armor)
                || IsStackOf(MainItemIndex.SpecialHyuncheol_Accessorie),
        };
    }

    private bool IsStackOf(MainItemIndex kind) =>
        m_MaterialUnique != 0 && m_MaterialUnique == EnchantMaterials.StackOf(kind);

    /// <summary>The ceiling at which the chosen material refuses an item, by its recorded level; null while it may go on.</summary>
    private int? CeilingOf(UpgradeItemData chosen)
    {
        var (rule, ceiling) = m_MaterialIndex switch
        {
            MainItemIndex.Hyuncheol or MainItemIndex.CheongGangseog => (
                Ceiling.At,
                Now_Item_Type == Upgrade_Item_Type.Cash ? Hub.cashEnchantMax : Hub.itemEnchantMax
            ),
            MainItemIndex.JinHyuncheol => (Ceiling.At, Hub.itemEnchantMax),
            _ when EnchantMaterials.IsSpecial(m_MaterialIndex) => (Ceiling.AtOrAbove, Hub.itemEnchantMax),
            _ => (Ceiling.None, 0),
        };
        return rule switch
        {
            Ceiling.At when chosen.startUpgrade == ceiling => ceiling,
            Ceiling.AtOrAbove when chosen.startUpgrade >= ceiling => ceiling,
            _ => null,
        };
    }

    /// <summary>The coins that one item costs with the chosen material at its level; the event stone's only for the eye.</summary>
    private int CostOf(UpgradeItemData chosen, bool forDisplay)
    {
        if (GetItemTotalData(chosen.keyUnique) is not { liveData: { } item, data_ItemInfo: { } row })
            return 0;
        var (grade, level) = (row.iItem_ItemRank, item.reinforcement);
        return m_MaterialIndex switch
        {
            MainItemIndex.Hyuncheol or MainItemIndex.CheongGangseog => EnchantMaterials
                .ItemRow(grade, level)
                ?.iEnchant_1UpCost
                ?? 0,
            MainItemIndex.JinHyuncheol => EnchantMaterials.ItemRow(grade, level)?.iEnchant_2UpCost ?? 0,
            _ when EnchantMaterials.IsSpecial(m_MaterialIndex) => EnchantMaterials
                .ItemRow(grade, level)
                ?.iEnchant_3UpCost
                ?? 0,
            MainItemIndex.HyulGangseok => EnchantMaterials.HorseRow(grade, level)?.iEnchant_1UpCost ?? 0,
            MainItemIndex.EventHyuncheol when forDisplay => Tables
                .Get<TextData_EventItemEnchantInfo>()
                .m_dicTextData_EventItemEnchantInfo.GetValueOrDefault(1)
                ?.dic_UseCost.GetValueOrDefault(level)
                ?? 0,
            _ => 0,
        };
    }

    private ItemLiveData? LiveOf(UpgradeItemData chosen) => GetItemTotalData(chosen.keyUnique)?.liveData;
}
