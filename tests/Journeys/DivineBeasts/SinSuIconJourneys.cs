/*
 * Checks that a beast's icon leaves nothing behind from what it showed before. One icon is given
 * several beasts in turn, by SetIcon, SetRedrawIcon and InitIcon, and its numbers, visible parts
 * and frame animation are read after the changes.
 */
namespace Sorvan.Journeys;

public sealed class SinSuIconJourneys : PlayScreenJourney
{
    [Fact]
    public void An_icon_shows_a_known_beast_in_its_grade_with_its_evolution_and_a_redraw_picture_only_on_a_change()
    {
        var icon = View.Create<SinSuIcon>(PlayUI.AutoCombineConfirmManager.Node.Parent);

        icon.SetIcon(1, 0, 0);
        Assert.Equal((1, true, false, false), (icon.SinSuID, icon.ShowsPortrait, icon.ShowsFrame, icon.ShowsEvolution));
        icon.SetIcon(22002, 2, 0);
        Assert.Equal(
            (22002, true, true, true),
            (icon.SinSuID, icon.ShowsPortrait, icon.ShowsFrame, icon.ShowsEvolution)
        );
        Game.Frames(2).Shot("beasts/icon");
        // No beast has this number, so the icon empties itself and drops the evolution level
        // passed with it.
        icon.SetIcon(999, 1, 0);
        Assert.Equal((0, 0, false, false), (icon.SinSuID, icon.SinSuEvolLev, icon.ShowsPortrait, icon.ShowsEvolution));

        icon.SetRedrawIcon(9, 5);
        Assert.Equal((9, 5, true, true), (icon.SinSuID, icon.SinSuIconID, icon.ShowsPortrait, icon.ShowsFrame));
        // The picture number stays 5 while the beast changes, and the icon must still take on the
        // new beast.
        icon.SetRedrawIcon(10, 5);
        Assert.Equal((10, 5), (icon.SinSuID, icon.SinSuIconID));
        icon.InitIcon();
        Assert.Equal((0, 0, false), (icon.SinSuID, icon.SinSuIconID, icon.ShowsPortrait));
    }

    [Fact]
    public void A_common_beast_shown_after_a_rarer_one_keeps_no_light_of_it()
    {
        var icon = View.Create<SinSuIcon>(PlayUI.AutoCombineConfirmManager.Node.Parent);
        var frame = icon.Node.FindBelow<GradeFrame>()!;
        icon.SetIcon(22003, 0, 0);
        Game.Frames(2);
        // Proves that the rare beast does light the frame; without this the plain state below
        // would mean little.
        Assert.Equal("Shimmer", frame.Animator.State);

        // Three ways to lose the light: a common beast, an unknown one and clearing. The rare
        // beast is shown again before each, so that every way starts from a lit frame.
        foreach (var show in new Action[] { () => icon.SetIcon(1, 0, 0), () => icon.SetIcon(999, 0, 0), icon.InitIcon })
        {
            icon.SetIcon(22003, 0, 0);
            Game.Frames(2);
            show();
            Game.Frames(2);
            Assert.Equal((0, GradeFrame.PlainState), (frame.Grade, frame.Animator.State));
        }
    }
}
