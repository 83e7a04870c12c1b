namespace Sorvan.Client;

/// <summary>Shows web pages over the game.</summary>
[NotBuilt]
public static class WebViewControler
{
    public static bool IsOpen => false;
}
