/*
 * Opens the monster book window, hands list and index messages to the network handler as if they
 * had arrived, and reads the window's totals and rows. One list message carries the entries of
 * both modes, which the window shows in turn through ClickModeType. The tests therefore mix the
 * order of mode changes and messages to show that neither mode loses data.
 */
namespace Sorvan.Client.Tests;

public sealed class BestiaryWindowTests : HubTest
{
    /// <summary>
    /// The two indexes differ, so that a book entry landing among the bounties can be told apart by
    /// its key.
    /// </summary>
    private const int BookBoar = 101;
    private const int BountyBoar = 1;

    public BestiaryWindowTests()
        : base(FixtureFolder())
    {
        Hub.mainQuest.iQuestIndex = 400;
        Hub.PlayUIManager.SetActive(true);
    }

    [Fact]
    public void The_overall_progress_follows_the_mode_shown_whichever_mode_the_list_came_in()
    {
        Hub.PlayUIManager.MonsterDogamOpen();
        var window = Hub.PlayUIManager.MonsterDogamUIContainer!;
        window.ClickModeType(1);
        Hub.networkProcess.MonsterCollectionListProcess(
            new SP_MONSTERCOLLECTION_LIST
            {
                stMonsterCollection = [new() { i16Index = BookBoar, byStage = 2 }],
                stMonsterWanted = [new() { i16Index = BountyBoar, byStage = 3 }],
            },
            false
        );
        // A bounty at stage 3 without kills has two steps behind it, out of six in this mode. The
        // book entry at stage 2 has one of three.
        Assert.Equal((2, 6), (window.iMonDogamNowCount, window.iMonDogamMaxCount));

        window.ClickModeType(0);
        Assert.Equal((1, 3), (window.iMonDogamNowCount, window.iMonDogamMaxCount));

        window.ClickModeType(1);
        Assert.Equal((2, 6), (window.iMonDogamNowCount, window.iMonDogamMaxCount));
    }

    [Fact]
    public void The_monster_list_takes_every_push_and_every_list_so_a_row_never_goes_back()
    {
        Hub.PlayUIManager.MonsterDogamOpen();
        var window = Hub.PlayUIManager.MonsterDogamUIContainer!;
        window.ClickModeType(1);
        window.ClickSubTab(0);
        var list = window.WantedMonsterContainer;

        // No list has arrived yet, so the row has to be made from this push alone.
        Hub.networkProcess.MonsterCollectionIndexUpdate(
            new SP_MONSTERCOLLECTION_INDEX_INFO
            {
                i32Index = BountyBoar,
                i32Step = 1,
                i32HuntValue = 4,
            }
        );
        Assert.Equal(4, list.dic_Collection[BountyBoar].i32HuntValue);

        Hub.networkProcess.MonsterCollectionListProcess(
            new SP_MONSTERCOLLECTION_LIST
            {
                stMonsterCollection = [new() { i16Index = BookBoar, byStage = 1 }],
                stMonsterWanted =
                [
                    new()
                    {
                        i16Index = BountyBoar,
                        byStage = 2,
                        i32HuntValue = 1,
                    },
                ],
            },
            false
        );
        // The kills fall from 4 to 1 while the stage rises from 1 to 2. Comparing kills alone
        // would wrongly take this for an older row.
        Assert.Equal((2, 1), (list.dic_Collection[BountyBoar].byStage, list.dic_Collection[BountyBoar].i32HuntValue));
        Assert.DoesNotContain(BookBoar, list.dic_Collection.Keys);
    }
}
