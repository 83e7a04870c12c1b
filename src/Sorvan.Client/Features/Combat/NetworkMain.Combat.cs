/*
 * Sends the character's actions on the field to the server, after checks on the client that spare
 * requests bound to fail. Attack sorts a click into PickUp or Strike, and Skill casts on a target;
 * these run their Check methods through InTheField before anything is sent. The checks are chained
 * with && and ||, so the first failure stops the rest, and Refuse supplies both the message and
 * the false result. KnockBackFire and AttackCheck work after a hit instead, and send their skills
 * through SendFollowUp without those checks.
 */
namespace Sorvan.Client;

// Requests on the field: stepping, picking up, attacking and casting.
public sealed partial class NetworkMain
{
    /// <summary>Set on a skill index, it asks for the skill as the sequel of a hit rather than as a new cast.</summary>
    private const uint FollowUpBit = 0x8000_0000;

    private const int KnockBackSkill = 19;
    private const float KnockBackDelay = 0.5f;

    /// <summary>Asks for one step. The controller moves at once, and the reply corrects it.</summary>
    public void Move(Cell dest)
    {
        // Noted before sending, so the requested tile is already in place when the reply is
        // handled.
        Controller.RequestedTile = dest;
        SendNetwork(new CP_Move { _position = CombineXY(dest.X, dest.Y) });
    }

    /// <summary>A normal attack on a character, or the picking up of an item.</summary>
    public void Attack(Clickable target)
    {
        if (target is FieldItem item)
            PickUp(item);
        else if (Controller.normalAttack && InTheField(target, CheckMayAttack))
            Strike(target);
    }

    public void FieldItemPickup(uint unique)
    {
        Windows.MainUIContainer.bIsPickingUp = true;
        SendNetwork(new CP_FieldItem_Pickup { uFieldUnique = unique });
    }

    public void Skill(Clickable target, int skillindex)
    {
        // Stun is tested first, so a stunned player gets this message whatever the skill or
        // target.
        if (Controller.IsStun)
        {
            InTheField("SYSTEM.MESSAGE.CANT_SKILL", static key => Refuse(key));
            return;
        }
        if (
            BaseSkill(skillindex) is not { } skill
            || !InTheField((skill, target), static act => CheckMayCast(act.skill, act.target))
        )
            return;

        SendNetwork(new CP_Skill { iSkillIndex = (uint)skillindex, dwFieldUnique = target.unique });
        // Only a skill with an iSkill_AreaTile of 0 passes its target on to the target display.
        if (skill.iSkill_AreaTile == 0)
            Hub.targetSearchUI?.TargetBattle(target);
    }

    /// <summary>
    /// Sends the packet with its fields left at their defaults, so it names neither a skill nor a
    /// target.
    /// </summary>
    public void Skill() => SendNetwork(new CP_Skill());

    public IEnumerable<Wait> KnockBackFire(uint target)
    {
        yield return Wait.Seconds(KnockBackDelay);
        // Looked up after the delay, because the target may have died or left the field in that
        // half second.
        if (Hub.liveFieldDic.GetValueOrDefault(target) is { deadOrAlive: not DeadOrAlive.DEAD })
            SendFollowUp(KnockBackSkill, target);
    }

    /// <summary>Once a player's hit has landed, sets off the buffs that were waiting for it.</summary>
    public void AttackCheck(uint who, uint target)
    {
        // Both sides must still be in the field, and the attacker must be a living player;
        // monsters set off nothing here.
        if (
            !Hub.liveFieldDic.ContainsKey(target)
            || Hub.liveFieldDic.GetValueOrDefault(who) is not PC { deadOrAlive: not DeadOrAlive.DEAD } attacker
        )
            return;

        // Copies the keys, since DicRemoveApplyBuff takes buffs off the same collection inside the
        // loop.
        foreach (var buff in attacker.dicApplyBuff.Keys.ToArray())
        {
            var type = (SkillType?)BaseSkill(buff)?.iSkill_Type;
            // PowerShot1 and PowerShot2 are used up by the hit. PowerShot3 and PowerShot4 follow
            // it too but stay on the attacker.
            var isSpentByHit = type is SkillType.PowerShot1 or SkillType.PowerShot2;
            var followsHit = isSpentByHit || type is SkillType.PowerShot3 or SkillType.PowerShot4;
            // Only the own character's buffs are sent. For other players the loop merely removes
            // the spent ones, so that their state on this client keeps up.
            if (followsHit && attacker.myType == CharacterType.YOU)
                SendFollowUp(buff, target);
            if (isSpentByHit)
                attacker.DicRemoveApplyBuff(buff);
        }
    }

    public void RequestNPCHP(uint unique) => SendNetwork(new CP_ClickNPC { dwFieldUnique = unique });

    public void DebugMap(Cell dest) => SendNetwork(new CP_Debuging { X = dest.X, Y = dest.Y });

    private void PickUp(FieldItem item)
    {
        if (InTheField(Tables.Items.Find(item.itemIndex), CheckRoomFor))
            FieldItemPickup(item.unique);
        else
            Controller.AllStateClear();
    }

    private void Strike(Clickable target)
    {
        // Set before the request goes out, so the lock is already on when a reply comes in.
        Controller.networkLock = true;
        SendNetwork(
            new CP_Attack
            {
                dwFieldUnique = target.unique,
                _position = CombineXY(target.finaltilexy.X, target.finaltilexy.Y),
            }
        );
        Hub.targetSearchUI?.TargetBattle(target);
    }

    /// <summary>
    /// The bit is added to the index: skill 19 goes out as 0x80000013.
    /// </summary>
    private void SendFollowUp(int skill, uint target) =>
        SendNetwork(new CP_Skill { iSkillIndex = FollowUpBit | (uint)skill, dwFieldUnique = target });

    /// <summary>
    /// Looks up level 1 whatever level the character has, so use it only for traits such as type
    /// and area.
    /// </summary>
    private static _TextData_SKillInfo? BaseSkill(int index) => Tables.Skills.Find(index, level: 1);

    /// <summary>
    /// Curios are limited by their own count and skip the weight and slot checks. An item unknown
    /// to the tables counts as weight 0 but still needs a free slot.
    /// </summary>
    private static bool CheckRoomFor(_TextData_ItemInfo? item) =>
        item is { IsCurio: true }
            ? Hub.CheckSujibCnt() || Refuse("SYSTEM.MESSAGE.EXCEEDED_SUJIB_COUNT")
            : Hub.CheckInvenWeight(item?.iItem_Weight ?? 0) && Hub.CheckInvenCnt();

    private static bool CheckMayAttack(Clickable target) => CheckOnFoot() && CheckUnburdened() && CheckPkRule(target);

    /// <summary>
    /// Riding blocks only attack skills, and the PK rule is skipped for buffs and power shots. The
    /// load is checked for all.
    /// </summary>
    private static bool CheckMayCast(_TextData_SKillInfo skill, Clickable target) =>
        (!skill.IsAny(SkillType.Attack) || CheckOnFoot())
        && (CheckUnburdened() || Refuse("SYSTEM.MESSAGE.TOO_HEAVY"))
        && (skill.IsAny(SkillType.Buff | SkillType.AnyPowerShot) || CheckPkRule(target));

    private static bool CheckOnFoot() => !IsRiding || Refuse("SYSTEM.MESSAGE.CANT_ATTACK_WHILE_RIDING_HORSE");

    /// <summary>
    /// Adding a weight of 0 tests the load as it already stands.
    /// </summary>
    private static bool CheckUnburdened() => Hub.CheckInvenWeight(0) && Hub.CheckInvenCnt();

    /// <summary>Another player is fair game only with PK mode on, at a castle or in an event world.</summary>
    private static bool CheckPkRule(Clickable target) =>
        target.myType != CharacterType.PC
        || Hub.IsPkModeOn
        || IsOnMap(enum_MapType.CastleMap)
        || IsOnMap(enum_MapType.EventWorld)
        || Refuse("SYSTEM.MESSAGE.PK_OFF_CANT_ATTACK");
}
