/*
 * Pays out a slain monster and looks after the items it leaves on the ground. Monsters.Bury calls
 * Award while the monster is still on its map, because Drop needs its zone and cell. Each dropped
 * item becomes a Loot unit that belongs to the killer at first, is then opened to everybody, and
 * finally disappears. PickUp takes it off the ground and gives the item to the player.
 */
namespace Sorvan.Sandbox;

/// <summary>An item that lies on the ground.</summary>
public sealed class Loot(World world, int index, Cell thrownFrom) : Unit(world)
{
    public int Index => index;

    /// <summary>Only this one may pick it up; none for anybody.</summary>
    public Avatar? Owner { get; set; }

    public override bool TakesRoom => false;

    /// <summary>
    /// Fresh loot also carries the cell it was thrown from; loot that merely comes into view
    /// carries only where it lies.
    /// </summary>
    protected internal override SIOCPPacket Appearance(bool isNew) =>
        isNew
            ? new SP_FieldItem_Create
            {
                uFieldUnique = FieldId,
                itemIndex = index,
                uOwnerUnique = Owner?.FieldId ?? 0,
                _position = Cell.Packed,
                _position2 = thrownFrom.Packed,
            }
            : new SP_FieldItem_Appear
            {
                uFieldUnique = FieldId,
                itemIndex = index,
                uOwnerUnique = Owner?.FieldId ?? 0,
                _position = Cell.Packed,
            };

    protected internal override SIOCPPacket Movement(Gait gait) =>
        throw new InvalidOperationException("Loot lies still.");

    protected internal override SIOCPPacket Departure() => new SP_FieldItem_DisAppear { uFieldUnique = FieldId };
}

/// <summary>What a slain monster leaves: experience, coins, and items to be picked up.</summary>
public static class Spoils
{
    private const int BossFactor = 10;
    private const double BossDropChance = 0.6;
    private const double ReservedSeconds = 30;
    private const double LyingSeconds = 120;
    private const int Refused = 1;

    /// <summary>The chance of each entry of a drop list. The last is that of all further ones.</summary>
    private static readonly double[] DropChances = [0.5, 0.2, 0.05];

    /// <summary>Throws an item to a cell beside a unit: an empty one, if there is any.</summary>
    public static Loot Drop(this Unit bearer, int item, Avatar? owner = null)
    {
        var world = bearer.World;
        // The random part is below 1, so it only decides between cells with equally many units.
        // Cells holding 0, 0 and 1 may score 0.7, 0.3 and 1.2, and the second wins. If all are
        // taken, a least crowded one is used.
        var landing = Cells
            .Steps.Select(step => bearer.Cell + step)
            .MinBy(cell => bearer.Zone.Units.Count(unit => unit.Cell == cell) + world.Dice.NextDouble());
        var loot = bearer.Zone.Add(new Loot(world, item, bearer.Cell) { Owner = owner }, landing);
        // Both times count from the throw: 30 seconds for the owner alone, then 90 more for
        // anybody.
        world.After(ReservedSeconds, () => Release(loot));
        world.After(LyingSeconds, loot.Leave);
        return loot;
    }

    internal static void Award(Player player, Npc npc)
    {
        var (stats, dice, level) = (player.Hero.Balance(), player.World.Dice, npc.Row.iNPC_Level);
        var worth = npc.IsBoss ? BossFactor : 1;

        // A level 10 monster is worth 4 + 20 + 50 = 74 experience, and a boss of that level 740,
        // before the hero's bonus.
        player.GainExperience(Raised((4 + 2 * level + level * level / 2) * worth, stats.iincreaseGetExp));
        // The upper bound of Next is exclusive, hence the + 1: level 10 gives 30 to 60 coins
        // before the factor and the bonus.
        player.Hero.Money += Raised(dice.Next(3 * level, 6 * level + 1) * worth, stats.iincreaseGetCoin);
        player.Send(new SP_Money { iMoney = player.Hero.Money, uFieldUnique = npc.FieldId });

        var lists = player.World.Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo;
        // A monster without a drop list leaves no items, but its experience and coins are already
        // paid.
        foreach (var (place, item) in lists.GetValueOrDefault(npc.Index)?.list_DropItemID.Index() ?? [])
        {
            // Each entry is rolled by itself, so several items may fall, or none. The fifth entry
            // of a common monster uses the last chance, 0.05; a boss has 0.6 for every entry.
            if (
                dice.NextDouble() < (npc.IsBoss ? BossDropChance : DropChances[Math.Min(place, DropChances.Length - 1)])
            )
                npc.Drop(item, player.Avatar);
        }

        // Multiplies before dividing, so that small amounts keep their bonus: 74 raised by 15
        // percent is 85, rounded down.
        static long Raised(long amount, int percent) => amount * (100 + percent) / 100;
    }

    private static void Release(Loot loot)
    {
        loot.Owner = null;
        loot.Tell(new SP_Field_Owner { uNPCUnique = loot.FieldId });
    }

    [Handles]
    private static void PickUp(Player player, CP_FieldItem_Pickup request)
    {
        // The reply starts as a refusal, so loot out of view, of another kind or not allowed needs
        // no branch of its own.
        var reply = new SP_FieldItem_Pickup { iResult = Refused, uFieldUnique = request.uFieldUnique };
        if (player.Avatar.FindInView(request.uFieldUnique) is Loot loot && MayTake(player, loot))
        {
            loot.Leave();
            player.Give(loot.Index);
            (reply.iResult, reply.iItemIndex) = (0, loot.Index);
        }
        player.Send(reply);
    }

    /// <summary>
    /// Loot without an owner is compared as if it were the player's own, which lets anybody take
    /// it. Room in the bag is checked here, before the loot leaves the ground.
    /// </summary>
    private static bool MayTake(Player player, Loot loot) =>
        !player.Avatar.IsDead
        && (loot.Owner ?? player.Avatar) == player.Avatar
        && player.Avatar.Reaches(loot, player.Hero.Balance().i32PickUpRange)
        && player.Hero.HasRoomFor(loot.Index);
}
