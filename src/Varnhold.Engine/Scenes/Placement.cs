namespace Varnhold.Engine.Scenes;

/// <summary>Where an object stands relative to its parent, in a form that can be put back later.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);
