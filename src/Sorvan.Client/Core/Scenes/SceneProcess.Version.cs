/*
 * Asks the version service whether this client may go on, and turns its answer into the next step.
 * GetVersion posts the version numbers, ObeyOrRefuse reads the reply, and Obey stores what it
 * brings and branches on its result: go on, update, maintenance or an error. A passed check leaves
 * the bundle address and keys in fields that the download and the table loader read later, so it
 * has to finish before UpdateProcess runs.
 */
namespace Sorvan.Client;

// The version check, which also brings the addresses and keys for everything after it.
public sealed partial class SceneProcess
{
    public const string ServerAddressKey = "SERVER_IP";
    public const string ServerPortKey = "SERVER_PORT";

    private const int DefaultVideoLimit = 1;

    /// <summary>The reply is some 1.5 kilobytes.</summary>
    private static readonly WebLimits VersionReplyLimits = new(64 * 1024, TimeSpan.FromSeconds(60));

    /// <summary>They are taken all together or not at all, and the packet key only with them.</summary>
    private static readonly (string Key, Action<DEFINE_URL, string> Set)[] Addresses =
    [
        ("cafe_url_main", (urls, url) => urls.cafe_url_main = url),
        ("cafe_url_cashShopAgree", (urls, url) => urls.cafe_url_cashShopAgree = url),
        ("cafe_url_probability", (urls, url) => urls.cafe_url_probability = url),
        ("store_url_google", (urls, url) => urls.store_url_google = url),
        ("store_url_one", (urls, url) => urls.store_url_one = url),
        ("store_url_galaxy", (urls, url) => urls.store_url_galaxy = url),
        ("store_url_apple", (urls, url) => urls.store_url_apple = url),
        ("notice_webView_url", (urls, url) => urls.notice_webView_url = url),
    ];

    private string strBundleURL = "";
    /// <summary>
    /// With gainedIv, opens the encrypted table bundle in LoadTextDataFromBundle; both are empty
    /// until a reply has passed.
    /// </summary>
    private string gainedKey = "";
    private string gainedIv = "";
    /// <summary>
    /// The opening video plays while its stored viewings are below this: with 1, only the first
    /// launch shows it, and with 0, none does.
    /// </summary>
    private int OpeningVideoLimitCount = DefaultVideoLimit;

    private static DEFINE_URL Urls => DEFINE_URL.instance;

    private IEnumerable<Wait> GetVersion()
    {
        Text_UpdateScene.Text = Localized("UI.LOGIN.VERSION_CHECK");
        var request = Web.Post(
            Urls.strVersionURL,
            VersionReplyLimits,
            ("SeasonVer", $"{iVersion_Season}"),
            ("ClientVer", $"{iVersion_Client}"),
            ("StoreVer", $"{iVersion_Store}"),
            ("SVNVer", $"{iVersion_SVN}"),
            ("OS", "Android")
        );
        yield return request.Finished;

        Text_UpdateScene.Text = "";
        // Tested ahead of the general failure, because an oversized reply counts as a bad answer
        // and not as a failed connection.
        if (request.Failure == WebFailure.TooLarge)
            Refuse($"The version reply is refused: {request.Error}");
        else if (request.Failed)
            GiveUp($"The version check failed: {request.Error} {request.Text}");
        else
            ObeyOrRefuse(request.Text);
    }

    private void ObeyOrRefuse(string text)
    {
        // The reply's values are checked only as they are read, so a fault can surface midway
        // through Obey, and what was stored before it stays. Only FormatException is handled here.
        try
        {
            Obey(new VersionReply(text));
        }
        catch (FormatException fault)
        {
            Refuse($"The version reply is malformed: {fault.Message}");
        }
    }

    /// <summary>Stops the start-up because the version service answered what cannot be read.</summary>
    private void Refuse(string reason)
    {
        // The player sees a general text, and the exact reason goes to the log alone.
        Stop(Localized("UI.SCENE_PROCESS.BAD_REPLY"));
        Debug.LogError(reason);
    }

    private void Obey(VersionReply reply)
    {
        // Comes before the result is looked at, so the addresses are taken even when the client
        // must update or the service is down. If one is missing, the current ones stay and the
        // check goes on.
        if (Addresses.All(address => reply.Has(address.Key)))
            TakeAddresses(reply);

        // A reply without a result counts as 0, which is Passed.
        var result = reply.Int("result", 0);
        switch ((VersionResult)result)
        {
            case VersionResult.Passed:
                // Must precede the next call, which may start the routine that leads to the
                // download.
                TakeHosts(reply);
                OfferUpdateOrGoOn(reply);
                break;
            case VersionResult.MustUpdate:
                Tell(Localized("UI.SCENE_PROCESS.UPDATE_NEW_VERISION"), Store_ConfirmRecive);
                break;
            case VersionResult.Maintenance:
                // Throws if the time is missing, before any of the maintenance screen shows.
                loadingUI.InspectionUIContainer.SetInspectionTime(reply.Int("inspectionTime"));
                loadingUI.Node.Active = true;
                loadingUI.InspectionUIContainer.Open();
                break;
            default:
                // An unknown result is put in place of the "$" in the text, so 7 shows as 7.
                Tell(Localized("UI.SCENE_PROCESS.FAIL_CONNECT").Replace("$", $"{result}"), DisConnect_ConfirmRecive);
                break;
        }
    }

    private static void TakeAddresses(VersionReply reply)
    {
        foreach (var (key, set) in Addresses)
            set(Urls, reply.Text(key));
        // The key needs all three values; otherwise the present one stays.
        if (reply.Has("value1") && reply.Has("value2") && reply.Has("value3"))
            GetNetKey(reply.Text("value1"), reply.Text("value2"), reply.Text("value3"));

        // These last three are optional: each falls back to its current value.
        Urls.notice_webView_url_MAIN_URL_GM = reply.Text("new_announce_page", Urls.notice_webView_url_MAIN_URL_GM);
        Urls.notice_webView_url_WRITE_URL_GM = reply.Text("new_add_write_page", Urls.notice_webView_url_WRITE_URL_GM);
        Urls.isGM_Notice = reply.Bool("new_customer_qna", Urls.isGM_Notice);
    }

    private static void GetNetKey(string Value1, string Value2, string Value3) =>
        ComputeNetKey(PacketKeyText.Select(Value1, Value2, Value3));

    private static void ComputeNetKey(string Value) => Urls.netKey = PacketKeyText.Decode(Value);

    private void TakeHosts(VersionReply reply)
    {
        strBundleURL = reply.Text("address");
        Urls.strWebURL = reply.Text("serverurl");
        Urls.strVerifyTokenURL = reply.Text("verifyurl");
        iVersion_Bundle = reply.Int("bundleVer");
        gainedKey = reply.Text("gainedKey");
        gainedIv = reply.Text("gainedIv");
        OpeningVideoLimitCount = reply.Int("OpeningVideoLimitCount", DefaultVideoLimit);
        // Kept in the preferences rather than in a field, under the public key names, where other
        // classes can look them up.
        Preferences.SetString(ServerAddressKey, reply.Text("server_ip"));
        Preferences.SetInt(ServerPortKey, reply.Int("port"));
    }

    private void OfferUpdateOrGoOn(VersionReply reply)
    {
        // Only 1 offers the update, and a missing value counts as 0. When it is offered,
        // UpdateProcess is not started here.
        if (reply.Int("softUpdate", 0) == 1)
            Ask(
                Localized("UI.SCENE_PROCESS.EXIST_NEW_VERISION"),
                SoftUpdate_ConfirmRecive,
                Localized("UI.SCENE_PROCESS.GO_STORE")
            );
        else
            Run(UpdateProcess());
    }
}
