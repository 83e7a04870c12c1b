namespace Sorvan.Client;

/// <summary>The mount power table's lookups that need the client's pictures.</summary>
public static class MountPowerLookups
{
    public static Sprite? GetEmpowerSlotIcon(this TextData_PowerHorseInfo powers, byte colour) =>
        Windows.GetSprite(powers.GetEmpowerSlotIconName(colour));
}
