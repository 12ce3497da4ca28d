using System.Runtime.CompilerServices;

namespace SaveLoadSystem;

/// <summary>A list's modification counter. The stored form of a list includes it, which is why the runtime keeps its name fixed.</summary>
internal static class ListVersion<T>
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
    public static extern ref int Of(List<T> list);
}
