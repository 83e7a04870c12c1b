/*
 * Covers the transformation window beyond combining and redrawing: its tabs and looks, the quick
 * slots, and the dots and collection notice for newly gained forms. Every method enters a world of
 * its own, acts mostly by tapping, and reads the outcome from the hub and the window's containers.
 * The form chosen and the look worn are tracked as separate values throughout, and 0 stands for
 * none. Steps run in order, since a selection made on one tab is used on the next.
 */
namespace Sorvan.Journeys;

/// <summary>The transformation window: its tabs, and the three that an event world closes.</summary>
public sealed class TransformationWindowJourneys
{
    [Fact]
    public void On_an_event_world_combining_redraws_and_meditation_refuse_and_the_list_stays()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        game.Expect("Transformations", "Forms", "Meditation").Shot("forms/window");
        Assert.Equal((DoongapMainTab.Doongap, (int)enum_RankTab.All), (window._CurMainTab, window._CurDoongapClass));

        game.Tap("Icon_Help").Expect("Forms are shapes your hero can take.").Shot("forms/help");
        // Turns the help page by a direct call instead of a tap.
        window.DoongapRuleInfo.InfoTab(1);
        game.Expect("A look changes only how your form appears").Key(Key.Escape).Frames(1);
        Assert.False(window.DoongapRuleInfo.IsShown);

        game.Tap("Looks").Frames(2);
        var looks = window.DoongapLookChangeCon;
        // The list's current selection is what Wear Look applies, so it is read before the tap and
        // compared with the look worn afterwards.
        var chosen = window.DoongapList.GetSelectDoongap();
        game.Tap("Wear Look").Frames(2).Shot("forms/look");
        Assert.Equal(chosen, game.Hub.lookSelectDoongap);
        Assert.False(looks._Button_Type1_LookChanage.Interactable);
        Assert.True(looks._Button_Type1_LookCancle.Interactable);
        game.Tap("Remove Look").Frames(2);
        Assert.Equal(0, game.Hub.lookSelectDoongap);
        var worn = TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo[chosen].strName;
        game.Tap("Its collections").Frames(1).Expect($"Collections that take {worn}");
        game.Key(Key.Escape).Frames(1);
        // Escape must close only the collections pop-up; the next check makes sure the window
        // beneath it is still open.
        Assert.False(window._OwnDoongapSujibCon.IsShown);
        Assert.True(window.IsOpen);

        game.Tap("Collections").Frames(1);
        Assert.Equal(DoongapMainTab.Collection, window._CurMainTab);
        // The event tab belongs to Collections: it is on there and goes off when Combine is
        // opened.
        Assert.True(window._EventTab.Active);
        game.Tap("Combine").Frames(1);
        Assert.False(window._EventTab.Active);

        var village = game.Hub.CurrentMap!;
        // Turns the current map into an event world by replacing its entry on the client, without
        // moving the hero. Fields not copied here fall back to their defaults, so a map field that
        // the window comes to need has to be added to this list.
        game.Hub.mapManage.mapInfoDic[village.Index] = new()
        {
            Index = village.Index,
            MapType = enum_MapType.EventWorld,
            WorldMapName = village.WorldMapName,
            MapShape = village.MapShape,
            UIWarpListInfo = village.UIWarpListInfo,
            InnerMapInfo = village.InnerMapInfo,
        };
        // Leaves Combine first. Were it still the current tab, tapping it could not show whether
        // the refusal had stopped a change.
        game.Tap("Looks").Frames(1);
        foreach (var tab in new[] { "Combine", "Redraws", "Meditation" })
        {
            game.Tap(tab).Frames(1);
            game.Expect("This cannot be used in an event world.");
            Assert.Equal(DoongapMainTab.LookChange, window._CurMainTab);
        }
        game.Shot("forms/event-world-refusal");
        // Collections still opens under the same map entry, so the refusal covers only the three
        // tabs in the loop.
        game.Tap("Collections").Frames(1);
        Assert.Equal(DoongapMainTab.Collection, window._CurMainTab);
    }
}

/// <summary>A form on a quick slot, taken with the shifting charm in the look worn, which outlasts a relog and wears off on its own.</summary>
public sealed class TransformationQuickSlotJourneys
{
    private const int Charm = 4026;

    /// <summary>
    /// Wears the look of a second form so that form and look differ; only then can the later checks
    /// tell which of the two is slotted, drawn and kept.
    /// </summary>
    [Fact]
    public void A_form_on_a_quick_slot_is_taken_with_the_charm_in_its_look_wears_off_and_the_slot_survives_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran()).ClearField();
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        var chosen = window.DoongapList.GetSelectDoongap();
        Assert.NotEqual(0, chosen);
        // Item 1 is expected to differ from the form selected on opening, and the checks below
        // fail at once if it doesn't.
        game.Tap("Looks").Frames(1).Tap(window.DoongapList._Items[1].Node).Tap("Wear Look").Frames(2);
        var look = game.Hub.lookSelectDoongap;
        Assert.NotEqual(0, look);
        Assert.NotEqual(chosen, look);
        game.Tap("Forms").Frames(2);

        game.Tap("Quick Slot").Frames(2).Shot("forms/quick-register");
        game.Tap(window.DoongapQuickRegistCon._ListItem_DoongapQuick[0].Node).Frames(2);
        // The slot takes the chosen form and not the look picked a moment ago.
        Assert.Equal(chosen, game.Hub.listDoongap_QuickSlot[0]);
        Assert.Equal(chosen, window.DoongapQuickRegistCon._ListItem_DoongapQuick[0]._DoongapID);

        // The charm is used from the bag, which is scrolled to its slot before the tap. Using it
        // brings up the quick bar with the registered forms.
        game.Tap("Close")
            .Frames(1)
            .OpenBag()
            .Tap("Goods")
            .ScrollTo(Game.SlotOf(Charm), Target.Of<InvenListItem>())
            .TapItem(Charm)
            .Tap("Use")
            .Frames(2);
        game.Expect("Quick Forms");
        var bar = game.Hub.PlayUIManager._DoongapQuickUIContainer!;
        game.Shot("forms/quick-bar");
        game.Tap(bar._ListItem_DoongapQuick[0].Node).Frames(2);
        game.Shot("forms/transformed", after: 1.2f);
        Assert.True(game.Me._pcDoongapPartSocket.IsShown);
        // The hub keeps the form and its look apart, while the hero's body is drawn with the look.
        Assert.Equal((chosen, look), (game.Hub.selectDoongap, game.Hub.lookDoongap));
        Assert.Equal(look, game.Me.transformDoongap.iDoongapID);

        // The form outlasts a relog, for the time it has left.
        game.Relog();
        Assert.True(game.Me._pcDoongapPartSocket.IsShown);
        Assert.Equal(look, game.Me.transformDoongap.iDoongapID);

        // Outlasts the time the form has left, in half-second steps. lookDoongap then drops to 0,
        // but lookSelectDoongap keeps the look for the next change.
        game.Wait(61, step: 0.5f);
        Assert.False(game.Me._pcDoongapPartSocket.IsShown);
        Assert.Equal((0, look), (game.Hub.lookDoongap, game.Hub.lookSelectDoongap));

        game.Relog();
        Assert.Equal(chosen, game.Hub.listDoongap_QuickSlot[0]);
        // Wearing off and a relog clear neither the slot nor the selected form, so the next charm
        // can use both.
        Assert.Equal(chosen, game.Hub.selectDoongap);
    }
}

/// <summary>New forms: their red dots, the chat line, and the collection that they complete.</summary>
public sealed class TransformationGainJourneys
{
    private const int CaveBat = 22300;
    private const int RoadBandit = 22301;
    /// <summary>
    /// Has the same number as CaveBat but identifies a collection, so the two can't stand in for
    /// each other.
    /// </summary>
    private const int RoadsAtNight = 22300;

    [Fact]
    public void Two_new_forms_are_dotted_by_grade_complete_their_collection_and_are_kept_after_a_relog()
    {
        using var game = Game.EnterWorld();
        // Both forms are granted on the server, one after the other. The second completes Roads at
        // Night, whose notice is awaited below and must be confirmed before the menu is used.
        game.OnServer(player => Transformations.Gain(player, CaveBat)).Frames(2);
        game.OnServer(player => Transformations.Gain(player, RoadBandit)).Frames(2);
        game.Expect("You have gained the form Road Bandit.");
        game.Wait(1.5f)
            .Expect("Transformation Collection Complete", "Roads at Night")
            .Shot("forms/collection-complete");
        Assert.Equal([RoadsAtNight], game.Hub.listDoongap_SuJibAttain);
        game.Confirm();

        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        Assert.True(window._Image_Badge_DoongapTab.Active);
        Assert.True(window._Image_Badge_CollectionTab.Active);
        // Grade tabs 0 and 1 carry a dot and tab 2 doesn't, so the dots mark particular grades and
        // not the whole row.
        Assert.Equal([true, true], new[] { 0, 1 }.Select(grade => window._Image_Badge_Doongap_GradeTab[grade].Active));
        Assert.False(window._Image_Badge_Doongap_GradeTab[2].Active);
        game.Shot("forms/new-form-dots");
        game.Tap("UI.DOONGAP.TAB.COLLECTION").Frames(2).Expect("Roads at Night").Shot("forms/collections");
        Assert.True(window.DoongapSuJibContainer._Dic_SuJibEff.Count > 0);
        game.Tap("Close").Frames(1);
        // Closing the window counts the new forms as seen and empties the list behind the dots.
        Assert.Empty(game.Hub.PlayUIManager.BadgeManager._List_Badge_DoongapID);

        game.Relog();
        // Compares the whole set of keys, so the new hero must hold these two forms and no others.
        Assert.Equal([CaveBat, RoadBandit], game.Hub.dicDoongap_HoldData.Keys);
        Assert.Equal([RoadsAtNight], game.Hub.listDoongap_SuJibAttain);
    }
}
