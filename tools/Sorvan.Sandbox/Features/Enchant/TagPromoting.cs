namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>Results that the next tag promotions take instead of the dice: 0 a success, 1 a failure. Not saved.</summary>
    public Queue<int> TagPromotionFates { get; } = [];
}

/// <summary>
/// Promoting an ID tag with tags of its grade and, if the player likes, blessings that raise the chance. The material
/// tags, one of each blessing and the coins go whatever the result; a success gives the tag the next item index and
/// keeps its unique. The client's bag hears all of it before the reply.
/// </summary>
internal static class TagPromoting
{
    public const int Success = 0;
    public const int Failure = 1;
    private const int NoTarget = 2;
    private const int NotEnoughMaterial = 4;
    private const int NoFurtherGrade = 7;
    private const int NoMaterialTag = 8;
    private const int NotMaterial = 9;
    private const int NoSacrifice = 10;
    private const int NoPromotion = 11;
    private const int NoMoney = 12;

    /// <summary>The first of the four blessings; bit i of the request names the item after it by i.</summary>
    private const int FirstSacrifice = 14018;

    /// <summary>The chances are in 1/10000 of a percent.</summary>
    private const int Certain = 1_000_000;

    [Handles]
    private static void Promote(Player player, CP_Hopae_Promotion request)
    {
        var hero = player.Hero;
        var world = player.World;
        var main = hero.Bag.Find(item => item.Unique == request._i64TargetHopaeUnique);
        if (main is null || world.ItemRow(main.Index).iItem_DetailType != ItemDetailType.Hopae)
        {
            Refuse(player, NoTarget);
            return;
        }
        var grade = world.ItemRow(main.Index).iItem_ItemRank;
        var row = world
            .Tables.Get<TextData_HopeaPromotion>()
            .m_dicTextData_HopeaPromotion.GetValueOrDefault(main.Index);
        if (row is null)
        {
            Refuse(player, NoPromotion);
            return;
        }
        if (grade >= (int)ItemRank.Legend)
        {
            Refuse(player, NoFurtherGrade);
            return;
        }

        var uniques = request._i64MaterialHopaeUnique.Where(unique => unique != 0).ToList();
        if (uniques.Count < row.iHopeaPromotion_CostCount)
        {
            Refuse(player, NotEnoughMaterial);
            return;
        }
        var materials = uniques.Select(unique => hero.Bag.Find(item => item.Unique == unique)).ToList();
        if (materials.Any(material => material is null))
        {
            Refuse(player, NoMaterialTag);
            return;
        }
        if (
            uniques.Distinct().Count() != uniques.Count
            || materials.Any(material =>
                material == main
                || !hero.MayPartWith(material!)
                || world.ItemRow(material!.Index).iItem_DetailType != ItemDetailType.Hopae
                || world.ItemRow(material.Index).iItem_ItemRank != grade
            )
        )
        {
            Refuse(player, NotMaterial);
            return;
        }

        var sacrifices = Enumerable
            .Range(0, DEFINE.MAX_HOPAE_RATE_INCREASE_ITEM)
            .Where(slot => (request._i32RateIncreaseItemFlag & (1 << slot)) != 0)
            .Select(slot => FirstSacrifice + slot)
            .ToList();
        if (sacrifices.Any(index => !hero.CarriedItems().Any(item => item.Index == index && hero.MayPartWith(item))))
        {
            Refuse(player, NoSacrifice);
            return;
        }
        if (hero.Money < row.iHopeaPromotion_CostMoney)
        {
            Refuse(player, NoMoney);
            return;
        }

        var chance = row.arr_i32Promotion_Percentages[
            Math.Min(sacrifices.Count, row.arr_i32Promotion_Percentages.Count - 1)
        ];
        var fate = world.TagPromotionFates.Count > 0 ? world.TagPromotionFates.Dequeue() : (int?)null;
        var result = fate ?? (world.Dice.Next(Certain) < chance ? Success : Failure);
        foreach (var material in materials)
            player.Take(material!);
        foreach (var index in sacrifices)
            player.Take(index);
        player.AddMoney(-row.iHopeaPromotion_CostMoney);
        if (result == Success)
        {
            main.Index = row.iHopeaPromotion_PromotionItemIndex;
            player.SendItem(main);
        }
        player.Send(
            new SP_Hopae_Promotion
            {
                _i32Result = result,
                _i32ResultHopaeItemIndex = result == Success ? main.Index : 0,
            }
        );
    }

    private static void Refuse(Player player, int code) => player.Send(new SP_Hopae_Promotion { _i32Result = code });
}
