using System.Globalization;

namespace Quillon.Tools.Sheets;

/// <summary>One line of a sheet, read by column name. Whatever is wrong with it is reported by line and column.</summary>
internal sealed class SheetRow(string address, long line, string[] header, string[] cells)
{
    public string Text(string column) => Array.IndexOf(header, column) switch
    {
        < 0 => throw Error(1, column, "the header has no such column"),
        var index => cells.ElementAtOrDefault(index) ?? throw Error(column, "the row ends before it"),
    };

    public int Whole(string column) => int.TryParse(Text(column), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Error(column, $"'{Text(column)}' is not a whole number");

    // No thousands separators, or "1,5" would pass for fifteen.
    public float Number(string column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error(column, $"'{Text(column)}' is not a number");

    public SheetException Error(string column, string problem) => Error(line, column, problem);

    private SheetException Error(long at, string column, string problem) =>
        new(address, $"line {at}, column \"{column}\": {problem}");
}
