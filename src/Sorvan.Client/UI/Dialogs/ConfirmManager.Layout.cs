/*
 * Builds the pieces from which ConfirmManager's questions are put together. The helpers are static
 * and keep nothing: a control or label that must be read or changed later goes back to the caller
 * through an out parameter.
 */
namespace Sorvan.Client;

public sealed partial class ConfirmManager
{
    private Celebration CelebrateEff = null!;

    /// <summary>
    /// The celebration is added to the dialog's own tree but starts inactive, so an ordinary
    /// question does not show it.
    /// </summary>
    protected override Node Build() => base.Build().With(Kit.View(out CelebrateEff, active: false));

    private static Node CheckBox(out Toggle box, string text) =>
        Kit.Row(Kit.Toggle(out box, key: null).With(Kit.Literal(text).OneLine())).Centered();

    /// <summary>
    /// Only the second choice is handed out, because with two choices in one group its state tells
    /// the whole answer.
    /// </summary>
    private static Node EitherOr(string headingKey, string firstKey, string secondKey, bool isSecond, out Toggle second)
    {
        var group = new ToggleGroup();
        var choices = Kit.Grid(
            2,
            Kit.Radio(out var first, group, firstKey, () => { }),
            Kit.Radio(out second, group, secondKey, () => { })
        );
        (isSecond ? second : first).IsOn = true;
        return Kit.Column(Kit.Section(headingKey), choices);
    }

    /// <summary>A sunken list of <see cref="Line"/>s.</summary>
    private static Node Bill(params IEnumerable<Node?> lines) => Kit.Well(lines).Pad(3 * Theme.Unit, 2 * Theme.Unit);

    private static Node Line(string caption, string amount, Sprite? icon = null) => Line(caption, amount, icon, out _);

    /// <summary>
    /// The amount's label is handed out for callers that change the figure while the question
    /// stands.
    /// </summary>
    private static Node Line(string caption, string amount, Sprite? icon, out Label amountLabel) =>
        Kit.Row(
                Kit.Literal(caption, Theme.Quiet).OneLine().Grow(),
                Kit.Literal(amount, Theme.Strong).OneLine().Ref(out amountLabel),
                icon is null ? null : Kit.Icon(out _).Also(it => it.Get<Image>().Sprite = icon)
            )
            .Height(6 * Theme.Unit);
}
