/*
 * Collects named events in a list that belongs to the current stage. AttributionTracker and
 * AdConversionBridge turn calls from the game into a name and values and pass them to
 * AttributionSink.Record. Events gives them back in the order in which they were recorded.
 */
namespace Sorvan.Client;

/// <summary>
/// Values go by position, and their number and types depend on the event, so a reader has to go by
/// the name first.
/// </summary>
public sealed record AttributionEvent(string Name, IReadOnlyList<object> Values);

/// <summary>Where attribution and conversion events end. They stay in memory; nothing leaves the machine.</summary>
public sealed class AttributionSink
{
    private readonly List<AttributionEvent> _events = [];

    public static AttributionSink Current => Stage.Current.GetOrCreate<AttributionSink>();

    /// <summary>
    /// A live view of the list, not a snapshot: events recorded later appear in it too.
    /// </summary>
    public IReadOnlyList<AttributionEvent> Events => _events;

    /// <summary>
    /// A call without values stores an empty list, not null.
    /// </summary>
    public static void Record(string name, params IReadOnlyList<object> values) =>
        Current._events.Add(new(name, values));
}

/// <summary>The events that the game can report for analytics.</summary>
public static class AttributionTracker
{
    private const int LevelStep = 5;
    private const int HighestReportedLevel = 50;

    /// <summary>
    /// The event takes its name from the method through nameof, so renaming the method also renames
    /// the event.
    /// </summary>
    public static void Login(string accountId) => AttributionSink.Record(nameof(Login), accountId);

    public static void Logout() => AttributionSink.Record(nameof(Logout));

    /// <summary>
    /// Uses the literal name "Purchase", not the method's own. The price is stored as given, not
    /// multiplied by the quantity, and discount, currency, category, delivery charge and payment
    /// method keep the records' defaults.
    /// </summary>
    public static void commonPurchase(
        string orderId,
        string productId,
        string productName,
        double price,
        int quantity
    ) =>
        AttributionSink.Record("Purchase", new Purchase(orderId, new Product(productId, productName, price, quantity)));

    public static void TutorialCompletion() =>
        AttributionSink.Record(nameof(TutorialCompletion), new Tutorial(Skipped: false));

    public static void CharacterCreation() => AttributionSink.Record(nameof(CharacterCreation));

    public static void LevelAchieved(int level)
    {
        // Records 5, 10 and so on up to 50, while 7 or 55 passes silently. The lower bound is
        // needed because 0 % 5 is also 0.
        if (level is > 0 and <= HighestReportedLevel && level % LevelStep == 0)
            AttributionSink.Record(nameof(LevelAchieved), level);
    }

    public sealed record Product(
        string Id,
        string Name,
        double Price,
        int Quantity,
        double Discount = 0,
        string Currency = "KRW",
        string Category = ""
    );

    public sealed record Purchase(
        string OrderId,
        Product Product,
        double Discount = 0,
        double DeliveryCharge = 0,
        string PaymentMethod = "other"
    );

    public sealed record Tutorial(bool Skipped);
}

/// <summary>The events that the game can report to an advertiser.</summary>
public static class AdConversionBridge
{
    public static void SorvanM_SignUp() => AttributionSink.Record(nameof(SorvanM_SignUp));

    public static void SorvanM_Purchase(string product, int count, double price) =>
        AttributionSink.Record(nameof(SorvanM_Purchase), product, count, price);

    public static void SorvanM_InAppPurchase() => AttributionSink.Record(nameof(SorvanM_InAppPurchase));
}
