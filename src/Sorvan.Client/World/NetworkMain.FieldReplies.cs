/*
 * Applies the server's replies about the field to what the client shows. The handlers take a reply
 * apart, or pass it on whole, and leave the work to Hub, Handlers or Controller. Packed positions
 * go through UncombineCell first. Branches are taken only for moves, removed equipment and buffs.
 */
namespace Sorvan.Client;

// What happens to the objects in view.
public sealed partial class NetworkMain
{
    /// <summary>
    /// A buff of this skill is dropped on arrival, with neither record nor effect;
    /// Character.SkillWithoutEffect holds the same number.
    /// </summary>
    private const int SilentBuff = 19;

    [Reply(Unlock.No)]
    private void On(SP_Appear reply)
    {
        Windows.RemoveUIOpen();
        Hub.CreatePC(reply);
    }

    [Reply(Unlock.No, Reused = true)]
    private void On(SP_NPCAppear reply) =>
        Handlers.CreateNPC(
            reply.dwFieldUnique,
            UncombineCell(reply._position),
            reply._NpcIndex,
            reply._detail,
            reply._uOwner
        );

    [Reply(Unlock.No)]
    private void On(SP_UPDATE_APPEAR reply) => Hub.FieldUnitUpdate(reply);

    [Reply(Unlock.No)]
    private void On(SP_DisAppear reply) => Handlers.Disappear(reply.dwFieldUnique, reply._detail);

    [Reply(Unlock.No, Reused = true)]
    private void On(SP_Move reply)
    {
        var cell = UncombineCell(reply._poition);
        // A low byte other than 0 is a refusal and wins over the higher bits: 0x0103 is refused
        // with 3. Otherwise the character moves, and only the Forced bit of the result is passed
        // on.
        if ((reply._result & 0xFF) is not 0 and var refusal)
            Hub.MoveFailPC(reply.dwFieldUnique, cell, refusal);
        else
            Handlers.MoveCharacter(reply.dwFieldUnique, cell, (MoveState)reply._result & MoveState.Forced);
    }

    [Reply(Unlock.No, Reused = true)]
    private void On(SP_NPCMove reply) =>
        Handlers.MoveCharacter(reply.dwFieldUnique, UncombineCell(reply._position), (MoveState)reply._NpcState);

    [Reply(Unlock.No)]
    private void On(SP_FieldItem_Appear reply) =>
        Handlers.CreateFieldItem(
            reply.uFieldUnique,
            reply.uOwnerUnique,
            UncombineCell(reply._position),
            reply.itemIndex
        );

    [Reply(Unlock.No)]
    private void On(SP_FieldItem_Create reply) =>
        Handlers.CreateFieldItem(
            reply.uFieldUnique,
            reply.uOwnerUnique,
            UncombineCell(reply._position),
            reply.itemIndex,
            droppedFrom: UncombineCell(reply._position2)
        );

    [Reply(Unlock.No)]
    private void On(SP_FieldItem_DisAppear reply) => Handlers.DeleteFieldItem(reply.uFieldUnique);

    [Reply(Unlock.No)]
    private void On(SP_Equip reply) => Hub.EquipPC(reply.dwFieldUnique, reply.iIndex);

    [Reply(Unlock.No)]
    private void On(SP_Dequip reply)
    {
        // The reply names the item, not the slot, so the slot comes from the item table; for an
        // item without a row nothing is taken off.
        if (Tables.Items.Find(reply.iIndex) is not { iItem_EquipLoc: var position })
            return;

        if (GameMain.PartAt(position) is { } part)
            Hub.DequipPC(reply.dwFieldUnique, part);
        // Stands apart from the check above, so the own display loses the slot even when no body
        // part belongs to it.
        if (Handlers.CheckMyUnique(reply.dwFieldUnique))
            Hub.myPC.equipedDisplay.Remove(position);
    }

    [Reply(Unlock.No)]
    private void On(SP_Munpa_Appear reply) => Hub.MunpaAppear(reply.uUnique, reply._Munpa_Info);

    [Reply(Unlock.No)]
    private void On(SP_BUFF_APPEAR reply)
    {
        // The low 24 bits are the skill and the bits above them the level: 0x03000064 is skill 100
        // at level 3.
        var (skill, level) = ((int)(reply.iSkillInfo & 0xFFFFFF), (int)(reply.iSkillInfo >> 24));
        if (skill == SilentBuff)
            return;

        // The record comes before the effect, because Character.BuffEffectObjAdd ends an effect
        // that finds no recorded buff.
        Hub.AddApplyBuff(skill, level, reply.uFieldUnique, reply.uRemainTime);
        Hub.SkillManage.SkillEff(skill, 1, 0, reply.uFieldUnique, level, 0, -1);
    }

    [Reply(Unlock.No)]
    private void On(SP_SinSu_Appear reply) =>
        Hub.AddApply_SinSu(reply.iSinSuID, reply.i32SinsuLevel, reply.dwOwnerFieldunique, reply.dwRemainT);

    [Reply(Unlock.No)]
    private void On(SP_SinSu_DisAppear reply) => Hub.RemeveApply_SinSu(reply.dwOwnerFieldunique, bForceOff: true);

    [Reply(Unlock.No)]
    private void On(SP_DOONGAP_APPEAR reply) =>
        Hub.AddApply_Doongap(
            reply._i32DoongapIndex,
            reply._ui32OwnerFieldunique,
            reply._ui32RemainTick,
            reply.i32DoongapLevel
        );

    [Reply(Unlock.No)]
    private void On(SP_DOONGAP_DISAPPEAR reply) =>
        Hub.RemeveApply_Doongap(reply._ui32Fieldunique, bForceOff: reply._ui32Type == 1);

    /// <summary>
    /// Only the first iCnt tiles are drawn; entries after them are ignored.
    /// </summary>
    [Reply(Unlock.No)]
    private void On(SP_DebugMapInfo reply) => Controller.DrawMapDebug([.. reply.tileInfo.Take(reply.iCnt)]);
}
