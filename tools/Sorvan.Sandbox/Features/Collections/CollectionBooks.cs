namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>One bit for each attained entry of the collection book.</summary>
    public uint[] BookWords { get; set; } = new uint[DEFINE.MAX_DOGAM_LIST];

    /// <summary>One bit for each item registered in a collection.</summary>
    public uint[] CollectionWords { get; set; } = new uint[DEFINE.MAX_SUJIB_LIST];
}

/// <summary>The collection book and the item collections.</summary>
internal static class CollectionBooks
{
    [Handles]
    private static void ListBook(Player player, CP_Dogam_List request) =>
        player.Send(new SP_Dogam_List { dwAttainDogam = player.Hero.BookWords });

    [Handles]
    private static void ListCollections(Player player, CP_SuJib_List request) =>
        player.Send(new SP_SuJib_List { dwAttainSuJib = player.Hero.CollectionWords });
}
