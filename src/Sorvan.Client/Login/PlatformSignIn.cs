namespace Sorvan.Client;

/// <summary>Signs the player in with a Google or Apple account.</summary>
[NotBuilt]
public sealed class PlatformSignIn
{
    public static PlatformSignIn Current => Stage.Current.GetOrCreate<PlatformSignIn>();

    public void SignOut() { }
}
