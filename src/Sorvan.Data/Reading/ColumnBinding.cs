using System.Reflection;
using System.Text.RegularExpressions;

namespace Sorvan.Data;

/// <summary>A position on a line, under the name that the sources know it by.</summary>
/// <param name="ValueLine">Which leading line it is on, for a value of the whole table.</param>
public sealed record ColumnInfo(int Position, string Name, string Default, string? Refers, int ValueLine);

/// <summary>A localised text of every row, under the name that the sources know it by.</summary>
public sealed record TextColumnInfo(string Name, LocalizedAttribute Key, PropertyInfo Property);

/// <summary>A property or method together with the cells that it is fed from.</summary>
internal sealed partial record ColumnBinding(MemberInfo Member, ColumnAttribute Column)
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public int Stride => Column.Stride > 0 ? Column.Stride : Fields.Length;

    /// <summary>What takes a cell in each repeat: the property, or each parameter of the method.</summary>
    private (string Name, RefersAttribute? Refers)[] Fields =>
        Member is MethodInfo method
            ?
            [
                .. method
                    .GetParameters()
                    .Where(parameter => !parameter.IsDefined(typeof(NthAttribute)))
                    .Select(parameter =>
                        (Column.Name ?? parameter.Name!, parameter.GetCustomAttribute<RefersAttribute>())
                    ),
            ]
            : [(Column.Name ?? SourceName(Member), Member.GetCustomAttribute<RefersAttribute>())];

    /// <summary>Repeated columns are numbered: item1, count1, item2, count2.</summary>
    public IEnumerable<ColumnInfo> Columns =>
        from nth in Enumerable.Range(0, Column.Repeat)
        from entry in Fields.Index()
        let valueLine = Column as ValueLineAttribute
        select new ColumnInfo(
            (valueLine?.FirstCell ?? Column.Position + nth * Stride) + entry.Index,
            Column.Repeat > 1 ? $"{entry.Item.Name}{Column.FirstNumber + nth}" : entry.Item.Name,
            Column.Defaults.ElementAtOrDefault(entry.Index) ?? Column.Default,
            entry.Item.Refers?.Target,
            valueLine?.Position + nth ?? 0
        );

    public static ColumnBinding[] Of(Type type) =>
        [
            .. from member in type.GetMembers(AnyMember)
            from column in member.GetCustomAttributes<ColumnAttribute>()
            orderby column.Position
            select new ColumnBinding(member, column),
        ];

    public static TextColumnInfo[] TextsOf(Type type) =>
        [
            .. from property in type.GetProperties(AnyMember)
            let key = property.GetCustomAttribute<LocalizedAttribute>()
            where key is not null
            select new TextColumnInfo(key.Name ?? SourceName(property), key, property),
        ];

    /// <summary>A member's name without its type and table prefixes: iHorse_Grade and iGrade both give "grade".</summary>
    private static string SourceName(MemberInfo member)
    {
        var name = Prefixes().Replace(member.Name, "").Replace("_", "");
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    [GeneratedRegex("^_?([^_]+_|[a-z]+[0-9]*(?=[A-Z]))")]
    private static partial Regex Prefixes();
}
