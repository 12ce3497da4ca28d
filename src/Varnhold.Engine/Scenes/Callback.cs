/*
 * Selects which hook Component.Invoke runs; OnValidate has no value here.
 */
namespace Varnhold.Engine.Scenes;

internal enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
}
