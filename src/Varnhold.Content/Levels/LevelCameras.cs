using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Content.Levels;

/// <summary>The main camera and the two virtual cameras that it follows: one behind the hero, one for what opens.</summary>
internal static class LevelCameras
{
    /// <summary>From the hero to the follow camera.</summary>
    private static readonly Vector3 s_followOffset = new(0f, 20f, -16f);

    /// <summary>
    /// How far ahead of the hero the camera looks. The bars at the top cover part of the view, so the hero stands
    /// below the middle of the picture and the creatures ahead of him come into sight in time.
    /// </summary>
    private const float LookAhead = 4f;

    /// <summary>
    /// How much further back the camera stands for what opens than behind the hero, so that the opened thing shows
    /// above the middle of the picture, clear of the popup that comes with it at the bottom.
    /// </summary>
    private const float PresentingStepBack = 4f;

    private static float Pitch => MathF.Atan2(s_followOffset.Y, LookAhead - s_followOffset.Z) * Scalar.RadiansToDegrees;

    /// <summary>Builds the cameras under a parent; the main camera comes first, before anything that steers by it.</summary>
    public static CameraController Build(SceneObject parent, Transform hero)
    {
        var main = parent.AddChild("Main Camera");
        main.Add(new Camera { FieldOfView = 50f, NearPlane = 2f, FarPlane = 160f });
        main.Add(new CameraRig { BlendSeconds = 1.2f });
        main.Add(new CameraConstantWidth());

        var follow = Virtual(parent, "Follow Camera", priority: 10);
        follow.Follow = hero;
        var transition = Virtual(parent, "Transition Camera", priority: 0, s_followOffset - new Vector3(0f, 0f, PresentingStepBack));
        transition.SceneObject.SetActive(false);

        return parent.Add(new CameraController
        {
            defaultCamera = follow,
            transitionCamera = transition,
            stayYOffset = s_followOffset.Y,
            moveYOffset = s_followOffset.Y + 1.5f,
        });
    }

    private static VirtualCamera Virtual(SceneObject parent, string name, int priority, Vector3? offset = null)
    {
        var camera = parent.AddChild(name).Add(new VirtualCamera
        {
            Priority = priority,
            Body = new FollowBody { Offset = offset ?? s_followOffset, Damping = 0.12f },
        });
        camera.Transform.LocalEulerAngles = new Vector3(Pitch, 0f, 0f);
        return camera;
    }
}
