namespace Sorvan.Harness;

// Alchemy and the acupuncture points.
public sealed partial class Game
{
    public AlchemyUIContainer Alchemy => Hub.PlayUIManager.AlchemyUIContainer;

    public AcupunctureUIContainer Acupuncture =>
        Hub.PlayUIManager.AcupunctureUIContainer ?? throw Failure("The acupuncture window is not open.");

    public Game OpenAlchemy() =>
        (CanTap("UI.MENU.ALCHEMY") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.ALCHEMY").Frames(3);

    public Game OpenAcupuncture() =>
        (CanTap("UI.MENU.ACUPUNCTURE") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.ACUPUNCTURE").Frames(3);

    /// <summary>A piece of equipment of that kind in the alchemy window's list.</summary>
    public static Target OfferedPiece(int item) =>
        Target.Of<ListItem_AlchemyList>(row =>
            row.enum_Type == enum_AlchmeyListType.ListItem && row.ItemData.iItemIndex == item
        ) with
        {
            Description = $"the offered item {item}",
        };

    /// <summary>A row of the acupuncture list.</summary>
    public static Target AcupointRow(int point) =>
        Target.Of<ListItem_Acupuncture>(row => row._i32Index == point) with
        {
            Description = $"the point {point}",
        };
}
