/*
 * Draws the orbs of the orb tab and the picker that finds a beast to carry them. A SinsuOrb gets
 * its panel and position from Setup and its look from SetData, and reports clicks to that panel.
 * SinsuOrb_SinsuList filters the held beasts by the grade of the open tab and draws them as
 * ListItem_SinsuOrb rows. A row's button goes back through the picker's Choose to the panel's
 * SetEquipSinsuOrb, so both the picker's Panel and the row's Picker must be set for a choice to
 * arrive.
 */
namespace Sorvan.Client;

/// <summary>One orb of the orb tab: its picture, its level and a glow that tells its rank.</summary>
public sealed class SinsuOrb : View
{
    /// <summary>The glows of ranks 0 to 3; a rank past them shows none.</summary>
    private static readonly Color[] RankGlows =
    [
        Color.White.WithAlpha(0),
        Theme.Brass.WithAlpha(0.45f),
        Theme.Gold.WithAlpha(0.7f),
        Theme.Highlight.WithAlpha(0.7f),
    ];

    /// <summary>
    /// Until Setup gives a panel, clicks on the orb do nothing.
    /// </summary>
    private SinsuOrbContainer? _panel;

    public Label _Text_Rainforcement { get; private set; } = null!;
    public Image _Image_Orb { get; private set; } = null!;
    /// <summary>
    /// One place per colour in RankGlows, filled by Build. A further colour there also widens the
    /// range of ranks that SetData accepts.
    /// </summary>
    public Node[] _Effect_Orb { get; } = new Node[RankGlows.Length];
    public int _iEquipPos { get; private set; }
    public int _iOrbIndex { get; private set; }

    public void Setup(SinsuOrbContainer panel, int equipPos) => (_panel, _iEquipPos) = (panel, equipPos);

    /// <summary>An orb that the table lacks leaves the widget as it was.</summary>
    public void SetData(int iOrbIndex)
    {
        EnsureBuilt();
        if (SinsuOrbContainer.OrbRow(iOrbIndex) is not { } orb)
            return;
        // Stored only once the table row is found, so the index always matches the picture and
        // level on show.
        _iOrbIndex = iOrbIndex;
        _Text_Rainforcement.Text = $"+{orb.iUpgradeLevel}";
        // The widget can be given another orb, so the glow of the earlier rank has to go out
        // before the new one is lit.
        foreach (var glow in _Effect_Orb)
            glow.Active = false;
        // Rank 2 lights the gold glow and rank 4 lights none. Rank 0 does switch its glow on, but
        // with an alpha of 0 it can't be seen.
        if (orb.iOrbRank >= 0 && orb.iOrbRank < _Effect_Orb.Length)
            _Effect_Orb[orb.iOrbRank].Active = true;
        _Image_Orb.Sprite = Windows.GetSprite(orb.strIconName);
        _Image_Orb.SetActive(true);
    }

    public void ClickListItem() => _panel?.ClickListItem(this);

    protected override Node Build()
    {
        var face = Kit.Stack().Backed("Well").OnClick(ClickListItem);
        // Each glow goes into the place of its own rank, which is how SetData finds it, and starts
        // hidden.
        foreach (var (rank, colour) in RankGlows.Index())
            face.With(Kit.Picture("Glow").Tinted(colour).Stretch(-12).Hidden().Ref(out _Effect_Orb[rank]));
        return face.With(
            Kit.Icon(out var picture, 96).Hidden().Also(_ => _Image_Orb = picture),
            Kit.Text(out var level, Theme.Overlay)
                .OneLine()
                .At(Align.BottomRight, -8, 4)
                .Also(_ => _Text_Rainforcement = level)
        );
    }
}

/// <summary>The beasts that may take the orbs: held, of the superior grade or above, holding none yet.</summary>
public sealed class SinsuOrb_SinsuList : View
{
    /// <summary>
    /// Equals the last entry of PickerGrades. A tab for a lower grade would stay empty unless this
    /// limit were lowered as well.
    /// </summary>
    private const int LowestGrade = 3;
    private const int FirstTab = 6;

    private TabBar _tabs = null!;
    private RecyclingList<ListItem_SinsuOrb, SinSuData> _list = null!;

    public SinsuOrbContainer? Panel { get; set; }
    public List<SinSuData> list_SinsuData { get; } = [];
    public IReadOnlyList<ListItem_SinsuOrb> ListItem_Sinsu => _list.Rows;
    public int CurrentTab { get; private set; }

    /// <summary>The grades offered, from the highest; each tab lists one.</summary>
    private static readonly int[] PickerGrades = [6, 5, 4, 3];

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        ClickTab(FirstTab);
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// Takes a grade, not a tab position: 6 selects position 0 and 4 selects position 2.
    /// </summary>
    public void ClickTab(int iTab)
    {
        EnsureBuilt();
        CurrentTab = iTab;
        _tabs.Selected = Array.IndexOf(PickerGrades, iTab);
        SetSinsuList(iTab);
    }

    public void SetSinsuList(int iSinsuRank)
    {
        list_SinsuData.Clear();
        var beasts = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;
        foreach (var held in Hub.dicSinSu_HoldData.Values)
        {
            // An orb index of 0 means the beast holds none. The grade must match the tab exactly,
            // and beasts without a table row are passed over.
            if (
                beasts.GetValueOrDefault(held.iSinSu_Index) is { } row
                && row.iSinSu_Class >= LowestGrade
                && held.iOrbIndex == 0
                && row.iSinSu_Class == iSinsuRank
            )
                list_SinsuData.Add(held);
        }
        _list.Show(list_SinsuData, line: 1);
    }

    private void Draw(ListItem_SinsuOrb row, SinSuData held)
    {
        // The row needs its picker before it is tapped, since its button reaches the panel only
        // through this reference.
        row.Picker = this;
        row.SetData(
            Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(held.iSinSu_Index),
            held.iSinSu_Level
        );
    }

    /// <summary>
    /// Without a Panel the choice is dropped. The picker does not close itself here.
    /// </summary>
    public void Choose(int beast) => Panel?.SetEquipSinsuOrb(1, beast);

    /// <summary>
    /// The tab bar counts positions, so each one is turned into its grade through PickerGrades, for
    /// the name as well as for the click.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    "UI.SINSU_ORB.PICKER_TITLE",
                    Close,
                    Kit.Tabs(
                        out _tabs,
                        Kit.TabsAt(
                            PickerGrades.Length,
                            place => Grades.NameKey(PickerGrades[place])!,
                            place => ClickTab(PickerGrades[place])
                        )
                    ),
                    Kit.List(out _list, Draw, columns: 2, emptyKey: "UI.SINSU_ORB.PICKER_EMPTY").Height(520)
                )
                .Width(900),
            Close
        );
}

/// <summary>A beast in the orb picker: its portrait, its name and the button that offers it the orbs.</summary>
public sealed class ListItem_SinsuOrb : View
{
    public SinSuIcon _SinSuIcon { get; private set; } = null!;
    public Label _Text_Name { get; private set; } = null!;
    public _TextData_SinSuInfo? _SinsuInfo { get; private set; }
    public SinsuOrb_SinsuList? Picker { get; set; }

    public void SetData(_TextData_SinSuInfo? info, int iEvolLev)
    {
        EnsureBuilt();
        // Stored before the null check, so a row given no beast also ignores its button.
        _SinsuInfo = info;
        if (info is null)
            return;
        _SinSuIcon.SetIcon(info.iSinSu_Index, iEvolLev, 0);
        _Text_Name.Text = $"{Tables.Items.GetItemHexColorCodes(info.iSinSu_Class)}{info.strSinSu_Name}</color>";
    }

    public void ClickSinsuButton()
    {
        if (_SinsuInfo is { } info)
            Picker?.Choose(info.iSinSu_Index);
    }

    protected override Node Build() =>
        Kit.ListRow(
            Kit.View(out SinSuIcon icon).Size(96).Also(_ => _SinSuIcon = icon),
            Kit.Text(out var name, Theme.Strong).OneLine().Grow().Also(_ => _Text_Name = name),
            Kit.SmallButton("UI.SINSU_ORB.CHOOSE", ClickSinsuButton, ButtonKind.Primary)
        );
}
