namespace Sorvan.Harness;

// Friends and the mailbox.
public sealed partial class Game
{
    public Game OpenFriends() => FromMenu("UI.MENU.FRIENDS");

    public Game OpenMail() => FromMenu("UI.MENU.MAIL");

    /// <summary>
    /// Opens a window from the menu, and folds the menu away again if it is still in reach. A window that the menu
    /// slides away for leaves the menu's button closed at once, while the menu itself is still sliding: a tap on the
    /// button then would open it again.
    /// </summary>
    private Game FromMenu(string entry)
    {
        (CanTap(entry) ? this : Tap("Menu").Wait(0.3f)).Tap(entry).Frames(2);
        var main = Hub.PlayUIManager.MainUIContainer;
        var isMenuOpen =
            main.TopRightUI_InnerMain.Active && main.Button_Menu.Children[0].Get<Image>().Sprite?.Name == "Icon_Menu2";
        return isMenuOpen && CanTap("Menu") ? Tap("Menu").Wait(0.5f) : this;
    }

    /// <summary>Asks for a name in the dialog that a button opened, and confirms it.</summary>
    public Game Name(string name) => Type("Character name", name).Tap("UI.CONFIRM.CHECK").Frames(2);

    /// <summary>The row of the friend window that shows a player.</summary>
    public Target FriendRow(string name) =>
        Target.Of<ListItem_Friend>(row => row.Node.AllBelow<Label>().Any(label => label.Text == name));
}

public static partial class Items
{
    /// <summary>The welcome coupon's gift.</summary>
    public const int LargeHpPotion = 10003;
}

// The party.
public sealed partial class Game
{
    public Game OpenParty() => Tap("Icon_Party").Frames(2);

    /// <summary>The party panel's row of a member.</summary>
    public ListItem_PartyList PartyRow(string name) =>
        Hub.PlayUIManager.PartyTabUIContainer.Rows.First(row => row.IsShown && row.NameText.Contains(name));
}

// The party dungeon.
public sealed partial class Game
{
    public const int Foreman = 40;

    public PartyDungeonCon DungeonTracker => Hub.PlayUIManager.LeftTabUIContainer.PartyDungeonCon;

    /// <summary>Makes a party of this player and another, who accepts the invitation.</summary>
    public Game MakePartyWith(Game other, string name)
    {
        OpenParty().Tap("UI.PARTY.MAKE_PARTY").Tap("UI.CONFIRM.CHECK").Tap("Invite");
        Type("Character name", name).Tap("UI.CONFIRM.CHECK");
        other.Tap("UI.BUTTON.ACCEPT");
        return WaitUntil(() => Hub.dicPartyMember.Count == 2, what: "the party of two");
    }

    /// <summary>
    /// Walks to a townsperson who may be out of sight, as a player would: a click on the ground at a time in the way of
    /// where he stands, until he is in view.
    /// </summary>
    public Game WalkUpTo(int npc, Cell post)
    {
        const int Stride = 4;
        const int MostStrides = 20;
        for (var stride = 0; !Hub.liveFieldDic.Values.OfType<NPC>().Any(one => one.Index == npc); stride++)
        {
            if (stride == MostStrides)
                throw Failure($"Walking towards {post} never brought NPC {npc} into view.");
            var here = Me.curtilexy;
            var (dx, dy) = (post.X - here.X, post.Y - here.Y);
            var far = Math.Max(1, Math.Max(Math.Abs(dx), Math.Abs(dy)));
            var step = Math.Min(Stride, far);
            WalkTo(new Cell(here.X + dx * step / far, here.Y + dy * step / far));
        }
        return this;
    }

    /// <summary>Clicks a townsperson who is in view, and waits for the talk that follows.</summary>
    public Game TapNpc(int npc)
    {
        WaitUntil(() => Hub.liveFieldDic.Values.OfType<NPC>().Any(one => one.Index == npc), what: "the NPC");
        var person = Hub.liveFieldDic.Values.OfType<NPC>().First(one => one.Index == npc);
        // One who stands under the HUD is walked towards, half the way at a time, until in the open.
        for (var steps = 0; steps < 4 && !IsInTheOpen(person); steps++)
        {
            var (from, to) = (Me.finaltilexy, person.finaltilexy);
            WalkTo(new Cell((from.X + to.X) / 2, (from.Y + to.Y) / 2));
        }
        return TapOn(person);
    }
}
