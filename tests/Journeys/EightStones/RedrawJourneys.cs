namespace Sorvan.Journeys;

public sealed class RedrawJourneys
{
    private const int RareHeaven = 301;
    private const int RareLake = 302;
    private const int RareFire = 303;

    private static EightStoneRedrawCon OpenRedraws(Game game)
    {
        game.Hub.PlayUIManager.EightStoneRedrawOpen();
        game.Expect("Eight Stone Redraw", "Keep in bulk").Frames(3);
        return game.Hub.PlayUIManager.EightStoneRedrawCon!;
    }

    private static Target Record(int id) =>
        Target.Of<ListItem_ESRedraw>(row => row.ID == id) with
        {
            Description = $"the record {id}",
        };

    [Fact]
    public void The_bonus_redraw_turns_a_stone_into_a_chosen_one_then_keeping_in_bulk_puts_both_in_the_hold_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
            hero.WithRedraw(1, RareHeaven, changes: 5).WithRedraw(2, RareLake).WithRedraw(3, RareHeaven, days: 2)
        );
        game.OnServer(player => player.AddRubies(5_000));
        var panel = OpenRedraws(game);
        Assert.Equal(3, panel.m_RedrawSize);
        Assert.True(panel.List.GetItem(1)!.HasBadge);

        game.Tap(Record(1)).Expect("Rare Heaven Stone", "Bonus redraw left: 1", "500").Shot("stones/redraw-bonus");
        Assert.True(panel.Button_Change.Interactable);
        game.Tap("Redraw").Frames(3);
        // The bonus window's candidate rows lie out of view, so the pick goes through the window itself.
        game.Hub.PlayUIManager.RedrawBonusUIContainer.SetSelectItem(RevealKinds.EightStones, RareFire);
        game.Frames(1).Tap("UI.REDRAW_BONUS.CHANGE");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Tap("UI.CONFIRM.CHECK").Frames(3);
        game.Expect("Rare Fire Stone", "No redraws left: keep it.").Shot("stones/redraw-changed");
        Assert.False(panel.Button_Change.Interactable);
        Assert.Equal(RareFire, panel.m_RedrawIndexInfos[1].iItemIndex);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.Equal(4_500, game.FromServer(player => player.Hero.Rubies));

        game.Tap("Keep in bulk").Expect("Stop keeping in bulk").Tap(Record(1)).Tap(Record(2));
        Assert.Equal([1, 2], panel.List_BundleRedrawList);
        game.Tap("Redraw").Expect("Leave keeping in bulk to redraw.");
        game.Shot("stones/redraw-bundle").Tap("Keep").Expect("Keep every ticked stone?").Tap("Confirm").Frames(3);
        game.WaitUntil(() => panel.m_RedrawSize == 1, what: "the list to start again");
        Assert.Equal([3], panel.m_RedrawIndexInfos.Keys);

        game.Relog();
        Assert.Equal(1, game.Hub.dicEightStone_HoldData[RareFire].iESCnt);
        Assert.Equal(1, game.Hub.dicEightStone_HoldData[RareLake].iESCnt);
        Assert.Equal([3], game.FromServer(player => player.Hero.Redraws.Keys.ToList()));
    }

    [Fact]
    public void A_paid_change_asks_with_its_cost_and_a_record_past_its_time_can_only_be_kept()
    {
        using var game = Game.EnterWorld(hero =>
            hero.WithRedraw(1, RareLake, changes: 2).WithRedraw(2, RareFire, days: -1)
        );
        game.OnServer(player => player.AddRubies(1_000));
        var panel = OpenRedraws(game);
        game.Tap(Record(1))
            .Expect("Redraws left: 3", "400")
            .Tap("Redraw")
            .Expect("Redraw Rare Lake Stone?")
            .Tap("ConfirmRedraw");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Tap("UI.CONFIRM.CHECK").Frames(3);
        Assert.Equal(3, panel.m_RedrawIndexInfos[1].iDrawCount);
        Assert.NotEqual(RareLake, panel.m_RedrawIndexInfos[1].iItemIndex);
        Assert.Equal(600, game.FromServer(player => player.Hero.Rubies));

        game.Tap(Record(2)).Expect("The time to redraw has passed.");
        Assert.Equal("Closed", panel.List.GetItem(2)!.RemainTime);
        Assert.False(panel.Button_Change.Interactable);
        Assert.True(panel.Button_Confirm.Interactable);
        game.Tap("Keep").Tap("Confirm").Frames(3);
        Assert.Equal(1, game.FromServer(player => player.Hero.EightStones.GetValueOrDefault(RareFire)));
    }
}
