/*
 * Loads crafting recipes and indexes them by recipe, by product and by material, so that they can
 * be looked up from either end. While a row is read, AddSlot turns its repeated columns into
 * candidate materials per slot. Skips looks at the raw line and turns away a recipe whose product
 * the item table lacks; Add then copies the product's detail type and fills the four maps, which
 * share the same row objects. The name searches go through Searched, which rebuilds its items from
 * those maps at each call, so they find nothing until the rows are in.
 */
namespace Sorvan.Data;

/// <summary>One material of recipe <paramref name="iMakeIndex"/>, at the enhancement level <paramref name="iUp"/>.</summary>
public sealed record ItemMakeMaterial(int iMakeIndex, int iItemIndex, int iCnt, int iUp);

/// <summary>A crafting recipe.</summary>
public sealed class _TextData_ItemMakeInfo
{
    [Column(0)]
    public int iItemMake_Index { get; init; }

    [Column(1, "item"), Refers(To.Item)]
    public int iItemInfo_Index { get; init; }

    [Column(2)]
    public int iItemMake_Tab { get; init; }

    [Column(3)]
    public int iItemMake_DetailTab { get; init; }

    [Column(4)]
    public int iItemMake_Limited { get; init; }

    [Column(5)]
    public int iItemMake_LimitedCount { get; init; }

    /// <summary>The enhancement level of the item made.</summary>
    [Column(6)]
    public int iItemMake_Upgrade { get; init; }

    /// <summary>
    /// Has no column of its own: Add copies it from the product's item row, so it holds the default
    /// value until then.
    /// </summary>
    public ItemDetailType iItemMake_DetailType { get; internal set; }

    /// <summary>Material slot to its candidates. Empty slots are absent.</summary>
    public TableMap<int, TableList<ItemMakeMaterial>> dicItem_Material { get; } = new();

    [Column(38, "coin")]
    public int NeedCoin { get; init; }

    [Column(39, "success")]
    public int SucPer { get; init; }

    [Column(40)]
    public int BroadCast { get; init; }

    /// <summary>
    /// Ten groups of three cells take columns 8 to 37, which is why the coin cost sits at 38.
    /// Changing the number of cells or repeats shifts every later column.
    /// </summary>
    [Column(8, Repeat = 10)]
    private void AddSlot([Nth] int slot, [Refers(To.Item)] int[] material, TableCell count, TableCell level)
    {
        // The first candidate decides for the whole slot: if it is below 1, later candidates are
        // ignored too.
        if (material[0] < 1)
            return;

        // The three lists are parallel, so the position is taken before the zeros are filtered
        // out. With materials 101, 0, 103 and counts 5, 0, 7, item 103 keeps position 2 and gets
        // count 7. Both other lists need an entry at the position of each non-zero material.
        var (counts, levels) = (count.Texts(), level.Texts());
        foreach (var (i, item) in material.Index().Where(entry => entry.Item != 0))
            dicItem_Material
                .At(slot)
                .Add(new(iItemMake_Index, item, TableCell.ParseInt(counts[i]), TableCell.ParseInt(levels[i])));
    }
}

/// <summary>The crafting recipes. Those for an unknown item are dropped, so the items must be read first.</summary>
[Table("ItemMakeInfo", Keys = KeyRule.SkipNegative)]
public sealed class TextData_ItemMakeInfo : Table<_TextData_ItemMakeInfo>
{
    /// <summary>
    /// These two values are the kinds that GetMaterialItemInfo and GetSearchItemName accept; with
    /// another kind the search covers no items.
    /// </summary>
    public const int SearchMaterials = 0;
    public const int SearchProducts = 1;

    /// <summary>
    /// Must stay equal to the column of iItemInfo_Index, because Skips reads the raw line and not
    /// the finished row.
    /// </summary>
    private const int ProductColumn = 1;

    public TableMap<int, _TextData_ItemMakeInfo> m_dicTextData_ItemMakeInfo { get; } = new();

    /// <summary>Recipes by what they make.</summary>
    public TableMap<(int Item, int Level), _TextData_ItemMakeInfo> m_dicTextData_ItemMakeIndexInfo { get; } = new();

    /// <summary>For a material, what each recipe that takes it makes.</summary>
    public TableMap<
        (int Item, int Level),
        TableMap<int, (int Item, int Level)>
    > m_dicTextData_ItemMakePossible { get; } = new();

    /// <summary>For a material, a recipe each time it is named in one.</summary>
    public TableMap<int, TableList<_TextData_ItemMakeInfo>> m_dicTextData_MaterialItemList { get; } = new();

    private TextData_ItemInfo Items => Tables.Get<TextData_ItemInfo>();

    /// <summary>
    /// Needs the exact name and returns the first match, or null when no item of that kind bears
    /// it.
    /// </summary>
    public _TextData_ItemInfo? GetMaterialItemInfo(int kind, string name) =>
        Searched(kind).FirstOrDefault(item => item.strItem_Name == name);

    public List<string> GetSearchItemName(int kind, string text) =>
        TextData_ItemInfo.NamesContaining(Searched(kind), text);

    public string GetGradeString(int grade) => this.TextOrEmpty(Grades.NameKeyUpToLegend(grade));

    public string GetStatName(int flag) => this.Label(StatCodes.FlagNameKey(flag));

    /// <summary>The detail tab of the crafting window that lists a kind of item under a main tab.</summary>
    public int GetDetailTab(int mainTab, ItemDetailType kind) =>
        (mainTab, kind) switch
        {
            (0, ItemDetailType.Bow) => 1,
            (0, ItemDetailType.Fan) => 2,
            (0, ItemDetailType.Spear) => 3,
            (1, ItemDetailType.Chest) => 1,
            (1, ItemDetailType.Pants) => 2,
            (1, ItemDetailType.Shoes) => 3,
            (1, ItemDetailType.Shield) => 4,
            (2, ItemDetailType.Bracelet) => 1,
            (2, ItemDetailType.Ring) => 2,
            (3, ItemDetailType.ItemMakeMaterial) => 1,
            (3, ItemDetailType.EightStoneRandomBox or ItemDetailType.PackageItemBox) => 2,
            (3, ItemDetailType.Functional) => 3,
            (3, ItemDetailType.ETC) => 4,
            (3, ItemDetailType.MetallurgyEngrave) => 6,
            (4, (>= ItemDetailType.Helmet and <= ItemDetailType.Shoes) or ItemDetailType.Shield) => 1,
            (4, ItemDetailType.Necklace or ItemDetailType.Bracelet or ItemDetailType.Ring) => 2,
            (4, ItemDetailType.MaPae or ItemDetailType.ItemMakeMaterial or ItemDetailType.EightStoneRandomBox) => 3,
            _ => 0,
        };

    /// <summary>
    /// Only the product is checked here. A recipe with an unknown material is kept, and Searched
    /// leaves that material out later.
    /// </summary>
    protected override bool Skips(TableLine line) => Items.Find(line[ProductColumn].Int()) is null;

    protected override void Add(_TextData_ItemMakeInfo row)
    {
        var product = (row.iItemInfo_Index, row.iItemMake_Upgrade);
        // The indexer needs the product to exist, which relies on Skips having dropped recipes for
        // unknown items.
        row.iItemMake_DetailType = Items.m_dicTextData_ItemInfo[row.iItemInfo_Index].iItem_DetailType;
        m_dicTextData_ItemMakeInfo.Add(row.iItemMake_Index, row);
        m_dicTextData_ItemMakeIndexInfo.Add(product, row);
        foreach (var material in row.dicItem_Material.Values.SelectMany(slot => slot))
        {
            // The level is part of the key, so a material at level 0 and at level 5 leads to
            // separate entries. One recipe may name the same material in several slots; TryAdd
            // lets the repeat pass, as the product would be the same.
            m_dicTextData_ItemMakePossible.At((material.iItemIndex, material.iUp)).TryAdd(row.iItemMake_Index, product);
            // Ignores the level and does not remove repeats: a recipe that names the material in
            // two slots is listed twice.
            m_dicTextData_MaterialItemList.At(material.iItemIndex).Add(row);
        }
    }

    private IEnumerable<_TextData_ItemInfo> Searched(int kind)
    {
        // Material keys are distinct, but products come once per recipe, so an item made at two
        // levels appears twice.
        var indexes = kind switch
        {
            SearchMaterials => m_dicTextData_MaterialItemList.Keys,
            SearchProducts => m_dicTextData_ItemMakeInfo.Values.Select(recipe => recipe.iItemInfo_Index),
            _ => [],
        };
        // OfType removes the nulls that Find gives for indexes without an item.
        return indexes.Select(Items.Find).OfType<_TextData_ItemInfo>();
    }
}

public partial class TextDataHolder
{
    public static TextData_ItemMakeInfo GetTextData_ItemMakeInfo() => Instance().Get<TextData_ItemMakeInfo>();
}
