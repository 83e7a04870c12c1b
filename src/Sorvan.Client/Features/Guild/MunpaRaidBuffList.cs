namespace Sorvan.Client;

/// <summary>The guild's raid buffs for rent, by tab, with the end of each tab's rental.</summary>
[NotBuilt]
public sealed class MunpaRaidBuffList
{
    /// <summary>The server time at which each tab's rental ends, by tab from 1; what the buff bar and list read.</summary>
    public OrderedDictionary<int, uint> dicRemaindTime { get; } = [];

    public void SetRemaindTime(int Tab, uint ui32RemaindTimeStamp) => dicRemaindTime[Tab] = ui32RemaindTimeStamp;
}
