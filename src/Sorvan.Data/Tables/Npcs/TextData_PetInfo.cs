/*
 * Loads each follower's index, name and look from columns 0, 2 and 21 of its table and keeps the
 * rows in a map by index, which callers reach through TextDataHolder's shared instance.
 */
namespace Sorvan.Data;

/// <summary>A follower's name and look.</summary>
public sealed class _TextData_PetInfo
{
    [Column(0)]
    public int iPet_Index { get; init; }

    [Column(2)]
    public string strPet_Name { get; init; } = "";

    [Column(21, "look")]
    public string strPet_PetInfoName { get; init; } = "";
}

/// <summary>The followers.</summary>
[Table("PetInfo")]
public sealed class TextData_PetInfo : Table<_TextData_PetInfo>
{
    public TableMap<int, _TextData_PetInfo> m_dicTextData_PetInfo { get; } = new();

    protected override void Add(_TextData_PetInfo row) => m_dicTextData_PetInfo.Add(row.iPet_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_PetInfo GetTextData_PetInfo() => Instance().Get<TextData_PetInfo>();
}
