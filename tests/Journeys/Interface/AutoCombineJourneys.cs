/*
 * Drives the automatic combining dialog through its own methods and through taps. The private Open
 * passes two callbacks, which fill _combined and _registered, so the test can tell combining from
 * filling slots. Its steps build on one another's ticks.
 */
namespace Sorvan.Journeys;

public sealed class AutoCombineJourneys : PlayScreenJourney
{
    private readonly List<List<int>> _combined = [];
    private readonly List<int> _registered = [];

    private static ConfirmManager_AutoCombine Dialog => PlayUI.ConfirmManager_AutoCombine;

    [Fact]
    public void Grades_run_from_the_lowest_and_combining_waits_for_a_second_yes()
    {
        Open(AutoCombineKind.Jewel);
        Game.Expect("Automatic combining: Jewels");
        Assert.False(Dialog.CanCombine);

        Dialog.ClickRank(3);
        Assert.Equal([0, 1, 2, 3], Dialog.List_CombineRank);
        // Clicking a ticked grade takes it and those above it off: from 0 to 3, a click on 1
        // leaves 0.
        Dialog.ClickRank(1);
        Assert.Equal([0], Dialog.List_CombineRank);
        Assert.Equal(0, Dialog.iRank);
        Dialog.ClickRank(0);
        Assert.Equal((-1, false, false), (Dialog.iRank, Dialog.IsTicked(0), Dialog.CanCombine));

        Game.Tap("Rare").Shot("dialogs/auto-combine");
        Assert.Equal(3, Dialog.iRank);
        Game.Tap("Combine").Expect("Jewels: combine every grade from Common up to Rare?").Tap("Cancel");
        Assert.True(Dialog.IsOpen && Dialog.IsTicked(2));
        Assert.Empty(_combined);

        Game.Tap("Combine").Tap("Confirm");
        Assert.Equal(
            [
                [0, 1, 2, 3],
            ],
            _combined
        );
        Assert.False(Dialog.IsOpen);

        Open(AutoCombineKind.SinSu);
        Assert.False(Dialog.IsTicked(0));
        Game.Tap("Fill the slots");
        // Reopening cleared the ticks, so the grade handed over is -1, the value for none.
        Assert.Equal([-1], _registered);
        Assert.False(Dialog.IsOpen);
    }

    private void Open(AutoCombineKind kind)
    {
        // The ranks are copied, so later changes to the dialog's list cannot alter what was
        // recorded.
        Dialog.Open((ranks, _) => _combined.Add([.. ranks]), _registered.Add, (int)kind);
        Game.Frames(2);
    }
}
