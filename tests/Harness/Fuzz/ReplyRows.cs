using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Sorvan.Harness;

/// <summary>
/// The dispatcher's rows by the feature that keeps them: the folder of the client's source that holds each row's method,
/// as the client's debugging symbols give it. "Features/EightStones" is the feature "EightStones"; a row outside the
/// features, such as those of the link or the field, is named for its top folder ("Net", "World").
/// </summary>
public static class ReplyRows
{
    private const string SourceRoot = "Sorvan.Client/";
    private const string FeatureFolder = "Features/";

    private static readonly Lazy<IReadOnlyDictionary<PROTOCOL, string>> Features = new(Read);

    /// <summary>The feature of each row.</summary>
    public static IReadOnlyDictionary<PROTOCOL, string> FeatureOf => Features.Value;

    private static Dictionary<PROTOCOL, string> Read()
    {
        var client = typeof(NetworkMain).Assembly;
        var symbols = Path.ChangeExtension(client.Location, ".pdb");
        if (!File.Exists(symbols))
            throw new InvalidOperationException(
                $"The client's debugging symbols are missing beside {client.Location}."
            );

        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbols));
        var reader = provider.GetMetadataReader();
        Dictionary<PROTOCOL, string> features = [];
        foreach (var method in ReplyFuzzer.RowMethods)
        {
            var record = (SIOCPPacket)Activator.CreateInstance(method.GetParameters().Single().ParameterType)!;
            features[record.Protocol] = FeatureOfFile(SourceOf(reader, method));
        }
        return features;
    }

    private static string SourceOf(MetadataReader reader, MethodInfo method)
    {
        var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken).ToDebugInformationHandle();
        var debug = reader.GetMethodDebugInformation(handle);
        var document = debug.Document.IsNil
            ? debug.GetSequencePoints().Select(point => point.Document).FirstOrDefault(place => !place.IsNil)
            : debug.Document;
        if (document.IsNil)
            throw new InvalidOperationException($"No source is known for the row {method}.");
        return reader.GetString(reader.GetDocument(document).Name).Replace('\\', '/');
    }

    /// <summary>"…/Sorvan.Client/Features/Jewels/NetworkMain.JewelReplies.cs" is "Jewels".</summary>
    public static string FeatureOfFile(string path)
    {
        var start = path.LastIndexOf(SourceRoot, StringComparison.Ordinal);
        if (start < 0)
            throw new InvalidOperationException($"The row's source {path} is not the client's.");
        var within = path[(start + SourceRoot.Length)..];
        if (within.StartsWith(FeatureFolder, StringComparison.Ordinal))
            within = within[FeatureFolder.Length..];
        return within.Split('/')[0];
    }
}
