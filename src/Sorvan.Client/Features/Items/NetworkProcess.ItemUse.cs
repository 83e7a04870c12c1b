/*
 * Applies the reply to an item's use to the stack that the player holds and to the windows that
 * show it. A refusal frees the talisman lock where one applies and then picks a message. A success
 * either opens the job change window, which leaves the stack as it is, or goes through Consume,
 * which announces the use, writes the new count and starts the cooldown. Consume works out how
 * many were used from the old count, so the held stack must not be updated before it runs. Effects
 * of other characters' item uses and talismans already at work come in by entries of their own.
 */
namespace Sorvan.Client;

// What the use of an item does on the client's side.
public sealed partial class NetworkProcess
{
    private const int JobChangeStat = 235;
    private const int PardonStat = 208;

    /// <summary>An item with a stat from here on does something that would otherwise go unseen, so its use is announced.</summary>
    private const int FirstAnnouncedStat = 106;

    private const int QuestBeforeJobChange = 119;
    private const int TalismanIsActive = 1;
    private const string NoEffect = "0";

    /// <summary>
    /// Using one of these also redraws and cools the cash potion slot of the main window.
    /// </summary>
    private static readonly int[] CashPotions = [10006, 11006];

    /// <summary>
    /// Refusals whose text needs nothing filled in. ShowUseRefusal looks here last, after the
    /// results that need a name or a clean-up; a result found in neither place shows nothing.
    /// </summary>
    private static readonly IReadOnlyDictionary<UseResult, string> UseRefusals = new Dictionary<UseResult, string>
    {
        [UseResult.BagFull] = "UI.NETWORK_PROCESS.ITEM_USE.CHECK_BAG",
        [UseResult.TooHeavy] = "UI.NETWORK_PROCESS.ITEM_USE.CHECK_BAG_WEIGHT",
        [UseResult.CannotUse] = "UI.NETWORK_PROCESS.ITEM_USE.CANT.USE",
        [UseResult.NotHere] = "SYSTEM.MESSAGE.CANT_USE_THIS_AREA",
        [UseResult.WrongLevel] = "SYSTEM.MESSAGE.CANT_USE_BY_LEVEL",
        [UseResult.AtLastNormalLevel] = "SYSTEM.MESSAGE.CANT_USE_BY.MAX_NORMAL_LEVEL",
        [UseResult.AtLastLevel] = "SYSTEM.MESSAGE.CANT_USE_BY.MAX_LEVEL_1000",
        [UseResult.NotReborn] = "SYSTEM.MESSAGE.CANT_USE_BY.ONLY_REBIRTH_CHAR",
        [UseResult.SoulsFull] = "UI.SOULFIRE_DECOMP.MESSAGE.CANT_GET_ANYMORE",
        [UseResult.NotInVillage] = "UI.NETWORK_PROCESS.ITEM_USE.ONLY.USE.VILLAGE",
        [UseResult.InParty] = "UI.NETWORK_PROCESS.ITEM_USE.CANT.USE_BY_PARTY",
        [UseResult.AtWeekend] = "UI.NETWORK_PROCESS.ITEM_USE.CANT.USE.FRI_SAT_SUN",
        [UseResult.Villain] = "SYSTEM.MESSAGE.CANT_USE_BY.VILLAIN_STATE",
    };

    public void ItemUse(SP_ItemUse receive)
    {
        // The row is null for an index that the table does not know. The refusal path copes with
        // that, while the success path stops at the check below.
        var (after, row) = (receive.itemInfo, Tables.Items.Find(receive.itemInfo.index));
        if (receive.iResult != 0)
        {
            ReleaseTalismanLock(row, receive.iResult);
            ShowUseRefusal((UseResult)receive.iResult, after);
            return;
        }

        if (
            Hub.FindCarried(after.u64ItemUnique) is not { qtx: > 0 } held
            || row is not { iItem_EquipType: ItemUseClass.Usable }
        )
            return;

        // The count is not written on this path. A functional item without the job stat is
        // consumed like the others.
        if (row.iItem_DetailType == ItemDetailType.Functional && row.BaseStat(JobChangeStat) is { } job)
            Windows.JobChangeUIOpen(job, held.unique);
        else
            Consume(held, row, left: after.qtx);
    }

    public void ItemUse_Appear(uint unique, int itemID)
    {
        if (
            Hub.liveFieldDic.TryGetValue(unique, out var user)
            && Tables.Items.Find(itemID) is { iItem_EquipType: ItemUseClass.Usable } row
        )
            PlayUseEffect(user, row);
    }

    /// <summary>A talisman is at work that was used before this visit, or that the place bestows.</summary>
    public void Bujeog_Buff(int type, int ItemID, uint remainT)
    {
        // Talismans of all three kinds are registered with the time they have left, but only a
        // dungeon's also gets a buff icon.
        if (
            type != TalismanIsActive
            || Tables.Items.Find(ItemID)
                is not {
                    iItem_DetailType: ItemDetailType.BuJeog or ItemDetailType.PeriodBuJeog or ItemDetailType.DungeonBUff
                } row
        )
            return;

        Hub.AddApplyBuJoog(ItemID, remainT);
        if (row.iItem_DetailType == ItemDetailType.DungeonBUff)
            Hub.myPC.PCHudCanvas.SetBuffIcon(row);
    }

    private static void ReleaseTalismanLock(_TextData_ItemInfo? row, int result)
    {
        // The lock belongs to talismans, so the refusal of another item, or of one without a row,
        // leaves it alone.
        if (row is null || !(row.IsTalismanLike || row.iItem_DetailType == ItemDetailType.PeriodBuJeog))
            return;

        Hub.playerControl.bujeogLock = false;
        Debug.LogError($"BuJeog ItemUse result : {result}");
    }

    /// <summary>
    /// The listed types are announced whatever their stats. Otherwise one stat is enough: a row
    /// with stat 208 is announced, one whose highest is 105 is not.
    /// </summary>
    private static bool IsUseAnnounced(_TextData_ItemInfo row) =>
        row.iItem_DetailType
            is ItemDetailType.TimeRecharge
                or ItemDetailType.PackageItemBox
                or ItemDetailType.CoinExchange
                or ItemDetailType.EightStoneDrawBox
                or ItemDetailType.ItemDrawBox
        || row.dicItem_Stats.Keys.Any(stat => stat >= FirstAnnouncedStat);

    private static void Pardon(int convictions)
    {
        // The count stops at zero: a pardon of 5 against 3 convictions leaves 0, not -2.
        Hub.exConvictCnt = Math.Max(0, Hub.exConvictCnt - convictions);
        Windows.OpenEquipment()?.EquipOpen();
    }

    private static void PlayUseEffect(Clickable user, _TextData_ItemInfo row)
    {
        if (row.strItem_Prefab != NoEffect)
            user.LinkEffect(Hub.OutPoolEffect(user, row.strItem_Prefab, user.Node.WorldPosition));
    }

    private static void StartCoolDown(ItemLiveData held, _TextData_ItemInfo row)
    {
        // The key is the row's shared reuse group, so items with the same value cool down
        // together. The value is the moment it ends: 1500 ms started at 10 gives 11.5.
        Hub.ItemTypeCoolTimeDic[row.iItem_ShareReuseTime] =
            Time.Now + (float)TimeSpan.FromMilliseconds(row.iItem_ReuseTime).TotalSeconds;
        if (CashPotions.Contains(held.index))
        {
            var slot = Windows.MainUIContainer.slotCashPotion;
            // The stack shows its new count because Consume has already written it.
            slot.ShowStack(held);
            slot.SetCool();
        }

        Windows.QuickSlotUIContainer.SetCool();
        Windows.IfOpen<InvenUIContainer>()?.SetCool();
    }

    private void Consume(ItemLiveData held, _TextData_ItemInfo row, int left)
    {
        if (IsUseAnnounced(row))
            ToastText(Localized("UI.NETWORK_PROCESS.ITEM_USE.USE").Replace("$", row.strItem_Name), success: true);
        // The stat is the pardon for one item, multiplied by the number used: 2 each, with 10 held
        // and 7 left, gives 6. This must come before held.qtx is overwritten, or the difference
        // would be 0.
        if (row.BaseStat(PardonStat) is { } convictions)
            Pardon(convictions * (held.qtx - left));
        PlayUseEffect(Hub.myPC, row);

        held.qtx = left;
        // An emptied stack leaves the bag and the quick slots before the windows are redrawn, so
        // they do not draw it again.
        if (left < 1)
            ItemDelete(held.unique, row.iItem_Index);

        Windows.AllItemUpdate();
        StartCoolDown(held, row);
        Windows.IfOpen<RestoreUIContainer>()?.UpdateList();
        RefreshWeight();
        RefreshPotionCounts(row.iItem_Index);
        // A talisman just used is registered without a remaining time, unlike in Bujeog_Buff,
        // which passes the time left.
        if (row.iItem_DetailType is ItemDetailType.BuJeog or ItemDetailType.PeriodBuJeog)
            Hub.AddApplyBuJoog(row.iItem_Index);
    }

    private void ShowUseRefusal(UseResult result, ItemInfo item)
    {
        switch (result)
        {
            case UseResult.Gone:
                // The refusal is treated as news that the item no longer exists, so it is removed
                // and the views that counted it are refreshed.
                ItemDelete(item.u64ItemUnique, NoItem);
                Windows.AllItemUpdate();
                RefreshWeight();
                RefreshPotionCounts(item.index);
                break;
            case UseResult.CannotExtend:
                Tell(Localized("UI.NETWORK_PROCESS.ITEM_USE.CANT.EXTEND"));
                break;
            case UseResult.NeedsDangun:
                Tell(Localized("UI.NETWORK_PROCESS.ITEM_USE.RECHARGE.DANGUN"));
                break;
            // If the quest has no row, this case does not match, and as UseRefusals has no entry
            // for the result either, no message appears.
            case UseResult.NeedsQuest when Tables.Quests.Find(QuestBeforeJobChange) is { } quest:
                ToastText(
                    Localized("UI.NETWORK_PROCESS.ITEM_USE.USE_COMPLETE_QUEST").Replace("$", quest.strQuest_Name)
                );
                break;
            case UseResult.InTraining:
                ToastText(
                    Localized("UI.NETWORK_PROCESS.ITEM_USE.CANT.CHANGE_JOB_BY_TRAINING")
                        .Replace("$", Hub.strJopSkillType)
                );
                break;
            case var _ when UseRefusals.TryGetValue(result, out var key):
                Toast(key);
                break;
        }
    }
}
