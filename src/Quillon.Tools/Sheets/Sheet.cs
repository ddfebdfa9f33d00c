/*
 * Gets a sheet's text from the web or from a file and splits it into rows that know their address
 * and line number, for SheetRow to report errors with. Failures to fetch and sheets without rows
 * both surface as SheetException.
 */
using CsvHelper;

namespace Quillon.Tools.Sheets;

/// <summary>A sheet that cannot be fetched or used.</summary>
internal sealed class SheetException(string address, string problem) : Exception($"{address}: {problem}");

/// <summary>A spreadsheet exported as tab-separated text, its columns named by the first line.</summary>
internal sealed record Sheet(string Address, string Text)
{
    /// <summary>
    /// Quotes have no special meaning in this mode, so one inside a description stays part of the
    /// text.
    /// </summary>
    private static readonly CsvReaderOptions Format =
        new() { Separator = '\t', Mode = CsvMode.NoEscape, TrackLineNumbers = true };

    /// <summary>
    /// A relative path is not an absolute URI, and a full file path has another scheme, so both
    /// count as files.
    /// </summary>
    public static bool IsOnTheWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static Sheet Fetch(string address)
    {
        try
        {
            using var web = new HttpClient();
            // Waiting through GetAwaiter rethrows the request's own exception, not an
            // AggregateException, which the filter below would let through.
            var text = IsOnTheWeb(address) ? web.GetStringAsync(address).GetAwaiter().GetResult() : File.ReadAllText(address);
            return new Sheet(address, text);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException
            or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SheetException(address, $"could not be fetched: {exception.Message}");
        }
    }

    public List<SheetRow> Rows()
    {
        using var csv = CsvReader.FromText(Text, Format);
        List<SheetRow> rows = [];
        while (csv.Read())
        {
            rows.Add(new SheetRow(Address, csv.LineNumber, [.. csv.Headers], csv.Current.ToArray()));
        }

        // A sheet with nothing but its header is refused, so an import cannot go on with no rows.
        return rows.Count > 0 ? rows : throw new SheetException(Address, "there are no rows");
    }
}
