/*
 * Checks which stars the panel shows as reachable and when its reset button can be used. The
 * constructor registers the templates, sets level and star currency, and feeds in a list reply
 * with one blank entry, which makes board 1 known but unstarted. OpenBoard then opens the window
 * and picks the first tabs, after which the tests read the icons or change the Hub and call
 * StellateUpdate.
 */
namespace Sorvan.Client.Tests;

/// <summary>The star-board panel over the shipped first board, The Horn: six stars hung from an origin.</summary>
public sealed class StarBoardPanelTests : PlayScreenTest
{
    private const int TheHorn = 1;
    private const int ResetItem = 14035;

    public StarBoardPanelTests()
        : base(FixtureFolder())
    {
        SinsuStellateDetailCon.RegisterTemplates();
        (Hub.myPC.level, Hub.iStellateConut) = (900, 10);
        // An entry with default values means 0 tries and stage 0. The reply must be handled before
        // the window opens, since the panel draws from the Hub's data.
        Hub.networkProcess.SetStellateList(
            new SP_STELLATE_LIST { _stSinsuStellatePartsInfo = [new stSinsuStellatePartsInfo()] }
        );
    }

    private static SinSuStarContainer OpenBoard()
    {
        var window = PlayUI._StellateUIContainer;
        window.Open();
        var panel = window._SinsuStarContainer;
        // The tabs are chosen from the outside in; only then is SelectData read by the tests.
        panel.ClickInnerTab(0);
        panel.ClickSubTab(0);
        return panel;
    }

    [Fact]
    public void On_a_fresh_board_the_origin_and_the_star_it_holds_are_reachable_and_that_star_is_chosen()
    {
        var panel = OpenBoard();
        var board = panel.SelectData!;
        var states = board.SinsuStellateIcons.Select(icon => icon.State).ToList();
        // There are seven icons for six stars because the origin is the last one, after the stars.
        Assert.Equal(
            [
                StellateIconState.Unlock,
                StellateIconState.Lock,
                StellateIconState.Lock,
                StellateIconState.Lock,
                StellateIconState.Lock,
                StellateIconState.Lock,
                StellateIconState.Unlock,
            ],
            states
        );
        // The origin glows only once the board has begun.
        Assert.False(board.SinsuStellateIcons[^1].UnlockEff.Active);
        Assert.True(board.SinsuStellateIcons[0].UnlockEff.Active);
        Assert.Same(board.SinsuStellateIcons[0], board.SelectIcon);
        Assert.True(panel.Button_StellateTry.Interactable);
    }

    [Fact]
    public void Reset_stays_off_for_a_board_without_progress_even_with_the_item_in_the_bag()
    {
        // The item stays in the bag throughout, so the board's progress alone switches the button.
        Give(ResetItem);
        var panel = OpenBoard();
        Assert.False(panel.Button_StellateReset.Interactable);

        // A board missing from the Hub must be treated like one at stage 0, and not fail on the
        // lookup.
        Hub.dicSinsuStellate_HoldData.Remove(TheHorn);
        panel.StellateUpdate();
        Assert.False(panel.Button_StellateReset.Interactable);

        Hub.dicSinsuStellate_HoldData[TheHorn] = new SinsuStellateData { iStellate_Stage = 2, iStellate_TryCnt = 1 };
        panel.StellateUpdate();
        Assert.True(panel.Button_StellateReset.Interactable);
    }
}
