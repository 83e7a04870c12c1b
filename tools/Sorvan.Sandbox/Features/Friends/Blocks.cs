namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    public List<UserBlockList> Blocked { get; set; } = [];
}

/// <summary>The players whom a hero does not want to hear from.</summary>
internal static class Blocks
{
    [Handles]
    private static void List(Player player, CP_UserBlock_List request) =>
        player.Send(new SP_UserBlock_List { m_UserBlockList = [.. player.Hero.Blocked] });
}
