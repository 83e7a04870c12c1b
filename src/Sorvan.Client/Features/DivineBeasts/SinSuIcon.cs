namespace Sorvan.Client;

/// <summary>
/// A divine beast wherever beasts are shown: its portrait in a frame lit by its grade, its evolution mark and, on icons
/// that have one, its orb. A redraw row shows one beast while it stands for an entry, so the icon keeps both.
/// </summary>
public sealed class SinSuIcon : View
{
    private GradeFrame ClassAniController = null!;
    private Image Image_SinSu = null!;
    private Image Image_EvolLev = null!;
    private Image Image_Orb = null!;

    /// <summary>The beast shown, or on a redraw row the entry's unique; 0 for none.</summary>
    public int SinSuID { get; private set; }

    /// <summary>The beast whose portrait a redraw row shows; 0 for none.</summary>
    public int SinSuIconID { get; private set; }

    public int SinSuEvolLev { get; private set; }
    public int iOrbIndex { get; private set; }

    /// <summary>Whether this icon shows an orb; most do not.</summary>
    public bool HasOrb { get; set; }

    public bool ShowsPortrait => Image_SinSu.Node.Active;

    public bool ShowsFrame => ClassAniController.Node.Active && ClassAniController.Grade > 0;

    public bool ShowsEvolution => Image_EvolLev.Node.Active;

    private static _TextData_SinSuInfo? Beast(int id) =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(id);

    public void SetIcon(int id, int _iEvolLev, int iOrbIndex)
    {
        EnsureBuilt();
        Image_EvolLev.SetActive(false);
        if (Beast(id) is not { } row)
        {
            Image_SinSu.SetActive(false);
            ClassAniController.Grade = 0;
            Image_EvolLev.Sprite = null;
            (SinSuID, SinSuIconID, SinSuEvolLev) = (0, 0, 0);
            return;
        }

        (SinSuEvolLev, SinSuID) = (_iEvolLev, id);
        Image_SinSu.Sprite = Windows.GetSprite(row.strSinSu_Icon);
        Image_SinSu.SetActive(true);
        if (_iEvolLev >= 1)
        {
            Image_EvolLev.Sprite = Windows.GetSprite(Tables.Get<TextData_SinSuInfo>().GetEvolSprite(_iEvolLev));
            Image_EvolLev.SetActive(true);
        }
        else
            Image_EvolLev.Sprite = null;

        if (HasOrb)
        {
            Image_Orb.SetActive(false);
            if (Tables.Get<TextData_SinsuOrbInfo>().m_dicTextData_SinSuOrbInfo.GetValueOrDefault(iOrbIndex) is { } orb)
            {
                Image_Orb.Sprite = Windows.GetSprite(orb.strIconName);
                Image_Orb.SetActive(true);
            }
            this.iOrbIndex = iOrbIndex;
        }
        SetFrame(row);
    }

    /// <summary>A tap on a beast offered by the succession panel makes it the one to receive the powers.</summary>
    public void ClickSinsuSuccession()
    {
        if (Windows.SinSuUIContainer is { IsOpen: true } window)
            window.SinSungSuccessionContainer.SetSinsuIcon(SinSuID, Node);
    }

    public void InitIcon()
    {
        EnsureBuilt();
        (SinSuID, SinSuIconID) = (0, 0);
        Image_SinSu.SetActive(false);
        Image_SinSu.Sprite = null;
        ClassAniController.Grade = 0;
        Image_EvolLev.SetActive(false);
        Image_Orb.SetActive(false);
    }

    /// <summary>Only a change of the pictured beast reloads the portrait.</summary>
    public void SetRedrawIcon(int _ID, int _IconID)
    {
        EnsureBuilt();
        SinSuID = _ID;
        if (_IconID == SinSuIconID)
            return;
        SinSuIconID = _IconID;
        Image_SinSu.SetActive(true);
        Image_EvolLev.SetActive(false);
        SetPortrait(Beast(_IconID));
    }

    public void SetReIcon()
    {
        EnsureBuilt();
        Image_SinSu.SetActive(true);
        SetPortrait(Beast(SinSuIconID));
    }

    private void SetPortrait(_TextData_SinSuInfo? row)
    {
        Image_SinSu.Sprite = row is null ? null : Windows.GetSprite(row.strSinSu_Icon);
        if (row is not null)
            SetFrame(row);
    }

    /// <summary>A beast of the lowest grade shows the bare socket; the frame itself stays, as it holds the portrait.</summary>
    private void SetFrame(_TextData_SinSuInfo row)
    {
        ClassAniController.Grade = 0;
        if (row.iSinSu_Class != 0)
            ClassAniController.Rank = row.iSinSu_Class;
    }

    protected override Node Build() =>
        Kit.ItemFrame(out ClassAniController, out Image_SinSu)
            .With(
                Kit.Icon(out Image_EvolLev, 40).At(Align.TopLeft, 4, -4).Hidden(),
                Kit.Icon(out Image_Orb, 36).At(Align.BottomRight, -4, 4).Hidden()
            );
}
