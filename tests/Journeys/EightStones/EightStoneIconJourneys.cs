/*
 * Sets one icon to a row of stones and redraw pictures and reads back its numbers, picture and
 * frame. The steps share that icon, so each starts from what the one before left.
 */
namespace Sorvan.Journeys;

public sealed class EightStoneIconJourneys : PlayScreenJourney
{
    [Fact]
    public void An_icon_shows_a_known_stone_in_its_grade_and_the_redraw_picture_only_on_a_change()
    {
        var icon = View.Create<EightStoneIcon>(PlayUI.AutoCombineConfirmManager.Node.Parent);

        icon.SetIcon(1);
        Assert.Equal((1, true, false), (icon.m_ESID, icon.ShowsPicture, icon.ShowsFrame));
        icon.SetIcon(405);
        Assert.Equal((405, true, true), (icon.m_ESID, icon.ShowsPicture, icon.ShowsFrame));
        Game.Frames(2).Shot("eightstones/icon");
        // An unknown stone hides picture and frame but leaves the last known number, 405, in
        // place.
        icon.SetIcon(999);
        Assert.Equal((405, false, false), (icon.m_ESID, icon.ShowsPicture, icon.ShowsFrame));

        icon.SetRedrawIcon(9, 601);
        Assert.Equal((9, 601, true, true), (icon.m_ESID, icon.m_ESIconID, icon.ShowsPicture, icon.ShowsFrame));
        icon.InitIcon();
        // A picture number of 0 stands for no change: the stone's number is taken, yet no picture
        // shows.
        icon.SetRedrawIcon(10, 0);
        Assert.Equal((10, 0, false), (icon.m_ESID, icon.m_ESIconID, icon.ShowsPicture));
        icon.SetRedrawIcon(11, 1);
        icon.SetReIcon();
        Assert.Equal((11, 1, true, false), (icon.m_ESID, icon.m_ESIconID, icon.ShowsPicture, icon.ShowsFrame));
    }
}
