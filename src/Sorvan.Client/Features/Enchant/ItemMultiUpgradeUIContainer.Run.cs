namespace Sorvan.Client;

// The run: the confirmation, one request an attempt for all chosen items, the result of each, and the next attempt.
public sealed partial class ItemMultiUpgradeUIContainer
{
    /// <summary>The overall results of a reply; the per-item results are the first five.</summary>
    public enum Result_Type
    {
        ENCHANT_SUCCESS = 0,
        ENCHANT_FAIL = 1,
        ENCHANT_DOWN = 2,
        ENCHANT_RESET = 3,
        ENCHANT_DISTROY = 4,
        ENCHANT_MONEY = 5,
        ENCHANT_ITEM_ERROR = 6,
        ENCHANT_INFO_ERROR = 7,
        ENCHANT_ITEM_MAXLEVEL = 8,
        ENCHANT_IMPOSSIBLE = 9,
        ENCHANT_PROTECT_DESTROY = 10,
        ENCHANT_ITEM_GRADE_ERROR = 11,
        ENCHANT_PROTECT_DENIED = 12,
        ENCHANT_LACK_MATERIAL = 13,
    }

    /// <summary>What the request that is out spends: the reply names only the results.</summary>
    private sealed record SentAttempt(ulong Material, int Pieces, ulong Charm, int Charms);

    private SentAttempt? _sent;

    private readonly AwaitedReply _reply;

    public ItemMultiUpgradeUIContainer() => _reply = new AwaitedReply(ReplyLost);

    /// <summary>The seconds that the slots take to show a reply, for so many items.</summary>
    private float StagingSeconds(int items) => m_StandTime + m_EffectTime + m_DelayTime * items;

    public void UpgradeStart()
    {
        if (!UpgradeAbleCheck(false))
            return;
        var (target, safe) = (m_UpgradeSelectContainer.GetSelectLevel(), m_UpgradeSelectContainer.m_SafeLevel);
        var question =
            target != 0
                ? Localized(
                        target > safe
                            ? "UI.ITEM_MULTI_UPGRADE.CONFIRM.TRY_UPGRADE.VALUE"
                            : "UI.ITEM_MULTI_UPGRADE.CONFIRM.UPGRADE.VALUE"
                    )
                    .Replace("$", $"{target}")
                : Localized(
                    m_UpgradeItemDataDic.Values.Any(chosen => chosen.maxUpgrade > safe)
                        ? "UI.ITEM_MULTI_UPGRADE.CONFIRM.TRY_UPGRADE"
                        : "UI.ITEM_MULTI_UPGRADE.CONFIRM.UPGRADE"
                );
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, question, Upgrade);
    }

    /// <summary>The answer to the confirmation, and every further attempt of the run.</summary>
    public void Upgrade(bool result)
    {
        if (!result)
            return;
        if (!UpgradeAbleCheck(true))
        {
            UpgradeCancle(true);
            return;
        }

        var target = m_UpgradeSelectContainer.m_SelectLevel;
        if (target != 0)
            foreach (var chosen in m_UpgradeItemDataDic.Values)
                chosen.maxUpgrade = target;
        (m_bUpgrade, m_bUpgradeCheck, Now_Action_Type) = (true, true, Upgrade_Action_Type.Idle_Cancle);
        m_UpgradeMaterialContainer.UpgradeButtonChange(Upgrade_Action_Type.Idle_Cancle, true);
        _sent = new SentAttempt(m_MaterialUnique, m_UpgradeItemDataDic.Count, m_LuckyCharmUnique, m_luckyCharmNum);
        Network.ItemMultiUpgrade([.. m_UpgradeItemDataDic.Keys], m_MaterialUnique, m_LuckyCharmUnique);
        _reply.Asked();
    }

    /// <summary>The link went with the request: the run stops, as a refused attempt stops it.</summary>
    private void ReplyLost()
    {
        _sent = null;
        if (IsShown && m_bUpgradeCheck)
            UpgradeCancle(true);
    }

    /// <summary>Applies a reply to the bag, item by item, and stages each result in its slot.</summary>
    public void ItemMultiUpgradeResult(int result, ulong[] keyUniques, int[] results, int[] details)
    {
        // A reply to nothing asked is dropped; one whose tab has closed since is still applied to the bag.
        if (!_reply.Answered() || _sent is not { } sent)
            return;
        _sent = null;
        if (!IsShown || !m_bUpgradeCheck)
        {
            ApplyUnseen(sent, result, keyUniques, results, details);
            return;
        }

        Hub.SoundEffect("BlowSfx_Sword", false);
        if (result == (int)Result_Type.ENCHANT_MONEY)
        {
            // The server took nothing, since the coins did not suffice: nothing changes, and the run stops.
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"), false, 0);
            UpgradeCancle(true);
            return;
        }
        if (result >= (int)Result_Type.ENCHANT_ITEM_ERROR)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.NETWORK_PROCESS.REDRAW_END.ERROR"), false, 0);
            Close();

            // The window stays on this tab, and a tap on the tab in front changes nothing: the tab shows again, empty.
            if (Frame.IsOpen && Frame._CurrentUpgradeTab == UpgradeTabType.TYPE_MULTI)
                Open();
            return;
        }

        var entries = keyUniques.Where(unique => unique != 0).ToList();
        SpendMaterials(sent);
        foreach (var (place, unique) in entries.Index())
        {
            var (outcome, level) = (
                place < results.Length ? results[place] : -1,
                place < details.Length ? details[place] : 0
            );
            ApplyOne(
                unique,
                outcome,
                level,
                m_UpgradeSelectContainer.GetSelectedItemIndex(unique),
                m_DelayTime * place
            );
        }

        Windows.AllItemUpdate();
        m_UpgradeInvenContainer.UpdateInvenItem(m_MultiUpgradeItemDatas, false);
        m_UpgradeMaterialContainer.CostSetting(0, Theme.Parchment);
        UpgradeUpdate();
        m_ResultGet = true;
        if (!m_bUpgrade)
        {
            EquipInventoryChange();
            m_RemainEffectTime = m_Time;
        }
        m_UpgradeInvenContainer.SetBlockInventory(true);
    }

    public void UpgradeUpdate()
    {
        m_UpgradeSelectContainer.UpdateUpgradeUI();
        UpgradeCoinCheck(false);
        Now_Action_Type =
            UpgradeCheck() && m_bUpgrade ? Upgrade_Action_Type.Idle_Cancle : Upgrade_Action_Type.Idle_Confirm;
        m_UpgradeMaterialContainer.MaterialCostCheckMark(Now_Upgrade_Type, Now_Item_Type, m_UpgradeItemDataDic.Count);
        m_UpgradeMaterialContainer.UpgradeButtonChange(Now_Action_Type, true);
    }

    /// <summary>Whether another attempt is due. A run without a level to reach makes exactly one.</summary>
    public bool UpgradeCheck()
    {
        var walked = m_UpgradeItemDataDic
            .Values.Where(chosen => Hub.inventoryItems.ContainsKey(chosen.keyUnique))
            .ToList();
        var done = walked.All(chosen => Hub.inventoryItems[chosen.keyUnique].reinforcement >= chosen.maxUpgrade);
        if (done || m_UpgradeSelectContainer.m_SelectLevel == 0)
            m_bUpgrade = false;
        return walked.Count > 0 && !done;
    }

    /// <summary>Ends the repetition: a tap of the player's, or, forced, an attempt refused.</summary>
    public void UpgradeCancle(bool _ForceCancle)
    {
        m_Time = 0;
        (m_bUpgrade, m_bUpgradeCheck, m_ResultGet) = (false, false, false);
        m_UpgradeInvenContainer.SetBlockInventory(false);
        Now_Action_Type = _ForceCancle ? Upgrade_Action_Type.Idle_Confirm : Upgrade_Action_Type.Idle_Start;
        m_UpgradeMaterialContainer.UpgradeButtonChange(Now_Action_Type, true);
        m_UpgradeMaterialContainer.MaterialCountCheck(Now_Upgrade_Type, Now_Item_Type, m_UpgradeItemDataDic.Count);
        EquipInventoryChange();
        m_UpgradeSelectContainer.UpdateUpgradeItemList(m_UpgradeItemDataDic.Values);
        m_UpgradeSelectContainer.UpdateUpgradeItemList(dic_DrawItemData.Values);
        m_UpgradeSelectContainer.UpdateLevel(m_UpgradeItemDataDic.Values, false);
    }

    /// <summary>After the last attempt or a cancel: the candidates at their new levels, those that reached theirs chosen again.</summary>
    public void EquipInventoryChange()
    {
        var leaving = new List<UpgradeItemData>();
        foreach (var entry in m_MultiUpgradeItemDatas)
        {
            if (!Hub.inventoryItems.TryGetValue(entry.keyUnique, out var item))
            {
                entry.dataAction = SelectDataAction.None;
                leaving.Add(entry);
                continue;
            }
            if (entry.startUpgrade >= Hub.itemEnchantMax)
                entry.dataAction = SelectDataAction.SelectDisable;
            entry.startUpgrade = item.reinforcement;
            if (item.reinforcement >= entry.maxUpgrade)
            {
                entry.maxUpgrade = item.reinforcement + 1;
                if (dic_DrawItemData.ContainsKey(entry.keyUnique))
                    m_UpgradeItemDataDic[entry.keyUnique] = entry;
            }
            if (item.reinforcement >= Hub.itemEnchantMax)
            {
                leaving.Add(entry);
                m_UpgradeItemDataDic.Remove(entry.keyUnique);
            }
        }
        foreach (var entry in leaving)
            m_MultiUpgradeItemDatas.Remove(entry);
        m_UpgradeInvenContainer.UpdateInvenItem(m_MultiUpgradeItemDatas, false);
    }

    /// <summary>The confirmation after the last attempt: the tab starts again on the bag as it now is.</summary>
    public void UpgradeComplete()
    {
        var family = Now_Upgrade_Type;
        ClearAllData();
        Now_Upgrade_Type = family;
        EquipInventorySetting(true);
        m_UpgradeMaterialContainer.TabSetting(Now_Upgrade_Type, Now_Item_Type);
    }

    protected override void OnFrame()
    {
        if (!m_ResultGet)
            return;
        var staging = StagingSeconds(m_UpgradeItemDataDic.Count);
        if (m_bUpgrade)
        {
            m_Time += Stage.Clock.Delta;
            if (m_Time < staging)
                return;
            (m_Time, m_ResultGet) = (0, false);
            m_UpgradeSelectContainer.StopAllEffect();
            Upgrade(true);
            return;
        }

        m_RemainEffectTime += Stage.Clock.Delta;
        if (m_RemainEffectTime < staging)
            return;
        (m_RemainEffectTime, m_ResultGet) = (0, false);
        m_UpgradeSelectContainer.UpdateUpgradeItemList(m_UpgradeItemDataDic.Values);
        m_UpgradeSelectContainer.UpdateUpgradeItemList(dic_DrawItemData.Values);
    }

    /// <summary>The material, one a chosen item, and the charms counted for the attempt, as the server has taken them.</summary>
    private void SpendMaterials(SentAttempt sent)
    {
        if (EnchantMaterials.Spend(sent.Material, sent.Pieces) && sent.Material == m_MaterialUnique)
            m_MaterialUnique = 0;
        if (sent.Charm != 0 && EnchantMaterials.Spend(sent.Charm, sent.Charms) && sent.Charm == m_LuckyCharmUnique)
            m_LuckyCharmUnique = 0;
        Windows.MainUIContainer.SetInvenWeight();
    }

    /// <summary>The server has applied an attempt whose tab closed while it was out: the bag is told, nothing is staged.</summary>
    private static void ApplyUnseen(SentAttempt sent, int result, ulong[] keyUniques, int[] results, int[] details)
    {
        if (result > (int)Result_Type.ENCHANT_DISTROY)
            return;
        EnchantMaterials.Spend(sent.Material, sent.Pieces);
        if (sent.Charm != 0)
            EnchantMaterials.Spend(sent.Charm, sent.Charms);
        var wornChanged = false;
        foreach (var (place, unique) in keyUniques.Where(unique => unique != 0).Index())
        {
            if (
                place >= results.Length
                || place >= details.Length
                || !Hub.inventoryItems.TryGetValue(unique, out var item)
            )
                continue;
            wornChanged |= Hub.IsWorn(unique);
            switch ((Result_Type)results[place])
            {
                case Result_Type.ENCHANT_SUCCESS or Result_Type.ENCHANT_DOWN:
                    item.reinforcement = details[place];
                    break;
                case Result_Type.ENCHANT_RESET:
                    item.reinforcement = 0;
                    break;
                case Result_Type.ENCHANT_DISTROY:
                    EnchantMaterials.Destroyed(unique);
                    break;
            }
        }
        if (wornChanged)
            Hub.SetAddedSkillLv(true);
        Windows.MainUIContainer.SetInvenWeight();
        Windows.AllItemUpdate();
    }

    private void ApplyOne(ulong unique, int result, int detail, int slot, float delay)
    {
        var item = Hub.inventoryItems.GetValueOrDefault(unique);
        var row = item?.Row;
        var cell =
            slot < m_UpgradeSelectContainer.m_SelectedUpgradeItems.Count
                ? m_UpgradeSelectContainer.m_SelectedUpgradeItems[slot]
                : null;
        void Stage(Upgrade_State_Type state) => cell?.StateChange(state, delay, m_EffectTime, m_StandTime);
        switch ((Result_Type)result)
        {
            case Result_Type.ENCHANT_SUCCESS:
                Stage(Upgrade_State_Type.Success);
                if (item is null || row is null)
                    return;
                item.reinforcement = detail;
                if (Hub.IsWorn(unique))
                    Hub.SetAddedSkillLv(true);
                EnchantMaterials.Announce(row, detail);
                if (m_UpgradeItemDataDic.TryGetValue(unique, out var chosen) && item.reinforcement >= chosen.maxUpgrade)
                    m_UpgradeItemDataDic.Remove(unique);
                return;
            case Result_Type.ENCHANT_FAIL:
                Stage(Upgrade_State_Type.Fail);
                break;
            case Result_Type.ENCHANT_DOWN:
                var lost = Math.Clamp((item?.reinforcement ?? detail) - detail, 1, 3);
                Stage((Upgrade_State_Type)lost);
                item?.reinforcement = detail;
                break;
            case Result_Type.ENCHANT_RESET:
                item?.reinforcement = 0;
                Stage(Upgrade_State_Type.Initial);
                break;
            case Result_Type.ENCHANT_DISTROY:
                Stage(Upgrade_State_Type.Destory);
                EnchantMaterials.Destroyed(unique);
                break;
        }
        SetAsideOrRecord(unique, result, detail);
    }

    /// <summary>An item that did not succeed is set aside with the option, or when it broke; otherwise it stays, at its level.</summary>
    private void SetAsideOrRecord(ulong unique, int result, int detail)
    {
        if (!m_ExceptionFail && result != (int)Result_Type.ENCHANT_DISTROY)
        {
            if (m_UpgradeItemDataDic.TryGetValue(unique, out var chosen))
                chosen.startUpgrade = detail;
            return;
        }

        m_UpgradeItemDataDic.Remove(unique);
        dic_DrawItemData.Remove(unique);
        if (m_MultiUpgradeItemDatas.Find(entry => entry.keyUnique == unique) is { } entry)
            entry.dataAction = SelectDataAction.None;
        if (m_FirstSelectItemData?.keyUnique != unique)
            return;
        if (m_UpgradeItemDataDic.Count > 0)
        {
            m_FirstSelectItemData = m_UpgradeItemDataDic.GetAt(0).Value;
            m_FirstSelectItemData.dataAction = SelectDataAction.FirstSelect;
            return;
        }

        m_FirstSelectItemData = null;
        m_UpgradeSelectContainer.m_MinLevel = 0;
        m_UpgradeSelectContainer.ClickButtonTargetLevel(0);
        Now_Item_Type = Upgrade_Item_Type.None;
        foreach (var candidate in m_MultiUpgradeItemDatas)
            candidate.dataAction = SelectDataAction.None;
        m_UpgradeMaterialContainer.TabSetting(Now_Upgrade_Type, Upgrade_Item_Type.None);
    }
}
