/*
 * Drives the play screen's window manager and the rules it asks of Hub: clearing windows, server
 * locks, barred features, wearing and removing items, quest items, logout and stat totals. A test
 * puts the state it needs straight into the shared Hub or PlayUI objects, calls one entry point,
 * then reads the verdict, the toasts, the packets noted by Sent or the nodes on screen. Wear is
 * the common way to dress the player, and it writes the set directly instead of going through the
 * equip calls under test.
 */
namespace Sorvan.Client.Tests;

public sealed class WindowManagerTests : PlayScreenTest
{
    private const int LongRobe = 40;
    private const int Skirt = 41;
    private const int Trousers = 42;
    private const int Mount = 43;

    [Fact]
    public void Clearing_the_screen_builds_no_window()
    {
        PlayUI.AllUIOff();
        Assert.Empty(PlayUI.LayerOf(UILayer.Windows).Children);
    }

    [Fact]
    public void Clearing_the_screen_gives_the_borrowed_currency_bar_back_to_the_hud()
    {
        var (hud, borrower) = (PlayUI.MainUIContainer, new Node("Borrower", PlayUI.Node));
        hud.SetTopUI(borrower, bMileage: true);
        Assert.True(hud.Image_MileageBg.Active);
        // The borrower is switched off before the clearing, so the bar has to be fetched back even
        // from an inactive node.
        borrower.Active = false;
        PlayUI.AllUIOff();
        Assert.Same(hud.Node, hud.TopUI_SaveMode.Parent);
        Assert.False(hud.Image_MileageBg.Active);
    }

    [Fact]
    public void A_saved_window_reopens_once_even_if_it_closes_the_shop_again()
    {
        var reopened = 0;
        // The callback asks for the saved window again while it is running. The manager therefore
        // has to forget the callback before it calls it; clearing it afterwards would recurse
        // without end.
        PlayUI.SaveUIOpen(() =>
        {
            reopened++;
            PlayUI.CallSavedOpen();
        });
        PlayUI.CallSavedOpen();
        PlayUI.CallSavedOpen();
        Assert.Equal(1, reopened);
    }

    [Fact]
    public void One_release_clears_any_number_of_locks_and_none_is_taken_while_the_link_is_down()
    {
        PlayUI.UILock_On(UILock.Equip);
        PlayUI.UILock_On(UILock.ItemUse);
        // Locks are not counted: one release undoes both. The request made after bServerChange is
        // set must leave no lock and no loading sign behind.
        PlayUI.UILock_Off();
        Network.bServerChange = true;
        PlayUI.UILock_On(UILock.Equip);
        Assert.Equal((UILock.None, false), (Hub.playerControl.uinetworkLock, PlayUI.UILoadingControler.IsShown));
    }

    /// <summary>
    /// The same feature can pass or fail by worldTeam alone: Skill on a Normal map is refused with
    /// team 1 and allowed with team 0. A null refusal means that the feature is open.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.WorldBoss, 0, ServerControl.Quest, "SYSTEM.LEFT_TAB.CANT.WORLD_BOSS")]
    [InlineData(enum_MapType.WorldBoss, 1, ServerControl.SinSu, null)]
    [InlineData(enum_MapType.UnionWorld, 1, ServerControl.Quest, null)]
    [InlineData(enum_MapType.UnionWorld, 0, ServerControl.Mail, "SYSTEM.LEFT_TAB.CANT.WORLD_BOSS")]
    [InlineData(enum_MapType.Normal, 1, ServerControl.Skill, "SYSTEM.MESSAGE.CANT_USE_IN_WORLD")]
    [InlineData(enum_MapType.Normal, 1, ServerControl.SoulFire, null)]
    [InlineData(enum_MapType.Normal, 0, ServerControl.Skill, null)]
    public void The_map_and_the_world_decide_which_features_are_barred(
        enum_MapType map,
        int worldTeam,
        ServerControl feature,
        string? refusal
    )
    {
        (Hub.MyMapIndex, Hub.worldTeam) = (9, worldTeam);
        Hub.mapManage.mapInfoDic[9] = new MapInfo { MapType = map };
        // WorldFuncNotAllowedUI answers true for a barred feature, so it is negated to match
        // AssertVerdict, whose first argument says whether the action is allowed.
        AssertVerdict(refusal is null, !PlayUI.WorldFuncNotAllowedUI(feature), refusal ?? "");
    }

    /// <summary>
    /// Step 3 is the boundary: it opens the bag only once it is in progress, while step 4 opens it
    /// even before it has begun.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    [InlineData(4, false, true)]
    public void The_bag_opens_once_its_step_of_the_tutorial_has_begun(int step, bool inProgress, bool opens)
    {
        Hub.mainQuest = new() { iQuestIndex = step, bProgress = inProgress };
        PlayUI.InvenOpen();
        Assert.Equal(opens, PlayUI.Existing<InvenUIContainer>() is not null);
    }

    [Fact]
    public void A_fight_that_begins_while_the_question_is_open_prevents_the_logout()
    {
        PlayUI.Logout();
        // The limit rises after the question was asked, so a check made only when the dialog opens
        // would let the logout through. Confirming has to check again.
        Hub.m_LogoutLimit = 5;
        Dialog.ClickConfirm();
        Assert.Empty(Sent<CP_RETURN_CHARSELECT>());
        Assert.Equal([Localized("SYSTEM.MESSAGE.CANT_LOGOUT_BY_FIGHT")], Toasts);

        Hub.m_LogoutLimit = 0;
        PlayUI.GoServerSelect_ConfirmRecive(true);
        Assert.Equal(2, Assert.Single(Sent<CP_RETURN_CHARSELECT>())._i32Type);
    }

    [Theory]
    [InlineData(Skirt, false)]
    [InlineData(Trousers, true)]
    public void A_skirt_does_not_go_with_a_long_robe(int item, bool allowed)
    {
        Wear(LongRobe, ItemEquipPos.chest);
        AssertVerdict(allowed, PlayUI.EquipConditionCheck(item), "UI.PLAY.MESSAGE.CANT_WEAR_SKIRT_BY_LONG_CLOTHES");
    }

    [Fact]
    public void A_mount_is_taken_off_for_a_new_one_only_when_every_stall_is_full()
    {
        Wear(Mount, ItemEquipPos.horse);
        Wear(Mount, ItemEquipPos.sparehorse1);
        // Two of the three mount positions are taken here, so sparehorse2 can still receive the
        // old mount and nothing is sent.
        PlayUI.ReleaseBeforeItem(Mount);
        Assert.Empty(Sent<CP_Dequip>());

        Wear(Mount, ItemEquipPos.sparehorse2);
        PlayUI.ReleaseBeforeItem(Mount);
        Assert.Single(Sent<CP_Dequip>());
    }

    /// <summary>
    /// With 9 items before it the sword still leaves the list at 1; with 49 before it, the expected
    /// 0.51 equals 1 - 49/100 for a bag of 100.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(49, 0.51f)]
    public void The_tutorial_scrolls_the_bag_to_its_item(int itemsBefore, float position)
    {
        Hub.inventoryCnt = 100;
        for (var i = 0; i < itemsBefore; i++)
            Give(Ore);
        Give(Sword);
        PlayUI.SetStartNormalizedPosition(Sword, bUpgrade: false);
        Assert.Equal(position, PlayUI.InvenStartNormalizedPosition, precision: 3);
    }

    /// <summary>
    /// Item 9016 is bound to step 170 while that is in progress and is refused again at 171. Item
    /// 10001 opens at step 13 and does not need it to be in progress.
    /// </summary>
    [Theory]
    [InlineData(9016, 170, true, true)]
    [InlineData(9016, 170, false, false)]
    [InlineData(9016, 171, true, false)]
    [InlineData(10001, 12, false, false)]
    [InlineData(10001, 13, false, true)]
    public void A_quest_item_waits_for_its_step(int item, int step, bool inProgress, bool allowed)
    {
        Hub.mainQuest = new() { iQuestIndex = step, bProgress = inProgress };
        AssertVerdict(
            allowed,
            Hub.networkProcess.CheckQuestItemUse(item),
            "UI.NETWORK_PROCESS.CHECK_QUEST_ITEM_USE.NOT"
        );
    }

    [Fact]
    public void A_reply_about_the_wrong_object_is_reported()
    {
        // The two failing checks below fail differently: object 1 exists but is YOU where only NPC
        // is accepted, and object 7 is not found at all.
        Game.AllowError("Character type is invalid : YOU,NPC").AllowError("Not found field unique :7 [ type: 1 or 2]");
        Hub.myPC.myType = CharacterType.YOU;

        Assert.True(Hub.networkProcess.CheckFieldUnique(1, CharacterType.PC, CharacterType.YOU));
        Assert.False(Hub.networkProcess.CheckFieldUnique(1, CharacterType.NPC));
        Assert.False(Hub.networkProcess.CheckFieldUnique(7, CharacterType.PC, CharacterType.YOU));
    }

    [Fact]
    public void Stat_totals_add_up_what_is_worn_at_its_enchant_level()
    {
        const int SharedStat = 7;
        Wear(Ore, ItemEquipPos.chest);
        Wear(Hide, ItemEquipPos.leg);
        Wear(Potion, ItemEquipPos.horse);
        Hub.WornAt(ItemEquipPos.horse)!.reinforcement = 99;
        PlayUI.CalculateStats();
        // All that is worn must be merged under one key: a single entry for stat 7 with total 2,
        // although three items are worn and one is at level 99.
        Assert.Equal([new(SharedStat, 2)], PlayUI.dic_ClientCalculateStats.ToList());
    }

    /// <summary>
    /// The set maps an item's unique id to its position, so each call needs a newly given item;
    /// that is how one mount kind can fill three positions.
    /// </summary>
    private void Wear(int item, ItemEquipPos position) => Hub.equipedSet[1][Give(item).unique] = position;
}
