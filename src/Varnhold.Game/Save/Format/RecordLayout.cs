namespace SaveLoadSystem;

/// <summary>The kinds of member that the saves use. A primitive's value is its code in the stream.</summary>
internal enum MemberKind : byte
{
    Boolean = 1,
    Double = 6,
    Int32 = 8,
    GameClass = 254,
    SystemClass = 255,
}

/// <summary>One member of a stored class; only a member that refers to another record has a type name.</summary>
internal readonly record struct MemberLayout(string Name, MemberKind Kind, string? TypeName = null)
{
    public static implicit operator MemberLayout(string name) => new(name, MemberKind.Int32);
}

/// <summary>A class as the stream describes it. A member given by its name alone is a 32-bit integer.</summary>
internal sealed record RecordLayout(string TypeName, params MemberLayout[] Members)
{
    public bool IsSystemClass { get; init; }

    public MemberLayout AsMember(string name) => new(name, IsSystemClass ? MemberKind.SystemClass : MemberKind.GameClass, TypeName);
}
