/*
 * Follows the transformation window through tab changes, hiding, reopening and closing, and checks
 * that a reused icon takes on the look of its new form. The constructor sends empty quick slots
 * and two Boars before opening, so the window starts with one form and one badge.
 */
namespace Sorvan.Client.Tests;

public sealed class TransformationWindowTests : PlayScreenTest
{
    private const int Boar = 1;
    private const int Tiger = 4;

    public TransformationWindowTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite named");
        Network.Dispatch(new SP_DOONGAP_LIST { _i32QuickDoongapLists = new int[DEFINE.MAX_QUICK_DOONGAP] });
        Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Boar, _i32Count = 2 });
        PlayUI.DoongapUIOpen();
    }

    private static DoongapUIContainer Window => PlayUI.DoongapUIContainer!;

    [Theory]
    [InlineData(DoongapMainTab.LookChange)]
    [InlineData(DoongapMainTab.Combine)]
    [InlineData(DoongapMainTab.Collection)]
    [InlineData(DoongapMainTab.Confirmation)]
    [InlineData(DoongapMainTab.Meditation)]
    public void The_quick_slot_panel_leaves_with_the_form_tab(DoongapMainTab tab)
    {
        Window.DoongapQuickRegistCon.Open();
        Assert.True(Window.DoongapQuickRegistCon.IsShown);

        // The form tab is the one open at first; any of the other five tabs has to take the quick
        // slot panel down with it.
        Window.ClickMainTab(tab);
        Assert.False(Window.DoongapQuickRegistCon.IsShown);
    }

    [Fact]
    public void Stepping_aside_for_another_window_hides_the_window_and_keeps_its_dots()
    {
        // The instance is kept because PlayUI gives it up on Close, and because the test must show
        // that reopening brings back the same one.
        var window = Window;
        Assert.Equal([Boar], PlayUI.BadgeManager._List_Badge_DoongapID);

        PlayUI.AllUIOff();
        Assert.False(window.IsShown);
        Assert.Same(window, PlayUI.DoongapUIContainer);
        Assert.Equal([Boar], PlayUI.BadgeManager._List_Badge_DoongapID);

        PlayUI.DoongapUIOpen();
        Assert.Same(window, PlayUI.DoongapUIContainer);
        // Unlike hiding, a real close clears the badges and lets go of the window.
        window.Close();
        Assert.Empty(PlayUI.BadgeManager._List_Badge_DoongapID);
        Assert.Null(PlayUI.DoongapUIContainer);
    }

    [Fact]
    public void A_common_form_shown_after_a_mythic_one_keeps_no_light_of_it()
    {
        var icon = Window.DoongapList._Items[0]._Icon;
        var frame = icon.Node.FindBelow<GradeFrame>()!;
        icon.SetIcon(Tiger, 0);
        Game.Frames(2);
        Assert.Equal("Shimmer", frame.Animator.State);

        // The same icon is set again without being rebuilt, so the shimmer of the mythic grade has
        // to be ended by SetIcon itself. The frames give the animator time to change state.
        icon.SetIcon(Boar, 0);
        Game.Frames(2);
        Assert.Equal((0, GradeFrame.PlainState), (frame.Grade, frame.Animator.State));
    }
}
