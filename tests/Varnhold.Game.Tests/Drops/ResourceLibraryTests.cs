/*
 * Checks the lookup of resource pictures by type, first on a small library built by hand and then
 * on the authored one that the game's provider hands out. The hand-built list fixes the rules for
 * duplicates and missing types; the authored one is checked for each ResourceType value, so a
 * newly added type without pictures fails here.
 */
using Modules.ScriptableEntity.Assets;
using Modules.ScriptableEntity.Model;
using Varnhold.Content.Interface;
using Varnhold.Content.Library;
using Varnhold.Data;

namespace Varnhold.Game.Tests.Drops;

/// <summary>The resource library: the first entry of a type counts, and the authored one pictures every resource.</summary>
public sealed class ResourceLibraryTests
{
    [Fact]
    public void The_first_entry_of_a_type_answers_and_a_missing_type_gives_none()
    {
        GameResourceAssetModel firstOre = new(ResourceType.Ore, Icons.Ore), secondOre = new(ResourceType.Ore, Icons.Artifact);
        // Two Ore entries stand behind a DNA one, so the answer must be the first match and not
        // simply the first or last entry.
        var library = new GameResourceAssetLibrary { assets = [new(ResourceType.DNA, Icons.Dna), firstOre, secondOre] };

        Assert.Same(firstOre, library.GetResourceOfType(ResourceType.Ore));
        Assert.Null(library.GetResourceOfType(ResourceType.EnergyCell));
        Assert.Same(library.assets, library.Assets);
        // The two-argument constructor fills the white icon only; the other two stay null.
        Assert.Equal((Icons.Ore, null, null), (firstOre.WhiteIconSprite, firstOre.GoldIconSprite, firstOre.SourceIconSprite));
    }

    [Fact]
    public void The_authored_library_has_three_distinct_pictures_for_every_resource_and_the_provider_points_to_it()
    {
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            var model = ResourceLibrary.Assets.GetResourceOfType(type)!;
            Sprite?[] pictures = [model.WhiteIconSprite, model.GoldIconSprite, model.SourceIconSprite];
            // Null is ruled out first, because Distinct counts it as a value: two pictures and one
            // null would also make three.
            Assert.All(pictures, Assert.NotNull);
            Assert.Equal(3, pictures.Distinct().Count());
        }

        Assert.Same(ResourceLibrary.Assets, ResourceLibrary.Provider.GameResourceAssetLibrary);
        Assert.NotNull(ResourceLibrary.Provider.GameResourceWorldDropTemplate);
        Assert.NotNull(ResourceLibrary.Provider.GameResourceDropUiWhiteTemplate);
    }
}
