namespace Sorvan.Client;

/// <summary>
/// A mount power wherever powers are shown: its picture in a socket lit by its grade. A tap on an icon that lies in no
/// button names the power in the mount window's bubble; one inside a button passes the tap on to it.
/// </summary>
public sealed class EmpowerHorseIcon : View
{
    private GradeFrame ClassAniController = null!;
    private Image Image_Empower = null!;

    public int iEmpowerIndex { get; private set; }
    public int iRank { get; private set; }

    public bool ShowsPicture => Image_Empower.Node.Active;

    public string? SpriteName => Image_Empower.Sprite?.Name;

    public void InitIcon()
    {
        EnsureBuilt();
        (iEmpowerIndex, iRank) = (0, 0);
        Image_Empower.Sprite = null;
        Image_Empower.SetActive(false);
        ClassAniController.Grade = 0;
    }

    /// <summary>A power without a row (0 among them) hides the whole icon; showing it again is the caller's part.</summary>
    public void SetItemIcon(int _iIndex)
    {
        EnsureBuilt();
        if (MountPowerWords.Row(_iIndex) is not { } row)
        {
            Image_Empower.Sprite = null;
            Image_Empower.SetActive(false);
            ClassAniController.Grade = 0;
            SetActive(false);
            return;
        }

        iEmpowerIndex = _iIndex;
        Image_Empower.Sprite = Windows.GetSprite(row.strPowerIcon);
        Image_Empower.SetActive(true);
        iRank = row.iRank;
        ClassAniController.Grade = 0;
        if (iRank != 0)
            ClassAniController.Rank = iRank;
    }

    public void ClickItemIcon()
    {
        if (Node.Parent?.FindAbove<Button>() is { } button)
            button.OnClick(default);
        else if (Windows._EmpowerHorseUIContainer is { IsOpen: true } window && ShowsPicture)
            window.Run(window._SimpleExplainOpen(iEmpowerIndex, Node));
    }

    protected override Node Build() =>
        Kit.Button(ClickItemIcon, ButtonKind.Plain, Kit.ItemFrame(out ClassAniController, out Image_Empower).Stretch())
            .Size(Theme.ItemSize);
}

/// <summary>What a power row is for, which decides where its tap goes.</summary>
public enum ENUM_EMPOWER_ITEM_TYPE
{
    EMPOWER = 0,
    COMBINE = 1,
    COMBINE_SELECT = 2,
    LIST = 3,
    AUTO_COMBINE = 4,
}

/// <summary>A held power with its count, a badge while new, and its lock against automatic combining.</summary>
public sealed class ListItem_EmpowerHorseItem : View
{
    public EmpowerHorseIcon EmpowerIcon { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Node Image_Badge { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;

    /// <summary>Played by the combine slots as a piece goes in.</summary>
    public Animator CoverAni { get; private set; } = null!;

    /// <summary>The row's own copy of what it shows. A row given nothing keeps its last copy.</summary>
    public PowerLiveData Data { get; } = new();

    public ENUM_EMPOWER_ITEM_TYPE EmpowerItemType { get; set; }

    /// <summary>A power no longer held, or held no times, leaves the row empty but standing.</summary>
    public void SetListItem(PowerLiveData? data)
    {
        EnsureBuilt();
        SetActive(true);
        Image_Lock.Active = false;
        if (data is not null && Hub.Dic_PowerInven.ContainsKey(data.PowerInfo.iIndex))
        {
            Data.DataCopy(data);
            Data.bLock = data.bLock;
            if (Data.iQtx != 0)
            {
                var index = Data.PowerInfo.iIndex;
                EmpowerIcon.SetActive(true);
                EmpowerIcon.SetItemIcon(index);
                Text_Cnt.Text = $"{Data.iQtx}";
                Image_Badge.Active =
                    EmpowerItemType == ENUM_EMPOWER_ITEM_TYPE.LIST
                    && Windows.BadgeManager._List_Badge_EmpowerHorseCombine.Contains(index);
                Image_Lock.Active = Hub.List_EmpowerHorseLock.Contains(index);
                return;
            }
        }
        EmpowerIcon.SetActive(false);
        Text_Cnt.Text = "";
        Image_Badge.Active = false;
    }

    public void ClickItem()
    {
        if (Windows._EmpowerHorseUIContainer is not { IsOpen: true } window)
            return;
        switch (EmpowerItemType)
        {
            case ENUM_EMPOWER_ITEM_TYPE.EMPOWER:
                window._EmpowerHorseGrantPopup.ClickBuyeoItem(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.COMBINE:
                window._EmpowerHorseCombineCon.AddCombineList(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.COMBINE_SELECT:
                window._EmpowerHorseCombineCon.CombineListItemClick(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.LIST:
                window._EmpowerHorseList.PowerDataInfo(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.AUTO_COMBINE:
                window._EmpowerHorseCombineCon.AutoCombinePowerDataInfo(this);
                break;
        }
    }

    protected override Node Build() =>
        Kit.Button(
                ClickItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out EmpowerHorseIcon icon).Also(_ => EmpowerIcon = icon),
                        Kit.Flash(out var cover).Also(_ => CoverAni = cover),
                        Kit.Text(out var count, Theme.SmallOverlay)
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => Text_Cnt = count),
                        Kit.Icon("Icon_Lock", 28)
                            .At(Align.TopLeft, 6, -6)
                            .Hidden()
                            .Ref(out var padlock)
                            .Also(_ => Image_Lock = padlock),
                        Kit.Badge(out var badge).Also(_ => Image_Badge = badge)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}

/// <summary>
/// One stat line of a mount's slot: the stat and its value, with a cover that wipes away and a light that plays when the
/// line is shown, after its own delay.
/// </summary>
public sealed class EmpowerHorseStat : View
{
    private Routine? _reveal;

    public Image Image_Slot { get; private set; } = null!;
    public Label Text_Stat { get; private set; } = null!;
    public Label Text_Var { get; private set; } = null!;
    public Node eff { get; private set; } = null!;
    public Image Cover { get; private set; } = null!;
    public Animator CoverAni { get; private set; } = null!;

    /// <summary>Seconds between showing the line and its light.</summary>
    public float fDelay { get; set; }

    /// <summary>Whether showing the line plays its light.</summary>
    public bool bEff { get; set; } = true;

    public void activeEff()
    {
        eff.Active = true;
        CoverAni.Play("ItemFlash");
    }

    protected override void OnShown()
    {
        if (!bEff)
            return;
        Cover.Fill = 1;
        eff.Active = false;
        Restart(ref _reveal, Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        if (fDelay > 0)
            yield return Wait.Seconds(fDelay);
        activeEff();
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon(out var slot, Theme.IconSize).Also(_ => Image_Slot = slot),
                Kit.Text(out var stat, Theme.Body).OneLine().Grow().Also(_ => Text_Stat = stat),
                Kit.Text(out var value, Theme.Strong).OneLine().Also(_ => Text_Var = value)
            )
            .Gap(Theme.Unit)
            .Height(Theme.IconSize + Theme.Unit)
            .With(
                Kit.Stack(
                        Kit.Picture("Glow")
                            .Tinted(Theme.Gold.WithAlpha(0.18f))
                            .Stretch()
                            .Hidden()
                            .Ref(out var light)
                            .Also(_ => eff = light),
                        Kit.Flash(out var cover).Ref(out Image wipe).Also(_ => (CoverAni, Cover) = (cover, wipe))
                    )
                    .Stretch()
                    .Also(node => node.IgnoresLayout = true)
            );
}

/// <summary>How the mount windows word powers and their stats.</summary>
public static class MountPowerWords
{
    public static _TextData_PowerHorseInfo? Row(int index) =>
        index == 0
            ? null
            : TextDataHolder.GetTextData_PowerHorseInfo().m_dicTextData_PowerHorseInfo.GetValueOrDefault(index);

    /// <summary>The name of the power's stat, without the space that the stat names end in.</summary>
    public static string StatName(int power) =>
        TextDataHolder.GetTextData_PowerHorseInfo().GetStatName(power).TrimEnd();

    /// <summary>A value of the stat, with "%" where the stat is a share.</summary>
    public static string Value(int stat, int value) => $"{value}{StatCodes.Unit(stat)}";

    /// <summary>The power's stat and range: "Defence +5~12", or with "%" after each end for a share.</summary>
    public static string Range(_TextData_PowerHorseInfo power) =>
        $"{MountPowerWords.StatName(power.iIndex)} +{Value(power.iStatType, power.iStatMin)}~{Value(power.iStatType, power.iStatMax)}\n";

    /// <summary>The power's name in the colour of its grade.</summary>
    public static string ColouredName(_TextData_PowerHorseInfo power) =>
        Tables.Items.GetItemHexColorCodes(power.iRank) + power.strPowerName + "</color>";

    /// <summary>Held powers, by grade from the highest, then by type.</summary>
    public static IEnumerable<PowerLiveData> Ordered(IEnumerable<PowerLiveData> powers) =>
        powers.OrderByDescending(power => power.PowerInfo.iRank).ThenBy(power => power.PowerInfo.iPowerType);
}
