namespace Sorvan.Client;

// The player's settings.
public sealed partial class GameMain
{
    /// <summary>The packed settings that the server stores; empty until it has sent them.</summary>
    public uint[] uSettings { get; set; } = [];

    /// <summary>1 when other players' effects are shown.</summary>
    public int i32ToggleOtherEffect { get; set; }

    /// <summary>One bit of the server-stored settings. A word that the server has not sent reads as clear.</summary>
    public bool IsSettingOn(int word, int bit) =>
        word < uSettings.Length && GetOut_InBits(uSettings[word], 1, bit) == 1;

    /// <summary>Whether the player has chosen to be able to attack other players.</summary>
    public bool IsPkModeOn => uSettings.Length > 2 && GetOut_InBits(uSettings[2], 15, 28) != 0;
}
