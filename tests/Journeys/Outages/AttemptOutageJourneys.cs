namespace Sorvan.Journeys;

/// <summary>
/// The sandbox program killed while a window's attempt waits on its reply, and started again. Once the client has
/// entered the world again, the window can be used as before: opened again from the bag or the menu, its attempt is
/// asked and answered. Each window whose scene waits on a reply has a case, the reply held back by a frozen server;
/// the enchantment also has one whose link goes in the hammering, before its request has gone.
/// </summary>
public sealed class AttemptOutageJourneys : IDisposable
{
    private const string Account = "mira";

    private readonly SandboxProcess _server = new SandboxProcess().Start();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void An_enchantment_whose_reply_the_crash_keeps_leaves_the_window_usable_after_the_reconnect()
    {
        using var game = Play("Veteran", EnchantingGear);
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm);
        _server.Freeze();
        game.Tap("Begin");
        game.WaitUntilSent<CP_ItemEnchant>();

        game.CrashAndReconnect().Shot("outages/enchant-after-reconnect");
        Assert.False(game.Attempt.IsShown);
        EnchantAgain(game);
    }

    [Fact]
    public void An_enchantment_whose_link_goes_in_the_hammering_sends_nothing_and_leaves_the_window_usable()
    {
        using var game = Play("Veteran", EnchantingGear);
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm).Tap("Begin").Wait(0.5f);
        _server.Kill();
        game.Expect("UI.RECONNECT.TITLE").Wait(4);
        Assert.False(game.Attempt.IsShown);

        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");
        EnchantAgain(game);
    }

    [Fact]
    public void The_lucky_charm_question_closes_with_the_window_that_the_reconnect_closes()
    {
        using var game = Play("Veteran", EnchantingGear);
        game.OpenEnchanting(Items.IronSword).Tap("Begin").Expect("No lucky charm is chosen");

        game.CrashAndReconnect().ExpectNo("No lucky charm is chosen").Shot("outages/no-question-after-reconnect");
        Assert.False(game.Enchanting.IsShown);
        EnchantAgain(game);
    }

    private static void EnchantingGear(Hero hero) =>
        hero.Holding(Items.IronSword, 1, enchant: 1).Holding(Items.EnchantStone, 5).Holding(Items.LuckyCharm, 2);

    /// <summary>From the world, the window opened again, and an attempt made and answered.</summary>
    private static void EnchantAgain(Game game)
    {
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm).Tap("Begin").WaitForOutcome();
        game.Tap("UI.CONFIRM.CHECK").Expect("Begin");
        Assert.False(game.IsLocked);
        Assert.Equal(game.ServersBag("Veteran"), game.ShownBag());
    }

    private Game Play(string hero, Action<Hero> outfit) => Game.Outfitted(_server, Account, hero, outfit);
}
