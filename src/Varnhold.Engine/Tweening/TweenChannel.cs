namespace Varnhold.Engine.Tweening;

/// <summary>How one kind of value is read, written and blended. Channels hold no state, so a tween costs no closure.</summary>
internal class TweenChannel(Func<ChannelData, Vector4> read, Action<ChannelData, Vector4> write)
{
    public Vector4 Read(ChannelData data) => read(data);

    public void Write(ChannelData data, Vector4 value) => write(data, value);

    /// <summary>Runs once, when the start value is known.</summary>
    public virtual void Begin(ChannelData data) { }

    /// <summary>Writes the value at a share of the way, which passes 1 on an overshoot and in loops that add up.</summary>
    public virtual void Show(ChannelData data, double progress) => Write(data, Vector4.Lerp(data.From, data.To, (float)progress));
}
