namespace Sorvan.Client;

/// <summary>Finds the window or list that a control belongs to, also while the control is lent to an overlay.</summary>
public static class Owners
{
    public static T? FindOwner<T>(this Node node)
        where T : class => node.FindAbove<T>() ?? node.FindAbove<LentPlace>()?.Home.FindOwner<T>();
}

/// <summary>Marks a node that holds a control on loan: it answers for the place that the control came from.</summary>
public sealed class LentPlace(Node home) : Component
{
    public Node Home { get; } = home;
}
