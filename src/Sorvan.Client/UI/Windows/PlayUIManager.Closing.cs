namespace Sorvan.Client;

// Clearing the screen for the next window.
public sealed partial class PlayUIManager
{
    /// <summary>
    /// The windows that give way to another. The order counts: closing the exchange reopens the window that led to it,
    /// which stays if it is listed earlier and closes again if later. Pooled windows give way even unlisted.
    /// </summary>
    private static readonly IReadOnlyList<Type> ClosingOrder =
    [
        typeof(EquipStatUIContainer),
        typeof(InvenUIContainer),
        typeof(UpgradeUIContainer),
        typeof(ItemDetailUIContainer),
        typeof(NpcShopUIContainer),
        typeof(WarehouseUIContainer),
        typeof(ChattingUIContainer),
        typeof(SkillUIContainer),
        typeof(SkillShopUIContainer),
        typeof(BuffListUIContainer),
        typeof(EightStoneUIContainer),
        typeof(SinSuUIContainer),
        typeof(SinSuQuickUIContainer),
        typeof(DoongapUIContainer),
        typeof(DoongapQuickUIContainer),
        typeof(MailUIContainer),
        typeof(ExchangeUIContainer),
        typeof(QuestUIContainer),
        typeof(FriendUIContainer),
        typeof(EventUIContainer),
        typeof(CashShopUIContainer),
        typeof(SettingUIContainer),
        typeof(DogamUIContainer),
        typeof(KillingBookUIContainer),
        typeof(DungeonUIContainer),
        typeof(ItemMakeUIContainer),
        typeof(WorldMpaUIContainer),
        typeof(MunpaUIContainer),
        typeof(BulgulUIContainner),
        typeof(MunpaRaidUIContainer),
        typeof(RankUIContainer),
        typeof(CastleUIContainer),
        typeof(CastleWarpUIContainer),
        typeof(RestoreUIContainer),
        typeof(RelicUIContainer),
        typeof(OwnItemSujibCon),
        typeof(SoulFireUIContainer),
        typeof(HopeUIContainer),
        typeof(QuestPassUIContainer),
        typeof(ItemsSelectContainer),
        typeof(ItemDeleteUIContainer),
        typeof(ItemEquipmentUpgradeInfoUIContainer),
        typeof(MonsterDogamUIContainer),
        typeof(SkillProficiencyUIContainer),
        typeof(JobChangeUIContainer),
        typeof(WorldEventUIContainer),
        typeof(WorldWarPointUIContainer),
        typeof(AlchemyUIContainer),
        typeof(MetallurgyUIContainer),
        typeof(ChukjiUIContainer),
        typeof(ScheduleUIContainer),
        typeof(ItemMakePossibleUIContainer),
        typeof(RebirthSkillUIContainer),
        typeof(StellateUIContainer),
        typeof(SeasonPassUIContainer),
        typeof(AcupunctureUIContainer),
        typeof(FiveElementsUIContainer),
        typeof(BossRaidUIContainer),
        typeof(EmpowerHorseUIContainer),
    ];

    /// <summary>Closes every feature window that is open. It builds none.</summary>
    public void AllUIOff(bool bExcept_Upgrade = false)
    {
        CloseExplanations();
        foreach (var type in ClosingOrder.Union(_taken.Keys).ToList())
        {
            if (bExcept_Upgrade && type == typeof(UpgradeUIContainer))
                continue;

            // A pooled window that was taken but never shown must still be handed back.
            if (Existing(type) is Window window && (window.IsOpen || window.Pool is not null))
                window.CallUIAllOff();
        }

        CloseOrphanedQuestions();
        if (Existing<MainUIContainer>() is not { } hud)
            return;

        hud.SetTopQuickMenuCon(null);

        // Not every window that borrows the currency bar gives it back.
        if (!hud.TopUI_SaveMode.IsShown)
            hud.TakeBackTopUI();
    }

    /// <summary>A question that a window closed here had asked goes with it: its answer would find the window gone.</summary>
    private void CloseOrphanedQuestions()
    {
        foreach (var dialog in LayerOf(UILayer.Dialogs).Children)
            if (dialog.Find<IWindowQuestion>() is { HasOutlivedItsAsker: true } orphan)
                orphan.Withdraw();
    }
}
