namespace Varnhold.Content.Balance;

/// <summary>A balance table that is not as it must be. The message names the file and the field.</summary>
public sealed class BalanceException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}")
{
    public string File { get; } = file;

    public string Field { get; } = field;
}
