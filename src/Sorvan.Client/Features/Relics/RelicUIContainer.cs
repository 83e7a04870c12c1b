namespace Sorvan.Client;

/// <summary>The relic window.</summary>
[NotBuilt]
public sealed class RelicUIContainer : UnbuiltWindow
{
    public RelicRegistCon? RegistCon => null;
}
