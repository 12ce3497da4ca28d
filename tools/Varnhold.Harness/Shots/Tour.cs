namespace Varnhold.Harness.Shots;

/// <summary>One boot of the game, from a data folder prepared for it, and the acts played on it in order.</summary>
/// <param name="Name">What the tour stands for, in messages.</param>
/// <param name="Prepare">Fills the fresh data folder before the game starts there.</param>
internal sealed record Tour(string Name, Action<string> Prepare, IReadOnlyList<Act> Acts);

/// <summary>A step of a tour that brings about one or more pictures; it fails alone, and the tour goes on.</summary>
internal sealed record Act(string Name, Action<Photographer> Play);
