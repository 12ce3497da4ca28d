using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Content.Levels;

/// <summary>The main camera and the two virtual cameras that it follows: one behind the hero, one for what opens.</summary>
internal static class LevelCameras
{
    /// <summary>From the hero to the follow camera, which looks down at him at this pitch.</summary>
    private static readonly Vector3 s_followOffset = new(0f, 16f, -14f);

    private static float Pitch => MathF.Atan2(s_followOffset.Y, -s_followOffset.Z) * Scalar.RadiansToDegrees;

    /// <summary>Builds the cameras under a parent; the main camera comes first, before anything that steers by it.</summary>
    public static CameraController Build(SceneObject parent, Transform hero)
    {
        var main = parent.AddChild("Main Camera");
        main.Add(new Camera { FieldOfView = 38f, NearPlane = 2f, FarPlane = 140f });
        main.Add(new CameraRig { BlendSeconds = 1.2f });
        main.Add(new CameraConstantWidth());

        var follow = Virtual(parent, "Follow Camera", priority: 10);
        follow.Follow = hero;
        var transition = Virtual(parent, "Transition Camera", priority: 0);
        transition.SceneObject.SetActive(false);

        return parent.Add(new CameraController { defaultCamera = follow, transitionCamera = transition });
    }

    private static VirtualCamera Virtual(SceneObject parent, string name, int priority)
    {
        var camera = parent.AddChild(name).Add(new VirtualCamera
        {
            Priority = priority,
            Body = new FollowBody { Offset = s_followOffset, Damping = 0.12f },
        });
        camera.Transform.LocalEulerAngles = new Vector3(Pitch, 0f, 0f);
        return camera;
    }
}
