namespace Sorvan.Client;

/// <summary>Builds a map of the game and writes its townsfolk and monsters out, as a developer's export does, then shows the file.</summary>
public sealed class MapExportScene : DevScene
{
    private const int Fields = 3;
    private const string Folder = "exports";

    private Label _file = null!;
    private Label _rows = null!;
    private MapInfoControl? _map;

    /// <summary>The file that the export wrote, once it has.</summary>
    public string? Written { get; private set; }

    protected override string TitleKey => "UI.DEV.EXPORT";

    protected override Node Build() =>
        Controls(
            Kit.Text("UI.DEV.EXPORT.ABOUT", Theme.Quiet),
            Kit.Button("UI.DEV.EXPORT.WRITE", Export, ButtonKind.Primary),
            Kit.Text(out _file, Theme.Small),
            Kit.Well(Kit.Scroll(Kit.Text(out _rows, Theme.Small)).Grow()).Grow()
        );

    protected override void OnCreated()
    {
        if (!MapScene.Has(Fields))
            return;
        MapScene.Build(Fields, World);
        _map = World.FindBelow<MapInfoControl>();
        Look(IsoGrid.CellCenter(new Cell(256, 256)), 6);
    }

    private void Export()
    {
        if (_map is null)
            return;

        var folder = Profile.Current.PathOf(Folder);
        _map.PrintNPCData(folder);
        Written = Path.Combine(folder, $"Assets/ServerData/NpcData/{_map.myMapInfo.Index}Map_NPCData.csv");
        _file.Text = Path.GetFileName(Written);
        _rows.Wraps = true;
        _rows.Text = File.ReadAllText(Written).Replace('\t', ' ');
    }
}
