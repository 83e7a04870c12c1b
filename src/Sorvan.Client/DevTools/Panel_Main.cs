namespace Sorvan.Client;

/// <summary>Switches between a menu and its inner menu.</summary>
public sealed class Panel_Main(Node main, Node inner) : Component
{
    public void InnerMainOpen() => (main.Active, inner.Active) = (false, true);

    public void InnerMainClose() => (main.Active, inner.Active) = (true, false);
}
