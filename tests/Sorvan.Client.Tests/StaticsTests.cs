using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sorvan.Client.Tests;

public sealed class StaticsTests
{
    /// <summary>A static would carry one character's state over to the next, and one client's into another.</summary>
    [Fact]
    public void The_client_has_no_static_that_can_be_reassigned()
    {
        var reassignable = typeof(GameMain)
            .Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && !field.IsInitOnly);

        Assert.Empty(reassignable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
