/*
 * Shows one tooltip that is shared by item icons and by pictures of beasts, orbs, transformations,
 * stones and jewels. Each click method turns its argument into a coloured line and passes it to
 * Explain, which runs a coroutine that waits a frame, then fills, places and shows the bubble. An
 * id that its table lacks ends the call before Explain, so the tooltip is left as it was.
 * SimpleExplainOff hides the bubble.
 */
namespace Sorvan.Client;

/// <summary>The one-line name beside a tapped icon. It stays until the next touch ends.</summary>
public sealed class ItemIconSimpleExplain : View
{
    /// <summary>From the middle of an icon to the left edge of the tooltip.</summary>
    private const float BesideItem = 30,
        BesidePortrait = 105;

    private Node SimpleExplain = null!;
    private Label Text_SimpleExplain = null!;

    /// <summary>
    /// The line is composed at the moment of the tap, so a change to the icon during the frame's
    /// wait does not alter the text.
    /// </summary>
    public void ClickItemIcon(ItemIcon icon) => Explain(icon.Image_ItemIcon, BesideItem, ItemLine(icon));

    /// <summary>For an icon that knows its own name and colour, as a job-change skill does.</summary>
    public void ClickItemIcon(Image picture, string name, Color color) =>
        Explain(picture, BesideItem, $"<color={color.ToHex()}>{name}</color>");

    /// <summary>
    /// Portraits are wider than item pictures, so these lookups pass the larger offset from the
    /// picture's middle.
    /// </summary>
    public void ClickSinSuIcon(Image picture, int id)
    {
        if (Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.TryGetValue(id, out var beast))
            Explain(picture, BesidePortrait, Graded(beast.strSinSu_Name, beast.iSinSu_Class));
    }

    public void ClickOrbIcon(Image picture, int id)
    {
        if (Tables.Get<TextData_SinsuOrbInfo>().m_dicTextData_SinSuOrbInfo.TryGetValue(id, out var orb))
            Explain(picture, BesidePortrait, Graded(orb.strName, orb.iOrbRank));
    }

    public void ClickDoongapIcon(Image picture, int id)
    {
        if (Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.TryGetValue(id, out var form))
            Explain(picture, BesidePortrait, Graded(form.strName, form.iDoongap_Class));
    }

    public void ClickEightStoneIcon(Image picture, int id)
    {
        if (Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.TryGetValue(id, out var stone))
            Explain(picture, BesidePortrait, Graded(stone.strES_Name, stone.iES_Grade));
    }

    public void ClickJewelIcon(Image picture, int id)
    {
        if (Tables.Get<TextData_MetallurgyInfo>().m_dicTextData_MetallurgyInfo.TryGetValue(id, out var jewel))
            Explain(picture, BesidePortrait, Graded(jewel.strJewelName, jewel.iRank));
    }

    public void SimpleExplainOff() => SimpleExplain.Active = false;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Bubble(Kit.Text(out Text_SimpleExplain).OneLine()).At(Align.Left).Hidden().Ref(out SimpleExplain)
        );

    /// <summary>
    /// ColorTag supplies the opening tag for the grade, and the literal here closes it.
    /// </summary>
    private static string Graded(string name, int grade) => $"{Grades.ColorTag(grade)}{name}</color>";

    /// <summary>
    /// An icon without an item row was filled by SetDirectly or is empty. It is named by its
    /// sprite, followed by its corner text; a sprite that MoneyName does not know gives null, which
    /// hides the tooltip.
    /// </summary>
    private static string? ItemLine(ItemIcon icon)
    {
        if (icon.itemInfo is not { } info)
            return MoneyName(icon.SpriteName) is { } money ? $"{money} {icon.Text_Up.Text}" : null;

        // An owned item is read live, so its current level or count shows; otherwise the number
        // given with the index is used. Equipment at level 7 reads "+7" and the name, a stack of 3
        // reads the name and the count text with 3 in place of "$", and anything below 1 reads as
        // the bare name.
        var figure = icon.LiveData is { } item ? (info.IsEquipment ? item.reinforcement : item.qtx) : icon.UpOrCnt;
        var line =
            figure < 1 ? info.strItem_Name
            : info.IsEquipment ? $"+{figure} {info.strItem_Name}"
            : $"{info.strItem_Name} {Localized("UI.COUNT").Replace("$", $"{figure}")}";
        return Graded(line, info.iItem_ItemRank);
    }

    private static string? MoneyName(string sprite) =>
        sprite switch
        {
            "Goods_00" => Localized("UI.MONEY.YEOPJEON"),
            "Goods_01" => Localized("UI.MONEY.DIAMOND"),
            "Goods_02" => Localized("UI.MONEY.MILEAGE"),
            _ => null,
        };

    private void Explain(Image picture, float offset, string? line) => Run(_SimpleExplainOpen(picture, offset, line));

    private IEnumerable<Wait> _SimpleExplainOpen(Image picture, float offset, string? line)
    {
        // The release that ends this tap also closes the tooltip, so let it pass first.
        yield return Wait.Frame;
        // The picture may have been hidden during the wait, so it is checked here and not at the
        // tap. A null line also hides a tooltip left from an earlier tap.
        SimpleExplain.Active = line is not null && picture.IsShown;
        if (!SimpleExplain.Active)
            yield break;
        Text_SimpleExplain.Text = line!;
        // The position is in world space because the picture lies in another part of the tree.
        // KeepOnScreen comes last, as it works on the position and text just set.
        SimpleExplain.WorldPosition = picture.Node.WorldBounds.Center + new Vector2(offset, 0);
        SimpleExplain.KeepOnScreen();
    }
}
