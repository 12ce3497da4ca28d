namespace Varnhold.Engine.Animation;

/// <summary>A component on an animator's object that gives the limbs their goals.</summary>
public interface IIKDriver
{
    /// <summary>Called for every pose, after the clips and before the limbs reach. Goals last for that pose only.</summary>
    void OnIKPass();
}
