/*
 * Assembles a single pickup object and hands its parts to an EnergyCellsController, which gets the
 * spots as a list of transforms. The spots hang from their own child of the level, not from the
 * pickup, so moving the pickup leaves them in place. The meshes and the beam's material are
 * static, made once and shared by every call to Build.
 */
using Varnhold.Canvas;
using Varnhold.Content.Effects;
using Varnhold.Content.Interface;
using Varnhold.Content.Modelling;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.World.Lab;

/// <summary>
/// The three energy cells of the level, which power the lab's research: one glowing cell at a time on a small
/// plinth, under a beam of light that shows from afar, with its icon floating over it.
/// </summary>
internal static class EnergyCellPickups
{
    private const float PickupRadius = 1.4f;

    private static readonly Color Core = Color.Hex(0xFFE24A);
    private static readonly Color Shell = Color.Hex(0x45D4FF);
    private static readonly Color Cap = Color.Hex(0xE9F1FF);
    private static readonly Color Plinth = Color.Hex(0x444F74);
    private static readonly Color PlinthTop = Color.Hex(0x66739A);

    private static readonly Material s_beam = new("Energy cell beam", Shading.Additive) { Color = Color.Hex(0x45D4FF, 0.35f) };
    /// <summary>
    /// Static fields are set from top to bottom, and CellMesh and PlinthMesh read the colours
    /// above, so these must stay below them or the meshes take unset colours.
    /// </summary>
    private static readonly Mesh s_cell = CellMesh();
    private static readonly Mesh s_plinth = PlinthMesh();
    private static readonly Mesh s_beamMesh = new MeshBuilder().Paint(Color.White, 1f).Frustum(default, 0.55f, 0.2f, 9f, 10).Build();

    /// <param name="spots">Where cells 1, 2 and 3 lie, in the order they are found.</param>
    public static EnergyCellsController Build(SceneObject level, IReadOnlyList<Vector3> spots)
    {
        var places = level.AddChild("Energy Cell Spots");
        List<Transform> positions = [.. spots.Select((spot, i) => places.AddChild($"Spot {i + 1}", spot).Transform)];

        var root = level.AddChild("Energy Cell");
        // The sphere's middle is 1 above the ground, so the full 1.4 reach holds only at that
        // height; at ground level it is about 0.98.
        var trigger = root.Add(new SphereCollider
        {
            IsTrigger = true,
            Layer = CollisionLayer.HeroSensor,
            Radius = PickupRadius,
            Center = new Vector3(0f, 1f, 0f),
        });

        root.AddChild("Plinth").Add(new MeshRenderer { Mesh = s_plinth, Material = Landscape.Scenery });
        // The beam and the icon hang from the cell and follow its moves and scaling, while the
        // plinth and the burst stay with the root. The scaled mesh reaches 0.77 below its middle,
        // so the cell hovers about 0.2 over the plinth.
        var model = root.AddChild("Cell", new Vector3(0f, 1.35f, 0f));
        model.Add(new MeshRenderer { Mesh = s_cell, Material = Landscape.Scenery });
        model.AddChild("Beam").Add(new MeshRenderer { Mesh = s_beamMesh, Material = s_beam, CastsShadows = false });
        var burst = Vfx.CellPickUp();
        root.AddChild(burst.SceneObject).Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);

        var marker = model.AddChild(new SceneObject("Icon", new RectTransform { SizeDelta = new Vector2(110f) }));
        marker.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        // Turns layout units into world units: 110 × 0.012 makes the icon 1.32 wide.
        marker.Transform.LocalScale = new Vector3(0.012f);
        marker.Add(new WidgetCanvas { Space = CanvasSpace.World });
        marker.Add(new FacesCamera());
        var icon = marker.Add(new Image { Sprite = Icons.EnergyCell, KeepsAspect = true });

        // The icon list is fixed at three, whereas the positions follow spots, so keep the two in
        // step when the number of cells changes.
        return root.Add(new EnergyCellsController
        {
            pickUpVFX = burst,
            trigger = trigger,
            model = model.Transform,
            spawnPositions = positions,
            cellIcons = [Icons.EnergyCell, Icons.EnergyCell, Icons.EnergyCell],
            cellIcon = icon,
            pickupDuration = 0.6f,
            pickupEase = Ease.InBack,
        });
    }

    /// <summary>A fat battery: a glowing core in a blue shell between two white caps, with a terminal on top.</summary>
    private static Mesh CellMesh()
    {
        var b = new MeshBuilder();
        // The group stays open until the method returns, so the scale covers every part: 1.24 of
        // height becomes about 1.74.
        using var scaled = b.Group(scale: 1.4f);
        // Each cylinder grows up from its given point, so caps and shell meet end to end. The two
        // glowing bands are 0.02 wider than the shell, or they would be hidden inside it.
        b.Paint(Cap).Cylinder(new Vector3(0f, -0.55f, 0f), 0.42f, 0.2f, 10)
            .Paint(Shell, 0.35f).Cylinder(new Vector3(0f, -0.35f, 0f), 0.36f, 0.7f, 10)
            .Paint(Core, 1f).Cylinder(new Vector3(0f, -0.3f, 0f), 0.38f, 0.16f, 10)
            .Paint(Core, 1f).Cylinder(new Vector3(0f, 0.04f, 0f), 0.38f, 0.16f, 10)
            .Paint(Cap).Cylinder(new Vector3(0f, 0.35f, 0f), 0.42f, 0.2f, 10)
            .Paint(Cap).Cylinder(new Vector3(0f, 0.55f, 0f), 0.16f, 0.14f, 8);
        return b.Build();
    }

    private static Mesh PlinthMesh()
    {
        var b = new MeshBuilder();
        // The ring lies 0.01 above the plinth's top so that the two don't flicker, and its outer
        // radius of 0.6 keeps it within the top's 0.7.
        b.Paint(Plinth, PlinthTop).Frustum(default, 0.9f, 0.7f, 0.35f, 8)
            .Paint(Shell, 1f).Ring(new Vector3(0f, 0.36f, 0f), 0.45f, 0.6f, 16);
        return b.Build();
    }
}
