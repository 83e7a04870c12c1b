/*
 * Checks which forms the list of the transformation window offers on its form, look and combine
 * tabs, and how a lock follows the server's answer. The constructor dispatches the held copies
 * before it opens the window, so the list is built from three Boars, one Wolf, one Goblin and no
 * Tiger. Listed turns the entries into pairs of form and shown count, which the tests compare in
 * order.
 */
namespace Sorvan.Client.Tests;

public sealed class TransformationListTests : PlayScreenTest
{
    private const int Boar = 1;
    private const int Wolf = 2;
    private const int Goblin = 3;
    private const int Tiger = 4;

    public TransformationListTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite named");
        foreach (var (form, count) in new[] { (Boar, 3), (Wolf, 1), (Goblin, 1) })
            Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = form, _i32Count = count });
        PlayUI.DoongapUIOpen();
    }

    private static DoongapUIContainer Window => PlayUI.DoongapUIContainer!;

    private static (int, int)[] Listed =>
        [.. Window.DoongapList._DoongapInfoList.Select(entry => (entry._Index, entry._Cnt))];

    [Fact]
    public void The_form_tab_offers_all_copies_but_one_held_first_from_the_highest_grade()
    {
        // On this tab the count is copies held minus one: three Boars give 2, a single Goblin
        // gives 0 and the missing Tiger gives -1.
        Assert.Equal([(Goblin, 0), (Boar, 2), (Wolf, 0), (Tiger, -1)], Listed);
        Assert.Equal(Goblin, Window.DoongapList.GetSelectDoongap());
    }

    [Fact]
    public void The_look_tab_leaves_out_held_forms_of_other_jobs_but_not_forms_still_to_be_had()
    {
        Window.ClickMainTab(DoongapMainTab.LookChange);
        // Wolf is held but drops out, while Tiger stays without being held. Boar shows 0 here
        // despite its spare copies.
        Assert.Equal([(Goblin, 0), (Boar, 0), (Tiger, -1)], Listed);
    }

    [Fact]
    public void The_combine_tab_never_offers_the_last_copy_of_a_form()
    {
        Window.ClickMainTab(DoongapMainTab.Combine);
        Assert.Equal([(Boar, 2)], Listed);
        Window.ClickInnerTab((int)enum_RankTab.Rare);
        Assert.Empty(Listed);
    }

    [Fact]
    public void A_lock_is_asked_for_a_held_form_and_kept_only_when_the_server_takes_it()
    {
        Window.DoongapList.ClickAutoLock();
        // A non-zero result is a refusal. These replies set no form, so the Goblin locked further
        // down comes from the client's own selection.
        Network.Dispatch(new SP_AUTO_COMBINE_LOCK { i32Type = 4, i32Result = 1 });
        Assert.Empty(Hub.List_DoongapLock);
        Assert.False(Window.DoongapList._Items[0].Image_Lock.Active);
        // The last check compares the whole toast list, so earlier messages have to go first.
        Toasts.Clear();
        Network.Dispatch(new SP_AUTO_COMBINE_LOCK { i32Type = 4 });
        Assert.Equal([Goblin], Hub.List_DoongapLock);
        Assert.True(Window.DoongapList._Items[0].Image_Lock.Active);
        Network.Dispatch(new SP_AUTO_COMBINE_LOCK { i32Type = 5 });
        Assert.Empty(Hub.List_DoongapLock);

        Window.ClickInnerTab((int)enum_RankTab.Myth);
        Assert.Equal(Tiger, Window.DoongapList.GetSelectDoongap());
        Window.DoongapList.ClickAutoLock();
        Assert.Equal([Localized("UI.AUTOLOCK.MISSING.ERROR")], Toasts);
    }
}
