namespace Sorvan.Engine;

/// <summary>
/// Marks a class or member that callers are already wired to, but that does nothing yet. It is the only kind of stub
/// in the project; whoever builds the thing removes the mark.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class NotBuiltAttribute : Attribute;
