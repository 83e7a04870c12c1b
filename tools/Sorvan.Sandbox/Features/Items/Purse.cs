/*
 * Holds a hero's four balances and changes three of them, money, rubies and dangun, by a signed
 * amount. Each Add method tests the resulting balance first, then stores it and sends the new
 * total to the player. Callers use the answer as the payment itself: a false one means nothing was
 * taken or sent.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Coins.</summary>
    public long Money { get; set; } = 500;

    public int Rubies { get; set; }

    public int Mileage { get; set; }

    /// <summary>The currency that charms burn.</summary>
    public int Dangun { get; set; }
}

/// <summary>The currencies. An amount may be negative; a purse that cannot pay stays as it is, and the answer is false.</summary>
public static class Purse
{
    private const int WithoutLootLine = 1;

    public static bool AddMoney(this Player player, long amount)
    {
        if (player.Hero.Money + amount < 0)
            return false;

        // The assignment runs while the message is built, so it carries the new balance. With 500
        // coins, -200 stores and sends 300 with type 1; an amount of 0 also gets type 1.
        player.Send(new SP_Money { iMoney = player.Hero.Money += amount, iType = amount > 0 ? 0 : WithoutLootLine });
        return true;
    }

    public static bool AddRubies(this Player player, int amount)
    {
        if (player.Hero.Rubies + amount < 0)
            return false;

        player.Send(new SP_Ruby { iRuby = player.Hero.Rubies += amount });
        return true;
    }

    public static bool AddDangun(this Player player, int amount)
    {
        if (player.Hero.Dangun + amount < 0)
            return false;

        player.Send(new SP_Dangun { iDangun = player.Hero.Dangun += amount });
        return true;
    }

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info) =>
        (info.money, info.rubies, info.mileage, info.dangun) = (hero.Money, hero.Rubies, hero.Mileage, hero.Dangun);

    [Outfits(Veterans = true)]
    private static void Enrich(World world, Hero hero) =>
        (hero.Money, hero.Rubies, hero.Mileage, hero.Dangun) = (50_000_000, 100_000, 5_000, 10_000);
}
