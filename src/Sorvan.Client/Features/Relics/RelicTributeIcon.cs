/*
 * Draws an offering's picture and grade frame; both public SetIcon overloads, by ID or by table
 * row, end in the private one.
 */
namespace Sorvan.Client;

/// <summary>The picture of an offering, on the socket of its item's grade.</summary>
public sealed class RelicTributeIcon : View
{
    private GradeFrame _grade = null!;
    private Image _picture = null!;

    public int TributeID { get; private set; }
    public Image Image_Tribute => _picture;
    public GradeFrame ClassAniController => _grade;

    public void SetIcon(int id) =>
        SetIcon(TextDataHolder.GetTextData_RelicTributeInfo().m_dicTextData_RelicTributeInfo.GetValueOrDefault(id), id);

    /// <summary>
    /// A null row becomes ID 0 and gives an empty icon.
    /// </summary>
    public void SetIcon(_TextData_RelicTributeInfo? _Tribute) => SetIcon(_Tribute, _Tribute?.iRelicTribute_Index ?? 0);

    private void SetIcon(_TextData_RelicTributeInfo? tribute, int id)
    {
        TributeID = id;
        if (tribute is null || Tables.Items.Find(tribute.iItem_Index) is not { } item)
        {
            // An unknown offering or item clears the ID set above, so TributeID is nonzero only
            // while a picture is shown.
            TributeID = 0;
            _picture.SetActive(false);
            _grade.Grade = 0;
            return;
        }

        _picture.Sprite = Windows.GetSprite(item.strItem_Sprite, AtlasType.SprietAtlas);
        _picture.SetActive(true);
        // Rank 0 gets the same frame setting as an empty icon; other ranks go through Rank.
        if (item.iItem_ItemRank == 0)
            _grade.Grade = 0;
        else
            _grade.Rank = item.iItem_ItemRank;
    }

    protected override Node Build() => Kit.ItemFrame(out _grade, out _picture);
}
