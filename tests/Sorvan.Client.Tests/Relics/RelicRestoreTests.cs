/*
 * Checks the relic window: opening a relic, restoring its parts, automatic runs and the texts
 * around them. Hold() writes what the player owns into the Hub, and ShowBell() opens the window on
 * the one relic used here. Tests then press buttons or start a run, and feed in server replies
 * through Hub.networkProcess or Network. A run is a loop: a request goes out, its reply is played,
 * and after a wait the next request follows until nothing is left or a reply refuses. Game.Wait
 * moves the time that this playing needs.
 */
namespace Sorvan.Client.Tests;

public sealed class RelicRestoreTests : PlayScreenTest
{
    private const int Bell = 1;
    /// <summary>
    /// Relics and parts are numbered separately, so Bell and Body share the value 1 without being
    /// the same thing.
    /// </summary>
    private const int Body = 1;
    private const int Top = 2;
    /// <summary>
    /// Shard pays for opening the relic, Water for restoring its parts.
    /// </summary>
    private const int Shard = 71;
    private const int Water = 72;

    private readonly RelicUIContainer _window;

    public RelicRestoreTests()
        : base(FixtureFolder())
    {
        RelicDetailCon.RegisterTemplates();
        // The fixture has no maps: a map tab is named without them.
        Game.AllowError("MapInfo_");
        _window = PlayUI.GetInitUIContainer<RelicUIContainer>();
    }

    private RelicRegistCon Panel => _window.RegistCon;
    private RelicRestoreEffectCon Info => Panel.EffectCon;

    /// <summary>
    /// Adds to the holdings or overwrites them, and does not clear other parts. The grade is stored
    /// as iRelic_Option, and a part that is not listed counts as not restored.
    /// </summary>
    private static void Hold(bool open, params (int Part, int Grade)[] parts)
    {
        Hub.dicRelic_HoldData[Bell] = new RelicData { iRelic_Index = Bell, bOpen = open };
        foreach (var (part, grade) in parts)
            Hub.dicRelicParts_HoldData[part] = new RelicPartsData { iRelicParts_Index = part, iRelic_Option = grade };
    }

    /// <summary>Opens the window on the bell's map and shows the bell.</summary>
    private RelicDetailCon ShowBell()
    {
        _window.Open();
        // The bell is on the first map's tab. The list of relics belongs to the chosen tab, so
        // that tab is clicked before the entry is looked up.
        Panel.TabButtonList[0].ClickTab();
        Panel.InnerTabButtonList.First(entry => entry.GetRelicInfo()?.iRelic_Index == Bell).ClickTab();
        return Panel.SelectRelic!;
    }

    [Fact]
    public void A_relic_not_yet_open_selects_nothing_shows_its_opening_page_and_locks_all_but_its_first_part()
    {
        Hold(open: false);
        // With the Shard in hand the opening button is usable, even though the relic itself is
        // still closed.
        Give(Shard);

        var view = ShowBell();

        Assert.Null(view.SelectIcon);
        Assert.True(Panel.LockObject.Node.Active);
        Assert.Equal(Bell, Info.RelicIndex);
        Assert.True(Info.RelicOpenButton.Node.Active && Info.RelicOpenButton.Interactable);
        // The first part reads as unlocked because no part comes before it; the second waits for
        // the first.
        Assert.Equal(
            [(RelicIconState.Unlock, false), (RelicIconState.Lock, false)],
            view.RelicIcons.Select(icon => (icon.State, icon.UnlockEff.Active))
        );
        Assert.Equal(
            (true, 0f),
            (Panel.InnerTabButtonList[0].AchiveCon.Active, Panel.InnerTabButtonList[0].RelicProgressBar.Fill)
        );
    }

    [Fact]
    public void Opening_plays_the_lock_then_shows_the_relic_open_with_its_first_restorable_part_chosen()
    {
        Hold(open: false);
        PlayUI.BadgeManager.list_Badge_RelicID.Add(Bell);
        var view = ShowBell();

        // The reply starts the animation and removes the badge at once, but the view stays locked
        // while it plays.
        Hub.networkProcess.Relic(new SP_RELIC { iType = (int)RelicRequest.Open, iRellicIndex = Bell });
        Assert.Equal(RelicLockObject.STATE.Open, Panel.LockObject.State);
        Assert.DoesNotContain(Bell, PlayUI.BadgeManager.list_Badge_RelicID);
        Assert.True(view.GetLock());

        // The view is released and a part chosen within the first wait. The lock picture goes only
        // during the second, so the two have to be checked apart.
        Game.Wait(RelicLockObject.OpeningLength - 1 + 2.1f);
        Assert.False(view.GetLock());
        Assert.Equal(Body, view.SelectIcon?.RelicPartsID);
        Assert.Equal(Body, Info.RelicPartsIndex);
        Game.Wait(1.1f);
        Assert.False(Panel.LockObject.Node.Active);
    }

    /// <summary>
    /// One restore needs 10 points and 2 Water. The first and third rows are short of one of these.
    /// The last has plenty of both, but asks for Top while Body is not restored.
    /// </summary>
    [Theory]
    [InlineData(9, 2, false, false)]
    [InlineData(10, 2, false, true)]
    [InlineData(10, 1, false, false)]
    [InlineData(100, 3, true, false)]
    public void A_part_can_be_restored_only_with_the_points_the_material_and_the_part_before_it(
        int points,
        int water,
        bool beforeItsPrevious,
        bool ready
    )
    {
        Hold(true);
        Hub.relicEnergy = points;
        Give(Water, water);
        ShowBell();

        Info.SetRelicParts(beforeItsPrevious ? Top : Body);

        Assert.Equal(ready, Info.RestoreButton.Interactable);
        // Only a lack of points turns this text red. It stays white in the row with 10 points and
        // 1 Water, although the button is off.
        Assert.Equal(points < 10 ? new Color(1, 0, 0) : Color.White, Info.DefaultMaterialText.Color);
    }

    /// <summary>
    /// Body's top grade is 3, so at 3 there is nothing to gain, while at 2 there is. Top can still
    /// be rerolled at grade 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, true)]
    public void A_graded_part_at_its_top_grade_cannot_be_restored_again(int part, int grade, bool enabled)
    {
        // Body is held in every case, since Top needs it restored first.
        Hold(true, (Body, part == Body ? grade : 1), (Top, grade));
        Hub.relicEnergy = 100;
        Give(Water, 10);
        ShowBell();

        Info.SetRelicParts(part);

        Assert.True(Info.RestoreBackButtons.Active);
        Assert.Equal(enabled, Info.RestoreBackButton.Interactable);
    }

    [Fact]
    public void The_progress_of_a_held_relic_takes_the_done_colour_only_when_every_part_is_restored()
    {
        // One of two parts gives half a bar. The grade plays no part in the progress.
        Hold(true, (Body, 1));
        ShowBell();
        var entry = Panel.InnerTabButtonList[0];
        Assert.Equal((0.5f, entry.RelicProgressColor), (entry.RelicProgressBar.Fill, entry.RelicProgressBar.Color));

        Hub.dicRelicParts_HoldData[Top] = new RelicPartsData { iRelicParts_Index = Top, iRelic_Option = 1 };
        // The entry takes up the new holding only when it is refreshed.
        Panel.RefreshRelicProgress();
        Assert.Equal((1f, entry.RelicDoneColor), (entry.RelicProgressBar.Fill, entry.RelicProgressBar.Color));
    }

    [Fact]
    public void An_automatic_restore_without_the_points_stops_at_once_and_with_them_asks_for_the_next_part()
    {
        // Body is already restored, so the run has to pass over it and choose Top.
        Hold(true, (Body, 2));
        Give(Water, 10);
        ShowBell();

        // One point short of the price of 10: the run ends with a toast before anything is sent.
        Hub.relicEnergy = 9;
        Panel.AutoRestore(Bell, null);
        Assert.Equal([Localized("UI.RELIC_REGIST.MESSAGE.STOP_BY_RELIC_SPIRIT")], Toasts);
        Assert.False(Panel._AutoRestore);
        Assert.Empty(Sent<CP_RELIC>());

        Hub.relicEnergy = 10;
        Panel.AutoRestore(Bell, null);
        Assert.True(Panel._AutoRestore);
        // In a restore request iRellicIndex carries the part, not the relic, so 2 here is Top.
        Assert.Equal([(2, Top)], Sent<CP_RELIC>().Select(request => (request.iType, request.iRellicIndex)));
        Assert.Equal(Top, Info.RelicPartsIndex);
    }

    [Fact]
    public void An_automatic_run_plays_each_result_then_asks_again_and_ends_with_one_list_of_everything_gained()
    {
        Hold(true);
        Hub.relicEnergy = 100;
        Give(Water, 20);
        ShowBell();
        Panel.AutoRestore(Bell, null);

        // Result 13 is a failed attempt, not a refusal. The run goes on and asks for the same part
        // again, which makes two requests for Body.
        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 2,
                iRellicIndex = Body,
                iResult = 13,
            }
        );
        Game.Wait(1);
        Assert.Equal(2, Sent<CP_RELIC>().Count(request => request.iRellicIndex == Body));

        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 2,
                iRellicIndex = Body,
                iOption = 3,
            }
        );
        Game.Wait(1.5f);
        // Body succeeded, so the run moves on to Top. The list of gains waits for the end of the
        // run.
        Assert.Equal(Top, Sent<CP_RELIC>()[^1].iRellicIndex);
        Assert.False(PlayUI.ConfirmManager_StatResult.Node.Active);

        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 2,
                iRellicIndex = Top,
                iOption = 1,
            }
        );
        Game.Wait(1.5f);
        // With both parts restored there is nothing more to ask for, so the run stops, its overlay
        // goes and the list of gains appears.
        Assert.False(Panel._AutoRestore);
        Assert.False(Panel.RestoreResult.Node.Active);
        Assert.True(PlayUI.ConfirmManager_StatResult.Node.Active);
        Assert.Equal(3, Panel._ComputeRewardList.Count);
    }

    [Fact]
    public void A_refusal_in_an_automatic_run_ends_the_run_rather_than_leaving_its_overlay_up()
    {
        Hold(true);
        Hub.relicEnergy = 100;
        Give(Water, 20);
        ShowBell();
        Panel.AutoRestore(Bell, null);
        // Raised by hand, so that the test can see the refusal take it down.
        Panel.RestoreResult.Node.Active = true;

        // Unlike 13, result 10 refuses the request and ends the run.
        Hub.networkProcess.Relic(
            new SP_RELIC
            {
                iType = 2,
                iRellicIndex = Body,
                iResult = 10,
            }
        );

        Assert.False(Panel._AutoRestore);
        Assert.False(Panel.RestoreResult.Node.Active);
    }

    /// <summary>
    /// A restore whose wait a new link gave up, a run's or the player's, is taken into the holding when its reply comes
    /// after all, and played no more: the run does not go on, and no result covers the window.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restore_whose_wait_the_link_gave_up_is_kept_and_not_played(bool run)
    {
        Hold(true);
        Hub.relicEnergy = 100;
        Give(Water, 20);
        ShowBell();
        var late = new SP_RELIC
        {
            iType = (int)RelicRequest.RestorePart,
            iRellicIndex = Body,
            iOption = 3,
        };

        if (run)
            Panel.AutoRestore(Bell, null);
        else
            Info.RelicResroteConfirmRecive(true);
        // The new connection gives up the pending wait. The reply dispatched next therefore has no
        // request waiting for it.
        Network.on_connected();
        Network.Dispatch(late);
        Game.Wait(1.5f);

        // The server has already restored the part, so the late reply must still reach the
        // holdings even though nothing is played.
        Assert.Equal(3, Hub.dicRelicParts_HoldData[Body].iRelic_Option);
        Assert.False(Panel.RestoreResult.Node.Active);
        Assert.Single(Sent<CP_RELIC>());

        // The counter-check: Body is made restorable again and asked for without a new connection,
        // and now the same reply does show its result.
        Hub.dicRelicParts_HoldData.Remove(Body);
        Info.RelicResroteConfirmRecive(true);
        Network.Dispatch(late);
        Assert.True(Panel.RestoreResult.Node.Active);
    }

    /// <summary>
    /// With target 2, Body stops at 3 because higher is good enough, but Top at 3 goes on because
    /// it wants exactly 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 3, true)]
    [InlineData(1, 1, 2, 1, false)]
    [InlineData(2, 1, 2, 3, false)]
    [InlineData(2, 1, 2, 2, true)]
    public void An_automatic_restore_back_stops_at_its_grade_at_least_for_a_graded_part_and_exactly_for_others(
        int part,
        int start,
        int target,
        int reached,
        bool stops
    )
    {
        Hold(true, (Body, part == Body ? start : 3), (Top, start));
        Hub.relicEnergy = 100;
        Give(Water, 20);
        ShowBell();
        Panel._RestoreTarget = target;

        // The grade is written straight into the holding, as if a reply had just brought it.
        Hub.dicRelicParts_HoldData[part].iRelic_Option = reached;
        Panel.AutoRestoreBack(part);

        Assert.Equal(!stops, Panel._AutoRestore);
        // Going on means exactly one new request; stopping sends none.
        Assert.Equal(stops ? 0 : 1, Sent<CP_RELIC>().Count);
    }

    [Fact]
    public void The_automatic_restore_back_dialog_offers_the_higher_grades_of_a_graded_part_and_the_others_of_a_plain_one()
    {
        Hold(true, (Body, 1), (Top, 2));
        ShowBell();
        var dialog = _window._AutoRestoreBackConfirm;

        dialog.SetRestoreBackParts(Body);
        // Body is at 1, so the choices are the grades above it. Top is at 2 and gets every grade
        // except its own, the lower one included.
        Assert.Equal([2, 3], dialog.StepList);
        dialog.SetRestoreBackParts(Top);
        Assert.Equal([1, 3], dialog.StepList);
        Assert.Equal($"{Tables.Items.GetStatName(11, -1, -1)} +10", dialog.Text_Stat.Text);
    }

    [Fact]
    public void The_back_key_closes_the_reroll_dialog_and_the_window_opens_without_it()
    {
        Hold(true, (Body, 1), (Top, 1));
        ShowBell();
        var dialog = _window._AutoRestoreBackConfirm;

        Info.ClickAutoRestoreBackButton();
        Game.Key(Key.Escape);
        Assert.False(dialog.Node.Active);

        // The dialog is open again when the window closes, so this checks that reopening the
        // window does not bring it back.
        Info.ClickAutoRestoreBackButton();
        _window.Close();
        _window.Open();
        Assert.False(dialog.Node.Active);
    }

    [Fact]
    public void The_opening_page_of_another_relic_keeps_no_chances_of_the_part_shown_before()
    {
        Hold(true);
        ShowBell();
        Assert.True(Info.Percentage.Node.Active);

        // Relic 2 is not held, so this leads to an opening page, where the restore chances of the
        // bell's part would be wrong.
        Info.SetRelic(2);

        Assert.False(Info.Percentage.Node.Active);
    }

    [Fact]
    public void The_summary_sums_the_stats_of_every_restored_part_and_counts_the_completed_relics()
    {
        Hold(true, (Body, 2), (Top, 1));
        // One set bit stands for one completed relic, hence 1 of 3.
        Hub.CompleteRelic[0] = 1;
        // The summary is what the window shows when it opens, before a relic is chosen.
        _window.Open();

        Assert.True(Info.RelicStatContents.Active);
        Assert.Equal([(10, 20), (11, 10), (15, 3)], Hub.dicComputeStatus.Select(stat => (stat.Key, stat.Value)));
        Assert.Equal($"1 / 3 ({NumberWording.AsPercent(1 / 3f, "P2")})", Info.ComplateText.Text);
    }

    /// <summary>
    /// The second and third rows divide as integers first, so digits are cut and not rounded:
    /// 123456 / 100 is 1234, which gives 12.34. Shortest itself only drops trailing zeros, as in
    /// 35.
    /// </summary>
    [Theory]
    [InlineData(123456 / 10000.0, "12.3456")]
    [InlineData(123456 / 100 / 100.0, "12.34")]
    [InlineData(123456 / 1000 / 10.0, "12.3")]
    [InlineData(35.0, "35")]
    [InlineData(0.01, "0.01")]
    public void Chances_are_written_in_their_shortest_form(double value, string written) =>
        Assert.Equal(written, RelicRestoreEffectCon.Shortest(value));
}
