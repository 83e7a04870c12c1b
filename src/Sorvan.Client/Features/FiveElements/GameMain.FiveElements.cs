namespace Sorvan.Client;

// The five elements.
public sealed partial class GameMain
{
    public FiveElementsInfo _fiveElementsInfo { get; } = new();
}
