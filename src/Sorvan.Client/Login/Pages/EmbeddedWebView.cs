using System.Text.Json;

namespace Sorvan.Client;

/// <summary>
/// A page inside the game, and the bridge between the two. There is no browser in it: the page is drawn by
/// <see cref="NoticeBoard"/>, which reaches the client only through these messages, as a web page would.
/// </summary>
public sealed class EmbeddedWebView : View
{
    /// <summary>Over the login screens and every window; under the request lock and the toasts.</summary>
    public const int CanvasOrder = 190;

    private const float Margin = 1 / 20f;
    private const float TransitionTime = 0.4f;

    private NoticeBoard _page = null!;

    /// <summary>The page has sent a path and its arguments.</summary>
    public event Action<string, OrderedDictionary<string, string>>? MessageReceived;

    /// <summary>The client has called one of the page's functions with a JSON text.</summary>
    public event Action<string, string>? FunctionCalled;

    /// <summary>The address of the page that is showing.</summary>
    public string Url { get; private set; } = "";

    public static EmbeddedWebView Open(string url)
    {
        var view = Create<EmbeddedWebView>(Canvas.Create("WebView", Hub.Node, CanvasOrder));
        view.Load(url);
        return view;
    }

    public void Load(string url)
    {
        Url = url;
        _page.Load(url);
    }

    /// <summary>From the page to the client.</summary>
    public void PostMessage(string path, params IEnumerable<(string Name, string Value)> arguments) =>
        MessageReceived?.Invoke(
            path,
            new(arguments.Select(argument => KeyValuePair.Create(argument.Name, argument.Value)))
        );

    /// <summary>From the client to the page, if that is still there.</summary>
    public void Call<TRecord>(string function, TRecord record)
    {
        if (Node.Exists)
            FunctionCalled?.Invoke(function, JsonSerializer.Serialize(record));
    }

    /// <summary>Removes the view with its canvas.</summary>
    public void Dismiss() => Node.Parent!.Destroy();

    protected override Node Build()
    {
        var frame = Kit.Layer(Kit.View(out _page)).FadingIn(TransitionTime);
        (frame.AnchorMin, frame.AnchorMax) = (new Vector2(Margin), new Vector2(1 - Margin));
        FunctionCalled += _page.OnFunctionCalled;
        return Kit.Layer(Kit.Fill(Theme.Shade).Solid().Stretch(), frame)
            .ClosesOnBack(close: () => PostMessage("close"));
    }
}
