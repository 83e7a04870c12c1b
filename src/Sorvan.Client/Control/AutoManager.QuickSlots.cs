/*
 * Goes through the quick slots whose automatic use is on and uses each one that is ready.
 * QuickSlotAuto resolves a slot to a held item or skill and hands it to UseItem or UseSkill. Both
 * return without effect when a condition is not met, so the slot simply gets another chance at the
 * next pass. Items are requested from the server directly, while skills are pressed through the
 * quick slot bar. The passes come from the routine in _AutoStart, after the potions, or from
 * BujeogAndQuickSlotAuto.
 */
namespace Sorvan.Client;

// One pass over the slots that are in automatic use.
public sealed partial class AutoManager
{
    /// <summary>The skills that stand in for the normal attack, and so walk up to their target.</summary>
    private static readonly int[] BasicAttacks = [301, 401];

    /// <summary>Whether buffs on oneself are worth casting here: not in a village, nor in a castle at peace.</summary>
    public static bool AutoSkillAbleCheck() =>
        Hub.CurrentMap is { } map && !Hub.IsInVillage && (map.MapType != enum_MapType.CastleMap || Hub.IsAnySiegeAtWar);

    /// <summary>One pass out of turn, for a touch in a village.</summary>
    public void BujeogAndQuickSlotAuto()
    {
        if (Hub.myPC.Exists)
            QuickSlotAuto();
    }

    /// <summary>
    /// Callers must make sure that Hub.myPC exists, because the item and skill steps read it
    /// without a check.
    /// </summary>
    private static void QuickSlotAuto()
    {
        foreach (var (number, slot) in Hub.QuickSlotsInForce.Where(slot => slot.Value.iAutoUse != AutoUse.Off))
        {
            // A slot whose item or skill is no longer held fails its lookup and is passed over.
            if (slot.iType == QuickSlotKind.Item && Hub.inventoryItems.TryGetValue(slot.dwItem_Unique, out var item))
                UseItem(item);
            else if (slot.iType == QuickSlotKind.Skill && Hub.holdSkill.TryGetValue(slot.iSkill_Index, out var held))
                UseSkill(number, held);
        }
    }

    private static void UseItem(ItemLiveData item)
    {
        // The pattern also turns away a null item, an empty stack and an item without a table row,
        // so row can be used freely below.
        if (Hub._bReConnectBujeog || item is not { qtx: > 0, Row: { } row } || !Hub.ItemCoolCheck(item.index))
            return;

        var me = Hub.myPC;
        switch (row.iItem_DetailType)
        {
            // One that is already applied is not used again, which would spend another from the
            // stack at a later pass.
            case ItemDetailType.BuJeog when !Controller.bujeogLock && !me.dicApplyBuJeog.ContainsKey(item.index):
                StartCoolDown(row);
                Network.ItemUse(item.index, item.unique);
                break;
            case ItemDetailType.SinSuSummon
                when !Controller.sinsuLock && me.summonSinSu.iSinSuID == 0 && Hub.selectSinSu != 0:
                StartCoolDown(row);
                Network.SinSu_Summon(SummonRequest.AutoSummon, 0);
                break;
            case ItemDetailType.Doongapsul when CanTransform(me):
                StartCoolDown(row);
                Network.SendDoongap_Transform(SummonRequest.AutoSummon, Hub.selectDoongap);
                break;
            case ItemDetailType.ETC
                when !Controller.bujeogLock && HasRoomForDangun(row.BaseStat(StatCodes.Dangun) ?? 0):
                Network.ItemUse(item.index, item.unique);
                break;
        }
    }

    private static bool CanTransform(PC me) =>
        !Controller.isDoongapLock
        && me.transformDoongap.iDoongapID == 0
        && me.standType != PCStandType.Horse
        && !Controller.isHorse
        && Hub.selectDoongap != 0;

    /// <summary>
    /// Subtracting from the maximum cannot overflow, as adding the amount could. With 2,147,483,000
    /// held there is room for 647 more, so 1,000 is refused. An amount of 0, as when the item lacks
    /// the stat, is refused too.
    /// </summary>
    private static bool HasRoomForDangun(int amount) => amount > 0 && Hub.dangun <= int.MaxValue - amount;

    /// <summary>Without waiting for the reply, so that a refused use is not asked for again at every pass.</summary>
    private static void StartCoolDown(_TextData_ItemInfo item) =>
        Hub.ItemTypeCoolTimeDic[item.iItem_ShareReuseTime] = Time.Now + item.iItem_ReuseTime / 1000f;

    private static void UseSkill(int slot, SkillData held)
    {
        if (
            Hub.myPC.standType == PCStandType.Horse
            || Tables.Skills.Find(held.iSkillIndex, held.iSkillLevel) is not { } own
        )
            return;

        var skill = held.iSkillLevel >= Hub.enableRebirthSkillLevel ? Tables.Skills.InRebirthForm(own) : own;
        // Once a skill has been swapped for its rebirth form, its cooldown is looked up under
        // Skill_OriginIndex; the mana cost is that of the form.
        var isReady =
            Hub.SkillCoolCheck(skill == own ? own.iSkill_Index : skill.Skill_OriginIndex)
            && Hub.myPC.currentMP >= skill.ManaCost;
        if (!isReady || !IsWorthCasting(skill))
            return;

        // Buffs and power shots start from the player, everything else from the current target;
        // GetSkillTarget may still find nobody, which ends the attempt.
        var chosen = skill.IsAny(SkillType.Buff | SkillType.AnyPowerShot) ? Hub.myPC : Controller.TargetClickable;
        if (Tables.Skills.GetSkillTarget(chosen, skill, bUserClick: false) is not { } target)
            return;

        var bar = Windows.QuickSlotUIContainer;
        if (Controller.CheckDistance(target, skill.Skill_RangeTile))
            bar.ClickSlot(bar.QuickSlotBtn[slot], bUserClick: false);
        else if (!Controller.normalAttack && BasicAttacks.Contains(skill.iSkill_Index))
            Controller.ContinueAct();
    }

    private static bool IsWorthCasting(_TextData_SKillInfo skill)
    {
        var buffs = Hub.myPC.dicApplyBuff;
        if (
            skill.IsAny(SkillType.Buff | SkillType.PowerShot1 | SkillType.PowerShot4)
            && buffs.ContainsKey(skill.iSkill_Index)
        )
            return false;

        // Of these two types, one buff of each is all that a character can carry.
        if (
            skill.IsAny(SkillType.PowerShot2 | SkillType.PowerShot3)
            && buffs.Keys.Any(buff => Tables.Skills.Find(buff, level: 1)?.iSkill_Type == skill.iSkill_Type)
        )
            return false;

        // Self-directed skills depend on the place, unless their type is exactly Passive; a
        // passive target is never cast on.
        return skill.Target switch
        {
            SkillTarget.Passive => false,
            SkillTarget.OnlyMyself or SkillTarget.Myself_or_PC => skill.iSkill_Type == (int)SkillType.Passive
                || AutoSkillAbleCheck(),
            _ => true,
        };
    }
}
