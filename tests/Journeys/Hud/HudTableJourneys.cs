/*
 * Checks a buff's cover, achievement marks, the rebirth dot, a dungeon's clock and a potion's
 * cooldown against a running game. Most tests write straight into the client's state through Hub,
 * then call the manager or dispatch the packet that has to react to it. The potion's test instead
 * sets up the hero on the server and plays through taps.
 */
namespace Sorvan.Journeys;

/// <summary>The rules of the HUD that rest on the game's real tables.</summary>
public sealed class HudTableJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so what one test writes into this world never
    /// reaches another.
    /// </summary>
    private readonly Game _game = Game.EnterWorld();

    private GameMain Hub => _game.Hub;
    private BadgeManager Badges => Hub.PlayUIManager.BadgeManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_buffs_cover_fills_as_it_runs_out_and_frees_its_icon()
    {
        // Numbers without a row give null, which fails the comparison before IsAny is reached.
        var skill = Enumerable
            .Range(1, 700)
            .Select(index => Shortcuts.Tables.Skills.Find(index, 1))
            .First(row => row?.Skill_DurationTime >= 30_000 && !row.IsAny(SkillType.AnyPowerShot))!;
        var seconds = skill.Skill_DurationTime / 1000f;
        // With 0.4 of the time left the cover stands at 0.6: a buff of 30 seconds has 12 to go.
        _game.Me.dicApplyBuff[skill.iSkill_Index] = new() { iLevel = 1, fEndTime = Time.RealNow + 0.4f * seconds };
        var icon = View.Create<BuffInfoSmallIcon>(Hub.PlayUIManager.LayerOf(UILayer.Hud));

        icon.SetBuffIcon(skill.iSkill_Index);
        Assert.Equal(0.6, icon.Image_Cool.Fill, tolerance: 0.01);
        // The odd tenth of a second stays within the tolerance: at 30 seconds it adds about 0.003.
        _game.Wait(3.1f);
        Assert.Equal(0.6 + 3 / seconds, icon.Image_Cool.Fill, tolerance: 0.01);

        // Together with the 3.1 seconds already waited, this runs past the buff's end.
        _game.Wait(0.4f * seconds, step: 0.5f);
        Assert.Equal((false, BuffInfoSmallIcon.Free, 0), (icon.IsShown, icon.Type, icon.ID));
    }

    [Fact]
    public void Every_ready_achievement_marks_its_tab_until_it_is_claimed()
    {
        Hub.dicQuest_Achieve[13001] = new() { iQuestIndex = 13001, iGoalCnt = 10 };
        Hub.dicQuest_Achieve[13002] = new() { iQuestIndex = 13002, iGoalCnt = 1000 };
        Badges.CheckQuest(QuestType.Achieve);
        Assert.True(
            Badges.HasNews(MenuIcon.Quests) && Badges.IsInnerQuestTabMarked(1) && Badges.IsInnerQuestTabMarked(2)
        );

        (Hub.dicQuest_Achieve[13001].bReward, Hub.dicQuest_Achieve[13002].iGoalCnt) = (true, 999);
        // One achievement is now claimed and the other has dropped from 1000 to 999, so neither
        // counts as ready.
        Badges.CheckQuest(QuestType.Achieve);
        Assert.False(Badges.HasNews(MenuIcon.Quests) || Badges.IsInnerQuestTabMarked(1));
    }

    [Fact]
    public void Rebirth_points_must_exceed_the_cheapest_step_to_earn_a_dot()
    {
        var table = TextDataHolder.GetTextData_RebirthStat().m_dicTextData_RebirthStat;
        foreach (var stat in table.Keys)
            Hub.myRebirthStat[(RebirthStat)stat] = 0;

        // Set after the loop, which may zero the points too. Exactly the lowest first-step price
        // earns no dot; one point more does.
        Hub.myRebirthStat[RebirthStat.POINT] = table.Values.Min(levels => levels[0].iRequirePoint);
        Assert.False(Badges.CheckRebirthStat());
        Hub.myRebirthStat[RebirthStat.POINT]++;
        Assert.True(Badges.CheckRebirthStat());
    }

    [Fact]
    public void Charged_time_winds_the_clock_only_inside_that_dungeon()
    {
        var charge = new SP_Dungeon_Proc
        {
            iResult = 100,
            iGroupIndex = 1,
            uVar = 60,
            uVar2 = 9000,
            uVar3 = 600,
        };
        Hub.networkMain.Dispatch(charge);
        Assert.Equal(0u, Hub.dungeonRemainSec);

        // The map needs an entry under 711 before the hero is placed there. The same packet then
        // gives 60 + 600 = 660 seconds.
        Hub.mapManage.mapInfoDic[711] = Hub.CurrentMap!;
        Hub.MyMapIndex = 711;
        Hub.networkMain.Dispatch(charge);
        Assert.Equal((660u, Hub.GetTimestampNow_ByServer() + 660), (Hub.dungeonRemainSec, Hub.dungeonEndTimeStamp));
    }

    [Fact]
    public void The_cash_potion_is_drunk_by_a_tap_and_then_cools()
    {
        // The first tap takes the potions from 3 to 2; the second meets the cooldown and spends
        // none.
        _game.OnServer(player => player.Hero.Holding((int)MainItemIndex.CashPotion_HP, 3).Hp = 1).Relog();
        _game.Tap("CashPotion").Frames(3).Tap("CashPotion").Expect("SYSTEM.INVEN.EQUIP.COOL_TIME");
        Assert.Equal(2, Hub.GetMainItemInvenCnt(MainItemIndex.CashPotion_HP));
    }
}
