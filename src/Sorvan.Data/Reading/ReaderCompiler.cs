/*
 * Builds expression trees from the column bindings and compiles them into delegates, so that
 * reflection is paid for once and not on every line. ForRow makes the reader that creates and
 * fills a row; ForValueLine makes one that feeds a single member of the table itself. Both end in
 * Read, which picks the cell and the TableCell method that converts it. Mismatched types therefore
 * fail while a reader is being built, before any line is read.
 */
using System.Collections.Frozen;
using System.Linq.Expressions;
using System.Reflection;
using static System.Linq.Expressions.Expression;

namespace Sorvan.Data;

/// <summary>Turns column declarations into code, so that a declared table reads as fast as a hand-written one.</summary>
internal sealed class ReaderCompiler
{
    /// <summary>
    /// The method is looked up by name and called without arguments, so each one named here must be
    /// callable that way.
    /// </summary>
    private static readonly FrozenDictionary<Type, string> Conversions = new Dictionary<Type, string>
    {
        [typeof(string)] = nameof(TableCell.Text),
        [typeof(int)] = nameof(TableCell.Int),
        [typeof(uint)] = nameof(TableCell.UInt),
        [typeof(long)] = nameof(TableCell.Long),
        [typeof(ulong)] = nameof(TableCell.ULong),
        [typeof(float)] = nameof(TableCell.Float),
        [typeof(bool)] = nameof(TableCell.Bool),
        [typeof(Cell)] = nameof(TableCell.Tile),
        [typeof(int[])] = nameof(TableCell.Ints),
        [typeof(long[])] = nameof(TableCell.Longs),
        [typeof(float[])] = nameof(TableCell.Floats),
        [typeof(string[])] = nameof(TableCell.Texts),
    }.ToFrozenDictionary();

    /// <summary>
    /// Expression trees match parameters by instance, not by name. The body and the lambda must
    /// share this very object, so each reader gets its own compiler.
    /// </summary>
    private readonly ParameterExpression line = Parameter(typeof(TableLine));

    /// <summary>
    /// The row type must be a class with a parameterless constructor.
    /// </summary>
    public static Func<TableLine, TextDataHolder, object> ForRow(
        Type rowType,
        ColumnBinding[] bindings,
        IEnumerable<TextColumnInfo> texts
    )
    {
        var compiler = new ReaderCompiler();
        var tables = Parameter(typeof(TextDataHolder));
        var row = Variable(rowType);

        List<Expression> steps = [Assign(row, New(rowType))];
        // Comes before the columns, so that a column method can already use Tables.
        if (rowType.IsAssignableTo(typeof(TableMember)))
            steps.Add(Assign(Property(row, nameof(TableMember.Tables)), tables));
        steps.AddRange(
            texts.Select(text =>
                Assign(
                    Property(row, text.Property),
                    Helper(nameof(Localize), tables, compiler.line, Constant(text.Key))
                )
            )
        );
        // Members are fed in the order of the bindings, which ColumnBinding.Of sorts by position.
        // A column method can thus rely on properties from earlier positions and on the localised
        // texts.
        steps.AddRange(bindings.Select(binding => compiler.Feed(row, binding)));
        steps.Add(row);
        return Lambda<Func<TableLine, TextDataHolder, object>>(Block([row], steps), compiler.line, tables).Compile();
    }

    /// <summary>
    /// A property takes one cell converted to its own type; only a method can receive nth.
    /// </summary>
    public static Action<Table, TableLine> ForValueLine(ColumnBinding binding, int nth)
    {
        var member = binding.Member;
        var compiler = new ReaderCompiler();
        var table = Parameter(typeof(Table));
        var owner = Convert(table, member.DeclaringType!);
        var first = Constant(binding.Columns.First().Position);
        Expression step = member is PropertyInfo property
            ? Assign(Property(owner, property), compiler.Read(first, property.PropertyType))
            : compiler.Invoke(owner, (MethodInfo)member, first, Constant(nth));
        // Interpreting skips the generation of machine code, which pays off only for a delegate
        // that runs often, like the row reader.
        return Lambda<Action<Table, TableLine>>(step, table, compiler.line).Compile(preferInterpretation: true);
    }

    private Expression Feed(Expression row, ColumnBinding binding) =>
        binding.Member is PropertyInfo property
            ? Assign(Property(row, property), Value(binding, property.PropertyType))
            : CallForEachRepeat(row, binding);

    /// <summary>
    /// With Repeat at 3, position 5 and no stride, cells 5, 6 and 7 become an array of three, so
    /// the property's type must accept an array. Without repeats, a list property is parsed from
    /// its one cell. DropZeros works on int entries only, as WithoutZeros takes an int[].
    /// </summary>
    private Expression Value(ColumnBinding binding, Type type)
    {
        var value =
            binding.Column.Repeat > 1
                ? NewArrayInit(
                    EntryType(type),
                    binding.Columns.Select(column => Read(Constant(column.Position), EntryType(type)))
                )
                : Read(Constant(binding.Column.Position), type);
        return binding.Column.DropZeros ? Helper(nameof(WithoutZeros), value) : value;
    }

    private BlockExpression CallForEachRepeat(Expression row, ColumnBinding binding)
    {
        var nth = Variable(typeof(int));
        var done = Label();
        // The test comes before each call, so a line that ends early gives no calls at all. From
        // position 4 with a stride of 2, a line of 8 cells gives calls at 4 and 6 and stops at 8.
        // Only the first cell of a group is tested.
        var first = Add(Constant(binding.Column.Position), Multiply(nth, Constant(binding.Stride)));
        var goesOn = binding.Column.ToLineEnd
            ? LessThan(first, Property(line, nameof(TableLine.CellCount)))
            : LessThan(nth, Constant(binding.Column.Repeat));
        var body = Block(Invoke(row, (MethodInfo)binding.Member, first, nth), PreIncrementAssign(nth));
        return Block([nth], Assign(nth, Constant(0)), Loop(IfThenElse(goesOn, body, Break(done)), done));
    }

    private MethodCallExpression Invoke(Expression owner, MethodInfo method, Expression firstColumn, Expression nth)
    {
        var cells = 0;
        List<Expression> arguments = [];
        foreach (var parameter in method.GetParameters())
        {
            var isNth = parameter.IsDefined(typeof(NthAttribute));
            // The count advances only for parameters that take a cell: for (item, [Nth] n, count)
            // starting at 4, item reads cell 4 and count cell 5.
            arguments.Add(isNth ? nth : Read(Add(firstColumn, Constant(cells++)), parameter.ParameterType));
        }
        return Call(owner, method, arguments);
    }

    private Expression Read(Expression column, Type type)
    {
        var cell = Property(line, "Item", column);
        // A method that asks for the TableCell itself does its own conversion.
        if (type == typeof(TableCell))
            return cell;
        // The number is cast without a check that the enum has a member for it.
        if (type.IsEnum)
            return Convert(Read(column, typeof(int)), type);

        // An interface such as IReadOnlyList<int> is served by an int[], which implements it.
        var converted = type.IsInterface ? EntryType(type).MakeArrayType() : type;
        return Conversions.TryGetValue(converted, out var conversion)
            ? Call(cell, conversion, null)
            : throw new NotSupportedException($"No cell converts to {type}; read it in a [Column] method.");
    }

    private static Type EntryType(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    private static MethodCallExpression Helper(string name, params Expression[] arguments) =>
        Call(typeof(ReaderCompiler), name, null, arguments);

    private static int[] WithoutZeros(int[] entries) => Array.FindAll(entries, entry => entry != 0);

    /// <summary>
    /// Runs for every row as it is read, so Texts must be loaded by then. A cell of 007 is looked
    /// up as the prefix and 7, or as the prefix and 007 when AsWritten is set.
    /// </summary>
    private static string Localize(TextDataHolder tables, TableLine line, LocalizedAttribute key)
    {
        var id = line[key.IdColumn];
        return tables.Texts.Translate(key.AsWritten ? key.Prefix + id.Text() : key.Prefix + id.Int());
    }
}
