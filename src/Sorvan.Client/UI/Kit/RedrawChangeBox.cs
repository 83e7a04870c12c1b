namespace Sorvan.Client;

/// <summary>The box a redraw panel asks in before a paid change: what changes, for how much, and the answer.</summary>
public static class RedrawChangeBox
{
    /// <param name="changeKey">The title's and the change button's word.</param>
    /// <param name="costKey">The price's label.</param>
    public static Node Build(
        out Label info,
        out Label cost,
        Action<bool> answer,
        string changeKey = "UI.EIGHTSTONE.REDRAW.CHANGE",
        string costKey = "UI.EIGHTSTONE.REDRAW.COST"
    ) =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(changeKey, () => answer(false)),
                        Kit.Text(out info, Theme.Body).Centered(),
                        Kit.Row(Kit.Spacer(), Kit.Cost(costKey, out cost, "Goods_01"), Kit.Spacer()),
                        Kit.Row(
                            Kit.Button("UI.BUTTON.CANCEL", () => answer(false)).Grow(),
                            Kit.Button(changeKey, () => answer(true), ButtonKind.Primary).Named("ConfirmRedraw").Grow()
                        )
                    )
                    .Size(800, 420),
                onOutside: () => answer(false)
            )
            .Hidden()
            .AsksLikeADialog(() => answer(true), () => answer(false));
}
