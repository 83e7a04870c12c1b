namespace Sorvan.Protocol;

/// <summary>How a purchase from a merchant ended. Any other number is a refusal too.</summary>
public enum PurchaseResult
{
    Bought = 0,
    Refused = 1,
    CannotPay = 2,
    TooFar = 7,
}

/// <summary>How a sale to a merchant ended.</summary>
public enum SaleResult
{
    Sold = 0,
    Refused = 1,
    NoRoom = 2,
    TooHeavy = 3,
    TooFewCoins = 4,
    NotHeld = 5,
}

/// <summary>What is done with a bundle of items, and which bag they come from.</summary>
[Flags]
public enum BundleDisposal
{
    DeleteFromBag = 0,
    Sell = 1,
    FromCollectionBag = 2,
}
