namespace Sorvan.Client;

/// <summary>
/// A material row of the grant panels (divine power, jade): one stack of the bag, how many it holds against how many
/// a roll needs, and the chances of each number of lines. A panel that cannot use it now greys it out; the panel that
/// lists it takes its taps through <see cref="OnClick"/>.
/// </summary>
public sealed class ListItem_BuyeoItem : View
{
    private const double PerMillionToPercent = 0.0001;

    /// <summary>The item shown, 0 for none.</summary>
    public int ItemID { get; set; }

    public ulong ItemUnique { get; set; }

    /// <summary>The price of a roll with this material.</summary>
    public int Cost { get; set; }

    public Node ImageCheck { get; private set; } = null!;
    public Node ImageInActive { get; private set; } = null!;
    public Label Text_Info { get; private set; } = null!;
    public ItemIcon ItemIcon { get; private set; } = null!;

    /// <summary>The listing panel's answer to a tap.</summary>
    public Action<ListItem_BuyeoItem>? OnClick { get; set; }

    /// <summary>The chances of one, two, three… lines, in millionths: a jade's, or else a divine-power material's.</summary>
    private static IReadOnlyList<int> Chances(int item) =>
        Tables.Get<TextData_DoongapJadeInfo>().m_dicTextData_DoongapJadeInfo.GetValueOrDefault(item)?.JadePerList
        ?? Tables.Get<TextData_SinSeongInfo>().m_dicTextData_SinSeongInfo.GetValueOrDefault(item)?.BuyeoPerList
        ?? [];

    public void SetInfo(ItemLiveData BuyeoItem, int NeedCnt)
    {
        EnsureBuilt();
        var text = new System.Text.StringBuilder();
        text.Append(BuyeoItem.Row?.strItem_Name ?? "");
        text.Append(BuyeoItem.qtx < NeedCnt ? "(<color=\"red\">" : "(<color=\"white\">");
        text.Append(BuyeoItem.qtx.Grouped()).Append("</color>/").Append(NeedCnt.Grouped()).Append(")\n");
        text.Append(Localized("SYSTEM.BUYEO.FORMAT"));
        foreach (var (lines, chance) in Chances(BuyeoItem.index).Index())
        {
            if (chance != 0)
                text.Append(Localized("UI.COUNT").Replace("$", $"{lines + 1}"))
                    .Append('(')
                    .Append(NumberWording.Format(chance * PerMillionToPercent, "0.####"))
                    .Append("%) ");
        }
        Text_Info.Text = text.ToString().TrimEnd();
        ItemIcon.SetItemIcon(BuyeoItem, ItemIconPlace.Single);
    }

    public void ClickItem() => OnClick?.Invoke(this);

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(Kit.Item(out var icon, 88), Kit.Text(out var info, Theme.Body).Grow()).Stretch(),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var inactive),
                Kit.Selection(out var check)
            )
            .Height(120)
            .OnClick(ClickItem)
            .Also(_ => (ItemIcon, Text_Info, ImageInActive, ImageCheck) = (icon, info, inactive, check));
}
