namespace Sorvan.Client;

/// <summary>Opens, pools and releases the play screen's windows, and owns the request lock.</summary>
[NotBuilt]
public sealed partial class PlayUIManager : Component
{
    public void UILock_On(UILock kind) { }

    public void UILock_Off() { }

    public SimpleAlarmManager SimpleAlarmManager => field ??= Part<SimpleAlarmManager>();

    private T Part<T>()
        where T : Component, new() => new Node(typeof(T).Name, Node).Add<T>();
}
