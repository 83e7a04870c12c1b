namespace Sorvan.Client;

/// <summary>The reply handlers, one file a topic.</summary>
public sealed partial class NetworkProcess : Component { }
