namespace Sorvan.Client;

// The questions that come before some items are used. Each puts the use aside until it is answered, and a later
// question replaces it.
public sealed partial class NetworkMain
{
    private static readonly Dictionary<int, int> DungeonOfResetTicket = new()
    {
        [12109] = 1,
        [12119] = 2,
        [12120] = 3,
    };

    public ulong uTempUnique { get; set; }
    public int iTempCount { get; set; }

    /// <summary>The player wants to be asked no more about random boxes.</summary>
    public bool bRandomConfirm { get; set; }

    /// <summary>The player chose to skip the reveal of random boxes.</summary>
    public bool bRandomBoxSkip { get; set; }

    /// <summary>The detail type of the random box being opened.</summary>
    public int iRandomBoxType { get; set; }

    /// <summary>For a reset ticket, asks the server how often its dungeon's reward was taken.</summary>
    public bool IsDungeonRewardResetTicket(int i32Index)
    {
        if (!DungeonOfResetTicket.TryGetValue(i32Index, out var dungeon))
            return false;

        Request(new CP_DUNGEON_REWARD_COUNT { i32DungeonType = dungeon }, UILock.ItemUse);
        return true;
    }

    public void Receive_DungeonRewardCount(SP_DUNGEON_REWARD_COUNT result)
    {
        if (result.i32DungeonType == 0)
            return;

        // A kind that the setting has no entry for has no question to ask.
        var limits = Tables.Define.Find("DungeonRewardMaxCounts")?.Split('/') ?? [];
        if (
            result.i32DungeonType < 0
            || result.i32DungeonType >= limits.Length
            || !int.TryParse(limits[result.i32DungeonType], out var limit)
        )
        {
            Debug.LogError($"No reward limit for dungeon kind {result.i32DungeonType}");
            return;
        }

        var takenInARow = BitOperations.TrailingZeroCount(~result.i32RewardBit);
        var question = Localized("UI.DUNGEON_REWARD_RESET", Math.Min(takenInARow, Math.Max(limit, 0)), limit);
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, question, ItemUse_ConfirmRecive);
    }

    /// <summary>The answer to every question but that of the random boxes.</summary>
    public void ItemUse_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            UseItemPutAside();
    }

    /// <summary>The box is opened either way: the question is only whether to skip its reveal.</summary>
    public void ItemUse_RandomBoxConfirmReceive(bool bConfirm, bool bCheck)
    {
        bRandomConfirm = bCheck;
        bRandomBoxSkip = bConfirm;
        Windows.RandomResultUIContainer.m_bIsDecomp = false;
        if (bConfirm)
            Windows.IfOpen<RandomResultUIContainer>()?.Close();
        UseItemPutAside();
    }

    private bool AsksToRecharge(_TextData_ItemInfo item, CP_ItemUse use)
    {
        if (item.iItem_DetailType != ItemDetailType.TimeRecharge)
            return false;

        var dungeons = Tables.Get<TextData_SpecialDungeonInfo>();
        var groups = item.dicItem_Stats.Keys.Intersect(dungeons.m_dicTextData_SpecialDungeonGroup.Keys);
        if (groups.ToArray() is not [var group, ..])
            return false;

        var place = dungeons.GetGroupDungeonInfo(group)?.strDungeon_MapName;
        var question = Localized(
            "UI.NETWORKMAIN.ITEM_USE.CONFIRM.RECHARGE",
            item.strItem_Name,
            place,
            use.ItemCount * item.BaseStat(group)
        );
        return AskToUse(use, use.ItemCount, question, Localized("UI.NETWORKMAIN.ITEM_USE.RECHARGE", place));
    }

    private bool AsksToPassQuests(_TextData_ItemInfo item, CP_ItemUse use)
    {
        var passes = Tables.Get<TextData_QuestPassInfo>();
        if (item.iItem_DetailType != ItemDetailType.FunctionalTicket || !passes.CheckItemIndex(item.iItem_Index))
            return false;

        var range = passes.GetTextDataItemIndex(item.iItem_Index)?.sQuestPassInfo_QuestRange;
        return AskToUse(
            use,
            1,
            Localized("UI.NETWORKMAIN.ITEM_USE.CONFIRM.QUEST_PASS", range, range),
            item.strItem_Name
        );
    }

    private bool AsksToConsume(_TextData_ItemInfo item, CP_ItemUse use) =>
        item.iItem_DetailType switch
        {
            ItemDetailType.LevelUp => AskToUse(use, 1, Localized("SYSTEM.MESSAGE.USE_ITEM.VALUE", item.strItem_Name)),
            ItemDetailType.ExpPotion or ItemDetailType.SchduleChargeTime => AskToUse(
                use,
                use.ItemCount,
                Localized("SYSTEM.MESSAGE.USE_ITEM.MULTIFUL", item.strItem_Name, use.ItemCount)
            ),
            _ => false,
        };

    private bool AsksToSkipReveal(_TextData_ItemInfo item, CP_ItemUse use)
    {
        if (!IsRandomBox(item))
            return false;

        iRandomBoxType = (int)item.iItem_DetailType;
        if (bRandomConfirm)
            return false;

        // The stone lesson goes straight on to closing the bag; a question under its shade could not be answered.
        if (
            Windows.TutorialUIContainer is
            { MainUIContainer.Active: true, enum_Process: enum_TutorialProcess.GetEightStoneItemUse3 }
        )
        {
            bRandomBoxSkip = true;
            return false;
        }

        PutAside(use, use.ItemCount);
        Windows.ConfirmManager_RandomSkip.SetConfirm_Reveal(
            Localized("UI.ITEM_RANDOM_BOX.CONTENT"),
            Localized("UI.ITEM_RANDOM_BOX.CHECK"),
            ItemUse_RandomBoxConfirmReceive
        );
        return true;
    }

    private bool AsksForRewardCount(CP_ItemUse use)
    {
        if (!IsDungeonRewardResetTicket(use.ItemIndex))
            return false;

        PutAside(use, use.ItemCount);
        return true;
    }

    private bool AskToUse(CP_ItemUse use, int count, string question, string title = "")
    {
        PutAside(use, count);
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, question, ItemUse_ConfirmRecive, title);
        return true;
    }

    private void PutAside(CP_ItemUse use, int count) =>
        (iTempID, uTempUnique, iTempCount) = (use.ItemIndex, use.u64ItemUnique, count);

    private void UseItemPutAside() =>
        Request(
            new CP_ItemUse
            {
                ItemIndex = iTempID,
                u64ItemUnique = uTempUnique,
                ItemCount = iTempCount,
            },
            UILock.ItemUse
        );

    private static bool IsRandomBox(_TextData_ItemInfo item) =>
        item.iItem_DetailType
            is ItemDetailType.EightStoneRandomBox
                or ItemDetailType.ItemRandomBox
                or ItemDetailType.SinsuRandomBox
                or ItemDetailType.DoongapRandomBox
                or ItemDetailType.JewelRandomBox
                or ItemDetailType.PowerRandomBox;
}
