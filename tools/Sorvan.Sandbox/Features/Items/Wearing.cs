/*
 * Moves equipment in and out of the hero's set in use, switches between sets, and mounts or
 * dismounts. Handlers check a request, and the state is changed before Balance is read for the
 * reply. PutOn clears occupied positions through TakeOff, while TakeOff and ChangeSet go through
 * SetRiding when the ridden mount would no longer be worn. The two grants turn worn set pieces and
 * a ridden mount into bonuses.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    public bool HasThirdSet { get; set; }
}

/// <summary>Wearing, the three sets, and riding.</summary>
public static class Wearing
{
    private const int ThirdSet = 3;
    private const int Mounting = 1;
    private const int NoMount = 1;

    /// <summary>
    /// The order decides where a new mount goes: with horse taken and the spares empty, it goes to
    /// sparehorse1. With all three taken, PositionFor falls back to horse, and PutOn then takes off
    /// the mount there. Wearing or removing anything in these positions is not passed to
    /// Avatar.Tell.
    /// </summary>
    private static readonly ItemEquipPos[] Stalls =
    [
        ItemEquipPos.horse,
        ItemEquipPos.sparehorse1,
        ItemEquipPos.sparehorse2,
    ];

    /// <summary>Takes an item out of the set in use. False if it was not in it.</summary>
    public static bool TakeOff(this Player player, Item item)
    {
        var hero = player.Hero;
        // The pattern wants exactly one position holding this unique, so an item that is merely
        // carried, or worn only in another set, gives false and changes nothing.
        if (hero.WornSet().Where(worn => worn.Value == item.Unique).ToList() is not [var (position, _)])
            return false;

        // Only the horse position is ridden; a spare can be removed while riding. Without this the
        // riding flag would outlive the mount it stands for.
        if (position == ItemEquipPos.horse && hero.IsRiding)
            player.SetRiding(false);

        hero.WornSet().Remove(position);
        player.Send(new SP_myDequip { u64ItemUnique = item.Unique, balanceInfo = hero.Balance() });
        if (!Stalls.Contains(position))
            player.Avatar.Tell(new SP_Dequip { dwFieldUnique = player.Avatar.FieldId, iIndex = item.Index });
        return true;
    }

    /// <summary>
    /// Asking to ride with nothing in the horse position leaves the hero on foot and answers
    /// NoMount. Asking to dismount always succeeds, even when the hero was not riding.
    /// </summary>
    public static void SetRiding(this Player player, bool rides)
    {
        var mount = rides ? player.Hero.WornAt(ItemEquipPos.horse) : null;
        player.Hero.IsRiding = mount is not null;
        player.Send(
            new SP_MyRide
            {
                iResult = rides && mount is null ? NoMount : 0,
                iType = mount is null ? 0 : Mounting,
                balanceInfo = player.Hero.Balance(),
            }
        );
        // These differ only when a ride was asked for and no mount was found, and then just the
        // player hears of it. On a dismount the index and reinforcement go out as 0.
        if (player.Hero.IsRiding == rides)
            player.Avatar.Tell(
                new SP_Ride
                {
                    uFieldUnique = player.Avatar.FieldId,
                    iIndex = mount?.Index ?? 0,
                    iReinforcement = mount?.Enchant ?? 0,
                }
            );
    }

    /// <summary>Whether the hero's job and level allow an item.</summary>
    public static bool IsFitFor(this Hero hero, _TextData_ItemInfo row) =>
        hero.World.Tables.Get<TextData_ItemInfo>().ItemJobCheck(row.iItem_Index, hero.Job)
        && hero.Level >= row.iItem_UseLimitLevel
        && (row.iItem_UseLimitMaxLevel == 0 || hero.Level <= row.iItem_UseLimitMaxLevel);

    /// <summary>The reply has no result: one that names no item is the refusal.</summary>
    [Handles]
    private static void PutOn(Player player, CP_Equip request)
    {
        var hero = player.Hero;
        // FindItem comes first because the later tests need the item. One that is already worn is
        // refused here, so the public PutOn does not meet it by this path.
        if (
            hero.FindItem(request.u64ItemUnique) is not { } item
            || hero.World.ItemRow(item.Index) is not { IsEquipment: true } row
            || !hero.IsFitFor(row)
            || hero.WornItems().Contains(item)
        )
        {
            player.Send(new SP_myEquip());
            return;
        }

        player.PutOn(item);
    }

    /// <summary>Puts a carried piece of equipment on in the set in use, taking off what is in its way.</summary>
    public static void PutOn(this Player player, Item item)
    {
        var hero = player.Hero;
        var position = PositionFor(hero, hero.World.ItemRow(item.Index));
        // Positions with nothing worn give null, which OfType drops. The item's own position comes
        // after its rivals, and each piece leaves through TakeOff so that its removal is told and
        // a ridden mount is dismounted.
        foreach (var inTheWay in Hero.RivalsOf(position).Append(position).Select(hero.WornAt).OfType<Item>())
            player.TakeOff(inTheWay);

        hero.WornSet()[position] = item.Unique;
        player.Send(
            new SP_myEquip
            {
                u64ItemUnique = item.Unique,
                iEquipPos = (int)position,
                balanceInfo = hero.Balance(),
            }
        );
        if (!Stalls.Contains(position))
            player.Avatar.Tell(new SP_Equip { dwFieldUnique = player.Avatar.FieldId, iIndex = item.Index });
        player.SendVitals();
        player.Achieve(GoalType.Equip, item.Index);
    }

    [Handles]
    private static void TakeOff(Player player, CP_Dequip request)
    {
        // An item that is not found and one that is not in the set in use get the same empty
        // reply. On success TakeOff has already sent its own.
        if (player.Hero.FindItem(request.u64ItemUnique) is not { } item || !player.TakeOff(item))
            player.Send(new SP_myDequip());
    }

    [Handles]
    private static void ChangeSet(Player player, CP_Equip_Set request)
    {
        var (hero, set) = (player.Hero, request.iSetNum);
        // The range test must pass before Sets is indexed with set - 1. Set 3 without HasThirdSet
        // is answered as Locked; 0 or 4 is answered as Refused.
        if (set is < 1 or > ThirdSet || (set == ThirdSet && !hero.HasThirdSet))
        {
            player.Send(
                new SP_Equip_Set { iResult = (int)(set == ThirdSet ? EquipSetResult.Locked : EquipSetResult.Refused) }
            );
            return;
        }

        // Riding carries over when the new set has a mount of its own in the horse position. The
        // check looks at the new set while the old one is still in use.
        if (hero.IsRiding && !hero.Sets[set - 1].ContainsKey(ItemEquipPos.horse))
            player.SetRiding(false);

        hero.SetNumber = set;
        player.Send(
            new SP_Equip_Set
            {
                iSetNum = set,
                balanceInfo = hero.Balance(),
                _PcInfo = hero.Describe(),
            }
        );
        player.SendVitals();
        foreach (var onlooker in player.Onlookers)
            onlooker.Send(new SP_AllEquip { uFieldUnique = player.Avatar.FieldId, _PcInfo = hero.Describe() });
    }

    [Handles]
    private static void Ride(Player player, CP_Ride request) => player.SetRiding(request.iType == Mounting);

    /// <summary>
    /// Distinct makes two copies of one item count as a single piece. Tiers add up: with four
    /// different pieces of a set that has tiers at 2 and 4, the effects of both are granted. Items
    /// with set 0 belong to none.
    /// </summary>
    [Grants]
    private static IEnumerable<Bonus> SetBonuses(Hero hero) =>
        from index in hero.WornItems().Select(item => item.Index).Distinct()
        group index by hero.World.ItemRow(index).iItem_SetInfoID into pieces
        where pieces.Key != 0
        from tier in hero
            .World.Tables.Get<TextData_SetItemInfo>()
            .m_dicTextData_SetItemInfo[pieces.Key]
            .dicSetItem_Stats
        where pieces.Count() >= tier.Key
        from effect in tier.Value
        select new Bonus(effect.iEffType, effect.iEffVar);

    /// <summary>
    /// A mount in the horse position gives these only while ridden; one in a spare position gives
    /// none of them.
    /// </summary>
    [Grants]
    private static IEnumerable<Bonus> RidingBonuses(Hero hero) =>
        hero.IsRiding && hero.WornAt(ItemEquipPos.horse) is { } mount
            ? hero.World.ItemRow(mount.Index).dicItem_RideStats.Select(stat => new Bonus(stat.Key, stat.Value))
            : [];

    /// <summary>A mount goes to the first empty stall.</summary>
    private static ItemEquipPos PositionFor(Hero hero, _TextData_ItemInfo row) =>
        row.iItem_EquipLoc == ItemEquipPos.horse
            ? Stalls.FirstOrDefault(stall => hero.WornAt(stall) is null, ItemEquipPos.horse)
            : row.iItem_EquipLoc;
}
