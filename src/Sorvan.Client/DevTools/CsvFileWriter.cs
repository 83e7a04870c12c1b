namespace Sorvan.Client;

/// <summary>Writes ready-made rows to a new text file, adding neither separators nor quotes.</summary>
public sealed class CsvFileWriter(string path) : IDisposable
{
    private readonly StreamWriter _writer = File.CreateText(path);

    public void WeiteRow(string row) => _writer.WriteLine(row);

    public void Close() => _writer.Close();

    public void Dispose() => Close();
}
