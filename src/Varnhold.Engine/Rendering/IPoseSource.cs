namespace Varnhold.Engine.Rendering;

/// <summary>Whatever moves a skin's bones, and may put that off until somebody looks.</summary>
public interface IPoseSource
{
    /// <summary>Brings the bones up to this frame; cheap when they already are.</summary>
    void EnsurePosed();
}
