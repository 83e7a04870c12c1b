/*
 * Prints the codec's layouts as tab-separated lines in the order of their packet numbers, so that
 * two listings can be compared line by line.
 */
using System.CommandLine;
using Sorvan.Protocol;

namespace Sorvan.Dev;

/// <summary>Prints the layouts that the codec uses, to compare with the server's.</summary>
internal sealed class PacketsVerb : Command
{
    public PacketsVerb()
        : base("packets", "List every packet record (name, number, size) and its fields (name.field, offset).") =>
        SetAction(_ => Print());

    private static void Print()
    {
        foreach (var (number, layout) in PacketCodec.Layouts.OrderBy(record => record.Key))
        {
            // A record's line has three columns; the lines of its fields follow with two.
            Console.WriteLine($"{layout.Type.Name}\t{(int)number}\t{layout.Size}");
            foreach (var field in layout.Body)
                Console.WriteLine($"{layout.Type.Name}.{field.Info.Name}\t{field.Offset}");
        }
    }
}
