namespace Sorvan.Client;

/// <summary>The clock, network and battery strip.</summary>
[NotBuilt]
public sealed class SystemInfoManager : UnbuiltView;
