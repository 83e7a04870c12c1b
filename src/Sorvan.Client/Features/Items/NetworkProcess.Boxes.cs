namespace Sorvan.Client;

// The results of a box or a draw: revealed card by card, or, when the player skips the reveal, only announced.
public sealed partial class NetworkProcess
{
    /// <summary>For each kind of box, what a rare result announces and which menu badge it lights.</summary>
    private static readonly Dictionary<ItemDetailType, (int Kind, int Announcement, MenuIcon? Badge)> SkippedBoxes =
        new()
        {
            [ItemDetailType.EightStoneRandomBox] = (RevealKinds.EightStones, 5, MenuIcon.EightStones),
            [ItemDetailType.ItemRandomBox] = (RevealKinds.Items, 2, null),
            [ItemDetailType.SinsuRandomBox] = (RevealKinds.DivineBeasts, 9, MenuIcon.DivineBeasts),
            [ItemDetailType.DoongapRandomBox] = (RevealKinds.Transformations, 13, MenuIcon.Transformations),
            [ItemDetailType.JewelRandomBox] = (RevealKinds.Jewels, 17, null),
            [ItemDetailType.PowerRandomBox] = (RevealKinds.Powers, 26, null),
        };

    public void RandomResult(int group, int[] randomIDX, int redraw, int csid, int type)
    {
        var reveal = Windows.RandomResultUIContainer;
        var skipping = Network.bRandomBoxSkip;
        if (skipping)
            reveal.m_iPreviousSoul = 0;
        else if (type == RevealKinds.Items)
        {
            Reveal(type, csid);
            return;
        }

        if (csid != 0 || type == RevealKinds.FailReward)
        {
            Reveal(type, csid);
            return;
        }

        if (!SkippedBoxes.TryGetValue((ItemDetailType)Network.iRandomBoxType, out var box))
        {
            Reveal(type, 0);
            return;
        }

        reveal.m_RandomBoxUnique = 0;
        // The box's items went to the bag without cards: the next reveal must not take them for its own.
        reveal.m_bIsDecomp = false;
        foreach (var id in randomIDX.Where(id => id != 0))
        {
            if (RevealKinds.Find(box.Kind, id) is not { } result)
                continue;
            // Combinable kinds announce only when their row asks; jewels and mount powers always do, from Rare up.
            var announces = box.Kind is RevealKinds.Jewels or RevealKinds.Powers || result.Broadcast;
            if (announces && result.Grade > 2)
                Network.SendSystemChat(box.Announcement, id, 0);
            if (box.Badge is not { } badge || result.Grade <= 2)
                continue;
            Windows.BadgeManager.Image_Badge_Menu_Icon.Active = true;
            Windows.BadgeManager[badge].Active = true;
            if (redraw == 1)
                RedrawBadges(box.Kind).Add(id);
        }

        reveal.SetCheckRemove();
        // Items can be broken down for souls on their reveal: what an earlier one gave is not this box's.
        if (box.Kind == RevealKinds.Items)
            reveal.m_Text_PreviousSoul.Text = "";

        void Reveal(int kind, int shop) =>
            reveal.ResultStart(kind, group, randomIDX, redraw, null, 0, shop, false, 0, 0, 0, null);
    }

    private static List<int> RedrawBadges(int kind) =>
        kind switch
        {
            RevealKinds.EightStones => Windows.BadgeManager.list_Badge_EightStoneRedrawID,
            RevealKinds.DivineBeasts => Windows.BadgeManager.list_Badge_SinSuRedrawID,
            _ => Windows.BadgeManager._List_Badge_DoongapRedrawID,
        };
}
