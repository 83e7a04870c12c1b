namespace Sorvan.Client;

/// <summary>The sheet of a listed item, or of one of the player's own with the registration through the large dialog.</summary>
[NotBuilt]
public sealed class ExchangeDetailUIContainer : UnbuiltView
{
    public void Close() { }

    public void ExchangeRegistResult() { }
}
