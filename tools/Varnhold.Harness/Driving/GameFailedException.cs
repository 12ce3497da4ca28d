namespace Varnhold.Harness.Driving;

/// <summary>The run went wrong while it was played, as opposed to a script that could not be read.</summary>
internal sealed class GameFailedException(string problem, Exception? cause = null) : Exception(problem, cause);
