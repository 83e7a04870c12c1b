namespace Sorvan.Client;

/// <summary>
/// An eight stone wherever stones are shown: its picture in a socket lit by its grade. The redraw lists show one stone
/// while they stand for another, so the icon keeps both.
/// </summary>
public sealed class EightStoneIcon : View
{
    private GradeFrame ClassAniController = null!;
    private Image Image_EightStone = null!;

    /// <summary>The stone shown; 0 for none.</summary>
    public int m_ESID { get; private set; }

    /// <summary>The stone whose picture the redraw lists show; 0 for none.</summary>
    public int m_ESIconID { get; private set; }

    public bool ShowsPicture => Image_EightStone.Node.Active;

    public bool ShowsFrame => ClassAniController.Node.Active && ClassAniController.Grade > 0;

    public void InitIcon()
    {
        EnsureBuilt();
        (m_ESID, m_ESIconID) = (0, 0);
        Image_EightStone.Sprite = null;
        Image_EightStone.SetActive(false);
        ClassAniController.Grade = 0;
    }

    public void SetIcon(int id)
    {
        EnsureBuilt();
        if (Stone(id) is not { } row)
        {
            Image_EightStone.SetActive(false);
            ClassAniController.Grade = 0;
            return;
        }

        m_ESID = id;
        Show(row);
    }

    /// <summary>Only a change of the pictured stone redraws.</summary>
    public void SetRedrawIcon(int _ID, int _IconID)
    {
        EnsureBuilt();
        m_ESID = _ID;
        if (_IconID == m_ESIconID)
            return;
        m_ESIconID = _IconID;
        ShowPictured();
    }

    public void SetReIcon()
    {
        EnsureBuilt();
        ShowPictured();
    }

    protected override Node Build() => Kit.ItemFrame(out ClassAniController, out Image_EightStone);

    private static _TextData_EightStoneInfo? Stone(int id) =>
        Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(id);

    private void ShowPictured()
    {
        if (Stone(m_ESIconID) is { } row)
            Show(row);
        else
        {
            Image_EightStone.SetActive(false);
            ClassAniController.Grade = 0;
        }
    }

    /// <summary>A stone of the common grade shows the bare socket.</summary>
    private void Show(_TextData_EightStoneInfo row)
    {
        Image_EightStone.Sprite = Assets.Sprite(row.strES_Icon);
        Image_EightStone.SetActive(true);
        ClassAniController.Grade = 0;
        if (row.iES_Grade != 0)
            ClassAniController.Rank = row.iES_Grade;
    }
}
