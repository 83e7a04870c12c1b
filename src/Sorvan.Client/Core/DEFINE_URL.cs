namespace Sorvan.Client;

/// <summary>The web addresses and the packet key. The version reply supplies them; an empty address opens nothing.</summary>
public sealed class DEFINE_URL
{
    public static DEFINE_URL instance => Stage.Current.GetOrCreate<DEFINE_URL>();

    public string strVersionURL => Stage.Current.Get<LaunchOptions>().VersionUrl;
    public string strVerifyTokenURL { get; set; } = "";
    public string strWebURL { get; set; } = "";

    public string cafe_url_main { get; set; } = "";
    public string cafe_url_cashShopAgree { get; set; } = "";
    public string cafe_url_probability { get; set; } = "";

    public string store_url_google { get; set; } = "";
    public string store_url_one { get; set; } = "";
    public string store_url_galaxy { get; set; } = "";
    public string store_url_apple { get; set; } = "";

    public string notice_webView_url { get; set; } = "";
    public string notice_webView_url_MAIN_URL_GM { get; set; } = "";
    public string notice_webView_url_WRITE_URL_GM { get; set; } = "";

    /// <summary>The account belongs to an operator.</summary>
    public bool isGM { get; set; }

    /// <summary>Notices open the announcement page inside the game, not <see cref="notice_webView_url"/>.</summary>
    public bool isGM_Notice { get; set; }

    /// <summary>Whom the notice pages are told they serve while nobody is signed in. It stands for no account.</summary>
    public uint notice_webView_ID { get; set; }

    public string notice_webView_hash { get; set; } = "0x" + new string('0', 64);

    /// <summary>The key of the game link's cipher: the one that ships until the version reply hands over another.</summary>
    public int[] netKey { get; set; } = PacketKeySetting.Value;
}

/// <summary>The stores that the game is published in: its identifier in each, and their numbers.</summary>
public static class DEFINE_STORE
{
    public const string GOOGLE_STORE_NAME = "game.sorvan";
    public const string GALAXY_STORE_NAME = "game.sorvan.galaxy";
    public const string ONE_STORE_NAME = "game.sorvan.one";
    public const string APPLE_STORE_NAME = GOOGLE_STORE_NAME;

    public const int NO_STORE = -1;
    public const int STORE_GALAXY = 0;
    public const int STORE_GOOGLE = 1;
    public const int STORE_APPLE = 2;
    public const int STORE_ONE = 3;
}
