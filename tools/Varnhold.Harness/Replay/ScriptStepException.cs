using Varnhold.Harness.Driving;

namespace Varnhold.Harness.Replay;

/// <summary>A script step that the game could not carry out, or after which it failed.</summary>
internal sealed class ScriptStepException(int line, GameFailedException failure)
    : Exception($"line {line}: {failure.Message}", failure)
{
    public int Line { get; } = line;
}
