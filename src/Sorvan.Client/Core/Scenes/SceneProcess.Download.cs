/*
 * Fetches the bundle list, adds up the megabytes that are new, and loads the bundles one after
 * another before going to the login scene. DownLoad_Assetbundle_list comes first, because it
 * resets the counters and fills the list that the later steps read. A large download waits for the
 * player's answer, and Connect_ConfirmRecive then starts BundleDownLoad; a smaller one starts it
 * directly. A failed request or an unreadable list ends in a dialog that quits.
 */
namespace Sorvan.Client;

// The bundle list, the player's consent, and the download.
public sealed partial class SceneProcess
{
    /// <summary>A download of more megabytes needs the player's consent.</summary>
    private const float ConsentAbove = 1;

    private List<BundleLine> assetbundle_list = [];

    /// <summary>How many bundles of a changed list are still to load.</summary>
    private int assetbundle_DownLoadCheck;

    /// <summary>
    /// The megabytes of all bundles newer than their stored versions; it stays 0 when the list
    /// itself is not newer than the stored one.
    /// </summary>
    private float fBundleDownLoadSize;
    private float fDownloadedSize;

    private bool IsLargeDownload => fBundleDownLoadSize > ConsentAbove;

    private IEnumerable<Wait> DownLoad_Assetbundle_list()
    {
        (assetbundle_DownLoadCheck, fDownloadedSize, fBundleDownLoadSize) = (0, 0, 0);
        loadingUI.Node.Active = true;
        loadingUI.ProgressBg.Active = true;
        SetLoadingUI(Localized("UI.LOGIN.CHECK.DOWNLOAD"), NoProgress);

        var request = Request(ContentRelease.BundleList, iVersion_Bundle, BundleList.MostBytes);
        yield return Run(request.Steps());
        using var list = request.Bundle;
        if (list is null)
            GiveUpOn(request);
        else if (TryReadList(list))
            AskConsentOrGoOn();
    }

    private bool TryReadList(Bundle list)
    {
        try
        {
            // A list without its text is read as empty, which Parse refuses, so it is rejected
            // like a faulty one.
            assetbundle_list = BundleList.Parse(list.Text(ContentRelease.BundleList) ?? "");
            return true;
        }
        catch (Exception fault) when (fault is FormatException or BundleException)
        {
            Reject(list, fault);
            return false;
        }
    }

    private void AskConsentOrGoOn()
    {
        if (Preferences.GetInt(ContentRelease.BundleList) < iVersion_Bundle)
        {
            assetbundle_DownLoadCheck = assetbundle_list.Count;
            fBundleDownLoadSize = assetbundle_list.Where(line => line.IsNewerThanStored).Sum(line => line.Megabytes);
        }

        if (IsLargeDownload)
        {
            ConfirmManager_Update.Node.Active = true;
            ConfirmManager_Update.SetConfirm(fBundleDownLoadSize, Connect_ConfirmRecive);
            return;
        }
        SetLoadingUI(Localized("UI.LOGIN.CHECK.RESOURCE"), NoProgress);
        Run(BundleDownLoad());
    }

    private IEnumerable<Wait> BundleDownLoad()
    {
        yield return Run(AssetBundleLoad_New());
        // Zero only after every line of a changed list has loaded. With 5 lines of which 4 are
        // loadable it ends at 1, so the next launch compares the versions again. For an unchanged
        // list it falls from 0 to below zero, and nothing is stored.
        if (assetbundle_DownLoadCheck == 0)
            Preferences.SetInt(ContentRelease.BundleList, iVersion_Bundle);
        yield return Run(LoadAudioDataFromResources());
        GoScene_Sorvan_Login();
    }

    private IEnumerable<Wait> AssetBundleLoad_New()
    {
        _dic_ScenePath.Clear();
        var lines = assetbundle_list.FindAll(line => line.IsLoadable);
        foreach (var (index, line) in lines.Index())
        {
            if (line.IsNewerThanStored)
                Profile.Current.Bundles.Remove(line.Name);
            // The index starts at 0, so for the third of 12 bundles "&/@" becomes "3/12".
            yield return Run(
                LoadBundle(line, line.DownloadText.Replace("&", $"{index + 1}").Replace("@", $"{lines.Count}"))
            );
        }
    }

    private IEnumerable<Wait> LoadBundle(BundleLine line, string downloadText)
    {
        var request = Request(line.Name, line.Version, line.MostBytes);
        // Stepped through here so that progress can be shown in between: with 10 MB done and half
        // of a 4 MB bundle fetched, it shows 12.
        foreach (var wait in request.Steps())
        {
            if (IsLargeDownload)
                ShowDownloaded(downloadText, fDownloadedSize + request.Progress * line.Megabytes);
            yield return wait;
        }

        if (request.Bundle is null)
        {
            // This also stops the routine that loops over the bundles, so no later one is
            // requested.
            GiveUpOn(request);
            yield break;
        }

        if (!IsLargeDownload)
            SetLoadingUI(line.LoadingText, NoProgress);
        else if (line.IsNewerThanStored)
            ShowDownloaded(downloadText, fDownloadedSize += line.Megabytes);

        yield return Run(TakeIn(request.Bundle));
        // Stored only after the bundle is taken in: if the start-up stops earlier, the next launch
        // still counts it as new.
        Preferences.SetInt(line.Name, line.Version);
        assetbundle_DownLoadCheck--;
    }

    private void ShowDownloaded(string text, float megabytes)
    {
        // Bundles that are not new report progress too but are not in the total, so the sum is
        // capped there. Callers check IsLargeDownload first, so the divisor is above 1.
        var done = Math.Clamp(megabytes, 0, fBundleDownLoadSize);
        SetLoadingUI(
            text.Replace("#", $"{done:f1}").Replace("$", $"{fBundleDownLoadSize:f1}"),
            done / fBundleDownLoadSize
        );
    }

    private BundleRequest Request(string name, int version, long mostBytes) =>
        new($"{strBundleURL}/{name}", name, version, mostBytes);

    /// <summary>Stops the start-up because a bundle did not come, saying why.</summary>
    private void GiveUpOn(BundleRequest request)
    {
        switch (request.Refusal)
        {
            case BundleRefusal.NotServed:
                Stop(Localized("UI.SCENE_PROCESS.BUNDLE_MISSING").Replace("$", $"{request.Status}"));
                break;
            case BundleRefusal.Unusable:
                Stop(Localized("UI.SCENE_PROCESS.BUNDLE_DAMAGED"));
                break;
            case BundleRefusal.NotKept:
                Stop(Localized("UI.SCENE_PROCESS.FAIL_PROFILE"));
                break;
            default:
                CheckInternet();
                break;
        }
        Debug.LogError($"{request.Name} did not come: {request.Error}");
    }

    /// <summary>Gives up on a bundle that cannot be used, and drops it so that the next launch fetches it anew.</summary>
    private void Reject(Bundle bundle, Exception fault)
    {
        bundle.Dispose();
        Profile.Current.Bundles.Remove(bundle.Name);
        Stop(Localized("UI.SCENE_PROCESS.BUNDLE_DAMAGED"));
        Debug.LogError($"{bundle.Name} is unusable: {fault.Message}");
    }
}
