using Door = Varnhold.Interactable.Doors;

namespace Varnhold.Content.World.Doors;

/// <summary>
/// Level 1's five doors. The first opens once the newcomer has won a few fights; each of the others waits for a player
/// level, spaced so that the last falls some forty minutes in.
/// </summary>
internal static class LevelOneDoors
{
    /// <summary>The player level each zone's door waits for; the first door's is what its sign shows.</summary>
    public static readonly IReadOnlyList<int> RequiredLevels = [2, 3, 5, 7, 9];

    public static SceneObject Build()
    {
        var root = new SceneObject("Doors");
        for (int zone = 0; zone < WorldLayout.Zones.Count; zone++)
        {
            var door = DoorTemplate.Build(zone, RequiredLevels[zone]);
            if (zone == 0)
                door.extraRequireAction.AddListener(door, door.CheckOnTutorialPassed);
            root.AddChild(door.SceneObject);
        }

        return root;
    }
}
