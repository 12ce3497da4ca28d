/// <summary>A dictionary for serialisers that know only lists: it is flattened before a write and rebuilt after a read.</summary>
internal sealed class DictionarySerializable<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    internal readonly List<KeyValueData> keyValues = [];

    public void Flatten()
    {
        keyValues.Clear();
        foreach (var (key, value) in this)
            keyValues.Add(new KeyValueData { Key = key, Value = value });
    }

    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public void Rebuild()
    {
        Clear();
        foreach (var pair in keyValues)
            Add(pair.Key, pair.Value);
    }

    internal sealed class KeyValueData
    {
        public required TKey Key;
        public required TValue Value;
    }
}
