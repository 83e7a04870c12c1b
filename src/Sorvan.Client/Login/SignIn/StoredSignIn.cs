namespace Sorvan.Client;

public enum SocialLoginType
{
    None,
    Google,
    FaceBook,
    Apple,
    Guest,
}

/// <summary>What the device remembers of the sign-in. Tokens lie in the secret store, the rest in the preferences.</summary>
public static class StoredSignIn
{
    public const string AppleRefreshTokenKey = "AccessKey";

    private const string ProviderKey = "SocialLoginType";
    private const string DeviceKey = "DeviceUID";
    private const string GoCharSelectKey = "GoCharSelect";
    private const string GoServerSelectKey = "GoServerSelect";
    private const string NoDevice = " ";

    public static string GameToken
    {
        get => Secrets.Get(NetworkMain.GameTokenKey);
        set => Secrets.Set(NetworkMain.GameTokenKey, value);
    }

    /// <summary>The provider of the last successful sign-in, if there is one.</summary>
    public static SocialLoginType? Provider
    {
        get => Preferences.HasKey(ProviderKey) ? (SocialLoginType)Preferences.GetInt(ProviderKey) : null;
        set
        {
            if (value is null)
                Preferences.DeleteKey(ProviderKey);
            else
                Preferences.SetInt(ProviderKey, (int)value);
        }
    }

    /// <summary>The player has left the world for the character screen.</summary>
    public static bool GoCharSelect
    {
        get => Preferences.GetInt(GoCharSelectKey) == 1;
        set => Preferences.SetInt(GoCharSelectKey, value ? 1 : 0);
    }

    /// <summary>The player has left the world for the server screen.</summary>
    public static bool GoServerSelect
    {
        get => Preferences.GetInt(GoServerSelectKey) == 1;
        set => Preferences.SetInt(GoServerSelectKey, value ? 1 : 0);
    }

    public static void ForgetReturn() => GoCharSelect = GoServerSelect = false;

    /// <summary>The id that this device goes by until the next logout.</summary>
    public static string GetDeviceUID()
    {
        if (Preferences.GetString(DeviceKey, NoDevice) == NoDevice)
            Preferences.SetString(DeviceKey, $"{Guid.NewGuid()}");
        return Preferences.GetString(DeviceKey);
    }

    public static void SignOut()
    {
        (GameToken, Provider) = ("", null);
        Preferences.SetString(DeviceKey, NoDevice);
    }

    /// <summary>Leaves nothing of an account that has been deleted.</summary>
    public static void Erase()
    {
        Provider = null;
        Secrets.Delete(NetworkMain.GameTokenKey);
        Preferences.DeleteKey(GoServerSelectKey);
        Preferences.DeleteKey(GoCharSelectKey);
    }
}
