namespace Sorvan.Client;

/// <summary>
/// The scores of a dungeon that several servers share, in the HUD's left panel. The server sends them while the board
/// is shown, so it is told once each time the board comes and goes.
/// </summary>
public sealed class WorldDungeonScoreContainer : View
{
    private const int Shown = 0;
    private const int Hidden = 1;

    private ListItem_WorldDungeonScore[] _arrListItems = null!;

    public IReadOnlyList<ListItem_WorldDungeonScore> ListItems => _arrListItems;

    public void SetRecord(bool bOpen)
    {
        if (Node.Active == bOpen)
            return;
        SetActive(bOpen);
        Network.SendWorldDungeonScore(bOpen ? Shown : Hidden);
    }

    public void UpdateScore(int[] arrScores)
    {
        EnsureBuilt();
        foreach (var (i, score) in arrScores.Index())
        {
            if (i < _arrListItems.Length && _arrListItems[i].i32Score != score)
                _arrListItems[i].i32Score = score;
        }
    }

    protected override Node Build()
    {
        _arrListItems = new ListItem_WorldDungeonScore[DEFINE.MAX_WORLD_DUNGEON_COUNT];
        var column = Kit.Column(Kit.Text("UI.WORLD_DUNGEON.SCORE", Theme.Subheading).OneLine()).Gap(Theme.Unit);
        for (var i = 0; i < _arrListItems.Length; i++)
            column.With(Kit.View(out _arrListItems[i]));
        return column.Pad(Theme.Unit).Stretch();
    }
}

/// <summary>One score of the board.</summary>
public sealed class ListItem_WorldDungeonScore : View
{
    private Label _textScore = null!;
    private int _i32Score = -1;

    public string Text => _textScore.Text;

    /// <summary>Starts at -1, so that the first score is always drawn, even a 0.</summary>
    public int i32Score
    {
        get => _i32Score;
        set
        {
            EnsureBuilt();
            _i32Score = value;
            _textScore.Text = value.ToString("#,##0");
        }
    }

    protected override Node Build() =>
        Kit.Plate(
            Kit.Text("UI.WORLD_DUNGEON.MY_SCORE", Theme.Quiet).OneLine().Grow(),
            Kit.Text(out _textScore, Theme.Strong).OneLine()
        );
}
