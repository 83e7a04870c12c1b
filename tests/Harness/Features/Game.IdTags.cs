namespace Sorvan.Harness;

public static partial class Items
{
    public const int BirchTag = 3601;
    public const int HornTag = 3602;
    public const int IvoryTag = 3603;
    public const int JadeTag = 3604;
    public const int GoldenTag = 3605;

    /// <summary>The first blessing that raises the chance of a promotion.</summary>
    public const int FirstBlessing = 14018;
}

// The promotion of identity tags.
public sealed partial class Game
{
    public HopeUIContainer Tags => Hub.PlayUIManager.HopeUIContainer ?? throw Failure("The tag window is not open.");

    public HopePromotionCon Promotion => Tags.HopePromotionCon;

    /// <summary>Opens the tag window on a tag of the bag, through its details.</summary>
    public Game OpenPromotion(int tag) => OpenBag().TapItem(tag).Tap("UI.INVEN.ITEM.PROMOTION").Frames(2);

    /// <summary>Taps a tag of the list twice, the first of that kind that the list shows.</summary>
    public Game TapTagTwice(int tag)
    {
        var row = Target.Of<ListItem_Hope>(row => row.Tapped is null && row.m_HopeIcon.m_ItemIndex == tag) with
        {
            Description = $"the tag {tag}",
        };
        return Tap(row).Frames(1).Tap(row).Frames(2);
    }

    /// <summary>The results of the next promotions on the server: 0 a success, 1 a failure.</summary>
    public Game FatesOfPromoting(params int[] fates) =>
        OnServer(player =>
        {
            foreach (var fate in fates)
                player.World.TagPromotionFates.Enqueue(fate);
        });

    /// <summary>Waits until no promotion is asked for or staged.</summary>
    public Game WaitForPromotion() =>
        Frames(2).WaitUntil(() => !Promotion.IsAwaitingReply && !Promotion.Image_Block.Active);
}
