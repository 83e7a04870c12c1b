namespace Sorvan.Client;

public sealed record PushNotification(string Title, string Body);

/// <summary>The source of push messages. It is local: they come only from whoever calls <see cref="Deliver"/>.</summary>
public sealed class PushService
{
    private const string SwitchKey = "PushRegistration";

    private readonly Stage _stage = Stage.Current;

    /// <summary>Raised on the main thread. A message that only carries data has no notification.</summary>
    public event Action<PushNotification?>? MessageReceived;

    public static PushService Current => Stage.Current.GetOrCreate<PushService>();

    /// <summary>The player's consent, which outlasts the run. Without it nothing is delivered.</summary>
    public static bool RegistersTokenAtStart
    {
        get => Preferences.GetInt(SwitchKey) == 1;
        set => Preferences.SetInt(SwitchKey, value ? 1 : 0);
    }

    /// <summary>May be called from any thread.</summary>
    public void Deliver(PushNotification? notification) =>
        _stage.Post(() =>
        {
            if (RegistersTokenAtStart)
                MessageReceived?.Invoke(notification);
        });
}
