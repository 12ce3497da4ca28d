namespace Varnhold.Harness.Soak;

/// <summary>How often one kind of fault was seen, and the first time in words.</summary>
internal sealed class Fault
{
    public int Count { get; private set; }

    public string? First { get; private set; }

    public void Note(string what)
    {
        Count++;
        First ??= what;
    }

    public Figure AsFigure(string name) => Figure.None(name, Count, First);
}
