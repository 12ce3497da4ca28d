namespace Varnhold.Harness.Scripting;

/// <summary>A script line that can't be read. The message names the line.</summary>
internal sealed class ScriptException(int line, string problem) : Exception($"line {line}: {problem}")
{
    public int Line { get; } = line;
}
