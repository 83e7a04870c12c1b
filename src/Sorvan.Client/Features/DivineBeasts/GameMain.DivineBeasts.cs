namespace Sorvan.Client;

// Divine beasts with their star boards, orbs and explorations.
public sealed partial class GameMain
{
    /// <summary>Owned beasts by beast index.</summary>
    public OrderedDictionary<int, SinSuData> dicSinSu_HoldData { get; } = [];

    public List<int> listSinSu_QuickSlot { get; } = [];

    /// <summary>The completed entries of the beast collection.</summary>
    public List<int> listSinSu_SuJibAttain { get; } = [];

    /// <summary>The beasts that automatic combining leaves alone.</summary>
    public List<int> List_SinsuLock { get; } = [];

    /// <summary>The summoned beast.</summary>
    public int selectSinSu { get; set; }

    /// <summary>The beast whose look the summoned beast shows.</summary>
    public int lookSinsu { get; set; }

    /// <summary>The look chosen in the look-change panel.</summary>
    public int lookSelectSinsu { get; set; }

    /// <summary>Star points, spent on the star boards.</summary>
    public int iStellateConut { get; set; }

    /// <summary>Energy, spent on evolution and orbs.</summary>
    public int iEnergyConut { get; set; }

    /// <summary>Star boards by board index.</summary>
    public OrderedDictionary<int, SinsuStellateData> dicSinsuStellate_HoldData { get; } = [];

    /// <summary>Their parts, by board index and then by part index.</summary>
    public OrderedDictionary<
        int,
        OrderedDictionary<int, SinsuStellatePartsData>
    > dicSinsuStellateParts_HoldData { get; } = [];

    public List<SinsuOrbData> _list_SinsuOrbData { get; } = [];
    public List<SinsuExplore> _list_SinsuExplore { get; } = [];

    /// <summary>Explorations left today.</summary>
    public int _i32RemainExploreCount { get; set; }

    /// <summary>Adds star points.</summary>
    public void SetStellateCnt(int _iCnt) =>
        iStellateConut = AddCapped(iStellateConut, _iCnt, "UI.STELLATE_COUNT.MAX.ERROR");

    /// <summary>Adds energy.</summary>
    public void SetEnergyCnt(int _iCnt) => iEnergyConut = AddCapped(iEnergyConut, _iCnt, "UI.ENERGY_COUNT.MAX.ERROR");

    /// <summary>The word and blank that stand before the name of an evolved beast; empty for any other.</summary>
    public string GetSinsuEvolName(int _iIndex) =>
        dicSinSu_HoldData.GetValueOrDefault(_iIndex) is { iSinSu_Level: > 0 } beast
            ? Localized($"UI.DOONGAP.EVOLUTION.LEVEL_{beast.iSinSu_Level}") + " "
            : "";

    public bool IsSinsuExploring(int iSinsuIndex) =>
        _list_SinsuExplore.Any(area => area.i32SinsuIndex == iSinsuIndex && area.i32ExploreState != 0);
}
