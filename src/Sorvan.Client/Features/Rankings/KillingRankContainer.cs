using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>The ranking panel of the killing book.</summary>
[NotBuilt]
public sealed class KillingRankContainer : UnbuiltView
{
    public void GetDataResult(JsonObject dic_myinfo, JsonArray list_rank, uint rankinit) { }
}
