namespace Sorvan.Client;

/// <summary>The base of a window marked <see cref="NotBuiltAttribute"/>: opening it says so, and it shuts again.</summary>
public abstract class UnbuiltWindow : Window
{
    /// <summary>Takes whatever the real window's opener will.</summary>
    public void Open(params object?[] values) => SetActive(true);

    protected override Node Build() => Kit.Layer();

    protected override void OnShown()
    {
        Toast("UI.NOT_AVAILABLE_YET");
        Close();
    }
}

/// <summary>The base of a piece of the HUD marked <see cref="NotBuiltAttribute"/>: it shows nothing.</summary>
public abstract class UnbuiltView : View
{
    protected override Node Build() => Kit.Layer();
}

/// <summary>Stands in for a request whose reply only a feature still to be built can take.</summary>
public static class Unbuilt
{
    /// <summary>
    /// True, after the toast that says so, while <typeparamref name="T"/> is still to be built. Such a request's reply
    /// has no row yet, and would leave its lock on for good.
    /// </summary>
    public static bool Says<T>()
    {
        if (!typeof(T).IsDefined(typeof(NotBuiltAttribute), inherit: false))
            return false;

        Toast("UI.NOT_AVAILABLE_YET");
        return true;
    }
}
