/*
 * Applies the answers to learning and raising a skill to the state in Hub, then refreshes the
 * windows that show it. Learning adds the skill at level 1 and takes its cost out of the
 * inventory. Raising overwrites the level and free points with the reply's values, then runs the
 * callback that SkillUpgrade stored.
 */
namespace Sorvan.Client;

// Learning and raising skills. A success is kept whether or not the window that asked is still open.
public sealed partial class NetworkProcess
{
    private const string SkillGetSound = "Sorvan_M_Skill_Get";

    /// <summary>What to do once the next upgrade has been answered; it is called once.</summary>
    public Delegate_SkillUpResult? SkillUpgradeReceiveDele { get; private set; }

    public void SkillLearnResult(SP_Skill_Learn receive)
    {
        // The stacks come from what the request remembered; the list is empty if the latest
        // request was for another skill.
        var cost = Network.SkillLearnCost(receive.iSkillID);
        // A second success for a skill already held stops here, so its cost is not taken twice.
        if (receive.iResult != 0 || Hub.holdSkill.ContainsKey(receive.iSkillID))
            return;

        Hub.holdSkill[receive.iSkillID] = new SkillData { iSkillIndex = receive.iSkillID, iSkillLevel = 1 };
        foreach (var (unique, need) in cost)
        {
            if (Hub.inventoryItems.GetValueOrDefault(unique) is not { } item)
                continue;
            // Needing 3 of a stack of 3 deletes it; needing 3 of 5 leaves 2.
            if (need >= item.qtx)
                Hub.ItemDelete(unique);
            else
                item.qtx -= need;
        }

        Windows.AllItemUpdate();
        Hub.SoundEffect(SkillGetSound);
        Windows.IfOpen<SkillShopUIContainer>()?.Open(0, true);
        Windows.BuffInfoManager.SetPassiveSkill();
    }

    /// <summary>Asks for the levels, and keeps what to do once they are answered.</summary>
    public void SkillUpgrade(int index, int Upgrade, Delegate_SkillUpResult dele)
    {
        // Stored before the request goes out; a second call before the answer replaces the first
        // callback.
        SkillUpgradeReceiveDele = dele;
        Network.SkillUpgrade(index, Upgrade);
    }

    /// <summary>
    /// The callback runs after a refusal too. It is cleared before it is invoked, so one that
    /// starts another upgrade keeps its own callback.
    /// </summary>
    public void SkillUpgradeResult(SP_Skill_Upgrade receive)
    {
        ApplyUpgrade(receive);
        var then = SkillUpgradeReceiveDele;
        SkillUpgradeReceiveDele = null;
        then?.Invoke();
    }

    private static void ApplyUpgrade(SP_Skill_Upgrade receive)
    {
        if (
            receive.iResult != 0
            || !Hub.holdSkill.TryGetValue(receive.iSkillID, out var held)
            || Tables.Skills.Find(receive.iSkillID, 1) is not { } first
        )
            return;

        ToastSuccess("UI.NETWORK_PROCESS.SKILL_UPGRADE_RESULT", first.Skill_Name, Hub.strJopSkillType);
        held.iSkillLevel = receive.iResultSkillLevel;
        Hub.bonusSkillPoint = receive.iBonusSkillPoint;
        Windows.BadgeManager.CheckBonusSkillPoint();
        if (Windows.IfOpen<SkillUIContainer>() is { } skills)
        {
            skills.SetText(Hub.bonusSkillPoint);
            skills.ListItemUpdate(receive.iSkillID);
            // Reads the level and points stored above, and drops the plan they paid for.
            skills.SkillDetailUIContainer.SkillDetailOpen(receive.iSkillID, true);
        }
        Windows.IfOpen<BuffListUIContainer>()?.BuffDetailUIContainer.SkillUpgraded(receive.iSkillID);
        Windows.QuickSlotUIContainer.SetSlot();
        Hub.SoundEffect(SkillGetSound);
    }
}
