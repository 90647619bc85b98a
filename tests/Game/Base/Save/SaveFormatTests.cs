/*
 * Holds the binary save format to what BinaryFormatter writes and reads, in both directions.
 * Describe turns records into JSON, which makes SaveData and LegacyRecord, two distinct types,
 * comparable, and the same JSON also builds the legacy record that LegacyBytes then serializes.
 * Further tests alter good bytes from ToBytes and read them back through FromBytes, or through
 * ReadFrugally where memory use is held to a limit too. The tests open a TestRun first, and
 * several check its Entries to learn what the reading logged.
 */
extern alias legacy;

using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using Game;
using Game.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using static Tests.SampleSaves;
using LegacyRecord = legacy::SaveData;

#pragma warning disable SYSLIB0011 // The legacy formatter is the second opinion that these tests are about.

namespace Tests;

public class SaveFormatTests
{
    private static readonly JsonSerializerSettings ByFields = new() { ContractResolver = new NumberKeys() };

    [Theory]
    [InlineData("full")]
    [InlineData("empty")]
    [InlineData("absent")]
    public void The_legacy_formatter_reads_our_file_and_we_read_its_file(string collections)
    {
        using var run = new TestRun();
        var save = collections switch
        {
            "full" => Full(),
            "empty" => new() { Currencies = [], Cards = [], UsersData = [], LeagueSaveData = new() { Users = [] } },
            _ => new SaveData { TutorialsCompleted = null!, AnalyticsData = null! },
        };
        var expected = Describe(save);

        // The binder leads the type names in the file to the legacy library, which the IsType
        // check below depends on.
        var formatter = new BinaryFormatter { Binder = new IntoLegacyLibrary() };
        var theirs = formatter.Deserialize(new MemoryStream(ToBytes(save)));
        Assert.Equal(expected, Describe(Assert.IsType<LegacyRecord>(theirs)));

        var ours = FromBytes<SaveData>(LegacyBytes(JsonConvert.DeserializeObject<LegacyRecord>(expected)!));
        Assert.Equal(expected, Describe(ours));
        // DateTime equality ignores Kind, so it is compared by itself. The full record has a local
        // LastOnlineTime and a UTC StartTime.
        Assert.Equal(save.LastOnlineTime.Kind, ours!.LastOnlineTime.Kind);
        Assert.Equal(save.LeagueSaveData?.StartTime.Kind, ours.LeagueSaveData?.StartTime.Kind);
    }

    [Fact]
    public void A_good_save_from_us_or_from_the_legacy_formatter_needs_no_repair()
    {
        using var run = new TestRun();
        var expected = Describe(Veteran());
        var theirs = LegacyBytes(JsonConvert.DeserializeObject<LegacyRecord>(expected)!);

        foreach (var file in new[] { ToBytes(Veteran()), theirs })
        {
            var save = FromBytes<SaveData>(file)!;
            Repairs().MakeWhole(save);
            Assert.Equal(expected, Describe(save));
        }

        Assert.Empty(run.Entries);
    }

    [Fact]
    public void The_file_lists_the_stored_members_in_order_and_no_session_values()
    {
        using var run = new TestRun();
        var save = Full();
        save.SessionRateUsWas = true;
        save.AnalyticsData.SessionGamesStartedCount = 3;

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ToBytes(save)));

        Assert.Equal(typeof(LegacyRecord).GetFields().Select(field => field.Name), root.MemberNames);
        // The four are LevelName, StartEventRaised, LastGameWon and GamesPlayedCount;
        // SessionGamesStartedCount, set above, would make a fifth.
        Assert.Equal(4, root.GetClassRecord("AnalyticsData")!.MemberNames.Count());
        // A Dictionary serializes itself under these four names, not under those of its private
        // fields.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], root.GetClassRecord("Cards")!.MemberNames);
    }

    [Fact]
    public void A_missing_member_takes_a_new_records_value_and_one_in_excess_is_ignored()
    {
        using var run = new TestRun();
        var bytes = ToBytes(Full());
        // Each new name is as long as the old one, 23 and 18 characters, since names in the file
        // carry their length.
        Rename(bytes, "LastRewardedPlayerLevel", "SomethingFromTheFuture!");
        Rename(bytes, "TutorialsCompleted", "TutorialsForgotten");

        var expected = Full();
        expected.LastRewardedPlayerLevel = 1;
        expected.TutorialsCompleted = [];
        Assert.Equal(Describe(expected), Describe(FromBytes<SaveData>(bytes)));
    }

    [Fact]
    public void Other_records_keep_their_value_types_arrays_and_shared_objects()
    {
        using var run = new TestRun();
        var shared = new Node { Place = new Vector3(1, 2, 3), Weights = [0.5, 2] };

        var read = FromBytes<Node>(ToBytes(new Node { Children = [shared, null, shared] }))!;

        Assert.Same(read.Children[0], read.Children[2]);
        Assert.Null(read.Children[1]);
        Assert.Equal<Vector3>(new Vector3(1, 2, 3), read.Children[0]!.Place);
        Assert.Equal([0.5, 2], read.Children[0]!.Weights);
    }

    /// <summary>
    /// A hand's edit may leave bytes that are not UTF-8 in any text, also in a long one, which the decoder reads in
    /// parts. They read as replacement characters, and the rest of the file as it was.
    /// </summary>
    [Fact]
    public void Bytes_that_are_no_text_read_as_replacement_characters()
    {
        using var run = new TestRun();
        var save = Full();
        save.GameVersion = new string('v', 300) + "é";
        save.TutorialsCompleted = ["summon", "mérge"];
        var file = ToBytes(save);
        foreach (var text in new[] { "vé", "mé", "Zoë 3" })
            Spoil(file, text);

        var read = FromBytes<SaveData>(file)!;

        // In UTF-8 é is the two bytes C3 A9. Spoil makes them FF A9, and neither can stand alone,
        // so one letter reads as two replacement characters.
        Assert.Equal(new string('v', 300) + "\uFFFD\uFFFD", read.GameVersion);
        Assert.Equal(["summon", "m\uFFFD\uFFFDrge"], read.TutorialsCompleted);
        Assert.Equal(["Zoë 2", "Zo\uFFFD\uFFFD 3", "Zoë 4"], read.UsersData.Select(user => user.Nickname));
        Assert.Equal((7, 999), (read.LevelIndex, read.Currencies[Currencies.Exp]));
    }

    [Fact]
    public void Foreign_and_hostile_files_are_logged_and_yield_no_record()
    {
        using var run = new TestRun();
        var cycle = new Node();
        cycle.Children = [cycle];
        var deep = Enumerable.Range(0, 5_000).Aggregate(new Node(), (inner, _) => new Node { Children = [inner] });

        Refused<SaveData>([]);
        Refused<SaveData>("not a save file, though long enough for one"u8.ToArray());
        Refused<SaveData>(LegacyBytes(new legacy::UserData()));
        Refused<SaveData>(LegacyBytes(new Version(1, 2)));
        Refused<Node>(LegacyBytes(cycle));
        Refused<Node>(LegacyBytes(deep));
        Refused<string[]>(TwoBillionEmptyTexts());
        var whole = ToBytes(Full());
        // Cuts the good file to 1, 38, 75 bytes and so on, always short of its full length.
        for (var length = 1; length < whole.Length; length += 37)
            Refused<SaveData>(whole[..length]);

        void Refused<T>(byte[] bytes) where T : class
        {
            Assert.Null(ReadFrugally<T>(bytes));
            run.ExpectError();
        }
    }

    [Fact]
    public void Ten_thousand_damaged_files_each_give_a_record_or_an_error()
    {
        using var run = new TestRun();
        var whole = ToBytes(Full());
        // The fixed seed makes the number in the failure message name the same damaged file on
        // each run.
        var random = new Random(1);

        for (var i = 0; i < 10_000; i++)
        {
            var record = ReadFrugally<SaveData>(Damage(whole, random));
            var wasReported = run.Entries.Count > 0;
            // A null record and a log entry must come together: silence on failure fails, and so
            // does a record with any entry logged.
            Assert.True(wasReported == (record is null), $"Damaged file {i}");
            run.Entries.Clear();
        }
    }

    /// <summary>One to three wounds: a byte changed, a number that readers fear, bytes cut out or repeated.</summary>
    internal static byte[] Damage(byte[] whole, Random random)
    {
        var bytes = whole.ToList();
        for (var wounds = random.Next(1, 4); wounds > 0; wounds--)
        {
            // At most Count - 17, so that the ranges below, up to 15 bytes, stay inside the list.
            var at = random.Next(bytes.Count - 16);
            switch (random.Next(4))
            {
                case 0:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 1:
                    bytes.RemoveRange(at, 4);
                    bytes.InsertRange(at, BitConverter.GetBytes(random.GetItems([-1, 2, 1 << 30, int.MaxValue], 1)[0]));
                    break;
                case 2:
                    bytes.RemoveRange(at, random.Next(16));
                    break;
                default:
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, random.Next(16)));
                    break;
            }
        }

        return [.. bytes];
    }

    private static T? ReadFrugally<T>(byte[] bytes)
    {
        T? record = default;
        // The limit is 4 MiB plus 50 bytes for each byte of input: a file of 2,000 bytes may cost
        // 4,294,304. A reader that reserves room for whatever count the file states goes over it.
        Assert.InRange(Garbage.Of(() => record = FromBytes<T>(bytes)), 0, (4 << 20) + 50L * bytes.Length);
        return record;
    }

    private static byte[] TwoBillionEmptyTexts()
    {
        var count = BitConverter.GetBytes(2_000_000_000);
        // The stream header is 17 bytes: one for the record type and four 4-byte numbers. It names
        // object 1 as the root, so the array below takes the id 1.
        var header = LegacyBytes("")[..17];
        // Comes to 32 bytes in all: an array of two billion strings, filled by a single record
        // that stands for as many nulls.
        return
        [
            .. header, (byte)SerializationRecordType.ArraySingleString, 1, 0, 0, 0, .. count,
            (byte)SerializationRecordType.ObjectNullMultiple, .. count, (byte)SerializationRecordType.MessageEnd,
        ];
    }

    /// <summary>
    /// Overwrites the first occurrence in place, so a longer name would run over the bytes that
    /// follow it. A name that is not found gives -1, and CopyTo throws.
    /// </summary>
    private static void Rename(byte[] bytes, string from, string to) =>
        Encoding.ASCII.GetBytes(to).CopyTo(bytes, bytes.IndexOf(Encoding.ASCII.GetBytes(from)));

    private static byte[] LegacyBytes(object record)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    private static string Describe(object? record) => JsonConvert.SerializeObject(record, ByFields);

    [Serializable]
    private sealed class Node
    {
        public List<Node?> Children = [];
        public SerializableVector3 Place;
        public double[] Weights = [];
    }

    /// <summary>The second declaration of the enums has no names for their values.</summary>
    private sealed class NumberKeys : DefaultContractResolver
    {
        /// <summary>
        /// Keys arrive as names or, where the enum has none, as digits. Both parse: digits come out
        /// unchanged, and a name that ItemType lacks is looked up in Currencies. Any other key
        /// throws.
        /// </summary>
        protected override string ResolveDictionaryKey(string key) =>
            Enum.TryParse<ItemType>(key, out var item) ? item.ToString("D") : Enum.Parse<Currencies>(key).ToString("D");
    }

    private sealed class IntoLegacyLibrary : SerializationBinder
    {
        /// <summary>
        /// Type.GetType also asks the library resolver about the arguments of generic types, so a
        /// List of users gets its element type from the legacy library while List itself comes from
        /// mscorlib. Whatever library the file names other than mscorlib is taken as the legacy
        /// one.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            $"{typeName}, {assemblyName}",
            library => library.Name == "mscorlib" ? Assembly.Load(library) : typeof(LegacyRecord).Assembly,
            typeResolver: null,
            throwOnError: true);
    }
}
