/*
 * Turns item numbers into looks on the sockets of a player's figure. Dress sends each part through
 * EquipPC or DequipPC, which find the wearer and then either queue an EquipTask or go on to PutOn
 * or TakeOff. PutOn also keeps bow and weapon or shield apart through Displace, while TakeOff
 * falls back on DefaultLook. Both ask IsWorn of the sockets, which already counts a part that is
 * still loading, so the order of their steps matters.
 */
namespace Sorvan.Client;

// What the players on the field wear. A change that arrives during an action waits in the character's queue.
public sealed partial class GameMain
{
    /// <summary>Puts on each part's item, and the default look where there is none. Hair is always the job's own.</summary>
    public void Dress(PC pc, IReadOnlyList<int> looks, int horseEnchant = 0)
    {
        // Runs in enum order: if looks names both a weapon and a bow, the bow goes on later and
        // displaces the weapon.
        for (var part = PCPartType.cap; part <= PCPartType.horse; part++)
        {
            // A list that is too short yields 0 for the parts it lacks, so they are taken off.
            var item = looks.ElementAtOrDefault((int)part);
            if (item == 0 || part == PCPartType.hair)
                DequipPC(pc.unique, part);
            else
                EquipPC(pc.unique, item, horseEnchant);
        }
    }

    /// <param name="iReinforcement">The enchant level, which only a horse shows.</param>
    public void EquipPC(uint unique, int index, int iReinforcement = 0)
    {
        if (FindWearer(unique) is not { } pc)
            return;
        if (Tables.Items.Find(index) is not { } item)
        {
            Debug.LogError($"EquipPC Index Error:{index}");
            return;
        }

        // Comes before the test for a socket, so that shoes and accessories are entered too.
        pc.equipedDisplay.TryAdd(item.iItem_EquipLoc, index);
        if (PartAt(item.iItem_EquipLoc) is not { } part)
            return;

        if (part == PCPartType.horse && pc == myPC)
            playerControl.isHorse = pc.IsActing;
        if (pc.IsActing)
            pc.AddEquipTask(new EquipTask(true, part, unique, index));
        else
            PutOn(pc, part, item, iReinforcement);
    }

    public void DequipPC(uint unique, PCPartType part)
    {
        // The part is tested first, so one without a socket is ignored without FindWearer logging
        // an error.
        if (part > PCPartType.horse || FindWearer(unique) is not { } pc)
            return;

        if (pc.IsActing)
            pc.AddEquipTask(new EquipTask(false, part, unique, 0));
        else
            TakeOff(pc, part);
    }

    /// <summary>The part of the figure that shows an equipment position; none for shoes and accessories.</summary>
    public static PCPartType? PartAt(ItemEquipPos position) =>
        position switch
        {
            >= ItemEquipPos.cap and <= ItemEquipPos.leg => (PCPartType)position,
            ItemEquipPos.horse => PCPartType.horse,
            _ => null,
        };

    private PC? FindWearer(uint unique)
    {
        if (liveFieldDic.GetValueOrDefault(unique) is PC { Equipable: true } pc)
            return pc;

        Debug.LogError($"Not Equipable character:{unique}");
        return null;
    }

    private void PutOn(PC pc, PCPartType part, _TextData_ItemInfo item, int enchant)
    {
        SocketOf(pc, part).EquipController_New(item.strItem_Prefab);
        if (part is PCPartType.weapon or PCPartType.bow)
            pc.EquipWeapon(part, item.iItem_DetailType);
        // Must run before Displace empties the bow socket below, after which IsWorn would be
        // false. A shield brings no weapon type of its own, so the bow's has to be cleared here.
        if (part == PCPartType.shield && SocketOf(pc, PCPartType.bow).IsWorn)
            pc.DequipWeapon();

        switch (part)
        {
            case PCPartType.horse:
                pc.OnHorse();
                pc.SetTransformHorse(item.iItem_Index, enchant);
                break;
            case PCPartType.bow:
                Displace(pc, ItemEquipPos.weapon);
                Displace(pc, ItemEquipPos.shield);
                break;
            case PCPartType.weapon or PCPartType.shield:
                Displace(pc, ItemEquipPos.bow);
                break;
        }
        pc.HandleAniLayers();
    }

    /// <summary>A bow takes both hands. What it displaces, or is displaced by, leaves the look and the own worn set.</summary>
    private void Displace(PC pc, ItemEquipPos position)
    {
        pc.equipedDisplay.Remove(position);
        if (pc == myPC && equipedSet.GetValueOrDefault(applyingItemSet) is { } worn)
        {
            // Copied to a list because the loop removes from worn. The unique here is the key of a
            // worn entry, not the character's.
            foreach (var (unique, _) in worn.Where(item => item.Value == position).ToList())
            {
                worn.Remove(unique);
                Windows.ResultMyItem(unique, false);
            }
        }
        // The cast relies on both enums numbering these positions alike, as PartAt does.
        SocketOf(pc, (PCPartType)position).Dequip();
    }

    private void TakeOff(PC pc, PCPartType part)
    {
        // Comes first because it also cancels a pending load, which could otherwise finish later
        // and replace the default look.
        SocketOf(pc, part).Dequip();
        if (DefaultLook(pc, part) is { } look)
            SocketOf(pc, part).EquipController(itemManage.GetPcPart(look));

        switch (part)
        {
            // The weapon type is cleared only if the other slot is empty too. When Dress puts on a
            // sword and then finds 0 for the bow, the bow is taken off but the sword's type stays.
            case PCPartType.weapon when !SocketOf(pc, PCPartType.bow).IsWorn:
            case PCPartType.bow when !SocketOf(pc, PCPartType.weapon).IsWorn:
                pc.DequipWeapon();
                break;
            case PCPartType.horse:
                pc.SetTransformHorse(0, 0);
                pc.OffHorse();
                if (pc == myPC)
                    playerControl.isHorse = false;
                break;
        }
    }

    private static PCPartSocket SocketOf(PC pc, PCPartType part) => pc.pcPartSockets[(int)part];

    /// <summary>What shows on a part while nothing is worn there. Monks are shaven.</summary>
    private static string? DefaultLook(PC pc, PCPartType part)
    {
        (string? Man, string? Woman) looks = (part, pc.job) switch
        {
            (PCPartType.hair, PCJob.SwordsMan) => ("10000002", "10000004"),
            (PCPartType.hair, PCJob.Archer) => ("10000000", "10000003"),
            (PCPartType.hair, PCJob.Magician) => ("10000001", "10000005"),
            (PCPartType.hair, PCJob.Gunner) => ("10000006", "10000007"),
            (PCPartType.hair, PCJob.Fighter) => ("10000008", "10000009"),
            (PCPartType.chest, _) => ("20000000", "20000001"),
            (PCPartType.leg, _) => ("60000000", "60000001"),
            _ => default,
        };
        // Where no pair is listed, as for a cap or a horse, both looks are null and TakeOff leaves
        // the socket empty.
        return pc.sex == PCSex.Man ? looks.Man : looks.Woman;
    }
}
