/*
 * Builds the input controls of the kit: toggles, radios, switches, sliders, dropdowns, text fields
 * and steppers. Most methods lay out the nodes, create the widget that drives them, hand it back
 * through an out parameter and attach it with Reacting, which also makes the node solid and adds
 * the widget's look. Toggle, Radio and Switch differ only in the box they pass to Choice.
 * CountField and Stepper are rows put together from the other builders, and their buttons only
 * call the caller, who must update the number shown.
 */
namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>
    /// Caps the height of an open dropdown, in rows; longer lists scroll.
    /// </summary>
    private const int DropdownRowsShown = 7;

    /// <summary>A tick box, with its name beside it if it has one.</summary>
    public static Node Toggle(out Toggle toggle, string? key, Action<bool>? onChanged = null) =>
        Choice(
            out toggle,
            Stack(Icon("Icon_Check", 32).Tinted(Theme.Gold)).Backed("Field").Size(Theme.IconSize),
            key,
            onChanged
        );

    /// <summary>One choice of a group.</summary>
    public static Node Radio(out Toggle toggle, ToggleGroup group, string? key, Action onChosen)
    {
        var node = Choice(
            out toggle,
            Stack(Picture("RadioOn")).Backed("RadioOff").Size(Theme.IconSize),
            key,
            on =>
            {
                // The toggle reports going off as well as on, so only the choice that comes on
                // calls the caller.
                if (on)
                    onChosen();
            }
        );
        // Choice creates the toggle, so the group can be set only after it returns.
        toggle.Group = group;
        return node;
    }

    /// <summary>An on-off switch, for a row that names it.</summary>
    public static Node Switch(out Toggle toggle, Action<bool>? onChanged = null) =>
        Choice(out toggle, Stack(Picture("SwitchOn")).Backed("SwitchOff").Size(88, 44), null, onChanged)
            .Named("Switch");

    /// <summary>
    /// The gauge and knob are made first because the slider takes both as it is created. The
    /// handler is added after the range is set, so setting up the slider cannot call it.
    /// </summary>
    public static Node Slider(
        out Slider slider,
        float min,
        float max,
        Action<float>? onChanged = null,
        bool wholeNumbers = false
    )
    {
        var track = Layer(Gauge(out var bar, Theme.Brass, 16).Along(Align.Top, 16), Icon("Knob").Ref(out var handle));
        slider = new Slider
        {
            Bar = bar,
            Handle = handle,
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
        };
        slider.Changed += onChanged;
        return new Node("Slider").Height(Theme.SmallControlHeight).With(track.Stretch(20)).Reacting(slider);
    }

    /// <summary>
    /// Turns the keys into localized texts once, here. The dropdown is given DropdownList as the
    /// function that builds its rows, and the caption label to write to.
    /// </summary>
    public static Node Dropdown(out Dropdown dropdown, IEnumerable<string> keys, Action<int>? onChanged = null)
    {
        var row = Row(Text(out var caption).OneLine().Grow(), Icon("Icon_Down", 28));
        dropdown = new Dropdown(caption, DropdownList) { Options = [.. keys.Select(Localization.Text)] };
        dropdown.Changed += onChanged;
        return row.Backed("Field")
            .Named("Dropdown")
            .Pad(2 * Theme.Unit, 0)
            .Height(Theme.ControlHeight)
            .Reacting(dropdown);
    }

    /// <summary>A box to type in. A <paramref name="limit"/> of 0 is none.</summary>
    public static Node Field(out InputField field, string? placeholderKey = null, int limit = 0)
    {
        field = new InputField { CharacterLimit = limit, Padding = new Edges(2 * Theme.Unit, Theme.Unit) };
        field.TextLabel.Wearing(Theme.Body).MinFontSize = 0;
        field.Placeholder.Wearing(Theme.Quiet).Text = placeholderKey is null ? "" : Localization.Text(placeholderKey);
        return new Node("Field").Backed("Field").Height(Theme.ControlHeight).Reacting(field);
    }

    /// <summary>
    /// A count to type, named "Count", between a minus and a plus button. What was typed is handed to
    /// <paramref name="onTyped"/> when the editing ends.
    /// </summary>
    public static Node CountField(
        out InputField field,
        int limit,
        Action onMinus,
        Action onPlus,
        Action<string> onTyped,
        float buttonSize = Theme.ControlHeight
    )
    {
        // The limit counts characters and does not bound the value: 3 lets 999 be typed. The text
        // reaches the caller unparsed.
        var row = Row(
            IconButton("Icon_Minus", onMinus, buttonSize),
            Field(out field, limit: limit).Named("Count").Grow(),
            IconButton("Icon_Plus", onPlus, buttonSize)
        );
        field.EditEnded += onTyped;
        return row;
    }

    /// <summary>A number between a minus and a plus button.</summary>
    public static Node Stepper(out Label value, Action onMinus, Action onPlus) =>
        Row(
            IconButton("Icon_Minus", onMinus),
            Stack(Text(out value, Theme.Strong).OneLine().Centered())
                .Backed("Field")
                .Size(144, Theme.SmallControlHeight)
                .Grow(),
            IconButton("Icon_Plus", onPlus)
        );

    /// <summary>A control whose first child is the mark that shows while it is on.</summary>
    private static Node Choice(out Toggle toggle, Node box, string? key, Action<bool>? onChanged)
    {
        // The box must have the mark as its first child; an empty box would fail here.
        toggle = new Toggle { Mark = box.Children[0] };
        toggle.Changed += onChanged;
        return Row(box, key is null ? null : Text(key).OneLine())
            .Named("Toggle")
            .Pad(Theme.Unit, 0)
            .Gap(1.5f * Theme.Unit)
            .Height(Theme.SmallControlHeight)
            .Reacting(toggle);
    }

    /// <summary>
    /// Options are already localized, so they are shown as literals and not looked up again as
    /// keys. The chosen row is picked out in gold by the value at the time the rows are built.
    /// </summary>
    private static Node DropdownList(Dropdown dropdown)
    {
        var rows = dropdown.Options.Select(
            (option, index) =>
                Row(Literal(option, index == dropdown.Value ? Theme.Strong.In(Theme.Gold) : Theme.Body).OneLine())
                    .Pad(Theme.Unit, 0)
                    .Height(Theme.SmallControlHeight)
                    .OnClick(() => dropdown.Choose(index))
        );
        // Three options give a list three rows high; twenty give seven, with the rest reached by
        // scrolling.
        var shown = Math.Min(dropdown.Options.Count, DropdownRowsShown);
        var list = Scroll(out var view, rows).Height(shown * Theme.SmallControlHeight);
        // The height above counts rows alone, so a gap between them would push the last one partly
        // out of view.
        view.Content.Gap(0);
        return Bubble(list).Solid().Pad(Theme.Unit);
    }
}
