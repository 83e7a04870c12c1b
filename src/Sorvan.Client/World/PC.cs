/*
 * Holds a player character's state as plain properties: setting one only stores the value and
 * refreshes nothing. The name and munpaInfo start out non-null, while PCHudCanvas may be null and
 * must be checked before use.
 */
namespace Sorvan.Client;

/// <summary>A player's character.</summary>
[NotBuilt]
public sealed partial class PC : Character
{
    public string userName { get; set; } = "";
    public PCJob job { get; set; }
    public int level { get; set; }
    public PCStandType standType { get; set; }

    public MunpaInfo munpaInfo { get; set; } = new();

    public void PCEffectCoStop() { }

    public int iFederationUnique { get; set; }
    public int iFederationMarkIndex { get; set; }
    public PCCanvas? PCHudCanvas { get; set; }

    public void SetMunpaMark() { }

    public void SetMyTitle(int titleIndex) { }

    public void SetTitle(int titleIndex, bool show) { }

    public void SetRelicEffect(uint[] words, bool start) { }
}
