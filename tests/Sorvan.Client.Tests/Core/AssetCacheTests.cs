/*
 * Checks how maps, monsters, pooled instances and text tables are loaded and kept. Hold packs
 * named texts into a bundle in memory and gives it to the shared data holder, from which the
 * managers then read. Errors written to the stage's log are gathered in a list, so a test can
 * demand exactly one report and look at its wording.
 */
using System.IO.Compression;
using System.Text;

namespace Sorvan.Client.Tests;

public sealed class AssetCacheTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _errors = [];

    public AssetCacheTests() =>
        _stage.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                _errors.Add(entry.Message);
        };

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_map_is_read_once_by_its_padded_name_and_a_missing_one_is_reported()
    {
        Hold("map_info", ("MapInfo_0007.json", """{ "WorldMapName": "Marsh", "MapType": "CastleMap" }"""));
        var maps = new MapManage();

        Assert.Equal(enum_MapType.CastleMap, maps.GetMapInfo(7)!.MapType);
        // Getting the same object twice shows that the map is kept after the first read.
        Assert.Same(maps.GetMapInfo(7), maps.GetMapInfo(7));
        Assert.Null(maps.GetMapInfo(8));
        Assert.Contains("MapInfo_0008 파일이 없습니다.", Assert.Single(_errors));
        // Both numbers fit a grid of 4 by 4 blocks, each 128 wide: 200 and 50 give 1 * 4 + 0 = 4,
        // and 511 twice gives 3 * 4 + 3 = 15.
        Assert.Equal((4, 15), (maps.GetMapNum(200, 50), maps.GetMapNum(511, 511)));
    }

    [Fact]
    public void A_monster_comes_with_its_clips()
    {
        Hold(
            "npc_info",
            ("Mon_Boar.json", """{ "TileSize": 1, "topPos": { "X": 0, "Y": 2 } }"""),
            (
                "Mon_Boar.clips",
                """{ "Atlas": "Boar", "Clips": { "Idle": { "Frames": ["Stand", ""], "FramesPerSecond": 4 } } }"""
            ),
            (
                "Boar/a.sheet",
                """{ "Picture": "a.png", "Width": 4, "Height": 4, "Sprites": [{ "Name": "Stand", "Shape": {} }] }"""
            )
        );

        var boar = new NPCManage().GetNpcInfo("Mon_Boar")!;
        // The body offset is missing from the JSON above, so 0.18 is supplied by the code.
        Assert.Equal((new Vector2(0, 2), 0.18f), (boar.topPos, boar.offSet_BodyY));
        Assert.Equal(
            ["Stand", null],
            ((SpriteClip)boar.animatorOverrideControllers!["Idle"]!).Frames.Select(frame => frame?.Name)
        );
    }

    [Fact]
    public void A_returned_instance_is_used_again_unless_it_was_destroyed()
    {
        Templates.Register("Icon", () => new Node());
        var prefabs = new PrefabManage();
        // Both are taken before either is returned; otherwise the pool could hand out the same one
        // twice.
        var (lost, idle) = (prefabs.GetPrefab("Icon")!, prefabs.GetPrefab("Icon")!);
        prefabs.EnQueuePrefab("Icon", lost);
        prefabs.EnQueuePrefab("Icon", idle);
        // Destroyed while already waiting in the pool, so the check has to be made when an
        // instance is taken out.
        lost.Destroy();

        Assert.Same(idle, prefabs.GetPrefab("Icon"));
        Assert.True(idle.Active);
        Assert.Null(prefabs.GetPrefab("Unknown"));
    }

    [Fact]
    public void The_texts_are_read_before_the_tables_and_the_first_document_replaces_older_terms()
    {
        Localization.Current.Import("Key\tEnglish\nOLD\told");
        TextAsset[] assets =
        [
            new("Stranger", ""),
            new("Localization_Define", "Key\tEnglish\nA\ta"),
            new("Localization_Client", "Key\tEnglish\nB\tb"),
        ];

        // Counting walks the sequence to its end, which carries the loading through; the number
        // itself is not needed. The unknown asset at the front does not keep the later ones from
        // loading.
        _ = SceneProcess.LoadTextData(assets).Count();
        Assert.Equal(["a", "b", null], new[] { "A", "B", "OLD" }.Select(Localization.Current.Find));
    }

    [Fact]
    public void A_broken_row_is_reported_by_table_line_and_column_and_the_other_tables_still_load()
    {
        TextAsset[] assets = [new("SorvanM_ExpInfo", "1\t100\n2\tmany\n3\t300"), new("SorvanM_ErrorMsg", "7\t2")];

        _ = SceneProcess.LoadTextData(assets).Count();

        // Lines are counted from one and columns from zero, so column 1 is the one holding "many".
        Assert.Contains("SorvanM_ExpInfo, line 2, column 1", Assert.Single(_errors));
        // Row 3 is missing too: the table keeps the rows before the broken one, and reading goes
        // on with the next table.
        Assert.Equal([1], TextDataHolder.GetTextData_ExpInfo().m_dicTextData_ExpInfo.Keys);
        Assert.Equal(2, TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg[7].MsgType);
    }

    private static void Hold(string name, params (string Path, string Text)[] entries)
    {
        var buffer = new MemoryStream();
        // The zip directory is written when the archive is disposed, so this block must end before
        // the buffer is read; leaveOpen keeps the buffer usable after that.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, text) in entries)
            {
                // An archive in create mode allows one open entry at a time, so each is closed
                // before the next.
                using var stream = zip.CreateEntry(path).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        DataHolder.Instance().Hold(Assets.Open(new BundleArchive(name, buffer)));
    }
}
