namespace Sorvan.Harness;

public sealed partial class Game
{
    /// <summary>Presses keys together and lets them go: <c>Key(Key.Escape)</c>, <c>Key(Key.Control, Key.V)</c>.</summary>
    public Game Key(params Key[] chord) => HoldKeys(HeadlessHost.FrameSeconds, chord);

    public Game HoldKeys(float seconds, params Key[] chord)
    {
        foreach (var key in chord)
            Stage.Input.SendKey(key, down: true);
        Wait(seconds);
        foreach (var key in chord)
            Stage.Input.SendKey(key, down: false);
        return Frames(1);
    }

    /// <summary>Types, a character at a time, into the field that has the keyboard.</summary>
    public Game Type(string text)
    {
        WaitUntil(() => Stage.Input.Focus is not null, what: $"a field to type \"{text}\" into");
        foreach (var character in text)
            Stage.Input.SendText(character.ToString());
        return Frames(2);
    }

    /// <summary>Taps a field, found by its placeholder, its text or its name, and types over whatever it holds.</summary>
    public Game Type(Target field, string text)
    {
        Tap(field).Key(Engine.Key.Control, Engine.Key.A);
        return text.Length > 0 ? Type(text) : Key(Engine.Key.Backspace);
    }
}
