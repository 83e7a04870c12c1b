/*
 * Times the parsing of a large item table, made by repeating the built table's rows under fresh
 * indexes, with the table and its texts prepared outside the timing.
 */
using Sorvan.Content;

namespace Sorvan.Bench;

/// <summary>Reads an item table of 50,000 rows: the game's own, over and over under new indexes.</summary>
public sealed class ItemTableBenchmark : Benchmark
{
    private static int Rows => Count(50_000, 1_000);

    public override string Name => "item_table";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        var assets = TableCompiler.Build(ContentFolder.OfRepository().Root);
        // Drops each row's own index but keeps the tab after it, so that a new number can be put
        // straight in front.
        var items = assets["SorvanM_ItemInfo"]
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line[line.IndexOf('\t')..])
            .ToList();
        // With 300 items, row 300 would be "300" followed by the first item's columns again.
        var text = string.Join('\n', Enumerable.Range(0, Rows).Select(index => index + items[index % items.Count]));
        var texts = new Localization();
        texts.Import(
            "Key\tEnglish"
                + string.Concat(
                    Enumerable
                        .Range(0, Rows)
                        .Select(index => $"\nText_Item_Name_{index}\tName\nText_Item_Explain_{index}\tWords")
                )
        );

        // Each run gets a new holder, so none reads into a table already filled.
        yield return (
            "item_table_50k_ms",
            MedianMilliseconds(5, () => new TextDataHolder(texts).Get<TextData_ItemInfo>().ReadTextData(text))
        );
    }
}
