namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>
    /// Rows of the draw table that the next draws of their groups give instead of the dice, for a test that must know
    /// them. A row of another group waits for a draw of its own. Not saved.
    /// </summary>
    public List<int> DrawFates { get; } = [];
}

/// <summary>Choice boxes, packages and random boxes. In their tables, the count of a piece of equipment is its level.</summary>
public static class Boxes
{
    /// <summary>The most results that one opening reveals.</summary>
    private const int MostResults = 11;

    /// <summary>The caskets of a divine beast, a form, a jewel and a mount power, of which a veteran carries a few.</summary>
    private static readonly int[] Caskets = [6501, 6502, 6503, 6504];

    [Outfits(Veterans = true)]
    private static void CarryCaskets(World world, Hero hero)
    {
        foreach (var casket in Caskets)
            hero.Holding(casket, 3);
    }

    /// <summary>One result of a draw group, by its chances.</summary>
    public static _TextData_GachaRateInfo Draw(this World world, int group, int sacrifices = 0)
    {
        var results = world.Tables.Get<TextData_GachaRateInfo>().m_dicMapping[group];
        if (world.DrawFates.FindIndex(fate => results.Any(result => result.iGacha_Index == fate)) is var at and >= 0)
        {
            var fate = world.DrawFates[at];
            world.DrawFates.RemoveAt(at);
            return results.First(result => result.iGacha_Index == fate);
        }
        var roll = world.Dice.Next(results.Sum(result => result.arr_i32Gacha_Percentages[sacrifices]));
        return results.First(result => (roll -= result.arr_i32Gacha_Percentages[sacrifices]) < 0);
    }

    [Uses(ItemDetailType.PackageItemBox, Stat = StatCodes.SelectBox)]
    private static UseResult OpenChoice(Use use)
    {
        var box = use.Player.World.Tables.Get<TextData_SelectBoxInfo>().m_dicTextData_SelectBoxInfo[
            use.Row.dicItem_Stats[StatCodes.SelectBox][0]
        ];
        return box.dicBox_Material.GetValueOrDefault(use.Choice)?.ElementAtOrDefault(JobColumn(use)) is { } chosen
            ? Unpack(use, () => [(chosen.iItemIndex, chosen.iItemCount)])
            : UseResult.CannotUse;
    }

    [Uses(ItemDetailType.PackageItemBox, Stat = StatCodes.Package)]
    private static UseResult OpenPackage(Use use)
    {
        var package = use.Player.World.Tables.Get<TextData_PackageInfo>().m_dicTextData_PackageInfo[
            use.Row.dicItem_Stats[StatCodes.Package][0]
        ];
        return Unpack(
            use,
            () => package.Package_Item.Select(byJob => byJob[JobColumn(use)]).Where(entry => entry.Item != 0)
        );
    }

    /// <summary>
    /// A random box is revealed card by card: the client hears that a draw is ready, then of each result as it enters
    /// the bag or the stones' hold, in the order of the cards, then the results themselves. A box of divine beasts,
    /// forms, jewels or mount powers shows no cards: each result is told with a line in the chat as it joins its hold.
    /// </summary>
    [Uses(ItemDetailType.ItemRandomBox)]
    [Uses(ItemDetailType.EightStoneRandomBox)]
    [Uses(ItemDetailType.SinsuRandomBox)]
    [Uses(ItemDetailType.DoongapRandomBox)]
    [Uses(ItemDetailType.JewelRandomBox)]
    [Uses(ItemDetailType.PowerRandomBox)]
    private static UseResult Reveal(Use use)
    {
        var (player, world, group) = (use.Player, use.Player.World, use.Row.i32Item_Option1);
        if (use.Count > MostResults)
            return UseResult.CannotUse;
        var drawn = Enumerable.Range(0, use.Count).Select(_ => world.Draw(group)).ToList();
        var items = drawn.Where(result => result.iGacha_Type == (int)GachaResultType.Item).ToList();
        var gains = items.ConvertAll(result => (result.iGacha_RandomIDX, 1));
        if (!player.Hero.HasRoomFor(gains, freed: use.Count == use.Stack.Count ? 1 : 0))
            return UseResult.BagFull;
        if (!player.Hero.CanCarry(gains))
            return UseResult.TooHeavy;

        player.Send(new SP_Gacha_Open_Ready { _i32Result = 0 });
        foreach (var result in drawn)
            Take(player, (GachaResultType)result.iGacha_Type, result.iGacha_RandomIDX);
        player.Send(
            new SP_Random
            {
                iGroup = group,
                iType = drawn[0].iGacha_Type,
                RandomIDX = [.. drawn.Select(result => result.iGacha_RandomIDX)],
            }
        );
        return UseResult.Used;
    }

    /// <summary>Puts one drawn result where its kind is held, and tells the client.</summary>
    private static void Take(Player player, GachaResultType kind, int index)
    {
        switch (kind)
        {
            case GachaResultType.Item:
                player.Give(index);
                break;
            case GachaResultType.EightStone:
                player.Send(new SP_EightStone { id = index, cnt = player.Hero.HoldingStone(index).EightStones[index] });
                break;
            case GachaResultType.Sinsu:
                DivineBeasts.Gain(player, index, announced: true);
                break;
            case GachaResultType.Doongap:
                Transformations.Gain(player, index);
                break;
            case GachaResultType.Jewel:
                Jewels.Gain(player, index);
                break;
            case GachaResultType.Power:
                MountPowers.Gain(player, index);
                break;
        }
    }

    [Uses(ItemDetailType.ItemDrawBox)]
    private static UseResult OpenRandom(Use use)
    {
        var world = use.Player.World;
        return Unpack(
            use,
            () =>
                world.Draw(use.Row.i32Item_Option1).iGacha_RandomIDX is var item && world.ItemRow(item).IsEquipment
                    ? [(item, 0)]
                    : [(item, 1)]
        );
    }

    private static int JobColumn(Use use) => (int)use.Player.Hero.Job - 1;

    private static UseResult Unpack(Use use, Func<IEnumerable<(int Item, int Figure)>> contentsOfOne)
    {
        var player = use.Player;
        var gains = Merged(player.World, [.. Enumerable.Range(0, use.Count).SelectMany(_ => contentsOfOne())]);
        var amounts = gains.ConvertAll(gain => (gain.Item, gain.Count));
        if (!player.Hero.HasRoomFor(amounts, freed: use.Count == use.Stack.Count ? 1 : 0))
            return UseResult.BagFull;
        if (!player.Hero.CanCarry(amounts))
            return UseResult.TooHeavy;

        foreach (var (item, count, level) in gains)
            player.Give(item, count, level ?? 0);
        player.Send(
            new SP_ITEM_USE_RESULT_LIST
            {
                i32Type = (int)ItemUseResultType.Item,
                arrIndex = [.. gains.Select(gain => gain.Item)],
                arrValues = [.. gains.Select(gain => gain.Level ?? gain.Count)],
            }
        );
        return UseResult.Used;
    }

    /// <summary>Each piece of equipment by itself, then the total of everything else.</summary>
    private static List<(int Item, int Count, int? Level)> Merged(World world, List<(int Item, int Figure)> contents)
    {
        var byWearable = contents.ToLookup(entry => world.ItemRow(entry.Item).IsEquipment);
        return
        [
            .. byWearable[true].Select(piece => (piece.Item, 1, (int?)piece.Figure)),
            .. byWearable[false]
                .GroupBy(
                    entry => entry.Item,
                    (item, entries) => (item, entries.Sum(entry => entry.Figure), (int?)null)
                ),
        ];
    }
}
