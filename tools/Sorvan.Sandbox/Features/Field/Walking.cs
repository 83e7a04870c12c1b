/*
 * Answers a client's request to step to a cell. Step unpacks the target and Judge rules on it; a
 * refusal goes back with the cell where the avatar still stands. An allowed step moves the avatar
 * through its zone first, is then announced, and only after that looks for an exit at the new
 * cell, through which Pass warps the player.
 */
namespace Sorvan.Sandbox;

/// <summary>A player's steps, and the exits that they lead into.</summary>
internal static class Walking
{
    private enum Verdict
    {
        Allowed = 0,
        Occupied = 11,
        Blocked = 12,
        Unable = 15,
    }

    [Handles]
    private static void Step(Player player, CP_Move request)
    {
        // A step that crossed with a warp needs no answer: the arrival places the character anew.
        var avatar = player.Avatar;
        if (!avatar.IsOnMap)
            return;

        var to = Cells.Unpack(request._position);
        if (Judge(avatar, to) is not Verdict.Allowed and var refusal)
        {
            player.Send(
                new SP_Move
                {
                    dwFieldUnique = avatar.FieldId,
                    _poition = avatar.Cell.Packed,
                    _result = (int)refusal,
                }
            );
            return;
        }

        var zone = avatar.Zone;
        zone.Move(avatar, to);
        player.World.Announce(Moment.Stepped, player);
        if (zone.Plan.ExitAt(to.X, to.Y) is { } exit)
            Pass(player, exit);
    }

    private static Verdict Judge(Avatar avatar, Cell to)
    {
        if (!avatar.CanWalk || avatar.Cell.StepsTo(to) > 1)
            return Verdict.Unable;
        // Asked before room, because HasRoomFor also fails on blocked ground and the refusal would
        // then read Occupied.
        if (avatar.Zone.Plan.IsBlocked(to.X, to.Y))
            return Verdict.Blocked;
        return avatar.Zone.HasRoomFor(avatar, to) ? Verdict.Allowed : Verdict.Occupied;
    }

    private static void Pass(Player player, MapExit exit)
    {
        player.Avatar.Facing = exit.Facing;
        player.Warp(exit.ToMap, player.World.Plans[exit.ToMap].FindEntrance(exit.ToPiece, exit.ToEntrance)?.Cell);
    }
}
