namespace Sorvan.Client;

public enum ButtonKind
{
    Plain,

    /// <summary>The one thing that a window is for: confirm, buy, enter.</summary>
    Primary,

    /// <summary>Something that cannot be undone.</summary>
    Danger,
}

public static partial class Kit
{
    public static Node Button(string key, Action onClick, ButtonKind kind = ButtonKind.Plain) =>
        Button(out _, key, onClick, kind);

    public static Node Button(out Button button, string key, Action onClick, ButtonKind kind = ButtonKind.Plain) =>
        Button(onClick, kind, Text(key, Theme.Strong).OneLine().Centered()).Ref(out button);

    /// <summary>A button around a row of anything: an icon and a price, or a text that changes.</summary>
    public static Node Button(Action onClick, ButtonKind kind, params IEnumerable<Node?> content) =>
        Row(content)
            .Backed($"Button{kind}")
            .Named("Button")
            .Centered()
            .Pad(3 * Theme.Unit, 0)
            .Height(Theme.ControlHeight)
            .OnClick(onClick);

    /// <summary>A low button with a small caption, for where many stand together.</summary>
    public static Node SmallButton(string key, Action onClick, ButtonKind kind = ButtonKind.Plain) =>
        SmallButton(out _, key, onClick, kind);

    public static Node SmallButton(out Label caption, string key, Action onClick, ButtonKind kind = ButtonKind.Plain) =>
        Button(onClick, kind, Text(out caption, key, Theme.Small with { Bold = true }).OneLine())
            .Pad(Theme.Unit, 0)
            .Height(Theme.SmallControlHeight);

    /// <summary>A square button that shows only an icon, and is named after it.</summary>
    public static Node IconButton(string icon, Action onClick, float size = Theme.SmallControlHeight) =>
        Stack(Icon(icon, size * 0.62f)).Backed("ButtonPlain").Named(icon).Size(size).OnClick(onClick);

    /// <summary>A round button for use over the field, with its name beneath it if it has one.</summary>
    public static Node RoundButton(string icon, string? key, Action onClick, float size = 80)
    {
        var disc = Stack(Icon(icon, size * 0.68f)).Backed("Disc").Named(icon).Size(size).OnClick(onClick);
        return key is null
            ? disc
            : disc.With(Text(key, Theme.SmallOverlay).OneLine().Centered().At(Align.Bottom, 0, -18));
    }

    public static Node CloseButton(Action onClose) =>
        Stack(Icon("Icon_Close", 32)).Named("Close").Size(Theme.SmallControlHeight).OnClick(onClose);

    public static Node Tabs(out TabBar bar, params (string Key, Action OnClick)[] tabs) =>
        Row().With(new TabBar(), out bar).WithTabs(tabs);

    /// <summary>
    /// The tabs for <see cref="Tabs"/> or <see cref="SideTabs"/> of a table of values and their keys, each of which passes
    /// its value to <paramref name="click"/>. A plain loop: a query over such pairs waits for the compiler on the frame
    /// that first opens the window.
    /// </summary>
    public static (string Key, Action OnClick)[] TabsOf<T>((T Value, string Key)[] tabs, Action<T> click)
    {
        var buttons = new (string Key, Action OnClick)[tabs.Length];
        for (var k = 0; k < tabs.Length; k++)
        {
            var value = tabs[k].Value;
            buttons[k] = (tabs[k].Key, () => click(value));
        }
        return buttons;
    }

    /// <summary>The tabs of a list of keys, each of which passes its place in the list to <paramref name="click"/>.</summary>
    public static (string Key, Action OnClick)[] TabsAt(IReadOnlyList<string> keys, Action<int> click)
    {
        var buttons = new (string Key, Action OnClick)[keys.Count];
        for (var k = 0; k < keys.Count; k++)
        {
            var place = k;
            buttons[k] = (keys[k], () => click(place));
        }
        return buttons;
    }

    /// <summary>So many tabs, each with the key for its place, and each of which passes that place to <paramref name="click"/>.</summary>
    public static (string Key, Action OnClick)[] TabsAt(int count, Func<int, string> keyAt, Action<int> click)
    {
        var keys = new string[count];
        for (var k = 0; k < count; k++)
            keys[k] = keyAt(k);
        return TabsAt(keys, click);
    }

    /// <summary>The tabs of a table of values and their keys, each of which passes its place in the table to <paramref name="click"/>.</summary>
    public static (string Key, Action OnClick)[] TabsAt<T>((T Value, string Key)[] tabs, Action<int> click)
    {
        var keys = new string[tabs.Length];
        for (var k = 0; k < tabs.Length; k++)
            keys[k] = tabs[k].Key;
        return TabsAt(keys, click);
    }

    /// <summary>Tabs down the side of a large window.</summary>
    public static Node SideTabs(out TabBar bar, params (string Key, Action OnClick)[] tabs) =>
        Column().Width(280).With(new TabBar(), out bar).WithTabs(tabs);

    /// <summary>Makes any node a button, with the hover, pressed and disabled looks.</summary>
    public static Node OnClick(this Node node, Action onClick) => node.Reacting(new Button { Clicked = onClick });

    /// <summary>Names the node in a bubble when the pointer rests on it.</summary>
    public static Node Tooltip(this Node node, string key) => node.Solid().With(new Tooltip(Localization.Text(key)));

    private static Node Reacting(this Node node, Widget widget) =>
        node.Solid().With(widget).With(new WidgetLook(widget));

    // An array, not a sequence: a single tab would be handed over in a list of one, whose code over such pairs waits for
    // the compiler on the frame that first opens the window.
    private static Node WithTabs(this Node node, (string Key, Action OnClick)[] tabs)
    {
        var bar = node.Get<TabBar>();
        for (var k = 0; k < tabs.Length; k++)
            bar.Add(Localization.Text(tabs[k].Key), tabs[k].OnClick);
        return node.Gap(Theme.Unit / 2);
    }
}
