namespace Sorvan.Client;

/// <summary>How many sacrifices go with a draw, which picks the column of its chances.</summary>
public enum CombineItemUseType
{
    Zero,
    One,
    Two,
    Three,
    Four,
}

/// <summary>One line of a box's contents.</summary>
/// <param name="Figure">A count or a chance.</param>
/// <param name="Item">None for a result that is no item, and so has no description.</param>
public sealed record BoxContent(string Name, int Grade, string Figure, int? Item, int Level = 0);

/// <summary>What the two lists of contents share.</summary>
public abstract class BoxContentList : RecyclingList<BoxContentRow, BoxContent>
{
    public void Close()
    {
        Show([]);
        SetActive(false);
    }

    protected void Open(IEnumerable<BoxContent> contents)
    {
        SetActive(true);
        Show(contents);
    }

    protected override void Draw(BoxContentRow row, BoxContent item, int index) => row.SetListItem(item);
}

/// <summary>The results of a draw group with their chances, the group's last row first.</summary>
public sealed class ItemListGachaContainer : BoxContentList
{
    private const float OnePercent = 100_000;

    public void Open(int i32GachaGroupIndex, ShowItemList showListItem, CombineItemUseType combineItemUseType)
    {
        var rates = Tables.Get<TextData_GachaRateInfo>();
        Open((rates.m_dicMapping.GetValueOrDefault(i32GachaGroupIndex) ?? []).Reverse().Select(Describe));

        BoxContent Describe(_TextData_GachaRateInfo result)
        {
            var chance =
                showListItem == ShowItemList.RandomBoxHidePer
                    ? 0
                    : result.arr_i32Gacha_Percentages[(int)combineItemUseType];
            return new(
                result.strGacha_Name,
                (int)rates.GetItemRank(result),
                chance > 0 ? $"{chance / OnePercent:#0.####0}%" : "",
                result.iGacha_Type == (int)GachaResultType.Item ? result.iGacha_RandomIDX : null
            );
        }
    }
}

/// <summary>What a package holds, or a choice box offers, for the player's job.</summary>
public sealed class ItemListPackageContainer : BoxContentList
{
    public void Open(int i32Index, ShowItemList showListItem)
    {
        var entries = showListItem == ShowItemList.PackageBox ? PackageEntries(i32Index) : Choices(i32Index);
        Open(entries.Where(entry => entry.Item != 0).Select(Describe).OfType<BoxContent>());
    }

    private static IEnumerable<(int Item, int Count)> PackageEntries(int package) =>
        Tables
            .Get<TextData_PackageInfo>()
            .m_dicTextData_PackageInfo[package]
            .Package_Item.Select(byJob => byJob[Hub.JobColumn]);

    private static IEnumerable<(int Item, int Count)> Choices(int box) =>
        Tables
            .Get<TextData_SelectBoxInfo>()
            .m_dicTextData_SelectBoxInfo[box]
            .dicBox_Material.Values.Select(byJob => byJob.ElementAtOrDefault(Hub.JobColumn))
            .OfType<BoxInfoItem>()
            .Select(choice => (choice.iItemIndex, choice.iItemCount));

    /// <summary>The count of a piece of equipment is its enchant level.</summary>
    private static BoxContent? Describe((int Item, int Count) entry)
    {
        if (Tables.Items.Find(entry.Item) is not { } row)
        {
            Debug.LogError($"없는 아이템 : {entry.Item}");
            return null;
        }

        if (row.IsEquipment)
            return new(ItemHeading.NameOf(row, entry.Count), row.iItem_ItemRank, "1", entry.Item, entry.Count);
        return entry.Count == 0 ? null : new(row.strItem_Name, row.iItem_ItemRank, entry.Count.Grouped(), entry.Item);
    }
}

/// <summary>A line of a box's contents. A tap describes its item.</summary>
public sealed class BoxContentRow : View
{
    private ItemIcon _icon = null!;
    private Label _textItemName = null!;
    private Label _figure = null!;
    private BoxContent? _content;

    public void SetListItem(BoxContent content)
    {
        _content = content;
        (_textItemName.Text, _textItemName.Color, _figure.Text) = (
            content.Name,
            Grades.ColorOf(content.Grade),
            content.Figure
        );
        _icon.SetActive(content.Item is not null);
        _icon.SetItemIcon(content.Item ?? 0, 0, bJob: false);
    }

    public void OpenItemDetailView()
    {
        if (_content is { Item: { } item })
            Windows.ItemIconDetailViewContainer.Open(item, _content.Level);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out _icon, 72),
                Kit.Text(out _textItemName, Theme.Strong).OneLine().Grow(),
                Kit.Text(out _figure).OneLine()
            )
            .Height(88)
            .OnClick(OpenItemDetailView);
}
