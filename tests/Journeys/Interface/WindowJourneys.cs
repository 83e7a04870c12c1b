/*
 * Checks the rules that windows, dialogs and messages of the play screen share: which may open,
 * what Escape closes first, how long a closed window is kept, and where refusals and news appear.
 * The tests call PlayUI and Hub or send keys and taps, then look for text on the screen or ask
 * PlayUI which windows are open. The private Journal is a plain window opened through OpenJournal,
 * so these rules are tested apart from the content of any game window.
 */
namespace Sorvan.Journeys;

public sealed class WindowJourneys : PlayScreenJourney
{
    [Fact]
    public void A_gated_window_says_why_and_an_allowed_one_closes_the_others()
    {
        // One level short of the gate at 50: the reason is shown and no Exchange window is opened.
        Hub.myPC.level = 49;
        PlayUI.ExchangeUIOpen();
        Game.Expect("Unlocks at level 50.").Shot("dialogs/gate");
        Assert.Null(PlayUI.Existing<ExchangeUIContainer>());

        var journal = OpenJournal();
        PlayUI.BuffListOpen();
        Assert.False(journal.IsOpen);
        Assert.NotNull(PlayUI.Existing<BuffListUIContainer>());
    }

    [Fact]
    public void A_closed_window_is_kept_for_five_minutes()
    {
        var first = OpenJournal();
        // One second short of the five minutes. Existing passes over a closed window, but opening
        // it again must give the same object.
        Game.Key(Key.Escape).Wait(299, step: 0.25f);
        Assert.Null(PlayUI.Existing<Journal>());
        Assert.Same(first, OpenJournal());

        // Five seconds open take the window past 300 seconds since its first closing, and it has
        // to survive that. Closed again for 301 seconds, it is destroyed and a new one is built.
        Game.Wait(5, step: 0.25f).Key(Key.Escape).Wait(301, step: 0.25f);
        Assert.False(first.Exists);
        Assert.NotSame(first, OpenJournal());
    }

    [Fact]
    public void Escape_closes_the_popup_then_the_window_then_asks_to_quit()
    {
        OpenJournal();
        // Escape works from the innermost piece outwards: the first press takes the help panel
        // only, and the title must still be there.
        Game.Tap("Icon_Help").Expect(Journal.Help).Key(Key.Escape).ExpectNo(Journal.Help).Expect(Journal.Title);
        Game.Key(Key.Escape).ExpectNo(Journal.Title);
        Game.Key(Key.Escape).Expect("Quit the game?").Shot("dialogs/quit").Key(Key.Escape).ExpectNo("Quit the game?");

        // With a logout limit still running, Escape brings a refusal and no question.
        Hub.m_LogoutLimit = 5;
        Game.Key(Key.Escape).Expect("You cannot quit during combat.");
        Assert.False(PlayUI.ConfirmManager.IsOpen);
    }

    [Fact]
    public void Before_play_escape_offers_to_quit_at_once()
    {
        PlayUI.SetActive(false);
        Game.Key(Key.Escape).Shot("dialogs/quit-before-play").Tap("Cancel");
        Assert.False(Game.Stage.QuitRequested);
        Game.Key(Key.Escape).Tap("Confirm");
        Assert.True(Game.Stage.QuitRequested);
    }

    [Fact]
    public void A_refusal_shows_as_toast_ticker_or_dialog_by_its_row()
    {
        // A code other than success makes Succeeded return false and show its row's text. Codes 2
        // and 8 must leave the confirm dialog closed, while 7 opens it and has to be confirmed.
        Assert.False(Hub.networkProcess.Succeeded(2));
        Game.Expect("You do not have enough coins.");
        Hub.networkProcess.Succeeded(8);
        Game.Expect("The server is very busy.");
        Assert.False(PlayUI.ConfirmManager.IsOpen);

        Hub.networkProcess.Succeeded(7);
        Game.Expect("Please try again in a moment.").Shot("dialogs/refusals").Tap("Confirm");
        Game.Expect("Please be patient for a moment.");
    }

    [Fact]
    public void Good_news_comes_as_a_green_toast_and_banners()
    {
        Hub.myPC.level = 30;
        PlayUI.LevelUpProcess(30);
        PlayUI.SetPush();
        Game.Wait(0.5f)
            .Expect("The Exchange opens at level 50.", "The Collection Book is now open to you.")
            .Shot("dialogs/banners");
    }

    [Fact]
    public void Collections_that_are_completed_together_are_shown_one_after_another()
    {
        // 9999 leads to none of the expected texts and must not hold up the queue. Each Escape
        // closes the collection in front and lets the next one come up.
        foreach (var id in (int[])[1, 9999, 2])
            PlayUI.SinSuCollection(id);
        PlayUI.DoongapCollection(1);

        Game.Expect("Friends of the Village").Key(Key.Escape);
        Game.Expect("Old Wives' Tales").Key(Key.Escape);
        Game.Expect("Transformation Collection Complete");
    }

    [Fact]
    public void Five_minutes_without_a_click_start_the_battery_saver()
    {
        Hub.uSettings = [0, 0, 1 << 12, 0, 0, 0, 0];
        PlayUI.SetAutoSaveMode();
        // The click restarts the count: 200 + 298 seconds have passed in all, but only 298 since
        // the click. The five seconds that follow bring that to 303, past the limit of 300.
        Game.Wait(200, step: 0.25f).TapAt(new(640, 360)).Wait(298, step: 0.25f);
        Assert.Null(PlayUI.IfOpen<Panel_BG_SaveMode>());
        Game.Wait(5, step: 0.25f);
        Assert.NotNull(PlayUI.IfOpen<Panel_BG_SaveMode>());
    }

    /// <summary>
    /// May return a window that was closed earlier and kept, which is what the five-minute test
    /// compares.
    /// </summary>
    private static Journal OpenJournal()
    {
        var journal = PlayUI.GetInitUIContainer<Journal>();
        journal.SetActive(true);
        return journal;
    }

    /// <summary>A pooled window with a help panel.</summary>
    private sealed class Journal : Window
    {
        public const string Title = "Traveller's Journal";
        public const string Help = "Nothing is written yet.";

        protected override Node Build()
        {
            // ClosesOnBack lets Escape close this panel ahead of the window around it. It starts
            // hidden, and the help icon in the bar shows it.
            var help = Kit.Bubble(Kit.Literal(Help)).Hidden().ClosesOnBack();
            var bar = Kit.TitleBar(Kit.Literal(Title), Close, Kit.IconButton("Icon_Help", () => help.Active = true));
            return Kit.Window(bar, help).Docked(Align.Right);
        }
    }
}
