/*
 * Keeps key-value entries in a list and finds them by linear search with the default comparer.
 * Adding, setting, removing and clearing all end in Save, which hands subscribers a newly built
 * dictionary, so edits to that dictionary do not reach the store. Keys, Values and enumeration
 * build such a copy too, which costs time proportional to the number of entries on each use.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>A dictionary, kept as a list in insertion order, that announces its changes. Its views are snapshots.</summary>
internal sealed class StoredDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly List<KeyValuePair> items = [];

    public event Action<Dictionary<TKey, TValue>>? OnCollectionChanged;

    public int Count => items.Count;

    public bool IsReadOnly => false;

    public IEqualityComparer<TKey> Comparer => EqualityComparer<TKey>.Default;

    public ICollection<TKey> Keys => GetDictionary().Keys;

    public ICollection<TValue> Values => GetDictionary().Values;

    public TValue this[TKey key]
    {
        get => GetValue(key);
        set => SetValue(key, value);
    }

    /// <summary>
    /// ToDictionary throws on a duplicate key; Add keeps keys unique by checking first.
    /// </summary>
    public Dictionary<TKey, TValue> GetDictionary() => items.ToDictionary(pair => pair.Key, pair => pair.Value);

    /// <summary>The key's position, or -1.</summary>
    public int GetIndex(TKey key) => items.FindIndex(pair => Comparer.Equals(pair.Key, key));

    /// <summary>
    /// The result is the stored entry, not a copy, so setting its Value changes the store without
    /// an announcement.
    /// </summary>
    public KeyValuePair GetItem(TKey key) =>
        GetIndex(key) is var index and >= 0 ? items[index] : throw new KeyNotFoundException($"There is no key {key}.");

    public TValue GetValue(TKey key) => GetItem(key).Value;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        int index = GetIndex(key);
        value = index >= 0 ? items[index].Value : default;
        return index >= 0;
    }

    public bool ContainsKey(TKey key) => GetIndex(key) >= 0;

    public bool ContainsValue(TValue value) => GetDictionary().ContainsValue(value);

    public void SetValue(TKey key, TValue value)
    {
        // Add announces the new entry itself, hence the return; going on would announce it twice.
        if (!ContainsKey(key))
        {
            Add(key, value);
            return;
        }

        // An entry keeps its position when its value changes, and an equal value is announced as
        // well.
        GetItem(key).Value = value;
        Save(false);
    }

    public void Add(TKey key, TValue value) => Add(key, value, false);

    public void Add(TKey key, TValue value, bool forceSave)
    {
        if (ContainsKey(key))
            throw new ArgumentException("Element with the same key already exists in the Dictionary.", nameof(key));

        items.Add(new KeyValuePair { Key = key, Value = value });
        Save(forceSave);
    }

    public bool Remove(TKey key) => Remove(key, false);

    public bool Remove(TKey key, bool forceSave)
    {
        int index = GetIndex(key);
        if (index < 0)
            return false;

        items.RemoveAt(index);
        Save(forceSave);
        return true;
    }

    public void Clear() => Clear(false);

    public void Clear(bool forceSave)
    {
        items.Clear();
        Save(forceSave);
    }

    /// <summary>Every change is announced at once, so forcing makes no difference.</summary>
    public void Save(bool forceSave) => OnCollectionChanged?.Invoke(GetDictionary());

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => GetDictionary().ToArray().CopyTo(array, index);

    /// <summary>
    /// The loop runs over a copy, so the store may change inside a foreach without disturbing it,
    /// and the changes do not show up there.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => GetDictionary().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// A class rather than a struct, so that SetValue can change an entry in place through the
    /// reference GetItem returns.
    /// </summary>
    internal sealed class KeyValuePair
    {
        public required TKey Key;
        public required TValue Value;
    }
}
