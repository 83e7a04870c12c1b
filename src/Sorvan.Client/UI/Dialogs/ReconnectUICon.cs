namespace Sorvan.Client;

/// <summary>The popup that offers to connect again after the link was lost in play.</summary>
[NotBuilt]
public sealed partial class ReconnectUICon : Component
{
    public Node InnerContainer { get; } = new("Inner");
}
