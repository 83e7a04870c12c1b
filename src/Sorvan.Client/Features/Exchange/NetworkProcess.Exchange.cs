/*
 * Turns the server's answer to an exchange request, a kind and a result code, into messages and
 * window updates. NetworkMain passes each SP_Trade_Process here before it tells the sale tab of a
 * refusal, continues a running batch and releases the lock. ExchangeProcessResult sorts the codes:
 * success goes to ExchangeSucceeded, refusals that need only a text are looked up in a table, and
 * the rest go to ExchangeRefused. Several outcomes also ask for the player's listings again.
 */
namespace Sorvan.Client;

// The outcome of every operation of the exchange.
public sealed partial class NetworkProcess
{
    private const int LimitedAccount = 300;
    /// <summary>
    /// Has this meaning only for the kinds from Register to TakeProceeds; with another kind, 100 is
    /// treated like any other code.
    /// </summary>
    private const int ExchangeDbDown = 100;
    private const string Refusal = "UI.NETWORK_PROCESS.EXCHANGE_PROCESS.";

    /// <summary>The refusals that only need their text shown, by kind of request and code.</summary>
    private static readonly Dictionary<(ExchangeRequest, int), string> ExchangeRefusals = new()
    {
        [(ExchangeRequest.Register, 1)] = Refusal + "EXCEED_COUNT",
        [(ExchangeRequest.Register, 4)] = Refusal + "EQUIP",
        [(ExchangeRequest.Register, 5)] = Refusal + "LOCK",
        [(ExchangeRequest.Register, 8)] = Refusal + "CANT_REGISTER_WORLD",
        [(ExchangeRequest.Register, 9)] = "SYSTEM.NOT_ENOUGH_HONOR_MARK",
        [(ExchangeRequest.Register, 10)] = Refusal + "NONE_ITEM",
        [(ExchangeRequest.Cancel, 2)] = Refusal + "ANOTHER_BUYING",
        [(ExchangeRequest.Cancel, 4)] = "SYSTEM.NOT_ENOUGH_BAG_SPACE",
        [(ExchangeRequest.Cancel, 5)] = Refusal + "EXCEED_BAG_WEIGHT",
        [(ExchangeRequest.Buy, 2)] = Refusal + "ANOTHER_BUYING_OR_CANCEL_SELL",
        [(ExchangeRequest.Buy, 3)] = Refusal + "CANT_BUY_MINE",
        [(ExchangeRequest.Buy, 4)] = "SYSTEM.NOT_ENOUGH_BAG_SPACE",
        [(ExchangeRequest.Buy, 5)] = Refusal + "EXCEED_BAG_WEIGHT",
        [(ExchangeRequest.Buy, 6)] = "SYSTEM.NOT_ENOUGH.GOODS",
        [(ExchangeRequest.Buy, 7)] = Refusal + "END_SELL",
        [(ExchangeRequest.Buy, 8)] = Refusal + "PW_MISMATCH",
    };

    /// <summary>
    /// The order of the tests matters. The account limit comes first and holds for every kind, and
    /// the table is asked before ExchangeRefused, whose general cases would otherwise hide the
    /// exact texts. For example, Buy with 6 is found in the table, while Register with 3 is not and
    /// falls through to ExchangeRefused. The range test relies on the numeric order of the
    /// ExchangeRequest members.
    /// </summary>
    public void ExchangeProcessResult(int type, int result)
    {
        var kind = (ExchangeRequest)type;
        if (result == LimitedAccount)
            Tell(Localized(Refusal + "LIMIT_ACCOUNT"), () => Windows.ExchangeUIContainer.Close());
        else if (result == 0)
            ExchangeSucceeded(kind);
        else if (result == ExchangeDbDown && kind is >= ExchangeRequest.Register and <= ExchangeRequest.TakeProceeds)
        {
            Tell(Localized(Refusal + "FAIL_CONNECT_EXCHANGE_DB"));
            Windows.IfOpen<ExchangeUIContainer>()?.Close();
        }
        else if (ExchangeRefusals.TryGetValue((kind, result), out var key))
            Tell(Localized(key));
        else
            ExchangeRefused(kind, result);
    }

    /// <summary>
    /// Runs only for result 0. A kind without a case, such as MyListings, changes nothing here.
    /// </summary>
    private static void ExchangeSucceeded(ExchangeRequest kind)
    {
        var exchange = Windows.ExchangeUIContainer;
        switch (kind)
        {
            case ExchangeRequest.Register:
                RefreshMyListings();
                // The detail panel is told only while it is shown, but the sell panel is closed
                // either way.
                if (exchange.ExchangeDetailUIContainer.IsShown)
                    exchange.ExchangeDetailUIContainer.ExchangeRegistResult();
                exchange.ExchangeSellUICon.Close();
                break;
            case ExchangeRequest.Cancel:
                Toast(Refusal + "CANCEL_REGISTER");
                exchange.MyListItemProcessResult();
                break;
            case ExchangeRequest.Buy:
                ToastSuccess(Refusal + "RECEIVE");
                exchange.ExchangeSearchUICon.DeleteSelectedListItem();
                exchange.ExchangeBuyUICon.Close();
                break;
            case ExchangeRequest.TakeProceeds:
                ToastSuccess(Refusal + "RETRIEVE_SALE_PAYMENT");
                exchange.MyListItemProcessResult();
                break;
            case ExchangeRequest.SoldNotice:
                ToastSuccess(Refusal + "SELL_REGISTER_ITEM");
                RefreshMyListings();
                break;
            case ExchangeRequest.Relist:
                ToastSuccess(Refusal + "RE_REGISTER");
                exchange.MyListItemProcessResult();
                RefreshMyListings();
                break;
        }
    }

    /// <summary>The refusals that do more than tell, and those worded by what was asked alone.</summary>
    private static void ExchangeRefused(ExchangeRequest kind, int result)
    {
        // Reached only by codes that the table lacks, so a case without a condition covers what is
        // left for its kind. A case with a condition must stand above the general one of the same
        // kind.
        switch (kind)
        {
            // A registration that the server turned down for the state of the player's listings shows them anew.
            // The text said is the registration's own: the purchase's would name the wrong failure.
            case ExchangeRequest.Register when result is 3 or 60:
                Tell(Localized(Refusal + "FAIL_REGISTER"));
                RefreshMyListings();
                break;
            case ExchangeRequest.Register:
                Tell(Localized(Refusal + "FAIL_REGISTER"));
                break;
            case ExchangeRequest.Cancel when result == 3:
                Tell(Localized(Refusal + "SELL_COMPLETE"));
                RefreshMyListings();
                break;
            case ExchangeRequest.Cancel:
                // The text carries a "$" that is replaced by the code, so a Cancel refused with 7
                // shows 7 in its place.
                Tell(Localized(Refusal + "FAIL_CANCEL_REGISTER").Replace("$", $"{result}"));
                break;
            case ExchangeRequest.Buy when result == 1:
                // The refresh is handed to Tell as a callback, so the window is looked up when
                // that runs and may be closed by then.
                Tell(Localized(Refusal + "EMPTY_ITEM"), () => Windows.IfOpen<ExchangeUIContainer>()?.ClickRefresh());
                break;
            case ExchangeRequest.Buy:
                Tell(Localized(Refusal + "FAIL_BUY"));
                break;
            case ExchangeRequest.TakeProceeds:
                Tell(Localized(Refusal + "FAIL_RETRIEVE"));
                break;
        }
    }

    /// <summary>
    /// Names no zone, so ExchangeProcess takes the default and asks for the zone that the exchange
    /// window shows.
    /// </summary>
    private static void RefreshMyListings() => Network.ExchangeProcess(ExchangeRequest.MyListings);
}
