/*
 * Checks how the party dungeon panel answers server replies and the player's presses. The
 * constructor puts a party of three into the hub; tests of the panel's own rules describe each
 * member with Slot and hand the slots over through ShowReadiness, while the others go in through
 * the network code. Results are read from the panel, the toasts and the packets sent.
 */
namespace Sorvan.Client.Tests;

public sealed class PartyDungeonTests : HubTest
{
    private const int Workings = 1;
    private const uint Own = 7;

    private static PlayUIManager PlayUI => Hub.PlayUIManager;
    private static PartyDungeonConfirm Panel => PlayUI.PartyDungeonConfirm;

    /// <summary>A dungeon of two floors.</summary>
    public PartyDungeonTests()
        : base(FixtureFolder())
    {
        PlayUI.SetActive(true);
        Hub.charUnique = Own;
        Hub.mapManage.mapInfoDic[2] = new MapInfo { Index = 2 };
        // Own heads the list, the place that PartyTests ties to the leader's state. Map 2 is
        // registered beforehand because each member names it.
        PlayUI.PartyTabUIContainer.SetPartyMemberInfo(
            [
                .. new uint[] { Own, 8, 9 }.Select(unique => new PartyMemberInfo
                {
                    charunique = unique,
                    mapIndex = 2,
                    sidx_buff = new int[10],
                }),
            ],
            share: 0
        );
    }

    /// <summary>
    /// A slot is ready and able by default, so a test names just what differs. Bit n of floors
    /// marks floor n + 1 as done: 0b01 is the first floor, 0b11 both.
    /// </summary>
    private static stDungeonMemberInfo Slot(uint unique, uint floors, int ready = 1, int state = 1) =>
        new()
        {
            dwCharunique = unique,
            iReady = ready,
            iState = state,
            dwFloorFlag = floors,
        };

    private void ShowReadiness(params stDungeonMemberInfo[] slots)
    {
        Panel.SetPartyDunsoenInfo(
            new SP_PARTYDUNGEON_READY_STATE { i32PartyDungeonIndex = Workings, stMemberInfo = slots }
        );
        Panel.SetActive(true);
    }

    /// <summary>Only a refused claim of the floor's reward had taken the lock.</summary>
    [Theory]
    [InlineData(PartyDungeonRequest.ClaimReward, true)]
    [InlineData(PartyDungeonRequest.Info, false)]
    public void A_refusal_is_told_with_its_code_and_shows_no_panel(PartyDungeonRequest type, bool releases)
    {
        // Both rows start with the lock held, so the last assertion can tell a refusal that
        // releases it from one that leaves it alone.
        PlayUI.UILock_On(UILock.PartyDungeon);
        Network.Dispatch(new SP_PARTYDUNGEON { iType = (int)type, iResult = 3 });

        Assert.Equal([Localized("SYSTEM.ERROR.PARTY_DUNGEON.REWARD").Replace("$", "3")], Toasts);
        Assert.False(Panel.IsShown);
        Assert.Equal(releases, Hub.playerControl.uinetworkLock == UILock.None);
    }

    [Theory]
    [InlineData(Workings, true)]
    [InlineData(999, false)]
    public void A_ready_state_shows_the_panel_only_for_a_dungeon_the_tables_know(int dungeon, bool isShown)
    {
        Hub.networkProcess.PartyDungeonReadyState(
            new SP_PARTYDUNGEON_READY_STATE { i32PartyDungeonIndex = dungeon, stMemberInfo = [Slot(Own, 0)] }
        );

        Assert.Equal(isShown, Panel.IsPanelShown);
    }

    /// <summary>
    /// Own is not ready in any row, yet the first row may enter: the leader's own readiness does
    /// not count.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, false)]
    public void The_leader_may_enter_only_once_every_other_member_is_ready_and_able(
        int notReady,
        int state,
        bool mayEnter
    )
    {
        ShowReadiness(Slot(Own, 0, ready: 0), Slot(8, 0, ready: 1 - notReady, state: state), Slot(9, 0));

        Assert.Equal(mayEnter, Panel.bPossible);
        Assert.Equal(1, Hub.iPartyDungeonStage);
    }

    /// <summary>
    /// What counts is the floors all three share. 01, 00 and 01 share none; 11, 11 and 11 share
    /// both, which leaves no floor to go on to. Either way the first press sends a start with
    /// iValue 0.
    /// </summary>
    [Theory]
    [InlineData(0b01u, 0b00u, 0b01u)]
    [InlineData(0b11u, 0b11u, 0b11u)]
    public void A_party_that_has_not_all_been_further_starts_anew_at_once(uint own, uint second, uint third)
    {
        ShowReadiness(Slot(Own, own), Slot(8, second), Slot(9, third));

        Panel.ReadyButtonClick();

        var start = Assert.Single(Sent<CP_PARTYDUNGEON_PROCESS>());
        Assert.Equal(
            ((int)PartyDungeonStageRequest.Start, 0, Workings),
            (start.i32Type, start.iValue, start.i32PartyDungeonIndex)
        );
    }

    [Fact]
    public void A_party_that_has_all_done_the_first_floor_is_offered_the_second_and_a_second_press_waits()
    {
        // 01, 01 and 11 share the first floor but not the second, so a press asks before anything
        // is sent. Continuing then sends iValue 1 instead of 0.
        ShowReadiness(Slot(Own, 0b01), Slot(8, 0b01), Slot(9, 0b11));

        Panel.ReadyButtonClick();
        Panel.ReadyButtonClick();
        Assert.Empty(Sent<CP_PARTYDUNGEON_PROCESS>());
        Assert.Equal(
            Localized("UI.PARTY_DUNGEON.CONFIRM_CONTET_TEXT")
                .Replace("!$", "2")
                .Replace("@$", "The Upper Seam")
                .WithLineBreaks(),
            Panel.ContinueText
        );

        Panel.ClickContine();
        var start = Assert.Single(Sent<CP_PARTYDUNGEON_PROCESS>());
        Assert.Equal(((int)PartyDungeonStageRequest.Start, 1), (start.i32Type, start.iValue));
    }
}
