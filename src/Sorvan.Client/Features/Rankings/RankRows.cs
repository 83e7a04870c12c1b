namespace Sorvan.Client;

/// <summary>One player of the general ranking.</summary>
public class RankData
{
    /// <summary>From 0; -1 for a player outside the ranking.</summary>
    public int iRank { get; set; } = -1;

    /// <summary>Places risen since the last ranking; negative when fallen.</summary>
    public int iVar { get; set; }

    public int iJob { get; set; }
    public string strName { get; set; } = "";
    public int iMunpaMark { get; set; }
    public string strMunapName { get; set; } = "";
    public int iLevel { get; set; }
}

/// <summary>What a ranking row and its labels have in common, wherever they are shown.</summary>
public static class RankWording
{
    public const int ShownRanks = 100;

    /// <summary>A place from 1 to 100; "-" outside.</summary>
    public static string Place(int rank) => rank is >= 1 and <= ShownRanks ? $"{rank}" : "-";

    /// <summary>The change of place since the last ranking, with how it reads: risen in jade, fallen in red.</summary>
    public static (string Text, Color Color) Change(int change) =>
        change switch
        {
            0 => ("( - )", Theme.Parchment),
            > 0 => ($"(↑{change})", Theme.Jade),
            _ => ($"(↓{change})", Theme.Danger),
        };

    /// <summary>
    /// The captions over a ranking's columns, set in and spaced as the lines of the list beneath, so that each stands
    /// over its cells: the first, the place, centred over the places, the rest from their cells' left edge. A width of
    /// 0 takes what is left; a column without a key, such as the job's icon, is bare room.
    /// </summary>
    public static Node Header(params (string? Key, float Width)[] columns)
    {
        var captions = new Node[columns.Length];
        for (var index = 0; index < columns.Length; index++)
        {
            var (key, width) = columns[index];
            captions[index] =
                key is null ? Kit.Space(width)
                : width > 0 ? Caption(key, index == 0).Width(width)
                : Caption(key, index == 0).Grow();
        }
        return Kit.AlongList(Kit.Row(captions).Gap(LineGap), ListInset + LinePad);
    }

    private static Node Caption(string key, bool centred) =>
        centred ? Kit.Text(key, Theme.Caption).OneLine().Centered() : Kit.Text(key, Theme.Caption).OneLine();

    /// <summary>The player's own line beneath a ranking's list, set in as far as the list's lines.</summary>
    public static Node OwnLine(Node line) => Kit.Row(line.Grow()).AlongList(ListInset);

    /// <summary>How far a ranking's lines stand in from the sides of their well: its margin and the list's own.</summary>
    private const float ListInset = 1.5f * Theme.Unit;

    /// <summary>A list line's margin and the room between its cells, as <see cref="Kit.ListRow"/> has them.</summary>
    private const float LinePad = 2 * Theme.Unit;

    private const float LineGap = 2 * Theme.Unit;

    public const float RowHeight = 80;

    public const float PlaceWidth = 96;

    public const float JobWidth = 48;

    /// <summary>Room for the widest change that a ranking can carry, "(↓-2147483648)".</summary>
    public const float ChangeWidth = 176;

    /// <summary>Room for the widest score that a ranking can carry, "-2,147,483,648", once shrunk.</summary>
    public const float ScoreWidth = 160;

    public static Node PlaceColumn(out Label rank) =>
        Kit.Text(out rank, Theme.Heading).OneLine().Centered().Width(PlaceWidth);

    public static Node ChangeColumn(out Label change) =>
        Kit.Text(out change, Theme.Small).OneLine().Centered().Width(ChangeWidth);

    /// <summary>The job, the name and the guild of a ranked player, as every ranking shows them.</summary>
    public static Node[] WhoColumns(out Image job, out Label name, out Image mark, out Label guild, float guildWidth)
    {
        Node[] columns =
        [
            Kit.Icon(out job, JobWidth),
            Kit.Text(out name, Theme.Strong).Cut().Grow(),
            Kit.Icon(out mark, 40),
            Kit.Text(out guild, Theme.Quiet).Cut().Width(guildWidth),
        ];
        name.Rich = guild.Rich = false;
        return columns;
    }

    public static void SetJob(Image image, int job)
    {
        if (Hub.GetJobIcon((PCJob)job) is { Length: > 0 } icon)
            image.Sprite = Windows.GetSprite(icon);
    }

    /// <summary>A reborn character's row is boxed in red and its name written in the font of its rebirths.</summary>
    public static void SetRebirth(Image box, Label name, int level)
    {
        var rebirths = Hub.GetRebirthCount(level);
        name.Family = Hub.LevelFont(rebirths);
        box.Color = rebirths < 1 ? Color.White : Theme.Danger;
    }

    /// <summary>The guild's mark and name, or "-" for a player without one, or with a mark the table lacks.</summary>
    public static void SetGuild(Image mark, Label name, int markId, string guildName)
    {
        var known = markId != 0 && Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo.ContainsKey(markId);
        mark.Node.Active = known;
        if (known)
            mark.Sprite = Windows.GetMunpaIcon(markId);
        name.Text = known ? guildName : "-";
    }
}

/// <summary>A row of a ranking: place, change, job, name and guild. The list's rows and the player's own row are alike.</summary>
public sealed class ListItem_Rank : View
{
    private Image Image_Box = null!;
    private Label Text_Rank = null!;
    private Label Text_Var = null!;
    private Image Image_Job = null!;
    private Label Text_Name = null!;
    private Label Text_Munpa = null!;
    private Image Image_Munpa = null!;
    private Node _Selected = null!;

    /// <summary>The place shown, from 0; -1 for the player outside the ranking.</summary>
    public int dataKey { get; private set; } = -1;

    public string Name => Text_Name.Text;

    /// <summary>What a tap on the row does; nothing unless its list says.</summary>
    public Action<ListItem_Rank>? Clicked { get; set; }

    public bool IsSelected
    {
        get => _Selected.Active;
        set => _Selected.Active = value;
    }

    public void Show(RankData data)
    {
        dataKey = data.iRank;
        Text_Rank.Text = data.iRank < 0 ? "-" : $"{data.iRank + 1}";
        (Text_Var.Text, Text_Var.Color) = RankWording.Change(data.iVar);
        RankWording.SetJob(Image_Job, data.iJob);
        RankWording.SetRebirth(Image_Box, Text_Name, data.iLevel);
        Text_Name.Text = data.strName;
        RankWording.SetGuild(Image_Munpa, Text_Munpa, data.iMunpaMark, data.strMunapName);
    }

    /// <summary>A row of a killing ranking, which shows the points where the guild would stand; a tap chooses it.</summary>
    public void ShowKill(RankData_Kill data, Action<ListItem_Rank> choose, bool isSelected)
    {
        dataKey = data.iRank;
        Text_Rank.Text = data.iRank < 0 ? "-" : $"{data.iRank + 1}";
        (Text_Var.Text, Text_Var.Color) = RankWording.Change(data.iVar);
        RankWording.SetJob(Image_Job, data.iJob);
        Text_Name.Text = data.strName;
        Image_Munpa.Node.Active = false;
        Text_Munpa.Text = data.iScore.Grouped();
        (Clicked, IsSelected) = (choose, isSelected);
    }

    protected override Node Build()
    {
        var row = Kit.ListRow([
                RankWording.PlaceColumn(out Text_Rank),
                RankWording.ChangeColumn(out Text_Var),
                .. RankWording.WhoColumns(out Image_Job, out Text_Name, out Image_Munpa, out Text_Munpa, 260),
                Kit.Selection(out _Selected),
            ])
            .Height(RankWording.RowHeight)
            .OnClick(() => Clicked?.Invoke(this));
        Image_Box = row.Get<Image>();
        return row;
    }
}
