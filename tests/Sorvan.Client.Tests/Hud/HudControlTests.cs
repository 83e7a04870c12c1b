/*
 * Exercises the controls of the main HUD: action buttons, hunting, soul fire, the left tabs, the
 * menu, gear sets and the quick menu on another player. Tests put the hub into a state, call the
 * HUD's handler or tap by name, and then look at toasts, at sent packets or at what can be tapped.
 * Changing the hub alone doesn't refresh the HUD, so tests call methods such as SetMenuMode or
 * SetTutoBtnBtnByQuest after the state is in place.
 */
namespace Sorvan.Client.Tests;

public sealed class HudControlTests : HudTest
{
    private const int ExileMap = 103;

    /// <summary>
    /// Attack opens at quest step 5 and Auto at step 6, while the teleport button is still held
    /// back then and free at step 20.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false)]
    [InlineData(5, true, false, false)]
    [InlineData(6, true, true, false)]
    [InlineData(20, true, true, true)]
    public void The_main_quest_lets_the_buttons_go_one_after_another(int step, bool attack, bool auto, bool held)
    {
        Hub.mainQuest.iQuestIndex = step;
        Hud.SetTutoBtnBtnByQuest();
        Game.Frames(1);
        Assert.Equal((attack, auto, held), (Game.CanTap("Attack"), Game.CanTap("Auto"), Game.CanTap("Teleport")));
    }

    /// <summary>
    /// Both rows use a map of the normal type, so the first refusal comes from map index 103 and
    /// the second from the horse stance. Neither the button nor the auto-play flag may stay on
    /// after a refusal.
    /// </summary>
    [Theory]
    [InlineData(ExileMap, PCStandType.Normal, "SYSTEM.CANT.EXILE")]
    [InlineData(2, PCStandType.Horse, "SYSTEM.CANT.AUTO_RIDING")]
    public void Hunting_is_refused_in_exile_and_in_the_saddle(int map, PCStandType stance, string refusal)
    {
        EnterMap(enum_MapType.Normal, map);
        Hub.myPC.standType = stance;
        Hud.ClickAuto(on: true);
        AssertToast(refusal);
        Assert.False(Hud.Button_Type2_Auto.IsOn || Hub.autoPlay.autoPlaytoggle);
    }

    /// <summary>
    /// The toggle is released on both maps; only the remembered flag differs, and it is set on the
    /// world boss map.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.WorldBoss, true)]
    [InlineData(enum_MapType.Normal, false)]
    public void Only_a_timed_map_remembers_that_hunting_was_on(enum_MapType map, bool remembers)
    {
        EnterMap(map);
        Hud.Button_Type2_Auto.IsOn = true;
        Hud.ReleaseAllToggle();
        Assert.Equal((remembers, false), (Hud.bSaveSpecialDungeonAutoMode, Hud.Button_Type2_Auto.IsOn));
    }

    [Fact]
    public void Soul_fire_needs_an_engraving_to_light_but_only_its_cool_down_to_go_out()
    {
        Hud.ClickButtonSoulFire();
        // The levels in this reply are what lift the first refusal: the click before it meets the
        // level limit, the click after it meets the cool-down.
        Network.Dispatch(new SP_SoulFire_On_Off { _i32Result = 1, _i32RealSouFireLevel = [3, 4] });
        Hud.ClickButtonSoulFire();
        Assert.Equal([Localized("SYSTEM.SOUL_FIRE.LIMIT_LEVEL"), Localized("SYSTEM.SOUL_FIRE.COOL_TIME")], Toasts);
        Assert.Equal([3, 4], Hub.iRealSoulFireLevel);

        // Past the cool-down the tap goes through, and since the fire now counts as lit, the
        // request is 0, which puts it out.
        Game.Wait(5.1f).Tap("SoulFire");
        Assert.Equal(0, Assert.Single(Sent<CP_SoulFire_On_Off>())._i32Request);
    }

    /// <summary>
    /// A null refusal means that no toast appears and the menu opens. The world boss map shows that
    /// the tab matters as well as the map: Target opens there and Party does not.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.WorldBoss, QuestTab.Target, null)]
    [InlineData(enum_MapType.WorldBoss, QuestTab.Party, "SYSTEM.LEFT_TAB.CANT.WORLD_BOSS")]
    [InlineData(enum_MapType.EventWorld, QuestTab.Main_Sub, "SYSTEM.LEFT_TAB.CANT.EVENT_WORLD")]
    [InlineData(enum_MapType.QuizMap, QuestTab.Target, "SYSTEM.LEFT_TAB.CANT.QUIZ_MAP")]
    [InlineData(enum_MapType.Normal, QuestTab.SubTab, null)]
    public void The_map_decides_which_tabs_of_the_left_menu_open(enum_MapType map, QuestTab tab, string? refusal)
    {
        EnterMap(map);
        PlayUI.LeftTabUIContainer.ClickTab((int)tab);
        Game.Wait(0.5f);
        AssertToast(refusal);
        Assert.Equal(refusal is null, PlayUI.LeftTabUIContainer.IsOpen);
    }

    [Fact]
    public void An_event_world_has_a_short_menu_and_no_purse_until_it_is_left()
    {
        EnterMap(enum_MapType.EventWorld);
        Hud.SetMenuMode();
        Game.Tap("Menu").Wait(0.3f).Expect("Settings");
        Assert.False(Game.CanTap("Dungeons") || Game.CanTap("Rubies") || Game.CanTap("CashShop"));

        // Entering the map only writes hub state, so SetMenuMode must run again before the full
        // menu and the purse return.
        EnterMap(enum_MapType.Normal);
        Hud.SetMenuMode();
        Game.Frames(1);
        Assert.True(Game.CanTap("Dungeons") && Game.CanTap("Rubies") && Game.CanTap("CashShop"));
    }

    [Fact]
    public void A_locked_third_set_is_not_offered()
    {
        // Sets are counted from bit 0, so bit 2 (value 4) locks the third one and leaves the
        // second available.
        Hub.shEquipSetLock = 1 << 2;
        Game.Tap("Gear set");
        Assert.Equal((true, false), (Game.CanTap("Set2"), Game.CanTap("Set3")));
    }

    [Fact]
    public void The_server_opens_the_third_set_and_a_refusal_leaves_it_locked()
    {
        Hub.shEquipSetLock = 1 << 2;
        // A non-zero result makes the client ignore the lock mask in the same reply; the later
        // reply leaves the result at 0 and its mask is taken over.
        Network.Dispatch(new SP_INCREASE_ITEMSET { i32Result = 9, shEquipSetLock = 0 });
        Assert.Equal(1 << 2, Hub.shEquipSetLock);

        Network.Dispatch(new SP_INCREASE_ITEMSET { shEquipSetLock = 0 });
        Game.Tap("Gear set");
        Assert.True(Game.CanTap("Set3"));
    }

    /// <summary>
    /// On a normal map the player's own PK mode decides, so even someone on our side gets no menu
    /// while it is on. On the castle map the side decides, and PK mode does not stop an ally's
    /// menu.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.Normal, false, false, true)]
    [InlineData(enum_MapType.Normal, true, true, false)]
    [InlineData(enum_MapType.CastleMap, true, true, true)]
    [InlineData(enum_MapType.CastleMap, false, false, false)]
    public void The_quick_menu_is_not_offered_for_a_foe(enum_MapType map, bool pkMode, bool ourSide, bool offered)
    {
        EnterMap(map);
        if (pkMode)
            SwitchPkModeOn();
        var other = PlayerInView(2);
        (other.myType, other.castleTeamUnique, other.isOurSide) = (CharacterType.PC, 7, ourSide);
        Hud.SetTopQuickMenuCon(other);
        Assert.Equal(offered, Hud.TopQuickMenuCon.IsShown);
    }

    [Fact]
    public void An_alliance_is_proposed_between_leaders_in_the_capital_and_not_twice_in_a_row()
    {
        var other = PlayerInView(2);
        (Hub.myPC.munpaInfo, other.munpaInfo) = (
            new() { MunpaUnique = 1, iClass = 1 },
            new()
            {
                MunpaUnique = 2,
                iClass = 2,
                MunpaName = "Cranes",
            }
        );
        var menu = Hud.TopQuickMenuCon;
        menu.SetTopQuickMenu(other);
        // Away from the capital the click does nothing visible. It doesn't start the wait between
        // proposals either, because the next click goes through.
        menu.ClickAlliance();
        Assert.Empty(Toasts);

        EnterMap(enum_MapType.Normal, index: 2);
        Hub.MyMapNum = 5;
        menu.ClickAlliance();
        menu.ClickAlliance();
        Assert.Equal(
            ["You have proposed an alliance to Cranes.", Localized("UI.TOP_QUCK_MENU.MESSAGE.TRY_AGAIN")],
            Toasts
        );
    }
}
