namespace Sorvan.Client;

// Transformation forms and the meditation tree.
public sealed partial class GameMain
{
    /// <summary>Owned forms by form index.</summary>
    public OrderedDictionary<int, DoongapData> dicDoongap_HoldData { get; } = [];

    public List<int> listDoongap_QuickSlot { get; } = [];

    /// <summary>The completed entries of the form collection.</summary>
    public List<int> listDoongap_SuJibAttain { get; } = [];

    /// <summary>The forms that automatic combining leaves alone.</summary>
    public List<int> List_DoongapLock { get; } = [];

    /// <summary>The active form.</summary>
    public int selectDoongap { get; set; }

    /// <summary>The look the active form shows.</summary>
    public int lookDoongap { get; set; }

    /// <summary>The form whose look the active one borrows.</summary>
    public int lookSelectDoongap { get; set; }

    /// <summary>Spirit, spent on evolution.</summary>
    public int iSpiritCount { get; set; }

    /// <summary>The level of each meditation node.</summary>
    public OrderedDictionary<int, int> dicMeditation_HoldData { get; } = [];

    /// <summary>Meditation points not yet spent.</summary>
    public int iMeditationCount { get; set; }

    /// <summary>The look that stands for showing no transformation at all.</summary>
    public int InvisibleSkinIndex => Tables.Define.Int("Doongap_InvisibleSkinIndex", fallback: 1001);

    /// <summary>Adds spirit.</summary>
    public void SetSpiritCnt(int _iCnt) => iSpiritCount = AddCapped(iSpiritCount, _iCnt, "UI.SPIRIT_COUNT.MAX.ERROR");
}
