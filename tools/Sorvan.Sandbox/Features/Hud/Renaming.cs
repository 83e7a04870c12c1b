/*
 * Serves a name change in steps: a request that is not a Confirm only has the name judged, while a
 * Confirm judges it again, uses up one deed and tells the other players.
 */
namespace Sorvan.Sandbox;

/// <summary>Taking a new name, which uses up a deed.</summary>
internal static class Renaming
{
    private const int Deed = 18066;
    private const NameChangeResult NoDeed = (NameChangeResult)4;

    [Handles]
    private static void Serve(Player player, CP_ChangeName request)
    {
        var step = (NameChangeRequest)request.iResult;
        if (step == NameChangeRequest.Decline)
            return;

        var (hero, name) = (player.Hero, request.m_strChangeName);
        var deed = hero.FindItem(request.i64ItemUnique);
        // The name is judged only when the step is known and the item is a deed; otherwise the
        // answer is NoDeed.
        var result = Enum.IsDefined(step) && deed?.Index == Deed ? Judge(player.World, name) : NoDeed;
        if (result == NameChangeResult.Available && step == NameChangeRequest.Confirm)
        {
            // An entry whose last deed is used leaves the bag, so none remains with a count of 0.
            if (--deed!.Count == 0)
                hero.Bag.Remove(deed);
            (hero.Name, result) = (name, NameChangeResult.Changed);
            var change = new SP_ChangeUserAppear
            {
                m_dwFieldUnique = player.Avatar.FieldId,
                m_dwCharUnique = hero.Unique,
                m_i32JobCode = (uint)hero.Job,
                m_strChangeName = name,
            };
            // The player himself is left out, as the answer below gives him the name.
            foreach (var other in player.World.Playing.Where(other => other != player))
                other.Send(change);
        }
        player.Send(
            new SP_ChangeName
            {
                iResult = (int)result,
                iItemIdx = Deed,
                m_strChangeName = name,
                m_dwCharUnique = hero.Unique,
            }
        );
    }

    private static NameChangeResult Judge(World world, string name)
    {
        var prohibited = world.Tables.Get<TextData_ProhibitedWordsList>().m_listTextData_ProhibitedWords;
        // The empty name needs its own test, because All is true for an empty string. A prohibited
        // word counts anywhere within the name.
        if (name == "" || !name.All(char.IsLetterOrDigit) || prohibited.Any(name.Contains))
            return NameChangeResult.Forbidden;
        return world.IsNameTaken(name) ? NameChangeResult.Taken : NameChangeResult.Available;
    }
}
