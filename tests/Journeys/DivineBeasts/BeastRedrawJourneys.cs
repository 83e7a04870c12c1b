/*
 * Checks the redraw tab against scripted server replies, so the entries, their draw counts and
 * their deadlines are known exactly. A reply has to be queued before the tap that sends its
 * request, which is why AnswerNext comes ahead of the matching action throughout. Two entries
 * serve both tests: one never changed and one with its changes used up. The panel's texts, buttons
 * and lists are then read directly after a few frames.
 */
namespace Sorvan.Journeys;

/// <summary>The redraw tab: beasts drawn with a right to change them, changed for rubies, kept alone or in a bundle.</summary>
public sealed class BeastRedrawJourneys
{
    private const int Fox = 4;
    private const int Phoenix = 5;
    private const int Fresh = 701;
    private const int Spent = 702;

    private static SinSuConfirmation Panel(Game game) => game.Hub.PlayUIManager.SinSuUIContainer!.m_SinSuConfirmation;

    private static Target Entry(int unique) =>
        Target.Of<ListItem_SinSuRedraw>(row => row.Node.IsShown && row.m_ID == unique);

    /// <summary>
    /// The deadline is in seconds on the server's clock, the same one GetTimestampNow_ByServer
    /// reads.
    /// </summary>
    private static STRUCT_REDRAWINFO Record(int unique, int beast, int drawn, int deadline) =>
        new()
        {
            iIndex = unique,
            iGrade = 2,
            iItemIndex = beast,
            iDrawCount = drawn,
            iTimestamp = deadline,
            iNew = 1,
        };

    /// <summary>
    /// Fills the packet's fixed-length array with blank records after the real ones, while iCount
    /// tells how many are real. Called with no entries it gives an empty page; with more than the
    /// array holds, Enumerable.Range throws on the negative count.
    /// </summary>
    private static SP_REDRAWLIST Page(params STRUCT_REDRAWINFO[] entries) =>
        new()
        {
            iType = SinSuConfirmation.DivineBeasts,
            iCount = entries.Length,
            stRedrawList =
            [
                .. entries,
                .. Enumerable
                    .Range(0, DEFINE.LENGTH_REDRAW_PACKET_ARRAY - entries.Length)
                    .Select(_ => new STRUCT_REDRAWINFO()),
            ],
        };

    private static Game OpenTab(Game game, int deadline)
    {
        game.Sandbox.AnswerNext<CP_REDRAWLIST>(Page(Record(Fresh, Fox, 0, deadline), Record(Spent, Fox, 6, deadline)));
        return game.OpenDivineBeasts().Tap("UI.SINSU.TAB.CONFIRMATION").Frames(3);
    }

    [Fact]
    public void A_fresh_entry_changes_for_rubies_and_is_chosen_again_after_the_reveal_while_a_spent_one_cannot()
    {
        using var game = Game.EnterWorld(hero => hero.Rubies = 1_000);
        // Two days and an hour ahead. The spare hour keeps the label at "2d 0h" while the test
        // spends a few seconds getting there.
        var deadline = (int)game.Hub.GetTimestampNow_ByServer() + 2 * 86_400 + 3_600;
        OpenTab(game, deadline);
        var panel = Panel(game);
        Assert.Equal([Fresh, Spent], panel.m_RedrawInfos.Select(entry => entry.iIndex));
        game.Expect("2 d left", "Closed");

        game.Tap(Entry(Fresh)).Frames(2).Shot("beasts/redraw");
        Assert.Equal("100", panel.m_Text_SinSuChangeCost.Text);
        Assert.Equal("Changes left: 5", panel.m_Text_SinSuRemainCount.Text);
        Assert.StartsWith("Time left: 2d 0h", panel.m_Text_SinSuRemainTime.Text);
        Assert.True(panel.m_Button_Change.Interactable && panel.m_Button_Confirm.Interactable);

        // The reply sets no draw count, yet the entry must read one draw afterwards and its next
        // change must cost 200 instead of 100.
        game.Sandbox.AnswerNext<CP_REDRAW>(
            new SP_REDRAW
            {
                iActionType = 1,
                iType = SinSuConfirmation.DivineBeasts,
                iRedrawIndex = Fresh,
                iItemIndex = Phoenix,
            }
        );
        game.Tap(panel.m_Button_Change).Tap("ConfirmRedraw").WaitForCards().Tap("Open all");
        game.WaitForRevealEnd().Tap(game.Reveal.Button_Confirm).Frames(3);
        Assert.True(game.Hub.PlayUIManager.SinSuUIContainer!.IsOpen);
        Assert.Equal(
            (Phoenix, 1),
            (panel.m_RedrawIndexInfos[Fresh].iItemIndex, panel.m_RedrawIndexInfos[Fresh].iDrawCount)
        );
        // The reveal covers the tab, so this shows that the same entry is chosen again on return
        // without another tap.
        Assert.Equal(Fresh, panel.m_SelectedSinSuID);
        Assert.Equal("200", panel.m_Text_SinSuChangeCost.Text);

        // Only the two largest units are shown: 3,725 seconds is 1h 2m with 5 seconds dropped, and
        // 90,000 is one day plus 3,600 seconds, or 1d 1h. Below zero the time is up.
        Assert.Equal(
            ["Time is up: keep it.", "Time left: 59s", "Time left: 1h 2m", "Time left: 1d 1h"],
            new[] { -1, 59, 3_725, 90_000 }.Select(SinSuConfirmation.TimeLeft)
        );

        game.Tap(Entry(Spent)).Frames(1);
        Assert.Equal(
            ("No more changes", "No changes left"),
            (panel.m_Text_SinSuChangeCost.Text, panel.m_Text_SinSuRemainCount.Text)
        );
        Assert.False(panel.m_Button_Change.Interactable);
    }

    [Fact]
    public void Too_few_rubies_or_a_passed_deadline_leave_the_change_shut_and_a_bundle_keeps_every_entry_chosen()
    {
        // One ruby short of the 100 that a first change costs.
        using var game = Game.EnterWorld(hero => hero.Rubies = 99);
        var deadline = (int)game.Hub.GetTimestampNow_ByServer() + 5;
        OpenTab(game, deadline);
        var panel = Panel(game);
        game.Tap(Entry(Fresh)).Frames(1);
        // Checked before the five seconds run out, so the lack of rubies alone keeps the button
        // shut here.
        Assert.False(panel.m_Button_Change.Interactable);
        Assert.Equal("Changes left: 5", panel.m_Text_SinSuRemainCount.Text);

        game.Wait(7);
        Assert.Equal("Time is up: keep it.", panel.m_Text_SinSuRemainTime.Text);

        // Neither the passed deadline nor used-up changes bar an entry from being kept in a
        // bundle.
        game.Tap(panel.m_Button_BundleRedraw).Tap(Entry(Fresh)).Tap(Entry(Spent)).Frames(1);
        Assert.Equal([Fresh, Spent], panel.List_BundleRedrawList);
        // The change button is shut for want of rubies; the refusal is the bundle's all the same.
        panel.ClickChange();
        game.Expect("Leave keeping in bulk to redraw.");
        // Two replies answer the one request: the bundle's result and then an empty list page.
        game.Sandbox.AnswerNext<CP_REDRAW_BUNDLE_LIST>(
            new SP_REDRAW_BUNDLE_LIST { i32Type = SinSuConfirmation.DivineBeasts },
            Page()
        );
        game.Tap(panel.m_Button_Confirm).Tap("Confirm").Frames(3);
        // Single demands that exactly one bundle request went out, and the zeros dropped are the
        // unused places in its index array.
        Assert.Equal(
            [Fresh, Spent],
            game.Sandbox.Received<CP_REDRAW_BUNDLE_LIST>().Single().i32Index.Where(id => id != 0)
        );
        Assert.Empty(panel.List_BundleRedrawList);
        Assert.False(panel.bIsBundleState);
    }
}
