/*
 * Draws one gain as either an item icon or a framed picture, and answers a tap on it. SetListItem
 * keeps the gain and shows one of the two views, which Build lays over each other: items go to
 * _ItemIcon, the rest take a sprite and grade from LookOf. ClickListItem reads the kept gain to
 * pick a tooltip, so SetListItem has to run before a tap can be answered.
 */
namespace Sorvan.Client;

/// <summary>One gain. A tap describes an item, and names anything else.</summary>
public sealed class ListItem_GainResultItem : View
{
    private ItemIcon _ItemIcon = null!;
    private GradeFrame _frame = null!;
    private Image _picture = null!;
    private Label _textCount = null!;
    private Gain _gain = null!;

    public void SetListItem(Gain gain)
    {
        _gain = gain;
        _ItemIcon.SetActive(gain.Type == ItemUseResultType.Item);
        _frame.SetActive(gain.Type != ItemUseResultType.Item);
        if (gain.Type == ItemUseResultType.Item)
        {
            _ItemIcon.SetItemIcon(gain.Index, gain.Count);
            return;
        }

        // A null look still draws the cell: no sprite, grade 0, and the count as usual.
        var look = LookOf(gain);
        _picture.Sprite = look is { Sprite: var sprite } ? Windows.GetSprite(sprite) : null;
        (_frame.Grade, _textCount.Text) = (look?.Grade ?? 0, gain.Count.Grouped());
    }

    public void ClickListItem()
    {
        var tooltip = Windows.ItemIconSimpleExplain;
        // Each of these four tooltips takes the picture and the index. Null sends the tap to
        // OpenInnerDetail instead, as happens for items.
        Action<Image, int>? name = _gain.Type switch
        {
            ItemUseResultType.Eightstone => tooltip.ClickEightStoneIcon,
            ItemUseResultType.Sinsu => tooltip.ClickSinSuIcon,
            ItemUseResultType.Doongap => tooltip.ClickDoongapIcon,
            ItemUseResultType.Jewel => tooltip.ClickJewelIcon,
            _ => null,
        };

        // Count is passed on for equipment alone: a piece with Count 5 passes 5, while a stack of
        // 5 potions passes 0.
        if (name is not null)
            name(_picture, _gain.Index);
        else
            Windows._ItemGainResultUIContainer.OpenInnerDetail(
                _gain.Index,
                _ItemIcon.itemInfo is { IsEquipment: true } ? _gain.Count : 0
            );
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out _ItemIcon).Size(0).Stretch(),
                Kit.ItemFrame(out _frame, out _picture)
                    .Size(0)
                    .Stretch()
                    .With(Kit.Text(out _textCount, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -Theme.Unit, 4))
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickListItem);

    /// <summary>
    /// Each arm matches only if its table has the index, so a missing row falls through to null
    /// just as a type without an arm does.
    /// </summary>
    private static (string Sprite, int Grade)? LookOf(Gain gain) =>
        gain.Type switch
        {
            ItemUseResultType.Eightstone
                when Tables
                    .Get<TextData_EightStoneInfo>()
                    .m_dicTextData_EightStoneInfo.TryGetValue(gain.Index, out var stone) => (
                stone.strES_Icon,
                stone.iES_Grade
            ),
            ItemUseResultType.Sinsu
                when Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.TryGetValue(gain.Index, out var beast) =>
                (beast.strSinSu_Icon, beast.iSinSu_Class),
            ItemUseResultType.Doongap
                when Tables
                    .Get<TextData_DoongapInfo>()
                    .m_dicTextData_DoongapInfo.TryGetValue(gain.Index, out var form) => (
                form.strIcon,
                form.iDoongap_Class
            ),
            ItemUseResultType.Jewel
                when Tables
                    .Get<TextData_MetallurgyInfo>()
                    .m_dicTextData_MetallurgyInfo.TryGetValue(gain.Index, out var jewel) => (
                jewel.strJewelIcon,
                jewel.iRank
            ),
            _ => null,
        };
}
