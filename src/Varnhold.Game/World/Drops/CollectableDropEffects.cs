using Modules.GUI.AnimationExtensions;

namespace Modules.GameResource;

/// <summary>The glitter that follows a dropped item, and the flash and burst where it is collected.</summary>
internal sealed class CollectableDropEffects : Component
{
    internal required ImageFlicker flicker;
    internal required Template<ParticleEffect> trail;
    internal required Template<ParticleEffect> nova;

    /// <summary>Where the burst goes, from the flash's position.</summary>
    internal Vector3 positionOffset;

    private ParticleEffect? _spawnedTrail;

    /// <summary>
    /// Starts a trail that follows the item. A trail left over from an earlier drop that was never collected ends here,
    /// so that an item dropped again and again carries one trail, not a growing bundle of them.
    /// </summary>
    public void PlayDrop()
    {
        EndTrail();
        var copy = trail.Build();
        World.Add(copy.SceneObject, Transform);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = Quaternion.Identity;
        _spawnedTrail = copy;
        copy.Play();
    }

    /// <summary>Ends the trail, flashes, and bursts where the flash is, on its own in the level.</summary>
    public void PlayOnCollect()
    {
        EndTrail();
        flicker.Flick(false);

        // A fresh copy stands at the top level, so its own rotation is the template's.
        var burst = nova.Build();
        burst.Transform.Position = flicker.Transform.Position + positionOffset;
        World.Add(burst.SceneObject);
        burst.Play();
    }

    private void EndTrail()
    {
        if (_spawnedTrail.Exists())
            _spawnedTrail.SceneObject.Destroy();
    }
}
