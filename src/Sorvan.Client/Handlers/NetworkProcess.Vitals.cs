/*
 * Takes over totals from the server and redraws what shows them. Values are stored before the
 * redraws, many of which are passed no number. Since nothing is added up here, a repeated reply
 * leaves the same totals. SetHPMP also serves other characters, and SetHPMP_Npc the targeted NPC.
 */
namespace Sorvan.Client;

// The own character's level, health, experience and currencies. Every value is the new total.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// Inclusive: main quest 20 still opens the popup, 21 doesn't.
    /// </summary>
    private const int LastQuestWithLevelPopup = 20;

    public void LevelUp(int level)
    {
        var (me, hud) = (Hub.myPC, Windows.MainUIContainer);
        // Stored first because SetSlider and SetLv below are given no level.
        me.level = level;
        hud.Slider_Exp.SetSlider();
        me.LinkEffect(
            Hub.OutPoolEffect(
                me,
                me.GetRebirthCount() == 1 ? "EFF_LevelUp_01" : "EFF_GreenHill_Shot",
                me.Node.WorldPosition
            )
        );

        // Hides a popup left from the previous level. Past the last popup quest nothing opens in
        // its place, so it would otherwise stay with the old number.
        Windows.IfOpen<CelebrationResult>()?.SetActive(false);
        if (Hub.mainQuest.iQuestIndex <= LastQuestWithLevelPopup)
            Windows.CelebrationResult.Open(level);
        Hub.MyCharacterEff.LevelUp(level);
        Windows.LevelUpProcess(level);
        hud.SetLv();

        OfferLevelRewards(level);
        Hub.CountProficiencyPoints();
        Windows.BadgeManager.CheckBonusSkillPoint();
        Windows.Existing<Panel_BG_SaveMode>()?.SetLevelUpTextExup();
        Windows._LootDisplayUIManager.SetDisplayLevelUp();
    }

    public void SetHPMP(uint unique, long hp, long mp)
    {
        // An unknown unique yields null, which fails the type test as well, so one branch covers
        // both a missing object and one of the wrong kind.
        if (Hub.liveFieldDic.GetValueOrDefault(unique) is not Character character)
        {
            Debug.LogError($"Unknown update HP MP :{unique}");
            return;
        }

        (character.currentHP, character.currentMP) = (hp, mp);
        // Other characters only have their numbers stored; the bars redrawn below belong to the
        // own character.
        if (character != Hub.myPC)
            return;

        Hub.myPC.SetHp();
        Hub.myPC.SetMp();
        Windows.MainUIContainer.SetHp();
        Windows.MainUIContainer.SetMp();
    }

    /// <summary>Only the player's target shows its health.</summary>
    public void SetHPMP_Npc(uint unique, long cur)
    {
        // A value for an NPC that isn't the current target is dropped, not stored, so currentHP is
        // refreshed here only while the NPC is targeted.
        if (!Hub.liveFieldDic.TryGetValue(unique, out var thing))
        {
            Debug.LogError($"SetHPMP_Npc :{unique}");
        }
        else if (thing is NPC npc && npc == Hub.playerControl.TargetClickable)
        {
            npc.currentHP = cur;
            npc.SetHPMP(cur);
        }
    }

    /// <summary>
    /// The bits of utype work independently: 1 shows the gain among the loot and 16 is handed to
    /// SetExp as a flag. A utype of 17 does both.
    /// </summary>
    public void UpdateExp(long exp, int tendency, uint utype)
    {
        const uint showsGain = 1;
        const uint comesWithLevel = 1 << 4;

        (Hub.expPoint, Hub.tendency) = (exp, tendency);
        Windows.MainUIContainer.SetExp((utype & comesWithLevel) != 0);
        Windows.MainUIContainer.SetTendency();
        if ((utype & showsGain) != 0)
            Windows._LootDisplayUIManager.SetDisplayEXP();
    }

    /// <param name="unique">Whom the coins fly from, or 0.</param>
    /// <param name="iType">0 shows the gain among the loot.</param>
    public void MoneyProcess(long money, uint unique, int iType)
    {
        // Must stay ahead of the assignment to Hub.money. The reply carries only the new total,
        // and up to that point Hub still holds the old one.
        Windows._LootDisplayUIManager.InitYeopjeon();
        // A source that is no longer in view isn't an error: the coins are skipped and the total
        // is still updated.
        if (unique != 0 && Hub.liveFieldDic.TryGetValue(unique, out var source))
        {
            var coins = Hub.OutPoolEffect(source, "EFF_Coin_Drop", source.Node.WorldPosition);
            source.LinkEffect(coins);
            coins?.Node.FindBelow<ParticleToTarget>()?.Target = Hub.myPC.Node;
        }

        Hub.money = money;
        Hub.CreateCoinBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateCoinBadge();
        Windows.Existing<InvenUIContainer>()?.SetCoin();
        Windows.MainUIContainer.SetCoin();
        if (iType == 0)
            Windows._LootDisplayUIManager.SetDisplayYeopjeon();
    }

    public void RubyProcess(int ruby)
    {
        Hub.rubies = ruby;
        Windows.MainUIContainer.SetRuby();
    }

    /// <summary>This is also the end of the wait for a charm, which burns the currency.</summary>
    public void DangunProcess(int dangun)
    {
        Hub.dangun = dangun;
        Windows.MainUIContainer.SetDangun();
        Hub.playerControl.bujeogLock = false;
    }

    /// <summary>
    /// Refreshes the event tab for each package in dic_EventGrowPackage that has a reward at
    /// exactly this level. With rewards at 10 and 20, reaching 10 reloads the tab and reaching 11
    /// doesn't.
    /// </summary>
    private static void OfferLevelRewards(int level)
    {
        var rewards = Tables.Get<TextData_GrowPackage>().m_mapping_GrowPackage;
        foreach (var package in Hub.dic_EventGrowPackage.Values.Select(bought => (int)bought.uEUnique))
        {
            // Comparing with true also skips a package that has no entry in the table, where the
            // result is null.
            if (rewards.GetValueOrDefault(package)?.Any(reward => reward.iGrowPackage_CheckLv == level) != true)
                continue;

            Windows.IfOpen<EventUIContainer>()?.PackageTabReload(package);
            Hub.EventDots.CheckTabBadge(false);
        }
        // Runs once after the loop, whether or not a package matched.
        Hub.EventDots.LevelUpEventBandgeCheck();
    }
}
