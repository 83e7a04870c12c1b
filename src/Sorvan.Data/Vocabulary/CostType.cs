namespace Sorvan.Data;

/// <summary>The currencies that a price can be in.</summary>
public enum CostType
{
    Coin = 0,
    Dia = 1,
    MarkOfHonor = 2,
    MarkOfTraining = 3,
    Mileage = 4,
    Dangun = 5,
    MunpaCoin = 6,
    MunpaDia = 7,
    Bulgul = 8,
    JobChangeCost = 9,
    SujibStamp = 10,
    FederationDia = 11,
    YangEnergy = 12,
    SpiritOfElement = 13,
}
