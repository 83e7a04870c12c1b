namespace Sorvan.Client;

/// <summary>The box a redraw panel asks in before a paid change: what changes, for how much, and the answer.</summary>
public static class RedrawChangeBox
{
    public static Node Build(out Label info, out Label cost, Action<bool> answer) =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.EIGHTSTONE.REDRAW.CHANGE", () => answer(false)),
                        Kit.Text(out info, Theme.Body).Centered(),
                        Kit.Row(
                            Kit.Spacer(),
                            Kit.Cost("UI.EIGHTSTONE.REDRAW.COST", out cost, "Goods_01"),
                            Kit.Spacer()
                        ),
                        Kit.Row(
                            Kit.Button("UI.BUTTON.CANCEL", () => answer(false)).Grow(),
                            Kit.Button("UI.EIGHTSTONE.REDRAW.CHANGE", () => answer(true), ButtonKind.Primary)
                                .Named("ConfirmRedraw")
                                .Grow()
                        )
                    )
                    .Size(800, 420),
                onOutside: () => answer(false)
            )
            .Hidden()
            .AsksLikeADialog(() => answer(true), () => answer(false));
}
