/*
 * Opens the death screen over a chosen map and checks which ways back it offers, what a click
 * sends and what the losses look like. A test first sets the map and any hub state, then calls
 * Fall, which opens the screen and waits until it is up. Only after that are texts read and
 * buttons clicked. Clicks go straight to the screen's handler, so a choice can be tried even when
 * it isn't on offer.
 */
namespace Sorvan.Client.Tests;

public sealed class DeathScreenTests : HudTest
{
    private const uint Killer = 2;

    // The screen's own pictures come with the game's bundles, which these tests do without.
    public DeathScreenTests() => Game.AllowError("There is no sprite named \"Death_");

    private static DeathUIContainer Screen => PlayUI.DeathUIContainer;

    /// <summary>
    /// The castle choice is what the player clicks on all three maps, but the request carries
    /// Castle only on the castle map; the other two send Normal instead.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.CastleMap, Revival.Castle)]
    [InlineData(enum_MapType.EventWorld, Revival.Normal)]
    [InlineData(enum_MapType.MunpaRade, Revival.Normal)]
    public void On_a_map_of_war_the_castle_is_the_only_way_back(enum_MapType map, Revival sent)
    {
        EnterMap(map);
        Fall();
        Assert.Equal(
            (true, false, false),
            (Sees("UI.DEATH.RESURRECTION_CASTLE"), Sees("UI.DEATH.RESURRECTION_PLACE"), Sees("UI.DEATH.GRAVE"))
        );

        Screen.ClickResurrection(Revival.Castle);
        Assert.Equal((int)sent, Assert.Single(Sent<CP_Resurrection>()).iType);
        Assert.False(Screen.Node.Active);
    }

    /// <summary>
    /// A tendency of -10000 may still rise in place and -10001 may not, which a null cost stands
    /// for. The price is 100 gems on a normal map and 500 in the boss raid and union world.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.Normal, -10000, 100)]
    [InlineData(enum_MapType.BossRaid, 0, 500)]
    [InlineData(enum_MapType.UnionWorld, 0, 500)]
    [InlineData(enum_MapType.Normal, -10001, null)]
    public void Rising_in_place_costs_gems_and_is_not_for_outlaws(enum_MapType map, int tendency, int? cost)
    {
        EnterMap(map);
        Hub.tendency = tendency;
        Fall();
        Assert.Equal(cost is not null, Sees("UI.DEATH.RESURRECTION_PLACE"));

        Screen.ClickResurrection(Revival.InPlace);
        Assert.Equal(cost is not null, Dialog.Node.Active);
        if (cost is { } gems)
            Assert.True(Sees(gems.ToString()));
        // The click only raises the dialog with the price, so no request may leave before the
        // player answers it.
        Assert.Empty(Sent<CP_Resurrection>());
    }

    [Fact]
    public void In_a_party_dungeon_a_walk_to_town_is_asked_first()
    {
        EnterMap(enum_MapType.PartyDungeon);
        Fall();

        Screen.ClickResurrection(Revival.Normal);
        Assert.Empty(Sent<CP_Resurrection>());
        Assert.True(Dialog.Node.Active && Sees("SYSTEM.CONFIRM.RESURRECTION"));
    }

    /// <summary>
    /// Only a loss is appended: a change of -5 follows the total in red, while +5 leaves the total
    /// bare.
    /// </summary>
    [Theory]
    [InlineData(5, 1234, "1,234")]
    [InlineData(-5, 1234, "1,234(<color=#ff0000>-5</color>)")]
    public void Lost_pk_points_follow_the_points_in_red(int change, int points, string shown)
    {
        EnterMap(enum_MapType.Normal);
        Fall(new SP_DeadInfos { iLossPkPoint = change, iPkPoint = points });
        Assert.Contains(Game.Screen.All<Label>(), label => label.Text == shown);
    }

    [Fact]
    public void A_death_that_cost_nothing_offers_no_restore()
    {
        EnterMap(enum_MapType.Normal);
        Fall(new SP_DeadInfos { iLossExp = 0 });
        Assert.False(Hub.restore || Badges.Image_Badge_Restore_Icon.Active);

        // One point of lost experience is enough to turn the offer on, and the second fall reuses
        // the same screen.
        Fall(new SP_DeadInfos { iLossExp = 1 });
        Assert.True(Hub.restore && Badges.Image_Badge_Restore_Icon.Active);
    }

    /// <summary>
    /// The killer is placed in view and its unique written into the death data, overwriting
    /// whatever the caller set there.
    /// </summary>
    private void Fall(SP_DeadInfos? death = null)
    {
        death ??= new SP_DeadInfos();
        death.uKillUnique = PlayerInView(Killer).unique;
        Screen.DeathUIOpen(death);

        // It covers the fall only after a pause and a fade.
        Game.Wait(3.2f);
    }

    private bool Sees(string text) => Game.Sees(text);
}
