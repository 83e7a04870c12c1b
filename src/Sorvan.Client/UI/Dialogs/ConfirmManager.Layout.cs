namespace Sorvan.Client;

public sealed partial class ConfirmManager
{
    private const float LeastBodyHeight = 120;

    private Label Text_Title = null!;
    private Label Text_Confirm = null!;
    private Node Button_Cancel = null!;
    private Celebration CelebrateEff = null!;
    private Node _body = null!;
    private Button _confirmButton = null!;

    /// <summary>What the tutorial points at.</summary>
    public Button Button_Confirm => _confirmButton;

    public Node BtnContainer => Button_Cancel.Parent!;

    protected override Node Build()
    {
        var window = Kit.Window(
            Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), onClose: null),
            Kit.Row(new Node("Strut").Size(1, LeastBodyHeight), Kit.Column().Gap(2 * Theme.Unit).Grow().Ref(out _body))
                .Gap(0)
                .Pad(Theme.Unit, Theme.Unit),
            Kit.Actions(
                Kit.Button("UI.CONFIRM.CANCEL", ClickCancel).Ref(out Button_Cancel),
                Kit.Button(ClickConfirm, ButtonKind.Primary, Kit.Text(out Text_Confirm, Theme.Strong).OneLine())
                    .Ref(out _confirmButton)
            )
        );
        return Kit.Modal(window.Width(Kit.DialogWidth), ClickBG).With(Kit.View(out CelebrateEff, active: false));
    }

    private static Node Message(string content) => Kit.Literal(content.WithLineBreaks()).Centered().Grow();

    private static Node CheckBox(out Toggle box, string text) =>
        Kit.Row(Kit.Toggle(out box, key: null).With(Kit.Literal(text).OneLine())).Centered();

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

    private static Node Line(string caption, string amount, Sprite? icon, out Label amountLabel) =>
        Kit.Row(
                Kit.Literal(caption, Theme.Quiet).OneLine().Grow(),
                Kit.Literal(amount, Theme.Strong).OneLine().Ref(out amountLabel),
                icon is null ? null : Kit.Icon(out _).Also(it => it.Get<Image>().Sprite = icon)
            )
            .Height(6 * Theme.Unit);
}
