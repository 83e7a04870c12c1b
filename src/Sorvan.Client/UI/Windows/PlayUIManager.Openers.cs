/*
 * Turns a click or a server reply into an open window by way of small steps that each return this
 * manager or null. A gate that refuses yields null, and the ?. after it skips the whole rest of
 * the chain, Open included. The place of AllOff therefore matters: in front of a gate it closes
 * the other windows even when the gate then refuses, behind the gate it leaves them alone. Show
 * activates a window before Open fills it, and the generic Show takes that window from the pool
 * first.
 */
namespace Sorvan.Client;

// How each window is opened. An opener is a chain, read from left to right, that ends at the first refusal:
// AllOff closes the other windows, Where asks the map, AfterTutorial and From ask the character's progress.
public sealed partial class PlayUIManager
{
    private const int QuickSettingStep = 12;
    /// <summary>
    /// Stands for "no tab chosen", both in the saved tab path and in requests to the cash shop.
    /// </summary>
    private const int NoTab = -1;

    // Items
    public void ItemOpen() => Show(ItemDetailUIContainer);

    /// <summary>
    /// Reached once the crafting data has arrived; ItemMakeClick is the step that asks for it.
    /// </summary>
    public void ItemMakeUIOpen() =>
        AllOff().Where(ServerControl.ItemMake)?.AfterTutorial()?.Show<ItemMakeUIContainer>().Open(false);

    public void EquipmentUpgradgeOpen() => AllOff().Show<ItemEquipmentUpgradeInfoUIContainer>().Open();

    public void HopeOpen(ulong itemUnique, int itemIndex) =>
        AllOff().Show<HopeUIContainer>().Open(itemUnique, itemIndex);

    /// <summary>
    /// With the map allowed but the tutorial unfinished, the other windows are closed,
    /// AfterTutorial gives null, and neither the level check nor Open runs.
    /// </summary>
    public void ExchangeUIOpen(string searchText = "") =>
        AllOff()
            .Where(ServerControl.Exchange)
            ?.AfterTutorial()
            ?.From(LevelLimitUI.ExchangeUI)
            ?.Show(ExchangeUIContainer)
            .Open(searchText);

    // Townsfolk
    public void NpcShopOpen(int npcIndex, uint npcUnique) =>
        AllOff().Greeted(npcIndex).Show<NpcShopUIContainer>().Open(npcIndex, npcUnique);

    /// <summary>
    /// The greeting comes after the map's gate, so a refused shop stays silent.
    /// </summary>
    public void SkillShopOpen(int npcIndex) =>
        AllOff().Where(ServerControl.SkillShop)?.Greeted(npcIndex).Show<SkillShopUIContainer>().Open(npcIndex, false);

    public void WarehouseOpen(int npcId) =>
        AllOff().Where(ServerControl.Warehouse)?.Greeted(npcId).Show<WarehouseUIContainer>().Open(npcId);

    // Growth
    public void BuffListOpen() => AllOff().Show(BuffListUIContainer).Open();

    public void DangunClick() => AllOff().Show(QuickViewUIContainer).OpenDangunQuickView();

    public void SkillProficiencyOpen() => AllOff().Show<SkillProficiencyUIContainer>().Open();

    public void RebirthSkillUIOpen() => AllOff().Show<RebirthSkillUIContainer>().Open();

    public void JobChangeUIOpen(int jobCode, ulong usedItem) =>
        AllOff().Where(ServerControl.JobChange)?.AfterTutorial()?.Show<JobChangeUIContainer>().Open(jobCode, usedItem);

    public void EightStoneUIOpen() => AllOff().Where(ServerControl.EightStone)?.Show<EightStoneUIContainer>().Open();

    public void SoulFireClick() => AllOff().Show<SoulFireUIContainer>().Open();

    public void RelicUIOpen() => AllOff().Where(ServerControl.Relic)?.AfterTutorial()?.Show<RelicUIContainer>().Open();

    /// <summary>
    /// The gate is asked before AllOff, so a refusal leaves the player's open windows as they were.
    /// </summary>
    public void BulgulUIOpen() => Where(ServerControl.Bulgul)?.AllOff().Show<BulgulUIContainner>().Open();

    /// <summary>
    /// Takes the window from the pool without Show, so nothing in this chain activates it ahead of
    /// Open.
    /// </summary>
    public void MetallurgyOpen() =>
        Where(ServerControl.Metallurgy)?.AllOff().GetInitUIContainer<MetallurgyUIContainer>().Open();

    public void AcupunctureUIOpen() =>
        AllOff().Where(ServerControl.Acupuncture)?.GetInitUIContainer<AcupunctureUIContainer>().Open();

    public void EmpowerHorseUIOpen() =>
        Where(ServerControl.EmpowerHorse)?.AllOff().Show<EmpowerHorseUIContainer>().Open();

    /// <summary>
    /// Asks no gate and closes nothing: ClickAlchemyOpen has checked the feature before sending its
    /// request.
    /// </summary>
    public void AlchemyUIOpen() => Show(AlchemyUIContainer).Open();

    public void SinSuQuickUIOpen() => AllOff().Where(ServerControl.SinSuQuick)?.Show<SinSuQuickUIContainer>().Open();

    public void DoongapQuickUIOpen() =>
        AllOff().Where(ServerControl.DoongapQuick)?.Show<DoongapQuickUIContainer>().Open();

    public void MonsterDogamOpen() => AllOff().Show<MonsterDogamUIContainer>().Open();

    // Other players
    public void ChatOpen() => Show(ChattingUIContainer).ChatOpen();

    public void MailUIOpen() => AllOff().Where(ServerControl.Mail)?.AfterTutorial()?.Show(MailUIContainer).Open();

    public void MunpaUIOpen(bool bMunpaQ = false) =>
        AllOff()
            .Where(ServerControl.Munpa)
            ?.AfterTutorial()
            ?.From(LevelLimitUI.MunpaAndDungeonUI)
            ?.Show(MunpaUIContainer)
            .Open(bMunpaQ);

    public void KillingBookOpen() => AllOff().Where(ServerControl.KillingBook)?.Show(KillingBookUIContainer).Open();

    public void RankUIOpen() => AllOff().Where(ServerControl.Rank)?.Show<RankUIContainer>().Open();

    public void MercenaryRewardOpen() => AllOff();

    // Things to do
    public void DungeonUIOpen() =>
        AllOff()
            .Where(ServerControl.Dungeon)
            ?.AfterTutorial()
            ?.From(LevelLimitUI.MunpaAndDungeonUI)
            ?.Show(DungeonUIContainer)
            .Open();

    public void EventUIOpen() =>
        AllOff().Where(ServerControl.Event)?.AfterTutorial()?.Show(EventUIContainer).Open(enum_EventTab.EventInfo);

    public void SeasonPassUIOpen() => Where(ServerControl.SeasonPass)?.AllOff().SeasonPassUIcontainer.Open();

    public void ChukjiUIOpen() => AllOff().Show(ChukjiUIContainer).Open();

    // Settings
    public void SettingUIOpen() => AllOff().Show<SettingUIContainer>().Open();

    /// <summary>
    /// A click before step 12 closes nothing, because the step is checked ahead of AllOff.
    /// </summary>
    public void QuickSettingClick() =>
        If(HasBegunStep(QuickSettingStep))?.AllOff().Show(QuickSettingUIContainer).Open();

    public void ScheduleUIOpen() => Where(ServerControl.Schedule)?.AllOff().Show(ScheduleUIContainer).Open();

    /// <summary>
    /// Hands back the window under its own type, so that the caller can go straight on to that
    /// class's Open, whatever arguments it takes.
    /// </summary>
    private T Show<T>(T window)
        where T : View
    {
        window.SetActive(true);
        return window;
    }

    /// <summary>Takes a pooled window and shows it.</summary>
    private T Show<T>()
        where T : Window, new() => Show(GetInitUIContainer<T>());

    /// <summary>
    /// Cannot refuse, so the next step may follow with a plain dot.
    /// </summary>
    private PlayUIManager AllOff()
    {
        AllUIOff();
        return this;
    }

    /// <summary>
    /// The base of the gates: it turns a yes or no into this manager or null, which is what lets ?.
    /// end a chain. If(false)?.AllOff() closes nothing.
    /// </summary>
    private PlayUIManager? If(bool allowed) => allowed ? this : null;

    private PlayUIManager? Where(ServerControl feature) => If(Allows(feature));

    private PlayUIManager? AfterTutorial() => If(TutorialQuestCheck());

    private PlayUIManager? From(LevelLimitUI level) => If(LevelLimitUICheck(level));

    /// <summary>
    /// Plays the voice as a side effect and never stops the chain; put it after the gates that
    /// should be able to prevent the greeting.
    /// </summary>
    private PlayUIManager Greeted(int npcIndex)
    {
        FunctionNpcVoice(npcIndex);
        return this;
    }
}
