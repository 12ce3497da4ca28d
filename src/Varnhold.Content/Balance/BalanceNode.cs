/*
 * Reads one JSON balance file as a tree of nodes that know their own path, so that an error can
 * name the file and the full field. Root parses the text and makes the first node; Object and
 * Objects make the nested ones, and the constructor checks the shape of each. The value readers
 * fetch a field through Required or Array, check its kind and then its range, and throw what Fail
 * returns. A node holds no changing state, so its fields can be read in whatever order, and more
 * than once.
 */
using System.Text.Json;

namespace Varnhold.Content.Balance;

/// <summary>One object of a balance file, read strictly: unknown and missing fields, wrong kinds and bad ranges are errors.</summary>
internal readonly struct BalanceNode
{
    private readonly string _file;
    /// <summary>
    /// Empty for the root; below it, dotted and indexed, such as "defaults.vitality" or
    /// "upgrades[2]".
    /// </summary>
    private readonly string _path;
    private readonly JsonElement _element;

    /// <summary>
    /// The three fields are set first, because Fail and Join read them when a check below throws.
    /// </summary>
    private BalanceNode(string file, string path, JsonElement element, string[] fields)
    {
        (_file, _path, _element) = (file, path, element);
        if (element.ValueKind != JsonValueKind.Object)
            throw Fail(path, "must be an object");
        // A misspelt optional field would otherwise pass as absent; here it is an error even if
        // nobody reads it.
        foreach (var property in element.EnumerateObject())
        {
            if (!fields.Contains(property.Name))
                throw Fail(Join(property.Name), "is not a known field");
        }
    }

    /// <summary>The document's root, which may hold only the given fields.</summary>
    public static BalanceNode Root(string file, string text, params string[] fields)
    {
        try
        {
            // A field given twice is refused by the parser and reported below as invalid JSON. The
            // clone lets nodes outlive the document, which is disposed on return.
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });
            return new BalanceNode(file, "", document.RootElement.Clone(), fields);
        }
        catch (JsonException error)
        {
            throw new BalanceException(file, "(document)", $"is not valid JSON: {error.Message}");
        }
    }

    public BalanceNode Object(string name, params string[] fields) => new(_file, Join(name), Required(name), fields);

    public IReadOnlyList<BalanceNode> Objects(string name, params string[] fields)
    {
        // A lambda in a struct cannot use the struct's own fields, so they are copied to locals.
        var (file, path) = (_file, Join(name));
        return [.. Array(name).Select((item, i) => new BalanceNode(file, $"{path}[{i}]", item, fields))];
    }

    /// <summary>A list of whole numbers, none below the least.</summary>
    public IReadOnlyList<int> Ints(string name, int least)
    {
        string path = Join(name);
        var values = new List<int>();
        // The count before the add is the index of the item being read, so the third item is
        // reported as "[2]".
        foreach (var item in Array(name))
            values.Add(Checked(ReadInt(item, $"{path}[{values.Count}]"), least, $"{path}[{values.Count}]"));
        return values;
    }

    public IReadOnlyList<string> Texts(string name)
    {
        string path = Join(name);
        var texts = new List<string>();
        foreach (var item in Array(name))
            texts.Add(item.ValueKind == JsonValueKind.String ? item.GetString()! : throw Fail($"{path}[{texts.Count}]", "must be a text"));
        return texts;
    }

    public int Int(string name, int least) => Checked(ReadInt(Required(name), Join(name)), least, Join(name));

    /// <summary>Whether the object gives a field at all.</summary>
    public bool Has(string name) => _element.TryGetProperty(name, out _);

    /// <summary>An optional whole number, which is 0 when it is absent.</summary>
    public int OptionalInt(string name, int least) =>
        _element.TryGetProperty(name, out _) ? Int(name, least) : 0;

    public float Float(string name, float least, bool leastAllowed = true)
    {
        var value = Required(name);
        // TryGetSingle can give infinity for a number too large for a float, such as 1e39, hence
        // the check for a finite one.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out float number) || !float.IsFinite(number))
            throw Fail(Join(name), "must be a number");
        if (number < least || (!leastAllowed && number == least))
            throw Fail(Join(name), leastAllowed ? $"must be at least {least}" : $"must be more than {least}");
        return number;
    }

    /// <summary>A number strictly between 0 and 1.</summary>
    public float Fraction(string name)
    {
        // Float refuses 0 and less, and the next line refuses 1 and more.
        float value = Float(name, 0f, leastAllowed: false);
        return value < 1f ? value : throw Fail(Join(name), "must be less than 1");
    }

    public string Text(string name)
    {
        var value = Required(name);
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Fail(Join(name), "must be a text");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits in a throw expression. The
    /// field must already be a full path; nothing is joined here.
    /// </summary>
    public BalanceException Fail(string field, string problem) => new(_file, field, problem);

    /// <summary>The full name of one of this object's fields, for an error that a reader finds itself.</summary>
    public string Join(string name) => _path.Length == 0 ? name : $"{_path}.{name}";

    /// <summary>
    /// A field set to null counts as present here and fails later, at the check of its kind.
    /// </summary>
    private JsonElement Required(string name) =>
        _element.TryGetProperty(name, out var value) ? value : throw Fail(Join(name), "is missing");

    private JsonElement[] Array(string name)
    {
        var value = Required(name);
        return value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : throw Fail(Join(name), "must be a list");
    }

    /// <summary>
    /// Fails for 2.5 and also for 3000000000, which does not fit in an int.
    /// </summary>
    private int ReadInt(JsonElement value, string path) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : throw Fail(path, "must be a whole number");

    private int Checked(int value, int least, string path) => value >= least ? value : throw Fail(path, $"must be at least {least}");
}
