namespace Sorvan.Harness;

public sealed partial class Game
{
    public Screen Screen => new(Stage);

    /// <summary>Whether some visible text holds these words (or this key's), or an icon of this name shows.</summary>
    public bool Sees(string text)
    {
        var screen = Screen;
        var wording = Screen.Wording(text);
        return screen.Texts.Any(shown => shown.Contains(wording)) || screen.Icons.Contains(text);
    }

    /// <summary>Waits until it <see cref="Sees"/> each of these.</summary>
    public Game Expect(params string[] texts)
    {
        foreach (var text in texts)
            WaitUntil(() => Sees(text), what: $"\"{text}\" to show");
        return this;
    }

    /// <summary>Waits until it no longer <see cref="Sees"/> this.</summary>
    public Game ExpectNo(string text) => WaitUntil(() => !Sees(text), what: $"\"{text}\" to go");

    /// <summary>Waits for a component of this kind to show, for reading its state.</summary>
    public T Find<T>(Func<T, bool>? which = null)
        where T : Component
    {
        T? found = null;
        WaitUntil(
            () => (found = Screen.All<T>().FirstOrDefault(which ?? (_ => true))) is not null,
            what: $"a {typeof(T).Name} to show"
        );
        return found!;
    }
}
