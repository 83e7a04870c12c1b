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

    /// <summary>The portrait, beside which a tooltip stands.</summary>
    public Image Portrait => Image_SinSu;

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
            ClassAniController.Rank = 0;
            Image_EvolLev.Sprite = null;
            (SinSuID, SinSuIconID, SinSuEvolLev) = (0, 0, 0);
            return;
        }

        (SinSuEvolLev, SinSuID) = (_iEvolLev, id);
        Image_SinSu.Sprite = Windows.GetSprite(row.strSinSu_Icon);
        Image_SinSu.SetActive(true);
        ButtonCheck();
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
        ClassAniController.Rank = 0;
        Image_EvolLev.SetActive(false);
        Image_Orb.SetActive(false);
    }

    /// <summary>
    /// A tap on the portrait: inside a button it is that button's tap; anywhere else it names the beast beside the
    /// icon.
    /// </summary>
    public void ClickItemIcon()
    {
        if (!ShowsPortrait)
            return;
        if (EnclosingButton is { } button)
            button.OnClick(default);
        else
            Windows.ItemIconSimpleExplain.ClickSinSuIcon(Image_SinSu, SinSuIconID != 0 ? SinSuIconID : SinSuID);
    }

    private Button? EnclosingButton => Node.FindAbove<Button>();

    /// <summary>Leaves the pointer to the button that the icon lies in, if there is one.</summary>
    private void ButtonCheck() => Image_SinSu.TakesHits = EnclosingButton is null;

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
        ButtonCheck();
        if (row is not null)
            SetFrame(row);
    }

    /// <summary>
    /// A beast of the lowest grade shows the bare socket; the frame itself stays, as it holds the portrait. Setting the
    /// grade as a rank also stops the light of a rarer beast shown before.
    /// </summary>
    private void SetFrame(_TextData_SinSuInfo row) => ClassAniController.Rank = row.iSinSu_Class;

    protected override Node Build() =>
        Kit.ItemFrame(out ClassAniController, out Image_SinSu)
            .Also(_ => Image_SinSu.Node.Add(new ItemIconButton(ClickItemIcon)))
            .With(
                Kit.Icon(out Image_EvolLev, 40).At(Align.TopLeft, 4, -4).Hidden(),
                Kit.Icon(out Image_Orb, 36).At(Align.BottomRight, -4, 4).Hidden()
            );
}
