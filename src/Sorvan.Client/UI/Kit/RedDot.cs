namespace Sorvan.Client;

/// <summary>Whether something is waiting for the player. It outlives the windows that show it as a badge.</summary>
public sealed class RedDot
{
    public bool Active { get; set; }

    public void SetActive(bool active) => Active = active;
}

public static partial class Kit
{
    /// <summary>A badge on its parent's corner that shows while the dot is on.</summary>
    public static Node Badge(RedDot dot) => Badge(() => dot.Active);

    public static Node Badge(Func<bool> isOn) => Badge(out _).Follows(isOn);

    /// <summary>Hands a badge, such as a tab's, over to a dot.</summary>
    public static Node Follows(this Node badge, RedDot dot) => badge.Follows(() => dot.Active);

    public static Node Follows(this Node badge, Func<bool> isOn)
    {
        badge.Get<Image>().Enabled = false;
        return badge.With(new Follower(isOn)).Also(it => it.Active = true);
    }

    private sealed class Follower(Func<bool> isOn) : Component
    {
        protected override void OnLateFrame() => Node.Get<Image>().Enabled = isOn();
    }
}
