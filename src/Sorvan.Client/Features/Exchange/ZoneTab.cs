namespace Sorvan.Client;

/// <summary>The two markets: the own server's, and the one that all servers share.</summary>
public enum ZoneTab
{
    Local,
    World,
}
