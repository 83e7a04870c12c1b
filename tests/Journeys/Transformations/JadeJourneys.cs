/*
 * The tests open the transformations window as a veteran and point its list at the boar, whose
 * jade lines are the starting state. A roll appears in the result container and reaches the hub's
 * dicDoongap_HoldData only when it is kept. Jade and money are spent at the roll itself, whether
 * or not its lines are kept. The other two tests cover the succession panel and reopening the
 * window after it was closed over a panel.
 */
namespace Sorvan.Journeys;

/// <summary>Jade: a roll shown beside the form's lines, kept, a line locked through the next roll, and one left unanswered.</summary>
public sealed class JadeJourneys
{
    private const int Boar = 1;
    private const int SpiritJade = 8902;

    [Fact]
    public void A_kept_roll_replaces_the_lines_a_locked_line_survives_the_next_and_leaving_asks_first()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        var jade = window._JadeContainer;
        window.DoongapList.SetList(DoongapMainTab.Doongap, (int)enum_RankTab.All, Boar);

        game.Frames(1).Tap("Imbue Jade").Frames(2).Expect("Jade for Wild Boar", "Spirit Jade", "Heaven Jade");
        // Inactive nodes are lines without a stat, so they are filtered out; the boar starts with
        // stats 10 and 15.
        Assert.Equal([10, 15], jade._Jade_Stat_Before.Where(line => line.Node.Active).Select(line => line.iStat));
        // Nothing can be imbued until a jade has been chosen from the list.
        Assert.False(jade._Button_Type1_JadeBuyeo.Interactable);

        var spirit = jade._ListItem_BuyeoItem.First(row => row.ItemID == SpiritJade);
        game.Tap(spirit.Node).Frames(1);
        Assert.True(jade._Button_Type1_JadeBuyeo.Interactable);
        game.Shot("forms/jade");
        game.Tap("Chances").Frames(2).Expect("Spirit Jade").Shot("forms/jade-rates").Key(Key.Escape).Frames(1);
        Assert.False(jade.EnchantGachaRateUICon.IsShown);
        // Both amounts are taken just before the first roll, and the later checks count from them.
        var money = game.Hub.money;
        var held = game.Hub.GetItemInvenCnt(SpiritJade);

        game.Tap("Imbue").Frames(3);
        var result = window.JadeResultContainer;
        Assert.True(result._IsJadeState);
        Assert.Equal(held - 1, game.Hub.GetItemInvenCnt(SpiritJade));
        Assert.Equal(money - 1000, game.Hub.money);
        // ToList fixes the rolled stats now. The query is lazy, and the same result lines are
        // filled again by the second roll, so later comparisons would otherwise read the new
        // values.
        var rolled = result._Jade_Stat_After.Where(line => line.Node.Active).Select(line => line.iStat).ToList();
        Assert.NotEmpty(rolled);
        game.Wait(1).Shot("forms/jade-rolled");

        game.Tap("Keep").Confirm().Frames(2);
        Assert.False(result.IsShown);
        // The stats must match in order too, since both sides are compared as sequences.
        Assert.Equal(rolled, game.Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Keys);
        Assert.Equal(rolled, jade._Jade_Stat_Before.Where(line => line.Node.Active).Select(line => line.iStat));

        // A locked line asks more jade of every stack, and stays where it is.
        var kept = jade._Jade_Stat_Before[0];
        // The value is noted before the second roll so that the check after leaving can show it
        // untouched.
        var (keptStat, keptValue) = (kept.iStat, game.Hub.dicDoongap_HoldData[Boar].dic_JadeStat[kept.iStat]);
        game.Tap(kept.Button_Lock!.Node).Expect("Lock this line?").Confirm().Frames(1);
        // Each line has its own bit, and locking the first line sets the lowest one, giving 1.
        Assert.Equal(1, jade.GetLockBit());
        // One lock raises the price of a roll from 1 jade to 2, so the two rolls together take 3
        // from the stack.
        Assert.Contains("/2)", jade._ListItem_BuyeoItem.First(row => row.ItemID == SpiritJade).Text_Info.Text);
        Assert.True(jade.SelectedBuyeoItem?.ItemID == SpiritJade);

        game.Tap("Imbue").Frames(3);
        Assert.Equal(keptStat, result._Jade_Stat_After[0].iStat);
        Assert.Equal(held - 3, game.Hub.GetItemInvenCnt(SpiritJade));

        // Leaving an unanswered roll discards its lines and returns to the jade panel with the
        // lock still set, but the jade spent on it is not given back.
        game.Key(Key.Escape).Expect("Leave without keeping the new value?").Confirm().Frames(2);
        Assert.False(result.IsShown);
        Assert.True(jade.IsShown);
        Assert.Equal(keptValue, game.Hub.dicDoongap_HoldData[Boar].dic_JadeStat[keptStat]);
        Assert.Equal(1, jade.GetLockBit());
        game.Key(Key.Escape).Frames(2);
        Assert.False(jade.IsShown);
        Assert.Equal(Boar, window.DoongapList.GetSelectDoongap());

        game.Relog();
        // The kept roll and the count of jade come back from the server, while the abandoned roll
        // leaves no trace in the lines.
        Assert.Equal(rolled, game.Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Keys);
        Assert.Equal(held - 3, game.Hub.GetItemInvenCnt(SpiritJade));
    }

    [Fact]
    public void Succession_shows_what_would_pass_and_changes_nothing()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        window.DoongapList.SetList(DoongapMainTab.Doongap, (int)enum_RankTab.All, Boar);

        game.Frames(1).Tap("Pass On Jade");
        var succession = window.DoongapSuccessionContainer;
        game.Frames(2).Expect("Jade Succession", "Maximum HP", "Choose");
        // The form with ID 2 is picked as the one to receive the jade.
        var wolf = succession.DoongapSuccessionList._Items.First(row => row.ID == 2);
        game.Tap(wolf.Node).Frames(1);
        Assert.Equal(2, succession.TargetDoonGapID);
        game.Shot("forms/succession").Tap("Pass On").Expect("Succession is not open yet").Confirm();
        // The attempt ends in a notice, and the boar must still hold its two lines.
        Assert.Equal([10, 15], game.Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Keys);
        game.Key(Key.Escape).Frames(1);
        Assert.False(succession.IsShown);
    }

    [Fact]
    public void A_window_closed_over_its_jade_and_succession_panels_opens_again_on_its_list()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        window.DoongapList.SetList(DoongapMainTab.Doongap, (int)enum_RankTab.All, Boar);
        // The succession panel is opened by a direct call, and the window is then closed while the
        // panel is still showing.
        window.DoonGapSucessionOpen();
        game.Frames(2).Expect("Jade Succession");

        window.Close();
        game.Frames(2);
        // The menu may or may not still be open after the window closes, so it is tapped only when
        // its entry is out of reach.
        if (!game.CanTap("UI.MENU.TRANSFORMATIONS"))
            game.Tap("Menu");
        game.Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        // The container is fetched again after reopening, so the checks look at the window now on
        // screen.
        window = game.Hub.PlayUIManager.DoongapUIContainer!;
        Assert.False(window.DoongapSuccessionContainer.IsShown);
        Assert.False(window._JadeContainer.IsShown);
    }
}
