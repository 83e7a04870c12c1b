namespace Sorvan.Client;

/// <summary>A material placed on a combine tray: how many of it are still to go.</summary>
public interface ICombineMaterial
{
    int iCnt { get; set; }
}

/// <summary>The part of a combine tray that does not depend on what is combined.</summary>
public static class CombineTray
{
    /// <summary>
    /// The head of a combine panel: its two modes, then, to the right, the chances popup and the prospect of results.
    /// </summary>
    public static Node ModeRow(
        Node combine,
        Node decompose,
        Action chances,
        string prospectKey,
        Action prospect,
        out Node prospectButton
    )
    {
        var row = Kit.Row(
                combine,
                decompose,
                Kit.Spacer(),
                Kit.Button("UI.BUTTON.COMBINE.DETAIL_PERCENTAGE", chances),
                Kit.Button(prospectKey, prospect).Ref(out var button)
            )
            .Gap(Theme.Unit);
        prospectButton = button;
        return row;
    }

    /// <summary>
    /// The figures under a tray: the chance of success with the offerings' added chance beside it (hidden until there
    /// is one), and the number of combines with their cost.
    /// </summary>
    public static Node Figures(
        string combinesKey,
        string costKey,
        out Label chance,
        out Label added,
        out Label combines,
        out Label cost
    )
    {
        var figures = Kit.Column(
                Kit.Row(
                        Kit.Text(out var success, Theme.Strong).OneLine(),
                        Kit.Text(out var extra, Theme.Body.In(Theme.Gain)).OneLine().Hidden()
                    )
                    .Gap(2 * Theme.Unit)
                    .Centered(),
                Kit.Row(Kit.Property(combinesKey, out var count), Kit.Cost(costKey, out var price, "Goods_00"))
                    .Gap(4 * Theme.Unit)
                    .Centered()
            )
            .Gap(Theme.Unit);
        (chance, added, combines, cost) = (success, extra, count, price);
        return figures;
    }

    /// <summary>
    /// Takes up to <paramref name="room" /> pieces from the materials in placing order, handing each one taken with its
    /// position and count to <paramref name="place" />; a material taken whole leaves the tray, and the last may give
    /// only part of itself.
    /// </summary>
    public static void TakeBatch<TMaterial>(
        OrderedDictionary<int, TMaterial> materials,
        int room,
        Action<int, int, int> place
    )
        where TMaterial : ICombineMaterial
    {
        var position = 0;
        foreach (var (id, material) in materials.ToList())
        {
            if (room <= 0)
                break;
            if (material.iCnt <= room)
            {
                place(position, id, material.iCnt);
                room -= material.iCnt;
                materials.Remove(id);
            }
            else
            {
                place(position, id, room);
                material.iCnt -= room;
                room = 0;
            }
            position++;
        }
    }

    /// <summary>
    /// Shows the added chance of the ticked offerings beside the success chance, when any are ticked and a grade is
    /// chosen; otherwise the success chance stands alone in the middle.
    /// </summary>
    public static void ShowAddedPercentage(
        Label success,
        Label added,
        JemulConfirm offerings,
        CombineDetailType kind,
        int grade
    )
    {
        var ticked = offerings.ListItem_Jemul.Count(row => row.Node.Active && row.Ticked);
        if (ticked > 0 && grade >= 0)
        {
            success.Align = Align.Right;
            var extra = Tables.Get<TextData_GachaRateInfo>().GetAdditionalCombinePercentage(kind, grade, ticked);
            added.Text = Localized("UI.TEXT.COMBINE.SUCCESS_PERCENTAGE_ADD")
                .Replace("$!", extra <= 0 ? "-" : extra.ToString("0.#0"));
            added.Node.Active = true;
        }
        else
        {
            success.Align = Align.Center;
            added.Node.Active = false;
        }
    }
}
