using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>The rankings.</summary>
[NotBuilt]
public sealed class RankUIContainer : UnbuiltWindow
{
    public void GetDataResult(JsonArray list_rank) { }
}
