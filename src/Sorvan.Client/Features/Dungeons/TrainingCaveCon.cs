namespace Sorvan.Client;

/// <summary>
/// The training cave's page on the board: the floors, the chosen floor's limits and rewards, and the ways in. Each
/// showing asks the server for the cave's state; until it answers the page shows only its background.
/// </summary>
public sealed class TrainingCaveCon : View
{
    private Image BackgroundImage = null!;
    private Node Contents = null!;

    public TrainingCaveFloorList CaveList { get; private set; } = null!;

    /// <summary>The current floor of the last answer; a page shown again scrolls there before the next one comes.</summary>
    public int ChallengeFloor { get; private set; }

    protected override void OnShown()
    {
        BackgroundImage.Sprite = Windows.GetSprite("BG_TrainingCave", AtlasType.PictureUIAtlas);
        Contents.Active = false;
        Network.SendTrainingInfo();
        CaveList.SetLine(ChallengeFloor);
    }

    public void SetTrainingInfo(SP_SURYUN_INFO info)
    {
        ChallengeFloor = info.iCurrentFloor;
        Hub.iTrainingTryCnt = info.iTryCount;
        CaveList.SetList(info.iCurrentFloor, info.iRelayFloor, info.iTryCount);
        Contents.Active = true;
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Layer(Kit.Backdrop(out BackgroundImage, "BG_TrainingCave")).Clipped(),
            Contents = Kit.Row(
                    Kit.Well(Kit.View(out TrainingCaveFloorList list).Grow()).Width(520),
                    Kit.View(out TrainingCaveInfo info).Grow()
                )
                .Gap(2 * Theme.Unit)
                .Pad(2 * Theme.Unit)
                .Stretch()
                .Hidden()
                .Also(_ => (CaveList, list.CaveInfo) = (list, info))
        );
}

/// <summary>The cave's floors, lowest first, one line each with its state.</summary>
public sealed class TrainingCaveFloorList : RecyclingList<ListItem_TrainingCave, _TextData_TraningCaveInfo>
{
    public TrainingCaveInfo CaveInfo { get; set; } = null!;
    public int CurrentFloor { get; private set; }
    public int RelayFloor { get; private set; }
    public int ChallengeCount { get; private set; }
    public _TextData_TraningCaveInfo? SelectItem { get; private set; }

    public IReadOnlyList<_TextData_TraningCaveInfo> CaveList => Items;

    public void SetList(int currentFloor, int relayFloor, int challengeCount)
    {
        (CurrentFloor, RelayFloor, ChallengeCount) = (currentFloor, relayFloor, challengeCount);
        var floors = Tables.Get<TextData_TraningCaveInfo>().m_dicTraningCaveFloor;
        Show(
            floors.OrderBy(floor => floor.Key).Select(floor => floor.Value[0]),
            relayFloor != 0 ? relayFloor : currentFloor
        );
        // A player past the top floor sees the top floor.
        var chosen = Items.FirstOrDefault(row => row.iFloor == CurrentFloor) ?? Items.LastOrDefault();
        if (chosen is not null)
            SelectCave(chosen);
    }

    public void SelectCave(_TextData_TraningCaveInfo row)
    {
        SelectItem = row;
        SetData();
        CaveInfo.SetData(row, ChallengeCount, CurrentFloor, RelayFloor, this);
    }

    /// <summary>The unfinished run can no longer be taken up again.</summary>
    public void ClearRelayFloor()
    {
        RelayFloor = 0;
        if (SelectItem is not null)
            CaveInfo.SetData(SelectItem, ChallengeCount, CurrentFloor, RelayFloor, null);
    }

    /// <summary>A skip spent challenges: the buttons are weighed again.</summary>
    public void SetChallengeReset(int count)
    {
        ChallengeCount = count;
        if (SelectItem is not null)
            CaveInfo.SetData(SelectItem, ChallengeCount, CurrentFloor, RelayFloor, null);
    }

    protected override void Draw(ListItem_TrainingCave row, _TextData_TraningCaveInfo floor, int index) =>
        row.SetData(floor, CurrentFloor, floor == SelectItem);
}

/// <summary>A floor of the cave: its number, and whether it is cleared, the one to challenge, or still locked.</summary>
public sealed class ListItem_TrainingCave : View
{
    private Image CaveImage = null!;
    private Image BackImage = null!;
    private Label FloorText = null!;
    private Label StateText = null!;
    private Node _selected = null!;

    public _TextData_TraningCaveInfo? CaveInfo { get; private set; }

    private static readonly Color CaveAlphaColor = new(0, 0, 0, 0);
    private static readonly Color CaveCurrentColor = new(0.01568628f, 0.3176471f, 0.6156863f, 0.4f);
    private static readonly Color CaveBlackColor = new(0.4f, 0.4f, 0.4f, 0.4f);

    public void SetData(_TextData_TraningCaveInfo floor, int currentFloor, bool isChosen)
    {
        CaveInfo = floor;
        FloorText.Text = $"{floor.iFloor}";
        var (sprite, key, text, back) =
            floor.iFloor < currentFloor ? ("Icon_Check", "UI.TRAINING_CAVE.CLEAR", Color.White, CaveAlphaColor)
            : floor.iFloor == currentFloor ? ("Icon_Right", "UI.TRAINING_CAVE.CHALLENGE", Color.White, CaveCurrentColor)
            : ("Icon_Lock", "UI.TRAINING_CAVE.CANT", Theme.Danger, CaveBlackColor);
        CaveImage.Sprite = Assets.Sprite(sprite);
        (StateText.Text, StateText.Color, BackImage.Color) = (Localized(key), text, back);
        _selected.Active = isChosen;
    }

    public _TextData_TraningCaveInfo? GetData() => CaveInfo;

    public void IconClick()
    {
        if (CaveInfo is not null)
            Windows.DungeonUIContainer.traningCaveCon.CaveList.SelectCave(CaveInfo);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Fill(CaveAlphaColor).Stretch().Also(node => BackImage = node.Get<Image>()),
                Kit.Text("UI.TRAINING_CAVE.FLOOR", Theme.Quiet).OneLine(),
                Kit.Text(out FloorText, Theme.Heading).OneLine(),
                Kit.Spacer(),
                Kit.Text(out StateText, Theme.Strong).OneLine(),
                Kit.Icon(out CaveImage, 40),
                Kit.Selection(out _selected)
            )
            .Height(88)
            .OnClick(IconClick);
}
