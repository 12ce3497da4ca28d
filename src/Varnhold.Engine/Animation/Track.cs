namespace Varnhold.Engine.Animation;

public enum TrackChannel
{
    Move,
    Turn,
    Scale,
}

/// <summary>How one object departs from its resting placement over a clip.</summary>
/// <param name="Target">The name of the animator's object or of one below it.</param>
/// <param name="Channel">What is animated.</param>
/// <param name="Sample">The value at a phase from 0 to 1.</param>
public sealed record Track(string Target, TrackChannel Channel, Func<float, Vector3> Sample)
{
    /// <summary>An offset that is added to the local position.</summary>
    public static Track Move(string target, Func<float, Vector3> offset) => new(target, TrackChannel.Move, offset);

    /// <summary>Pitch, yaw and roll in degrees, on top of the local rotation.</summary>
    public static Track Turn(string target, Func<float, Vector3> degrees) => new(target, TrackChannel.Turn, degrees);

    /// <summary>Factors on the local scale.</summary>
    public static Track Scale(string target, Func<float, Vector3> factors) => new(target, TrackChannel.Scale, factors);

    /// <summary>A function that eases from key to key and holds the first and the last value.</summary>
    public static Func<float, Vector3> Keys(params (float Phase, Vector3 Value)[] keys) => phase =>
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (phase < keys[i].Phase)
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.SmoothStep(keys[i - 1].Phase, keys[i].Phase, phase));
        }

        return keys[^1].Value;
    };
}
