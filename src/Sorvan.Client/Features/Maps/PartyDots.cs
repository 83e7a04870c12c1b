namespace Sorvan.Client;

/// <summary>A named dot on a map's picture for each of the other party members.</summary>
/// <param name="isOnPicture">Whether a member is somewhere that the picture shows.</param>
public sealed class PartyDots(Func<PartyMember, bool> isOnPicture)
{
    private const float DotSize = 22;

    public IReadOnlyList<Node> Image_PartyMemberPoint { get; } =
    [.. Enumerable.Range(0, DEFINE.MAX_PARTY_MEMBER).Select(_ => Dot())];

    public void HideAll()
    {
        foreach (var dot in Image_PartyMemberPoint)
            dot.Active = false;
    }

    public void PlaceAll()
    {
        HideAll();
        foreach (var unique in Hub.dicPartyMember.Keys)
            Place(unique);
    }

    public void Place(uint unique)
    {
        if (unique == Hub.charUnique || !Hub.dicPartyMember.TryGetValue(unique, out var member))
            return;
        if (Image_PartyMemberPoint.ElementAtOrDefault(member.MemberNum - 1) is not { } dot)
            return;

        dot.Active = isOnPicture(member);
        dot.Position = MapPicture.PointOf(member.PosX, member.PosY);
        dot.FindBelow<Label>()!.Text = Hub.CurrentMap.MixesServers
            ? $"{member.name}[{Hub.GetServerName(member.iServerIndex)}]"
            : member.name;
    }

    private static Node Dot() =>
        MapPicture
            .Mark(
                Kit.Icon("Map_PartyDot", DotSize),
                Kit.Text(out _, Theme.SmallOverlay).OneLine().At(Align.Center, 0, -DotSize)
            )
            .Hidden();
}
