namespace Sorvan.Client;

/// <summary>Something that the player chooses: its name, the texts of its choices, and where the choice is kept.</summary>
/// <param name="Key">The text key of its name. With ".HINT" after it, that of a line which explains it.</param>
/// <param name="Write">May refuse, by leaving the choice as it is.</param>
public sealed record SettingOption(string Key, Func<int> Read, Action<int> Write)
{
    public IReadOnlyList<string> Choices { get; init; } = ["UI.SETTING.OFF", "UI.SETTING.ON"];

    /// <summary>False where it means nothing to this character, who is not shown it.</summary>
    public Func<bool> IsOffered { get; init; } = () => true;

    /// <summary>True while it is shown but cannot be changed.</summary>
    public Func<bool> IsLocked { get; init; } = () => false;

    /// <summary>The first choice switches the option off, rather than being one among equals.</summary>
    public bool IsOff => Choices[0] == "UI.SETTING.OFF" && Read() == 0;

    public static SettingOption Switch(string key, Func<bool> read, Action<bool> write) =>
        new(key, () => read() ? 1 : 0, choice => write(choice != 0));

    public static SettingOption Switch(string key, SettingField setting) =>
        Switch(key, () => setting.IsOn, on => setting.IsOn = on);

    public static SettingOption OneOf(string key, SettingField setting, params string[] choices) =>
        new(key, () => setting.Value, choice => setting.Value = choice) { Choices = choices };

    /// <summary>On to the next choice, and from the last back to the first.</summary>
    public void Step() => Write(Read() + 1 < Choices.Count ? Read() + 1 : 0);
}
