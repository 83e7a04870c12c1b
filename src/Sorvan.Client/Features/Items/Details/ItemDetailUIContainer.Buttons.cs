/*
 * Decides from an item's table row and live state which buttons the detail window shows, what the
 * main one says and which can be pressed. ShowButtons sets the common ones, then calls
 * ShowUpgradeButtons and ShowPartingButtons. IsSkillBook, IsProficiencyBook and IsPromoted also
 * steer the click handlers, so changing one alters both what a button offers and what it does.
 */
namespace Sorvan.Client;

// Which buttons an item gets. One that does not apply is hidden; one that is barred for now is disabled.
public sealed partial class ItemDetailUIContainer
{
    private static bool IsSkillBook(_TextData_ItemInfo row) =>
        row.iItem_DetailType == ItemDetailType.SkillBook
        && Tables.Skills.m_dicmapping_NeedItem.ContainsKey(row.iItem_Index);

    /// <summary>
    /// The define is a list of indexes split by slashes and compared whole: "101/102" matches 101
    /// but not 10. A missing define gives null, which counts as false.
    /// </summary>
    private static bool IsProficiencyBook(_TextData_ItemInfo row) =>
        Tables.Define.Find("SkillProficiencyBooks")?.Split('/').Contains($"{row.iItem_Index}") == true;

    private static bool IsPromoted(_TextData_ItemInfo row) =>
        row is { IsEquipment: true, iItem_EquipLoc: ItemEquipPos.hopea };

    /// <summary>
    /// An i32Upgradable of 0 is the value that allows enchanting. Myth rank rules out mounts only,
    /// not other equipment.
    /// </summary>
    private static bool CanBeEnchanted(_TextData_ItemInfo row) =>
        row
            is {
                    IsEquipment: true,
                    iItem_Durability: 0,
                    i32Upgradable: 0,
                    iItem_DetailType: not ItemDetailType.EventUpgradeItem
                }
                and not { iItem_EquipLoc: ItemEquipPos.horse, iItem_ItemRank: (int)ItemRank.Myth };

    private static (string Caption, bool IsEnabled) MainAction(ItemLiveData item, _TextData_ItemInfo row)
    {
        // Handled first because its caption takes the job's skill type and it is barred on event
        // maps. With no current map it stays enabled.
        if (IsProficiencyBook(row))
            return (
                Localized("UI.SKILL_PROFICIENCY.LEARN", Hub.strJopSkillType),
                Hub.CurrentMap?.MapType != enum_MapType.EventWorld
            );

        // Arms are tried in order: after the first two, only Miscellaneous items are left. Those
        // that match no later arm get a disabled button.
        var (key, isEnabled) = row switch
        {
            { IsEquipment: true } => (Hub.IsWorn(item.unique) ? "UI.INVEN.ITEM.TAKE_OFF" : "UI.INVEN.ITEM.EQUIP", true),
            { iItem_EquipType: not ItemUseClass.Miscellaneous } => ("UI.INVEN.USE", true),
            _ when IsSkillBook(row) => ("UI.INVEN.ITEM.LEARN_SKILL", true),
            { iItem_DetailType: ItemDetailType.SkillBook, iItem_UseSuJib: 1 } => ("UI.ITEM.SUJIB", true),
            { iItem_DetailType: ItemDetailType.SoulfireItem } => ("UI.INVEN.ITEM.DECOMP", true),
            { iItem_DetailType: ItemDetailType.TranscendItem } => ("UI.INVEN.ITEM.TRANSCEND", true),
            _ => ("UI.INVEN.USE", false),
        };
        return (Localized(key), isEnabled);
    }

    private void ShowButtons(ItemLiveData item, _TextData_ItemInfo row)
    {
        var kind = row.iItem_DetailType;
        // Recipes are keyed by index and enchant level: equipment 500 at level 7 looks up (500,
        // 7), while an item that is not equipment always uses level 0.
        var craftingKey = (item.index, row.IsEquipment ? item.reinforcement : 0);

        (Text_Equip.Text, _mainButton.Interactable) = MainAction(item, row);
        _lockIcon.Sprite = Assets.Sprite(item.IsLocked ? "Icon_Lock1" : "Icon_Lock2");
        Button_Type1_Regist.Active = kind is ItemDetailType.HpPotion or ItemDetailType.MpPotion;
        Button_ViewReward.Active =
            kind == ItemDetailType.FunctionalTicket
            && row.iItem_EquipType is not (ItemUseClass.Equipment or ItemUseClass.Miscellaneous);
        Button_Empower.Active = kind == ItemDetailType.MaPae && row.iItem_ItemRank >= (int)ItemRank.Hero;
        _Button_Sujib.Active = row.iItem_UseSuJib == 1;
        _Button_Make.Active = Tables
            .Get<TextData_ItemMakeInfo>()
            .m_dicTextData_ItemMakePossible.ContainsKey(craftingKey);

        // An engraved item gets one of two blocks: PowerHorse for a mount, Potential for anything
        // else.
        var isMount = row.iItem_EquipLoc == ItemEquipPos.horse;
        ToggleOf(ExplainBlock.SetItem).SetActive(row.iItem_SetInfoID != 0);
        ToggleOf(ExplainBlock.Potential).SetActive(item.bEngraved && !isMount);
        ToggleOf(ExplainBlock.PowerHorse).SetActive(item.bEngraved && isMount);

        ShowUpgradeButtons(item, row);
        ShowPartingButtons(item, row);
    }

    private void ShowUpgradeButtons(ItemLiveData item, _TextData_ItemInfo row)
    {
        var preview = ToggleOf(ExplainBlock.Upgrade);
        // A promoted item shows either the upgrade button or the preview toggle. For other items
        // both appear or both hide, as CanBeEnchanted says.
        if (IsPromoted(row))
        {
            var isFinished =
                row.iItem_ItemRank >= (int)ItemRank.Legend
                && !Windows.ServerControl_Under_Maintenance(ServerControl.Hope);
            (_upgradeButton.Node.Active, preview.Node.Active) = (!isFinished, isFinished);
        }
        else
        {
            _upgradeButton.Node.Active = preview.Node.Active = CanBeEnchanted(row);
        }

        Text_Upgrade.Text = Localized(IsPromoted(row) ? "UI.INVEN.ITEM.PROMOTION" : "UI.ITEM.UPGRADE");
        // A lock bars enchanting but not promotion.
        _upgradeButton.Interactable = IsPromoted(row) || !item.IsLocked;
    }

    /// <summary>Trading, deleting and decomposing.</summary>
    private void ShowPartingButtons(ItemLiveData item, _TextData_ItemInfo row)
    {
        // Being locked or worn only disables trading and deleting; whether the delete button
        // appears at all depends on iItem_DealType.
        var isFree = !item.IsLocked && !Hub.IsWorn(item.unique);
        Button_Exchange.Interactable = isFree && row.iItem_DealType.HasFlag(ItemDeal.Exchange);

        Button_Delete.Interactable = isFree;
        Button_Delete.SetActive(row.iItem_DealType.HasFlag(ItemDeal.Delete));
        // Reads the state set on the line before, so the notice shows exactly when the delete
        // button is hidden.
        Text_NotDelete.Active = !Button_Delete.Node.Active;

        // Soulfire items are left out because MainAction already gives their main button the
        // decompose caption.
        Button_Decomp.SetActive(
            row is { iItem_DecompType: not ItemDecompType.None, iItem_DetailType: not ItemDetailType.SoulfireItem }
        );
        Button_Decomp.Interactable = !item.IsLocked && !Hub.IsEquipItem(item.unique);
    }
}
