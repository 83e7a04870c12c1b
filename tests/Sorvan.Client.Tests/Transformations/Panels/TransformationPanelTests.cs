/*
 * Checks the transformation window tab by tab: the info panel with its buttons, the tray for
 * combining and decomposing, awakening, and the collections. Each test gives the hub its forms by
 * packet before opening the window, then picks a form or tab, clicks, and dispatches the server's
 * reply where one is needed. The hub's hold data is what they share: replies change its counts and
 * levels, and the tests compare those with the panels. A combine also locks the screen until its
 * reply arrives, whether it succeeded or not.
 */
namespace Sorvan.Client.Tests;

public sealed class TransformationPanelTests : PlayScreenTest
{
    private const int Boar = 1;
    private const int Wolf = 2;
    private const int Mask = 3;
    private const int Tiger = 4;
    private const int Lantern = 5;
    private const int Charm = 4026;

    public TransformationPanelTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite named");
        Game.AllowError("DoongapError");
    }

    private static DoongapUIContainer Window => PlayUI.DoongapUIContainer!;

    private static DoongapInfoCon Info => Window.DoongapInfoCon;

    private static DoongapCombineCon Combine => Window.DoongapCombineCon;

    /// <summary>
    /// Reads the table and not the hold data, so it also works for a form that is not held; an
    /// unknown number throws.
    /// </summary>
    private static _TextData_DoongapInfo Row(int form) =>
        TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo[form];

    private void Hold(params (int Form, int Count)[] forms)
    {
        foreach (var (form, count) in forms)
            Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = form, _i32Count = count });
    }

    /// <summary>
    /// Stats and values are matched by position, and a 0 is an empty slot. With level 0 no upgrade
    /// entry is sent at all. The packet also hands out 500 spirit, which the awakening test lives
    /// on.
    /// </summary>
    private void HoldWithJade(int form, int[] stats, int[] values, int level = 0) =>
        Network.Dispatch(
            new SP_DOONGAP_LIST
            {
                _stDoongapLists =
                [
                    new()
                    {
                        iIndex = form,
                        iCount = 1,
                        iJadeStat = stats,
                        iJadeVar = values,
                    },
                ],
                _stDoongapUpgradeInfo = level > 0 ? [new() { i16Index = (short)form, i16Level = (short)level }] : [],
                _i32QuickDoongapLists = new int[9],
                _i32DoongapSpirit = 500,
            }
        );

    /// <summary>
    /// All five are plain bools, so the order is the only key to them: jade roll, quick slot,
    /// transform, succession, awakening.
    /// </summary>
    private static (bool, bool, bool, bool, bool) Buttons =>
        (
            Info._Button_Type1_SinSung_Buyeo.Interactable,
            Info._Button_Type1_QuickRegist.Interactable,
            Info._Button_Type1_Summon.Interactable,
            Info._Button_Type1_JadeSuccedButton.Interactable,
            Info.Button_Evolution.Interactable
        );

    [Fact]
    public void A_form_not_held_shows_its_powers_but_offers_no_action()
    {
        Hold((Boar, 1));
        PlayUI.DoongapUIOpen();
        Info.SetDoongapInfo(Row(Wolf));

        Assert.Equal((false, false, false, false, false), Buttons);
        Assert.False(Info.DoongapEvolEffCon.Active);
        // The panel is 58 high plus 30 for each line. The dash counts as one line, which gives 88.
        Assert.Equal(("-", 88f), (Info._Text_SinSeongEff.Text, Info._SinSeongEffCon.Height));
        Assert.Contains("+3", Info._Text_DoongapEff.Text);
    }

    [Fact]
    public void A_held_form_lists_its_jade_one_line_each_with_a_percent_only_for_the_hundredth_stats()
    {
        // Three slots are filled and the fourth is empty, so three lines are expected; of these
        // stats, 62 is the one shown as a percentage.
        HoldWithJade(Boar, [62, 87, 100, 0], [4, 5, 6, 0], level: 1);
        PlayUI.DoongapUIOpen();
        Info.SetDoongapInfo(Row(Boar));

        Assert.Equal((true, true, true, true, true), Buttons);
        Assert.Equal(3 * 30 + 58, Info._SinSeongEffCon.Height);
        var lines = Info._Text_SinSeongEff.Text.Split('\n');
        // Each line ends in a line break, so splitting three lines gives a fourth, empty piece.
        Assert.Equal(4, lines.Length);
        Assert.Equal(["+4%", "+5", "+6", ""], lines.Select(line => line.Split(' ').Last()));
        Assert.True(Info.DoongapEvolEffCon.Active);
        Assert.Equal(2 * 30 + 58, Info._DoongapEffCon.Height);
    }

    [Fact]
    public void A_form_without_powers_of_its_own_cannot_awaken()
    {
        Hold((Mask, 2));
        PlayUI.DoongapUIOpen();
        Info.SetDoongapInfo(Row(Mask));

        Assert.Equal(Localized("UI.DOONGAP.JADE.CHANGE.EFF_EMPTY"), Info._Text_DoongapEff.Text);
        // The form is held, so the first three buttons work, while succession and awakening stay
        // off.
        Assert.Equal((true, true, true, false, false), Buttons);
        Assert.False(Info.DoongapEvolEffCon.Active);
    }

    [Fact]
    public void Transforming_needs_a_form_and_the_charm()
    {
        Hold((Boar, 1));
        PlayUI.DoongapUIOpen();
        // The first click fails for want of a form, the second for want of the charm. Each leaves
        // its own toast and sends nothing.
        Info.SetDoongapInfo(null);
        Info.ClickSummon();
        Info.SetDoongapInfo(Row(Boar));
        Info.ClickSummon();
        Assert.Empty(Sent<CP_DOONGAP_TRANSFORM>());

        Give(Charm);
        Info.ClickSummon();
        Assert.Equal([Localized("UI.DOONGAP.SUMMON.EMPTY"), Localized("UI.DOONGAP.SUMMON.BUJEOG_EMPTY")], Toasts);
        Assert.Equal(
            (1, Boar),
            (Sent<CP_DOONGAP_TRANSFORM>()[0]._i32Type, Sent<CP_DOONGAP_TRANSFORM>()[0]._i32DoongapIndex)
        );
    }

    /// <summary>
    /// Forms must be held before this is called. The main tab comes first, since the grade then
    /// applies to the combine tab; by default all grades are listed.
    /// </summary>
    private void OpenCombine(int grade = (int)enum_RankTab.All)
    {
        PlayUI.DoongapUIOpen();
        Window.ClickMainTab(DoongapMainTab.Combine);
        Window.ClickInnerTab(grade);
    }

    [Fact]
    public void The_last_copy_of_a_form_never_goes_on_the_tray()
    {
        Hold((Boar, 1), (Wolf, 3));
        OpenCombine();
        // The boar's single copy is refused at once. The wolf has three, so two go on and the
        // third is refused; the two refusals leave one toast.
        Combine.AddCombineList(Row(Boar));
        foreach (var _ in Enumerable.Range(0, 3))
            Combine.AddCombineList(Row(Wolf));

        Assert.Equal([(Wolf, 2)], Combine._dicCombineMaterials.Select(entry => (entry.Key, entry.Value._iCnt)));
        Assert.Equal([Localized("UI.DOONGAP.JADE.MESSAGE.CANT")], Toasts);
    }

    /// <summary>
    /// Each form keeps one copy back, so the tray takes two boars and one wolf, three copies at 10
    /// spirit each. The lantern has copies to spare but is skipped, which leaves its own tab with
    /// an empty tray and 0.
    /// </summary>
    [Theory]
    [InlineData((int)enum_RankTab.Event, new int[0])]
    [InlineData((int)enum_RankTab.All, new[] { Boar, Wolf })]
    public void Placing_for_decomposition_leaves_out_the_festival_forms_even_on_their_own_tab(int tab, int[] placed)
    {
        Hold((Boar, 3), (Wolf, 2), (Lantern, 4));
        OpenCombine(tab);
        Combine.ClickCombineMode((int)enum_DoongapCombineMode.Decom);
        Combine.ClickAutoRegist(-1);

        Assert.Equal(placed, Combine._dicCombineMaterials.Keys);
        Assert.Equal(placed.Length == 0 ? "0" : "30", Combine.Text_SpiritCnt.Text);
    }

    [Fact]
    public void A_decomposition_shows_the_spirit_gained_and_takes_the_copies_off()
    {
        Hold((Boar, 3));
        OpenCombine();
        Combine.ClickCombineMode((int)enum_DoongapCombineMode.Decom);
        Combine.ClickAutoRegist(-1);
        Combine.ClickCombine();
        // The request has a fixed four slots, with 0 in those not used.
        Assert.Equal([Boar, 0, 0, 0], Sent<CP_DOONGAP_DECOMP>()[0].i32DoongapIndex);

        // The reply does not say which copies are gone. They are taken from what lies on the tray,
        // 3 - 2 = 1, so the tray may not be emptied before that.
        Network.Dispatch(new SP_DOONGAP_DECOMP { i32Spirit = 20 });

        Assert.Equal(("20", 1), (Combine.Text_MySpirit.Text, Hub.dicDoongap_HoldData[Boar].iDoongap_Cnt));
        Assert.Empty(Combine._dicCombineMaterials);
    }

    [Fact]
    public void A_combine_takes_its_copies_keeps_the_low_results_and_reveals_them()
    {
        Hold((Boar, 3), (Wolf, 3));
        Hub.money = 100_000;
        OpenCombine((int)enum_RankTab.Normal);
        // The four clicks come to two entries, because copies of the same form are counted
        // together; unused slots in the request have index 0.
        foreach (var form in new[] { Boar, Boar, Wolf, Wolf })
            Combine.AddCombineList(Row(form));
        Combine.ClickCombine();
        var request = Sent<CP_DOONGAP_COMBINE>().Single();
        Assert.Equal(
            [(Boar, 2), (Wolf, 2)],
            request._stDoongapInfos.Where(entry => entry._Index != 0).Select(entry => (entry._Index, entry._Cnt))
        );

        Network.Dispatch(
            new SP_DOONGAP_COMBINE { _i32ResultDoongaps = [Wolf, 0, 0, 0, 0, 0, 0, 0, 0, 0], iRestItem = new int[4] }
        );

        // Two copies of each form are used up and one wolf comes back: the boar has 3 - 2 = 1, the
        // wolf 3 - 2 + 1 = 2.
        Assert.Equal((1, 2), (Hub.dicDoongap_HoldData[Boar].iDoongap_Cnt, Hub.dicDoongap_HoldData[Wolf].iDoongap_Cnt));
        Assert.True(PlayUI.RandomResultUIContainer.IsShown);
        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);
    }

    [Fact]
    public void A_refused_combine_frees_the_screen_and_starts_the_tray_again()
    {
        Hold((Boar, 5));
        Hub.money = 100_000;
        OpenCombine((int)enum_RankTab.Normal);
        foreach (var _ in Enumerable.Range(0, 4))
            Combine.AddCombineList(Row(Boar));
        Combine.ClickCombine();
        // The lock stays on until the reply. A refusal has to lift it too, or the player could no
        // longer use the screen.
        Assert.Equal(UILock.Doongap_Combine, Hub.playerControl.uinetworkLock);

        Network.Dispatch(
            new SP_DOONGAP_COMBINE
            {
                _i32Result = 3,
                _i32ResultDoongaps = new int[10],
                iRestItem = new int[4],
            }
        );

        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);
        Assert.Empty(Combine._dicCombineMaterials);
        // Copies are taken off on success alone, so after a refusal all five are still there.
        Assert.Equal(5, Hub.dicDoongap_HoldData[Boar].iDoongap_Cnt);
    }

    [Fact]
    public void An_awakening_stores_spirit_and_points_at_once_and_tells_the_points_a_second_later()
    {
        HoldWithJade(Boar, [0, 0, 0, 0], [0, 0, 0, 0]);
        PlayUI.DoongapUIOpen();
        Info.SetDoongapInfo(Row(Boar));
        Info.ClickEvolutionOpen();
        var panel = Info.DoongapEvolutionCon;
        // An awakening costs 300 spirit and 500 are held, so the button is on.
        Assert.True(panel.Button_Evolution.Interactable);

        Network.Dispatch(
            new SP_DOONGAP_EVOULTION
            {
                i32Spirit = 400,
                i32DoongapIndex = Boar,
                i32DoongapLevel = 1,
                i32MeditationCount = 3,
            }
        );
        // The spirit in the reply is the new total, so 400 replaces the 500 and is not added to
        // it.
        Assert.Equal(
            (400, 3, 1),
            (Hub.iSpiritCount, Hub.iMeditationCount, Hub.dicDoongap_HoldData[Boar].iDoongap_Level)
        );
        Assert.Empty(Toasts);

        // Just past the one second by which the toast is held back; the values above were stored
        // without waiting.
        Game.Wait(1.1f);
        Assert.Equal([Localized("UI.MEDITATION.POINT_GET.MESSAGE")], Toasts);
        Assert.Contains("400 / 300", panel.Text_Spirit.Text);
    }

    [Fact]
    public void The_collections_put_started_ones_by_grade_and_fullness_first_and_complete_ones_last()
    {
        Hold((Boar, 1), (Mask, 1));
        PlayUI.DoongapUIOpen();
        Window.ClickMainTab(DoongapMainTab.Collection);
        var tab = Window.DoongapSuJibContainer;

        // Set 4 is complete and goes last. It is also the one finished set out of four, hence 25
        // percent.
        Assert.Equal([3, 2, 1, 4], tab._SujibList.Select(set => set.iDoongapCollection_Index));
        Assert.StartsWith("1 / 4 (25.00", tab._Text_Achive.Text);

        Window._OwnDoongapSujibCon.Open(Row(Boar));
        // Lists the sets the boar belongs to, in the same order as the tab; set 2 does not contain
        // it.
        Assert.Equal([3, 1, 4], Window._OwnDoongapSujibCon._SujibList.Select(set => set.iDoongapCollection_Index));
    }
}
