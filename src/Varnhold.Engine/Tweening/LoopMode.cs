namespace Varnhold.Engine.Tweening;

public enum LoopMode
{
    /// <summary>Each loop starts from the beginning; those of a relative tween add up instead.</summary>
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
