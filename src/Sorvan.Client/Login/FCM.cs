/*
 * Provides one shared object, created on first use, that holds the token setting.
 */
namespace Sorvan.Client;

/// <summary>Receives push messages.</summary>
[NotBuilt]
public sealed class FCM
{
    public static FCM Current => Stage.Current.GetOrCreate<FCM>();

    public bool RegistersTokenAtStart { get; set; }

    public void PermissionOk_FCM() { }
}
