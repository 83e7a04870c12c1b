namespace Sorvan.Client;

/// <summary>
/// One option in the hub's packed settings. Writing changes the hub's copy only; a window sends all the words when it
/// closes. Until the server has sent them, every field reads 0 and cannot be written.
/// </summary>
public sealed record SettingField(int Word, int Shift, int Width)
{
    /// <summary>The stored bit switches the option off.</summary>
    public bool IsInverted { get; init; }

    public int Value
    {
        get => (int)Hub.BitSplitter_Right(Hub.uSettings.ElementAtOrDefault(Word), Shift, Width);
        set
        {
            if (Word < Hub.uSettings.Length)
                Hub.uSettings[Word] = Hub.SetSettingVar_InBits(Hub.uSettings[Word], (uint)value, Shift, Width);
        }
    }

    /// <summary>What the player sees, whichever way round it is stored.</summary>
    public bool IsOn
    {
        get => (Value != 0) != IsInverted;
        set => Value = value != IsInverted ? 1 : 0;
    }
}
