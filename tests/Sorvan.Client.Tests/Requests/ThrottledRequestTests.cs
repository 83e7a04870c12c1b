/*
 * Checks how exchange and restore event requests are spaced out. The constructor sends a first
 * search, which starts the interval, and each test then makes further requests and steps the
 * game's time to see which wait.
 */
namespace Sorvan.Client.Tests;

public class ThrottledRequestTests : SenderTest
{
    private const ExchangeRequest FirstSearch = (ExchangeRequest)ENUM_EXCHANGE_SEARCH_TYPE.FIRST;

    public ThrottledRequestTests()
    {
        Network.ExchangeProcess(FirstSearch, "first");
        Game.Wait(1);
        Assert.Equal("first", Took<CP_Trade_Process>().strSearch);
        // No server answers the first search, so its lock is released by hand before the tests
        // look at the lock.
        Hub.PlayUIManager.UILock_Off();
    }

    [Fact]
    public void A_second_search_locks_at_once_and_waits_out_the_interval()
    {
        Network.ExchangeProcess(FirstSearch, "second");
        Assert.Equal(UILock.ExchangeProcess, Lock);

        // Nothing may leave by 1.8 seconds, and the search must be out by 2.2.
        Game.Wait(1.8f);
        Assert.Empty(Outbox);
        Game.Wait(0.4f);
        Assert.Equal("second", Took<CP_Trade_Process>().strSearch);
    }

    [Fact]
    public void A_purchase_replaces_a_waiting_search_and_leaves_on_the_next_frame()
    {
        Hub.PlayUIManager.ExchangeUIContainer.ZoneTab = ZoneTab.World;
        Network.ExchangeProcess(FirstSearch, "second");

        // The eight character password is cut to six in the packet.
        Network.ExchangeProcess(ExchangeRequest.Buy, ProductID: 8, strPassword: "12345678");
        Assert.Empty(Outbox);
        Game.Frames(2);

        Assert.Equivalent(
            new
            {
                m_iType = 2,
                m_iWorld = 1,
                m_ProductID = 8u,
                m_wcPassword = "123456",
            },
            Took<CP_Trade_Process>()
        );
        // Long enough for the replaced search to have left, had it only been delayed.
        Game.Wait(5);
        Assert.Empty(Outbox);
    }

    [Fact]
    public void The_restore_events_list_shares_the_interval_but_a_restore_does_not_wait()
    {
        Network.RestoreEventProcess_Wait(1, 2, 3, Page: 4, 0, 0);
        Game.Wait(1.8f);
        Assert.Empty(Outbox);
        Game.Wait(0.4f);
        Assert.Equal(4, Took<CP_RestoreEvent_Process>().m_iRequestPageNum);

        Network.RestoreEventProcess(2, 0, 0, 0, ItemUnique: 9, 0);
        Game.Frames(2);
        Assert.Equal(9ul, Took<CP_RestoreEvent_Process>().u64ItemUnique);
    }
}
