/*
 * Lets operator accounts send notices to everyone playing and run staged commands such as coins,
 * items and warps. Obey checks the account and the map, CarryOut performs the command, and the
 * Outcome it returns becomes the answer's data and failure code. Refused is the shared outcome for
 * a failed check, while Give reports its own failures of room and weight.
 */
namespace Sorvan.Sandbox;

public abstract partial class Unit
{
    /// <summary>No other client is told of it.</summary>
    public bool IsInvisible { get; internal set; }
}

/// <summary>Notices and commands, for accounts that are operators'. A command that is not staged here is refused.</summary>
internal static class Operators
{
    private static readonly Outcome Refused = new(0, OperatorFailure.Refused);

    [Handles]
    private static void Proclaim(Player player, CP_Chat_Notice request)
    {
        if (!player.Account.IsOperator)
        {
            player.Send(
                new SP_GM_Msg { iType = (int)OperatorCommand.Unknown, iFailType = (int)OperatorFailure.Refused }
            );
            return;
        }

        foreach (var listener in player.World.Playing)
            listener.Send(new SP_Chat_Notice { Msg = request.Msg });
    }

    [Handles]
    private static void Obey(Player player, CP_GM_Msg order)
    {
        // The filming commands, which are the client's own, arrive as unknown ones.
        if (player.Account.IsOperator && order.iType == (int)OperatorCommand.Unknown)
            return;

        // An operator who is off the map is refused too, since CarryOut works with the avatar's
        // zone and cell.
        var outcome = player.Account.IsOperator && player.Avatar.IsOnMap ? CarryOut(player, order) : Refused;
        player.Send(
            new SP_GM_Msg
            {
                iType = order.iType,
                iData = outcome.Data,
                iFailType = (int)outcome.Failure,
            }
        );
    }

    /// <summary>
    /// A command runs only if its case guard holds; otherwise it drops to the default and is
    /// refused. The guard of Coins does the paying itself, so AddMoney runs while the case is being
    /// chosen.
    /// </summary>
    private static Outcome CarryOut(Player player, CP_GM_Msg order)
    {
        var (world, avatar, index) = (player.World, player.Avatar, order.iIndex);
        switch ((OperatorCommand)order.iType)
        {
            case OperatorCommand.Headcount:
                return new(world.Playing.Count());
            case OperatorCommand.Coins when player.AddMoney(order.iCnt):
                return new(order.iCnt);
            case OperatorCommand.Item
                when world.Tables.Get<TextData_ItemInfo>().Find(index) is { } item && order.iCnt >= 0:
                return Give(player, item, order.iCnt);
            // A map without a plan yields null, which does not equal false, so an unknown index is
            // refused just as a blocked cell is.
            case OperatorCommand.Warp
                when world.Plans.GetValueOrDefault(index)?.IsBlocked(order.iCnt, order.iCnt2) == false:
                player.Warp(index, new Cell(order.iCnt, order.iCnt2));
                return new(index);
            case OperatorCommand.Tendency:
                player.Hero.Tendency = order.iCnt;
                avatar.ShowTendency();
                return new(order.iCnt);
            case OperatorCommand.Invisible:
                ToggleVisibility(avatar);
                return new(avatar.IsInvisible ? 1 : 0);
            case OperatorCommand.SpawnMonster when world.Tables.Get<TextData_NPCInfo>().Find(index) is not null:
                avatar.Zone.Spawn(index, avatar.Cell);
                return new(index);
            default:
                return Refused;
        }
    }

    /// <param name="amount">How many or, of equipment, at which level.</param>
    private static Outcome Give(Player player, _TextData_ItemInfo item, int amount)
    {
        // CarryOut lets no negative amount through. An amount of 5 gives five of an ordinary item
        // at level 0, but one piece of equipment at level 5, or at the top level if that is lower.
        // An amount of 0 still gives one.
        var (count, level) = item.IsEquipment
            ? (1, Math.Min(amount, _TextData_ItemInfo.LevelCount - 1))
            : (Math.Max(1, amount), 0);
        if (!player.Hero.HasRoomFor(item.iItem_Index, count))
            return new(0, OperatorFailure.TooMany);
        if (!player.Hero.CanCarry([(item.iItem_Index, count)]))
            return new(0, OperatorFailure.TooHeavy);

        player.Give(item.iItem_Index, count, level);
        return new(item.iItem_Index);
    }

    private static void ToggleVisibility(Avatar avatar)
    {
        // The flag turns first, since the loop reads the new value to choose between Lose and
        // Notice.
        avatar.IsInvisible = !avatar.IsInvisible;
        foreach (var viewer in avatar.Zone.Viewers)
        {
            if (avatar.IsInvisible)
                viewer.Lose(avatar);
            else
                viewer.Notice(avatar);
        }
    }

    private sealed record Outcome(int Data, OperatorFailure Failure = OperatorFailure.None);
}
