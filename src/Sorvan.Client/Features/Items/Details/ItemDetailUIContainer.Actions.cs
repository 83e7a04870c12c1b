/*
 * Handles taps on the detail window's buttons. Each handler checks whether the action is open to
 * this item now, then sends a request, opens another window or asks first. Item and Row are looked
 * up afresh from ItemUnique and ItemIndex at each read, so handlers that need an item do nothing
 * once it is no longer carried. EquipClick passes materials to OfferItsWindow, whose questions
 * lead to the confirm methods further down.
 */
namespace Sorvan.Client;

// What the buttons do. The server decides every change, and its reply redraws the window.
public sealed partial class ItemDetailUIContainer
{
    /// <summary>The step of the main quest from which items may be enchanted and destroyed.</summary>
    private const int FirstStepOnMainland = 21;

    /// <summary>
    /// Used for the price in the question only; the warp request itself carries no amount.
    /// </summary>
    private const int FareToSkillTeacher = 1000;
    /// <summary>
    /// The soul fire and five elements windows are both opened at this tab.
    /// </summary>
    private const int DecomposeTab = 1;

    private ItemLiveData? Item => Hub.FindCarried(ItemUnique);
    /// <summary>
    /// Needs the index alone, so it can have a value while Item is null.
    /// </summary>
    private _TextData_ItemInfo? Row => Tables.Items.Find(ItemIndex);

    /// <summary>The main button.</summary>
    public void EquipClick()
    {
        if (Item is not { Row: { } row } item)
            return;

        if (row.IsEquipment)
            item.ToggleWorn();
        else if (row.iItem_EquipType == ItemUseClass.Usable)
            item.BeginUse();
        else if (row.iItem_EquipType == ItemUseClass.Miscellaneous)
            OfferItsWindow(row);
    }

    /// <summary>Makes a potion the one that is drunk automatically.</summary>
    public void RegistClick()
    {
        // A potion that is already registered gets a message and no request, whatever its type. A
        // null Row fails the type test and nothing happens.
        if (ItemIndex == Hub.mainHpIndex || ItemIndex == Hub.mainMpIndex || ItemIndex == Hub.cashPotionIndex)
            Toast("SYSTEM.INVEN.REGIST.EQUALPOTION");
        else if (Row?.iItem_DetailType is ItemDetailType.HpPotion or ItemDetailType.MpPotion)
            Network.MainPotionRegist(ItemIndex);
    }

    public void UpgradeClick()
    {
        if (Row is not { IsEquipment: true } row || Windows.ServerControl_Under_Maintenance(ServerControl.ItemUpgrade))
            return;
        // CheckOnMainland comes last because it shows a message on failure, which should appear
        // only when the item itself could be enchanted. Promoted items above Hero rank stop here
        // silently.
        if (
            row.iItem_Durability != 0
            || (IsPromoted(row) && row.iItem_ItemRank > (int)ItemRank.Hero)
            || !CheckOnMainland()
        )
            return;

        // A Hopae has its own window and a second maintenance switch on top of the one for
        // enchanting.
        if (row.iItem_DetailType != ItemDetailType.Hopae)
            Windows.UpgradeUIContainer.Open(ItemUnique, bEquip);
        else if (!Windows.ServerControl_Under_Maintenance(ServerControl.Hope))
            Windows.HopeOpen(ItemUnique, ItemIndex);
    }

    public void ExchangeClick()
    {
        if (Windows.LevelLimitUICheck(LevelLimitUI.ExchangeUI))
            Windows.ExchangeUIOpen(Tables.Items.NameOf(ItemIndex));
    }

    public void LockClick() => Network.ItemLock(ItemUnique);

    public void DeleteClick()
    {
        // Locked, equipped or no longer carried items stop silently; only the quest check explains
        // itself.
        if (Item is not { IsLocked: false, Row: { } row } item || Hub.IsEquipItem(item.unique) || !CheckOnMainland())
            return;

        // In the bag everything but equipment is counted. Among items carried elsewhere only a
        // Sujib is.
        var isCounted = Hub.inventoryItems.ContainsKey(item.unique)
            ? !row.IsEquipment
            : row.iItem_DetailType == ItemDetailType.Sujib;
        // A stack of 30 potions goes to the count dialog, while a single potion or a piece of
        // equipment gets a plain question and is sent with count 0.
        if (isCounted && item.qtx > 1)
            Windows.ItemDeleteUIContainer.SetItem(item.index, item.unique, item.qtx);
        else
            Ask(
                Localized("SYSTEM.INVEN.DELETE"),
                () => Network.ItemDelete((int)ItemStore.Carried, item.index, item.unique, 0)
            );
    }

    public void ClickDecomp()
    {
        switch (Row)
        {
            case { iItem_DecompType: ItemDecompType.SoulFire }:
                Ask(Localized("SYSTEM.INVEN.MOVE.SOULFIRE_DECOMP"), SoulFire_Confirm);
                break;
            // This case needs the live item for its unique number and count, so without one
            // nothing happens. The other two only open a window and need the row alone.
            case { iItem_DecompType: ItemDecompType.Mapea } row when Item is { } item:
                AskToDecomposeMount(item, row);
                break;
            case { iItem_DecompType: ItemDecompType.FiveElements }:
                Ask(Localized("SYSTEM.INVEN.MOVE.FIVE_ELEMENTS_DECOMP"), FiveElements_Confirm);
                break;
        }
    }

    public void ClickSujib()
    {
        if (Windows.ServerControl_Under_Maintenance(ServerControl.Dogam) || !Windows.TutorialQuestCheck())
            return;

        Hub.networkProcess.SetDogamBadgeInfo(false);
        Windows.OpenSujibContainer(Item, withArchiveButton: true);
    }

    public void ClickButtonViewReward()
    {
        if (Tables.Get<TextData_QuestPassInfo>().CheckItemIndex(ItemIndex))
            Windows.QuestPassUIContainer.Open(ItemIndex);
    }

    public void ClickMake() => Windows.ItemMakePossibleUIContainer.Open(ItemIndex, _i32DefaultUpgradeExplainLevel);

    public void ClickEmpowerButton() => Windows.EmpowerHorseUIOpen();

    /// <summary>
    /// Step 20 is refused with a message, step 21 passes.
    /// </summary>
    private static bool CheckOnMainland() =>
        Hub.mainQuest.iQuestIndex >= FirstStepOnMainland || Refuse("SYSTEM.INVEN.POSSIBLE_END_LAND");

    /// <summary>A material is not used in the bag: it offers to open the window where it is.</summary>
    private static void OfferItsWindow(_TextData_ItemInfo row)
    {
        // Travel is checked before the question, so the player is not offered a trip that cannot
        // be made.
        if (IsSkillBook(row) && !CheckMayTravel())
            return;

        // The order matters. IsSkillBook accepts only SkillBook items that some skill needs, so
        // the later test on the same type gets just the remaining ones with iItem_UseSuJib set.
        if (IsProficiencyBook(row))
            Ask(Localized("SYSTEM.INVEN.MOVE.PROFICIENCY", Hub.strJopSkillType), Windows.SkillProficiencyOpen);
        else if (IsSkillBook(row))
            OfferTripToSkillTeacher();
        else if (row is { iItem_DetailType: ItemDetailType.SkillBook, iItem_UseSuJib: 1 })
            Ask(Localized("SYSTEM.INVEN.MOVE.SUJIB"), Sujib_Confirm);
        else if (row.iItem_DetailType == ItemDetailType.ItemMakeMaterial)
            Ask(Localized("SYSTEM.INVEN.MAKE_ITEMUI"), () => Windows.ItemMakeClick(false));
        else if (row.iItem_DetailType == ItemDetailType.SoulfireItem)
            Ask(Localized("SYSTEM.INVEN.MOVE.SOULFIRE_DECOMP"), SoulFire_Confirm);
        else if (row.iItem_DetailType == ItemDetailType.TranscendItem)
            Ask(Localized("SYSTEM.INVEN.MOVE.TRANSCEND"), Windows.EquipmentUpgradgeOpen);
    }

    /// <summary>
    /// The &amp;&amp; binds before the ||, so failing either test leads to the message. With no
    /// current map the type test passes.
    /// </summary>
    private static bool CheckMayTravel() =>
        Windows.MiniMapContainer.WarpAbleCheck(false)
            && Hub.CurrentMap?.MapType is not (enum_MapType.UnionWorld or enum_MapType.BossRaid)
        || Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE");

    private static void OfferTripToSkillTeacher() =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.INVEN.ITEM.COST_MOVE"),
            FareToSkillTeacher,
            Hub.money,
            OnConfirm(SkillBookMove_ConfirmRecive),
            Localized("SYSTEM.INVEN.MOVE.SKILL_TEACHER")
        );

    private static void SkillBookMove_ConfirmRecive()
    {
        // Checked on the answer because the player can die while the question is open.
        if (Hub.myPC.deadOrAlive == DeadOrAlive.DEAD)
        {
            Toast("SYSTEM.DEAD.CANT_WARP");
            return;
        }

        Hub.playerControl.ClearAllAction(false);
        Network.UIWarp(WarpKind.Shortcut, warpIndex: 0, mapIndex: 1001, mapNum: 233, warpNum: 476, dir: 0);
    }

    private static void Sujib_Confirm()
    {
        // The window is opened before its tab is chosen because the container may be null until
        // then; if it still is, the tab step is skipped. SoulFire_Confirm and FiveElements_Confirm
        // rely on the same order.
        Windows.DogamOpen();
        Windows.DogamUIContainer?.ClickSuJibTab(0);
    }

    private static void SoulFire_Confirm()
    {
        Windows.SoulFireClick();
        Windows.SoulFireUIContainer?.ClickButtonTab(DecomposeTab);
    }

    private static void FiveElements_Confirm()
    {
        Windows.FiveElementsUIOpen();
        Windows._FiveElementsUIContainer?.ClickTab(DecomposeTab);
    }

    private static void AskToDecomposeMount(ItemLiveData item, _TextData_ItemInfo row)
    {
        // The request takes a list, so the one mount is wrapped in an array. It is filled before
        // the question is shown, so the answer applies to the mount that was asked about.
        ItemInfo[] mounts =
        [
            new()
            {
                index = item.index,
                qtx = item.qtx,
                u64ItemUnique = item.unique,
            },
        ];
        Windows.ConfirmManager.SetConfirm_Cost3(
            Localized(
                "SYSTEM.INVEN.MAPEA_DECOMP",
                Grades.ColorTag(row.iItem_ItemRank) + row.strItem_Name,
                row.iItem_DecompValue
            ),
            CostType.Coin,
            Localized("UI.CONFIRM.MAPEA_DECOMP"),
            Localized("UI.CONFIRM.HOLD_YEOPJEON"),
            row.iItem_DecompCost,
            OnConfirm(() => Network.SendMapeaDecompList(mounts, 0, row.iItem_DecompCost)),
            Localized("UI.INVEN.MAPEA_DECOMP.TITLE")
        );
    }
}
