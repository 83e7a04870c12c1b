/*
 * Applies server news about single characters and things on the field, each found by its unique id
 * in Hub.liveFieldDic. Die strips the fallen of buffs and marks before it starts the fall, and
 * LoseOwnLife adds what only the own death needs. BuffOff, SetAtkSpeed and SetFieldOwner each
 * change one trait; the attack speed set here later shortens the delay of that attacker's blows.
 */
namespace Sorvan.Client;

// Changes to those on the field: a death, the end of a buff, a new attack speed, a new owner.
public sealed partial class NetworkProcess
{
    private const float FallDelay = 0.6f;

    /// <summary>When the own character last died, on the real-time clock; 0 for never.</summary>
    private float fDieTime;

    public void Die(uint who)
    {
        // Done before the lookup, so that the player lets go of the target even when it is no
        // longer on the field.
        Hub.playerControl.CheckAndRemoveTarget(who);
        if (Fighter(who) is not { } fallen)
        {
            Debug.LogError($"Unknown Die :{who}");
            return;
        }

        // The occupied tiles are given back only for others; the own character is stopped and
        // locked instead.
        if (IsOwn(fallen))
            LoseOwnLife();
        else
            Hub.RemoveOccupiedBlocks(who, fallen.finaltilexy, fallen.tileSize);

        fallen.ClearApplyBuff();
        if (fallen is PC player)
        {
            player.SetSummonSinSu(0, 0, 0, 0);
            player.SetTransformDoongap(0, 0, 0, 0, bRemoveBuff: IsOwn(player));
        }
        if (IsOwn(fallen))
        {
            // Only the own character has windows that list its buffs, so they are emptied together
            // with the effects.
            fallen.ClearApplyBujeog(bExceptPeriodBuJeog: true);
            Windows.BuffInfoManager.Clear();
            Windows.IfOpen<BuffListUIContainer>()?.ReSet();
        }

        fallen.AttackerMarkOnOff(false);
        fallen.liveSpeed = 1;
        if (Windows.PartyTabUIContainer.uPartyTargetUnique == who)
            Windows.PartyTabUIContainer.InitPartTarget(false);
        // The fall comes last, when the effects, the attacker mark and the party target have been
        // cleared.
        fallen.Die(FallDelay);
    }

    public void BuffOff(SP_BUFF_OFF record)
    {
        const int talisman = 1;

        // Types 0 and 6 end a skill's buff and type 1 a talisman; any other type is ignored.
        if (record.iType is 0 or 6)
            Hub.RemeveApplyBuff(record.iSkillIndex, record.uFieldUnique);
        else if (record.iType == talisman)
            Hub.RemeveApplyBuJeog(record.iSkillIndex, record.uFieldUnique);
    }

    public void SetAtkSpeed(uint unique, int detail)
    {
        if (!CheckFieldUnique(unique))
            return;

        // Land takes 0.2 seconds off a blow's delay for each unit of this speed: at speed 1, a
        // plain blow lands after 0.2 seconds instead of 0.4.
        if (Fighter(unique) is { myType: not CharacterType.UNINIT } character)
            character.atkSpeed = GameMain.AtkSpeedOf(detail);
        else
            Debug.LogError($"Invalid field unique type:{unique}");
    }

    public void SetFieldOwner(uint fieldunique, uint ownerunique)
    {
        CheckFieldUnique(fieldunique, CharacterType.NPC, CharacterType.FIELDITEM);
        if (!Hub.liveFieldDic.TryGetValue(fieldunique, out var thing))
            return;

        thing.ownerUnique = ownerunique;
        var control = Hub.playerControl;
        // The player drops the current target when its new owner is someone else and isTargetMine
        // does not claim it either. The new owner is stored first, so that check runs on the new
        // state.
        if (thing == control.TargetClickable && !CheckMyUnique(ownerunique) && !control.isTargetMine(thing))
            control.ClearAllAction(keepTarget: false);

        if (thing is NPC npc)
            ShowOwnerAid(npc.NPCHudCanvas.ownerDebugImage, ownerunique);
        else if (thing is FieldItem item)
            ShowOwnerAid(item._ItemCanvas.ownerDebugImage, ownerunique);
    }

    private void LoseOwnLife()
    {
        const float suspiciousSeconds = 5;
        const int doubleDeathReport = 1100;

        if (Hub.autoPlay.autoPlaytoggle)
            Hub.autoPlay.StopAutoPlay();
        // Compared with the previous death before that time is overwritten: deaths at 100 and 103
        // seconds are 3 apart and get reported. The value 0 keeps a first death out of it.
        if (fDieTime != 0 && Time.RealNow - fDieTime < suspiciousSeconds)
            Network.ServerLog(
                "Die 5Sec Error",
                $" / UserInfo : {Hub.GetUserInfo()} / MyMapIndex : {Hub.MyMapIndex} / MyMapNum : {Hub.MyMapNum}",
                doubleDeathReport
            );
        fDieTime = Time.RealNow;

        var control = Hub.playerControl;
        // Input is locked before the toggles and stuns are cleared. Nothing in these handlers
        // unlocks it again.
        control.Lock = true;
        Windows.MainUIContainer.ReleaseAllToggle();
        control.StunNow(STUN.NONE);
        control.movestun = STUN.NONE;
    }
}
