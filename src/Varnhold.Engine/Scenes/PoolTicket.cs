namespace Varnhold.Engine.Scenes;

/// <summary>What the pool remembers about an instance it made.</summary>
internal sealed class PoolTicket(Template template, Component instance, Placement placement)
{
    public Template Template => template;

    public Component Instance => instance;

    public Placement Placement => placement;

    public bool IsIdle { get; set; }
}
