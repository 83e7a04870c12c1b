namespace Sorvan.Engine;

/// <summary>Opens one version of a bundle from the profile's cache, downloading it first if it is not there.</summary>
public sealed class BundleRequest(string url, string name, int version)
{
    private WebRequest? _download;

    /// <summary>The bundle, once <see cref="Steps"/> has ended well.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>Why there is no bundle, once <see cref="Steps"/> has ended badly.</summary>
    public string? Error { get; private set; }

    public float Progress => _download?.Progress ?? 0;

    /// <summary>The routine that does the work. It yields once a frame while the download lasts.</summary>
    public IEnumerable<Wait> Steps()
    {
        if (Settle(downloaded: null))
            yield break;

        _download = Web.Get(url);
        while (!_download.IsDone)
            yield return Wait.Frame;

        if (_download.Failed)
            Error = _download.Error;
        else
            Settle(_download.Bytes);
    }

    /// <summary>True when that settles the request, with a bundle or with an error.</summary>
    private bool Settle(byte[]? downloaded)
    {
        try
        {
            var cache = Profile.Current.Bundles;
            if (downloaded is not null)
                cache.Store(name, version, downloaded);
            Bundle = cache.Open(name, version) is { } archive ? Assets.Open(archive) : null;
            return Bundle is not null;
        }
        catch (Exception failure) when (failure is BundleException or IOException or UnauthorizedAccessException)
        {
            Error = failure.Message;
            return true;
        }
    }
}
