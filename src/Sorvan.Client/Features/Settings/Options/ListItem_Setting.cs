namespace Sorvan.Client;

/// <summary>
/// Keeps one control true to its setting. Some settings change others, so an edit redraws every control of its window.
/// </summary>
public sealed class ListItem_Setting(Action draw) : Component
{
    public const float ControlWidth = 560;

    private const float RowHeight = 92;
    private const float ReadoutWidth = 104;

    /// <summary>A named row with a button for each choice, after any <paramref name="extra"/> control.</summary>
    public static Node Row(SettingOption option, Node? extra = null) =>
        Row(option.Key, extra, Buttons(option)).Also(row => row.Active = option.IsOffered());

    /// <summary>A name and its explanation, then controls.</summary>
    public static Node Row(string key, params IEnumerable<Node?> controls) =>
        Kit.ListRow([
                Kit.Column(Kit.Text(key, Theme.Strong).OneLine(), Kit.Text($"{key}.HINT", Theme.Caption).OneLine())
                    .Gap(0)
                    .Grow(),
                .. controls,
            ])
            .Height(RowHeight)
            .Named(key);

    /// <summary>A button for each choice, the chosen one lit.</summary>
    public static Node Buttons(SettingOption option)
    {
        var node = Kit.Tabs(out var buttons).Width(option.Choices.Count > 2 ? ControlWidth : ControlWidth / 2);
        foreach (var (choice, key) in option.Choices.Index())
            buttons.Add(Localized(key), () => Edit(node, () => option.Write(choice)));
        return node.With(
            new ListItem_Setting(() =>
            {
                buttons.Selected = option.Read();
                foreach (var button in buttons.Tabs)
                    button.Button.Interactable = !option.IsLocked();
            })
        );
    }

    /// <summary>One button that shows the choice, and steps to the next.</summary>
    public static Node Stepper(SettingOption option, float width)
    {
        var node = Kit.View(out Tab button).Width(width);
        button.Button.Clicked = () => Edit(node, option.Step);
        return node.With(
            new ListItem_Setting(() =>
            {
                button.Label.Text = Localized(option.Choices[Math.Min(option.Read(), option.Choices.Count - 1)]);
                button.IsOn = !option.IsOff;
            })
        );
    }

    /// <summary>A tick box with its name.</summary>
    public static Node Tick(string key, SettingField setting, Action onClick)
    {
        var node = Kit.Toggle(out var box, key);
        box.Changed += _ => Edit(node, onClick);
        return node.With(new ListItem_Setting(() => box.SetSilently(setting.IsOn)));
    }

    /// <summary>A slider over a field's whole numbers, with the value in words beside it.</summary>
    public static Node Slider(
        out Slider slider,
        SettingField setting,
        (int Least, int Most) range,
        Func<int, string> wording,
        Func<bool> isInUse
    )
    {
        var node = Kit.Row(
            Kit.Slider(out var control, range.Least, range.Most, wholeNumbers: true).Grow(),
            Kit.Text(out var readout, Theme.Strong).OneLine().Aligned(Align.Right).Width(ReadoutWidth)
        );
        slider = control;
        control.Changed += value => Edit(node, () => setting.Value = (int)value);
        return node.With(
            new ListItem_Setting(() =>
            {
                control.SetSilently(setting.Value);
                control.Interactable = isInUse();
                readout.Text = wording((int)control.Value);
            })
        );
    }

    public static Node Percentage(out Slider slider, SettingField setting, Func<bool> isInUse) =>
        Slider(out slider, setting, (0, 100), value => $"{value}%", isInUse);

    public static void RedrawAll(Node window)
    {
        foreach (var control in window.AllBelow<ListItem_Setting>().Where(control => control.IsShown).ToList())
            control.SetOption();
    }

    protected override void OnShown() => SetOption();

    private static void Edit(Node control, Action change)
    {
        change();
        RedrawAll(control.FindOwner<Window>()!.Node);
    }

    private void SetOption() => draw();
}
