namespace Sorvan.Client;

/// <summary>Follows one kind of siege through its phases.</summary>
[NotBuilt]
public sealed class CastleProcess
{
    public enum_CastleState CastleState { get; set; }

    public void DataClear(bool bWarEnd) { }
}
