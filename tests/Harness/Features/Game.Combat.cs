namespace Sorvan.Harness;

// Fighting.
public sealed partial class Game
{
    /// <summary>Clicks a quick slot.</summary>
    public Game TapSlot(int slot) => Tap(Hub.PlayUIManager.QuickSlotUIContainer.QuickSlotBtn[slot]);

    /// <summary>Does something on the sandbox with this game's player and one who is in its view.</summary>
    public Game OnServer(Clickable thing, Action<Player, Unit> work)
    {
        var fieldId = thing.unique;
        return OnServer(player => work(player, player.Avatar.FindInView(fieldId)!));
    }

    /// <summary>Has another kill the own character outright, and waits for the death screen.</summary>
    public Game DieTo(Character killer) =>
        OnServer(killer, (player, unit) => player.Avatar.Suffer(new Blow(long.MaxValue), unit)).Wait(3.2f);

    /// <summary>The effects of that name that are playing, light twins included.</summary>
    public IEnumerable<EffectEndEvent> Effects(string name) =>
        Stage
            .Root.AllBelow<EffectEndEvent>()
            .Concat(Stage.Scene.AllBelow<EffectEndEvent>())
            .Where(effect => effect.IsShown && effect.Node.Name.Replace(GOPoolManager.LowQuality, "") == name)
            .Distinct();

    public Game WaitForEffect(string name, float seconds = Patience) =>
        WaitUntil(() => Effects(name).Any(), seconds, what: name);
}
