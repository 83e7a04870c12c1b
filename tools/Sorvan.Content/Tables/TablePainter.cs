/*
 * Compiles the tables under the content root, packs them as UTF-8 text files into one zip, and
 * writes that zip under the bundle's name after sealing it with the cipher from the content
 * folder.
 */
using System.Text;
using System.Text.Json;

namespace Sorvan.Content;

/// <summary>Seals the compiled texts and tables into their bundle.</summary>
public sealed class TablePainter : Painter
{
    private const string CipherFile = "table-cipher.json";

    /// <summary>
    /// The cipher file is listed beside the folders because Paint reads it too, through CipherOf.
    /// </summary>
    public override IEnumerable<string> Sources => ["tables", "text", CipherFile];

    public override IEnumerable<Type> Libraries => [typeof(TextDataHolder)];

    public static TableCipher CipherOf(ContentFolder content) =>
        JsonSerializer.Deserialize<TableCipher>(content.Read(CipherFile))!;

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        var tables = TableCompiler
            .Build(content.Root)
            .Select(asset => new PackedFile(asset.Key + AssetFormat.Text, Encoding.UTF8.GetBytes(asset.Value)));
        output.To(TableCipher.BundleName).Text(TableCipher.BundleName, CipherOf(content).Seal(Zip.Pack(tables)));
    }
}
