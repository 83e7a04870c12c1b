namespace Sorvan.Client;

public static partial class Kit
{
    public static Node Text(string key, TextLook? look = null) => Text(out _, key, look);

    public static Node Text(out Label label, string key, TextLook? look = null) =>
        Literal(Localization.Text(key), look).Ref(out label);

    /// <summary>A text that the window fills in.</summary>
    public static Node Text(out Label label, TextLook? look = null) => Literal("", look).Ref(out label);

    /// <summary>A text that needs no translation, such as "/" or a number.</summary>
    public static Node Literal(string text, TextLook? look = null) =>
        new Node("Text").With(new Label { Text = text }.Wearing(look ?? Theme.Body));

    /// <summary>A heading inside a panel, with a rule that runs on to the right.</summary>
    public static Node Section(string key) =>
        Row(Text(key, Theme.Subheading).OneLine(), Divider().Grow()).Gap(2 * Theme.Unit);

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node Property(string key, out Label value) =>
        Row(Text(key, Theme.Quiet).OneLine(), Text(out value).OneLine().Aligned(Align.Right).Grow());

    /// <summary>What a price is for, and at the far end the amount beside its currency's icon.</summary>
    public static Node Cost(string key, out Label amount, string icon) => Cost(key, out amount, out _, icon);

    public static Node Cost(string key, out Label amount, out Image image, string icon) =>
        Row(Text(key, Theme.Quiet).OneLine().Grow(), Currency(out amount, out image, icon));

    /// <summary>An amount beside its currency's icon.</summary>
    public static Node Currency(out Label amount, string icon) => Currency(out amount, out _, icon);

    public static Node Currency(out Label amount, out Image image, string icon) =>
        Row(Icon(icon).Ref(out image), Text(out amount, Theme.Strong).OneLine());

    /// <summary>Keeps a text on one line; where that is too long, it shrinks.</summary>
    public static Node OneLine(this Node text) => text.Also(it => it.Get<Label>().Wraps = false);

    /// <summary>
    /// Keeps a text on one line; where that is too long even shrunk, it is cut and ends in an ellipsis. For a name,
    /// whose column is narrower than the longest a name may be; a figure gets a column that holds it whole.
    /// </summary>
    public static Node Cut(this Node text) =>
        text.Also(it =>
        {
            var label = it.Get<Label>();
            (label.Wraps, label.Ellipsis) = (false, true);
        });

    public static Node Centered(this Node node) => node.Aligned(Align.Center);

    public static Label Wearing(this Label label, TextLook look)
    {
        (label.FontSize, label.Color, label.Bold) = (look.Size, look.Color, look.Bold);
        label.MinFontSize = Theme.SmallestText;
        label.Outline = look.Outlined ? Theme.Lacquer : Color.Clear;
        return label;
    }
}
