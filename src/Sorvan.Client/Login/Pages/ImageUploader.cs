/*
 * Posts pictures to a web address, either one alone or several with a page's fields. Both ways
 * build the whole body first and hand it to Start, which puts this component on a new node under
 * the stage's root and runs Post there. Post waits for the reply, tells the callbacks and destroys
 * the node, so an instance serves for one upload. The address and names can only be set when it is
 * created.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Sorvan.Client;

public enum ImageType
{
    PNG,
    JPG,
}

/// <summary>One upload of pictures. It runs on a node of its own, so that it outlasts the page that asked for it.</summary>
public sealed class ImageUploader : Component
{
    private const int LongestSide = 512;

    public string url { get; init; } = "";
    public string fieldName { get; init; } = "";
    public string fileName { get; init; } = "defaultImageName";
    public ImageType imageType { get; init; }

    /// <summary>Told why the upload failed.</summary>
    public Action<string>? OnErrorAction { get; init; }

    /// <summary>Told the server's reply.</summary>
    public Action<string>? OnCompleteAction { get; init; }

    public void Upload(Photo imageTexture)
    {
        // The field name goes out twice: as the value of a part called "name", and as the name of
        // the picture's own part.
        var form = new MultipartFormDataContent { { new StringContent(fieldName), "name" } };
        Attach(form, imageTexture, suffix: "");
        Start(form, _ => { });
    }

    /// <summary>Posts a page's fields, each as Base64, with the pictures. However it ends, the paths are emptied.</summary>
    public void Upload_MultiImage(
        EmbeddedWebView view,
        OrderedDictionary<string, string> fields,
        List<string> imagePaths
    )
    {
        // Every picture is loaded before anything is sent, so a single unreadable path stops the
        // upload, and the first such file is named in the answer.
        var photos = imagePaths.ConvertAll(path => Photo.Load(path)?.FitWithin(LongestSide));
        if (photos.IndexOf(null) is >= 0 and var unreadable)
            Answer($"{Path.GetFileName(imagePaths[unreadable])} is not a picture.");
        else
            Start(FormOf(fields, photos!), Answer);

        // A null error means success. The list belongs to the caller, so clearing it empties it
        // there too; the unreadable file's name has been taken from it before this runs.
        void Answer(string? error)
        {
            imagePaths.Clear();
            view.Call(
                "send_result",
                error is null ? new CSerialize.Result(reason: "전송성공") : new(CSerialize.Failure, error)
            );
        }
    }

    private HttpContent FormOf(OrderedDictionary<string, string> fields, List<Photo> photos)
    {
        // Only the values are encoded, not the names: "Hi" is sent as "SGk=".
        var encoded = fields.Select(field =>
            KeyValuePair.Create(field.Key, Convert.ToBase64String(Encoding.UTF8.GetBytes(field.Value)))
        );
        if (photos.Count == 0)
            return new FormUrlEncodedContent(encoded);

        var form = new MultipartFormDataContent();
        foreach (var (name, value) in encoded)
            form.Add(new StringContent(value), name);
        // Places count from 0 but suffixes from 1: with field "photo" and file name "img", the
        // first PNG is part "photo1" with file "img1.png".
        foreach (var (place, photo) in photos.Index())
            Attach(form, photo, suffix: $"{place + 1}");
        return form;
    }

    private void Attach(MultipartFormDataContent form, Photo photo, string suffix)
    {
        var type = $"{imageType}".ToLowerInvariant();
        var file = new ByteArrayContent(imageType == ImageType.JPG ? photo.ToJpeg() : photo.ToPng());
        file.Headers.ContentType = new MediaTypeHeaderValue($"image/{type}");
        form.Add(file, fieldName + suffix, $"{fileName}{suffix}.{type}");
    }

    private void Start(HttpContent form, Action<string?> ended)
    {
        if (url.Length == 0)
            Debug.LogError("Url is not assigned, use SetUrl( url ) to set it. ");
        new Node("ImageUploader", Stage.Current.Root).Add(this).Run(Post(form, ended));
    }

    private IEnumerable<Wait> Post(HttpContent form, Action<string?> ended)
    {
        var request = Web.Send(HttpMethod.Post, url, form);
        yield return request.Finished;
        (request.Failed ? OnErrorAction : OnCompleteAction)?.Invoke(request.Error ?? request.Text);
        // The node goes last because this routine runs on it, after both the callback and the page
        // have been told.
        ended(request.Error);
        Node.Destroy();
    }
}
