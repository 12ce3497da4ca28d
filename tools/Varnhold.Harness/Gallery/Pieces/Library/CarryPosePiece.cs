/*
 * Photographs the hero's two-handed carry pose in four shots, from goals to release. Play takes
 * control from the hero, turns him to face a fixed way, sets a close-up camera from CloseUp, then
 * switches the hands' IK on and off with waits between shots. Everything it changes on the way is
 * undone at the end: markers and crate go first, then the camera, then the hero's rotation and
 * control come back.
 */
using Kavrel.UI;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Content.Modelling;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>
/// The hero, seen up close from the front by a camera of the piece's own, raises both hands onto their carry goals,
/// marked by small lights, with a crate held between them; then lets the pose go.
/// </summary>
internal sealed class CarryPosePiece : GalleryPiece
{
    /// <summary>
    /// Passed both to the default targets and to EnableHandsCarryIK, so the lit goals and the pose
    /// share one figure; the right hand takes +0.34 and the left -0.34.
    /// </summary>
    private const float HandsOffset = 0.34f;
    private const float BlendSeconds = 1.4f;

    private static readonly Vector3 s_lens = new(0.9f, 2.4f, 5.4f);

    private static readonly Material s_marker = new("Goal marker", Shading.Additive) { Color = Color.Hex(0x59F0FF) };
    private static readonly Mesh s_markerMesh = new MeshBuilder().Paint(Color.White, 1f).Sphere(default, 0.09f, 8, 5).Build();
    private static readonly Mesh s_crate = new MeshBuilder().Flat().Paint(Color.Hex(0xC46A1E), Color.Hex(0xFFB347)).BevelBox(default, new Vector3(0.5f, 0.36f, 0.36f), 0.05f).Build();

    public override string Name => "ik-carry";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var hero = stage.Hero;
        var ik = hero.SceneObject.GetInChildren<PlayerIKController>() ?? throw new InvalidOperationException("The hero has no limb control.");
        // Read before the reset to identity below, since the last steps put this facing back.
        var rotation = hero.Transform.Rotation;
        hero.DisableControl();
        hero.Transform.Rotation = Quaternion.Identity;
        // The camera offset is in world axes and ignores the hero's facing, so it lands in front
        // of him only because his rotation was just reset.
        var lens = CloseUp(stage.Ground, hero.Transform.Position);
        var hands = ik.ikSettingsList.Where(settings => settings.avatarIKGoal is IKGoal.LeftHand or IKGoal.RightHand).ToList();
        foreach (var settings in hands)
            settings.MoveDefaultTarget(settings.avatarIKGoal == IKGoal.RightHand ? HandsOffset : -HandsOffset);
        // Each marker is a child of its hand's target, so it follows wherever the target moves.
        List<SceneObject> added = [.. hands.Select(settings => settings.defaultIKTarget.SceneObject.AddChild("Goal Marker"))];
        foreach (var marker in added)
            marker.Add(new MeshRenderer { Mesh = s_markerMesh, Material = s_marker, CastsShadows = false });
        yield return Wait(BlendSeconds);
        yield return Shot("goals");

        var crate = hero.SceneObject.AddChild("Carried Crate", new Vector3(0f, 1.02f, 0.5f));
        crate.Add(new MeshRenderer { Mesh = s_crate, Material = new Material("Crate") });
        added.Add(crate);

        ik.EnableHandsCarryIK(HandsOffset);
        yield return Wait(0.25f);
        yield return Shot("raising");
        yield return Wait(0.6f);
        yield return Shot("carrying");

        ik.DisableHandsCarryIK();
        foreach (var thing in added)
            thing.Destroy();
        yield return Wait(0.7f);
        yield return Shot("let-go");

        lens.SceneObject.Destroy();
        hero.Transform.Rotation = rotation;
        hero.EnableControl();
        yield return Wait(BlendSeconds);
    }

    /// <summary>A camera in front of the hero and a little to his side, looking at his chest, which outbids the level's.</summary>
    private static VirtualCamera CloseUp(SceneObject ground, Vector3 hero)
    {
        var at = hero + s_lens;
        var look = Vector3.Normalize(hero + new Vector3(0f, 1.5f, 0f) - at);
        float yaw = MathF.Atan2(look.X, look.Z) * Scalar.RadiansToDegrees;
        float pitch = MathF.Asin(look.Y) * Scalar.RadiansToDegrees;
        // Which sign of pitch tilts the camera down depends on the engine's Euler convention, so
        // both are tried and the one whose forward lies closest to the wanted direction wins. With
        // s_lens, look is about (-0.16, -0.16, -0.97), giving a yaw near -170.5 and a pitch of
        // -9.3 or 9.3 degrees.
        var turn = new[] { Quaternion.Euler(pitch, yaw, 0f), Quaternion.Euler(-pitch, yaw, 0f) }
            .MaxBy(candidate => Vector3.Dot(candidate.Rotate(Vector3.Forward), look));
        var lens = ground.AddChild("Close-up");
        lens.Transform.Position = at;
        lens.Transform.Rotation = turn;
        return lens.Add(new VirtualCamera { Priority = 50 });
    }
}
