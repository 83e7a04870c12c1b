namespace Sorvan.Client;

/// <summary>The post that a page is writing: the pictures picked for it, and its sending in the player's name.</summary>
/// <param name="describesDevice">The post also names the device's model and system level.</param>
public sealed class PagePost(bool describesDevice)
{
    public const int MAX_SELECT_IMAGE = 3;

    private readonly List<string> _fullfilepath = [];

    public static CSerialize.Result_UserInfo GetUserInfo() =>
        new(id: $"{DEFINE_URL.instance.notice_webView_ID}", hash: DEFINE_URL.instance.notice_webView_hash);

    public void PickImages(EmbeddedWebView view)
    {
        if (!view.Exists)
            return;

        _fullfilepath.Clear();
        PicturePicker.Open(
            view.Node,
            paths =>
            {
                _fullfilepath.AddRange(paths.Take(MAX_SELECT_IMAGE));
                view.Call(
                    "selectimg_result",
                    new CSerialize.Data(_fullfilepath.ConvertAll(path => Path.GetFileName(path)))
                );
            }
        );
    }

    /// <summary>Posts the page's fields and the picked pictures. A page may not supply a field that is the client's.</summary>
    public void Send(EmbeddedWebView view, OrderedDictionary<string, string> fields, string url)
    {
        foreach (var (name, value) in OwnFields())
        {
            if (fields.TryAdd(name, value))
                continue;
            view.Call("send_result", new CSerialize.Result(CSerialize.Failure, $"\"{name}\" is reserved"));
            return;
        }

        new ImageUploader
        {
            url = url,
            fieldName = "myimage",
            fileName = $"{Guid.NewGuid()}",
            imageType = ImageType.JPG,
            OnErrorAction = Debug.Log,
            OnCompleteAction = Debug.Log,
        }.Upload_MultiImage(view, fields, _fullfilepath);
    }

    private IEnumerable<(string Name, string Value)> OwnFields()
    {
        var user = GetUserInfo();
        yield return ("accunique", user.id);
        yield return ("token", user.hash);
        if (!describesDevice)
            yield break;
        yield return ("model", Device.Current.Model);
        yield return ("os", $"{Device.Current.OsLevel}");
    }
}
