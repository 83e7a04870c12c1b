/*
 * Answers a coupon request: Honour checks the code and the hero's flag, posts the potions on a
 * first success, and Redeem sends its result back as a number.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    public bool HasRedeemedCoupon { get; set; }
}

/// <summary>One gift coupon, good once for each hero.</summary>
public static class Coupons
{
    public const string Welcome = "SORVANWELCOME001";

    private const int LargeHpPotion = 10003;
    private const int Potions = 10;

    private enum Result
    {
        Redeemed = 0,
        AlreadyUsed = 1,
        Unknown = 3,
    }

    [Handles]
    private static void Redeem(Player player, CP_Coupon request) =>
        player.Send(new SP_Coupon { iResult = (int)Honour(player, request.strCoupon) });

    private static Result Honour(Player player, string code)
    {
        // Compared first and without regard to case, so a wrong code is Unknown even for a hero
        // who has already redeemed.
        if (!code.Equals(Welcome, StringComparison.OrdinalIgnoreCase))
            return Result.Unknown;
        if (player.Hero.HasRedeemedCoupon)
            return Result.AlreadyUsed;

        player.Hero.HasRedeemedCoupon = true;
        player.Hero.PostItem("Sorvan", "A gift for your road", LargeHpPotion, Potions);
        return Result.Redeemed;
    }
}
