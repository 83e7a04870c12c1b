namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>Results that the next equipment upgrades take instead of the dice: 0 a success, 27 a failure. Not saved.</summary>
    public Queue<int> EquipmentUpgradeFates { get; } = [];
}

/// <summary>
/// Upgrading equipment by a recipe. The second piece, the materials and the coins go whatever the result; on a
/// success the main piece becomes the recipe's item, keeping some of its level. Every change to the bag and the coins
/// is pushed before the reply.
/// </summary>
internal static class EquipmentUpgrading
{
    public const int Success = 0;
    public const int Failure = 27;
    private const int CannotBeDone = 1;
    private const int NoMoney = 2;
    private const int BagFull = 4;
    private const int LackMaterial = 6;

    /// <summary>The chance of a recipe is in 1/100000.</summary>
    private const int Certain = 100_000;

    [Handles]
    private static void Upgrade(Player player, CP_EQUIPMENT_UPGRADE request)
    {
        var hero = player.Hero;
        var world = player.World;
        var recipe = world
            .Tables.Get<TextData_EquipmentUpgradeInfo>()
            .m_dicTextData_EquipmentUpgradeInfo.GetValueOrDefault(request.i32UpgradeItemIndex);
        var main = hero.Bag.Find(item => item.Unique == request.i64MainEquip_Unipue);
        var sub = hero.Bag.Find(item => item.Unique == request.i64EquipMaterial_Unipue);
        if (
            recipe is null
            || main is null
            || sub is null
            || main == sub
            || main.Index != recipe.iItemMainIndex
            || !hero.MayPartWith(main)
            || !FitsAsSub(world, hero, sub, recipe)
        )
        {
            Refuse(player, CannotBeDone);
            return;
        }

        var materials = MaterialsOf(recipe, request.i32MaterialIndex);
        if (materials is null || materials.Any(material => Spendable(hero, material.Index) < material.Count))
        {
            Refuse(player, LackMaterial);
            return;
        }
        if (hero.Money < recipe.iCoinCost)
        {
            Refuse(player, NoMoney);
            return;
        }
        if (!hero.HasRoomFor([(recipe.iItemIndex, 1)], freed: 1))
        {
            Refuse(player, BagFull);
            return;
        }

        var fate = world.EquipmentUpgradeFates.Count > 0 ? world.EquipmentUpgradeFates.Dequeue() : (int?)null;
        var result = fate ?? (world.Dice.Next(Certain) < recipe.iSuccessprobability ? Success : Failure);
        player.Take(sub);
        foreach (var (index, count) in materials)
            player.Take(index, count);
        player.AddMoney(-recipe.iCoinCost);
        if (result == Success)
        {
            var level = Math.Max(
                0,
                main.Enchant
                    - _TextData_EquipmentUpgradeInfo.LevelsLost(world.ItemRow(recipe.iItemIndex).iItem_ItemRank)
            );
            player.Take(main);
            player.Give(recipe.iItemIndex, 1, level);
        }
        player.Send(new SP_EQUIPMENT_UPGRADE { i32Result = result });
    }

    /// <summary>The second piece: of the recipe's kind, grade and tier, and its own item if the recipe names one.</summary>
    private static bool FitsAsSub(World world, Hero hero, Item sub, _TextData_EquipmentUpgradeInfo recipe)
    {
        var row = world.ItemRow(sub.Index);
        return hero.MayPartWith(sub)
            && row.IsEquipment
            && _TextData_EquipmentUpgradeInfo.ItemTypeOf(row.iItem_DetailType) == recipe.iItemType
            && row.iItem_ItemRank >= 3
            && row.iItem_ItemRank == recipe.iItemRank
            && row.iItem_Tier == recipe.iItemTier
            && (recipe.iItemSubIndex == 0 || sub.Index == recipe.iItemSubIndex)
            && row.iItem_EquipLoc is not (ItemEquipPos.horse or ItemEquipPos.hopea);
    }

    /// <summary>The material that each group is paid with: the one the request names, which must be of the group.</summary>
    private static List<(int Index, int Count)>? MaterialsOf(_TextData_EquipmentUpgradeInfo recipe, int[] chosen)
    {
        var materials = new List<(int, int)>();
        foreach (var (group, alternatives) in recipe.dic_Matter)
        {
            if (alternatives.Count == 0 || alternatives[0].iMatterIndex == 0)
                continue;
            var index = group < chosen.Length ? chosen[group] : 0;
            if (alternatives.FirstOrDefault(alternative => alternative.iMatterIndex == index) is not { } material)
                return null;
            materials.Add((material.iMatterIndex, material.iMatterCount));
        }
        return materials;
    }

    private static int Spendable(Hero hero, int index) =>
        hero.CarriedItems().Where(item => item.Index == index && hero.MayPartWith(item)).Sum(item => item.Count);

    private static void Refuse(Player player, int code) => player.Send(new SP_EQUIPMENT_UPGRADE { i32Result = code });
}
