namespace Sorvan.Client;

/// <summary>The guild window.</summary>
[NotBuilt]
public sealed class MunpaUIContainer : UnbuiltWindow
{
    public MunpaData? MyMunpaData { get; set; }
}
