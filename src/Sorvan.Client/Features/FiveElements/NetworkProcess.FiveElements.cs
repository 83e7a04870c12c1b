namespace Sorvan.Client;

// The five elements: the whole set from a load, one element from an enchant.
public sealed partial class NetworkProcess
{
    private const int FiveElementsBuffIcon = 20;

    /// <summary>A load replaces all five elements; one that does not hold exactly five is ignored.</summary>
    public void SetFiveElementsData(SP_LOAD_FIVE_ELEMENT receive)
    {
        if (receive.stFiveElementInfo.Length != DEFINE.MAX_FIVE_ELEMENT_TYPE)
            return;
        Windows.BuffInfoManager.SetEffectIcon(
            FiveElementsBuffIcon,
            receive.stFiveElementInfo.Any(element => element.i32Level > 0)
        );
        Hub._fiveElementsInfo.SetFiveElementsInfo(receive.i32ElementForce, receive.stFiveElementInfo);
        Windows._FiveElementsUIContainer?.Refresh();
    }

    /// <summary>A refused enchant changes nothing and says nothing.</summary>
    public void SetFiveElementsEnchantData(SP_ENCHANT_FIVE_ELEMENT receive)
    {
        if (receive.i32Result != 0)
            return;
        var info = Hub._fiveElementsInfo;
        info.i32ElementForce = receive.i32ElementForce;
        if (
            info.fiveElementData is { } elements
            && receive.i32ElementType >= 0
            && receive.i32ElementType < elements.Length
        )
        {
            elements[receive.i32ElementType].i32Level = receive.stFiveElementInfo.i32Level;
            elements[receive.i32ElementType].i32UsingForce = receive.stFiveElementInfo.i32UsingForce;
        }
        Windows.BuffInfoManager.SetEffectIcon(
            FiveElementsBuffIcon,
            info.fiveElementData?.Any(element => element.i32Level > 0) == true
        );
        if (Windows._FiveElementsUIContainer is not { } window)
            return;
        window.SetFiveElementsEnchantData(receive);
        window.Refresh();
    }
}
