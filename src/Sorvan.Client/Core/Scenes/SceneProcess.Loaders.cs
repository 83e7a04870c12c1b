using System.Diagnostics;

namespace Sorvan.Client;

// What each downloaded bundle yields.
public sealed partial class SceneProcess
{
    private static readonly string[] BuiltInSoundFolders = ["AudioClip/Effect/", "AudioClip/Voice/"];

    private readonly Dictionary<string, string> _dic_ScenePath = [];

    private static DataHolder Holder => DataHolder.Instance();

    /// <summary>
    /// How long the loader reads in one frame before it lets the loading screen draw. A frame for each of some 135 texts
    /// would keep every launch waiting over two seconds for the frames alone, at sixty a second.
    /// </summary>
    private static readonly TimeSpan ReadingPerFrame = TimeSpan.FromMilliseconds(12);

    /// <summary>Feeds the localisation documents and then the tables to their stores, as many a frame as its time allows.</summary>
    public static IEnumerable<Wait> LoadTextData(IReadOnlyList<TextAsset> assets)
    {
        var frame = Stopwatch.GetTimestamp();
        var found = 0;
        foreach (var asset in assets)
        {
            if (LocalizationManage.Documents.Contains(asset.Name))
                LocalizationManage.SetBundleData(asset.Text, isFirstSetting: found++ > 0);
            if (found == LocalizationManage.Documents.Count)
                break;
            if (Stopwatch.GetElapsedTime(frame) < ReadingPerFrame)
                continue;
            yield return Wait.Frame;
            frame = Stopwatch.GetTimestamp();
        }

        foreach (var asset in assets)
        {
            ReadTable(asset);
            if (Stopwatch.GetElapsedTime(frame) < ReadingPerFrame)
                continue;
            yield return Wait.Frame;
            frame = Stopwatch.GetTimestamp();
        }
        yield return Wait.Frame;
    }

    private static void ReadTable(TextAsset asset)
    {
        try
        {
            TextDataHolder.Instance().TableFor(asset.Name)?.ReadTextData(asset.Text);
        }
        catch (TableFormatException fault)
        {
            Debug.LogError(fault.Message);
        }
    }

    private IEnumerable<Wait> TakeIn(Bundle bundle)
    {
        try
        {
            return LoaderOf(bundle);
        }
        catch (Exception fault) when (fault is BundleException or InvalidDataException)
        {
            Reject(bundle, fault);
            return [Wait.Frame];
        }
    }

    /// <summary>Does what can be done at once, and returns the steps that are left.</summary>
    private IEnumerable<Wait> LoaderOf(Bundle bundle)
    {
        switch (bundle.Name)
        {
            case TableCipher.BundleName:
                return LoadTextDataFromBundle(bundle);
            case "sprite_atlas":
                LoadSpriteAtlasDataFromBundle(bundle);
                break;
            case "login_bg_effects":
                Load_LoginBGEffectsPrefab_FromBundle(bundle);
                break;
            default:
                LoadDataInfoFromBundle(bundle);
                break;
        }
        return [Wait.Frame];
    }

    private void LoadDataInfoFromBundle(Bundle bundle)
    {
        if (bundle.Name == "audiodata")
        {
            Holder.m_dicHold_AudioClip.Clear();
            AddSounds(bundle, folder: "", onWorker: true);
            Holder.Hold(bundle);
        }
        else if (bundle.Name.Contains("map_scene"))
        {
            foreach (var path in bundle.ScenePaths)
                _dic_ScenePath[Path.GetFileNameWithoutExtension(path)] = path;
        }
        else
        {
            Holder.Hold(bundle);
        }
    }

    private static void LoadSpriteAtlasDataFromBundle(Bundle bundle)
    {
        Holder.dicAtlasBinding.Clear();
        Holder.dicMapAtlas.Clear();
        foreach (var atlas in bundle.Atlases.Where(atlas => !DataHolder.IsZoneAtlas(atlas.Name)))
        {
            Holder.Hold(atlas);
            AtlasBinding(atlas);
        }
    }

    private static void Load_LoginBGEffectsPrefab_FromBundle(Bundle bundle) =>
        Holder.LoginBGEffects = () => LoginBackdrop.Build(bundle);

    private IEnumerable<Wait> LoadTextDataFromBundle(Bundle bundle)
    {
        using var plain = new Bundle(
            new TableCipher(gainedKey, gainedIv).Open(bundle.Text(TableCipher.BundleName) ?? "")
        );
        bundle.Dispose();
        var status = loadingUI.Text_DownLoad;
        if (IsLargeDownload)
            status.Text = status.Text.Replace("다운로드", "적용").Replace("Downloading", "Applying");
        return LoadTextData([.. plain.Texts]);
    }

    private IEnumerable<Wait> LoadAudioDataFromResources()
    {
        SetLoadingUI(Localized("UI.LOGIN.CHECK.SOUND_RESOURCE"), NoProgress);
        foreach (var folder in BuiltInSoundFolders)
            AddSounds(Assets.BuiltIn, folder);
        yield return Wait.Frame;
    }

    /// <summary>
    /// A name that is already there keeps its clip. A clip keeps only its format until it first plays, when it is read
    /// again from the bundle, which stays open: a game holds the samples of just the sounds it has played, and one without
    /// a sound device none. Music is long, so it is read on a worker, and nothing else reads its bundle; the built-in
    /// sounds are short, and read in place, on the thread that reads the built-in bundle's pictures too.
    /// </summary>
    private static void AddSounds(Bundle bundle, string folder, bool onWorker = false)
    {
        foreach (
            var name in bundle
                .NamesOf(AssetFormat.Sound)
                .Where(name => name.StartsWith(folder, StringComparison.Ordinal))
        )
        {
            var path = name + AssetFormat.Sound;
            var clip = AudioClip.Deferred(
                Path.GetFileName(name),
                bundle.Bytes(path)!,
                onWorker ? () => ReadAside(bundle, path) : () => Reread(bundle, path),
                onWorker
            );
            Holder.m_dicHold_AudioClip.TryAdd(clip.Name, clip);
        }
    }

    /// <summary>On a worker. A zip reads through one stream, so two pieces of music are read one after the other.</summary>
    private static byte[] ReadAside(Bundle bundle, string path)
    {
        lock (bundle)
            return Reread(bundle, path);
    }

    private static byte[] Reread(Bundle bundle, string path) =>
        bundle.Bytes(path) ?? throw new BundleException(bundle.Name, $"lacks the entry \"{path}\"");

    private static void RequestAtlas(string tag, Action<Atlas> bind)
    {
        if (Holder.dicMapAtlas.TryGetValue(tag, out var held))
            bind(held);
        else if (!DataHolder.IsZoneAtlas(tag))
            Holder.dicAtlasBinding.TryAdd(tag, bind);
        else if (Holder.AssetBundle_ZoneAtlas?.Atlas(tag) is { } atlas)
            bind(Holder.dicMapAtlas[tag] = atlas);
    }

    private static void AtlasBinding(Atlas atlas) =>
        Holder.dicAtlasBinding.GetValueOrDefault(atlas.Name)?.Invoke(atlas);
}
