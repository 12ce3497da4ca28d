/*
 * Wraps a list so that each change made through it raises OnCollectionChanged, by way of Save.
 * Handlers receive the wrapped list itself, and changes made directly to that list go unannounced
 * until someone calls Save.
 */
using System.Collections;

/// <summary>A list that announces its changes. It works on the list it is given, not on a copy.</summary>
internal sealed class StoredCollection<T>(List<T> items) : ICollection<T>
{
    public StoredCollection()
        : this([])
    {
    }

    public event Action<List<T>>? OnCollectionChanged;

    public event Action<T>? OnElementChanged;

    public int Count => items.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => GetValue(index);
        set => SetValue(value, index);
    }

    public T GetValue(int index) => items[index];

    public void SetValue(T value, int index)
    {
        // A bad index throws here, before any event; an equal value is still announced.
        items[index] = value;
        OnElementChanged?.Invoke(value);
        Save();
    }

    public void Add(T item)
    {
        items.Add(item);
        Save();
    }

    public void AddRange(List<T> list)
    {
        items.AddRange(list);
        Save();
    }

    public bool Remove(T item)
    {
        // A miss changes nothing, so it is not announced.
        if (!items.Remove(item))
            return false;

        Save();
        return true;
    }

    public void Clear()
    {
        items.Clear();
        Save();
    }

    public void Save() => OnCollectionChanged?.Invoke(items);

    public bool Contains(T item) => items.Contains(item);

    public void CopyTo(T[] array, int index) => items.CopyTo(array, index);

    /// <summary>
    /// This walks the live list, so changing it inside a foreach makes the next step throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
