namespace Sorvan.Client;

public enum ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE
{
    WOOD = 0,
    FIRE = 1,
    EARTH = 2,
    METAL = 3,
    WATER = 4,
}

/// <summary>
/// The info tab: the board of the five elements with a tab for each, the status board of the chosen one, and the
/// element's large effect, which plays when an element is chosen or completes a level.
/// </summary>
public sealed partial class FiveElementsInfoContainer : View
{
    private const float EffectDelay = 0.1f;
    private const float EffectSeconds = 5;

    public static readonly string[] ElementKeys =
    [
        "UI.FIVE_ELEMENTS.WOOD",
        "UI.FIVE_ELEMENTS.FIRE",
        "UI.FIVE_ELEMENTS.EARTH",
        "UI.FIVE_ELEMENTS.METAL",
        "UI.FIVE_ELEMENTS.WATER",
    ];

    public ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE _Enum_SubTabType { get; private set; }
    public bool _bDisableEffect { get; private set; }

    /// <summary>The running element effect, if any.</summary>
    public Routine? _CoFiveElements_Effect { get; private set; }

    private static FiveElementsUIContainer? Host => Windows._FiveElementsUIContainer;

    public void Open()
    {
        SetActive(true);
        _EffectSkipContainer.Active = true;
        _FiveElementsStatusBoardContainer.Open();
        ClickTab((int)ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE.WOOD);
    }

    /// <summary>Closes the status board with its panels, and puts the effects away.</summary>
    public void Close()
    {
        _FiveElementsStatusBoardContainer.Close();
        DisableAllElement();
        StopEffect();
        _EffectSkipContainer.Active = false;
        SetActive(false);
    }

    /// <summary>Chooses an element. The one already chosen is not drawn again, except wood as the tab comes back.</summary>
    public void ClickTab(int i32Page)
    {
        if (i32Page <= (int)ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE.WATER)
        {
            if (!MustRedraw(i32Page))
                return;
            ResetAllAnimation();
            EnableTabCheckmark(i32Page);
            EnableElement(i32Page);
            _Text_MainGrade.Text = Localized(ElementKeys[i32Page]);
            _Enum_SubTabType = (ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE)i32Page;
        }

        ForceStartEffect();
        _FiveElementsStatusBoardContainer._FiveElementsEffContainer.SetContainer();
    }

    private bool MustRedraw(int page)
    {
        if (page != (int)ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE.WOOD)
            return (int)_Enum_SubTabType != page;
        if (Host is { _bSetDecompContainer: true } host)
        {
            host._bSetDecompContainer = false;
            return true;
        }
        return Host is { _bIsFirstOpen: true } || _Enum_SubTabType != ENUM_FIVE_ELEMENTS_SUB_TAB_TYPE.WOOD;
    }

    public void EnableTabCheckmark(int i32Index)
    {
        for (var i = 0; i < _Image_SubTabCheckmarks.Length; i++)
            _Image_SubTabCheckmarks[i].Active = i == i32Index;
    }

    /// <summary>Shows one element's large effect, unless effects are off; none while the window is first opening.</summary>
    public void EnableElement(int i32Index)
    {
        if (Host is { _bIsFirstOpen: true })
            return;
        for (var i = 0; i < _Obj_ElementEffects.Length; i++)
            _Obj_ElementEffects[i].Active = i == i32Index && !_bDisableEffect;
    }

    public void ResetAllAnimation()
    {
        foreach (var element in _Ani_Elements)
        {
            element.Node.Active = false;
            element.Color = element.Color.WithAlpha(1);
        }
    }

    public void EnableAllAnimation()
    {
        foreach (var element in _Ani_Elements)
            element.Node.Active = true;
    }

    public void DisableAllElement()
    {
        foreach (var effect in _Obj_ElementEffects)
            effect.Active = false;
    }

    public void ForceStartEffect()
    {
        StopEffect();
        _CoFiveElements_Effect = Run(FiveElementsEffect());
    }

    /// <summary>Replays the effect only when the last enchant completed a level.</summary>
    public void StartFiveElementsEffect()
    {
        if (Host?._FiveElementsEnchantData is not { i32Result: 0, fiveElementData.i32UsingForce: 0 })
            return;
        ForceStartEffect();
    }

    public void ClickEffectSkip()
    {
        _bDisableEffect = !_bDisableEffect;
        _Image_Checkmark.Active = _bDisableEffect;
        DisableAllElement();
        ResetAllAnimation();
        EnableAllAnimation();
    }

    private void StopEffect()
    {
        _CoFiveElements_Effect?.Stop();
        _CoFiveElements_Effect = null;
    }

    /// <summary>
    /// The board's elements step back while the chosen one's large effect plays, five seconds unless effects are off;
    /// on the first opening there is no large effect and they come back at once.
    /// </summary>
    private IEnumerable<Wait> FiveElementsEffect()
    {
        DisableAllElement();
        ResetAllAnimation();
        yield return Wait.Seconds(EffectDelay);
        EnableElement((int)_Enum_SubTabType);
        if (Host is { _bIsFirstOpen: true } host)
            host._bIsFirstOpen = false;
        else if (!_bDisableEffect)
            yield return Wait.Seconds(EffectSeconds);
        EnableAllAnimation();
    }
}
