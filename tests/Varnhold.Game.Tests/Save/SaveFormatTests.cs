/*
 * Holds SaveWriter and SaveReader to the byte format of the BinaryFormatter. Reference serialises
 * an object graph with the formatter, and its bytes serve as the expected output of the writer and
 * as the input of the reader. A round trip is judged by serialising the result again, so the save
 * classes need no equality of their own. Played builds the sample save, and the fault test spoils
 * such saves to see them refused.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using SaveLoadSystem;

// The runtime's retired serialiser is the yardstick for the format. It only ever writes, and only here.
#pragma warning disable SYSLIB0011

namespace Varnhold.Game.Tests.Save;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The counts probe the spare slots of the list, which the formatter writes as runs of nulls. A
    /// list grown from empty has room for 4, then doubles: 3 records leave one null, 4 leave none,
    /// 5 leave three, 300 leave 212 of 512 and 513 leave 511 of 1024. The format stores a single
    /// null, a run below 256 and a longer run in different ways.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(300)]
    [InlineData(513)]
    public void A_game_save_equals_the_reference_bytes_and_survives_a_round_trip(int quests)
    {
        var data = Played(quests);
        byte[] reference = Reference(data);

        Assert.Equal(reference, new SaveWriter().Write(data).ToArray());
        Assert.Equal(reference, Reference(SaveReader.ReadGame(reference)));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_settings_equal_the_reference_bytes_and_survive_a_round_trip(bool sound, bool vibration, bool auto)
    {
        var settings = new SettingsData { SoundEnabled = sound, VibrationEnabled = vibration, AutoQualitySettings = auto, QualitySettings = 1 };
        byte[] reference = Reference(settings);

        Assert.Equal(reference, new SaveWriter().Write(settings).ToArray());
        Assert.Equal(reference, Reference(SaveReader.ReadSettings(reference)));
    }

    [Fact]
    public void Well_formed_streams_with_holes_or_absurd_lengths_are_unreadable()
    {
        // Each entry spoils one thing that the formatter still writes without complaint: a missing
        // object, a missing list, a hole among the records, and an array of a million slots for
        // three records.
        Action<SaveData>[] faults =
        [
            data => data.Progress = null!,
            data => data.Quests.Collection = null!,
            data => data.Quests.Collection[1] = null!,
            data => data.Quests.Collection.Capacity = 1_000_000,
        ];

        Assert.All(faults, fault =>
        {
            // Each fault gets a fresh save, so that one fault cannot hide behind another.
            var data = Played(3);
            fault(data);
            Assert.Throws<InvalidDataException>(() => SaveReader.ReadGame(Reference(data)));
        });
        // A sound stream of the other save class must be refused too, not read as an empty game.
        Assert.Throws<InvalidDataException>(() => SaveReader.ReadGame(Reference(new SettingsData())));
    }

    [Fact]
    public void Writing_again_allocates_nothing()
    {
        var (writer, data) = (new SaveWriter(), Played(10));
        // The first write may set up what the writer keeps for later; only the second one is
        // measured.
        writer.Write(data);

        long before = GC.GetAllocatedBytesForCurrentThread();
        writer.Write(data);

        // Without optimisation the compiler's helpers for span arguments take a few bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
    }

    private static SaveData Played(int quests)
    {
        // No two number fields share a value, so mixing up two of them changes the bytes. The
        // negative ore and the fractional time cover the sign and the full width of the double.
        var data = new SaveData
        {
            Resources = { DNAs = 1, Ores = -2, Artifacts = 3, EnergyCells = 4 },
            Progress = { Level = 5, PlayerLevel = 6, PlayerExperience = 7, LabLevel = 8, LabStartTime = 64029096000.123456 },
            Upgrades =
            {
                HealthLevel = 11, ArmorLevel = 12, MoveSpeedLevel = 13, CapacityLevel = 14, AttackDamageLevel = 15,
                RangeLevel = 16, LasersLevel = 17, IncomeSpeedLevel = 18, IncomeCapacityLevel = 19,
            },
        };
        // The reward mark alternates, so both values occur from two records on; the second record
        // has ID 2, progress 2, goal 3 and its mark set.
        for (int i = 0; i < quests; i++)
            data.Quests.Collection.Add(new Quest { ID = i + 1, Progress = i * 2, Goal = i * 3, IsRewardReceived = i % 2 == 1 });
        return data;
    }

    private static byte[] Reference(object graph)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = new FixedLibraryName() }.Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>Keeps the comparison true when the game's version moves on from the one in the library name.</summary>
    private sealed class FixedLibraryName : SerializationBinder
    {
        public override void BindToName(Type type, out string? assemblyName, out string? typeName)
        {
            string current = typeof(SaveData).Assembly.FullName!;
            // Null leaves the name to the formatter, which is right for types of the runtime.
            assemblyName = type.Assembly.FullName == current ? SaveLayouts.Library : null;
            // The full name of a generic type, such as a list of quests, carries the library name
            // of its type argument inside it, so it must be replaced there as well.
            typeName = type.FullName!.Replace(current, SaveLayouts.Library);
        }

        /// <summary>
        /// The formatter calls this only when reading, so any attempt to use this binder for that
        /// throws.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) => throw new NotSupportedException();
    }
}
