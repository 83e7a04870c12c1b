namespace Sorvan.Engine;

/// <summary>Why a <see cref="BundleRequest"/> brought no bundle.</summary>
public enum BundleRefusal
{
    None,

    /// <summary>The host could not be reached, or the link broke or fell silent.</summary>
    Lost,

    /// <summary>The host answered with an HTTP error status.</summary>
    NotServed,

    /// <summary>What came is too large, truncated, no bundle, or holds what a bundle may not.</summary>
    Unusable,

    /// <summary>The profile could not keep it.</summary>
    NotKept,
}

/// <summary>
/// Opens one version of a bundle from the profile's cache, downloading it first if it is not there. A download larger
/// than <paramref name="mostBytes"/> is given up on.
/// </summary>
public sealed class BundleRequest(string url, string name, int version, long mostBytes)
{
    private WebRequest? _download;

    public string Name => name;

    /// <summary>The bundle, once <see cref="Steps"/> has ended well.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>Why there is no bundle, once <see cref="Steps"/> has ended badly.</summary>
    public string? Error { get; private set; }

    public BundleRefusal Refusal { get; private set; }

    /// <summary>The HTTP status of the download, or 0 if none came.</summary>
    public int Status => _download?.Status ?? 0;

    public float Progress => _download?.Progress ?? 0;

    /// <summary>The routine that does the work. It yields once a frame while the download lasts.</summary>
    public IEnumerable<Wait> Steps()
    {
        if (Settle(downloaded: null))
            yield break;

        _download = Web.Get(url, WebLimits.Download(mostBytes));
        while (!_download.IsDone)
            yield return Wait.Frame;

        if (_download.Failed)
            Refuse(RefusalOf(_download.Failure), _download.Error);
        else
            Settle(_download.Bytes);
    }

    private static BundleRefusal RefusalOf(WebFailure failure) =>
        failure switch
        {
            WebFailure.Refused => BundleRefusal.NotServed,
            WebFailure.TooLarge => BundleRefusal.Unusable,
            _ => BundleRefusal.Lost,
        };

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
        catch (BundleException failure)
        {
            Refuse(BundleRefusal.Unusable, failure.Message);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse(BundleRefusal.NotKept, failure.Message);
            return true;
        }
    }

    private void Refuse(BundleRefusal refusal, string? error) => (Refusal, Error) = (refusal, error);
}
