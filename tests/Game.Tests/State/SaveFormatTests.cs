/*
 * Checks the two formats in which records are stored, the binary images of NrbfWriter and
 * NrbfReader and the JSON of SaveJson, with the framework's BinaryFormatter as an independent
 * judge. The constructor fills the records with a late game, and Roots gathers the five that are
 * sent through the formats and compared with what comes back. Other tests feed the reader foreign,
 * oversized, impossible or damaged images and accept InvalidDataException as the only kind of
 * refusal. Where a damaged image is still accepted, Use plays on with the result, so that a bad
 * value shows itself as a failure.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // The framework's old formatter is the oracle here, and reads only what these tests wrote.

namespace Rivuzav.Game.Tests;

public sealed class SaveFormatTests : SmallWorld
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so each one begins with a
    /// freshly filled save.
    /// </summary>
    public SaveFormatTests() => LateGameSave.Fill(Saves);

    private static BinaryFormatter Oracle => new() { Binder = new SavedNames() };

    /// <summary>
    /// The list is built anew at each use and so picks up a record that a test has replaced, such
    /// as GameData.
    /// </summary>
    private object[] Roots => [Account, Saves.GameData, Saves.TimeData, Saves.SettingData, Gifts];

    [Fact]
    public void EveryMemberAndSharedReferenceSurvivesEveryRoad()
    {
        foreach (object root in Roots)
        {
            // This must come before the expected text is written, since it changes the record in
            // place.
            LeaveDefaults(root, []);
            string expected = SaveJson.Write(root);
            // The four roads are new writer to old reader, old writer to new reader, the new pair,
            // and JSON. The cast to dynamic makes T the run-time type of the record; without it T
            // would be object.
            object[] copies =
            [
                Oracle.Deserialize(new MemoryStream(NrbfWriter.Write(root))),
                ReadLike((dynamic)root, OracleImage(root)),
                ReadLike((dynamic)root, NrbfWriter.Write(root)),
                ReadLike((dynamic)root, expected),
            ];

            Assert.All(copies, copy => Assert.Equal(expected, SaveJson.Write(copy)));
            foreach (GiftData gifts in copies.OfType<GiftData>())
            {
                // The rotation must point at the gifts' own offer and not at an equal twin, or
                // changes to one would miss the other. Switching on from the copy shows that the
                // order still works.
                Assert.Same(gifts.happyShoppingData, gifts.giftListData!.m_curGift);
                Assert.Same(gifts.dinnerPeakData!.m_dinnerLevels![1], gifts.dinnerPeakData.m_currLevel);
                gifts.giftListData.SwitchGift();
                Assert.Same(gifts.juicyFruitData, gifts.giftListData.m_curGift);
            }
        }
    }

    [Fact]
    public void StreamNamesItsClassAndMembersAndKeepsTheKindOfDates()
    {
        ClassRecord settings = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.Write(new SettingData())));
        TimeData time = NrbfReader.Read<TimeData>(NrbfWriter.Write(new TimeData()));

        Assert.Equal("SettingData", settings.TypeName.FullName);
        Assert.Equal(["dropClickCount", "isMusicOn", "isEffectOn"], settings.MemberNames.Take(3));
        Assert.Equal("Language", settings.GetClassRecord("curLanguage")!.TypeName.FullName);
        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal((Clock.Now, DateTimeKind.Local), (time.lastGameTime, time.lastGameTime.Kind));
        Assert.Equal(DateTimeKind.Unspecified, time.lastDailyTime.Kind);
    }

    [Fact]
    public void MembersThatAnOlderFileLacksKeepTheirDefaults()
    {
        // EarlyAccount is written under the name AccountData but has no energy and a null
        // boostData. Both keep what a new account has, 6 energy and a usable boost object.
        AccountData account = NrbfReader.Read<AccountData>(NrbfWriter.Write(new EarlyAccount()));

        Assert.Equal((77, 6), (account.diamonds, account.energy));
        Assert.False(account.boostData.autoFeed_Unlimit.IsUnlimit());
    }

    [Fact]
    public void ReadingRunsNothingThatStartingAnEventDoes()
    {
        byte[] image = NrbfWriter.Write(Gifts);
        NewcommerData offer = Gifts.newcommerData!;

        GiftData copy = NrbfReader.Read<GiftData>(image);

        // Building the copy's offers must not put them in the place of the live ones.
        Assert.Same(offer, Gifts.newcommerData);
        Assert.Equal(7, copy.taskData!.currents[0]);
    }

    [Fact]
    public void ForeignAndHostileStreamsAreRefusedWithoutBuildingThem()
    {
        // A reader that followed this chain by recursion could run out of stack, which ends the
        // process and cannot be caught. The chain is built from its tail, so no recursion is
        // needed here either.
        var endless = new Link();
        for (int i = 0; i < 50_000; i++)
        {
            endless = new Link { next = endless };
        }

        Refused<AccountData>(NrbfWriter.Write(new SettingData()));
        Refused<AccountData>(OracleImage(new Hashtable { ["a"] = new Version(1, 2) }));
        Refused<AccountData>(OracleImage(new EarlyAccount { boostData = new Link() }));
        // The list is empty but has room for five million entries. The nulls take a few bytes in
        // the stream, yet would claim a large array when read.
        Refused<AccountData>(OracleImage(new EarlyAccount { coins = new List<string?>(5_000_000) }));
        Refused<AccountData>(OracleImage(new EarlyAccount { coins = new List<string> { "many" } }));
        Refused<GameProgressData>(NrbfWriter.Write(new GameProgressData { currMap = 1 << 30 }));
        // A cast to an enum accepts any number, so the reader has to check the value itself.
        Refused<SettingData>(NrbfWriter.Write(new SettingData { curLanguage = (Language)99 }));
        Refused<Link>(NrbfWriter.Write(endless));
    }

    [Fact]
    public void ValuesThatNoGameCouldReachAreRefused()
    {
        // Each account departs from the defaults in a single value, so that value alone must cause
        // the refusal. In the coins it is the second entry, so looking at the first is not enough.
        AccountData[] impossible =
        [
            new() { diamonds = -1 },
            new() { coins = [5, -1] },
            new() { energy = -1 },
            new() { exp = -1 },
            new() { userLevel = 0 },
            new() { userLevel = AccountData.MaxUserLevel + 1 },
            new() { boostData = { autoFeedCount = -1 } },
            new() { boostData = { infiniteEnergy = -60 } },
        ];
        Assert.All(impossible, account => Refused<AccountData>(NrbfWriter.Write(account)));

        Account.userLevel = AccountData.MaxUserLevel;
        // At the highest level that is accepted the target must still fit its type; a sum past the
        // limit would wrap round to a negative number.
        Assert.True(Manager.GetTargetExp() > 0);
        Assert.Equal(AccountData.MaxUserLevel, NrbfReader.Read<AccountData>(NrbfWriter.Write(Account)).userLevel);
    }

    [Fact]
    public void ACutOffImageIsRefusedAndAFlippedBitLeavesNothingThatBreaksTheGame()
    {
        // The fixed seed repeats the same cuts and flips in each run, so a failure can be
        // reproduced.
        var random = new Random(1);
        Saves.GameData = new GameProgressData();
        Game.ReachLevel(7);
        Manager.TempPlayGame(1, 0, 0);
        Gifts.loseGiftData!.recycleKeys.Clear();
        foreach (object root in Roots)
        {
            byte[] image = NrbfWriter.Write(root);
            for (int round = 0; round < 400; round++)
            {
                // The length drawn is at most one byte short of the whole, and may be 0, so the
                // image is never complete.
                Assert.Throws<InvalidDataException>(() => ReadLike((dynamic)root, image[..random.Next(image.Length)]));
                byte[] flipped = [.. image];
                flipped[random.Next(image.Length)] ^= (byte)(1 << random.Next(8));
                object? accepted = null;
                // A flipped bit may merely turn one number into another valid one, so both
                // outcomes are allowed, but no other exception is.
                Exception? refusal = Record.Exception(() => accepted = ReadLike((dynamic)root, flipped));
                Assert.True(refusal is null or InvalidDataException, refusal?.ToString());
                Use(accepted);
            }
        }
    }

    /// <summary>
    /// The first argument is never looked at; it only lets the compiler or the dynamic call infer
    /// T.
    /// </summary>
    private static T ReadLike<T>(T _, byte[] image)
        where T : class => NrbfReader.Read<T>(image);

    private static T ReadLike<T>(T _, string json)
        where T : class => SaveJson.Read<T>(json);

    private static void Refused<T>(byte[] image)
        where T : class => Assert.Throws<InvalidDataException>(() => NrbfReader.Read<T>(image));

    private static byte[] OracleImage(object root)
    {
        using var stream = new MemoryStream();
        Oracle.Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>Changes every number and flag, so that a member lost on the way cannot hide behind its default.</summary>
    private static void LeaveDefaults(object? value, HashSet<object> seen)
    {
        // Objects of other assemblies are not changed themselves, but the items of a collection
        // are visited. Value types are skipped because only a boxed copy would change. The set
        // stops cycles and keeps a shared object from being changed twice, which would turn a flag
        // back to its default.
        if (value?.GetType().Assembly != typeof(AccountData).Assembly || value is ValueType || !seen.Add(value))
        {
            (value as IEnumerable)?.Cast<object>().ToList().ForEach(item => LeaveDefaults(item, seen));
            return;
        }

        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (FieldInfo field in value.GetType().GetFields(all))
        {
            object? member = field.GetValue(value);
            LeaveDefaults(member, seen);
            // Strings, collections and records fall to the last case and are put back as they are;
            // what lies inside them was changed by the call above.
            field.SetValue(value, member switch
            {
                int number => number + 1,
                bool flag => !flag,
                DateTime time => time.AddDays(1),
                Language => Language.KOREAN,
                _ => member,
            });
        }
    }

    /// <summary>
    /// Calls the methods that work with saved values, so that a wrong index or a missing object
    /// surfaces here. A null record, left by a refused image, passes through.
    /// </summary>
    private void Use(object? record)
    {
        switch (record)
        {
            case GameProgressData progress:
                // Manager, Values and GameLogic read the live progress, so the accepted record has
                // to take its place first.
                Saves.GameData = progress;
                progress.GetCurrentResIndex();
                Manager.CheckCurrentMap();
                Assert.InRange(Values.GetCurrentLevel(), 0, 16);
                Assert.InRange(new GameLogic(1, 0, 0, false).FoodLevel(5), 0, 2);
                break;
            case AccountData account:
                account.boostData.autoFeed_Unlimit.AddTime(5);
                account.boostData.autoFeed_Unlimit.GetTimer(false);
                break;
            case GiftData gifts:
                gifts.giftListData?.SwitchGift();
                gifts.giftListData?.m_curGift.IsEnd();
                gifts.dinnerPeakData?.IsEnd();
                gifts.dinnerPeakData?.GetReward();
                gifts.taskData?.IsCurrentComplete();
                gifts.loseGiftData?.CanShowGift(out _);
                break;
        }
    }

    [Serializable]
    [SavedAs("AccountData")]
    private sealed class EarlyAccount
    {
        public int diamonds = 77;
        public string retired = "gone";
        /// <summary>
        /// Declared as object so that tests can store a value of the wrong type under the right
        /// member name.
        /// </summary>
        public object? coins;
        public object? boostData;
    }

    [Serializable]
    private sealed class Link
    {
        public Link? next;
    }

    /// <summary>Tells the old formatter the plain class names that the files use.</summary>
    private sealed class SavedNames : SerializationBinder
    {
        private static readonly Assembly GameAssembly = typeof(AccountData).Assembly;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = null;
            // A null name leaves the formatter's own one in use. The prefix also covers this
            // test's classes, which is how EarlyAccount gets its saved name.
            typeName = serializedType.Namespace!.StartsWith("Rivuzav", StringComparison.Ordinal)
                ? RecordShape.NameOf(serializedType)
                : null;
        }

        /// <summary>
        /// Type.GetType takes names of generic types apart and asks the resolver for each argument
        /// too. Names in the game's assembly were stored without their namespace, so it is put back
        /// here.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            $"{typeName}, {assemblyName}",
            Assembly.Load,
            (assembly, name, _) => assembly!.GetType(assembly == GameAssembly ? "Rivuzav.Core." + name : name),
            throwOnError: true);
    }
}
