/*
 * Turns a tap or an automatic trigger on a quick slot into a request to the server. ClickSlot
 * looks first for a carried item and then for a held skill, and passes what it finds to
 * ToggleWorn, UseItem or UseSkill. A skill must get through CanCast, then Aim, then the range
 * check before it is sent. TapChanges, which binds and empties slots, comes before all of this for
 * taps.
 */
namespace Sorvan.Client;

// Using what a slot holds. The server decides; what can be known here is checked first.
public sealed partial class QuickSlotUIContainer
{
    /// <summary>A skill whose parameter of this number is not 0 can be cast with no mana left.</summary>
    private const int NeedsNoManaParameter = 9;

    /// <summary>
    /// Buffs are looked up as skills at level 1; one without a row gives null and does not silence.
    /// </summary>
    private static bool IsSilenced =>
        Hub.myPC.dicApplyBuff.Keys.Any(buff =>
            Tables.Skills.Find(buff, level: 1)?.iSkill_BuffType == (int)BuffType.Silence
        );

    /// <param name="bUserClick">False for automatic use, which binds nothing and explains no refusal.</param>
    public void ClickSlot(QuickSlotBtn button, bool bUserClick)
    {
        // The lock and the stun are tested first, so they also stop a tap from binding or emptying
        // a slot.
        if (Hub.playerControl is { Lock: true } or { IsStun: true } || (bUserClick && TapChanges(button)))
            return;

        if (Hub.FindCarried(button.ItemUnique) is { Row: { } row } item)
        {
            if (row.IsEquipment)
                ToggleWorn(item);
            else if (row.iItem_EquipType == ItemUseClass.Usable)
                UseItem(button, item, row.iItem_DetailType);
        }
        else if (
            Hub.holdSkill.TryGetValue(button.SkillIndex, out var held)
            && Tables.Skills.Find(button.SkillIndex, held.iSkillLevel) is { } skill
        )
        {
            // Cost, range and target come from the rebirth form, while the request still names the
            // slot's own skill index.
            UseSkill(button, Tables.Skills.InRebirthForm(skill), bUserClick);
        }
    }

    private static void UseSkill(QuickSlotBtn button, _TextData_SKillInfo skill, bool byHand)
    {
        if (!CanCast(button.SkillIndex, skill, byHand) || Aim(skill, byHand) is not { } target)
            return;

        if (Hub.playerControl.CheckDistance(target, skill.Skill_RangeTile))
        {
            Network.Skill(target, button.SkillIndex);
            button.PlayClickEffect();
        }
        else if (byHand)
        {
            Toast("SYSTEM.MESSAGE.NO_TARGET_IN_RANGE");
        }
    }

    private static bool CanCast(int index, _TextData_SKillInfo skill, bool byHand)
    {
        var isAutomaticOnly = skill.IsAny(SkillType.PowerShot3 | SkillType.PowerShot4);
        if (IsSilenced || skill.Target == SkillTarget.Passive || (byHand && isAutomaticOnly))
            return false;
        if (Hub.myPC.standType == PCStandType.Horse)
            return byHand && Refuse("SYSTEM.MESSAGE.USE_GETTING_OFF_HORSE");
        if (!Hub.SkillCoolCheck(index))
            return false;

        var mana = Hub.myPC.currentMP;
        // The cost must be covered in either case. At 0 mana a skill of cost 0 also needs
        // parameter 9 to be other than 0; a list too short to have it counts as 0.
        var hasMana =
            mana >= skill.ManaCost && (mana > 0 || skill.listSkill_Var.ElementAtOrDefault(NeedsNoManaParameter) != 0);
        return hasMana || (byHand && Refuse("SYSTEM.MESSAGE.NOT_ENOUGH.COST_DOSUL"));
    }

    private static Clickable? Aim(_TextData_SKillInfo skill, bool byHand)
    {
        // Automatic buffs and power shots aim at the player and stop while their buff still runs,
        // so they are not cast over and over. By hand, the chosen target is used.
        var buffsItself = !byHand && skill.IsAny(SkillType.Buff | SkillType.AnyPowerShot);
        if (buffsItself && Hub.myPC.dicApplyBuff.ContainsKey(skill.iSkill_Index))
            return null;

        var target = Tables.Skills.GetSkillTarget(
            buffsItself ? Hub.myPC : Hub.playerControl.TargetClickable,
            skill,
            byHand
        );
        return
            target
                is NPC { isOurSide: true }
                    or NPC { Row.iNPC_Type: NpcType.CANNOT_ATTACK or NpcType.GATHERING or NpcType.QUEST_ATTACK }
            ? null
            : target;
    }

    private static void UseItem(QuickSlotBtn button, ItemLiveData item, ItemDetailType kind)
    {
        // These two kinds open their own window before the cooldown and job checks, which
        // therefore do not apply to them.
        if (kind == ItemDetailType.SinSuSummon)
            Windows.SinSuQuickUIOpen();
        else if (kind == ItemDetailType.Doongapsul)
            Windows.DoongapQuickUIOpen();
        else if (!Hub.ItemCoolCheck(item.index))
            Toast("SYSTEM.INVEN.EQUIP.COOL_TIME");
        else if (!Tables.Items.ItemJobCheck(item.index))
            Toast("SYSTEM.INVEN.EQUIP.DIFF_JOB");
        else
        {
            Network.ItemUse(item.index, item.unique);
            button.PlayClickEffect();
        }
    }

    private static void ToggleWorn(ItemLiveData item)
    {
        // Taking off needs no job check. ReleaseBeforeItem runs only once the equip condition has
        // passed.
        if (Hub.IsWorn(item.unique))
            Network.Dequip(item.index, item.unique);
        else if (!Tables.Items.ItemJobCheck(item.index))
            Toast("SYSTEM.INVEN.EQUIP.DIFF_JOB");
        else if (Windows.EquipConditionCheck(item.index) && Windows.ReleaseBeforeItem(item.index))
            Network.Equip(item.index, item.unique);
    }
}
