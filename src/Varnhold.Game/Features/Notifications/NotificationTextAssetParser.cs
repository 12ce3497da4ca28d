using System.Globalization;

namespace Kavrel.Features.Notifications;

/// <summary>Reads lines of id, title, body, hours, minutes, seconds and category. There is no quoting: a comma always ends a field.</summary>
internal static class NotificationTextAssetParser
{
    private const char lineSeperator = '\r';
    private const char fieldSeperator = ',';
    private const int FieldCount = 7;

    /// <summary>The records by category, in the order in which the categories first appear.</summary>
    /// <exception cref="FormatException">A line has too few fields.</exception>
    public static OrderedDictionary<string, List<NotificationData>> Parse(string input)
    {
        var categories = new OrderedDictionary<string, List<NotificationData>>();

        // A text saved with a byte-order mark would hide its first id behind it.
        if (input.StartsWith('\uFEFF'))
            input = input[1..];

        // An empty line, such as the line feed left after a final line break, holds no record; any other short line is an error.
        foreach (string line in input.Split(lineSeperator).Where(line => line.Trim('\n').Length > 0))
        {
            var data = ParseLine(line);
            categories.TryAdd(data.category, []);
            categories[data.category].Add(data);
        }

        return categories;
    }

    private static NotificationData ParseLine(string line)
    {
        string[] fields = line.Split(fieldSeperator);
        if (fields.Length < FieldCount)
            throw new FormatException($"A notification needs {FieldCount} fields: {line.Trim()}");

        return new NotificationData
        {
            id = NumberOrZero(fields[0]),
            title = fields[1],
            body = fields[2].Replace("\"", ""),
            hours = NumberOrZero(fields[3]),
            minutes = NumberOrZero(fields[4]),
            seconds = NumberOrZero(fields[5]),
            category = fields[6],
        };
    }

    private static int NumberOrZero(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
