namespace Kavrel.DeveloperUtilities;

/// <summary>Marks the object that carries a level's cheat hooks; it has no behaviour of its own.</summary>
internal sealed class GameCheats : Component;
