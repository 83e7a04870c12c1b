/*
 * Follows effects on the hero from their start to their end, or across a relog, in the places that
 * show them: the icon bar, the list and the detail window. The tests bring an effect about by
 * casting, talking or wearing a title, then compare the icon, the list row and the detail for the
 * same key. Icons and rows are held in locals and read again later, so a check sees the same
 * object change as time passes. Timed and lasting effects sit on separate tabs, and the right tab
 * must be open before a row is tapped or its absence means anything.
 */
namespace Sorvan.Journeys;

/// <summary>What acts on the hero: the bar of small icons over the field, and the list with each effect's detail.</summary>
public sealed class BuffJourneys
{
    private const int HawksFocus = 205;
    private const int ShamansBlessing = 4036;

    /// <summary>
    /// Finds a list row by the key of its effect. The IsShown test matters because a row object
    /// outlives its effect: it is hidden, not removed, as the end of the first test shows.
    /// </summary>
    private static Target Row(int key) => Target.Of<ListItem_Buff>(row => row.Index == key && row.IsShown);

    [Fact]
    public void A_cast_buff_counts_down_on_the_bar_opens_its_detail_from_the_list_and_goes_when_it_ends()
    {
        using var game = Game.EnterWorld(
            hero => hero.At(Maps.Fields).AtLevel(20).WithSkillSlot(0, HawksFocus),
            job: PCJob.Archer
        );
        var bar = game.Hub.PlayUIManager.BuffInfoManager;

        game.TapSlot(0).Wait(1.5f);
        var icon = bar.Icons.Single(icon => icon.Type == BuffInfoSmallIcon.SkillBuff);
        Assert.Equal(HawksFocus, icon.ID);
        // The fill is the share of the icon already covered, and it grows as time runs out. It is
        // read before the wait so that the later value can be compared with it.
        var covered = icon.Image_Cool.Fill;
        game.Wait(3).Shot("character/buff-bar");
        Assert.True(icon.Image_Cool.Fill > covered);

        game.Tap("Buffs").Expect("Hawk's Focus").Shot("character/buff-list");
        var row = game.Find<ListItem_Buff>(row => row.Index == HawksFocus);
        var shown = row.TimeText;
        game.Wait(2);
        // The texts are compared as strings, so a falling count sorts earlier only while its width
        // stays the same: "08" sorts before "09", but "9" sorts after "10". The two-second gap is
        // short for that reason.
        Assert.True(string.CompareOrdinal(row.TimeText, shown) < 0, $"{row.TimeText} after {shown}");

        game.Tap(Row(HawksFocus));
        var detail = game.Find<BuffDetailUIContainer>();
        Assert.True(detail.IsShown);
        Assert.Equal(HawksFocus, detail.detailIndex);
        game.Expect("Hawk's Focus Lv1").Shot("character/buff-skill-detail");
        // The level is raised from the detail of a running buff, and the hero's own skill must
        // rise with it, not just the title on the screen.
        game.Tap("Plus").Tap("Apply").Expect("Hawk's Focus Lv2");
        Assert.Equal(2, game.Hub.holdSkill[HawksFocus].iSkillLevel);
        game.Tap("CloseDetail").Frames(2);
        Assert.False(detail.IsShown);
        // Escape closes one layer at a time: the detail goes and the list beneath it stays open.
        game.Tap(Row(HawksFocus)).Expect("Hawk's Focus Lv2").Key(Key.Escape).Frames(2);
        Assert.False(detail.IsShown);
        Assert.True(game.Find<BuffListUIContainer>().IsShown);

        // The detail is left open while the tab changes, and the same window must then turn to the
        // lasting effect tapped next.
        game.Tap(Row(HawksFocus)).Expect("Hawk's Focus Lv2");
        game.Tap("UI.BUFF_LIST.TAB.LASTING").Tap("Standing").Frames(2).Expect("neither praised nor feared");
        Assert.True(detail.IsShown);
        game.Key(Key.Escape).Frames(2);
        Assert.False(detail.IsShown);
        // Back to the timed tab before the wait, since on the lasting tab the missing name would
        // prove nothing.
        game.Tap("UI.BUFF_LIST.TAB.TIMED");

        game.Wait(20, step: 0.25f).ExpectNo("Hawk's Focus");
        Assert.False(icon.IsShown);
        // The icon object goes back to Free when its effect ends, ready to be told apart from
        // those in use.
        Assert.Equal(BuffInfoSmallIcon.Free, icon.Type);
        Assert.False(row.IsShown);
    }

    [Fact]
    public void A_blessing_shows_its_time_and_its_detail_and_the_bar_hides_by_mode()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20));
        game.TalkTo(Npcs.Shaman).Tap("Next").Tap("Next").Expect("walk with you a while.").Tap("Next");
        game.WaitUntil(() => game.Me.dicApplyBuJeog.ContainsKey(ShamansBlessing)).Wait(1);
        var bar = game.Hub.PlayUIManager.BuffInfoManager;
        var charm = bar.Icons.Single(icon => icon.Type == BuffInfoSmallIcon.Talisman);
        var tendency = bar.Slot(BuffInfoManager.ENUM_SMALL_BUFF_ICON.TENDENCY);
        Assert.True(charm.IsShown && tendency.IsShown);

        // The button steps through three displays: all icons, then buffs only, which drops the
        // standing icon, then none, then all again. Three taps therefore end where they began, in
        // the OPEN state expected after the relog.
        game.Tap("Buff display");
        Assert.Equal(BuffInfoManager.ENUM_SMALL_BUFF_STATE.BUFF_ONLY, bar.State);
        Assert.True(charm.IsShown);
        Assert.False(tendency.IsShown);
        game.Tap("Buff display");
        Assert.False(charm.IsShown);
        game.Tap("Buff display");
        Assert.True(charm.IsShown && tendency.IsShown);

        game.Tap("Buffs").Tap(Row(ShamansBlessing));
        var detail = game.Find<BuffDetailUIContainer>();
        // The expected name is taken from the server's item row, so a renamed item does not break
        // the test.
        var name = game.FromServer(player => player.World.ItemRow(ShamansBlessing).strItem_Name);
        Assert.Equal(name, detail.Title);
        Assert.Contains("minutes", detail.Body);
        game.Shot("character/buff-charm-detail");

        game.Tap("UI.BUFF_LIST.TAB.LASTING").Expect("Standing").Tap("Standing").Expect("neither praised nor feared");
        game.Shot("character/buff-lasting");

        game.Relog();
        Assert.Equal(BuffInfoManager.ENUM_SMALL_BUFF_STATE.OPEN, game.Hub.PlayUIManager.BuffInfoManager.State);
        // The bar is looked up anew through the hub after the relog, because this check is about
        // what the new session shows.
        Assert.Contains(
            game.Hub.PlayUIManager.BuffInfoManager.Icons,
            icon => icon.Type == BuffInfoSmallIcon.Talisman && icon.ID == ShamansBlessing && icon.IsShown
        );
    }

    [Fact]
    public void A_worn_title_lists_its_stats_among_the_lasting_effects()
    {
        const int tigerTamer = 4;
        const int TamersStat = 60;
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Earning(tigerTamer));
        game.OpenEquipment().Tap("Titles").Tap(Target.Of<ListItem_MyTitle>(row => row.iTitleIndex == tigerTamer));
        game.Tap("UI.CONFIRM.CHECK").Expect("Worn").Key(Key.Escape);

        game.Tap("Buffs").Tap("UI.BUFF_LIST.TAB.LASTING").Tap("Title worn");
        var detail = game.Find<BuffDetailUIContainer>();
        Assert.Equal("Title worn", detail.Title);
        // The title must bring exactly one stat, key 60 with value 2, which the window then words
        // as "Damage + 2%".
        Assert.Equal([new(TamersStat, 2)], detail.Stats);
        game.Expect("Damage + 2%");
        game.Shot("character/buff-title");
    }
}
