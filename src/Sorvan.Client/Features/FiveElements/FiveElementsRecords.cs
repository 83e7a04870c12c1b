namespace Sorvan.Client;

/// <summary>One element's level, and the force spent on it.</summary>
public sealed class FiveElementsData(stFiveElementInfo element)
{
    public int i32Level { get; set; } = element.i32Level;
    public int i32UsingForce { get; set; } = element.i32UsingForce;
}

/// <summary>The five elements, and the force left to raise them.</summary>
public sealed class FiveElementsInfo
{
    public int i32ElementForce { get; set; }

    /// <summary>Null until the server has sent them.</summary>
    public FiveElementsData[]? fiveElementData { get; set; }

    public void SetFiveElementsInfo(int elementForce, IEnumerable<stFiveElementInfo> elements)
    {
        i32ElementForce = elementForce;
        fiveElementData = [.. elements.Select(element => new FiveElementsData(element))];
    }
}

/// <summary>The last successful enchant: its element, and that element's level and force after it.</summary>
public sealed class FiveElementsEnchantData
{
    public int i32Result { get; private set; }
    public int i32ElementType { get; private set; }
    public FiveElementsData? fiveElementData { get; private set; }

    public void SetFiveElementsEnchantData(int i32Result, int i32ElementType, stFiveElementInfo element)
    {
        this.i32Result = i32Result;
        this.i32ElementType = i32ElementType;
        fiveElementData = new FiveElementsData(element);
    }
}
