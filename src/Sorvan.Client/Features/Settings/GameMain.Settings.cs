namespace Sorvan.Client;

// The player's settings.
public sealed partial class GameMain
{
    public const string FrameRateKey = "SetFrameRate";
    public const string OtherEffectKey = "SetToggleEffect";

    /// <summary>The packed settings that the server stores; empty until it has sent them.</summary>
    public uint[] uSettings { get; set; } = [];

    /// <summary>1 when other players' effects are shown.</summary>
    public int i32ToggleOtherEffect { get; set; }

    /// <summary>Whether the player has chosen to be able to attack other players.</summary>
    public bool IsPkModeOn => Settings.PkMode.IsOn;

    /// <summary>Applies the stored frame rate.</summary>
    public void SetFrame() =>
        Stage.TargetFrameRate = Preferences.GetInt(FrameRateKey) switch
        {
            0 => 30,
            1 => 60,
            _ => Stage.TargetFrameRate,
        };

    /// <summary>Applies the stored switch for other players' effects, which starts on.</summary>
    public void SetOtherEffect()
    {
        if (!Preferences.HasKey(OtherEffectKey))
            Preferences.SetInt(OtherEffectKey, 1);
        i32ToggleOtherEffect = Preferences.GetInt(OtherEffectKey);
    }
}
