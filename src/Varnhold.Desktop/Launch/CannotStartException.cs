namespace Varnhold.Desktop.Launch;

/// <summary>Something about this machine keeps the game from running. The message is meant for the player.</summary>
internal sealed class CannotStartException(string problem) : Exception(problem);
