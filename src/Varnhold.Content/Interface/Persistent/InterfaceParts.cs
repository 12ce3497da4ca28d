using Kavrel.SceneFader;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>The persistent interface and the pieces of it that the application registers or hands on.</summary>
/// <param name="DragHint">The figure eight with its hand, which a drag hint can animate.</param>
internal sealed record InterfaceParts(
    SceneObject Root,
    MenuUI Menu,
    SceneFaderController Fader,
    InputSystem Input,
    SwipeSystem Swipe,
    Joystick Joystick,
    SceneObject DragHint);
