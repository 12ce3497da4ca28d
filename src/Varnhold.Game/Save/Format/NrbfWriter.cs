/*
 * Produces one binary stream at a time in a memory buffer: BeginStream empties the buffer and
 * writes the header, the caller then adds class, array and reference records, and EndStream closes
 * the stream and exposes the bytes. After BeginClass or BeginClassLike the caller must write the
 * members' values itself, in the layout's order, because nothing here checks them. BeginArray
 * likewise expects exactly as many references and empty slots as the length it was given.
 */
using System.Formats.Nrbf;

namespace SaveLoadSystem;

/// <summary>Writes the few kinds of MS-NRBF record that the saves consist of, into a buffer that it reuses.</summary>
internal sealed class NrbfWriter() : BinaryWriter(new MemoryStream())
{
    public const int RootId = 1;
    public const int LibraryId = 2;

    private const byte PrimitiveType = 0;
    private const byte SystemClassType = 3;
    private const byte ClassType = 4;
    private const byte SingleDimension = 0;

    public void BeginStream(string library)
    {
        // Shortening the stream to 0 also pulls its position back to 0, while the allocated buffer
        // stays for the next save.
        OutStream.SetLength(0);
        Begin(SerializationRecordType.SerializedStreamHeader);
        // The header holds the root's id, a header id of -1 and format version 1.0.
        WriteAll(RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary);
        Write(LibraryId);
        Write(library);
    }

    /// <summary>The bytes of the stream, valid until the next one begins.</summary>
    public ReadOnlySpan<byte> EndStream()
    {
        Begin(SerializationRecordType.MessageEnd);
        return ((MemoryStream)OutStream).GetBuffer().AsSpan(0, (int)OutStream.Length);
    }

    /// <summary>Describes a class and begins its first object; the members' values follow.</summary>
    public void BeginClass(int id, RecordLayout layout)
    {
        Begin(layout.IsSystemClass
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes);
        Write(id);
        Write(layout.TypeName);
        Write(layout.Members.Length);
        // The format wants all names, then all type codes, then all type details, so the three
        // passes cannot be merged.
        foreach (var member in layout.Members)
            Write(member.Name);
        foreach (var member in layout.Members)
            Write(member.Kind switch { MemberKind.GameClass => ClassType, MemberKind.SystemClass => SystemClassType, _ => PrimitiveType });
        foreach (var member in layout.Members)
            WriteTypeDetails(member);
        if (!layout.IsSystemClass)
            Write(LibraryId);
    }

    /// <summary>Begins a further object of a class that an earlier one has described.</summary>
    public void BeginClassLike(int id, int earlierId)
    {
        Begin(SerializationRecordType.ClassWithId);
        WriteAll(id, earlierId);
    }

    public void BeginArray(int id, int length, RecordLayout item)
    {
        Begin(SerializationRecordType.BinaryArray);
        Write(id);
        Write(SingleDimension);
        WriteAll(1, length);
        Write(ClassType);
        WriteTypeDetails(item.AsMember(""));
    }

    public void WriteReference(int id)
    {
        Begin(SerializationRecordType.MemberReference);
        Write(id);
    }

    public void WriteEmptySlots(int count)
    {
        // A run of nulls takes the shortest record: 3 slots need two bytes, 300 need five, and 0
        // or fewer write nothing.
        if (count == 1)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (count > byte.MaxValue)
        {
            Begin(SerializationRecordType.ObjectNullMultiple);
            Write(count);
        }
        else if (count > 1)
        {
            Begin(SerializationRecordType.ObjectNullMultiple256);
            Write((byte)count);
        }
    }

    public void WriteAll(params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            Write(value);
    }

    private void Begin(SerializationRecordType record) => Write((byte)record);

    private void WriteTypeDetails(MemberLayout member)
    {
        // A primitive is detailed by its one-byte code, such as 8 for Int32, a system class by its
        // name, and a game class by its name and library id.
        if (member.TypeName is null)
            Write((byte)member.Kind);
        else
            Write(member.TypeName);
        if (member.Kind == MemberKind.GameClass)
            Write(LibraryId);
    }
}
