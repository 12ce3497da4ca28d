namespace Varnhold.Engine.Animation;

/// <summary>Builds a pose layer by layer, as departures from the resting placements, and writes it to the objects.</summary>
internal sealed class Pose
{
    private readonly Dictionary<string, Joint> _byName = [];
    private readonly List<Joint> _joints = [];

    /// <summary>Takes charge of one channel of an object, whose present placement becomes its resting one.</summary>
    public void Claim(Transform target, TrackChannel channel)
    {
        if (!_byName.TryGetValue(target.Name, out var joint))
            _joints.Add(_byName[target.Name] = joint = new Joint(target));
        joint.Claimed[(int)channel] = true;
    }

    /// <summary>Mixes a clip into the layer under construction.</summary>
    public void Add(AnimationClip clip, float phase, float weight)
    {
        foreach (var track in clip.Tracks)
        {
            var value = track.Sample(phase);
            _byName[track.Target].Layer[(int)track.Channel] += weight * (track.Channel == TrackChannel.Scale ? value - Vector3.One : value);
        }
    }

    /// <summary>Lays the finished layer over the earlier ones.</summary>
    public void CloseLayer(float weight, string[]? mask)
    {
        foreach (var joint in _joints)
        {
            float share = mask is null || Array.IndexOf(mask, joint.Target.Name) >= 0 ? weight : 0f;
            for (int channel = 0; channel < Joint.Channels; channel++)
                joint.Total[channel] = Vector3.Lerp(joint.Total[channel], joint.Layer[channel], share);
            Array.Clear(joint.Layer);
        }
    }

    /// <summary>Places the objects and begins the next pose from rest.</summary>
    public void Apply()
    {
        foreach (var joint in _joints)
            joint.Apply();
    }

    private sealed class Joint(Transform target)
    {
        public const int Channels = 3;

        private readonly Placement _rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);

        public Transform Target => target;

        public bool[] Claimed { get; } = new bool[Channels];

        public Vector3[] Layer { get; } = new Vector3[Channels];

        public Vector3[] Total { get; } = new Vector3[Channels];

        public void Apply()
        {
            if (Claimed[(int)TrackChannel.Move])
                target.LocalPosition = _rest.Position + Total[(int)TrackChannel.Move];
            if (Claimed[(int)TrackChannel.Turn])
                target.LocalRotation = _rest.Rotation * Quaternion.Euler(Total[(int)TrackChannel.Turn]);
            if (Claimed[(int)TrackChannel.Scale])
                target.LocalScale = _rest.Scale * (Vector3.One + Total[(int)TrackChannel.Scale]);
            Array.Clear(Total);
        }
    }
}
