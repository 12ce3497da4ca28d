namespace Varnhold.Engine.Injection;

/// <summary>Marks a field that the container fills, or a method that it calls with resolved arguments.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
