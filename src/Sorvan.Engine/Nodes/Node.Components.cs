namespace Sorvan.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <inheritdoc cref="ChildList"/>
    internal List<Component> ComponentList => _components;

    /// <inheritdoc cref="Engine.DrawTraits"/>
    internal DrawTraits DrawTraits { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        DrawTraits = DrawTraits.Of(_components);
        MarkTargetsChanged();
        InvalidateLayout();
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds a component and returns the node, for building trees in one expression.</summary>
    public Node With(Component component) => Add(component).Node;

    /// <inheritdoc cref="With(Component)"/>
    public Node With<T>(T component, out T added)
        where T : Component => (added = Add(component)).Node;

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks at this node, then at its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks at this node, then at everything under it, shown or not.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <inheritdoc cref="FindBelow"/>
    public IEnumerable<T> AllBelow<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    internal void Detach(Component component)
    {
        _components.Remove(component);
        DrawTraits = DrawTraits.Of(_components);
        MarkTargetsChanged();
        InvalidateLayout();
    }
}
