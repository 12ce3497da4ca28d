/// <summary>A value that announces its changes, so that its owner can save it.</summary>
internal sealed class StoredValue<T>(T value)
{
    private T value = value;

    /// <summary>Starts with a new <typeparamref name="T"/>, or with its default if it has no parameterless constructor.</summary>
    public StoredValue()
        : this(typeof(T).GetConstructor(Type.EmptyTypes) is null ? default! : Activator.CreateInstance<T>())
    {
    }

    public event Action<T>? OnValueChanged;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;

            this.value = value;
            OnValueChanged?.Invoke(value);
        }
    }
}
