namespace Pooling;

/// <summary>Writes a type as the name a configuration stores, and finds the type of such a name again.</summary>
internal sealed class TypeSerializer
{
    /// <summary>The assembly-qualified name: namespace and type, then the assembly's name, version, culture and key token.</summary>
    public static string Serialize(Type type) => type.AssemblyQualifiedName ?? type.FullName ?? type.Name;

    /// <summary>The loaded type of a stored name, or none for an empty name or one that no loaded type has.</summary>
    public static Type? Deserialize(string? typeName)
    {
        if (string.IsNullOrWhiteSpace(typeName))
            return null;

        try
        {
            return Type.GetType(typeName, throwOnError: false);
        }
        catch (Exception error) when (error is ArgumentException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
