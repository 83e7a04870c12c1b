namespace Sorvan.Client;

/// <summary>The three exchange events' tab of the event window.</summary>
[NotBuilt]
public sealed partial class ExchangeEventCon : UnbuiltView
{
    public void SetExchangeEvent(enum_EventData kind) { }

    public void RewardResult(uint unique) { }
}
