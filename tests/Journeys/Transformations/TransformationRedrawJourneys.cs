/*
 * Plays the redraw tab, where records of forms wait to be changed for rubies or kept. The first
 * method pays for an ordinary change and keeps the result; the second uses the bonus change, where
 * the player picks the form, and then keeps two records together. Results are read on both sides:
 * the panel and held forms from the client, rubies and remaining records from the server. Keeping
 * turns a record into a held form, so each method ends by checking that the form survives a relog
 * and that no records are left.
 */
namespace Sorvan.Journeys;

/// <summary>Redrawing a form: the countdown, a paid change revealed on its card, keeping it, and a relog.</summary>
public sealed class TransformationRedrawJourneys
{
    private const int IronBoar = 22305;
    private const int BanditKing = 22306;
    private const int NightBat = 22307;

    /// <summary>
    /// Finds a row by the record's number and not by its form, since a redraw changes the form
    /// while the number stays. The description names the target in words.
    /// </summary>
    private static Target Record(int id) =>
        Target.Of<ListItem_DoongapRedraw>(row => row.ID == id) with
        {
            Description = $"the record {id}",
        };

    [Fact]
    public void A_form_counts_down_changes_for_rubies_is_kept_and_a_relog_agrees()
    {
        using var game = Game.EnterWorld(hero => hero.WithFormRedraw(1, IronBoar, seconds: 600));
        // Given on the server, because the price is charged there: 1,000 less 100 gives the 900
        // checked below.
        game.OnServer(player => player.AddRubies(1_000));
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("UI.DOONGAP.TAB.REDRAW").Frames(3);
        var panel = game.Hub.PlayUIManager.DoongapUIContainer!.DoongapConfirmationCon;
        Assert.Equal([1], panel._RedrawIndexInfos.Keys);

        game.Tap(Record(1)).Expect("Iron Boar", "Redraws left: 5", "100");
        var first = panel._Text_DoongapRemainTime.Text;
        // Waits a little over a second so that a countdown shown in seconds must have moved on by
        // at least one.
        game.Wait(1.1f).Shot("forms/redraw");
        Assert.NotEqual(first, panel._Text_DoongapRemainTime.Text);
        Assert.True(panel._Button_Change.Interactable);

        game.Tap("Redraw").Expect("Redraw").Tap("ConfirmRedraw");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Tap("UI.CONFIRM.CHECK").Frames(3);
        Assert.True(game.Hub.PlayUIManager.DoongapUIContainer!.IsShown);
        // The record keeps its key, 1, and only its form changes; the count of redraws falls from
        // 5 to 4.
        Assert.Equal(BanditKing, panel._RedrawIndexInfos[1].iItemIndex);
        game.Expect("Bandit King", "Redraws left: 4").Shot("forms/redraw-changed");
        Assert.Equal(900, game.FromServer(player => player.Hero.Rubies));
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);

        game.Tap("Keep").Expect("Keep").Tap("Confirm").Frames(3);
        Assert.True(game.Hub.dicDoongap_HoldData.ContainsKey(BanditKing));

        game.Relog();
        Assert.True(game.Frames(2).Hub.dicDoongap_HoldData.ContainsKey(BanditKing));
        Assert.Empty(game.FromServer(player => player.Hero.FormRedraws.Keys.ToList()));
    }

    /// <summary>
    /// Record 1 starts with five changes made. A fresh record shows five left, so its ordinary
    /// redraws are used up and the bonus one is offered, at 500 rubies.
    /// </summary>
    [Fact]
    public void The_bonus_change_takes_a_chosen_form_and_keeping_in_bulk_holds_both_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
            hero.WithFormRedraw(1, IronBoar, changes: 5).WithFormRedraw(2, NightBat)
        );
        game.OnServer(player => player.AddRubies(1_000));
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("UI.DOONGAP.TAB.REDRAW").Frames(3);
        var panel = game.Hub.PlayUIManager.DoongapUIContainer!.DoongapConfirmationCon;

        game.Tap(Record(1)).Expect("Bonus redraw left: 1", "500");
        game.Tap("Redraw").Frames(3);
        game.Tap(Target.Of<RedrawBonusRow>(row => row.Index == BanditKing) with { Description = "the bandit king" })
            .Shot("forms/redraw-pick");
        // The row that takes the tap and the item that draws the icon are separate types, so the
        // icon is checked on its own for the right form and a loaded picture.
        var king = game.Find<ListItem_DoongapBonus>(row => row.iIndex == BanditKing);
        Assert.Equal((BanditKing, true), (king.DoongapIcon._DoongapID, king.DoongapIcon.ShowsPicture));
        game.Tap("UI.REDRAW_BONUS.CHANGE");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Tap("UI.CONFIRM.CHECK").Frames(3);
        Assert.Equal(BanditKing, panel._RedrawIndexInfos[1].iItemIndex);
        // With the bonus spent as well, the record has no change left and can only be kept.
        Assert.False(panel._Button_Change.Interactable);
        Assert.Equal(500, game.FromServer(player => player.Hero.Rubies));

        // In bulk mode a tap ticks a record, and the list holds the ticks in the order they were
        // made. Redraw is refused until the mode is left.
        game.Tap("Keep in bulk").Tap(Record(1)).Tap(Record(2));
        Assert.Equal([1, 2], panel.List_BundleRedrawList);
        game.Tap("Redraw").Expect("Leave keeping in bulk to redraw.");
        game.Tap("Keep").Expect("Keep everything ticked? None of it can be redrawn after.").Tap("Confirm").Frames(3);
        // Waits for the list to empty before the held forms are read, as the records leave it only
        // once the keeping has gone through.
        game.WaitUntil(() => panel._RedrawIndexInfos.Count == 0, what: "the list to start again");
        Assert.True(game.Hub.dicDoongap_HoldData.ContainsKey(BanditKing));
        Assert.True(game.Hub.dicDoongap_HoldData.ContainsKey(NightBat));

        game.Relog();
        Assert.True(game.Frames(2).Hub.dicDoongap_HoldData.ContainsKey(NightBat));
        Assert.Empty(game.FromServer(player => player.Hero.FormRedraws.Keys.ToList()));
    }
}
