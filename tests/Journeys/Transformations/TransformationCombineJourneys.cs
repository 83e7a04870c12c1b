/*
 * Plays the combine tab and its neighbours against a sandbox server, checking the client's held
 * forms, money, spirit and locks after each action. The helpers find rows, the window and its
 * combine panel, and take a sorted snapshot of holdings to compare across a relog. Draw outcomes
 * are fixed just before the tap that triggers them. The long method is one running account: each
 * step spends what the setup or an earlier step left, so changing an amount early on shifts the
 * later figures.
 */
namespace Sorvan.Journeys;

/// <summary>Combining forms, decomposing them into spirit, awakening one with it, and combining automatically.</summary>
public sealed class TransformationCombineJourneys
{
    private const int CaveBat = 22300;
    private const int RoadBandit = 22301;
    private const int RestlessDead = 22302;
    private const int ShadowWolf = 22303;
    private const int Goblin = 3;
    private const int GoblinShaman = 22304;

    /// <summary>The draw rows that give a Goblin from common forms, and a Goblin Shaman from superior ones.</summary>
    private const int GoblinFromCommons = 303;

    /// <summary>
    /// Passed to FatesOfDrawing ahead of the auto-combine, so its four RestlessDead yield
    /// GoblinShaman and not a chance result.
    /// </summary>
    private const int ShamanFromSuperiors = 22405;

    /// <summary>
    /// Matches by form id, but only rows that are shown with active contents, so a hidden or
    /// emptied row with the same id isn't tapped. It finds the form in whichever list is on screen,
    /// which lets the combine, decompose and list tabs share it.
    /// </summary>
    private static Target Row(int form) =>
        Target.Of<ListItem_Doongap>(row => row.Node.IsShown && row._Contents.Active && row.ID == form);

    /// <summary>
    /// The container is nullable, so call this, and Panel, only once the window has been opened.
    /// </summary>
    private static DoongapUIContainer Window(Game game) => game.Hub.PlayUIManager.DoongapUIContainer!;

    private static DoongapCombineCon Panel(Game game) => Window(game).DoongapCombineCon;

    /// <summary>
    /// Sorted because the order of the entries may differ after a relog; only the pairs of form and
    /// count have to agree.
    /// </summary>
    private static (int, int)[] Held(Game game) =>
        [.. game.Hub.dicDoongap_HoldData.Values.Select(form => (form.iDoongap_Index, form.iDoongap_Cnt)).Order()];

    /// <summary>
    /// Starts with the first of four failure counters already at 10, so the reward can be claimed
    /// at once. Two copies of CaveBat are fewer than the four a combine takes, so the claim is the
    /// only source of a new form.
    /// </summary>
    [Fact]
    public void Ten_failed_combines_of_a_grade_claim_a_form_that_the_server_keeps()
    {
        const int EmberTiger = 4;
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingForm(CaveBat, 2);
            hero.CombineFails[(int)COMBINE_TYPE.DOONGAP] = [10, 0, 0, 0];
        });
        // A form that isn't held has no entry, which counts as 0 here. In the later checks a
        // missing entry gives null and fails against before + 1.
        var before = game.Hub.dicDoongap_HoldData.GetValueOrDefault(EmberTiger)?.iDoongap_Cnt ?? 0;
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("UI.DOONGAP.TAB.COMBINE").Frames(2);
        game.Expect("10 / 10").Shot("forms/combine-fail-reward");
        game.Tap("UI.FAIL_REWARD.RECEIVE").WaitForCards().Tap("Open all").WaitForRevealEnd();
        game.Tap(game.Reveal.Button_Confirm).Frames(3);

        Assert.True(Window(game).IsShown);
        Assert.Equal(DoongapMainTab.Combine, Window(game)._CurMainTab);
        game.Expect("0 / 10");
        Assert.Equal(before + 1, game.Hub.dicDoongap_HoldData.GetValueOrDefault(EmberTiger)?.iDoongap_Cnt);
        game.Relog();
        Assert.Equal(before + 1, game.Frames(2).Hub.dicDoongap_HoldData.GetValueOrDefault(EmberTiger)?.iDoongap_Cnt);
    }

    [Fact]
    public void Forms_combine_decompose_into_spirit_awaken_with_it_combine_automatically_and_a_relog_agrees()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingForm(CaveBat, 5)
                .HoldingForm(RoadBandit, 8)
                .HoldingForm(RestlessDead, 5)
                .HoldingForm(ShadowWolf, 5)
                .Money = 100_000
        );
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("UI.DOONGAP.TAB.COMBINE").Frames(2);
        // Each tap lays in one copy. Four of the five go in, which leaves the single copy checked
        // after the reveal.
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(CaveBat));
        game.Expect("3,000").Shot("forms/combine");
        // The fate is set before the tap because the draw belongs to the combine request. The
        // price shown is 3,000, so 100,000 falls to 97,000.
        game.FatesOfDrawing(GoblinFromCommons).Tap(Panel(game).Button_CombineTry).WaitForCards().Tap("Open all");
        game.WaitForRevealEnd().Shot("forms/combine-reveal").Tap(game.Reveal.Button_Confirm).Frames(3);
        Assert.Equal(1, game.Hub.dicDoongap_HoldData[CaveBat].iDoongap_Cnt);
        Assert.Equal(1, game.Hub.dicDoongap_HoldData[Goblin].iDoongap_Cnt);
        Assert.Equal(97_000, game.Hub.money);

        game.Tap("UI.DOONGAP.MODE.DECOMPOSE").Frames(1);
        // Five of eight copies are broken down, leaving 3 and yielding 100 spirit, which is
        // exactly what the awakening below costs.
        for (var copy = 0; copy < 5; copy++)
            game.Tap(Row(RoadBandit));
        game.Expect("100").Shot("forms/decompose");
        game.Tap(Panel(game).Button_CombineTry)
            .Expect("Forms broken down", "Wandering Spirit")
            .Shot("forms/decomposed");
        game.Tap("Confirm").Frames(1);
        Assert.Equal((100, 3), (game.Hub.iSpiritCount, game.Hub.dicDoongap_HoldData[RoadBandit].iDoongap_Cnt));
        Assert.Equal("100", Panel(game).Text_MySpirit.Text);

        game.Tap("UI.DOONGAP.TAB.LIST").Frames(1).Tap(Row(RoadBandit)).Frames(1).Shot("forms/info");
        game.Tap("UI.DOONGAP.BUTTON.COLLECTION").Frames(2).Expect("Roads at Night").Shot("forms/own-collections");
        game.Key(Key.Escape).Frames(1);
        Assert.False(Window(game)._OwnDoongapSujibCon.IsShown);
        game.Tap("Awaken").Frames(2).Expect("Road Bandit awakens", "Spirit needed", "100 / 100").Shot("forms/awaken");
        var awakening = Window(game).DoongapInfoCon.DoongapEvolutionCon;
        game.Tap(awakening.Button_Evolution).Expect("The spirit spent is not returned.").Tap("Confirm");
        game.Wait(1.2f).Expect("You gained meditation points.").Shot("forms/awakened");
        // Awakening spends all 100 spirit, pays one meditation point and raises the form to level
        // 1. The same triple is checked again after the relog.
        Assert.Equal(
            (0, 1, 1),
            (game.Hub.iSpiritCount, game.Hub.iMeditationCount, game.Hub.dicDoongap_HoldData[RoadBandit].iDoongap_Level)
        );
        game.Key(Key.Escape).Frames(1);
        // Locked before the auto-combine is set up. ShadowWolf is also held five times, so the
        // lock is what should keep it out of the batches.
        game.Tap("UI.DOONGAP.TAB.ALL").Frames(1).Tap(Row(ShadowWolf)).Tap("Keep from auto-combine").Frames(2);
        Assert.Contains(ShadowWolf, game.Hub.List_DoongapLock);

        game.Tap("UI.DOONGAP.TAB.COMBINE").Frames(1).Tap("UI.DOONGAP.MODE.COMBINE").Frames(1);
        game.Tap("UI.BUTTON.AUTO_COMBINE").Tap("Superior").Tap("Register these grades").Frames(1);
        var auto = Panel(game)._DoongapAutoCombineCon;
        game.Expect("Auto-combine transformations", "Combines in all: 1", "18,000").Shot("forms/combine-auto");
        // The only batch is four of the five RestlessDead, matching the "Combines in all: 1" on
        // screen. Its price of 18,000 takes 97,000 to 79,000.
        Assert.Equal([(RestlessDead, 4)], auto.Batches.Pieces.Values.Select(piece => (piece.Id, piece.Count)));
        game.FatesOfDrawing(ShamanFromSuperiors).Tap(auto._Image_Confirm).WaitForCards().Tap("Open all");
        game.WaitForRevealEnd().Tap(game.Reveal.Button_Confirm).Frames(3);
        Assert.Equal(
            (1, 1),
            (
                game.Hub.dicDoongap_HoldData[RestlessDead].iDoongap_Cnt,
                game.Hub.dicDoongap_HoldData[GoblinShaman].iDoongap_Cnt
            )
        );
        Assert.Equal(79_000, game.Hub.money);

        // Taken after the last change, so the relog is compared with everything the steps above
        // left behind.
        var before = Held(game);
        game.Relog();
        Assert.Equal(before, Held(game.Frames(2)));
        Assert.Equal(
            (0, 1, 1),
            (game.Hub.iSpiritCount, game.Hub.iMeditationCount, game.Hub.dicDoongap_HoldData[RoadBandit].iDoongap_Level)
        );
    }

    /// <summary>
    /// Arms one refusal with code 5 before the tap that sends the request. Afterwards the network
    /// lock must be released, all five copies kept and the tray emptied.
    /// </summary>
    [Fact]
    public void A_refused_combine_says_why_frees_the_screen_and_keeps_every_copy()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingForm(CaveBat, 5).Money = 100_000);
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("UI.DOONGAP.TAB.COMBINE").Frames(2);
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(CaveBat));
        game.Sandbox.RefuseNext<CP_DOONGAP_COMBINE>(5);
        game.AllowError("DoongapError : 5").Tap(Panel(game).Button_CombineTry).Frames(2);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.Equal(5, game.Hub.dicDoongap_HoldData[CaveBat].iDoongap_Cnt);
        // Despite its name, this counts the copies laid in for the combine: 0 after the refusal
        // and 1 after the next tap, which also shows that the list still takes input.
        Assert.Equal(0, Panel(game).GetRemainMaterialCnt());
        game.Tap(Row(CaveBat));
        Assert.Equal(1, Panel(game).GetRemainMaterialCnt());
    }
}
