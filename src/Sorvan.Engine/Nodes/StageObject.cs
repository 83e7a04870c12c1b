using System.Diagnostics.CodeAnalysis;

namespace Sorvan.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class StageObject
{
    public Stage Stage { get; } = Stage.Current;

    public bool IsDestroyed { get; private protected set; }
}

public static class StageObjects
{
    extension([NotNullWhen(true)] StageObject? thing)
    {
        /// <summary>The one test for absence: false for null and for anything destroyed.</summary>
        public bool Exists => thing is { IsDestroyed: false };
    }
}
